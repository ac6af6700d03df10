/*
 * Checks what a player goes through when the link is cut, the place in a room has lapsed, the
 * server stops or a join can't connect. Two tests use a stage with a server, and the other two run
 * a single game and call the failure handlers by hand. In the two-player test, StayAndCount and
 * LoseTheLinkAndRejoin keep in step through the signals created, seen, rejoined and counted. A
 * signal renamed or moved on one side leaves the other waiting.
 */
using Brimfrost.Game.Cloud;
using Brimfrost.Realtime;
using static Brimfrost.Journeys.Players;

namespace Brimfrost.Journeys;

public sealed class BadLinkJourneys
{
    [Fact]
    public void A_cut_link_rejoins_with_exactly_one_rider()
    {
        using var stage = StageWithServer();
        stage.PlayTogether((Named("Ann"), StayAndCount), (Named("Bob"), LoseTheLinkAndRejoin));
    }

    [Fact]
    public void A_player_whose_place_has_lapsed_joins_anew() => Journey.Run(game =>
    {
        game.Register("Ann");
        game.EnterRoom("Cliffs");
        // Both are kept from before the break, to prove later that the rider and the actor number
        // were replaced.
        var (first, actor) = (Character.Mine!, Network.LocalPlayer.ActorNumber);
        game.Simulate("Guest_Kai", "CLIFFS", new RoomOptions());

        // Leaving gives the place up at once, where a broken link would hold it for half a minute.
        Network.Client.Disconnect();
        GameLogic.Instance!.OnConnectionLost();
        game.Click("yes");

        game.Until(() => !first.IsAlive());
        game.WaitToRideOnline();
        // The simulated guest is a player without a rider, so one rider and two players are right.
        // An own rider left over from before would make it two riders.
        Assert.Equal((1, 2), (RiderCount, Network.Players.Count));
        Assert.NotEqual(actor, Network.LocalPlayer.ActorNumber);
    });

    [Fact]
    public void When_the_server_stops_the_player_is_told_and_returns_to_the_menu()
    {
        using var stage = StageWithServer();
        using var watcher = new FileSystemWatcher(stage.Folder, "riding.signal") { EnableRaisingEvents = true };
        // The game's signal appears in the stage's folder as a file renamed to riding.signal.
        // Stopping the server on that rename makes sure that the game is in the room first, and
        // the watcher must be ready before Play starts.
        watcher.Renamed += (_, _) => stage.StopServer();
        stage.Play(game =>
        {
            game.EnterRoom("Cliffs");
            game.Signal("riding");
            game.WaitFor("room_disconnection_title");
            Assert.True(Character.Mine.IsAlive());

            game.Click("yes");
            game.WaitFor("check_connection_retry");
            game.Click("ok");
            game.Until(() => GameControl.IsInMainMenu);

            game.AllowError("JoinOrCreateRoom error");
            // The loading popup is put up first, so the last check shows that a failed join takes
            // it down.
            Popup.Loading();
            NetworkManager.Instance.JoinOrCreateRoom("CLIFFS", new CreateRoomInfo());
            game.WaitFor("check_connection_retry");
            Assert.False(game.Sees("Loading..."));
        });
    }

    [Fact]
    public void A_join_whose_link_failed_is_reported_once_and_the_game_connects_again() => Journey.Run(game =>
    {
        game.Frames(2);
        var session = NetworkManager.Instance;
        Assert.False(session.IsConnected());
        // With a room identifier set, the failure below counts as that of a join, which the player
        // is told about.
        session.attemptedJoinRoomIdentifier = "CLIFFS";
        session.OnFailedToConnect(DisconnectCause.ServerUnreachable);
        game.WaitFor("-4: Failed to connect: ServerUnreachable");

        // Should the new connection fail as well, the player has been told already.
        session.OnFailedToConnect(DisconnectCause.TimedOut);
        Assert.True(game.HasLogged("Could not connect again after a failed join: TimedOut"));
        Assert.False(game.Sees("-4: Failed to connect: TimedOut"));
        game.Until(session.IsConnected);

        game.Click("ok");
        game.Until(() => GameControl.IsInMainMenu && !game.Sees("-4: Failed to connect: ServerUnreachable"));
    });

    private static void StayAndCount(GameDriver game)
    {
        game.Register("Ann");
        game.EnterRoom("Cliffs");
        game.Signal("created");
        var first = game.RiderOf("Bob");
        game.Signal("seen");
        game.Await("rejoined");
        // Both halves are needed: the first rider is gone and the one found for Bob is another
        // object, so a stale rider can't pass for the new one.
        game.Until(() => !first.IsAlive() && game.RiderOf("Bob") != first);
        Assert.Equal((2, 2), (RiderCount, Network.Players.Count));
        game.Signal("counted");
    }

    private static void LoseTheLinkAndRejoin(GameDriver game)
    {
        game.Register("Bob");
        game.Await("created");

        // The first link runs through a bad network; the rejoin finds the server by itself.
        var ticket = game.Ask<TicketReply?>(MultiplayerAPI.GetTicket)!;
        // Delays the traffic by 150 ms, give or take jitter, and loses 5 in 100 packets. Setting
        // Loss to 1 later drops everything, which cuts the link without either side saying
        // goodbye.
        using var relay =
            new LossyRelay { ServerPort = ticket.port, DelayMilliseconds = 150, JitterMilliseconds = 30, Loss = 0.05 };
        game.RealTime = true;
        Network.Client.Connect(ticket.Access with { Port = relay.Port }, NetworkManager.GameVersion, "us");
        game.Until(() => Network.Client.JoinRoom("CLIFFS"));
        game.WaitToRideOnline();
        var actor = Network.LocalPlayer.ActorNumber;
        game.Await("seen");

        relay.Loss = 1;
        game.WaitFor("room_disconnection_title");
        game.Click("yes");
        game.WaitToRideOnline();
        game.RiderOf("Ann");
        // The unchanged actor number shows that Bob's place was still held for him, unlike the
        // lapsed place above.
        Assert.Equal((2, actor), (RiderCount, Network.LocalPlayer.ActorNumber));
        game.Signal("rejoined");
        // Bob stays until Ann has counted, since leaving earlier would spoil her count of two.
        game.Await("counted");
    }
}
