/*
 * Shows a link in a field and offers copying or sharing. SetText and SetLink each return the
 * popup, so a caller can chain them. Button_CopyLink takes the stored shareLink and not the
 * field's text, so SetLink has to run first.
 */
namespace Brimfrost.Game;

/// <summary>Shows a link, with ways to pass it on.</summary>
public class Vellum_PopupShare : Vellum_Popup
{
    public Label header = null!;
    public Label body = null!;
    public InputField shareInputField = null!;
    public ShareButton[] shareButtons = [];
    public string shareLink = "";

    public virtual Vellum_PopupShare SetText(string header, string body)
    {
        this.header.Text = header;
        this.body.Text = body;
        return this;
    }

    public virtual Vellum_PopupShare SetLink(string shareLink)
    {
        // One assignment keeps the stored link and the shown text equal; the buttons then get the
        // same value.
        this.shareLink = shareInputField.Text = shareLink;
        foreach (var button in shareButtons)
            button.Init(shareLink, "social_share_level");
        return this;
    }

    public void Button_CopyLink()
    {
        Log.Info($"Copy link {shareLink} to clipboard");
        ClipboardHelper.CopyText(shareLink);
        Hide();
        Popup.Message("link_copied_title", "link_copied_description");
    }

    /// <summary>
    /// Selecting again each frame keeps the whole link marked after a click moves the caret.
    /// </summary>
    protected override void LateUpdate() => shareInputField.SelectAll();
}
