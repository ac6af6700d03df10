/*
 * Sends the server malformed, oversized or far too many messages and checks that the sender is cut
 * off or limited while the others play on. The first test drives the transport directly, because
 * it must send bytes that a regular client would not; Packets supplies them by the name of the
 * case. The other two use simulated players and check limits on calls, links and tickets.
 */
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
    [InlineData("rider after rider")]
    [InlineData("large corrections")]
    [InlineData("unfinished fragments")]
    public void A_misbehaving_client_is_dropped_and_the_room_goes_on(string abuse)
    {
        var (ann, bob) = (Enter(Guest("ann")), Enter(Guest("bob")));
        var access = Guest("eve").Site.GetAccess();
        // The layer's secret goes into the hello below, so the same object has to serve the
        // manager and the greeting.
        var layer = abuse == "unfinished fragments" ? new FragmentSpoiler() : new LinkSeal();
        var manager = new NetManager(new EventBasedNetListener(), layer) { AutoRecycle = true, UpdateTime = 1 };
        manager.Start();
        try
        {
            var hello = MessageCodec.Encode(new Hello(Service.Rooms, "2.6", access.Ticket, "us", layer.Secret));
            var eve = manager.Connect(new IPEndPoint(IPAddress.Loopback, access.Port), hello);
            // The join and the packets are sent only once the link stands, in reliable order, so
            // that the abuse reaches the server after the join.
            Until(() => eve.ConnectionState == ConnectionState.Connected);
            eve.Send(MessageCodec.Encode(new JoinRoom(RoomName, "")), DeliveryMethod.ReliableOrdered);
            foreach (var packet in Packets(abuse)) eve.Send(packet, DeliveryMethod.ReliableOrdered);

            Hears(bob, "went Guest_eve");
            // Ann's message still reaching Bob shows that the room survived.
            Flush(ann, bob);
        }
        finally
        {
            manager.Stop();
        }
    }

    [Fact]
    public void A_player_cannot_be_made_to_flood_the_server_with_answers()
    {
        var (eve, bob) = (Enter(Guest("eve")), Enter(Guest("bob")));
        var view = Spawn(bob);
        Flush(bob, eve);
        // Leaves only what comes after the spawn to be counted.
        bob.Heard.Clear();

        for (var i = 0; i < 500; i++) eve.Rooms.Call(eve.Rooms.Room!.GetPlayer(bob.Actor)!, view, RemoteCalls.Unfreeze, []);
        Flush(eve, bob);

        // Two more are let through for every second that this takes.
        Assert.InRange(bob.Heard.Count, 1, 250);
    }

    [Fact]
    public void One_address_gets_only_so_many_links_and_tickets()
    {
        (Settings.MaxLinksPerAddress, Settings.TicketsPerMinute) = (1, 2);
        Connect(Guest("ann"));
        var eve = Guest("eve");

        // Ann holds the one link allowed. Eve must try hers before the tickets are used up, since
        // GetAccess throws from then on.
        eve.Rooms.Connect(eve.Site.GetAccess(), "2.6", "us");

        // ToArray is needed to make the lazy query run.
        Assert.Throws<HttpRequestException>(() => Enumerable.Range(0, 10).Select(_ => eve.Site.GetAccess()).ToArray());
        Hears(eve, "disconnected CapacityReached");
    }

    /// <summary>
    /// Eve enters third, which is why the messages name player 3 and views from 3001. The last arm
    /// serves "flood" and would also take any misspelt case.
    /// </summary>
    private static IEnumerable<byte[]> Packets(string abuse) => abuse switch
    {
        "garbage" => [[0x02, 0xDD, 0xFF, 0xFF, 0xFF, 0xFF]],
        "a server's message" => [MessageCodec.Encode(new MasterChanged(3))],
        "short state" => [[0xC1, 1, 2]],
        "oversized" => [MessageCodec.Encode(new SetPlayerProperty(3, "gearPackInfo", new string('x', 200_000)))],
        "rider after rider" => Enumerable.Range(3001, 20).SelectMany(view => new[]
        {
            MessageCodec.Encode(new CreateObject(view, 3, "Character", Vector3.Zero, Quaternion.Identity)),
            MessageCodec.Encode(new DestroyObject(view)),
        }),
        "large corrections" =>
        [
            MessageCodec.Encode(new SetPlayerProperty(3, "pack", new string('x', 100_000))),
            .. Enumerable.Repeat(MessageCodec.Encode(new SetPlayerProperty(3, "pack", new PropertyTable())), 500),
        ],
        "unfinished fragments" => Enumerable.Repeat(new byte[200_000], 50),
        _ => Enumerable.Repeat(MessageCodec.Encode(new RoomEvent(1, null, [], 0)), 20_000),
    };

    /// <summary>Makes every fragment claim that its message has more parts than will come.</summary>
    private sealed class FragmentSpoiler : LinkSeal
    {
        private const int FragmentFlag = 0x80;
        private const int PartCountAt = 8;

        public override void ProcessOutBoundPacket(ref IPEndPoint endPoint, ref byte[] data, ref int offset, ref int length)
        {
            // Only fragments carry the flag; other datagrams pass unchanged. The byte is altered
            // before the base layer runs, which therefore works on the altered datagram.
            if ((data[offset] & FragmentFlag) != 0) data[offset + PartCountAt] = byte.MaxValue;
            base.ProcessOutBoundPacket(ref endPoint, ref data, ref offset, ref length);
        }
    }
}
