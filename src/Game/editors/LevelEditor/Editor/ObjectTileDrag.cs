namespace Brimfrost.Game;

/// <summary>Lets a tile of the object browser be dragged into the level: the object follows the pointer and lands where let go.</summary>
public sealed class ObjectTileDrag : Widget, IDragHandler
{
    public LE_GUIInterface hub = null!;
    public LE_Object template = null!;
    public string path = "";

    public void OnDrag(PointerEvent press)
    {
        if (LE_GUI3dObject.Instance is not { } tool)
            return;
        if (tool.DraggedTemplate != template)
            hub.OnObjectSelectDraggable(template, path);
        tool.FollowPointer(press.Position);
    }

    public void OnEndDrag(PointerEvent press)
    {
        if (!Pointers.IsOverWidget(press.Position))
            LE_GUI3dObject.Instance?.Drop(press.Position);
    }
}
