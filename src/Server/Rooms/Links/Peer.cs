using System.Net;
using LiteNetLib;

namespace Brimfrost.Server;

/// <summary>One client's link to one of the services, with its allowance of traffic.</summary>
internal sealed class Peer(NetPeer connection, Identity identity, TimeProvider clock)
{
    // Unacknowledged packets, beyond which the client is not keeping up. Entering the fullest room queues far fewer.
    private const int LongestBacklog = 20_000;

    // A packet costs one, and one more for each kilobyte. A rider spends about 25 a second.
    private readonly Allowance work = new(clock, most: 1000, perSecond: 150);

    // Bytes on the wire, where a rider sends under 2,000 a second. The burst covers a large pack that is sent many times over.
    private readonly Allowance traffic = new(clock, most: 4 << 20, perSecond: 16 << 10);
    private long bytesCounted;

    public Identity Identity => identity;

    public string Name => identity.Name;

    public IPAddress Address => connection.Address;

    /// <summary>Put out by the server; whatever it still sends is ignored.</summary>
    public bool IsDropped { get; private set; }

    public static double CostOf(int messageBytes) => 1 + messageBytes / 1024.0;

    /// <summary>Drops the client and answers false when it has overspent.</summary>
    public bool Spend(double cost)
    {
        if (!work.TrySpend(cost)) Drop();
        return !IsDropped;
    }

    /// <summary>Also counts what never becomes a message, such as fragments that are left unfinished to fill memory.</summary>
    public bool SpendTraffic()
    {
        var before = bytesCounted;
        bytesCounted = connection.Statistics.BytesReceived;
        return bytesCounted == before || traffic.TrySpend(bytesCounted - before);
    }

    /// <summary>Takes back a refused write. The client pays, since a few bytes can ask for a large value.</summary>
    public void Correct(Message trueValue)
    {
        var bytes = MessageCodec.Encode(trueValue);
        if (Spend(CostOf(bytes.Length))) Send(bytes);
    }

    public void Send(Message message) => Send(MessageCodec.Encode(message));

    public void Send(byte[] encodedMessage)
    {
        if (connection.GetPacketsCountInReliableQueue(0, ordered: true) > LongestBacklog) Drop();
        else connection.Send(encodedMessage, DeliveryMethod.ReliableOrdered);
    }

    public void SendState(ReadOnlySpan<byte> packet) => connection.Send(packet, DeliveryMethod.Unreliable);

    /// <summary>Ends the link. Its service hears of that later, so this is safe inside any loop.</summary>
    public void Drop()
    {
        IsDropped = true;
        connection.Disconnect();
    }
}
