using static Brimfrost.Assets.Ui;

namespace Brimfrost.Assets;

/// <summary>The level editor's Open popup: the player's own levels, a filter over their titles, and a way back.</summary>
internal static class OpenLevelsPopup
{
    public static Vellum_Popup Create()
    {
        var popup = new Vellum_Popup();
        var row = Clickable(Row(Icon(Icons.Mountain, 20, Palette.Muted), Body().Flex()).Gap(12).Pad(new Edges(16, 0)).Height(48))
            .Named("le_open_level");
        var list = Scroll(row).MaxSize(height: 320).MinSize(height: 160);
        var filter = TextField("le_open_filter", Icons.Search);
        var status = Body().Colored(Palette.Muted).Centered();
        var dialog = Dialog(520, popup.Hide,
            Title("le_open_title"),
            filter,
            status,
            list,
            Row(Button("cancel", popup.Hide)).Justify(Align.End));
        var open = new OpenLevels
        {
            content = list.content.Transform,
            openItemBtnTemplate = row.SceneObject,
            openScrollbarVertical = list.scrollbar!,
            scrollRect = list,
            searchInputField = filter,
            statusLabel = status,
        };
        dialog.SceneObject.Add(popup);
        dialog.SceneObject.Add(open);
        return popup;
    }
}
