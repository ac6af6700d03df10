/*
 * Builds the sky dialog and hooks it to the level editor's panel. Create makes the selector
 * component first and hands it to BrowserKit.Catalogue, then gives it a row from Entry as the
 * template for its list. The finished dialog is returned hidden, so the caller decides when to
 * show it. The add button belongs to the panel and starts out disabled, so other code must enable
 * it before a sky can be added.
 */
using static Brimfrost.Assets.BrowserKit;
using static Brimfrost.Assets.Ui;

namespace Brimfrost.Assets;

/// <summary>
/// The level editor's sky browser, over the 3D view: the site's painted skies by sort or search, page by page. The chosen
/// sky goes onto the level with the add-sky button.
/// </summary>
internal static class SkyDomeBrowser
{
    public static FocusScope Create(LE_GUIInterface_uGUIimpl panel, LE_GUIInterface.Events events)
    {
        var browser = new SkyDomeSelector();
        (string, string)[] sorts = [("top", "sort_top"), ("newest", "sort_newest"), ("starred", "sort_starred")];
        var catalogue = BrowserKit.Catalogue(browser, out _, out browser.loadingSpinner, sorts);
        browser.skyDomeSelectorItemTemplate = Entry().SceneObject;
        browser.skyDomeSelectorItemTemplate.Transform.SetParent(browser.catalogContent.Transform);

        // Close is needed to build the buttons before the dialog exists, so it captures this
        // variable and reads it only on a click, by which time it is assigned.
        FocusScope? dialog = null;
        void Close() => dialog!.SetVisible(false);
        panel.ADD_SKY_DOME_BTN = PrimaryButton("le_add_sky", () =>
        {
            // The dialog hides before the event is raised, so the handler starts with the browser
            // already out of the way. The event is looked up at the click, and nothing happens if
            // it is null.
            Close();
            events.OnAddSkyDomeBtn?.Invoke();
        }, EditorIcons.Sky).With(button => button.Interactable = false);
        dialog = Dialog(720, Close,
            Row(Emblem(EditorIcons.Sky, 40), Title("le_sky_browser_title").Flex()).Gap(12),
            catalogue.Height(448).Also(browser),
            Row(Button("cancel", Close), panel.ADD_SKY_DOME_BTN).Gap(8).Justify(Align.End));
        dialog.SceneObject.Name = "le_sky_browser";
        return dialog.Hidden();
    }

    private static SkyDomeContentUI Entry()
    {
        var entry = new SkyDomeContentUI { skyDomeSelectorItem = new SkyDomeSelectorItem() };
        var row = Row(
            Box(Palette.Well, 10).Sized(112, 64).Holding(entry.thumbnail = Picture(10).With(picture => picture.Stretch = true)),
            Column(entry.titleLabel = Heading(), Translated(Caption(), "level_creator", out entry.userLabel)).Gap(2).Flex(),
            Row(Icon(Icons.VoteUp, 16, Palette.Faint), Translated(Heading(), "level_rating", out entry.ratingLabel)).Gap(4));
        entry.selectButton = Clickable(row.Gap(16).Pad(new Edges(8, 8, 16, 8)).Named("Sky"), radius: 16);
        return row.Also(entry.skyDomeSelectorItem).SceneObject.Add(entry);
    }
}
