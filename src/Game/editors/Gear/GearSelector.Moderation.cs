/*
 * Lets a moderator rename or block the tried-on item, and shows the banner of its vendor. Both
 * moderator actions ask in a popup, send the change through GearUtilities and alter the local
 * entry only when told that it succeeded. ShowVendor is called by SetDisplay at each try-on that
 * gets past its checks, and passes a usable reply to ShowBanner. Replies come later, when
 * currentlySelectedItem may have changed, so callbacks work on the item they captured.
 */
namespace Brimfrost.Game;

// What a moderator may do to the tried-on item, and the banner of the vendor who sells it.
public sealed partial class GearSelector
{
    /// <summary>
    /// The vendor request under way, stopped by the next try-on and by OnDisable.
    /// </summary>
    [NotCopied]
    private Coroutine? vendorTask;

    public void Button_ChangeGearName()
    {
        if (!Login.Instance.IsModerator || currentlySelectedItem is not { } item)
            return;
        Popup.Text(
                Localization.Translate("change_gear_name"),
                Localization.Translate("change_gear_name_of", ("PRODUCT_NAME", item.ProductName)))
            ?.ShowInputField(Rename).ShowButton("cancel");
        Vellum_PopupText.SetDefaultInputFieldText(item.ProductName);
    }

    public void Button_BlockGear()
    {
        if (!Login.Instance.IsModerator || currentlySelectedItem is not { } item)
            return;
        // Worded before the question is asked, so the notice names the item as it was when the
        // button was pressed.
        var notice = Localization.Translate("gear_blocked_body", ("GEAR_NAME", item.ProductName), ("GEAR_ID", item.Urlid));
        Popup.Translated("block_gear", "block_gear_body")?.ShowButton("yes", () => GearUtilities.SetGearStatus(item.Urlid, -1,
            blocked =>
            {
                if (!blocked)
                {
                    Popup.Message("errorWord", "block_gear_failed");
                    return;
                }
                item.Status = -1;
                Popup.Text(Localization.Translate("gear_blocked"), notice)?.ShowButton("ok");
            })).ShowButton("no");
    }

    private void Rename(string newName)
    {
        // Read again as the name is submitted, since closing the panel clears the selection.
        if (currentlySelectedItem is not { } item)
        {
            Log.Info("Unable to change gear");
            return;
        }
        var oldName = item.ProductName;
        GearUtilities.SetGearName(item.Urlid, newName, renamed =>
        {
            if (!renamed)
            {
                Log.Error($"Error: Failed to chang name from {oldName} to {newName}");
                return;
            }
            Log.Info($"Successfully changed gear name from {oldName} to {newName}");
            item.ProductName = newName;
            // Keeps the name store in step, which PopulateCurrent asks for the names of worn
            // items.
            GearNames.Remember(item.Urlid, newName);
            // The entry may have left the page while the request ran; then only its labels are
            // skipped.
            if (item.IsAlive())
                item.GetComponent<BrowserEntryLabels>()?.Show(item.ProductName, item.Up - item.Down, item.Username, item.Urlid);
            // Puts the new name in the title by trying the item on again, which also makes it the
            // selected one.
            SetDisplay(item);
        });
    }

    private void ShowVendor(GearSelectorItem item)
    {
        vendorTask?.Stop();
        // Hidden first, so that an item without a vendor does not keep the last one's banner.
        gearLinked.SceneObject.SetActive(false);
        var form = new WebForm().AddField("urlid", item.Urlid);
        vendorTask = StartCoroutine(Site.Post(URL.getGearLink, form, reply =>
        {
            // The player may have tried on another item meanwhile, whose banner this is not.
            if (item != currentlySelectedItem || string.IsNullOrWhiteSpace(reply))
                return;
            if (PoseUtilities.TryParse<GearLinkedInfo>(reply, out _) is not { } vendor || !GearLinked.IsWebAddress(vendor.link))
                return;
            ShowBanner(vendor);
        }));
    }

    private void ShowBanner(GearLinkedInfo vendor)
    {
        gearLinked.SceneObject.SetActive(true);
        // The banner is reused and appears before its picture has loaded, so the former picture
        // must go first.
        gearLinked.ClearImage();
        gearLinked.captionText.Text = vendor.caption ?? "";
        if (GearLinked.IsWebAddress(vendor.imgLink))
        {
            BrimUtilities.LoadTexFromUrl(vendor.imgLink!, picture =>
            {
                // The picture may arrive after the banner was hidden or destroyed; nothing else
                // takes it over then, so it is destroyed here.
                if (picture != null && gearLinked.IsAlive() && gearLinked.SceneObject.ActiveInHierarchy)
                    gearLinked.ShowImage(picture);
                else
                    picture?.Destroy();
            });
        }
        // Assigned rather than added, so the button drops the previous vendor's link.
        gearLinked.linkBtn.Clicked = () =>
        {
            // Checked again as it is opened: nothing but a web page leaves the game.
            if (!GearLinked.IsWebAddress(vendor.link))
                return;
            Log.Info($"customEvent-{vendor.vendor}: link {vendor.link}, vendor {vendor.vendor}");
            Application.OpenUrl(vendor.link!);
        };
    }
}
