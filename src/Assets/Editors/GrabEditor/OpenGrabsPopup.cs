using static Brimfrost.Assets.Ui;

namespace Brimfrost.Assets;

/// <summary>The grab editor's Open dialog over the player's own poses, with a filter over their names.</summary>
internal static class OpenGrabsPopup
{
    public static RectTransform Create(GrabEditor editor)
    {
        var row = Clickable(Row(Icon(GrabEditorIcons.Bone, 20, Palette.Muted), Body().Flex()).Gap(12).Pad(new Edges(16, 0)).Height(48))
            .Named("grabeditor_open_pose");
        var list = Scroll(row).MaxSize(height: 320).MinSize(height: 160);
        var filter = TextField("grabeditor_open_filter", Icons.Search);
        var open = new OpenGrabs
        {
            content = list.content.Transform,
            openItemBtnTemplate = row.SceneObject,
            openScrollbarVertical = list.scrollbar!,
            scrollRect = list,
            searchInputField = filter,
        };
        var dialog = Dialog(520, open.Close, Title("grabeditor_open_title"), filter, list,
            Row(Button("cancel", open.Close)).Justify(Align.End)).Named("Popup_Open_Grabs");
        (open.popupRoot, editor.openGrabs) = (dialog.SceneObject, open);
        dialog.SceneObject.Add(open);
        dialog.SceneObject.SetActive(false);
        return dialog.Rect;
    }
}
