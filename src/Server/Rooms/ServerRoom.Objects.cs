/*
 * Keeps the networked objects that members own in a room and relays what clients do with them.
 * Each request is checked against the object's owner or the sender's role, and one that fails is
 * dropped without an answer. Buffered calls stay with their object, so that ReplayObjects, which
 * Seat runs for every new link, can bring a newcomer up to date.
 */
namespace Brimfrost.Server;

internal sealed partial class ServerRoom
{
    private readonly List<NetworkedObject> objects = [];

    public void Handle(Member sender, CreateObject creation)
    {
        // The quotient names the owning actor: actor 3 may use ids from 3 * ViewsPerActor to just
        // below 4 * ViewsPerActor.
        if (creation.ViewId / RoomClient.ViewsPerActor != sender.Actor || FindObject(creation.ViewId) != null) return;
        if (objects.Count(owned => owned.Owner == sender) >= RoomLimits.MaxObjectsPerPlayer) return;
        if (!StatePacket.IsInWorld(creation.Position) || !RoomLimits.IsName(creation.Template)) return;
        objects.Add(new NetworkedObject(sender, creation, clock));
        SendToAll(objects[^1].Creation(), except: sender);
    }

    public void Handle(Member sender, DestroyObject request)
    {
        if (FindObject(request.ViewId) is { } doomed) Destroy(sender, doomed);
    }

    public void Handle(Member sender, DestroyObjectsOf request)
    {
        // FindAll returns a separate list, so Destroy can remove from objects during the loop.
        foreach (var doomed in objects.FindAll(owned => owned.Owner.Actor == request.Actor)) Destroy(sender, doomed);
    }

    public void Handle(Member sender, RemoteCall call)
    {
        if (FindObject(call.ViewId) is not { } view || RemoteCalls.FromWire(call.Call) is not { } name) return;
        if (!MayCall(sender, view.Owner, name, call)) return;
        // Checked last, so that a call refused above spends nothing of the object's allowance.
        if (name == RemoteCalls.Unfreeze && !view.PositionRequests.TrySpend(1)) return;

        if (call.Target != 0) FindMember(call.Target)?.Peer?.Send(call);
        else SendToAll(call, except: sender);
        // Only calls to everybody are kept for newcomers. One over 128 bytes has still been
        // relayed, but is not replayed.
        if (call is { Buffered: true, Target: 0 } && MessageCodec.Encode(call).Length <= RoomLimits.MaxBufferedCallBytes)
            view.Buffer(call);
        // Comes after the relay, because Kick clears the owner's link and the call could no longer
        // reach it.
        if (name == RemoteCalls.KickPlayer) Kick(view.Owner);
    }

    public void Handle(Member sender, RoomEvent raised)
    {
        // The sender's number is set here, whatever the client wrote, and the event is encoded
        // once for all receivers.
        var bytes = MessageCodec.Encode(raised with { Sender = sender.Actor, Targets = [] });
        // Without targets everyone but the sender gets the event; a list of targets may include
        // the sender.
        foreach (var member in members)
            if (raised.Targets is [] ? member != sender : raised.Targets.Contains(member.Actor)) member.Peer?.Send(bytes);
    }

    public void Relay(Member sender, int viewId, in ViewPose pose, ReadOnlySpan<byte> packet)
    {
        if (FindObject(viewId) is not { } view || view.Owner != sender) return;
        view.Pose = pose;
        foreach (var member in members)
            if (member != sender) member.Peer?.SendState(packet);
    }

    private static bool MayCall(Member sender, Member owner, string name, RemoteCall call) => name switch
    {
        // The master's kick of a banned player is never needed: such a player does not get in.
        RemoteCalls.KickPlayer => sender.IsModerator && call.Target == owner.Actor,
        RemoteCalls.Unfreeze => call.Target == owner.Actor && call.Arguments is [],
        RemoteCalls.FilterChatRPC => sender == owner && sender.IsModerator,
        RemoteCalls.CopyGrabs => sender == owner && call.Arguments is [int wearer, int] && wearer == call.ViewId,
        _ => sender == owner,
    };

    private NetworkedObject? FindObject(int viewId)
    {
        foreach (var candidate in objects)
            if (candidate.ViewId == viewId) return candidate;
        return null;
    }

    private void Destroy(Member sender, NetworkedObject doomed)
    {
        // The master may also remove objects of a member whose link is gone but whose place is
        // still held.
        var cleansUp = sender == Master && doomed.Owner.Peer == null;
        if (doomed.Owner != sender && !cleansUp) return;
        objects.Remove(doomed);
        SendToAll(new DestroyObject(doomed.ViewId), except: sender);
    }

    private void ReplayObjects(Peer newcomer)
    {
        // All objects before any call, since a call may name another player's object.
        foreach (var existing in objects) newcomer.Send(existing.Creation());
        foreach (var call in objects.SelectMany(existing => existing.BufferedCalls)) newcomer.Send(call);
    }
}
