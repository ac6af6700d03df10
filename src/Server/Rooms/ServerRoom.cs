using System.Net;

namespace Brimfrost.Server;

/// <summary>One room: who is in it, and who is its master.</summary>
internal sealed partial class ServerRoom
{
    private readonly List<Member> members = [];
    private readonly TimeProvider clock;
    private readonly TimeSpan playerTtl;
    private readonly TimeSpan emptyRoomTtl;
    private readonly TimeSpan leftRoomTtl;
    private readonly int maxPlayers;
    private readonly DateTimeOffset created;
    private DateTimeOffset emptySince;
    private int lastActor;

    // Whether anyone but the maker has come in. A room that only its maker ever entered is not kept for others once it is left.
    private bool visited;

    public ServerRoom(string region, JoinOrCreateRoom request, Door door, Peer maker, TimeProvider clock)
    {
        this.clock = clock;
        (Region, Name, Door, Maker, MakerAddress) = (region, request.Name.ToUpperInvariant(), door, maker.Identity, maker.Address);
        maxPlayers = Math.Clamp(request.MaxPlayers, RoomLimits.MinPlayers, RoomLimits.MaxPlayers);
        playerTtl = TimeSpan.FromMilliseconds(Math.Clamp(request.PlayerTtl, 0, RoomLimits.MaxTtlMilliseconds));
        emptyRoomTtl = TimeSpan.FromMilliseconds(Math.Clamp(request.EmptyRoomTtl, 0, RoomLimits.MaxTtlMilliseconds));
        leftRoomTtl = TimeSpan.FromMilliseconds(Math.Clamp(request.EmptyRoomTtl, 0, RoomLimits.LeftRoomTtlMilliseconds));
        created = emptySince = clock.GetUtcNow();
        properties = FirstProperties(request.Properties, Maker);
    }

    public string Region { get; }

    /// <summary>The identifier, in upper case.</summary>
    public string Name { get; }

    public Door Door { get; }

    /// <summary>Who made the room, and from where: what each may hold open at once is bounded.</summary>
    public Identity Maker { get; }

    public IPAddress MakerAddress { get; }

    public Member? Master { get; private set; }

    public bool IsFull => members.Count >= maxPlayers;

    public Member? FindMember(Identity player) => members.Find(member => member.Identity.Id == player.Id);

    public bool HasMemberNamed(string name) => members.Exists(member => member.Name == name);

    public Member Add(Peer peer, PlayerProperties playerProperties, bool isCreator)
    {
        var member = new Member(this, ++lastActor, peer.Identity, playerProperties);
        visited |= !isCreator;
        SendToAll(member.Introduction());
        members.Add(member);
        Door.Admit(peer.Identity);
        Seat(member, peer, isCreator);
        return member;
    }

    /// <summary>Gives the place to a link and tells that link everything about the room.</summary>
    public void Seat(Member member, Peer peer, bool isCreator = false)
    {
        // A rejoin can come before the server has noticed that the old link broke.
        member.Peer?.Drop();
        member.Peer = peer;
        if (Master?.Peer == null) Crown(member, except: member);

        peer.Send(new RoomEntered(Name, member.Actor, Master!.Actor, maxPlayers, properties));
        foreach (var present in members) peer.Send(present.Introduction());
        peer.Send(new JoinCompleted(isCreator));
        ReplayObjects(peer);
    }

    public void Suspend(Member member)
    {
        member.Peer = null;
        member.InactiveSince = clock.GetUtcNow();
        HandOverFrom(member);
    }

    public void Remove(Member member)
    {
        member.Peer = null;
        members.Remove(member);
        objects.RemoveAll(owned => owned.Owner == member);
        SendToAll(new PlayerLeft(member.Actor));
        HandOverFrom(member);
        if (Master == member) Master = null;
        emptySince = clock.GetUtcNow();
    }

    /// <summary>Frees the places that were held too long, and answers whether the room itself has run out.</summary>
    public bool Expire(DateTimeOffset now)
    {
        for (var i = members.Count - 1; i >= 0; i--)
            if (members[i].Peer == null && now - members[i].InactiveSince >= playerTtl) Remove(members[i]);
        return members.Count == 0 && now - emptySince >= (visited ? emptyRoomTtl : leftRoomTtl);
    }

    private Member? FindMember(int actor) => members.Find(member => member.Actor == actor);

    private void Kick(Member member)
    {
        member.Peer?.Send(new Kicked());
        Door.Forget(member.Identity);
        Remove(member);
    }

    /// <summary>Moderators and staff may take the room over, to clean up after players who are gone; nobody else.</summary>
    public void TakeMaster(Member sender)
    {
        if (sender.IsModerator && Master != sender) Crown(sender);
    }

    private void HandOverFrom(Member member)
    {
        if (Master == member && members.Find(other => other.Peer != null) is { } heir) Crown(heir);
    }

    private void Crown(Member heir, Member? except = null)
    {
        Master = heir;
        SendToAll(new MasterChanged(heir.Actor), except);
    }

    private void SendToAll(Message message, Member? except = null)
    {
        var bytes = MessageCodec.Encode(message);
        foreach (var member in members)
            if (member != except) member.Peer?.Send(bytes);
    }
}
