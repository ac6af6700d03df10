/*
 * Feeds PoseInterpolator with poses as a poor network would deliver them and checks what it shows
 * frame by frame. Carve gives the true ride at any time; Watch sends a ride through simulated
 * delay, jitter and loss, and yields the pose shown in each frame, stamped with the time of
 * showing. The random seed is fixed, so a failure can be repeated.
 */
namespace Brimfrost.Realtime.Tests;

public sealed class PoseInterpolatorTests
{
    private const float Frame = 1 / 60f;
    private const float Speed = 25;
    private const float SpinRate = 6;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_carving_spinning_rider_moves_smoothly_through_delay_jitter_and_loss(int seed)
    {
        var shown = Watch(Carve, seconds: 60, seed, jitter: 0.03, loss: 0.05).Skip(30).ToArray();

        // The first 30 frames, half a second, are skipped because nothing has arrived at the
        // start. A perfect frame moves 25 / 60 = 0.42 m and turns 0.1 radians.
        foreach (var (before, after) in shown.Zip(shown.Skip(1)))
        {
            Assert.InRange(Vector3.Distance(before.Position, after.Position) / Frame, 0.85f * Speed, 1.15f * Speed);
            // Twice the arc cosine of the dot product is the angle between two rotations. Abs is
            // needed because a quaternion and its negative are the same rotation.
            Assert.InRange(2 * MathF.Acos(MathF.Abs(Quaternion.Dot(before.Rotation, after.Rotation))) / Frame, 0.8f * SpinRate,
                1.2f * SpinRate);
        }
        // What is shown trails the true ride by about 0.25 s; one metre of tolerance is 0.04 s at
        // this speed.
        Assert.All(shown, pose => Assert.InRange(Vector3.Distance(pose.Position, Carve(pose.Time - 0.25).Position), 0, 1));
    }

    [Fact]
    public void A_restart_is_one_jump_without_a_glide()
    {
        var shown = Watch(
            time => new ViewPose(time, (byte)(time < 2 ? 0 : 1), new Vector3(time < 2 ? 500 : 0, 0, 0), Quaternion.Identity),
            seconds: 4, seed: 1, jitter: 0.03, loss: 0.05);

        // A glide would add numbers between 500 and 0 to the distinct positions.
        Assert.Equal([500f, 0f], shown.Skip(30).Select(pose => MathF.Round(pose.Position.X)).Distinct());
    }

    [Fact]
    public void Records_come_once_each_in_the_order_of_sending_when_their_moment_is_shown()
    {
        var interpolator = new PoseInterpolator();
        // Record 2 overtakes record 1, and 1 comes twice. Their poses are 0.05 s apart, which
        // gives the order to restore.
        foreach (var number in new[] { 0, 2, 1, 1 })
        {
            var values = new StateStream();
            values.Write(number);
            interpolator.Add(Carve(10 + number * 0.05), values.Bytes);
        }
        Assert.Null(interpolator.TakeDueRecord());

        interpolator.Advance(0.25f);

        Assert.Equal([0, 1, 2, null], Enumerable.Range(0, 4).Select(_ => interpolator.TakeDueRecord()?.ReadInt()));
    }

    /// <summary>A circle of 40 m.</summary>
    private static ViewPose Carve(double time) => new(time, 0,
        40 * new Vector3((float)Math.Sin(time * Speed / 40), 0, (float)Math.Cos(time * Speed / 40)),
        Quaternion.CreateFromAxisAngle(Vector3.UnitY, (float)(time * SpinRate)));

    /// <summary>What is shown in each frame when twenty poses a second arrive 150 ms late.</summary>
    private static IEnumerable<ViewPose> Watch(Func<double, ViewPose> ride, int seconds, int seed, double jitter, double loss)
    {
        var random = new Random(seed);
        var inFlight = new PriorityQueue<ViewPose, double>();
        // Arrival is 0.12 to 0.18 s after sending. As sendings are only 0.05 s apart, neighbours
        // can swap places, and the queue hands them out by arrival.
        for (var time = 0.0; time < seconds; time += 0.05)
            if (random.NextDouble() >= loss) inFlight.Enqueue(ride(time), time + 0.15 + jitter * (2 * random.NextDouble() - 1));

        var interpolator = new PoseInterpolator();
        for (var now = 0.0; now < seconds; now += Frame)
        {
            while (inFlight.TryPeek(out _, out var arrival) && arrival <= now) interpolator.Add(inFlight.Dequeue(), []);
            interpolator.Advance(Frame);
            yield return new ViewPose(now, 0, interpolator.Position, interpolator.Rotation);
        }
    }
}
