/*
 * Lets one game direct a live stream while another rides. Direct types the code words and checks
 * through FollowsBea whom the camera follows, and Ride keeps Bea busy in two rooms in turn. The
 * signals in cliffs, followed, in ridge and done hand over between them, so Bea changes rooms only
 * after she has been followed and stays in the second until Ann is done.
 */
using Brimfrost.Assets;
using static Brimfrost.Journeys.Players;

namespace Brimfrost.Journeys;

public sealed class DirectorJourneys
{
    [Fact]
    public void The_director_follows_a_busy_rider_into_the_next_room_and_key_8_returns_to_the_menu()
    {
        using var stage = StageWithServer();
        stage.PlayTogether((Named("Ann", window: true), Direct), (Named("Bea"), Ride));
    }

    private static void Direct(GameDriver game)
    {
        game.Register("Ann");
        game.Await("in cliffs");
        game.EnterRoom("Cliffs", level: StarterLevels.JumpLine);
        game.TypeCodeWord("livestream");
        game.Click("ok");
        FollowsBea(game);
        game.TypeCodeWord("streamcontrols");
        game.WaitFor("Watching Bea");
        // The hint goes away by itself and is waited out, so that it isn't in the inspection.
        game.Until(() => !game.Sees("Hide stream controls"));
        game.Inspect("director");
        game.Signal("followed");

        game.Await("in ridge");
        game.Tap(Key.Digit8);
        game.Until(() => GameControl.IsInMainMenu);
        // No room is named here, so ending up in RIDGE shows that the director went after Bea.
        game.Tap(Key.Digit6);
        game.WaitToRideOnline();
        Assert.Equal("RIDGE", Network.Room!.Name);
        FollowsBea(game);

        game.Tap(Key.Digit8);
        game.Until(() => GameControl.IsInMainMenu);
        game.Signal("done");
    }

    private static void FollowsBea(GameDriver game)
    {
        var bea = game.RiderOf("Bea");
        // While there is no SpectateManager the left side is null, which equals no actor number,
        // so the wait goes on.
        game.Until(() => SpectateManager.Instance?.SpectatingId == bea.view.Owner!.ActorNumber, 60);

        // The camera ends its glide into the room by taking up the own rider, which must not undo the director's choice.
        game.Seconds(GameLogic.Instance!.camFadeInDuration);
        Assert.Same(bea.camTracker, Camera.Main!.GetComponent<SmoothFollow>()!.camTracker);
    }

    // Braking is busy enough for the director, and keeps the rider in sight of the start.
    private static void Ride(GameDriver game)
    {
        game.Register("Bea");
        game.EnterRoom("Cliffs", level: StarterLevels.JumpLine);
        game.Hold(Key.S);
        game.Signal("in cliffs");
        game.Await("followed");

        game.Release(Key.S);
        game.Click("Menu");
        game.Click("hud_main_menu");
        game.EnterRoom("Ridge", level: StarterLevels.JumpLine);
        game.Hold(Key.S);
        game.Signal("in ridge");
        game.Await("done");
    }
}
