/*
 * Checks that the server, and not a client, decides who a player is and what that player may do in
 * a room. The room tests let one simulated player attempt something, then look at what another
 * player's client heard or holds. A refused room request brings no answer to wait for, so Flush
 * sends a marker behind it and the assertions run once the marker has arrived. Where a test
 * asserts that nothing was heard, the listener's Heard list is emptied first, after the players
 * have entered.
 */
namespace Brimfrost.Server.Tests;

public sealed class RightsTests : RoomTest
{
    [Fact]
    public void A_name_and_a_status_cannot_be_claimed()
    {
        Moderator("Mia");
        var ann = Guest("ann");
        // The claims are made here before ann connects and again once she is in the room, so both
        // what a client brings along and what it changes later are covered.
        ann.Rooms.LocalPlayer.Nickname = "Mia";
        ann.Rooms.LocalPlayer.SetProperty(PropertyKeys.AccountStatus, 5);
        var bob = Enter(Guest("bob"));
        Enter(ann).Rooms.LocalPlayer.SetProperty(PropertyKeys.AccountStatus, 5);
        Flush(ann, bob);

        var seen = bob.Rooms.Room!.GetPlayer(ann.Actor)!;
        // bob's copy is the one that counts, because ann's own client may go on showing what she
        // set locally.
        Assert.Equal(("Guest_ann", 2), (seen.Nickname, seen.Properties.Get<int>(PropertyKeys.AccountStatus)));
        Assert.Throws<HttpRequestException>(new SiteVisitor(Server.Address, "Mia").GetAccess);
        Assert.Throws<HttpRequestException>(new SiteVisitor(Server.Address, "Mia", "made-up token").GetAccess);
        // ann got her access with the default key of Guest, so the same guest name with another
        // key is turned away.
        Assert.Throws<HttpRequestException>(new SiteVisitor(Server.Address, "Guest_ann") { GuestKey = "another" }.GetAccess);
    }

    [Fact]
    public void A_ticket_is_good_for_one_link_and_briefly()
    {
        var ann = Guest("ann");
        // Both tickets are taken at the same moment: one is used at once and tried again, the
        // other stays unused until its time has run out.
        var (used, stale) = (ann.Site.GetAccess(), ann.Site.GetAccess());
        ann.Rooms.Connect(used, "2.6", "us");
        Until(() => ann.Rooms.IsConnectedAndReady);

        AssertRefused(used, "2.6", "us", DisconnectCause.InvalidTicket);
        Skip(61);
        AssertRefused(stale, "2.6", "us", DisconnectCause.InvalidTicket);
        // The last two attempts take a fresh ticket each, so that only the version or the region
        // can be the cause of the refusal.
        AssertRefused(ann.Site.GetAccess(), "2.5", "us", DisconnectCause.WrongVersion);
        AssertRefused(ann.Site.GetAccess(), "2.6", "jp", DisconnectCause.InvalidRegion);

        void AssertRefused(ServiceAccess access, string version, string region, DisconnectCause cause)
        {
            ann.Rooms.Connect(access, version, region);
            Until(() => !ann.Rooms.IsConnected);
            Assert.Equal($"disconnected {cause}", ann.Heard[^1]);
        }
    }

