/*
 * Joins the chat views to the chat client: views ask it to subscribe, publish and find channels,
 * and the client, which gets its turn in each Update, reports back to the notification handlers of
 * this same class. A channel enters the shared list when its subscribe request is accepted, and
 * the handlers later fill it or discard it by name. Connecting and disconnecting both call Reset,
 * so views have to be subscribed again afterwards. Deleted messages are known by hashes held in
 * the room, and blockedMessageHashes is the local copy that incoming lines are checked against.
 */
namespace Brimfrost.Game;

/// <summary>
/// The one owner of the connection to the chat service, and of the list of channels that the chat window shows.
/// </summary>
public sealed partial class Chat : Component
{
    public const string AppVersion = "1.0";

    /// <summary>
    /// May still point at a destroyed component, so readers go through Existing, which checks that
    /// it is alive.
    /// </summary>
    private static Chat? _instance;

    /// <summary>Configuration. An empty one switches the chat off.</summary>
    public string AppId = Application.Configuration("ChatAppId") ?? "6f1d2c9e-53b7-4a08-9c41-b7e0a5d8f312";

    /// <summary>The hashes of deleted messages, as last read from the room.</summary>
    public int[] blockedMessageHashes = [];

    private readonly ChatClient _chatClient;
    /// <summary>
    /// Holds channels whose subscription is still waiting for an answer too, and for a while ones
    /// already destroyed; lookups must therefore test IsAlive.
    /// </summary>
    private readonly List<ChatChannel> _chatChannels = [];

    public Chat() => _chatClient = new ChatClient(this);

    /// <summary>
    /// Makes a new hub when there is none or the last one was destroyed, so merely reading this can
    /// create an object.
    /// </summary>
    public static Chat Instance => Existing ?? (_instance = Persistent.Create<Chat>());

    /// <summary>For code that runs while things are torn down, and must not bring a hub into being.</summary>
    public static Chat? Existing => _instance.IsAlive() ? _instance : null;

    public bool CanChat => _chatClient.CanChat;

    public ChatState State => _chatClient.State;

    public string? UserId => _chatClient.UserId;

    public DisconnectCause DisconnectedCause => _chatClient.DisconnectedCause;

    /// <summary>
    /// False for null as well, since TryParse doesn't throw on it.
    /// </summary>
    public static bool IsGuid(string? text) => Guid.TryParse(text, out _);

    public bool IsConnecting() => State is ChatState.Authenticating or ChatState.Connecting;

    /// <summary>Connects as the local player, whose name the site vouches for. Asking again meanwhile changes nothing.</summary>
    public bool Connect()
    {
        if (string.IsNullOrEmpty(AppId))
        {
            Log.Error("Missing App Id! Please insert your App Id in Chat component to configure it properly.");
            return false;
        }
        // The client asks for the ticket through this callback, and gets null when the site sends
        // no reply. The true returned below means only that connecting was started; success
        // arrives through OnConnected.
        _chatClient.Connect(AppVersion, answer => MultiplayerAPI.GetTicket(reply => answer(reply?.Access)));
        return true;
    }

    public void Disconnect() => _chatClient.Disconnect();

    public bool SubscribeChannel(ChatChannel channel, int historyLength)
    {
        if (IsChannelSubscribed(channel) || !_chatClient.Subscribe(channel.ChannelName, historyLength)) return false;
        // Added before the service confirms, because OnSubscribed looks the channel up in this
        // list by name to fill or discard it.
        _chatChannels.Add(channel);
        return true;
    }

    /// <summary>
    /// False for every channel while the client can't chat, even for one in the list. True also
    /// while a subscription awaits its answer.
    /// </summary>
    public bool IsChannelSubscribed(ChatChannel? channel) => channel != null && CanChat && _chatChannels.Contains(channel);

    /// <summary>The channel stays in the list until the service confirms.</summary>
    public bool UnsubscribeChannel(ChatChannel channel) =>
        IsChannelSubscribed(channel) && _chatClient.Unsubscribe(channel.ChannelName);

    public ChatChannel? FindChannel(Predicate<ChatChannel> condition) =>
        _chatChannels.Find(channel => channel.IsAlive() && condition(channel));

    public ChatPublicChannel? FindPublicChannel(string name) =>
        (ChatPublicChannel?)FindChannel(channel => channel is ChatPublicChannel && channel.ChannelName == name);

