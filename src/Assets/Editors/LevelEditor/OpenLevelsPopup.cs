using static Brimfrost.Assets.Ui;

namespace Brimfrost.Assets;

/// <summary>The level editor's Open popup: the player's own levels, a filter over their titles, and a way back.</summary>
internal static class OpenLevelsPopup
{
    public static Vellum_Popup Create()
    {
        var popup = new Vellum_Popup();
        var (row, list, filter) = OpenList(Icons.Mountain, "le_open_level", "le_open_filter");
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
