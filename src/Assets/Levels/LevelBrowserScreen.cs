/*
 * Builds the level browser's page and hands its widgets to a LevelSelector, which handles the
 * clicks. Create makes the selector first, lets the catalogue, the star and vote buttons, Entry
 * and Details fill its fields, and adds it to the page's scene object last. The order matters,
 * because later steps read fields that earlier ones set.
 */
using static Brimfrost.Assets.BrowserKit;
using static Brimfrost.Assets.Ui;

namespace Brimfrost.Assets;

internal static class LevelBrowserScreen
{
    public static LevelSelector Create(UIManager menu)
    {
        var browser = new LevelSelector { levelHighlightColor = Palette.AccentWash };
        (string, string)[] sorts = [("top", "sort_top"), ("newest", "sort_newest"), ("starred", "sort_starred")];
        // Must come before the lines below, which read the selector's scroll rect and content.
        var catalogue = BrowserKit.Catalogue(browser, out browser.searchBtn, out browser.loadingSpinner, sorts);
        browser._levelsScrollbarVertical = browser.catalogScrollRect.scrollbar!;
        browser.levelSelectorItemTemplate = Entry().SceneObject;
        browser.levelSelectorItemTemplate.Transform.SetParent(browser.catalogContent.Transform);

        // Made before Details, which places the star button and the votes in its first row.
        var star = BrowserKit.StarButton(SelectorItemType.Level);
        var rate = BrowserKit.VoteButtons(SelectorItemType.Level, out var votes);
        browser._displayStarButton = star.starButton;
        browser._displayUpvoteButton = rate.displayUpvoteGO.GetComponent<Button>()!;
        browser._displayDownvoteButton = rate.displayDownvoteGO.GetComponent<Button>()!;

        var cards = Row(catalogue.Flex(), Card(Details(browser, votes).Flex()).Pad(16).Flex(1.1f)).Gap(24).Aligned(Align.Stretch);
        return Page("levels_title", menu.LeaveLevelSelector, cards.MaxSize(width: 1400))
            .Also(star).Also(rate).SceneObject.Add(browser);
    }

    /// <summary>
    /// Builds one row of the list, assigning the entry's fields while the layout is nested. The
    /// entry and its LevelSelectorItem both end up on the row's own scene object, which Create uses
    /// as the template.
    /// </summary>
    private static LevelContentUI Entry()
    {
        var entry = new LevelContentUI { levelSelectorItem = new LevelSelectorItem() };
        var row = Row(
            Box(Palette.Well, 10).Sized(104, 60).Holding(entry.thumbnail = Picture(10).With(picture => picture.Stretch = true)),
            Column(entry.titleLabel = Heading(), Translated(Caption(), "level_creator", out entry.userLabel)).Gap(2).Flex(),
            Row(Icon(Icons.VoteUp, 16, Palette.Faint), Translated(Heading(), "level_rating", out entry.ratingLabel)).Gap(4));
        entry.selectButton = Clickable(row.Gap(16).Pad(new Edges(8, 8, 16, 8)).Named("Level"), radius: 16);
        // The highlight is the button's own image, so Clickable has to put an Image on the same
        // object as the button.
        entry.highlightImage = entry.selectButton.GetComponent<Image>()!;
        return row.Also(entry.levelSelectorItem).SceneObject.Add(entry);
    }

    /// <summary>
    /// Needs the selector's star button to be set already. The column is returned hidden, and the
    /// selector keeps its scene object in order to reach it.
    /// </summary>
    private static StackLayout Details(LevelSelector browser, StackLayout votes)
    {
        var byline = Translated(Caption(), "level_creator_and_date", out browser._displayInfoLocalization);
        var about = Column(browser._displayTitleLabel = Title(), byline).Gap(2);
        // Only the rename button is kept in a field; the share button needs nothing beyond its
        // click handler.
        var tools = Row(
            browser.changeLevelNameBtn = SceneIconButton(Icons.Edit, "Rename", browser.Button_ChangeLevelName),
            SceneIconButton(Icons.Share, "Share", browser.Button_ShareLevel));
        browser._displayImage = Picture().Holding(tools.At(Anchor.TopRight, 12));
        // The larger text relies on the button having a Label among its children.
        browser._displayPlayButton = PrimaryButton("play", icon: Icons.Play).Height(56).MinSize(width: 160)
            .With(play => play.GetComponentInChildren<Label>()!.Size = 22);
        browser.publicRoomToggle = Toggle("level_public_room", browser.OnPublicRoomToggle);
        browser.atmosphereDropdown = Dropdown(null).Named("Atmosphere").Width(128);

        // The description scrolls within a fixed height of 96, so a long text takes no room from
        // the picture above, which flexes to fill what is left.
        var words = Column(
            Row(about.Flex(), votes, browser._displayStarButton),
            Scroll(browser._displayDescriptionLabel = Body()).Pad(new Edges(0, 0, 14, 0)).Height(96),
            Row(browser.publicRoomToggle, browser.atmosphereDropdown, browser._displayPlayButton.Flex()).Gap(16));
        var details = Column(browser._displayImage.Flex(), words.Gap(12).Pad(new Edges(8, 0, 8, 8)));
        browser.details = details.SceneObject;
        return details.Gap(16).Hidden();
    }
}