    /// <summary>
    /// Matches the other user's name, not the service's channel name, which the client derives from
    /// it.
    /// </summary>
    public ChatPrivateChannel? FindPrivateChannel(string username) =>
        (ChatPrivateChannel?)FindChannel(channel => channel is ChatPrivateChannel whispers && whispers.Username == username);

    public bool ExistsPublicChannel(string name) => FindPublicChannel(name) != null;

    public bool ExistsPrivateChannel(string username) => FindPrivateChannel(username) != null;

    public string GetPrivateChannelNameByUser(string username) => _chatClient.GetPrivateChannelName(username);

    public void PublishMessage(ChatChannel channel, string message)
    {
        // The ban is tested first, so a banned player gets the popup even when the channel isn't
        // subscribed; other refusals below are silent.
        if (Network.Room.IsPLayerChatBanned(Network.LocalPlayer.Nickname))
        {
            Popup.Message("chat_ban", "chat_ban_description");
            return;
        }
        if (!IsChannelSubscribed(channel)) return;
        // A whisper is addressed to the user, while a public line is addressed to the channel
        // name.
        if (channel is ChatPrivateChannel whispers) _chatClient.SendPrivateMessage(whispers.Username, message);
        else _chatClient.Publish(channel.ChannelName, message);
    }

    public void PublishRoomOperation(RoomOperation operation)
    {
        var channelName = RoomOperation.OPERATION_PREFIX + operation.chatChannelName;
        // This subscribes through the client alone and puts nothing in the list, so the channel
        // gets no view in the chat window.
        if (Named(channelName) == null) _chatClient.Subscribe(channelName, history: -1);
        _chatClient.Publish(channelName, RoomOperation.OPERATION_PREFIX + operation.Serialize());
    }

    /// <summary>Deletes a message for the whole room. The server lets only moderators do so.</summary>
    public void OnDeleteMessageButtonPressed(string sender, string message)
    {
        // Stored in the room before the remote call, because FilterChat reads the hashes from the
        // room again. Only the text is hashed, so the same words from another sender are blocked
        // too.
        Network.Room.AddBlockedChatMessage(BrimUtilities.GetStableHashCode(message));
        string[] names = [.. _chatChannels.Select(channel => channel.ChannelName)];
        // The call needs a network view of the local player's own; without one, nothing is sent.
        NetworkView.All.FirstOrDefault(view => view.IsMine)?.Call(RemoteCalls.FilterChatRPC, names);
    }

    public void FilterChat(string[] channelNames)
    {
        blockedMessageHashes = Network.Room.GetBlockedChatMessageHashes();
        foreach (var channel in AllNamed(channelNames)) channel.FilterMessages(blockedMessageHashes);
    }

    public void Reset()
    {
        foreach (var channel in _chatChannels) channel.SceneObject.Destroy();
        // Emptied at once, so that channels being torn down are no longer found or counted as
        // subscribed.
        _chatChannels.Clear();
        blockedMessageHashes = Network.Room.GetBlockedChatMessageHashes();
    }

    protected override void Awake()
    {
        // A component that fails to claim the instance adds no listener, so one press isn't
        // handled twice.
        if (!Persistent.Claim(ref _instance, this)) return;
        EventBus.AddListener(MultiplayerEvents.DeleteMessageButtonPressed, OnDeleteMessageButtonPressed);
        EventBus.MarkAsPermanent(MultiplayerEvents.DeleteMessageButtonPressed);
    }

    protected override void Update()
    {
        _chatClient.Service();
        // Sweeps out channels whose view was destroyed without the service having confirmed an
        // unsubscription.
        _chatChannels.RemoveAll(static channel => !channel.IsAlive());
    }

    protected override void OnDestroy()
    {
        Disconnect();
        // Only the claimed instance added the listener, so a surplus component must leave it in
        // place.
        if (_instance == this) EventBus.RemoveListener(MultiplayerEvents.DeleteMessageButtonPressed, OnDeleteMessageButtonPressed);
    }

    private ChatChannel? Named(string name) => FindChannel(channel => channel.ChannelName == name);

    /// <summary>
    /// Returns a fresh list, which lets the handlers remove channels from _chatChannels while they
    /// loop over the result. A public and a private channel are checked for duplicates separately,
    /// so several matches are allowed for.
    /// </summary>
    private List<ChatChannel> AllNamed(params string[] names) =>
        _chatChannels.FindAll(channel => channel.IsAlive() && names.Contains(channel.ChannelName));
}