    [Fact]
    public void An_ordinary_player_cannot_moderate_even_as_master()
    {
        // Tuple elements are evaluated from left to right, so eve enters first, makes the room and
        // is its master.
        var (eve, bob) = (Enter(Guest("eve")), Enter(Guest("bob")));
        var (eveView, bobView, room) = (Spawn(eve), Spawn(bob), eve.Rooms.Room!);
        // eve has to know bob's object before she can aim a call at it, hence the flush from bob
        // to her.
        Flush(bob, eve);
        bob.Heard.Clear();

        // The kick is tried both ways, aimed at bob through his own view and sent to everyone
        // through hers.
        eve.Rooms.Call(room.GetPlayer(bob.Actor)!, bobView, RemoteCalls.KickPlayer, []);
        eve.Rooms.CallAll(eveView, RemoteCalls.KickPlayer, []);
        eve.Rooms.CallAll(eveView, RemoteCalls.FilterChatRPC, [new[] { Talk }]);
        room.EditList(PropertyKeys.RoomBan, "Guest_bob", add: true);
        room.EditList(PropertyKeys.ChatBan, "Guest_bob", add: true);
        room.EditList(PropertyKeys.BlockedMessages, 12, add: true);
        room.SetProperty(PropertyKeys.RoomName, "mine");
        room.SetProperty(PropertyKeys.Password, "mine");
        Assert.Throws<HttpRequestException>(
            () => eve.Site.Post("changeRoomName", ("gameId", "US_" + RoomName), ("roomName", "mine")));
        // The first flush brings bob whatever the server passed on; the second brings eve whatever
        // it sent back to her, which her own copy of the room needs before it is compared.
        Flush(eve, bob);
        Flush(eve, eve);

        // Flush removes its own marker from Heard, so the list is empty unless one of the attempts
        // got through.
        Assert.Empty(bob.Heard);
        // A key with a null value in eve's copy counts as absent, so both copies must agree on the
        // keys that hold something.
        Assert.Equal(bob.Rooms.Room!.Properties, room.Properties.Where(entry => entry.Value != null).ToDictionary());
    }

    [Fact]
    public void Only_a_moderator_takes_a_room_over_and_a_room_holds_two_to_twenty()
    {
        var eve = Enter(Guest("eve"), Options(maxPlayers: 25));
        var (bob, mia, solo) = (Enter(Guest("bob")), Enter(Moderator("Mia")), Guest("solo"));
        Assert.Equal("created", Try(solo, rooms => rooms.JoinOrCreateRoom("SOLO", Options(maxPlayers: 1))));
        // Requests outside the range are adjusted and not refused: 25 places become 20, and 1
        // becomes 2.
        Assert.Equal((20, 2), (eve.Rooms.Room!.MaxPlayers, solo.Rooms.Room!.MaxPlayers));
        Flush(mia, bob);
        bob.Heard.Clear();

        bob.Rooms.Room!.RequestMaster();
        // Without this flush the next assertion could pass merely because bob's request had not
        // yet been handled.
        Flush(bob, eve);
        Assert.True(eve.Rooms.LocalPlayer.IsMasterClient);
        mia.Rooms.Room!.RequestMaster();

        // Each view is asserted only once that player has heard the change.
        foreach (var player in new[] { bob, mia, eve }) Hears(player, $"master {player.Rooms.Room!.GetPlayer(mia.Actor)}");
        Assert.Equal((false, true), (eve.Rooms.LocalPlayer.IsMasterClient, mia.Rooms.LocalPlayer.IsMasterClient));
    }

    [Fact]
    public void Only_a_premium_account_chooses_the_time_of_day_of_a_new_room()
    {
        var night = Options();
        night.Properties[PropertyKeys.Atmosphere] = 1;
        var (eve, mia) = (Guest("eve"), Moderator("Mia"));
        // Both players send the same options object, so a difference in the rooms can only come
        // from their accounts. The guest's room is still created, only without the chosen value.
        Assert.Equal("created", Try(eve, rooms => rooms.JoinOrCreateRoom("EVES", night)));
        Assert.Equal("created", Try(mia, rooms => rooms.JoinOrCreateRoom("MIAS", night)));
        Assert.Equal((0, 1), (Atmosphere(eve), Atmosphere(mia)));

        static int Atmosphere(SimulatedPlayer player) => player.Rooms.Room!.Properties.Get<int>(PropertyKeys.Atmosphere);
    }

