using LiteNetLib;

namespace Brimfrost.Server;

/// <summary>One client's link to one of the services, with its allowance of traffic.</summary>
internal sealed class Peer(NetPeer connection, Identity identity, TimeProvider clock)
{
    // A packet costs one, and one more for each kilobyte. A rider spends about 25 a second.
    private const double AllowancePerSecond = 150;
    private const double MostAllowance = 1000;

    // Unacknowledged packets, beyond which the client is not keeping up. Entering the fullest room queues far fewer.
    private const int LongestBacklog = 20_000;

    private double allowance = MostAllowance;
    private long lastSpent = clock.GetTimestamp();

    public Identity Identity => identity;

    public string Name => identity.Name;

    /// <summary>Put out by the server; whatever it still sends is ignored.</summary>
    public bool IsDropped { get; private set; }

    /// <summary>Drops the client and answers false when it has overspent.</summary>
    public bool Spend(double cost)
    {
        var now = clock.GetTimestamp();
        var earned = clock.GetElapsedTime(lastSpent, now).TotalSeconds * AllowancePerSecond;
        allowance = Math.Min(MostAllowance, allowance + earned) - cost;
        lastSpent = now;
        if (allowance < 0) Drop();
        return !IsDropped;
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
