/*
 * Builds menu widgets, works them by clicks, events, pasted text and elapsed time, and checks what
 * they then show. Small subclasses at the end supply just enough of a browser and an open dialog,
 * and Fading supplies the clips that tab changes wait for. Some tests hook static members such as
 * Log.Written and Application.UrlOpener, and must unhook them before they end.
 */
using static Brimfrost.Assets.Ui;

namespace Brimfrost.Assets.Tests;

public class MenuKitTests : WidgetTest
{
    /// <summary>
    /// The window is eleven pages wide with the current one in the middle, so page 7 gives 2 to 12.
    /// At either end it shifts to stay in range: page 20 of 20 gives 10 to 20. An arrow appears
    /// only where there is a page to go to, and no pages give an empty row.
    /// </summary>
    [Theory]
    [InlineData(20, 1, "1 2 3 4 5 6 7 8 9 10 11 >")]
    [InlineData(20, 7, "< 2 3 4 5 6 7 8 9 10 11 12 >")]
    [InlineData(20, 20, "< 10 11 12 13 14 15 16 17 18 19 20")]
    [InlineData(4, 3, "< 1 2 3 4 >")]
    [InlineData(1, 1, "1")]
    [InlineData(0, 1, "")]
    public void The_page_row_is_a_window_round_the_current_page(int pages, int page, string row)
    {
        // Arrow buttons have no text, so the check below writes them as < or > by whether their
        // page is lower than the current one.
        var browser = new EmptyBrowser { pageLimit = pages, page = page };
        BrowserKit.Catalogue(browser, out _, out _, ("top", "sort_top"));
        browser.ResetPagination();
        var buttons = browser.paginationContent.GetComponentsInChildren<PageBtn>();
        Assert.Equal(
            row, string.Join(' ', buttons.Select(b => b.text.Text.Length > 0 ? b.text.Text : b.page < page ? "<" : ">")));
    }

    [Theory]
    [InlineData(Vellum_TabBox.EAnimMode.NONE, false)]
    [InlineData(Vellum_TabBox.EAnimMode.TAB_AND_BTN, true)]
    public void The_old_tab_goes_at_once_or_after_its_fade(Vellum_TabBox.EAnimMode mode, bool lingers)
    {
        // The kind must match the widget's role, since it becomes the start of the clip names: tab
        // for pages, btn for buttons.
        RectTransform[] pages = [Fading(Group(), "tab"), Fading(Group(), "tab")];
        Button[] buttons = [Fading(TabButton("yes"), "btn"), Fading(TabButton("no"), "btn")];
        var box = new Vellum_TabBox { m_animMode = mode, m_tabs = pages, m_btns = [.. buttons.Select(button => button.Rect)] };
        Show(Column([.. buttons, .. pages]).Also(box));

        // Index 1 is the second tab. Its page shows at once in both modes, and its button goes
        // dead while selected.
        EventBus.Broadcast(FoundationEvents.SelectTab, 1);
        Assert.Equal([lingers, true], pages.Select(page => page.SceneObject.ActiveSelf));
        Assert.Equal([true, false], buttons.Select(button => button.Interactable));
        // One second outlasts the 0.3 second fades, so both modes must end in the same state.
        box.SelectTab(0);
        Seconds(1);
        Assert.Equal([true, false], pages.Select(page => page.SceneObject.ActiveSelf));

        box.SelectTab(5);
        TakeError("tab index '5' is out of bounds [0,2]");
    }

    [Fact]
    public void The_open_dialog_filters_by_any_part_of_a_name_in_any_case()
    {
        // The blank button is the list's first child, which the dialog takes as the template for
        // its own buttons.
        var list = Scroll(Button(""));
        var dialog = new FourItems
        {
            content = list.content.Transform,
            openItemBtnTemplate = list.content.Transform.Children[0].SceneObject,
            scrollRect = list,
            openScrollbarVertical = list.scrollbar!,
            searchInputField = TextField(),
        };
        Show(Column(dialog.searchInputField, list).Also(dialog));
        dialog.searchInputField.Text = "ice";
        Frames();
        Assert.Equal(["Ice Park", "NICE LINE", "Ice Park"], list.GetComponentsInChildren<Label>().Select(label => label.Text));
        Click(list.GetComponentsInChildren<Button>()[2]);
        Assert.Equal("d", dialog.Opened);
    }

    [Fact]
    public void Pasted_text_is_logged_unless_it_goes_into_a_password()
    {
        var (name, password) = (TextField(), PasswordField("password"));
        var lines = new List<string>();
        void Record(LogLevel level, string line) => lines.Add(line);
        Log.Written += Record;
        foreach (var (field, text) in new[] { (name, "sam"), (password, "secret") })
        {
            // The paste names no field and goes to the selected one, so this must come first. Both
            // fields must receive their text, though only one paste is logged.
            field.Select();
            ClipboardHelper.HandleOnPaste(text);
            Assert.Equal(text, field.Text);
        }
        // The event is static and would go on calling Record after the test.
        Log.Written -= Record;
        Assert.Equal(["Pasted text: sam"], lines);
    }

    [Fact]
    public void News_is_shown_once_in_rich_text_with_unknown_tags_as_text_and_its_link_cannot_start_a_program()
    {
        // Catches what would be opened, so that the click on the file link can be shown to open
        // nothing.
        var opened = new List<Uri>();
        Application.UrlOpener = opened.Add;
        var news = Template.Build(NewsCard.Create).Instantiate();
        var item = new NewsItem(5, "Title", "<b>loud</b> <blink>x</blink>", "", "file:///bin/sh", "Go", "not a date");
        news.InitNews(item);
        news.gotoBtn.Clicked!();
        Application.UrlOpener = null;
        Assert.Empty(opened);
        // The b tags vanish into styling while the blink tags count as characters, which leaves 21
        // to lay out.
        Assert.Equal(
            "loud <blink>x</blink>".Length, new TextLayout().Update(news.bodyText.Text, new(Font.Regular, 16, Rich: true)).Characters.Length);

        // The same id stays hidden after closing. Id 3 shows although it is lower than 5, so a
        // different id is enough and it need not be higher.
        news.Close();
        news.InitNews(item);
        Assert.False(news.newsPopup.ActiveSelf);
        news.InitNews(item with { id = 3 });
        Assert.True(news.newsPopup.ActiveSelf);
    }

    private static T Fading<T>(T widget, string kind)
        where T : Component
    {
        // The clips animate nothing; only their names and lengths matter to the tab box.
        var animation = widget.SceneObject.Add<WidgetAnimation>();
        animation.AddClip(kind + "_fade_in", 0.3f, _ => { });
        animation.AddClip(kind + "_fade_out", 0.3f, _ => { });
        return widget;
    }

    private sealed class EmptyBrowser : Selector
    {
        public override void Init()
        {
        }
    }

    private sealed class FourItems : OpenMenu
    {
        public string? Opened { get; private set; }

        /// <summary>
        /// Keys are what a button opens, values are what it shows. Two entries share a name, so
        /// only the key tells them apart: "ice" leaves a, b and d, and the third button must open
        /// d.
        /// </summary>
        public override void PopulateMenu() =>
            AddOpenButtons(new() { ["a"] = "Ice Park", ["b"] = "NICE LINE", ["c"] = "Snow", ["d"] = "Ice Park" });

        public override void OnOpenButtonPressed(string urlid) => Opened = urlid;
    }
}
