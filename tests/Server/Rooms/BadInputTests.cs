using System.Net;
using LiteNetLib;

namespace Brimfrost.Server.Tests;

public sealed class BadInputTests : RoomTest
{
    [Theory]
    [InlineData("garbage")]
    [InlineData("a server's message")]
    [InlineData("short state")]
    [InlineData("oversized")]
    [InlineData("flood")]
    public void A_misbehaving_client_is_dropped_and_the_room_goes_on(string abuse)
    {
        var (ann, bob) = (Enter(Guest("ann")), Enter(Guest("bob")));
        var access = Guest("eve").Site.GetAccess();
        var manager = new NetManager(new EventBasedNetListener()) { AutoRecycle = true };
        manager.Start();
        try
        {
            var hello = MessageCodec.Encode(new Hello(Service.Rooms, "2.6", access.Ticket, "us"));
            var eve = manager.Connect(new IPEndPoint(IPAddress.Loopback, access.Port), hello);
            Until(() => eve.ConnectionState == ConnectionState.Connected);
            eve.Send(MessageCodec.Encode(new JoinRoom(RoomName, "")), DeliveryMethod.ReliableOrdered);
            foreach (var packet in Packets(abuse)) eve.Send(packet, DeliveryMethod.ReliableOrdered);

            Hears(bob, "went Guest_eve");
            Flush(ann, bob);
        }
        finally
        {
            manager.Stop();
        }
    }

    private static IEnumerable<byte[]> Packets(string abuse) => abuse switch
    {
        "garbage" => [[0x02, 0xDD, 0xFF, 0xFF, 0xFF, 0xFF]],
        "a server's message" => [MessageCodec.Encode(new MasterChanged(3))],
        "short state" => [[0xC1, 1, 2]],
        "oversized" => [MessageCodec.Encode(new SetPlayerProperty(3, "gearPackInfo", new string('x', 200_000)))],
        _ => Enumerable.Repeat(MessageCodec.Encode(new RoomEvent(1, null, [], 0)), 20_000),
    };
}
