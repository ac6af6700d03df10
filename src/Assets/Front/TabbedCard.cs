using static Brimfrost.Assets.Ui;

namespace Brimfrost.Assets;

/// <summary>A card with a row of tabs above one page at a time. Give it a size.</summary>
internal static class TabbedCard
{
    public static StackLayout Create(params (Button Button, ScrollView Page)[] tabs) =>
        Create([.. tabs.Select(tab => (tab.Button, tab.Page, (Component?)null))]);

    /// <summary>A page may have a foot: a control that stays in view below its scrolling part, however far that is scrolled.</summary>
    public static StackLayout Create(params (Button Button, ScrollView Page, Component? Foot)[] tabs)
    {
        var pages = tabs.Select(tab => tab.Foot == null
            ? tab.Page.Rect
            : Column(tab.Page.Flex(), Row(tab.Foot.Flex()).Pad(new Edges(16, 0))).Gap(8).Rect).ToArray();
        var box = new Vellum_TabBox
        {
            m_btns = [.. tabs.Select(tab => tab.Button.Rect)],
            m_tabs = pages,
        };
        foreach (var (index, (button, page, _)) in tabs.Index())
        {
            button.Pad(new Edges(12, 0)).Flex().Clicked = () => box.SelectTab(index);
            page.Pad(new Edges(16, 8, 16, 8)).content.Gap(12);
            pages[index].SetVisible(index == 0);
        }

        var buttons = Row([.. tabs.Select(tab => tab.Button)]).Gap(4).Pad(new Edges(16, 0));
        return Card(buttons, Group(pages).Flex()).Pad(new Edges(8, 24, 8, 16)).Gap(12).Also(box);
    }

    /// <summary>A tighter card beside a preview, whose pages fill it and lay out their own scrolling.</summary>
    public static StackLayout Panes(params (Button Button, RectTransform Page)[] tabs)
    {
        var box = new Vellum_TabBox
        {
            m_btns = [.. tabs.Select(tab => tab.Button.Rect)],
            m_tabs = [.. tabs.Select(tab => tab.Page)],
        };
        foreach (var (index, (button, page)) in tabs.Index())
        {
            button.Pad(new Edges(10, 0)).Flex().Clicked = () => box.SelectTab(index);
            page.SetVisible(index == 0);
        }
        var buttons = Row([.. tabs.Select(tab => tab.Button)]).Gap(4).Pad(new Edges(12, 0));
        return Card(buttons, Group([.. tabs.Select(tab => tab.Page)]).Flex()).Pad(new Edges(8, 16, 8, 12)).Gap(12)
            .Also(box);
    }
}
