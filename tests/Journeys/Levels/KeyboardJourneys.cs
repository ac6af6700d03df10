/*
 * Rides the starter levels with held keys and short taps, and checks speeds, jumps and landings.
 * Tuck is the loop that the rides share: it holds a key, calls the journey's own steering on each
 * check, records landings and top speed, and fails on a crash. The runs go towards smaller Z, so
 * the finish is the lowest Z and "ahead" means less Z. Placed finds the features of the level that
 * is loaded, so a level has to be started first.
 */
using Brimfrost.Assets;

namespace Brimfrost.Journeys;

/// <summary>The starter levels under a human's hands: a key held down, and a tap left or right now and then.</summary>
public sealed class KeyboardJourneys
{
    [Theory]
    [InlineData(Key.W, 0), InlineData(Key.W, 1), InlineData(Key.Space, 2)]
    public void A_newcomer_who_tucks_and_steers_roughly_gets_down_the_first_run(Key tuck, int seed) => Journey.Run(game =>
    {
        var board = game.PlayLevel(StarterLevels.FirstTracks.Urlid).turnController.rb;
        // Poles are taken two by two in the order they were placed, and each pair gives the point
        // midway between them. This relies on the two poles of a gate following each other.
        var middle = Placed("Markers/Pole").Chunk(2).Select(pair => (pair[0].Position + pair[1].Position) / 2).ToArray();
        // A fixed seed gives the same sequence of random choices each time, so a failing ride can
        // be repeated.
        var (whim, nextLook, letGo) = (new Random(seed), 0f, 0f);

        // Looks up about twice a second, aims within some metres of the middle between the poles, and taps if well off.
        var ride = Tuck(game, tuck, middle[^1].Z, () =>
        {
            if (Time.Now > letGo)
                game.Release(Key.A, Key.D);
            if (Time.Now < nextLook)
                return;

            nextLook = Time.Now + 0.4f + 0.3f * whim.NextSingle();
            // Aims at the first midpoint more than 25 further down: at Z 100 that is the first one
            // below 75. Past the last gate it aims 40 beyond it, so there is still a direction to
            // steer in.
            var ahead = middle.FirstOrDefault(point => point.Z < board.Position.Z - 25, middle[^1] - Vector3.Forward * 40);
            var way = ahead + Vector3.Right * whim.Next(-7, 8) - board.Position;
            // Both directions are flattened, so the slope does not count as an error. A negative
            // angle is met with A, a positive one with D, and less than 6 degrees is let be.
            var error = Vector3.SignedAngle(board.Velocity with { Y = 0 }, way with { Y = 0 }, Vector3.Up);
            if (MathF.Abs(error) < 6)
                return;

            game.Hold(error < 0 ? Key.A : Key.D);
            // Well over the mark, beyond 15 degrees, the key is held twice as long. The release
            // happens at the top of a later call.
            letGo = Time.Now + (MathF.Abs(error) > 15 ? 0.3f : 0.15f);
        });

        Assert.InRange(ride.TopSpeed, 12, 20);
    });

    [Theory]
    [InlineData(false), InlineData(true)]
    public void An_unbroken_tuck_lands_every_jump_in_its_landing(bool pops) => Journey.Run(game =>
    {
        var rider = game.PlayLevel(StarterLevels.JumpLine.Urlid);
        var board = rider.turnController.rb;
        // Only kickers within 1 of the centre line count, as those are the ones this ride meets.
        var kickers = Placed("Kicker").Count(kicker => MathF.Abs(kicker.Position.X) < 1);

        var ride = Tuck(game, Key.Space, StarterLevels.JumpLine.MainLine()[^1].Position.Z, () =>
        {
            KeepToTheMiddle(game, rider);

            // Lets go just before each lip, and crouches again in the air.
            var ahead = board.Position + board.Velocity * 0.08f + Vector3.Up * 0.3f;
            // Looks 0.08 seconds ahead, which is 1.2 metres at 15 metres a second. The ray starts
            // 0.3 up and is 0.9 long, so no ground within 0.6 below that point means a lip.
            var isAtLip = !Physics.Raycast(ahead, Vector3.Down, out _, 0.9f);
            if (pops && rider.ground.IsGrounded && isAtLip)
                game.Release(Key.Space);
            else
                game.Hold(Key.Space);
        });

        // Hops of 0.7 seconds or less are left out, so that small bumps do not spoil the match
        // with the number of kickers.
        var flights = ride.Jumps.Where(jump => jump.TimeInAir > 0.7f).Select(jump => jump.Landing).ToArray();
        Assert.Equal(kickers, flights.Length);
        // The slope under the landing tells where the rider came down: flat ground would give an
        // angle near 0. The impact must also stay 15 percent below the crash threshold.
        Assert.All(flights, landing => Assert.InRange(Vector3.Angle(landing.contactPoint.Normal, Vector3.Up), 10, 25));
        Assert.All(flights, landing => Assert.InRange(landing.impactForce, 0, 0.85f * rider.tuning.crashThreshold));
    });

