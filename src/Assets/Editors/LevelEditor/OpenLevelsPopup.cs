using static Brimfrost.Assets.Ui;

namespace Brimfrost.Assets;

/// <summary>The level editor's Open popup: the player's own levels, a filter over their titles, and a way back.</summary>
internal static class OpenLevelsPopup
{
    public static Vellum_Popup Create()
    {
        var popup = new Vellum_Popup();
        var status = Body().Colored(Palette.Muted).Centered();
        var open = new OpenLevels { statusLabel = status };
        var (list, filter) = OpenList(open, Icons.Mountain, "le_open_level", "le_open_filter");
        var dialog = Dialog(520, popup.Hide,
            Title("le_open_title"),
            filter,
            status,
            list,
            Row(Button("cancel", popup.Hide)).Justify(Align.End));
        dialog.SceneObject.Add(popup);
        dialog.SceneObject.Add(open);
        return popup;
    }
}
