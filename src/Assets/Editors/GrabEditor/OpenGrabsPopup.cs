using static Brimfrost.Assets.Ui;

namespace Brimfrost.Assets;

/// <summary>The grab editor's Open dialog over the player's own poses, with a filter over their names.</summary>
internal static class OpenGrabsPopup
{
    public static RectTransform Create(GrabEditor editor)
    {
        var open = new OpenGrabs { editor = editor };
        var (list, filter) = OpenList(open, GrabEditorIcons.Bone, "grabeditor_open_pose", "grabeditor_open_filter");
        var dialog = Dialog(520, open.Close, Title("grabeditor_open_title"), filter, list,
            Row(Button("cancel", open.Close)).Justify(Align.End)).Named("Popup_Open_Grabs");
        (open.popupRoot, editor.openGrabs) = (dialog.SceneObject, open);
        dialog.SceneObject.Add(open);
        dialog.SceneObject.SetActive(false);
        return dialog.Rect;
    }
}
