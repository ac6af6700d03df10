using static Brimfrost.Assets.Ui;

namespace Brimfrost.Assets;

/// <summary>A card with a row of tabs above one page at a time. Give it a size.</summary>
internal static class TabbedCard
{
    public static StackLayout Create(params (Button Button, ScrollView Page)[] tabs)
    {
        var box = new Vellum_TabBox
        {
            m_btns = [.. tabs.Select(tab => tab.Button.Rect)],
            m_tabs = [.. tabs.Select(tab => tab.Page.Rect)],
        };
        foreach (var (index, (button, page)) in tabs.Index())
        {
            button.Pad(new Edges(12, 0)).Flex().Clicked = () => box.SelectTab(index);
            page.Pad(new Edges(16, 8, 16, 8)).content.Gap(12);
            page.SetVisible(index == 0);
        }

        var buttons = Row([.. tabs.Select(tab => tab.Button)]).Gap(4).Pad(new Edges(16, 0));
        return Card(buttons, Group([.. tabs.Select(tab => tab.Page)]).Flex()).Pad(new Edges(8, 24, 8, 16)).Gap(12).Also(box);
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
