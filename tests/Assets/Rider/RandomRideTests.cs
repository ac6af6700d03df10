/*
 * Throws a rider with random keys, speeds and directions into a field of random solids, and checks
 * after each frame that nothing has been passed through. Terrain, solids, starts and input share
 * one seeded generator. A second test aims at a thin wall at full speed. Between, Somewhere and
 * Solid build the field, and Encloses decides whether the board is inside a solid.
 */
namespace Brimfrost.Assets.Tests;

public class RandomRideTests : RideTest
{
    private static readonly Key[] Keys =
        [Key.W, Key.A, Key.S, Key.D, Key.Q, Key.E, Key.Space, Key.LeftShift, Key.F, Key.Z, Key.V];

    [Theory, InlineData(1), InlineData(2), InlineData(3)]
    public void Random_input_at_any_speed_never_passes_through_anything(int seed)
    {
        // The order of draws matters: adding or moving one changes the whole ride that belongs to
        // a seed.
        var random = new Random(seed);
        var terrain = Snow((x, z) => 6 * MathF.Sin(x / 17) * MathF.Sin(z / 23) + MathF.Sin(x / 2.1f) * MathF.Sin(z / 3.3f) / 2);
        var solids = Enumerable.Range(0, 400).Select(i => Solid(i, random, terrain)).ToArray();
        Spawn(Vector3.Up * 30);
        var touches = 0;
        Rider.turnController.OnEnterGround += () => touches++;

        for (var run = 0; run < 150; run++)
        {
            // Half of the runs cannot crash, so that they go on into whatever comes next.
            Rider.canEatShit = run % 2 == 0;
            Rider.NotifyRestart();
            // Starts are drawn again until they are 5.5 away from each centre. The largest box, 5
            // by 4 by 6, reaches about 4.4 to its corners, so no ride begins inside one.
            Vector3 start;
            do
                start = Somewhere(random, terrain);
            while (solids.Any(solid => Vector3.Distance(solid.Transform.Position, start) < 5.5f));
            var course = Quaternion.Euler(Between(random, 0, 25), Between(random, 0, 360), 0);
            Rider.SetLocation(start, course, course * Vector3.Forward * Between(random, 5, 100));
            Frames();
            for (var step = 0; step < 100; step++)
            {
                // A key stays down until a later draw releases it, so several can be held
                // together.
                InputEvents.Key(Keys[random.Next(Keys.Length)], down: random.Next(2) == 0);
                var before = Board.Position;
                Frames();
                var (after, where) = (Board.Position, $"run {run}, step {step}, from {before} at {Board.Velocity}");
                Assert.True(after.IsFinite() && Board.Velocity.IsFinite() && Rider.Transform.Rotation.IsFinite(), where);
                // During a fall the board is exempt from these two checks, and the pelvis is
                // checked against the snow instead.
                Assert.True(after.Y > terrain.HeightAt(after) - 0.01f || Rider.ragdoll.IsOn, "Under the snow: " + where);
                Assert.True(Rider.ragdoll.IsOn || !Array.Exists(solids, solid => Encloses(solid, after)), "Inside: " + where);
                Assert.All(Rider.ragdoll.ragRbs, limb => Assert.True(limb.Position.IsFinite(), where));
                var pelvis = Rider.ragdoll.rootGO.Transform.Position;
                Assert.True(pelvis.Y > terrain.HeightAt(pelvis) - 0.5f || !Rider.ragdoll.IsOn, "Buried: " + where);
            }
        }

        // Without enough landings the other checks would pass with little tried.
        Assert.True(touches > 200, $"Only {touches} contacts were tried.");
    }

    [Theory]
    [InlineData(0, 0.05f)]
    [InlineData(90, 0.05f)]
    [InlineData(0, 6)]
    public void A_thin_wall_or_pole_stops_the_board_at_full_speed(float twist, float width)
    {
        Slope(0);
        // At 100 m/s the board crosses these 5 cm in half a millisecond, far less than a frame, so
        // comparing positions frame by frame would miss the wall.
        Bar(new(0, 0.5f, -30), new(0, 0.5f, -30.05f), Layers.Default, width, height: 1);
        Spawn();
        // With crashes off the board itself has to be stopped, and a fall cannot end the run.
        Rider.canEatShit = false;
        Board.Rotation = Quaternion.Euler(0, 180 + twist, 0);
        Hold(Key.LeftShift);
        Frames(2);
        Launch(new(0, 0, -100));

        // Waiting ends when the wall has slowed the board or when the board has gone past it. The
        // range below tells the two apart.
        Until(() => Board.Velocity.Z > -50 || Board.Position.Z < -30, 30);

        Assert.InRange(Board.Position.Z, -30, -27);
    }

    private static float Between(Random random, float from, float to) => from + random.NextSingle() * (to - from);

    private static Vector3 Somewhere(Random random, Terrain terrain)
    {
        var point = new Vector3(Between(random, -120, 120), 0, Between(random, -120, 120));
        return point with { Y = terrain.HeightAt(point) };
    }

    private static Collider Solid(int index, Random random, Terrain terrain)
    {
        // The four layers from Rail upward are mixed at random, while the shape follows the index,
        // so each shape makes up about a third.
        var solid = new SceneObject("Solid") { Layer = Layers.Rail + random.Next(4) };
        solid.Transform.SetPositionAndRotation(
            Somewhere(random, terrain),
            Quaternion.Euler(Between(random, -40, 40), Between(random, 0, 360), Between(random, -40, 40)));
        solid.Transform.LocalScale = new(Between(random, 0.2f, 5), Between(random, 0.2f, 4), Between(random, 0.2f, 6));
        return solid.Add<Collider>((index % 3) switch
        {
            0 => new BoxCollider(),
            1 => new SphereCollider(),
            _ => new MeshCollider { Mesh = new MeshBuilder().Box(default, Vector3.One).Build("Cube") },
        });
    }

    private static bool Encloses(Collider solid, Vector3 point)
    {
        // No solid reaches 5 from its centre, so this quick exit loses nothing.
        if (Vector3.Distance(solid.Transform.Position, point) > 5)
            return false;

        var local = Vector3.Abs(solid.Transform.InverseTransformPoint(point));
        // In local space a solid's half size is 0.5 whatever its scale. The limit of 0.495 lets
        // the board touch the surface: on a side 4 long, 1.9 from the centre is 0.475 and inside,
        // while 1.99 is 0.4975 and not.
        return (solid is SphereCollider ? local.Length() : MathF.Max(local.X, MathF.Max(local.Y, local.Z))) < 0.495f;
    }
}
