/*
 * Plays real levels through simulated keys, gamepad and autopilot, and checks the physics of
 * riding: tricks, grabs, rails, butters, braking, crashes, split screen and frame rates. Each
 * journey starts its own level, and most judge the result from the rigid bodies and the ground
 * state. RideUntil is the shared way to ride a level's main line up to a condition, and Apart
 * measures distances over the ground. Many steps depend on what the rider did just before, so the
 * order of input and waits within a journey matters.
 */
using System.Globalization;
using Brimfrost.Assets;

namespace Brimfrost.Journeys;

public class RidingJourneys
{
    /// <summary>
    /// The numbers serve both as stick direction and as turning axis: the backflip pulls the stick
    /// to (0, -1) and turns about (-1, 0, 0), the 360 pushes it to (1, 0) and turns about (0, 1,
    /// 0).
    /// </summary>
    [Theory]
    [InlineData("360", 1, 0)]
    [InlineData("backflip", 0, -1)]
    public void A_trick_over_the_jump_line_is_landed(string trick, float spin, float flip) => Journey.Run(game =>
    {
        var rider = game.PlayLevel(StarterLevels.JumpLine.Urlid);
        var axis = new Vector3(flip, spin, 0);
        var body = rider.spinController.rb;
        var turned = 0f;
        // The rider is also grounded before take-off, so more than half a turn must be done before
        // ground contact counts as the landing.
        bool HasLanded() => turned > 180 && rider.ground.IsGrounded;
        // Brings the angular velocity into the body's own frame and takes the part about the
        // trick's axis, in degrees a second; a turn in the wanted direction is positive.
        float Rate() => Vector3.Dot(Quaternion.Conjugate(body.Rotation) * body.AngularVelocity, axis) * Maths.RadToDeg;

        // Goes for the first jump that is long enough, and holds the stick for as long as the turn would fall short.
        var jumps = RideUntil(game, StarterLevels.JumpLine, HasLanded, pilot => pilot.AirStick ??= () =>
        {
            var flight = rider.takeOffInfo.PredictedTimeOfFlight;
            // A flight predicted under 2 seconds is left alone, and turned does not grow during
            // it.
            if (flight < 2)
                return null;
            turned += Rate() * Time.DeltaTime;
            // What is missing once the present rate has run until the predicted landing. For the
            // 360, with 120 degrees turned, 200 a second and 1 second left, it is 40, which gives
            // a stick of 1.33; at 15 the stick is half over, and below zero it pushes the other
            // way and slows the turn. The backflip aims for 325 degrees.
            var shortfall = 360 + flip * 35 - turned - Rate() * (rider.takeOffInfo.time + flight - Time.Now);
            return new Vector2(spin, flip) * shortfall / 30;
        });
        game.Seconds(1);

        Assert.InRange(turned, 300, 400);
        // The ride stopped at the landing of the trick, so the last jump in the list is the one to
        // judge.
        Assert.True(jumps[^1].Landing is { normalAngle: < 60, rotationAngle: < 30 }, trick);
        Assert.True(rider is { ragdoll.IsOn: false, characterSpeedMagnitude: > 10 }, trick);
    });

    // A newcomer's jump over the first kicker, with the stick let go in the air: a grab held from the ramp changes nothing of
    // the flight, while W held over the lip, the front flip in Help, turns the rider forward into the landing.
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void A_grab_held_over_the_first_kicker_flies_as_a_plain_jump_and_W_held_over_the_lip_flips_forward(bool grab, bool w) =>
        Journey.Run(game =>
        {
            var rider = game.PlayLevel(StarterLevels.JumpLine.Urlid);
            var (board, body) = (rider.turnController.rb, rider.spinController.rb);
            var (onRamp, flew, pitch, air, grabbed) = (false, false, 0f, 0f, 0);
            if (w)
                game.Hold(Key.W);
            game.RideMainLine(StarterLevels.JumpLine, pilot =>
            {
                // Holds the stick centred in the air, so that any turning comes from the take-off
                // and the keys.
                pilot.AirStick ??= () => Vector2.Zero;
                // The ramp shows as height above the terrain below it. The flag makes the key go
                // down just once, at the first spot more than 0.35 up.
                if (grab && !onRamp && board.Position.Y - Terrain.Active!.HeightAt(board.Position) > 0.35f)
                {
                    onRamp = true;
                    game.Hold(Key.K);
                }
                // Seconds since the board last touched the ground; any contact sets it back to
                // zero.
                air = rider.ground.IsGrounded ? 0 : air + Time.DeltaTime;
                // Hops of up to 0.1 seconds are ignored. With a grab, counting waits until the key
                // is down; without one, onRamp stays false and the two are equal from the start.
                if (air > 0.1f && onRamp == grab)
                {
                    // Only 0.4 seconds in the air makes a flight, so a small bump cannot end the
                    // ride as if it were the landing.
                    flew |= air > 0.4f;
                    grabbed = Math.Max(grabbed, rider.grab.localPressedGrabId);
                    // Adds up the rate about the body's own X axis over time: 90 degrees a second
                    // for 2 seconds gives 180, and forward is positive.
                    pitch += (Quaternion.Conjugate(body.Rotation) * body.AngularVelocity).X * Maths.RadToDeg * Time.DeltaTime;
                }
            }, until: () => (flew && rider.ground.IsGrounded) || rider.ragdoll.IsOn);
            game.Seconds(1);

            Assert.Equal(grab ? 5 : 0, grabbed);
            // With W the forward turn is expected to end in a crash; without it the rider must
            // stay nearly level and on the board.
            if (w)
                Assert.True(pitch > 150 && rider.ragdoll.IsOn, $"W over the lip turned the rider {pitch:F0} degrees forward");
            else
                Assert.True(MathF.Abs(pitch) < 30 && !rider.ragdoll.IsOn, $"the rider turned {pitch:F0} degrees and crashed: {rider.ragdoll.IsOn}");
        });

