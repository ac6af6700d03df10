/*
 * Lays out the parts that catalogue screens share and ties them to a Selector, which supplies the
 * behaviour. Catalogue builds the card and fills the selector's fields, and it calls Bar for the
 * top row, where sorting and searching share one place and a pair of fades swaps them. StarButton
 * and VoteButtons return the component that runs the buttons, which the caller must still add to
 * its page together with the buttons themselves.
 */
using static Brimfrost.Assets.Ui;

namespace Brimfrost.Assets;

/// <summary>The pieces that every catalogue browser is laid out from.</summary>
internal static class BrowserKit
{
    private const float FadeSeconds = 0.18f;

    /// <summary>The card with the sort and search bar, the list, and the page buttons.</summary>
    /// <param name="sorts">The site's key and the term of each way to sort.</param>
    public static StackLayout Catalogue(
        Selector browser, out Button search, out SceneObject spinner, params (string Key, string Term)[] sorts)
    {
        var list = browser.catalogScrollRect = Scroll().With(view => view.content.Gap(4));
        var pages = Row().Gap(4).Justify(Align.Center).Height(40);
        var nothingHere = Placard(Icons.Mountain, "nothing_here").Flex();
        var failure = Placard(Icons.Warning, "list_failed").Holding(Button("retry", browser.Button_Retry, Icons.Restart));
        var loading = Spinner(48).At(Anchor.Center);

        // Keys and terms are drawn from the same array in the same order, so an index in the
        // dropdown is also the index of its key. In the wardrobe, index 1 is "newest" in one and
        // "sort_newest" in the other.
        browser.sortOptions = [.. sorts.Select(sort => sort.Key)];
        browser.sortDropdown = Dropdown(_ => browser.ChangeSort(), [.. sorts.Select(sort => sort.Term)]).Named("Sort");
        (browser.catalogContent, browser.paginationContent) = (list.content.SceneObject, pages.Transform);
        (browser.nothingHerePrefab, browser.pageBtnPrefab) = (nothingHere.SceneObject, PageButton());
        // At and Hidden change the placard in place, so the failure passed to the card below is
        // already centred and hidden.
        browser.failureNotice = failure.At(Anchor.Center).Hidden().SceneObject;
        (browser.highlightColor, spinner) = (Palette.AccentWash, loading.SceneObject);
        // Arguments are evaluated from left to right, and Bar reads browser.sortDropdown, so the
        // dropdown must have been assigned above.
        return Card(Bar(browser, out search), list.Flex(), pages, loading, failure)
            .Holding(nothingHere.Hidden(), browser.pageBtnPrefab.Hidden())
            .Gap(8).Pad(new Edges(10, 16, 2, 12));
    }

    /// <summary>The label, showing the term; the parameters are set through <paramref name="translated"/>.</summary>
    public static Label Translated(Label label, string term, out TranslatedLabel translated)
    {
        // The label is returned so that the call can stand inside a layout, while the caller keeps
        // the handle for the parameters.
        translated = label.SetTerm(term);
        return label;
    }

    public static Star StarButton(SelectorItemType type)
    {
        var button = IconButton(Icons.Star, "Star");
        var icon = Tintable(button);
        return new Star { starItemType = type, starButton = button, starButtonImage = icon, unselectedColor = Palette.Faint };
    }

    public static Rate VoteButtons(SelectorItemType type, out StackLayout row)
    {
        var (up, down) = (IconButton(Icons.VoteUp, "Vote up"), IconButton(Icons.VoteDown, "Vote down"));
        // The least width keeps the two arrows from moving when the score gains or loses a digit.
        var score = Heading().Named("Score").Centered().MinSize(width: 32);
        // Tintable works on the last Image found in the button and changes it in place. Its result
        // is not needed here, because Rate is given the scene objects.
        Tintable(up);
        Tintable(down);
        row = Row(up, score, down).Gap(4).Backed(Palette.Well, ControlRadius);
        return new Rate
        {
            rateItemType = type,
            displayUpvoteGO = up.SceneObject,
            displayDownvoteGO = down.SceneObject,
            displayRatingGO = score.SceneObject,
            selectedColor = Palette.Accent,
            unselectedColor = Palette.Faint,
        };
    }

