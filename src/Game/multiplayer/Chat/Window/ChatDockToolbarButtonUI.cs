/*
 * Drives one channel's tab: its caption, unread badge, buttons and dragging. The dock creates it
 * and sets ChannelUI before Start runs, which relies on it. A drag either scrolls the dock's row
 * or, once the tab floats, moves the tab alone; letting go then docks the channel view where the
 * pointer is. The tab itself never changes docks: the old dock drops it when it sees that the view
 * has left, and the new dock makes its own.
 */
namespace Brimfrost.Game;

/// <summary>
/// A channel's tab. Dragged sideways it scrolls its row; pulled out of it, it takes the channel to another dock or a new one.
/// </summary>
public sealed class ChatDockToolbarButtonUI : ChatBehaviourUI, IDragHandler
{
    public ChatChannelUI ChannelUI = null!;
    public Label Text = null!;
    public Button Button = null!;
    public Button CloseButton = null!;
    public Color EnabledColor = new(0.5f, 0.5f, 0.5f);
    public Color DisabledColor = Color.White;
    public SceneObject UnreadBadge = null!;
    public Label UnreadBadgeAmountText = null!;
    public string PublicChannelDisplayFormat = "Public: {0}";
    public string PrivateChannelDisplayFormat = "Private: {0}";
    public bool Draggable = true;

    /// <summary>
    /// Stays null unless this tab belongs to the room's own channel, which can't be closed and
    /// takes the room's name.
    /// </summary>
    private ChatPublicChannel? roomChannel;
    private string? shownName;
    /// <summary>
    /// Canvas units that the row has moved during the current drag.
    /// </summary>
    private float scrolledByDrag;

    public void OnDrag(PointerEvent press)
    {
        // The |= keeps the tab floating after the pointer returns to the row. A tab 30 units high
        // comes loose beyond 60 units up or down.
        Rect.Floats |= Draggable && MathF.Abs(Travel(press).Y) > 2 * Rect.Bounds.Height;
        if (Rect.Floats)
        {
            // The row has already carried the tab along, so that part is taken off: a pointer 50
            // units to the right after 20 of scrolling leaves an offset of 30.
            Rect.AnchoredPosition = Travel(press) - new Vector2(scrolledByDrag, 0);
        }
        else if (GetComponentInParent<ChatDockUI>() is { } dock)
        {
            // Adds what the row really moved, which is less than asked for at either end.
            scrolledByDrag += dock.ScrollToolbar(press.Delta.X / Canvas.Scale);
        }
        Rect.Scale = Rect.Floats ? 1.1f : 1;
    }

    public void OnEndDrag(PointerEvent press)
    {
        // The channel may have been closed during the drag, in which case the tab only returns to
        // its resting state.
        if (Rect.Floats && ChannelUI.IsAlive()) ChatUI.Instance?.DockAt(press.Position).Dock(ChannelUI, focus: true);
        (Rect.Floats, Rect.AnchoredPosition, Rect.Scale, scrolledByDrag) = (false, Vector2.Zero, 1, 0);
    }

    protected override void Start()
    {
        // Looks the dock up at each click.
        Button.Clicked = () => ChannelUI.ChatDockUI?.ActiveChannel = ChannelUI;
        CloseButton.Clicked = ChannelUI.Close;
        if (ChannelUI.ChatChannel is ChatPublicChannel channel && channel.ChannelName == Network.Room.GetChatChannelName())
            roomChannel = channel;
        CloseButton.SetVisible(roomChannel == null);
    }

    protected override void Update()
    {
        // After its channel has closed, the tab idles until the dock's Update removes it.
        if (!ChannelUI.IsAlive()) return;
        if (Network.InRoom) roomChannel?.SetDisplayName(Network.Room.GetModeratedRoomName());

        var channel = ChannelUI.ChatChannel;
        // Formats the caption only when the name has changed, not every frame.
        if (shownName != channel.DisplayName)
        {
            shownName = channel.DisplayName;
            var format = channel is ChatPrivateChannel ? PrivateChannelDisplayFormat : PublicChannelDisplayFormat;
            Text.Text = string.Format(null, format, shownName);
        }

        var isShown = ChannelUI.SceneObject.ActiveSelf;
        Text.Color = isShown ? EnabledColor : DisabledColor;
        Button.Interactable = !isShown;
        ShowUnread(UnreadBadge, UnreadBadgeAmountText, ChannelUI.UnreadMessages);
    }
}