    [Fact]
    public void A_rail_is_slid_lengthwise_and_the_next_one_sideways() => Journey.Run(game =>
    {
        var rider = game.PlayLevel(StarterLevels.RailPark.Urlid);
        var board = rider.turnController.rb;
        bool IsOnRail() => rider.ground.surface == Ground.Surface.Rail;
        // Near 0 the board slides lengthwise, near 90 sideways.
        float Twist() => Vector3.Angle(board.Rotation * Vector3.Forward, board.Velocity);

        RideUntil(game, StarterLevels.RailPark, IsOnRail);
        var start = board.Position;
        // Snow touched within 3 metres of the start does not count as the end of the rail.
        RideUntil(game, StarterLevels.RailPark, () => rider.ground.surface == Ground.Surface.Snow && !IsNear(start, 3));
        Assert.False(IsNear(start, 7));
        Assert.InRange(Twist(), 0, 20);

        RideUntil(game, StarterLevels.RailPark, IsOnRail);
        game.Hold(Key.LeftShift, Key.D);
        game.Until(() => Twist() > 70, 1);
        game.Release(Key.LeftShift, Key.D);
        // Measured afresh once the board is across, so the next 2 metres are slid sideways.
        start = board.Position;
        game.Until(() => !IsNear(start, 2), 1);
        Assert.True(IsOnRail() && Twist() is > 70 and < 110, $"On {rider.ground.surface}, turned {Twist()}");

        bool IsNear(Vector3 point, float metres) => Vector3.Distance(board.Position, point) < metres;
    });

    [Fact]
    public void The_rider_butters_brakes_to_a_stop_and_moves_the_start_point() => Journey.Run(game =>
    {
        var rider = game.PlayLevel(StarterLevels.FirstTracks.Urlid);
        var (board, top) = (rider.turnController.rb, rider.locationInfo.originalPosition);
        game.Hold(Key.W);
        game.Seconds(3);
        game.Release(Key.W);

        var course = board.Velocity;
        game.Hold(Key.LeftShift, Key.A);
        game.Seconds(0.95);
        game.Release(Key.LeftShift, Key.A);
        // The speed is signed: below -3 means that the rider moves backward at more than 3.
        Assert.True(rider is { isButtering: true, CanShowButterAnimation: true, characterSpeedMagnitude: < -3 });
        // A butter turns the board but hardly the course, hence the velocity from before it as the
        // measure.
        Assert.InRange(Vector3.Angle(course, board.Velocity), 0, 10);

        game.Hold(Key.S);
        game.Until(() => board.Velocity.Length() < 0.6f, 4);
        var stop = board.Position;
        // G is tapped while the brake still holds the rider at the stop, so the start point lands
        // there.
        game.Tap(Key.G);
        game.Release(Key.S);
        // The rider has to slide well away first, or the return to the stop would prove nothing.
        game.Seconds(7);
        Assert.True(Apart(board.Position, stop) > 5 && Apart(top, stop) > 15, $"{top} {stop} {board.Position}");

        // A tap leads back to the start point that G set, while holding the key for more than a
        // second, as below, leads to the level's own start.
        game.Tap(Key.R);
        Assert.InRange(Apart(board.Position, stop), 0, 0.5f);

        game.Hold(Key.R);
        game.Seconds(1.1);
        game.Release(Key.R);
        game.DeliverInput();
        Assert.InRange(Apart(board.Position, top), 0, 0.5f);
    });