    [Fact]
    public void Only_the_owner_moves_calls_or_destroys_a_rider_and_writes_a_players_properties()
    {
        // eve enters first and is therefore master, which gives her no rights over bob's rider
        // either. ann does nothing but watch.
        var (eve, bob, ann) = (Enter(Guest("eve")), Enter(Guest("bob")), Enter(Guest("ann")));
        var (eveView, view) = (Spawn(eve), Spawn(bob));
        Flush(bob, eve);
        ann.Heard.Clear();

        var victim = eve.Rooms.Room!.GetPlayer(bob.Actor)!;
        eve.Rooms.SendState(view, new ViewPose(1, 0, Vector3.One, Quaternion.Identity), []);
        eve.Rooms.CallAll(view, RemoteCalls.EatShit, []);
        // Here the call goes through eve's own view, but bob's view is among its arguments, so
        // checking the calling view alone would let it pass.
        eve.Rooms.CallAll(eveView, RemoteCalls.CopyGrabs, [view, eveView]);
        eve.Rooms.DestroyObject(view);
        eve.Rooms.DestroyObjectsOf(victim);
        victim.SetProperty("gearPackInfo", "clown");
        // This is the one write to another player's properties that goes through: "default" is
        // accepted for this key, while "silly walks" after it is not.
        victim.SetProperty(PropertyKeys.Animations, "default");
        victim.SetProperty(PropertyKeys.Animations, "silly walks");
        Flush(eve, ann);
        // Shows that poses from eve do reach ann, so that bob's rider staying at zero means a
        // refusal and not a lack of traffic. The pose is sent again on each pass, so a lost one
        // does not hold up the test.
        Until(() =>
        {
            eve.Rooms.SendState(eveView, new ViewPose(1, 0, Vector3.One, Quaternion.Identity), []);
            return ann.Objects[eveView].Position == Vector3.One;
        });

        var seen = ann.Rooms.Room!.GetPlayer(bob.Actor)!.Properties;
        Assert.Empty(ann.Heard);
        Assert.Equal(Vector3.Zero, ann.Objects[view].Position);
        Assert.Equal((null, "default"), (seen.Get<string>("gearPackInfo"), seen.Get<string>(PropertyKeys.Animations)));
    }

    [Fact]
    public void Moderators_kick_ban_lock_and_rename_and_their_list_changes_all_survive()
    {
        var (mia, max, bob, eve) = (Enter(Moderator("Mia")), Enter(Moderator("Max")), Enter(Guest("bob")), Enter(Guest("eve")));
        var (room, view) = (mia.Rooms.Room!, Spawn(bob));
        Flush(bob, mia);

        room.EditList(PropertyKeys.ChatBan, "one", add: true);
        // max edits from his own client with no flush after mia's edit, so his copy may not hold
        // "one" yet. Both names must be in the list at the end.
        max.Rooms.Room!.EditList(PropertyKeys.ChatBan, "two", add: true);
        room.EditList(PropertyKeys.RoomBan, "Guest_eve", add: true);
        room.SetProperty(PropertyKeys.Password, "first");
        // The first password stands: bob gets in with it at the end of the test.
        room.SetProperty(PropertyKeys.Password, "second");
        mia.Rooms.Call(room.GetPlayer(bob.Actor)!, view, RemoteCalls.KickPlayer, []);
        // The room is found although its id is written here in lower case.
        mia.Site.Post("changeRoomName", ("gameId", "us_big_air"), ("roomName", "Calm"));
        Hears(bob, "kicked");
        Hears(eve, "kicked");
        Flush(max, mia);

        // The names are sorted because the two edits come over separate links and may arrive in
        // either order.
        Assert.Equal(["one", "two"], room.Properties.Get<string[]>(PropertyKeys.ChatBan)!.Order());
        Assert.Equal("Calm", room.Properties[PropertyKeys.RoomName]);
        // eve gives the right password and is still refused, because of the ban. bob was kicked
        // but not banned, so the password is all he needs to come back.
        Assert.Equal("failed 32701", Try(eve, rooms => rooms.JoinRoom(RoomName, "first")));
        Assert.Equal("failed 32700", Try(bob, rooms => rooms.JoinRoom(RoomName)));
        Assert.Equal("joined", Try(bob, rooms => rooms.JoinRoom(RoomName, "first")));
    }
}
