/*
 * Takes what the link reports and turns it into room state and listener calls, in the order of
 * arrival. Messages pass through one queue, which Drain empties into HandleOutside or
 * HandleInRoom, depending on whether Room is set at that moment. State packets skip the queue and
 * are handed on or dropped at once. A close waits until the messages before it have been
 * delivered, and only then ends the session.
 */
namespace Brimfrost.Realtime;

public sealed partial class RoomClient : ILinkListener
{
    private readonly Queue<Message> inbox = [];
    /// <summary>
    /// The room being filled between RoomEntered and JoinCompleted. Room stays null meanwhile, so
    /// the listener does not see a half-filled member list.
    /// </summary>
    private Room? entering;
    private DisconnectCause? unreportedClose;

    /// <summary>While false, messages wait in order and state packets are dropped; the link stays alive.</summary>
    public bool IsMessageQueueRunning { get; set; } = true;

    /// <summary>Delivers what has arrived. Call once a frame.</summary>
    public void Service()
    {
        // Messages held back by a pause go out before Poll brings newer packets; otherwise a fresh
        // state packet could overtake the older messages. Draining may also end the session, so
        // the link is looked up again afterwards.
        Drain();
        link?.Poll();
    }

    void ILinkListener.OnMessage(Message message)
    {
        // Queued even when it could be handled at once, so that it lines up behind messages still
        // waiting.
        inbox.Enqueue(message);
        Drain();
    }

    void ILinkListener.OnState(ReadOnlySpan<byte> packet)
    {
        if (IsMessageQueueRunning && Room != null && StatePacket.TryRead(packet, out var viewId, out var pose))
            listener.OnState(viewId, pose, packet[StatePacket.HeaderBytes..]);
    }

    void ILinkListener.OnClosed(DisconnectCause cause)
    {
        unreportedClose = cause;
        Drain();
    }

    private void Drain()
    {
        // Both conditions are read anew for each message, because a listener call may pause the
        // queue, and a handled message may enter or leave a room.
        while (IsMessageQueueRunning && inbox.TryDequeue(out var message))
        {
            if (Room != null) HandleInRoom(Room, message);
            else HandleOutside(message);
        }
        // EndSession clears the stored cause, so a close is reported once. If a listener call
        // disconnected during the loop, nothing is left to report here.
        if (IsMessageQueueRunning && unreportedClose is { } cause) EndSession(cause);
    }

    private void HandleOutside(Message message)
    {
        switch (message)
        {
            case Welcome welcome:
                LocalPlayer.Nickname = welcome.Name;
                welcomed = true;
                break;
            case RoomEntered room:
                entering = new Room(this, room.Name, room.MaxPlayers, room.Properties) { MasterActor = room.Master };
                // Set before the PlayerJoined messages that follow, which are compared with it.
                // The local actor then enters as the LocalPlayer object itself, which IsLocal
                // needs because it compares references.
                LocalPlayer.ActorNumber = room.Actor;
                break;
            case PlayerJoined player:
                entering?.Members.Add(player.Actor == LocalPlayer.ActorNumber ? LocalPlayer : NewPlayer(player));
                break;
            case JoinCompleted completed when entering != null:
                (Room, entering) = (entering, null);
                listener.OnJoinedRoom(completed.Created);
                break;
            case JoinFailed failure: listener.OnJoinRoomFailed(failure.Code, failure.Reason); break;
            case CreateFailed failure: listener.OnCreateRoomFailed(failure.Reason); break;
        }
    }

    private void HandleInRoom(Room room, Message message)
    {
        switch (message)
        {
            case PlayerJoined joined:
                room.Members.Add(NewPlayer(joined));
                listener.OnPlayerConnected(room.Members[^1]);
                break;
            case PlayerLeft left when room.GetPlayer(left.Actor) is { } player:
                // The player is out of the list before the listener hears of it, and the objects
                // go before their owner does.
                room.Members.Remove(player);
                listener.OnObjectsDestroyed(left.Actor);
                listener.OnPlayerDisconnected(player);
                break;
            case MasterChanged changed when room.GetPlayer(changed.Actor) is { } master:
                room.MasterActor = changed.Actor;
                listener.OnMasterClientSwitched(master);
                break;
            case SetRoomProperty property:
                room.Properties[property.Key] = property.Value;
                listener.OnRoomPropertyChanged(property.Key);
                break;
            case SetPlayerProperty property when room.GetPlayer(property.Actor) is { } player:
                player.Properties[property.Key] = property.Value;
                break;
            // The local player's own creations are skipped, since whoever calls CreateObject makes
            // that copy; creations of an owner who is not in the room are skipped too.
            case CreateObject creation when room.GetPlayer(creation.Owner) is { IsLocal: false } owner:
                listener.OnObjectCreated(creation, owner);
                break;
            case DestroyObject destroyed: listener.OnObjectDestroyed(destroyed.ViewId); break;
            case RemoteCall call when RemoteCalls.FromWire(call.Call) is { } name:
                listener.OnRemoteCall(call.ViewId, name, call.Arguments);
                break;
            case RoomEvent raised: listener.OnRoomEvent((byte)raised.Code, raised.Content, raised.Sender); break;
            // Only the room ends; the link stays up, and messages still queued go to HandleOutside
            // from here on.
            case Kicked: LeaveRoom(kicked: true); break;
        }
    }

    private RoomPlayer NewPlayer(PlayerJoined joined) =>
        new(this) { ActorNumber = joined.Actor, Nickname = joined.Name, Properties = joined.Properties };
}
