namespace Brimfrost.Game;

/// <summary>The painted textures that a player wears, for a moderator to block.</summary>
public sealed class ModGearPanel : Component
{
    // An outfit has one item a slot, but a peer wrote this one.
    private const int MostItems = 16;

    public Label usernameLabel = null!;
    public Transform modGearBtnContent = null!;
    public ModGearBtn modGearBtnTemplate = null!;

    public void Init(Character rider)
    {
        SceneObject.SetActive(true);
        foreach (var old in modGearBtnContent.GetComponentsInChildren<ModGearBtn>()) old.SceneObject.DestroyNow();
        if (rider.view.Owner is not { } owner) return;

        usernameLabel.Text = owner.Nickname;
        var outfit = GearUtilities.GetGearPackInfo(owner)?.gearConfig?.configs ?? [];
        foreach (var item in outfit.Where(item => !string.IsNullOrEmpty(item.id)).Take(MostItems))
        {
            var button = modGearBtnTemplate.Instantiate(modGearBtnContent);
            button.SceneObject.SetActive(true);
            button.Init(item.id!);
        }
    }
}
