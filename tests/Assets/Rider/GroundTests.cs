/*
 * Drives the physical rider over generated snow, rails and boxes with held keys and launches, then
 * checks contact, speed and course. Each test lays its ground before it spawns the rider.
 * Simulated time then advances by seconds, by frames or until a condition holds, and the board's
 * state is read at the end. Downhill runs go toward negative Z.
 */
namespace Brimfrost.Assets.Tests;

public class GroundTests : RideTest
{
    [Fact]
    public void A_slalom_over_rolling_snow_never_loses_contact()
    {
        // The -1 cancels the cosine at the origin, so the snow starts at height 0. The slope along
        // Z there is 0.2 + 1/25 = 0.24, about 13 degrees, which matches the spawn.
        Snow((x, z) => z * 0.2f + MathF.Sin(z / 25) + MathF.Cos(x / 20) - 1);
        Spawn(slope: 13);
        var ends = 0;
        Rider.turnController.OnExitGround += () => ends++;

        for (var turn = 0; turn < 30; turn++)
        {
            var key = Board.Velocity.X > 0 ? Key.D : Key.A;
            Hold(key);
            Seconds(0.8);
            Release(key);
            Seconds(1.2);
        }

        Assert.Equal(0, ends);
        Assert.True(Board.Position.Z < -100);
    }

    /// <summary>
    /// The three speed ranges do not overlap, so a stance that has no effect fails at least one
    /// case.
    /// </summary>
    [Theory]
    [InlineData(Key.None, 5.5f, 6.5f)]
    [InlineData(Key.W, 25, 40)]
    [InlineData(Key.S, 0, 0.6f)]
    public void Stance_sets_the_speed(Key held, float least, float most)
    {
        Slope(15);
        Spawn(slope: 15);
        Hold(held);

        Seconds(15);

        Assert.InRange(Rider.characterSpeedMagnitude, least, most);
    }

    [Fact]
    public void The_speed_cap_acts_toward_the_positive_axes_only()
    {
        Slope(0);
        Spawn(heading: 135);
        Hold(Key.W);
        Launch(new(60, 0, -60));

        Frames();

        // The launch speed is about 84.9. With Z still at -60, a total of at most 70 means that X
        // was cut to about 36 or less.
        Assert.InRange(Board.Velocity.Length(), 60, 70);
    }

    [Fact]
    public void Butter_turns_the_board_while_it_keeps_its_course_and_its_side()
    {
        Slope(0);
        Spawn();
        Launch(new(0, 0, -12));
        Hold(Key.LeftShift, Key.D);
        Seconds(0.6);
        Tap(Key.X);

        Assert.True(Rider is { isButtering: true, SwitchLeft: false, RotateCamera: false });
        Assert.InRange(Board.Rotation.EulerAngles.Y, 250, 290);
        Assert.Equal(0, Board.Velocity.X, 0.1f);

        Release(Key.LeftShift, Key.D);
        Seconds(0.4);
        // The sideways speed has to be there 0.4 s after the release and gone by 0.7 s, so the
        // board swings back gradually instead of snapping.
        Assert.True(MathF.Abs(Rider.characterSpeed.X) > 5);
        Seconds(0.3);
        Assert.Equal(0, Rider.characterSpeed.X, 0.1f);
    }

    [Theory, InlineData(1), InlineData(-1)]
    public void A_push_speeds_the_rider_up_the_way_it_is_going(int direction)
    {
        Slope(0);
        Spawn(heading: 0);
        Launch(Vector3.Forward * direction);
        Frames(2);

        Tap(Key.F);

        // The launch speed is 1, so the push adds about 1.4 along the direction of travel,
        // whichever way the board points.
        Assert.Equal(2.4f * direction, Board.Velocity.Z, 0.1f);
    }

    [Theory]
    [InlineData(0, 0, Layers.Rail)]
    [InlineData(37, 0, Layers.Rail)]
    [InlineData(90, 90, Layers.Rail)]
    [InlineData(180, 0, Layers.Rail)]
    [InlineData(180, 90, Layers.Rail)]
    [InlineData(245, 60, Layers.Rail)]
    [InlineData(310, 90, Layers.Box)]
    public void Rails_carry_the_board_to_their_end_at_any_heading(float heading, float twist, int layer)
    {
        Slope(0);
        var course = Quaternion.Euler(0, heading, 0);
        var start = new Vector3(100, 0, -70);
        // The rail is level for 9 m, then drops from 0.7 to 0.3 by 16 m. It lies 0.12 to the side
        // of the start, and the rider drifts toward it at 0.4.
        Bar(start + course * new Vector3(0.12f, 0.7f, 0), start + course * new Vector3(0.12f, 0.7f, 9), layer);
        Bar(start + course * new Vector3(0.12f, 0.7f, 9), start + course * new Vector3(0.12f, 0.3f, 16), layer);
        Spawn();
        Rider.SetLocation(start, Quaternion.Euler(0, heading + twist, 0), course * new Vector3(0.4f, 0, 8));

        Until(() => Rider.ground.OnRailOrBox, 50);
        Until(() => Rider.ground.surface == Ground.Surface.Snow, 150);

        // Undoing the course rotation makes Z the distance along the rail and X the offset across
        // it, so one set of limits serves each heading.
        var end = Quaternion.Conjugate(course) * (Board.Position - start);
        Assert.InRange(end.Z, 16, 20);
        Assert.Equal(0.12f, end.X, layer == Layers.Rail ? 0.05f : 0.1f);
        Assert.False(Rider.ragdoll.IsOn);
    }

    [Theory, InlineData(Key.Z, 1), InlineData(Key.C, -1)]
    public void A_transfer_pops_off_a_ride_on_rail_to_the_side(Key key, int side)
    {
        Slope(0);
        Bar(new(0, 0.2f, -3), new(0, 0.2f, -30));
        Spawn();
        Launch(new(0, 0, -8));
        Until(() => Rider.ground.OnRailOrBox, 50);
        Seconds(0.3);

        Hold(key);
        Tap(Key.Space);
        Until(() => !Rider.ground.IsGrounded, 10);
        Frames();

        // The rider was going straight along Z, so the sideways speed of 5 comes from the
        // transfer.
        Assert.Equal(5 * side, Board.Velocity.X, 0.3f);
    }
}
