/*
 * Drives the room client from one component that is made on first use and kept across scenes.
 * Update services the client and then moves the views that follow a remote owner; LateUpdate sends
 * the state of the local player's views at a limited rate. What the client reports comes back
 * through the listener methods, which change or look up views in NetworkView's shared list, or
 * pass the news to the running RoomBehaviours.
 */
namespace Brimfrost.Game;

/// <summary>Owns the room client, runs it every frame, and carries what it reports to the scene.</summary>
internal sealed class NetworkPump : Component, IRoomListener
{
    private const double SendInterval = 0.05;

    // Milliseconds of real time. Keeps a host whose clock runs fast from flooding the server.
    private const long ShortestSendGap = 15;

    private static NetworkPump? instance;

    private double nextSend;
    private long lastSendTick;

    private NetworkPump() => Client = new RoomClient(this);

    public static NetworkPump Instance
    {
        get
        {
            // A destroyed pump counts as missing, so the next access makes another one with its
            // own client.
            if (instance.IsAlive()) return instance;
            var holder = new SceneObject("Network");
            holder.KeepAcrossScenes();
            return instance = holder.Add(new NetworkPump());
        }
    }

    public RoomClient Client { get; }

    public void OnDisconnected(DisconnectCause cause, bool wasConnected)
    {
        // A close that this client asked for gives only OnDisconnected. Otherwise OnConnectionLost
        // comes first if the link had been up, or OnFailedToConnect if it never was.
        if (cause != DisconnectCause.ClosedByClient)
            Notify(wasConnected ? receiver => receiver.OnConnectionLost() : receiver => receiver.OnFailedToConnect(cause));
        Notify(receiver => receiver.OnDisconnected());
    }

    public void OnJoinedRoom(bool created)
    {
        if (created) Notify(receiver => receiver.OnCreatedRoom());
        Notify(receiver => receiver.OnJoinedRoom());
    }

    public void OnJoinRoomFailed(int code, string reason) => Notify(receiver => receiver.OnJoinRoomFailed(code, reason));

    public void OnCreateRoomFailed(string reason) => Notify(receiver => receiver.OnCreateRoomFailed(reason));

    public void OnLeftRoom(bool kicked)
    {
        // Done before the receivers are told, so they no longer find the other players' views. The
        // local player's own views stay.
        NetworkView.DestroyWhere(view => !view.IsMine);
        Notify(receiver => receiver.OnLeftRoom());
        if (kicked) Notify(receiver => receiver.OnKicked());
    }

    public void OnPlayerConnected(RoomPlayer player) => Notify(receiver => receiver.OnPlayerConnected(player));

    public void OnPlayerDisconnected(RoomPlayer player) => Notify(receiver => receiver.OnPlayerDisconnected(player));

    public void OnMasterClientSwitched(RoomPlayer master) => Notify(receiver => receiver.OnMasterClientSwitched(master));

    public void OnRoomPropertyChanged(string key) => Notify(receiver => receiver.OnRoomPropertyChanged(key));

    public void OnRoomEvent(byte code, object? content, int senderActor)
    {
        if (content is Vector3 position && !StatePacket.IsInWorld(position)) return;
        Notify(receiver => receiver.OnRoomEvent(code, content, senderActor));
    }

    public void OnObjectCreated(CreateObject creation, RoomPlayer owner)
    {
        if (NetworkView.FindTemplate(creation.Template) is not { } template) return;
        var created = template.Spawn(creation.ViewId, owner, creation.Position, StatePacket.Normalized(creation.Rotation));
        Notify(receiver => receiver.OnObjectCreated(created.GetComponent<NetworkView>()!));
    }

    public void OnObjectDestroyed(int viewId) => NetworkView.DestroyWhere(view => view.ViewId == viewId);

    /// <summary>
    /// Owner is set on each listed view, because Spawn assigns it before adding the view.
    /// </summary>
    public void OnObjectsDestroyed(int ownerActor) => NetworkView.DestroyWhere(view => view.Owner!.ActorNumber == ownerActor);

    public void OnRemoteCall(int viewId, string name, object?[] arguments) => NetworkView.Find(viewId)?.Receive(name, arguments);

    public void OnState(int viewId, in ViewPose pose, ReadOnlySpan<byte> values) =>
        NetworkView.Find(viewId)?.Receive(pose, values);

    protected override void Update()
    {
        Client.Service();
        // An index copes with views being added or removed by what FollowOwner runs; a foreach
        // would throw.
        for (var i = 0; i < NetworkView.All.Count; i++) NetworkView.All[i].FollowOwner();
    }

    protected override void LateUpdate()
    {
        if (Client.Room == null || Client.OfflineMode || Time.UnscaledNow < nextSend) return;
        // Leaves nextSend as it is, so the send is tried again next frame.
        if (Environment.TickCount64 - lastSendTick < ShortestSendGap) return;
        lastSendTick = Environment.TickCount64;
        // Holds the average rate while frames are on time: due at 10.00 and sent at 10.02, the
        // next is due at 10.05. Sent only at 10.30 after a stall, it counts on from 10.30, so
        // missed sends are not made up in a burst.
        nextSend = Math.Max(nextSend + SendInterval, Time.UnscaledNow);
        for (var i = 0; i < NetworkView.All.Count; i++) NetworkView.All[i].SendState();
    }

    protected override void OnDestroy() => Client.Disconnect();

    // These notifications are rare, so the receivers are searched for instead of having to enrol.
    private static void Notify(Action<RoomBehaviour> notification)
    {
        foreach (var receiver in SceneManager.FindComponents<RoomBehaviour>())
            if (receiver.IsRunning) Guard.Raise(notification, receiver);
    }
}
