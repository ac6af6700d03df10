/*
 * Joins a room on the loopback server step by step: the connection request carries a Hello,
 * Welcome makes it ask for the room, and RoomEntered makes it create its character and set viewId.
 * These steps advance only while Poll is called repeatedly, and Send needs IsInRoom to be true
 * first. Receive also turns incoming state packets into Delays and counts incoming calls.
 */
using System.Diagnostics;
using System.Net;
using Brimfrost.Realtime;
using LiteNetLib;

namespace Brimfrost.Bench;

/// <summary>A rider's traffic without a game. It has no thread of its own: one thread polls it and makes it send.</summary>
internal sealed class BenchRider : IDisposable
{
    private const int UdpAndIpHeaderBytes = 28;

    /// <summary>
    /// Shared by the riders of this process, so a time stamped by one can be subtracted from
    /// another's reading.
    /// </summary>
    private static readonly Stopwatch Clock = Stopwatch.StartNew();

    private readonly NetManager manager;
    private readonly StateStream values = new();
    private readonly string room;
    private NetPeer? server;
    private int viewId;
    private double lastUpdate = Clock.Elapsed.TotalMilliseconds;

    public BenchRider(ServiceAccess access, string room)
    {
        this.room = room;
        var events = new EventBasedNetListener();
        // AutoRecycle takes the reader back once this handler returns, so Receive must not keep
        // the bytes.
        events.NetworkReceiveEvent += (peer, reader, _, _) =>
            Receive(peer, reader.RawData.AsMemory(reader.Position, reader.AvailableBytes));
        var seal = new LinkSeal();
        manager = new NetManager(events, seal)
        {
            AutoRecycle = true,
            EnableStatistics = true,
            IPv6Enabled = false,
        };
        // Port 0 lets the system pick a free port, so several riders can run side by side.
        manager.StartInManualMode(0);
        manager.Connect(new IPEndPoint(IPAddress.Loopback, access.Port),
            MessageCodec.Encode(new Hello(Service.Rooms, NetworkManager.GameVersion, access.Ticket, "us", seal.Secret)));

        // The nine values of a rider.
        values.Write(Vector2.One);
        values.Write(20f);
        foreach (var number in new[] { 12, 1, 0 }) values.Write(number);
        foreach (var flag in new[] { true, false, false, false }) values.Write(flag);
    }

    public bool IsInRoom => viewId != 0;

    public int CallsSent { get; private set; }

    public int CallsReceived { get; private set; }

    /// <summary>Milliseconds from each other rider's send to the poll that found it here.</summary>
    public List<double> Delays { get; } = new(capacity: 6000);

    /// <summary>
    /// The library counts payload alone, so headers are added: 100 packets of 50 bytes give 5000 +
    /// 2800 = 7800.
    /// </summary>
    public long BytesReceived => manager.Statistics.BytesReceived + manager.Statistics.PacketsReceived * UdpAndIpHeaderBytes;

    public void StartMeasuring()
    {
        Delays.Clear();
        manager.Statistics.Reset();
    }

    public void Poll()
    {
        manager.PollEvents();
        Flush();
    }

    public void Send(bool lands)
    {
        Span<byte> packet = stackalloc byte[StatePacket.MaxBytes];
        var pose = new ViewPose(Clock.Elapsed.TotalSeconds, 0, Vector3.One, Quaternion.Identity);
        // Write returns the length used, and only that much is sent. A lost state is not resent
        // and leaves no sample in Delays.
        server!.Send(packet[..StatePacket.Write(packet, viewId, pose, values.Bytes)], DeliveryMethod.Unreliable);
        if (lands)
        {
            Send(new RemoteCall(viewId, RemoteCalls.ToWire(RemoteCalls.LandRPC), [5f], Target: 0, Buffered: false));
            CallsSent++;
        }
        Flush();
    }

    public void Dispose() => manager.Stop();

    private void Flush()
    {
        var now = Clock.Elapsed.TotalMilliseconds;
        // In manual mode the elapsed milliseconds passed here drive resends and pings, and queued
        // packets go out.
        manager.ManualUpdate((float)(now - lastUpdate));
        lastUpdate = now;
    }

    private void Send(Message message) => server!.Send(MessageCodec.Encode(message), DeliveryMethod.ReliableOrdered);

    private void Receive(NetPeer peer, ReadOnlyMemory<byte> bytes)
    {
        if (StatePacket.TryRead(bytes.Span, out _, out var pose))
        {
            // A state stamped at 12.000 s and read at 12.015 s gives 15 ms, the wait for Poll
            // included.
            Delays.Add((Clock.Elapsed.TotalSeconds - pose.Time) * 1000);
            return;
        }
        switch (MessageCodec.Decode(bytes))
        {
            case Welcome:
                server = peer;
                Send(new JoinOrCreateRoom(room, "", 10, 30000, 30000, []));
                break;
            case RoomEntered entered:
                var id = entered.Actor * RoomClient.ViewsPerActor + 1;
                Send(new CreateObject(id, entered.Actor, "Character", Vector3.Zero, Quaternion.Identity));
                viewId = id;
                break;
            case RemoteCall: CallsReceived++; break;
        }
    }
}
