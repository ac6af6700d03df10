namespace Brimfrost.Game;

/// <summary>
/// The chat window of the game scene. It keeps the hub connected for as long as it is active, and starts closed.
/// </summary>
public sealed class ChatUI : ChatBehaviourUI
{
    private const int HistoryLength = 10;
    private const float RetrySeconds = 2;

    private static ChatUI? _instance;

    /// <summary>Fills the screen, and holds the chat box and the floating docks.</summary>
    public ChatPanelUI mainWindow = null!;

    public ChatPanelUI chatBox = null!;
    public ChatDockUI MainDock = null!;
    public ChatFloatingDockUI FloatingDockPrefab = null!;
    public ChatChannelUI ChatChannelPrefab = null!;
    public string[] ChannelsToSubscribeAtStart = [];

    private bool keysWereTaken;

    /// <summary>Null until the window has been activated, which offline it never is.</summary>
    public static ChatUI? Instance => _instance.IsAlive() ? _instance : null;

    public bool IsMainWindowOpen() => mainWindow.IsOpened;

    public void Open() => SetOpen(true);

    public void Close() => SetOpen(false);

    public void Toggle() => SetOpen(!IsMainWindowOpen());

    public void TryConnect()
    {
        if (!Chat.Instance.CanChat)
        {
            Chat.Instance.Connect();
            return;
        }
        Log.Info("Already connected to chat.");
        OnConnected();
    }

    public void CreatePrivateChannel(string username)
    {
        if (username != "") CreateChannel(username, isPrivate: true, focus: true);
    }

    public void CreateChannel(string name, bool isPrivate, bool focus)
    {
        var hub = Chat.Instance;
        if ((isPrivate ? hub.FindPrivateChannel(name) : (ChatChannel?)hub.FindPublicChannel(name))?.View is { } existing)
        {
            if (focus) existing.ChatDockUI?.ActiveChannel = existing;
            return;
        }

        var view = ChatChannelPrefab.Instantiate(Transform);
        ChatChannel? channel = isPrivate
            ? ChatPrivateChannel.Create(name, view.SceneObject)
            : ChatPublicChannel.Create(name, view.SceneObject);
        var isHidden = channel != null && ChatNames.IsOperation(channel.ChannelName);
        if (channel == null || !hub.SubscribeChannel(channel, isHidden ? 0 : HistoryLength)) view.SceneObject.DestroyNow();
        else if (isHidden) view.SetVisible(false);
        else MainDock.Dock(view, focus);
    }

    /// <summary>The foremost dock at a pixel of the screen; where there is none, a new floating one.</summary>
    public ChatDockUI DockAt(Vector2 pixel)
    {
        if (GetComponentsInChildren<ChatDockUI>().LastOrDefault(dock => dock.Rect.ScreenRect.Contains(pixel)) is { } found)
            return found;
        var floating = FloatingDockPrefab.Instantiate(mainWindow.Transform);
        var panel = floating.GetComponent<ChatPanelUI>()!;
        panel.RectConstrain = mainWindow.Rect;
        panel.Area = new Rect(pixel / Canvas.Scale - new Vector2(panel.Area.Width / 2, 0), panel.Area.Size);
        return floating;
    }

    protected override void OnEnable()
    {
        _instance = this;
        var hub = Chat.Instance;
        hub.onConnected += OnConnected;
        hub.onDisconnected += OnDisconnected;
        hub.onPrivateMessage += OnPrivateMessage;
        this.ActionAfterFrames(1, TryConnect);
    }

    protected override void Start() => Close();

    protected override void Update()
    {
        Character.chatFocused = Focus.IsTyping && Focus.Current!.Transform.IsChildOf(Transform);

        // The Enter that ends typing or answers a dialog must not start typing again.
        var keysAreTaken = Focus.IsTyping || Focus.Scope != null;
        if (Input.GetKeyDown(Key.Enter) && !keysAreTaken && !keysWereTaken) Open();
        keysWereTaken = keysAreTaken;
    }

    protected override void OnDisable()
    {
        Character.chatFocused = false;
        if (Chat.Existing is not { } hub) return;
        hub.onConnected -= OnConnected;
        hub.onDisconnected -= OnDisconnected;
        hub.onPrivateMessage -= OnPrivateMessage;

        // The next window starts with a connection of its own, and so with its room's history.
        hub.Disconnect();
    }

    private void SetOpen(bool open)
    {
        mainWindow.IsOpened = chatBox.IsOpened = open;
        foreach (var dock in GetComponentsInChildren<ChatDockUI>()) dock.MessageInputField.Deactivate();

        // The field can take the focus only once it has been drawn.
        if (open) StartCoroutine(DoStartTyping());
        EventBus.Broadcast(MultiplayerEvents.ChatToggled, open);
    }

    private IEnumerator DoStartTyping()
    {
        var field = MainDock.MessageInputField;
        yield return Wait.Until(() => field.IsUsable || !IsMainWindowOpen(), timeoutSeconds: 0.5f);
        if (field.IsUsable && IsMainWindowOpen()) field.Select();
    }

    private void OnConnected()
    {
        foreach (var name in ChannelsToSubscribeAtStart) CreateChannel(name, isPrivate: false, focus: true);
    }

    private void OnDisconnected()
    {
        // A refusal comes back at once, and must not be asked for again in every frame.
        var wasRefused = Chat.Instance.DisconnectedCause is not (DisconnectCause.TimedOut or DisconnectCause.ClosedByClient);
        if (!Chat.Instance.IsConnecting()) this.ActionAfterDelay(wasRefused ? RetrySeconds : 0, TryConnect);
    }

    private void OnPrivateMessage(string sender, string message, string channelName) =>
        CreateChannel(sender, isPrivate: true, focus: false);
}