    [Fact]
    public void Overshooting_onto_the_flat_crashes_and_the_rider_restarts_there() => Journey.Run(game =>
    {
        var rider = game.PlayLevel(StarterLevels.JumpLine.Urlid);
        // The line runs toward lower Z, so this keeps the points that lie more than 2 metres ahead
        // of the rider.
        var line = StarterLevels.JumpLine.MainLine().Where(point => point.Position.Z < rider.Transform.Position.Z - 2);
        var pilot = new Autopilot(rider, [.. line.Select(point => new Waypoint(point.Position))]);
        game.Until(() =>
        {
            pilot.Fly();
            // Presses on every sixth frame until the speed reaches 34, enough to carry the rider
            // beyond the landing slope.
            if (Time.FrameCount % 6 == 0 && rider.characterSpeedMagnitude < 34)
                game.Tap(GamepadButton.West);
            return rider.ragdoll.IsOn;
        }, 60);
        // Taken before the 3 seconds of waiting, as the place the restart is measured against.
        var crash = rider.turnController.rb.Position;
        Assert.True(game.HasLogged("Crash reason :Impact force too high."));
        pilot.Stop();
        game.Seconds(3);

        game.Tap(GamepadButton.North);
        game.Until(() => rider.ground.IsGrounded, 2);

        Assert.False(rider.ragdoll.IsOn);
        Assert.InRange(Apart(rider.turnController.rb.Position, crash), 0, 1.5f);
    });

    [Fact]
    public void Two_players_ride_in_split_screen_on_keys_and_gamepad() => Journey.InWindow(game =>
    {
        // The second rider is steered by the gamepad, so it is plugged in before the game for two
        // begins.
        game.PlugGamepad();
        var riders = game.PlaySplitScreen(StarterLevels.FirstTracks.Title);

        game.Hold(Key.W, Key.A);
        game.Tilt(GamepadAxis.LeftX, 0.6f);
        game.Seconds(0.4);
        game.Release(Key.A);
        game.Tilt(GamepadAxis.LeftX, 0);
        game.Seconds(2);
        game.Picture("split-screen");

        // W reaches the first rider alone, and the opposite steering above must part the two by
        // more than 3 metres.
        Assert.Equal([true, false], riders.Select(rider => rider.crouch));
        Assert.True(riders[0].Transform.Position.X > riders[1].Transform.Position.X + 3);
        Assert.All(riders.Zip(GameLogic.Instance!.MainCameras), pair =>
            Assert.InRange(Vector3.Distance(pair.First.Transform.Position, pair.Second.Transform.Position), 4, 5));
    });

    [Fact]
    public void The_same_keys_ride_alike_at_30_and_144_frames_a_second()
    {
        var (slow, fast) = (EndOfRun(30), EndOfRun(144));

        // The gap may be 4 percent of the distance, so 4 metres after 100. The least length of 50
        // keeps two runs that hardly moved from passing.
        Assert.True(slow.Length() > 50 && Vector3.Distance(slow, fast) < 0.04f * slow.Length(), $"{slow} against {fast}");

        // The run hands back what it wrote to the console, three numbers parted by spaces, written
        // and read in the invariant culture so that a decimal comma cannot break them.
        static Vector3 EndOfRun(int framesPerSecond) =>
            new([.. Run(framesPerSecond).Split(' ').Select(number => float.Parse(number, CultureInfo.InvariantCulture))]);

        static string Run(int framesPerSecond) => Journey.Run(game =>
        {
            var rider = game.PlayLevel(StarterLevels.FirstTracks.Urlid);
            game.FramesPerSecond = framesPerSecond;

            // Every press and pause lasts a whole number of frames at both rates.
            foreach (var key in new[] { Key.R, Key.None, Key.W, Key.A, Key.W, Key.D, Key.Space, Key.None, Key.F, Key.S })
            {
                game.Hold(key);
                // A sixth of a second is 5 frames at 30 and 24 at 144; 1.5 seconds are 45 and 216.
                game.Seconds(key is Key.A or Key.D or Key.R ? 1 / 6.0 : 1.5);
                game.Release(key);
                game.Seconds(1 / 6.0);
            }

            var way = rider.turnController.rb.Position - rider.locationInfo.originalPosition;
            Console.Write(FormattableString.Invariant($"{way.X} {way.Y} {way.Z}"));
        });
    }

    /// <summary>
    /// Leaves height out, so that a slope or a drop does not count: an offset of (3, 9, 4) gives 5.
    /// </summary>
    private static float Apart(Vector3 a, Vector3 b) => ((a - b) with { Y = 0 }).Length();

    /// <summary>
    /// The callback runs before the condition in each frame, so the condition sees what it changed.
    /// The condition must still hold after the ride has stopped, which tells success from reaching
    /// the end of the line.
    /// </summary>
    private static List<JumpInfo> RideUntil(
        GameDriver game, AuthoredLevel level, Func<bool> condition, Action<Autopilot>? eachFrame = null)
    {
        var jumps = game.RideMainLine(level, pilot =>
        {
            eachFrame?.Invoke(pilot);
            if (condition())
                pilot.Stop();
        });
        Assert.True(condition(), "The line ended first.");
        return jumps;
    }
}
