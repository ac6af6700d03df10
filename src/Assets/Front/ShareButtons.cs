/*
 * Builds the share buttons, each pairing a service's URL template with a click, and gives the
 * popup the same array that fills the row. The marks {[BODY]} and {[LINK]} show where the text and
 * the link belong.
 */
using static Brimfrost.Assets.Ui;

namespace Brimfrost.Assets;

/// <summary>The share popup's row of services.</summary>
internal static class ShareButtons
{
    public static StackLayout Create(Vellum_PopupShare popup)
    {
        popup.shareButtons =
        [
            Service(Button("share_by_mail", icon: Icons.Mail), "mailto:?subject=Brimfrost&body={[BODY]}%20{[LINK]}"),
            Service(Site("WhatsApp"), "https://wa.me/?text={[BODY]}%20{[LINK]}"),
            Service(Site("Telegram"), "https://t.me/share/url?url={[LINK]}&text={[BODY]}"),
            Service(Site("Reddit"), "https://www.reddit.com/submit?url={[LINK]}&title={[BODY]}"),
        ];
        return Row(popup.shareButtons);
    }

    /// <summary>
    /// The name is written straight to the label, since it is not a term to translate.
    /// </summary>
    private static Button Site(string name) =>
        Button("").Named(name).With(button => button.GetComponentInChildren<Label>()!.Text = name);

    private static ShareButton Service(Button button, string urlTemplate)
    {
        // The body is escaped because a space or an ampersand would break the query it goes into.
        var share = button.Pad(new Edges(12, 0)).Flex().SceneObject
            .Add(new ShareButton { urlTemplate = urlTemplate, useURIEscapeForBody = true });
        button.Clicked = share.Button_OnShare;
        return share;
    }
}
