/*
 * Follows players as they enter, leave, lose their link and return, and checks who is let in and
 * what each one hears. Enter and Leave change the membership, Try reports the outcome of one
 * attempt as text, and Flush makes sure that earlier messages have arrived before the next step.
 * Skip moves time on, so that waits of thirty seconds need not be lived through.
 */
using Microsoft.Extensions.DependencyInjection;

namespace Brimfrost.Server.Tests;

public sealed class MembershipTests : RoomTest
{
    [Fact]
    public void A_late_joiner_gets_players_properties_objects_and_only_buffered_calls()
    {
        var ann = Guest("ann");
        ann.Rooms.LocalPlayer.SetProperty("gearPackInfo", "red jacket");
        var view = Spawn(Enter(ann));
        ann.Rooms.CallAll(view, RemoteCalls.CopyGrabs, [view, 7], buffered: true);
        ann.Rooms.CallAll(view, RemoteCalls.EatShit, []);
        // Both calls must have reached the server before Bob enters; otherwise he could hear the
        // unbuffered one live.
        Flush(ann, ann);

        var bob = Enter(Guest("bob"));
        Flush(ann, bob);

        Assert.Equal(["joined", $"call CopyGrabs({view},7)"], bob.Heard);
        Assert.Equal([view], bob.Objects.Keys);
        Assert.Equal("red jacket", bob.Rooms.Room!.GetPlayer(ann.Actor)!.Properties["gearPackInfo"]);
        Assert.Equal((1, 2, true), (ann.Actor, bob.Actor, ann.Rooms.LocalPlayer.IsMasterClient));
        Hears(ann, "came Guest_bob");
    }

    [Fact]
    public void Joins_fail_with_the_code_of_their_reason()
    {
        Enter(Guest("ann"), Options(maxPlayers: 2));
        Enter(Guest("cleo"));
        var bob = Guest("bob");

        // In turn: the room is full, no such room exists in the other region, Bob has no place to
        // return to, and Ann is already inside. The last shows that her code wins over that of the
        // full room.
        Assert.Equal("failed 32765", Try(bob, rooms => rooms.JoinRoom(RoomName)));
        Assert.Equal("failed 32758", Try(bob, rooms => rooms.JoinRoom(RoomName), region: "eu"));
        Assert.Equal("failed 32748", Try(bob, rooms => rooms.RejoinRoom(RoomName)));
        Assert.Equal("failed 32746", Try(Guest("ann"), rooms => rooms.JoinRoom(RoomName)));
        foreach (var name in new[] { " ", "[operation]" + RoomName })
            Assert.Equal("failed to create", Try(bob, rooms => rooms.JoinOrCreateRoom(name, Options())));
    }

    [Fact]
    public void A_leaving_master_hands_over_and_takes_the_rider_along()
    {
        var (ann, bob) = (Enter(Guest("ann")), Enter(Guest("bob")));
        Spawn(ann);
        Until(() => bob.Objects.Count == 1);

        ann.Rooms.Disconnect();

        // Only this line waits. The two checks after it expect the rider's removal and the
        // departure to have arrived by then.
        Hears(bob, "master Guest_bob");
        Assert.Empty(bob.Objects);
        Assert.Contains("went Guest_ann", bob.Heard);
    }

    [Fact]
    public void A_broken_link_keeps_its_place_for_thirty_seconds()
    {
        using var relay = new LossyRelay();
        var (ann, bob, eve) = (Enter(Guest("ann"), relay: relay), Enter(Guest("bob"), relay: relay), Enter(Guest("eve")));
        // Everything from Ann and Bob is now lost without a goodbye. Eve becomes master only when
        // the server has noticed both broken links.
        relay.Loss = 1;
        Hears(eve, "master Guest_eve");

        // Ann's place is still held, so a plain join is refused while a rejoin gives her back her
        // old number, 1.
        Assert.Equal("failed 32749", Try(ann, rooms => rooms.JoinRoom(RoomName)));
        Assert.Equal("joined", Try(ann, rooms => rooms.RejoinRoom(RoomName)));
        Assert.Equal(1, ann.Actor);

        // Just past the thirty seconds: Bob's place is gone, but Ann's is not, because she came
        // back in time.
        Skip(31);
        Hears(eve, "went Guest_bob");
        Assert.DoesNotContain("went Guest_ann", eve.Heard);
        Assert.Equal("failed 32748", Try(bob, rooms => rooms.RejoinRoom(RoomName)));
    }

