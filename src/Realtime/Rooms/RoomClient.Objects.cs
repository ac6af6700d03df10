using System.Numerics;

namespace Brimfrost.Realtime;

public sealed partial class RoomClient
{
    /// <summary>A view's id is its owner's actor number times this, plus a serial number.</summary>
    public const int ViewsPerActor = 1000;

    private int lastViewSerial;

    /// <summary>
    /// Makes the object exist for the others, now and later, and returns its view id. The caller makes its own copy.
    /// </summary>
    public int CreateObject(string template, Vector3 position, Quaternion rotation)
    {
        lastViewSerial = lastViewSerial % (ViewsPerActor - 1) + 1;
        var viewId = Math.Max(LocalPlayer.ActorNumber, 0) * ViewsPerActor + lastViewSerial;
        SendInRoom(new CreateObject(viewId, LocalPlayer.ActorNumber, template, position, rotation));
        return viewId;
    }

    public void DestroyObject(int viewId)
    {
        SendInRoom(new DestroyObject(viewId));
        listener.OnObjectDestroyed(viewId);
    }

    public void DestroyObjectsOf(RoomPlayer owner)
    {
        SendInRoom(new DestroyObjectsOf(owner.ActorNumber));
        listener.OnObjectsDestroyed(owner.ActorNumber);
    }

    /// <summary>
    /// Runs the call on every client, here before this returns. A buffered call also reaches those who join later.
    /// </summary>
    public void CallAll(int viewId, string name, object?[] arguments, bool buffered = false)
    {
        SendInRoom(new RemoteCall(viewId, RemoteCalls.ToWire(name), arguments, Target: 0, buffered));
        listener.OnRemoteCall(viewId, name, arguments);
    }

    public void Call(RoomPlayer target, int viewId, string name, object?[] arguments)
    {
        if (target.IsLocal) listener.OnRemoteCall(viewId, name, arguments);
        else SendInRoom(new RemoteCall(viewId, RemoteCalls.ToWire(name), arguments, target.ActorNumber, Buffered: false));
    }

    /// <summary>Sends reliably to the given actors, or with none given to everybody else.</summary>
    public void RaiseEvent(byte code, object? content, params int[] targetActors) =>
        SendInRoom(new RoomEvent(code, content, targetActors, LocalPlayer.ActorNumber));

    public void SendState(int viewId, in ViewPose pose, ReadOnlySpan<byte> values)
    {
        if (Room == null || link == null) return;
        Span<byte> packet = stackalloc byte[StatePacket.MaxBytes];
        link.SendState(packet[..StatePacket.Write(packet, viewId, pose, values)]);
    }
}
