using System.Diagnostics;
using LiteNetLib;

namespace Brimfrost.Server.Tests;

public sealed class ForgeryTests : RoomTest
{
    private static readonly Vector3 Elsewhere = new(500, 0, 500);

    [Theory]
    [InlineData("poses")]
    [InlineData("garbage")]
    [InlineData("a goodbye")]
    [InlineData("a new connection")]
    public void Datagrams_forged_from_a_riders_address_and_port_change_nothing_for_that_rider(string forgery)
    {
        using var relay = new LossyRelay();
        var (ann, bob) = (Enter(Guest("ann"), relay: relay), Enter(Guest("bob")));
        var view = Spawn(ann);
        Flush(ann, bob);
        var before = bob.Objects[view].Position;

        // The first byte of the transport's header holds the kind of packet and one of four connection numbers.
        for (var number = 0; number < 4; number++)
        {
            foreach (var datagram in Forged(forgery, view)) relay.Forge([(byte)(datagram[0] | number << 5), .. datagram[1..]]);
        }
        var forged = Stopwatch.StartNew();
        Until(() => forged.ElapsedMilliseconds > 300);

        Flush(ann, bob);
        Assert.Equal(before, bob.Objects[view].Position);
        Assert.DoesNotContain(ann.Heard, heard => heard.StartsWith("disconnected", StringComparison.Ordinal));
        Assert.DoesNotContain(bob.Heard, heard => heard.StartsWith("went", StringComparison.Ordinal));
    }

    /// <summary>Datagrams as the transport frames them: a header byte, then what the rider's game would send.</summary>
    private static IEnumerable<byte[]> Forged(string forgery, int view)
    {
        var (unreliable, disconnect, connectRequest) = (Kind("Unreliable"), Kind("Disconnect"), Kind("ConnectRequest"));
        var pose = new byte[StatePacket.MaxBytes];
        var length = StatePacket.Write(pose, view, new ViewPose(1, 0, Elsewhere, Quaternion.Identity), []);
        return forgery switch
        {
            "poses" => Enumerable.Repeat<byte[]>([unreliable, .. pose[..length]], 10),
            "garbage" => [[unreliable, 0x02, 0xDD, 0xFF, 0xFF]],
            "a goodbye" => [[disconnect, 0, 0, 0, 0, 0, 0, 0, 0]],
            _ => [[connectRequest, .. new byte[40]]],
        };
    }

    /// <summary>The transport's number for a kind of packet. Its list of kinds is its own, and differs between versions.</summary>
    private static byte Kind(string name) =>
        (byte)Enum.Parse(typeof(NetManager).Assembly.GetType("LiteNetLib.PacketProperty", throwOnError: true)!, name);
}