    [Fact]
    public void A_paused_queue_delivers_everything_in_order_over_a_bad_network()
    {
        using var relay = new LossyRelay { DelayMilliseconds = 150, JitterMilliseconds = 30, Loss = 0.05 };
        var (ann, bob) = (Enter(Guest("ann"), relay: relay), Enter(Guest("bob"), relay: relay));
        bob.Heard.Clear();
        bob.Rooms.IsMessageQueueRunning = false;

        for (var i = 0; i < 100; i++) ann.Rooms.RaiseEvent(1, i);
        Flush(ann, ann);
        // The paused queue keeps the events from Bob's list; none may be lost or reordered when it
        // runs again.
        Assert.Empty(bob.Heard);

        bob.Rooms.IsMessageQueueRunning = true;
        Flush(ann, bob);
        Assert.Equal(Enumerable.Range(0, 100).Select(i => $"event 1 {i} from 1"), bob.Heard);
    }

    [Fact]
    public void A_private_room_guards_every_way_in_even_after_it_has_closed()
    {
        var ann = Enter(Guest("ann"), Options("hunter2"));
        var (bob, eve) = (Guest("bob"), Guest("eve"));
        // Members see a marker in place of the password, and the record holds the same marker.
        Assert.Equal(RoomPassword.Marker, ann.Rooms.Room!.Properties[PropertyKeys.Password]);
        Assert.Contains($"\"roomPwd\":\"{RoomPassword.Marker}\"", Record());
        AssertKeptOut(eve);
        Assert.Equal("joined", Try(bob, rooms => rooms.JoinRoom(RoomName, "hunter2")));

        Leave(ann);
        Leave(bob);
        Skip(31);
        // Bob gives no password and is told that the room does not exist, so his earlier admission
        // still counts. Eve is refused for the password even now that the room is closed.
        Until(() => Try(bob, rooms => rooms.JoinRoom(RoomName)) == "failed 32758");
        Assert.Contains("JMPLNE", Record());
        AssertKeptOut(eve);

        // Reopening with the marker keeps the old password in force, as Eve's last join shows.
        Assert.Equal("created", Try(bob, rooms => rooms.JoinOrCreateRoom(RoomName, Options(RoomPassword.Marker))));
        AssertKeptOut(eve);
        Assert.Equal("joined", Try(eve, rooms => rooms.JoinRoom(RoomName, "hunter2")));
    }

    [Fact]
    public void A_lock_keeps_out_earlier_visitors_but_not_those_who_were_inside()
    {
        var (eve, bob, mia) = (Enter(Guest("eve")), Enter(Guest("bob")), Enter(Moderator("Mia")));
        Leave(eve);
        mia.Rooms.Room!.SetProperty(PropertyKeys.Password, "hunter2");
        // The lock must be in place before Bob leaves, since having been inside under it is what
        // admits him later.
        Flush(mia, mia);
        Leave(bob);

        AssertKeptOut(eve);
        Assert.Equal("joined", Try(bob, rooms => rooms.JoinRoom(RoomName)));
    }

    [Fact]
    public void A_guest_name_that_changes_hands_opens_no_door()
    {
        // Bob stays behind so that the room remains open after Ann leaves.
        var (ann, _) = (Enter(Guest("ann"), Options("hunter2")), Enter(Guest("bob"), Options("hunter2")));
        var tickets = Server.Services.GetRequiredService<Tickets>();
        // Fills the store of guest names to its capacity, which pushes out Ann's claim and lets
        // another key obtain a ticket for her name.
        for (var i = 0; i < Tickets.Capacity; i++) tickets.ClaimGuest($"Guest_{i}", "crowding the others out");
        var impostor = Guest("ann", key: "another");

        impostor.Rooms.Connect(impostor.Site.GetAccess(), "2.6", "us");
        Hears(impostor, "disconnected InvalidTicket");

        Leave(ann);
        AssertKeptOut(impostor);
    }

    private void AssertKeptOut(SimulatedPlayer stranger)
    {
        // No password, one in the wrong case and the marker that members can see, each tried by
        // joining and by creating: six refusals.
        foreach (var password in new[] { null, "Hunter2", RoomPassword.Marker })
        {
            Assert.Equal("failed 32700", Try(stranger, rooms => rooms.JoinRoom(RoomName, password)));
            Assert.Equal("failed 32700", Try(stranger, rooms => rooms.JoinOrCreateRoom(RoomName, Options(password))));
        }
    }
}
