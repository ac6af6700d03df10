/*
 * Sets up a world in which a real rider can be driven by key presses and physics. The constructor
 * registers the assets, passes through the menu scene to get a GameControl, and ends in an empty
 * game scene with an offline room. A test then lays snow and obstacles, calls Spawn, and steers
 * with Hold, Tap or Launch while it lets frames or seconds pass. Rider is null until Spawn has
 * run, and so Board and Launch can't be used before it.
 */
namespace Brimfrost.Assets.Tests;

/// <summary>The real rider in an empty game scene, with the pieces of a small course. Courses run toward −z.</summary>
public abstract class RideTest : EngineTest
{
    private const float TerrainSize = 1024;
    private const float TerrainHeight = 1000;

    protected RideTest()
    {
        GearLibrary.Register();
        RiderAssets.Register();
        RiderMotion.Register();
        // The menu scene is what creates the GameControl, so it is loaded, and given a frame,
        // before the game scene.
        SceneManager.Define(BrimUtilities.MENU_SCENE_NAME, () => new SceneObject("Control").Add<GameControl>());
        SceneManager.Define("Game", () => { });
        SceneManager.LoadScene(BrimUtilities.MENU_SCENE_NAME);
        Frames();
        SceneManager.LoadScene("Game");
        Frames();
        Network.CreateOfflineRoom("test");
    }

    protected Character Rider { get; private set; } = null!;

    protected Rigidbody Board => Rider.turnController.rb;

    protected List<JumpInfo> Jumps { get; } = [];

    protected static void Hold(params ReadOnlySpan<Key> keys)
    {
        foreach (var key in keys)
            InputEvents.Key(key, down: true);
    }

    protected static void Release(params ReadOnlySpan<Key> keys)
    {
        foreach (var key in keys)
            InputEvents.Key(key, down: false);
    }

    protected static void Tap(Key key)
    {
        // Press and release are both sent before a frame runs, so the key is never held for longer
        // than the tap.
        Hold(key);
        Release(key);
        Frames(2);
    }

    /// <summary>A terrain of 2 m cells around the origin, from its height at each x and z.</summary>
    protected static Terrain Snow(Func<float, float, float> heightAt)
    {
        var heights = new float[513, 513];
        for (var row = 0; row <= 512; row++)
        {
            // Heights are stored as fractions of 1000 m, with 0.5 as level zero because the
            // terrain is sunk by half its size. A height of 100 m is stored as 0.6 and stands at
            // -500 + 600 = 100. Heights must stay within 500 m of zero. Rows run along z and
            // columns along x, with index 256 at the origin.
            for (var column = 0; column <= 512; column++)
                heights[row, column] = heightAt(column * 2 - TerrainSize / 2, row * 2 - TerrainSize / 2) / TerrainHeight + 0.5f;
        }

        var size = new Vector3(TerrainSize, TerrainHeight, TerrainSize);
        var snow = new SceneObject("Terrain") { Layer = Layers.Snow, Transform = { Position = -size / 2 } };
        snow.Add<TerrainCollider>();
        return snow.Add(new Terrain { Data = new TerrainData { Size = size, Heights = heights } });
    }

    /// <summary>
    /// The snow rises with z, so a positive angle is downhill toward −z: at 15 degrees, z = -100
    /// lies about 26.8 m below the origin.
    /// </summary>
    protected static Terrain Slope(float degrees) => Snow((_, z) => z * MathF.Tan(degrees * Maths.DegToRad));

    /// <summary>A box with its top's centre line from one point to another.</summary>
    protected static void Bar(Vector3 from, Vector3 to, int layer = Layers.Rail, float width = 0.1f, float height = 0.1f)
    {
        var bar = new SceneObject("Bar") { Layer = layer };
        bar.Transform.SetPositionAndRotation((from + to) / 2, Quaternion.LookRotation(to - from));
        // The box hangs half its height below the line, which puts its top face, not its middle,
        // on the given points.
        bar.Add(new BoxCollider { Center = Vector3.Down * height / 2, Size = new(width, height, Vector3.Distance(from, to)) });
    }

    /// <summary>A ramp that curves up from a point, toward −z, to the given angle.</summary>
    protected static void Kicker(Vector3 foot, float radius, float degrees)
    {
        const int facets = 12;
        var mesh = new MeshBuilder();
        for (var i = 0; i < facets; i++)
        {
            Vector3 near = Profile(i), far = Profile(i + 1), side = Vector3.Right * 4;
            mesh.Polygon(near + side, far + side, far - side, near - side);
        }

        new SceneObject("Kicker") { Layer = Layers.Snow, Transform = { Position = foot } }
            .Add(new MeshCollider { Mesh = mesh.Build("Kicker") });

        // Swings a point below the arc's centre forward, facet by facet. It starts 0.05 m under
        // the foot so that the lip is buried in the snow. With radius 10 and 30 degrees the ramp
        // ends 5 m ahead and about 1.29 m up.
        Vector3 Profile(int i) =>
            Quaternion.Euler(degrees * i / facets, 0, 0) * Vector3.Down * radius + Vector3.Up * (radius - 0.05f);
    }

    /// <summary>Puts the rider on the snow and waits until it may crash.</summary>
    protected void Spawn(Vector3 position = default, float heading = 180, float slope = 0)
    {
        var rotation = Quaternion.Euler(slope, heading, 0);
        Seconds(1.5);
        // The rider starts 1 m off the surface along its own up, and heading 180 faces it toward
        // −z.
        Rider = Network.Instantiate(CharacterTemplate.Path, position + rotation * Vector3.Up, rotation)!
            .GetComponent<Character>()!;
        Rider.InitLocalCharacter(0);
        Rider.turnController.OnLanded += landing => Jumps.Add(new JumpInfo(Rider.takeOffInfo, landing));
        Until(() => Rider is { IsBuilt: true, ground.IsGrounded: true });
        Rider.animationController.RefreshAnimPack();
        Seconds(0.3);
        // The drop onto the snow may itself count as a landing, so tests start from an empty list.
        Jumps.Clear();
    }

    /// <summary>
    /// The rider has two bodies, for turning and for spinning; both get the same velocity so that
    /// they set off together.
    /// </summary>
    protected void Launch(Vector3 velocity) => Board.Velocity = Rider.spinController.rb.Velocity = velocity;
}
