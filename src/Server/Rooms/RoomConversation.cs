/*
 * Takes the messages of one link, first to get it into a room and then to hand what it says to
 * that room. A player may set properties before joining, and Join, Rejoin or JoinOrCreate then
 * carries them in. A false answer from Receive or ReceiveState makes the host drop the link,
 * whereas a refused join is answered with a message and leaves the link open for another try.
 */
namespace Brimfrost.Server;

/// <summary>One link to the room service: the ways into a room, and then the passing on of what it says there.</summary>
internal sealed class RoomConversation(Peer peer, string region, RoomDirectory rooms) : IConversation
{
    // Of the link's allowance. A join is answered with the whole room, and a copy of grabs has every client load poses.
    private const int JoinCost = 50;
    private const int CopyGrabsCost = 30;

    private readonly PlayerProperties properties = new(peer.Identity);
    /// <summary>
    /// May be out of date: the room can take the place away without telling this conversation, so
    /// read it through Place.
    /// </summary>
    private Member? lastPlace;
    /// <summary>
    /// Counts over the whole life of the link; destroying objects or changing rooms does not lower
    /// it.
    /// </summary>
    private int objectsCreated;

    public Peer Peer => peer;

    /// <summary>
    /// Null once the place has been given up, is inactive or is held by another link, since its
    /// Peer is then no longer this one.
    /// </summary>
    private Member? Place => lastPlace?.Peer == peer ? lastPlace : null;

    public bool Receive(Message message)
    {
        // What a client says in a room may still be on its way when it is put out of it, and is then ignored.
        var place = Place;
        // The guarded cases have to stand before the plain ones of the same type, which would
        // otherwise take the message first.
        switch (message)
        {
            // Joining from within a room is refused before the cost is charged.
            case JoinRoom or RejoinRoom or JoinOrCreateRoom when place != null || !peer.Spend(JoinCost): return false;
            case JoinRoom join: Join(join); break;
            case RejoinRoom rejoin: Rejoin(rejoin); break;
            case JoinOrCreateRoom request: JoinOrCreate(request); break;
            // Outside a room there is no actor number yet, so the write goes to this link's own
            // table; one that is refused there gets no answer.
            case SetPlayerProperty { Actor: RoomPlayer.NoActor } own when place == null: properties.TrySet(own); break;
            case SetPlayerProperty write: place?.Room.Handle(place, write); break;
            case SetRoomProperty write: place?.Room.Handle(place, write); break;
            case LockRoom request: place?.Room.Handle(place, request); break;
            case EditRoomList edit: place?.Room.Handle(place, edit); break;
            case TakeMaster: place?.Room.TakeMaster(place); break;
            // Exactly the limit is allowed, and the next creation ends the link. Those sent
            // outside a room count too.
            case CreateObject when ++objectsCreated > RoomLimits.MaxCreationsPerLink: return false;
            case CreateObject creation: place?.Room.Handle(place, creation); break;
            case DestroyObject request: place?.Room.Handle(place, request); break;
            case DestroyObjectsOf request: place?.Room.Handle(place, request); break;
            case RemoteCall call when RemoteCalls.FromWire(call.Call) == RemoteCalls.CopyGrabs && !peer.Spend(CopyGrabsCost):
                return false;
            case RemoteCall call: place?.Room.Handle(place, call); break;
            case RoomEvent raised: place?.Room.Handle(place, raised); break;
            default: return false;
        }
        return true;
    }

    public bool ReceiveState(ReadOnlySpan<byte> packet)
    {
        if (!StatePacket.TryRead(packet, out var viewId, out var pose)) return false;
        // A well-formed pose from outside a room is ignored, not held against the client.
        if (Place is { } place) place.Room.Relay(place, viewId, pose, packet);
        return true;
    }

    public void End(bool linkBroke)
    {
        // A broken link leaves the place inactive for a rejoin, while a chosen end gives it up.
        if (Place is not { } place) return;
        if (linkBroke) place.Room.Suspend(place);
        else place.Room.Remove(place);
    }

    private void Join(JoinRoom request)
    {
        var gameId = RoomDirectory.GameId(region, request.Name);
        // A closed room still checks the password: a wrong one is reported as such, and a right
        // one learns that the room is gone. With no closed room the comparison is null == false,
        // which is not true, so the last branch answers.
        if (rooms.Find(gameId) is { } room) Enter(room, request.Proof);
        else if (rooms.FindClosed(gameId)?.Door.Opens(peer.Identity, peer.Address, request.Proof) == false)
            Fail(JoinError.WrongPassword);
        else Fail(JoinError.RoomDoesNotExist);
    }

    private void Rejoin(RejoinRoom request)
    {
        // Also for a room that has closed meanwhile: the plain join that follows is the one that can make it again.
        if (rooms.Find(RoomDirectory.GameId(region, request.Name))?.FindMember(peer.Identity) is not { } place)
        {
            Fail(JoinError.RejoinerNotFound);
            return;
        }
        lastPlace = place;
        place.Room.Seat(place, peer);
        // Seat is not given what this link has set so far, so it is replayed as ordinary writes
        // under the place's actor number.
        foreach (var (key, value) in properties.Table) place.Room.Handle(place, new SetPlayerProperty(place.Actor, key, value));
    }

    private void JoinOrCreate(JoinOrCreateRoom request)
    {
        // A room that exists already is entered under the same rules as a plain join, and the
        // request's other wishes are ignored.
        if (rooms.Find(RoomDirectory.GameId(region, request.Name)) is { } room) Enter(room, request.Proof);
        else if (!RoomLimits.IsIdentifier(request.Name)) peer.Send(new CreateFailed("A room cannot have that name"));
        else if (rooms.RefusalOfRoomFor(peer) is { } refusal) peer.Send(new CreateFailed(refusal));
        else if (rooms.TryCreate(region, request, peer) is { } made) lastPlace = made.Add(peer, properties, isCreator: true);
        else Fail(JoinError.WrongPassword);
    }

    /// <summary>
    /// The order decides which reason is given. An inactive place is tested before the name, so
    /// that its owner is told to rejoin. The door comes before the head count, so only someone it
    /// lets in learns that the room is full, and a wrong password counts as a guess even at a full
    /// room.
    /// </summary>
    private void Enter(ServerRoom room, string proof)
    {
        if (room.IsBanned(peer.Name)) Fail(JoinError.Banned);
        else if (room.FindMember(peer.Identity) is { Peer: null }) Fail(JoinError.HoldsInactivePlace);
        else if (room.HasMemberNamed(peer.Name)) Fail(JoinError.AlreadyActive);
        else if (!room.Door.Opens(peer.Identity, peer.Address, proof)) Fail(JoinError.WrongPassword);
        else if (room.IsFull) Fail(JoinError.RoomFull);
        else lastPlace = room.Add(peer, properties, isCreator: false);
    }

    /// <summary>
    /// RoomDoesNotExist has no arm of its own, so a new code without one would be sent with that
    /// text.
    /// </summary>
    private void Fail(short code) => peer.Send(new JoinFailed(code, code switch
    {
        JoinError.Banned => "Banned from the room",
        JoinError.WrongPassword => "Wrong password",
        JoinError.AlreadyActive => "Already in the room",
        JoinError.HoldsInactivePlace => "A place is being held for a rejoin",
        JoinError.RejoinerNotFound => "No place to rejoin",
        JoinError.RoomFull => "The room is full",
        _ => "The room does not exist",
    }));
}