    private static StackLayout Placard(Sprite icon, string term) =>
        Column(Emblem(icon, 72), Heading(term).Colored(Palette.Muted)).Gap(16).Aligned(Align.Center).Justify(Align.Center);

    // The button's icon, left for code to colour.
    private static Image Tintable(Button button) =>
        button.GetComponentsInChildren<Image>()[^1].With(icon => (icon.States, icon.Color) = (null, Palette.Faint));

    private static RectTransform Bar(Selector browser, out Button search)
    {
        // The two names are the link between the search bar and the clips added below; both places
        // read them from these fields.
        var bar = browser.selectorSearch =
            new SelectorSearch { fadeInClipName = "search_fade_in", fadeOutClipName = "search_fade_out" };
        // The local copy is needed because a lambda cannot capture an out parameter.
        var go = search = IconButton(Icons.Search, "Run search", browser.Button_Search);
        bar.searchInputField = TextField(bar.searchByItemLocKey).Named("Search field");
        // Enter does what a click on the button would do, and nothing while the button is not
        // interactable. The action is read at that moment, so a later change of Clicked is
        // respected.
        bar.searchInputField.Submitted = _ => (go.Interactable ? go.Clicked : null)?.Invoke();

        // Each row gets a CanvasGroup so that it can be faded as a whole by one alpha.
        var sorting = Row(browser.sortDropdown.Width(240), Spacer(), Button("Search", bar.ShowSearch, Icons.Search))
            .SceneObject.Add<CanvasGroup>();
        var searching = Row(
                Dropdown(bar.Dropdown_OnSearchByValueChanged, "search_mode_title", "search_mode_creator").Named("Search by")
                    .Width(144),
                bar.searchInputField.Flex(),
                go,
                IconButton(Icons.Close, "End search", browser.Button_EndSearch))
            .SceneObject.Add<CanvasGroup>();

        var animation = new WidgetAnimation();
        // The arriving row goes from alpha 0.05 and 8 units off at t = 0, through 0.525 and 4
        // units at t = 0.5, to 1 and its own place at t = 1. The leaving row drops to 0 at the
        // first step, so the two texts do not overlap.
        animation.AddClip(bar.fadeInClipName, FadeSeconds, t => Swap(searching, sorting, t));
        animation.AddClip(bar.fadeOutClipName, FadeSeconds, t => Swap(sorting, searching, t));
        var margin = new Edges(6, 0, 14, 0);
        return Group(sorting.Margin(margin), searching.Margin(margin)).Height(ControlHeight).Also(animation).Also(bar);

        // The one that comes is never quite invisible, so that it can hold the focus from the start.
        static void Swap(CanvasGroup coming, CanvasGroup going, float t) =>
            (coming.Alpha, coming.Rect.AnchoredPosition, going.Alpha) = (Maths.Lerp(0.05f, 1, t), new Vector2(0, 8 * (t - 1)), 0);
    }

    private static PageBtn PageButton()
    {
        var number = Heading().With(label => (label.Size, label.SmallestScale) = (16, 0.7f)).Centered();
        // The arrow has no sprite and is fully transparent at first, and it lies over the number.
        // One button can thus serve as a page number or as an arrow.
        var arrow = Icon(null, 20, Palette.Ink.WithAlpha(0)).At(Anchor.Center);
        var button = Clickable(Group(number, arrow).Named("Page").Sized(36, 36), radius: 10);
        return button.SceneObject.Add(new PageBtn
        {
            button = button,
            text = number,
            image = arrow,
            arrowSprite = Icons.ChevronRight,
            pageHighlightColor = Palette.Ink,
        });
    }
}
