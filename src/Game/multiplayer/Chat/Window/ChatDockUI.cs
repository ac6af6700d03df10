namespace Brimfrost.Game;

/// <summary>Holds channel views, shows one of them under a row of tabs, and sends what is typed below it.</summary>
public class ChatDockUI : ChatBehaviourUI
{
    public InputField MessageInputField = null!;
    public Transform ChannelsContainer = null!;

    /// <summary>A row that fills a clipping frame. Tabs that don't fit run out of it, and it is shifted to show them.</summary>
    public StackLayout DockToolbar = null!;

    public ChatDockToolbarButtonUI DockToolbarButtonPrefab = null!;
    public SceneObject? UnreadBadge;
    public Label? UnreadBadgeAmountText;

    private readonly Dictionary<ChatChannelUI, ChatDockToolbarButtonUI> _channelToolbarButtons = [];

    public ChatChannelUI? ActiveChannel { get; set; }

    public List<ChatChannelUI> Channels { get; } = [];

    public void Dock(ChatChannelUI view, bool focus)
    {
        view.Transform.SetParent(ChannelsContainer, keepWorldPose: false);
        if (focus) ActiveChannel = view;
        if (Channels.Contains(view)) return;

        Channels.Add(view);
        var tab = _channelToolbarButtons[view] = DockToolbarButtonPrefab.Instantiate(DockToolbar.Transform);
        tab.ChannelUI = view;
        tab.Transform.SiblingIndex = 0;
        DockToolbar.Rect.AnchoredPosition = Vector2.Zero;
    }

    /// <summary>Moves the tabs to the right by up to this many canvas units, and returns how far they went.</summary>
    public float ScrollToolbar(float distance)
    {
        var row = DockToolbar.Rect;
        var tabsWidth = -DockToolbar.Gap;
        foreach (var tab in _channelToolbarButtons.Values) tabsWidth += tab.Rect.Bounds.Width + DockToolbar.Gap;
        var overflow = MathF.Max(0, tabsWidth - row.Bounds.Width);
        var before = row.AnchoredPosition.X;
        row.AnchoredPosition = new Vector2(Math.Clamp(before + distance, -overflow, 0), 0);
        return row.AnchoredPosition.X - before;
    }

    public bool IsDocked(ChatChannelUI view) => view.IsAlive() && view.Transform.Parent == ChannelsContainer;

    public void ActivateNext() => Activate(1);

    public void ActivatePrevious() => Activate(-1);

    /// <summary>Sends the field's text and empties the field.</summary>
    public void PublishMessage()
    {
        PublishMessage(MessageInputField.Text);
        MessageInputField.Text = "";
    }

    public void PublishMessage(string text)
    {
        if (Chat.Instance.CanChat && ActiveChannel.IsAlive() && !string.IsNullOrWhiteSpace(text))
            Chat.Instance.PublishMessage(ActiveChannel.ChatChannel, text);
    }

    protected override void Awake() => MessageInputField.Submitted = text =>
    {
        // Enter on an empty line gives the keys back to the rider.
        if (text != "") MessageInputField.Select();
        PublishMessage();
    };

    protected override void Update()
    {
        for (var i = Channels.Count - 1; i >= 0; i--)
        {
            if (IsDocked(Channels[i])) continue;
            if (_channelToolbarButtons.Remove(Channels[i], out var tab)) tab.SceneObject.Destroy();
            Channels.RemoveAt(i);
        }

        // A closed tab or a wider panel leaves less to scroll.
        ScrollToolbar(0);
        if (ActiveChannel == null || !Channels.Contains(ActiveChannel)) ActiveChannel = Channels.Count > 0 ? Channels[0] : null;

        var unread = 0;
        foreach (var view in Channels)
        {
            view.SetVisible(view == ActiveChannel);
            unread += view.UnreadMessages;
        }
        ShowUnread(UnreadBadge, UnreadBadgeAmountText, unread);
        MessageInputField.Interactable = Chat.Instance.CanChat && ActiveChannel != null;
        if (!MessageInputField.Interactable) MessageInputField.Deactivate();
    }

    private void Activate(int step) =>
        ActiveChannel = ActiveChannel != null && Channels.IndexOf(ActiveChannel) is >= 0 and var index
            ? Channels[(index + step + Channels.Count) % Channels.Count]
            : Channels.FirstOrDefault();
}
