/*
 * Runs one connection from dialling to close. The constructor starts the network threads and looks
 * up the host in the background, and Poll then reports a failed dial or hands queued network
 * events to the listener. Incoming bytes are split into state packets and decoded messages. Every
 * ending, whether asked for or not, goes through Close, whose flag silences whatever comes later.
 */
using System.Net;
using System.Net.Sockets;
using LiteNetLib;

namespace Brimfrost.Realtime;

/// <summary>
/// One UDP connection to the server. Background threads keep it alive however long a frame takes; the listener hears of it
/// only inside <see cref="Poll"/>.
/// </summary>
internal sealed class Link
{
    /// <summary>
    /// Six seconds without hearing from the server end the link.
    /// </summary>
    public const int TimeoutMilliseconds = 6000;

    private readonly NetManager manager;
    private readonly ILinkListener listener;
    private readonly Task<NetPeer?> dialling;
    /// <summary>
    /// Null until Poll delivers the connected event, and sending does nothing before that.
    /// </summary>
    private NetPeer? peer;
    private bool closed;

    /// <param name="hello">Without its secret, which the link adds.</param>
    public Link(ServiceAccess access, Hello hello, ILinkListener listener)
    {
        var seal = new LinkSeal();
        this.listener = listener;
        var events = new EventBasedNetListener();
        events.PeerConnectedEvent += connected => peer = connected;
        events.NetworkReceiveEvent += (_, reader, _, _) => Receive(reader);
        events.PeerDisconnectedEvent += (_, info) => Fail(CauseOf(info));
        manager = new NetManager(events, seal)
        {
            AutoRecycle = true,
            IPv6Enabled = false,
            DisconnectTimeout = TimeoutMilliseconds,
            MaxConnectAttempts = 16,
        };
        manager.Start();
        // The hello travels as the data of the connection request, and carries the secret because
        // the server needs it to check and make the seals.
        dialling = DialAsync(access, MessageCodec.Encode(hello with { Secret = seal.Secret }));
    }

    public void Poll()
    {
        // Result is read only once the task has completed, so this never blocks a frame.
        if (dialling is { IsCompleted: true, Result: null }) Fail(DisconnectCause.ServerUnreachable);
        if (!closed) manager.PollEvents();
    }

    public void Send(Message message) => Send(MessageCodec.Encode(message), DeliveryMethod.ReliableOrdered);

    public void SendState(ReadOnlySpan<byte> packet) => Send(packet, DeliveryMethod.Unreliable);

    /// <summary>Says goodbye, which gives up the player's place at once. The listener hears nothing more.</summary>
    public void Close()
    {
        if (closed) return;
        // Set before the manager stops, so that no event from the shutdown reaches the listener.
        closed = true;
        manager.Stop();
    }

    /// <summary>
    /// Answers null when the name cannot be resolved, has no IPv4 address, or the manager was
    /// stopped during the lookup; Poll turns that null into ServerUnreachable.
    /// </summary>
    private async Task<NetPeer?> DialAsync(ServiceAccess access, byte[] hello)
    {
        try
        {
            var addresses = await Dns.GetHostAddressesAsync(access.Host, AddressFamily.InterNetwork).ConfigureAwait(false);
            return addresses.Length == 0 ? null : manager.Connect(new IPEndPoint(addresses[0], access.Port), hello);
        }
        catch (Exception failure) when (failure is SocketException or ArgumentException or InvalidOperationException)
        {
            return null;
        }
    }

    private void Send(ReadOnlySpan<byte> bytes, DeliveryMethod method)
    {
        if (closed || peer == null) return;
        peer.Send(bytes, method);
        // Wakes the network thread, so the bytes need not wait for its next regular round.
        manager.TriggerUpdate();
    }

    private void Receive(NetPacketReader reader)
    {
        // One PollEvents call can deliver several events, and the listener may close the link
        // during an earlier one.
        if (closed) return;
        var bytes = reader.RawData.AsMemory(reader.Position, reader.AvailableBytes);
        // Bytes that are neither a state packet nor a decodable message are dropped, and the link
        // goes on.
        if (StatePacket.IsState(bytes.Span)) listener.OnState(bytes.Span);
        else if (MessageCodec.Decode(bytes) is { } message) listener.OnMessage(message);
    }

    private void Fail(DisconnectCause cause)
    {
        if (closed) return;
        // Closed first, so the listener finds the link already finished and its own call to Close
        // does nothing.
        Close();
        listener.OnClosed(cause);
    }

    /// <summary>
    /// A rejection with exactly one byte of data names its cause: byte 5 gives WrongVersion. Any
    /// other rejection counts as ClosedByServer.
    /// </summary>
    private static DisconnectCause CauseOf(DisconnectInfo info) => info.Reason switch
    {
        DisconnectReason.ConnectionRejected when info.AdditionalData is { AvailableBytes: 1 } data =>
            (DisconnectCause)data.GetByte(),
        DisconnectReason.ConnectionRejected or DisconnectReason.RemoteConnectionClose => DisconnectCause.ClosedByServer,
        DisconnectReason.Timeout => DisconnectCause.TimedOut,
        _ => DisconnectCause.ServerUnreachable,
    };
}
