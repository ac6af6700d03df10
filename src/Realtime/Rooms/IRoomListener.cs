namespace Brimfrost.Realtime;

/// <summary>What a <see cref="RoomClient"/> reports, always on the thread that calls it.</summary>
public interface IRoomListener
{
    /// <param name="wasConnected">False when the link never came up.</param>
    void OnDisconnected(DisconnectCause cause, bool wasConnected);

    void OnJoinedRoom(bool created);

    void OnJoinRoomFailed(int code, string reason);

    void OnCreateRoomFailed(string reason);

    void OnLeftRoom(bool kicked);

    void OnPlayerConnected(RoomPlayer player);

    void OnPlayerDisconnected(RoomPlayer player);

    void OnMasterClientSwitched(RoomPlayer master);

    void OnRoomPropertyChanged(string key);

    void OnObjectCreated(CreateObject creation, RoomPlayer owner);

    void OnObjectDestroyed(int viewId);

    void OnObjectsDestroyed(int ownerActor);

    void OnRemoteCall(int viewId, string name, object?[] arguments);

    void OnRoomEvent(byte code, object? content, int senderActor);

    void OnState(int viewId, in ViewPose pose, ReadOnlySpan<byte> values);
}
