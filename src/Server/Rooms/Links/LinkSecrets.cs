using System.Collections.Concurrent;
using System.Net;
using LiteNetLib.Layers;

namespace Brimfrost.Server;

/// <summary>
/// The secret of each link, by the address and port of its client, which seals every datagram both ways. One that comes
/// from a link's address without its seal is dropped before anything hears of it, and costs the link nothing. Only an
/// address with no link yet is heard unsealed, and from it the transport takes nothing but a connection request.
/// </summary>
internal sealed class LinkSecrets() : PacketLayerBase(LinkSeal.SecretBytes)
{
    private static readonly byte[] NoSecret = new byte[LinkSeal.SecretBytes];

    // Read on the transport's threads, written on the service's.
    private readonly ConcurrentDictionary<(IPAddress, int), byte[]> secrets = new();

    /// <summary>From now on, the address hears and is heard only with this seal.</summary>
    public void Keep(IPEndPoint client, byte[] secret) => secrets[Key(client)] = secret;

    public void Forget(IPEndPoint client) => secrets.TryRemove(Key(client), out _);

    public override void ProcessInboundPacket(ref IPEndPoint endPoint, ref byte[] data, ref int length) =>
        length = secrets.TryGetValue(Key(endPoint), out var secret)
            ? LinkSeal.Opened(data, length, secret)
            : Math.Max(0, length - LinkSeal.SecretBytes);

    public override void ProcessOutBoundPacket(ref IPEndPoint endPoint, ref byte[] data, ref int offset, ref int length) =>
        length = LinkSeal.Sealed(data, offset, length, secrets.TryGetValue(Key(endPoint), out var secret) ? secret : NoSecret);

    private static (IPAddress, int) Key(IPEndPoint endPoint) => (endPoint.Address, endPoint.Port);
}
