/*
 * Builds the grab pack page: a catalogue on the left and a card for the chosen pack at the top
 * right. Create makes the selector first, because the catalogue, the buttons and the labels are
 * all wired to it as they are built. Entry supplies the row that serves as the list's template.
 * The selector, the star and the votes end up as components on the page itself, and the selector
 * is what the caller gets back.
 */
using static Brimfrost.Assets.Ui;

namespace Brimfrost.Assets;

/// <summary>Everybody's grab packs, beside a rider who shows the chosen pack's grabs one after another.</summary>
internal static class PackBrowserScreen
{
    public static AnimationPackSelector Create()
    {
        var browser = new AnimationPackSelector();
        (string, string)[] sorts = [("top", "sort_top"), ("newest", "sort_newest"), ("starred", "sort_starred")];
        var catalogue = BrowserKit.Catalogue(browser, out _, out browser.loadingSpinner, sorts);

        // Under the search bar: whose packs these are, and where to choose another rider. The chosen pack's card stands at the
        // top right, clear of the rider below it.
        var riderNote = Caption().With(label => (label.Wrap, label.MaxLines) = (true, 3)).Named("animpacks_for_rider");
        browser.riderNote = riderNote.SetTerm("animpacks_for_rider");
        catalogue.Holding(riderNote);
        // Holding adds the note to the catalogue after what is already there; index 1 moves it up
        // to second place, just below the search bar.
        riderNote.Transform.SiblingIndex = 1;
        browser.animPackSelectorItemTemplate = Entry();
        browser.animPackSelectorItemTemplate.Transform.SetParent(browser.catalogContent.Transform);

        var star = BrowserKit.StarButton(SelectorItemType.AnimPack);
        var rate = BrowserKit.VoteButtons(SelectorItemType.AnimPack, out var votes);
        browser.detailsTitle = Title().With(label => (label.SmallestScale, label.MaxLines) = (0.7f, 1));
        // The caption goes into the card's layout while the selector keeps what SetTerm returns,
        // so the two need separate names.
        var byline = Caption();
        browser.detailsCreator = byline.SetTerm("level_creator");
        browser.previewCaption = Body().Colored(Palette.Muted).With(label => label.MaxLines = 1);
        browser._setToCharacterButton = PrimaryButton("animpacks_wear", browser.Button_SetSelectedAnimPackToCharacter, PoseIcons.Wear);
        var details = Card(
                Column(browser.detailsTitle, byline, browser.previewCaption).Gap(2),
                Row(votes, star.starButton, Spacer(), browser._setToCharacterButton).Gap(8))
            .Gap(12).Pad(20).Width(460).At(Anchor.TopRight, new Edges(0, 88, 32, 0));
        browser.details = details.SceneObject;
        return SidePage.Create("animpacks_title", browser.OnBackBtn, catalogue, details.Rect)
            .Also(star).Also(rate).SceneObject.Add(browser);
    }

    /// <summary>
    /// The labels are stored in ui while the row is being laid out, so ui is attached to the row
    /// only afterwards, next to the item component that is returned.
    /// </summary>
    private static AnimPackSelectorItem Entry()
    {
        var ui = new BrowserEntryLabels { titleLabel = Heading() };
        var row = Row(
            Emblem(PoseIcons.Pose, 40),
            Column(ui.titleLabel, Caption().With(label => ui.userLabel = label.SetTerm("level_creator"))).Gap(2).Flex(),
            Row(Icon(Icons.VoteUp, 16, Palette.Faint), Heading().With(label => ui.ratingLabel = label.SetTerm("level_rating")))
                .Gap(4));
        Clickable(row.Gap(12).Pad(new Edges(8, 6, 14, 6)).Named("Grab pack"), radius: 12);
        return row.Also(ui).SceneObject.Add(new AnimPackSelectorItem());
    }
}