    [Fact]
    public void A_rider_who_stands_up_on_every_landing_still_comes_down_safely() => Journey.Run(game =>
    {
        var rider = game.PlayLevel(StarterLevels.JumpLine.Urlid);
        // Starts at negative infinity so that the first second of the ride is not taken for the
        // time after a landing.
        var (board, landed) = (rider.turnController.rb, float.NegativeInfinity);
        rider.turnController.OnLanded += _ => landed = Time.Now;

        // W tucks without the pop that letting go of Space gives.
        var ride = Tuck(game, Key.W, StarterLevels.JumpLine.MainLine()[^1].Position.Z, () =>
        {
            KeepToTheMiddle(game, rider);
            // Stands for a second after each landing, and whenever the board is more than 0.3
            // above the terrain, so the rider also meets the landing standing.
            if (Time.Now < landed + 1 || board.Position.Y - Terrain.Active!.HeightAt(board.Position) > 0.3f)
                game.Release(Key.W);
            else
                game.Hold(Key.W);
        });

        Assert.InRange(ride.Jumps.Count(jump => jump.TimeInAir > 0.6f), 7, 14);
    });

    [Fact]
    public void A_tuck_down_the_rail_park_meets_the_middle_lane_at_a_pace_to_line_up() => Journey.Run(game =>
    {
        var rider = game.PlayLevel(StarterLevels.RailPark.Urlid);
        var lane = Placed("Rails/").Concat(Placed("Boxes/")).Where(feature => MathF.Abs(feature.Position.X) < 1).ToArray();
        var entrySpeeds = new Dictionary<Transform, float>();

        Tuck(game, Key.Space, lane.Min(feature => feature.Position.Z) - 25, () =>
        {
            // TryAdd keeps the first speed for each feature, which is the speed on entry. The
            // rail's parent is the key, so several rails of one feature count once.
            if (rider.ground.OnRailOrBox)
                entrySpeeds.TryAdd(rider.turnController.GetRailTransform()!.Parent!, rider.characterSpeedMagnitude);
        });

        // The counts match only if the rider got onto every feature of the lane.
        Assert.Equal(lane.Length, entrySpeeds.Count);
        Assert.All(entrySpeeds.Values, speed => Assert.InRange(speed, 6, 12));
    });

    /// <summary>A short tap, at most once a second, when the course is clearly off the centre line.</summary>
    private static void KeepToTheMiddle(GameDriver game, Character rider)
    {
        var board = rider.turnController.rb;
        // Judges by where the rider will be in two seconds: at X 1 and drifting 0.5 a second the
        // miss is 2, over the limit of 1.5, so D is tapped. D leads to smaller X because the run
        // faces down the Z axis.
        var miss = board.Position.X + 2 * board.Velocity.X;
        game.Release(Key.A, Key.D);
        // The window is the first 0.06 of each second, and the keys are released at the start of
        // the next call, which keeps the tap short.
        if (Time.Now % 1 < 0.06f && MathF.Abs(miss) > 1.5f && rider.turnController.CurrentlyColliding)
            game.Hold(miss > 0 ? Key.D : Key.A);
    }

    private static IEnumerable<Transform> Placed(string kind) =>
        GameLogic.Instance!.featuresContainer.Children.Where(placed => placed.Name.Contains(kind, StringComparison.Ordinal));

    /// <summary>Holds the key until the rider is past <paramref name="endZ"/>, and fails on a crash.</summary>
    private static (List<JumpInfo> Jumps, float TopSpeed) Tuck(GameDriver game, Key key, float endZ, Action eachFrame)
    {
        var (rider, jumps, topSpeed) = (Character.Mine!, new List<JumpInfo>(), 0f);
        var board = rider.turnController.rb;
        // The take-off is read at the moment of landing, so each jump is paired with the take-off
        // that led to it.
        rider.turnController.OnLanded += landing => jumps.Add(new JumpInfo(rider.takeOffInfo, landing));
        game.Hold(key);
        game.Until(
            () =>
            {
                // The crash check comes before the steering, so a ride that ends in a fall fails
                // at once and names the place instead of running out the 180 seconds.
                Assert.False(rider.ragdoll.IsOn, $"Crashed at {board.Position}.");
                topSpeed = MathF.Max(topSpeed, board.Velocity.Length());
                eachFrame();
                return board.Position.Z < endZ;
            },
            seconds: 180,
            "the bottom");
        return (jumps, topSpeed);
    }
}
