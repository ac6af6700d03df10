namespace Brimfrost.Game;

/// <summary>A component that hears from the room service for as long as it runs.</summary>
public abstract class RoomBehaviour : Component
{
    /// <summary>Also in offline mode.</summary>
    public virtual void OnJoinedRoom() { }

    public virtual void OnCreatedRoom() { }

    public virtual void OnJoinRoomFailed(int code, string message) { }

    public virtual void OnCreateRoomFailed(string message) { }

    public virtual void OnLeftRoom() { }

    /// <summary>The server has put the local player out of the room.</summary>
    public virtual void OnKicked() { }

    public virtual void OnPlayerConnected(RoomPlayer player) { }

    public virtual void OnPlayerDisconnected(RoomPlayer player) { }

    public virtual void OnMasterClientSwitched(RoomPlayer master) { }

    /// <summary>The server has confirmed, changed or taken back the room property under this key.</summary>
    public virtual void OnRoomPropertyChanged(string key) { }

    public virtual void OnRoomEvent(byte code, object? content, int senderActor) { }

    public virtual void OnObjectCreated(NetworkView view) { }

    public virtual void OnFailedToConnect(DisconnectCause cause) { }

    /// <summary>An established link ended without this client asking for it.</summary>
    public virtual void OnConnectionLost() { }

    /// <summary>After the end of any link, asked for or not.</summary>
    public virtual void OnDisconnected() { }
}
