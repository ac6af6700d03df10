/*
 * Builds the gear pack browser as one page and wires its widgets into a GearPackSelector, which
 * handles choosing a pack and going back to the menu. Create makes the selector first, so that the
 * helpers and click handlers can refer to it, fills its fields piece by piece, and adds it to the
 * finished page last. Entry supplies the list row that the selector keeps as its template.
 */
using static Brimfrost.Assets.Ui;

namespace Brimfrost.Assets;

/// <summary>Everybody's gear packs, beside a rider who wears the chosen one.</summary>
internal static class GearPackBrowserScreen
{
    public static GearPackSelector Create()
    {
        var browser = new GearPackSelector();
        (string, string)[] sorts = [("top", "sort_top"), ("newest", "sort_newest"), ("starred", "sort_starred")];
        // Runs before the template is parented below, because browser.catalogContent is read there
        // and this method does not set it itself.
        var catalogue = BrowserKit.Catalogue(browser, out _, out browser.loadingSpinner, sorts);
        browser.gearPackSelectorItemTemplate = Entry();
        browser.gearPackSelectorItemTemplate.Transform.SetParent(browser.catalogContent.Transform);
        // Shares the horizontal anchor 0.7 with the details card, so the spinner and the card line
        // up on the same part of the page.
        var waiting = Spinner(56).At(new Vector2(0.7f, 0.5f));
        browser.loadingCharacterPopup = waiting.SceneObject;

        var star = BrowserKit.StarButton(SelectorItemType.GearPack);
        var rate = BrowserKit.VoteButtons(SelectorItemType.GearPack, out var votes);
        browser.detailsTitle = Title().With(label => label.SmallestScale = 0.7f);
        var byline = Caption();
        browser.detailsCreator = byline.SetTerm("level_creator");
        var details = Card(
                Column(browser.detailsTitle, byline).Gap(2),
                Row(votes, star.starButton, Spacer(),
                    PrimaryButton("gearpack_choose", browser.Button_OnChooseGearPack, Icons.Check)).Gap(8))
            .Gap(12).Pad(20).Width(420).At(new Vector2(0.7f, 1), new Edges(0, 0, 0, 32));
        browser.details = details.SceneObject;
        return SidePage.Create("gearpacks_title", browser.Button_BackToMenu, catalogue, details.Rect, waiting.Rect)
            .Also(star).Also(rate).SceneObject.Add(browser);
    }

    /// <summary>
    /// Makes one row and returns the item component on it. The labels object sits on the same scene
    /// object as the item, and its user and rating labels are filled inside the With callbacks
    /// while the row is composed.
    /// </summary>
    private static GearPackSelectorItem Entry()
    {
        var ui = new BrowserEntryLabels { titleLabel = Heading() };
        var row = Row(
            Emblem(Icons.Packs, 40),
            Column(ui.titleLabel, Caption().With(label => ui.userLabel = label.SetTerm("level_creator"))).Gap(2).Flex(),
            Row(Icon(Icons.VoteUp, 16, Palette.Faint), Heading().With(label => ui.ratingLabel = label.SetTerm("level_rating")))
                .Gap(4));
        // The result is dropped because the row itself is used afterwards: Clickable has to work
        // on it in place.
        Clickable(row.Gap(12).Pad(new Edges(8, 6, 14, 6)).Named("Gear pack"), radius: 12);
        return row.Also(ui).SceneObject.Add(new GearPackSelectorItem());
    }
}
