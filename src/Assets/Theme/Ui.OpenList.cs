namespace Brimfrost.Assets;

public static partial class Ui
{
    /// <summary>
    /// The pieces of an editor's Open dialog, handed to its menu: a filter field over a scrolled list, and the row template that
    /// the list repeats for each of the player's own items.
    /// </summary>
    public static (ScrollView list, InputField filter) OpenList(OpenMenu menu, Sprite icon, string rowName, string filterTerm)
    {
        var row = Clickable(Row(Icon(icon, 20, Palette.Muted), Body().Flex()).Gap(12).Pad(new Edges(16, 0)).Height(48))
            .Named(rowName);
        var list = Scroll(row).MaxSize(height: 320).MinSize(height: 160);
        var filter = TextField(filterTerm, Icons.Search);
        (menu.content, menu.openItemBtnTemplate, menu.scrollRect) = (list.content.Transform, row.SceneObject, list);
        (menu.openScrollbarVertical, menu.searchInputField) = (list.scrollbar!, filter);
        return (list, filter);
    }
}
