using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Brimfrost.Driver;

/// <summary>A bad network on loopback: passes datagrams between clients and a server late, out of order, or not at all.</summary>
public sealed class LossyRelay : IDisposable
{
    private readonly UdpClient front = new(new IPEndPoint(IPAddress.Loopback, 0));
    private readonly ConcurrentDictionary<IPEndPoint, UdpClient> backs = [];
    private readonly CancellationTokenSource stop = new();

    public LossyRelay() => _ = Pump(front, packet => Forward(BackFor(packet.RemoteEndPoint), packet.Buffer, Server));

    public int Port => ((IPEndPoint)front.Client.LocalEndPoint!).Port;

    public int ServerPort { get; set; }

    /// <summary>Where the server sees the relayed clients come from: any address of the loopback range.</summary>
    public IPAddress Address { get; init; } = IPAddress.Loopback;

    /// <summary>Each way.</summary>
    public int DelayMilliseconds { get; set; }

    public int JitterMilliseconds { get; set; }

    /// <summary>0 to 1; 1 cuts every link.</summary>
    public double Loss { get; set; }

    private IPEndPoint Server => new(IPAddress.Loopback, ServerPort);

    public void Dispose()
    {
        stop.Cancel();
        front.Dispose();
        foreach (var back in backs.Values) back.Dispose();
    }

    /// <summary>
    /// Sends a datagram to the server from the address and port at which the server knows each client, as someone could who
    /// knows them but cannot read the traffic.
    /// </summary>
    public void Forge(byte[] datagram)
    {
        foreach (var back in backs.Values) back.Send(datagram, datagram.Length, Server);
    }

    private UdpClient BackFor(IPEndPoint client) => backs.GetOrAdd(client, address =>
    {
        var back = new UdpClient(new IPEndPoint(Address, 0));
        _ = Pump(back, packet => Forward(front, packet.Buffer, address));
        return back;
    });

    private async Task Pump(UdpClient socket, Func<UdpReceiveResult, Task> pass)
    {
        while (!stop.IsCancellationRequested) _ = pass(await socket.ReceiveAsync(stop.Token).ConfigureAwait(false));
    }

    private async Task Forward(UdpClient socket, byte[] datagram, IPEndPoint to)
    {
        if (Random.Shared.NextDouble() < Loss) return;
        var delay = DelayMilliseconds + Random.Shared.Next(-JitterMilliseconds, JitterMilliseconds + 1);
        await Task.Delay(Math.Max(0, delay), stop.Token).ConfigureAwait(false);
        await socket.SendAsync(datagram, to, stop.Token).ConfigureAwait(false);
    }
}
