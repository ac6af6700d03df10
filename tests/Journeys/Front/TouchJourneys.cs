/*
 * Plays the game with simulated fingers on a touch screen and checks what the rider's controls
 * make of them. Slide and Lift send numbered fingers to the game, and Centre finds where a control
 * lies at that moment. A finger stays down until it is lifted under the same number, so the order
 * of slides and lifts decides what is held. The journeys cover two-handed riding, free swipes, the
 * stored layout and the stick for side flips.
 */
using Brimfrost.Assets;

namespace Brimfrost.Journeys;

public class TouchJourneys
{
    private static readonly JourneyOptions Touch = new() { Touch = true };

    [Fact]
    public void Two_thumbs_steer_crouch_jump_grab_butter_and_revert() => Journey.Run(Touch, game =>
    {
        var rider = game.PlayLevel(StarterLevels.FirstTracks.Urlid);
        var jumps = 0;
        rider.controls.OnJump += () => jumps++;
        var (steer, crouch, grab) = (Centre("Control stick"), Centre("Crouch"), Centre("Grab stick"));

        // Two fingers are down at once, and the 200 to the right takes the stick to its full value
        // of 1.
        game.Finger(0, crouch);
        game.Finger(1, steer);
        game.Finger(1, steer + new Vector2(200, 0));
        game.DeliverInput();
        Assert.Equal((1, true, true), (rider.controls.Horizontal, rider.controls.CrouchBtn, game.Sees("release_to_jump")));
        // This lift is queued only; the delivery inside the next Slide passes it on together with
        // the crouch finger's move.
        game.Finger(1, steer, down: false);
        // A slide of 170 is not yet enough to butter; the 200 used further down is.
        Slide(game, 0, crouch + new Vector2(0, -170));
        Assert.Equal((0, false), (rider.controls.Horizontal, rider.controls.IsButtering));

        Lift(game, 0, crouch);
        game.Until(() => !rider.ground.IsGrounded, 1);
        Slide(game, 2, grab + new Vector2(0, -80));
        Assert.Equal((1, 1), (jumps, rider.grab.localPressedGrabId));
        Slide(game, 3, Centre("Left tweak"));
        Lift(game, 3, Centre("Left tweak"));
        // The left tweak turns grab 1 into 11 and stays on after its finger has gone. It is off
        // again once the grab is let go and the rider has landed.
        Assert.Equal(11, rider.grab.localPressedGrabId);
        Lift(game, 2, grab);
        game.Until(() => rider.ground.IsGrounded, 3);
        Assert.False(MobileUI.grabLeftTweak);

        Slide(game, 0, crouch, crouch + new Vector2(0, -200));
        Assert.True(rider.controls.IsButtering);
        // Moving sideways from the butter before lifting ends it without a jump, so the count
        // stays at 1. Lifting straight from the butter, as below, does jump and makes it 2.
        Slide(game, 0, crouch + new Vector2(-200, -200));
        Lift(game, 0, crouch + new Vector2(-200, -200));
        Assert.Equal((1, false), (jumps, rider.controls.IsButtering));

        Slide(game, 0, crouch, crouch + new Vector2(0, -200));
        Lift(game, 0, crouch + new Vector2(0, -200));
        Assert.Equal(2, jumps);
    });

    [Fact]
    public void Only_free_swipes_along_an_axis_push_off_or_change_sides() => Journey.Run(Touch, game =>
    {
        var rider = game.PlayLevel(StarterLevels.FirstTracks.Urlid);
        var pushes = 0;
        EventBus.AddListener(RiderEvents.OwnCharacterBoosted, () => pushes++);
        var snow = new Vector2(640, 300);

        // A swipe counts when one axis clearly leads: (-100, 20) changes sides and (20, -100)
        // pushes off. A tap, the even diagonal (100, -100) and (0, 100) do nothing, so pushes is
        // still 0 after them.
        Swipe(snow, new(100, 0));
        Assert.True(rider.SwitchLeft);
        Swipe(snow, new(-100, 20));
        Swipe(snow, new(0, 0));
        Swipe(snow, new(100, -100));
        Swipe(snow, new(0, 100));
        Assert.Equal((0, false), (pushes, rider.SwitchLeft));
        Swipe(snow, new(20, -100));
        Assert.Equal(1, pushes);

        // The finger that jumped must not be taken for the next one of its number, which steers.
        Swipe(Centre("Crouch"), new(0, 0));
        game.Seconds(1.5);
        // Set by hand, so that a wrongly read swipe would show up as a change of side as well as
        // an extra push.
        rider.SwitchLeft = true;
        Swipe(Centre("Control stick"), new(0, -10));
        Assert.Equal((1, true), (pushes, rider.SwitchLeft));

        // Uses finger 0 throughout, which is what lets one touch be mistaken for the one before
        // it.
        void Swipe(Vector2 from, Vector2 by)
        {
            Slide(game, 0, from, from + by);
            Lift(game, 0, from + by);
        }
    });

    [Fact]
    public void The_layout_is_kept_from_ride_to_ride_until_it_is_reset() => Journey.Run(Touch, game =>
    {
        game.PlayLevel(StarterLevels.FirstTracks.Urlid);
        var authored = Centre("Control stick");
        game.Click("Menu");
        game.Click("hud_tab_touch");
        game.Click(GameUI.Instance!.slider_thumbstickPositionX);
        game.Click("touch_show_tweaks");
        game.Click("hud_resume");

        // This ride ends under a finger.
        Slide(game, 0, Centre("Crouch"));
        var rider = game.PlayLevel(StarterLevels.FirstTracks.Urlid);
        Assert.False(rider.controls.CrouchBtn);
        Lift(game, 0, Centre("Crouch"));
        // The place set with the slider carries over to the new ride, within 2 of 320.
        Assert.Equal(320, Centre("Control stick").X, 2.0);

        game.Click("Menu");
        game.Click("settings");
        game.Click("Reset to default");
        game.Click("yes");
        // The reset has to bring back the exact starting position, and the tweak button switched
        // on earlier can no longer be used.
        Assert.Equal((authored, false), (Centre("Control stick"), game.CanUse("Left tweak")));
    });

    [Fact]
    public void The_side_flip_stick_shows_only_in_the_air_even_after_a_slow_start() => Journey.Run(Touch, game =>
    {
        // Three frames a second while the level starts makes for very long frames, then the normal
        // rate returns before the stick is checked.
        game.FramesPerSecond = 3;
        var rider = game.PlayLevel(StarterLevels.FirstTracks.Urlid);
        game.FramesPerSecond = 60;
        var stick = GameUI.Instance!.vantrelJoystickBase;
        Assert.Equal(0, stick.Color.A);

        game.Tap(Key.Space);
        game.Until(() => stick.Color.A > 0, 1);
        Slide(game, 0, Centre("Vantrel stick") + new Vector2(-80, 0));
        Assert.Equal(-1, rider.controls.RotationSide);
    });

    /// <summary>
    /// Measured afresh at each call, since the layout can move between rides. A missing widget
    /// fails here.
    /// </summary>
    private static Vector2 Centre(string widget) => SceneManager.Find(widget)!.GetComponent<RectTransform>()!.ScreenRect.Center;

    /// <summary>
    /// The whole path is queued before a single delivery, so a start and an end given together
    /// reach the game in one go.
    /// </summary>
    private static void Slide(GameDriver game, int finger, params Vector2[] path)
    {
        foreach (var point in path)
            game.Finger(finger, point);
        game.DeliverInput();
    }

    private static void Lift(GameDriver game, int finger, Vector2 point)
    {
        game.Finger(finger, point, down: false);
        game.DeliverInput();
    }
}
