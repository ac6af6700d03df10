/*
 * Puts the rider in the air by a pop, a launch, a kicker or a drop, and checks spins, flips,
 * predicted flights, crashes and restarts. Each test lays out its ground first, then spawns the
 * rider, and then sets keys and speed, since those act on the spawned rider. Results come from the
 * rigid body's angular velocity, the ragdoll's state and the jumps recorded in Jumps.
 */
namespace Brimfrost.Assets.Tests;

public class AirTests : RideTest
{
    [Theory]
    [InlineData(Key.D, 0, 1, 0)]
    [InlineData(Key.S, -1, 0, 0)]
    [InlineData(Key.Q, 0, 0, 1)]
    public void Input_held_from_the_lip_makes_a_full_turn_in_a_second_and_a_half(Key key, float x, float y, float z)
    {
        Slope(0);
        Spawn();
        // Held before the pop, so the input is already there when the board leaves the ground.
        Hold(key);
        Tap(Key.Space);
        Launch(Vector3.Up * 9);

        var turned = Vector3.Zero;
        // Seventy-five steps make the second and a half at 0.02 second a step. Thrown up at 9, the
        // rider needs about 1.8 seconds to come down, so the turn ends in the air.
        for (var step = 0; step < 75; step++)
        {
            Frames();
            // Turns the world's angular velocity into the board's own axes. Summed in world axes,
            // a spin would be smeared over several axes as the board tilts.
            var spin = Quaternion.Conjugate(Board.Rotation) * Rider.spinController.rb.AngularVelocity;
            turned += spin * Time.FixedDeltaTime * Maths.RadToDeg;
        }

        Assert.True(Vector3.Distance(turned, new Vector3(x, y, z) * 360) < 30, $"Turned {turned}");
    }

    /// <summary>
    /// Without true stance the sign follows the travel: 5 gives 1 and -5 gives -1. With it the
    /// stance decides, so Goofy gives 1 although the rider moves backwards.
    /// </summary>
    [Theory]
    [InlineData(false, SnowboardStance.Goofy, 5, 1)]
    [InlineData(false, SnowboardStance.Goofy, -5, -1)]
    [InlineData(true, SnowboardStance.Goofy, -5, 1)]
    [InlineData(true, SnowboardStance.Regular, 5, -1)]
    public void A_snowboarder_flips_by_travel_or_by_true_stance(bool trueStance, SnowboardStance stance, float speed, int sign)
    {
        Slope(0);
        Spawn(heading: 0);
        Rider.CurrentRigType = RigType.Snowboarder;
        EventBus.Broadcast(RiderEvents.SnowboardTrueStanceChanged, trueStance);
        EventBus.Broadcast(RiderEvents.SnowboardStanceChanged, stance);
        Launch(Vector3.Forward * speed);
        Hold(Key.W);

        Tap(Key.Space);
        Seconds(0.2);

        // Multiplying by the sign lets one range serve both directions; a flip the wrong way comes
        // out negative and fails.
        Assert.InRange(Rider.spinController.rb.AngularVelocity.X * sign, 1, 7);
    }

    [Fact]
    public void A_kicker_keeps_the_speed_and_the_flight_is_predicted()
    {
        Slope(0);
        Kicker(new(0, 0, -10), radius: 15, degrees: 30);
        Spawn();
        Hold(Key.Space);
        Launch(new(0, 0, -18));

        Until(() => Jumps.Count > 0);

        var (takeOff, landing) = (Jumps[0].TakeOff, Jumps[0].Landing);
        // An arc of radius 15 through 30 degrees climbs about 2 metres, which alone takes 18 down
        // to about 16.9, so little is left to lose to friction.
        Assert.InRange(takeOff.velocity.Length(), 14.5f, 16.2f);
        Assert.InRange(takeOff.GetLaunchAngle(), 24, 30);
        Assert.True(Vector3.Distance(takeOff.PredictedLandingPoint, landing.contactPoint.Point) < 2);
        Assert.Equal(Jumps[0].TimeInAir, takeOff.PredictedTimeOfFlight, 0.15f);
        Assert.Equal(1, takeOff.PredictedLandingNormal.Y, 3);
        Assert.Equal(1, (Board.Rotation * Vector3.Up).Y, 3);
    }

    /// <summary>
    /// The first two rows bracket the impact that crashes, between 14.5 and 15.5. The others land
    /// softly at 8, where a crash takes all of butter, speed 20 and a board across the travel; at
    /// 180 degrees the board is in line again.
    /// </summary>
    [Theory]
    [InlineData(14.5f, 0, 0, false, false)]
    [InlineData(15.5f, 0, 0, false, true)]
    [InlineData(8, 20, 90, false, false)]
    [InlineData(8, 20, 90, true, true)]
    [InlineData(8, 20, 180, true, false)]
    [InlineData(8, 10, 90, true, false)]
    public void Landings_crash_by_impact_or_when_buttered_across_at_speed(
        float impact, float speed, float twist, bool butter, bool crashes)
    {
        Slope(0);
        Spawn();
        // Free fall reaches speed v after v * v / (2 * g): for 8 that is 3.26 metres, less 1 gives
        // a start at 2.26.
        var drop = Vector3.Up * (impact * impact / (2 * 9.81f) - 1);
        Rider.SetLocation(drop, Quaternion.Euler(0, 180 + twist, 0), new(0, 0, -speed));
        Hold(butter ? Key.LeftShift : Key.None);

        Until(() => Jumps.Count > 0);

        Assert.Equal(impact, Jumps[0].Landing.impactForce, 0.3f);
        Assert.Equal(crashes, Rider.ragdoll.IsOn);
    }

    [Fact]
    public void Landing_on_the_head_crashes_and_a_restart_stands_up_there()
    {
        Slope(0);
        Spawn();
        // Thirty metres to the side, so a restart where the rider fell can be told from one at the
        // spawn point.
        Rider.SetLocation(new(30, 1, 0), Quaternion.Identity);
        // Nearly upside down and a metre up, which leaves no time to turn upright.
        Rider.spinController.rb.Rotation = Quaternion.Euler(170, 0, 0);
        Until(() => Rider.ragdoll.IsOn, 100);

        Tap(Key.R);
        Seconds(1);

        Assert.True(Rider is { ragdoll.IsOn: false, ground.IsGrounded: true });
        Assert.Equal(30, Board.Position.X, 0.5f);
        Assert.Equal(1, Rider.Transform.Up.Y, 3);
    }

    [Fact]
    public void Restarting_while_leaning_forward_does_not_start_a_flip()
    {
        Slope(10);
        Spawn(slope: 10);
        // Stays held through the restart, when a pending lean could turn into a flip.
        Hold(Key.W);
        Seconds(2);

        Tap(Key.R);
        Seconds(3);

        // Single also fails if the rider bounces into a second jump or never leaves the ground.
        Assert.InRange(Assert.Single(Jumps).Landing.normalAngle, 0, 25);
        Assert.False(Rider.ragdoll.IsOn);
    }

    [Fact]
    public void A_double_pop_spins_faster_until_the_landing()
    {
        Slope(0);
        Spawn();
        Tap(Key.Space);
        Seconds(0.2);
        // The second pop comes while the rider is still in the air, and it raises the cap on the
        // spin.
        Tap(Key.Space);
        Frames(2);
        Assert.Equal(15, Rider.spinController.rb.MaxAngularVelocity);

        Seconds(1);
        // After a second the rider is down again and the cap must be back at 7, or the next jump
        // would spin too fast.
        Assert.Equal(7, Rider.spinController.rb.MaxAngularVelocity);
    }
}
