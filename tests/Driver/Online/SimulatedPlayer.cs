/*
 * Stands in for a game as the listener of one room client and one chat client. Their callbacks
 * either append a short line to Heard, in the order of the calls, or keep Objects in step with
 * what is created, moved and destroyed in the room. Service hands its call on to both clients, and
 * Dispose disconnects both.
 */
namespace Brimfrost.Driver;

/// <summary>The real room and chat clients without a game, writing down what they hear.</summary>
public sealed class SimulatedPlayer : IRoomListener, IChatListener, IDisposable
{
    /// <summary>
    /// Heard and Objects are initialised before this body runs, so they exist once the clients hold
    /// this object.
    /// </summary>
    public SimulatedPlayer(SiteVisitor site) => (Site, Rooms, Chat) = (site, new RoomClient(this), new ChatClient(this));

    public SiteVisitor Site { get; }

    public RoomClient Rooms { get; }

    public ChatClient Chat { get; }

    public List<string> Heard { get; } = [];

    /// <summary>The others' objects, by view id.</summary>
    public Dictionary<int, (int Owner, Vector3 Position)> Objects { get; } = [];

    public int Actor => Rooms.LocalPlayer.ActorNumber;

    public void Service()
    {
        Rooms.Service();
        Chat.Service();
    }

    public void Dispose()
    {
        Rooms.Disconnect();
        Chat.Disconnect();
    }

    public void OnDisconnected(DisconnectCause cause, bool wasConnected) => Heard.Add($"disconnected {cause}");

    public void OnJoinedRoom(bool created) => Heard.Add(created ? "created" : "joined");

    public void OnJoinRoomFailed(int code, string reason) => Heard.Add($"failed {code}");

    public void OnCreateRoomFailed(string reason) => Heard.Add("failed to create");

    public void OnLeftRoom(bool kicked)
    {
        // Entries kept from this room would make OnObjectCreated throw if the next one used the
        // same view id.
        Objects.Clear();
        if (kicked) Heard.Add("kicked");
    }

    public void OnPlayerConnected(RoomPlayer player) => Heard.Add($"came {player}");

    public void OnPlayerDisconnected(RoomPlayer player) => Heard.Add($"went {player}");

    public void OnMasterClientSwitched(RoomPlayer master) => Heard.Add($"master {master}");

    public void OnRoomPropertyChanged(string key) => Heard.Add($"property {key}");

    /// <summary>
    /// Add throws on a view id that is already present, so a repeated creation isn't silently
    /// overwritten.
    /// </summary>
    public void OnObjectCreated(CreateObject creation, RoomPlayer owner) =>
        Objects.Add(creation.ViewId, (creation.Owner, creation.Position));

    public void OnObjectDestroyed(int viewId) => Objects.Remove(viewId);

    public void OnObjectsDestroyed(int ownerActor)
    {
        // Dictionary allows Remove during enumeration, so the lazy query needs no copy; adding
        // here would break it.
        foreach (var (viewId, _) in Objects.Where(entry => entry.Value.Owner == ownerActor)) Objects.Remove(viewId);
    }

    /// <summary>
    /// A null argument leaves an empty place: 1, null, 2 is written as (1,,2).
    /// </summary>
    public void OnRemoteCall(int viewId, string name, object?[] arguments) =>
        Heard.Add($"call {name}({string.Join(',', arguments)})");

    public void OnRoomEvent(byte code, object? content, int senderActor) =>
        Heard.Add($"event {code} {content} from {senderActor}");

    /// <summary>
    /// State for an unknown view id is dropped; otherwise only the position changes, and the owner
    /// stays as created.
    /// </summary>
    public void OnState(int viewId, in ViewPose pose, ReadOnlySpan<byte> values)
    {
        if (Objects.TryGetValue(viewId, out var known)) Objects[viewId] = (known.Owner, pose.Position);
    }

    public void OnDisconnected() => Heard.Add("chat ended");

    public void OnConnected() { }

    public void OnChatStateChange(ChatState state) { }

    public void OnGetMessages(string channelName, string[] senders, string[] messages) =>
        Heard.AddRange(senders.Zip(messages, (sender, message) => $"{sender}: {message}"));

    public void OnPrivateMessage(string sender, string message, string channelName) => Heard.Add($"{sender} whispers {message}");

    /// <summary>
    /// Only the first channel and its result are written down.
    /// </summary>
    public void OnSubscribed(string[] channelNames, bool[] results) =>
        Heard.Add($"{(results[0] ? "in" : "refused")} {channelNames[0]}");

    public void OnUnsubscribed(string[] channelNames) { }
}
