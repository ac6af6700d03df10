namespace Brimfrost.Realtime;

/// <summary>
/// The client of the room service. Every operation takes effect locally first and is then told to the server, so the offline
/// room is the same code with nobody to tell. Not thread-safe.
/// </summary>
public sealed partial class RoomClient
{
    private const int OfflineActor = 1;

    private readonly IRoomListener listener;
    private Link? link;
    private bool welcomed;
    private bool offlineMode;

    public RoomClient(IRoomListener listener)
    {
        this.listener = listener;
        LocalPlayer = new RoomPlayer(this);
    }

    public RoomPlayer LocalPlayer { get; }

    public Room? Room { get; private set; }

    /// <summary>The region of the current link; null without one.</summary>
    public string? Region { get; private set; }

    /// <summary>True while there is a link, even one that is still coming up, and in offline mode.</summary>
    public bool IsConnected => offlineMode || link != null;

    public bool IsConnectedAndReady => offlineMode || welcomed;

    /// <summary>Rooms run locally. Switching either way ends the current link and room.</summary>
    public bool OfflineMode
    {
        get => offlineMode;
        set
        {
            if (value == offlineMode) return;
            Disconnect();
            offlineMode = value;
        }
    }

    public void Connect(ServiceAccess access, string version, string region)
    {
        Disconnect();
        offlineMode = false;
        Region = region;
        link = new Link(access, new Hello(Realtime.Service.Rooms, version, access.Ticket, region, Secret: ""), this);
    }

    /// <summary>Leaves the room for good and ends the link. Offline mode stays as it is.</summary>
    public void Disconnect() => EndSession(DisconnectCause.ClosedByClient);

    /// <summary>Each of the three joins answers whether the request went out; the listener hears the outcome.</summary>
    public bool JoinRoom(string name, string? password = null) =>
        RequestJoin(new JoinRoom(name, RoomPassword.Proof(name, password)));

    public bool RejoinRoom(string name) => RequestJoin(new RejoinRoom(name));

    /// <param name="password">What opens a private room whose options carry only the marker.</param>
    public bool JoinOrCreateRoom(string name, RoomOptions options, string? password = null)
    {
        var properties = new PropertyTable(options.Properties);
        var proof = RoomPassword.Proof(name, password ?? properties.Get<string>(PropertyKeys.Password));
        if (properties.ContainsKey(PropertyKeys.Password)) properties[PropertyKeys.Password] = RoomPassword.Marker;
        if (!offlineMode)
            return RequestJoin(
                new JoinOrCreateRoom(name, proof, options.MaxPlayers, options.PlayerTtl, options.EmptyRoomTtl, properties));

        LeaveRoom(kicked: false);
        LocalPlayer.ActorNumber = OfflineActor;
        Room = new Room(this, name, options.MaxPlayers, properties) { MasterActor = OfflineActor, Members = { LocalPlayer } };
        listener.OnJoinedRoom(created: true);
        return true;
    }

    internal void SendInRoom(Message message)
    {
        if (Room != null) link?.Send(message);
    }

    private bool RequestJoin(Message request)
    {
        if (!welcomed || Room != null) return false;
        // The server holds these for the join, so that the others never see the player without an outfit.
        foreach (var (key, value) in LocalPlayer.Properties) link!.Send(new SetPlayerProperty(RoomPlayer.NoActor, key, value));
        link!.Send(request);
        return true;
    }

    private void LeaveRoom(bool kicked)
    {
        if (Room == null) return;
        Room = null;
        LocalPlayer.ActorNumber = RoomPlayer.NoActor;
        listener.OnLeftRoom(kicked);
    }

    private void EndSession(DisconnectCause cause)
    {
        var (ended, wasConnected) = (link, welcomed);
        (link, welcomed, Region, entering, unreportedClose) = (null, false, null, null, null);
        ended?.Close();
        inbox.Clear();
        IsMessageQueueRunning = true;
        LeaveRoom(kicked: false);
        if (ended != null) listener.OnDisconnected(cause, wasConnected);
    }
}
