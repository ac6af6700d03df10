using System.Net;
using System.Net.Sockets;

namespace Brimfrost.Server;

/// <summary>Which addresses the site may fetch for a player: none of its own machine's, its network's or a group's.</summary>
public static class PublicAddress
{
    private static readonly (IPAddress Network, int Bits)[] Withheld =
    [
        (IPAddress.Parse("0.0.0.0"), 8),
        (IPAddress.Parse("10.0.0.0"), 8),
        (IPAddress.Parse("100.64.0.0"), 10),
        (IPAddress.Parse("127.0.0.0"), 8),
        (IPAddress.Parse("169.254.0.0"), 16),
        (IPAddress.Parse("172.16.0.0"), 12),
        (IPAddress.Parse("192.0.0.0"), 24),
        (IPAddress.Parse("192.168.0.0"), 16),
        (IPAddress.Parse("198.18.0.0"), 15),
        (IPAddress.Parse("224.0.0.0"), 3),
        (IPAddress.Parse("::"), 127),
        (IPAddress.Parse("fc00::"), 7),
        (IPAddress.Parse("fe80::"), 10),
        (IPAddress.Parse("ff00::"), 8),
    ];

    /// <summary>Loopback, private, shared, link-local, multicast and reserved addresses are not public.</summary>
    public static bool IsPublic(IPAddress address)
    {
        if (address.IsIPv4MappedToIPv6)
            address = address.MapToIPv4();
        return !Withheld.Any(range => range.Network.AddressFamily == address.AddressFamily && IsIn(address, range));
    }

    /// <summary>Connects only to a public address of the host, whatever its name resolves to at this moment.</summary>
    /// <param name="orLoopback">Takes this machine's own loopback addresses as public too, as a site under test does.</param>
    public static async ValueTask<Stream> Connect(DnsEndPoint endPoint, bool orLoopback, CancellationToken cancel)
    {
        var addresses = await Dns.GetHostAddressesAsync(endPoint.Host, cancel);
        if (addresses.Length == 0 || !addresses.All(address => IsPublic(address) || orLoopback && IPAddress.IsLoopback(address)))
            throw new HttpRequestException($"{endPoint.Host} is not a public address.");
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        try
        {
            await socket.ConnectAsync(addresses, endPoint.Port, cancel);
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }

    private static bool IsIn(IPAddress address, (IPAddress Network, int Bits) range)
    {
        var (bytes, network) = (address.GetAddressBytes(), range.Network.GetAddressBytes());
        for (var bit = 0; bit < range.Bits; bit++)
        {
            var mask = 0x80 >> (bit % 8);
            if ((bytes[bit / 8] & mask) != (network[bit / 8] & mask))
                return false;
        }
        return true;
    }
}
