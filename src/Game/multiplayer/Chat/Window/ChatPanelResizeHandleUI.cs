/*
 * Resizes a panel by one of its corners. Each drag event adds the whole travel to the corner's
 * position at the press, so clamping causes no drift.
 */
namespace Brimfrost.Game;

public sealed class ChatPanelResizeHandleUI : ChatBehaviourUI, IDragHandler, IPointerHandler
{
    /// <summary>One of the corners of <see cref="Anchor"/>.</summary>
    public Vector2 Corner;

    public ChatPanelUI ChatPanelUI = null!;

    private Vector2 dragStart;

    public void OnPointerDown(PointerEvent press) => dragStart = ChatPanelUI.Area.Min + Corner * ChatPanelUI.Area.Size;

    public void OnDrag(PointerEvent press) => ChatPanelUI.MoveCorner(Corner, dragStart + Travel(press));
}
