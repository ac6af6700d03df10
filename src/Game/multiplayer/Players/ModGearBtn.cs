/*
 * Shows one gear texture with a button that blocks it through GearUtilities. Init must come first,
 * since it stores the id and connects the button.
 */
namespace Brimfrost.Game;

public sealed class ModGearBtn : Component
{
    private const int Blocked = -1;

    public Button blockBtn = null!;
    public Image gearTexture = null!;

    private string gearUrlid = "";

    public void Init(string urlid)
    {
        gearUrlid = urlid;
        blockBtn.Clicked = OnBlockButtonPressed;

        // Borrowed from the cache that riders are dressed from, and so never destroyed here.
        GearUtilities.GetTexture(urlid, texture =>
        {
            // The texture can arrive after ModGearPanel has replaced its buttons.
            if (!IsDestroyed) gearTexture.Texture = texture;
        });
    }

    public void OnBlockButtonPressed() => GearUtilities.SetGearStatus(gearUrlid, Blocked, OnGearStatusSet);

    /// <summary>
    /// Success is confirmed in a popup, while a failure goes only to the log.
    /// </summary>
    public void OnGearStatusSet(bool success)
    {
        var body = Localization.Translate("gear_blocked_body_room", ("GEAR_ID", gearUrlid));
        if (!success) Log.Error("Failed to set gear status at urlid " + gearUrlid);
        else Popup.Text(Localization.Translate("gear_blocked"), body)?.ShowButton("ok");
    }
}
