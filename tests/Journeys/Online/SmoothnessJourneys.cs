using Brimfrost.Assets;
using Brimfrost.Realtime;
using static Brimfrost.Journeys.Players;

namespace Brimfrost.Journeys;

/// <summary>
/// The local rider's run is recorded as it would be sent, and then reaches another player's rider through a bad link that is
/// simulated on the game's own clock, so that a busy machine changes nothing.
/// </summary>
public sealed class SmoothnessJourneys
{
    private const double Delay = 0.15;
    private const double Jitter = 0.03;
    private const double Loss = 0.05;
    private const int FramesPerSecond = 60;
    private const int FramesPerPacket = 3;

    // In metres: half of a frame's travel at these speeds. The two landings measure up to 0.09.
    private const float VisibleJolt = 0.15f;

    [Fact]
    public void A_remote_rider_moves_without_jumps_through_delay_jitter_and_loss() => Journey.Run(game =>
    {
        game.Register("Ann");
        game.EnterRoom("Cliffs", level: StarterLevels.JumpLine);
        Companion(game, "Guest_Kai", Outfit(game, 1));
        var remote = game.RiderOf("Guest_Kai");
        (game.RealTime, game.FramesPerSecond) = (false, FramesPerSecond);

        // How far the rider has slid meanwhile depends on the machine.
        if (Character.Mine!.ragdoll.IsOn) game.Tap(Key.R);
        game.Tap(Key.R);
        game.Seconds(2);

        var frames = RideTwoJumps(game);
        var ridden = frames.ConvertAll(frame => frame.Pose.Position);
        var packets = frames.Where((_, index) => index % FramesPerPacket == 0).ToList();
        var shown = Watch(game, remote, packets).Skip(FramesPerSecond / 2).ToArray();

        // The rider never jumps, stalls, spurts, or leaves the line.
        Assert.InRange(WorstJolt(shown), 0, VisibleJolt);
        var (slowest, fastest) = (Steps(ridden).Min(step => step.Length()), Steps(ridden).Max(step => step.Length()));
        Assert.All(Steps(shown), step => Assert.InRange(step.Length(), 0.8f * slowest, 1.2f * fastest));
        Assert.All(shown, place => Assert.InRange(ridden.Min(real => Vector3.Distance(real, place)), 0, 0.5f));
        Assert.InRange(Vector3.Distance(shown[^1], ridden[^1]), 0, 5);
    });

    private static List<(ViewPose Pose, byte[] Values)> RideTwoJumps(GameDriver game)
    {
        var (rider, path, flights, framesDown) = (Character.Mine!, new List<(ViewPose, byte[])>(), 0, 0);
        rider.turnController.OnLanded += landing =>
        {
            if (new JumpInfo(rider.takeOffInfo, landing).TimeInAir > 0.5f) flights++;
        };
        game.RideMainLine(StarterLevels.JumpLine, until: () => flights >= 2 && ++framesDown > FramesPerSecond, eachFrame: _ =>
        {
            var values = new StateStream();
            rider.view.observed!.WriteState(values);
            path.Add((new ViewPose(Time.UnscaledNow, 0, rider.Transform.Position, rider.Transform.Rotation), [.. values.Bytes]));
        });
        return path;
    }

    /// <summary>Where the rider is shown in each frame, until the last packet has arrived.</summary>
    private static IEnumerable<Vector3> Watch(GameDriver game, Character remote, List<(ViewPose Pose, byte[] Values)> packets)
    {
        var random = new Random(1);
        var inFlight = new PriorityQueue<(ViewPose Pose, byte[] Values), double>();
        var departure = Time.UnscaledNow - packets[0].Pose.Time;
        foreach (var packet in packets.Where(_ => random.NextDouble() >= Loss))
            inFlight.Enqueue(packet, departure + packet.Pose.Time + Delay + Jitter * (2 * random.NextDouble() - 1));

        while (inFlight.Count > 0)
        {
            while (inFlight.TryPeek(out var packet, out var arrival) && arrival <= Time.UnscaledNow)
                remote.view.Receive(inFlight.Dequeue().Pose, packet.Values);
            game.Frame();
            yield return remote.Transform.Position;
        }
    }

    private static Vector3[] Steps(IReadOnlyList<Vector3> path) => [.. path.Zip(path.Skip(1), (from, to) => to - from)];

    /// <summary>The furthest that a frame puts the rider from where its last step was taking it, in metres.</summary>
    private static float WorstJolt(IReadOnlyList<Vector3> path) => Steps(Steps(path)).Max(change => change.Length());
}
