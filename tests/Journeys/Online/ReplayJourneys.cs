/*
 * Records a run that ends in a crash, then plays it, scrubs to its middle and records onward from
 * there. Positions noted during the live run are the yardstick for the playback, which moves the
 * same rider. The steps build on each other: the second recording starts from the frame where the
 * scrubbing stopped.
 */
using Brimfrost.Assets;

namespace Brimfrost.Journeys;

public sealed class ReplayJourneys
{
    [Fact]
    public void A_run_with_a_crash_is_recorded_played_scrubbed_and_ridden_on_from_the_paused_frame() => Journey.InWindow(game =>
    {
        var rider = game.PlayLevel(StarterLevels.FirstTracks.Urlid);
        var replay = SceneManager.FindComponent<ReplayManager>()!;
        game.Until(() => game.CanUse("Menu"));
        Assert.False(game.CanUse("Chat") || game.CanUse("Start recording"));
        game.Type("replay");
        game.WaitFor("Replay System test");
        game.Click("ok");
        game.Click("Play replay");
        Assert.True(game.HasLogged("Cannot play: Nothing recorded."));

        game.Click("Start recording");
        var start = rider.Transform.Position;
        game.Hold(Key.Space);
        game.Seconds(3);
        var crash = rider.Transform.Position;
        rider.Crash("for the replay");
        game.Release(Key.Space);
        game.Seconds(1);
        game.Click("Stop recording");
        game.Tap(Key.R);
        // The run lasts 3 seconds before the crash and 1 after it, so 200 to 215 frames mean about
        // 50 a second.
        Assert.InRange(replay.scrubSlider.Max, 200, 215);

        game.Click("Play replay");
        AssertAt(start, within: 1);
        game.Until(() => rider.ragdoll.IsOn, 4);
        AssertAt(crash, within: 1);
        game.Until(() => replay.State == ReplayManager.ReplayState.Pause, 2);

        var track = replay.scrubSlider.track.ScreenRect;
        game.DragMouse(track.Center + new Vector2(track.Width / 3, 0), track.Center);
        game.Inspect("replay");
        var (middle, speed) = (rider.Transform.Position, rider.characterSpeedMagnitude);
        // The rider travels towards lower Z, so the middle frame must lie between start and crash,
        // at least 1 from either.
        Assert.True(!rider.ragdoll.IsOn && middle.Z < start.Z - 1 && middle.Z > crash.Z + 1);

        game.Click("Start recording");
        game.Seconds(0.5);
        game.Click("Stop recording");
        // Recording onward drops what followed the paused frame: about half of 200 remains, and
        // 0.5 seconds at 50 a second adds 25, giving roughly 125.
        Assert.InRange(replay.scrubSlider.Max, 120, 145);
        Assert.InRange(rider.characterSpeedMagnitude, 0.7f * speed, 1.3f * speed);
        Assert.True(rider.ground.IsGrounded && rider.Transform.Position.Z < middle.Z - 1);

        game.Click("Previous");
        AssertAt(start, within: 0.5f);
        game.Click("Close replay");
        game.Seconds(1);
        Assert.True(rider.Controllable && rider.ground.IsGrounded);

        void AssertAt(Vector3 place, float within) =>
            Assert.InRange(Vector3.Distance(rider.Transform.Position, place), 0, within);
    });
}
