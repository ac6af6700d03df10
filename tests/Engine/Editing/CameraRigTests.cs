/*
 * Places a camera by a known pivot, drives it through CameraRig's orbits, moves, turns and
 * gestures, and checks where the eye ends up and which way it looks. Rig starts each case with the
 * camera already facing the pivot, so the expected positions follow from the starting offset by
 * plain trigonometry. The cases with a Terrain add it to the scene before the rig moves, because
 * the ground limits the eye's height.
 */
namespace Brimfrost.Engine.Tests;

public sealed class CameraRigTests : EngineTest
{
    private static readonly Vector3 Pivot = new(64, 10, 64);

    [Theory]
    [InlineData(30, 0)]
    [InlineData(0, 120)]
    [InlineData(-20, -75)]
    [InlineData(150, 40)]
    public void An_orbit_keeps_the_distance_to_the_pivot_and_looks_at_it(float pitch, float yaw)
    {
        // The eye starts about 41.2 from the pivot and 14 degrees above it, so the pitch of 150
        // carries it over the top.
        var rig = Rig(new Vector3(64, 20, 24));
        var distance = Vector3.Distance(rig.Camera.Transform.Position, Pivot);
        rig.Orbit(pitch, yaw);

        var eye = rig.Camera.Transform;
        Assert.Equal(distance, Vector3.Distance(eye.Position, Pivot), 3);
        Assert.True(Vector3.Dot(eye.Forward, (Pivot - eye.Position).Normalized) > 0.9999f);
        // A level Right vector means no roll, and it holds upside down as well.
        Assert.True(MathF.Abs(Vector3.Dot(eye.Right, Vector3.Up)) < 1e-3f, "the view rolled");
    }

    [Fact]
    public void A_limited_orbit_stops_short_of_the_top_and_an_unlimited_one_passes_over_it_upside_down()
    {
        // The eye starts level with the pivot, 40 away, so the pitch equals the elevation reached.
        var limited = Rig(new Vector3(64, 10, 24));
        limited.MaxElevation = 89;
        limited.Orbit(120, 0);
        var offset = limited.Camera.Transform.Position - Pivot;
        Assert.Equal(89, MathF.Asin(offset.Y / offset.Length()) * Maths.RadToDeg, 2);

        var free = Rig(new Vector3(64, 10, 24));
        free.Orbit(120, 0);
        // At 120 degrees the offset is 40 * sin 120 = 34.6 up and 20 past the pivot, so the eye
        // stands near Z = 84 with its Up pointing downwards.
        Assert.True(free.Camera.Transform.Position.Z > Pivot.Z && free.Camera.Transform.Up.Y < 0);
    }

    [Fact]
    public void Neither_orbit_nor_move_takes_the_eye_below_the_ground()
    {
        var ground = new SceneObject("Terrain");
        ground.Add(new Terrain { Data = new TerrainData { Size = new Vector3(128, 40, 128), Heights = new float[9, 9] } });
        var rig = Rig(new Vector3(64, 12, 34));

        // Unhindered, this would put the eye near Y = -15: 30.07 from the pivot at about 56
        // degrees below it. The ground holds it at the clearance, and it must still face the pivot
        // from there.
        rig.Orbit(-60, 0);
        Assert.Equal(rig.GroundClearance, rig.Camera.Transform.Position.Y, 3);
        Assert.True(Vector3.Dot(rig.Camera.Transform.Forward, (Pivot - rig.Camera.Transform.Position).Normalized) > 0.9999f);

        rig.Move(new Vector3(5, -50, 0));
        Assert.Equal(rig.GroundClearance, rig.Camera.Transform.Position.Y, 3);
        // The terrain spans 0 to 128 along Z, so this leaves it far behind.
        rig.Move(new Vector3(0, 0, -400));
        Assert.True(rig.Camera.Transform.Position.Z < -300);
        rig.Move(new Vector3(0, -50, 0));
        Assert.True(rig.Camera.Transform.Position.Y < 0, "beyond the terrain there is no ground to keep above");
    }

    [Fact]
    public void With_the_nearest_edge_as_ground_the_eye_stays_above_the_snow_beyond_the_terrain_too()
    {
        // Snow that rises toward the far side, from 0 to 20 metres.
        var heights = new float[9, 9];
        for (var row = 0; row < 9; row++)
        {
            // Rows run along Z. The last one holds 8 / 8 / 2 = 0.5, which the height of 40 turns
            // into 20 metres.
            for (var column = 0; column < 9; column++)
                heights[row, column] = row / 8f / 2;
        }

        var ground = new SceneObject("Terrain");
        ground.Add(new Terrain { Data = new TerrainData { Size = new Vector3(128, 40, 128), Heights = heights } });
        var rig = Rig(new Vector3(64, 30, 120));
        rig.GroundAt = CameraRig.NearestTerrainGround;

        // Z goes from 120 to 420, past the high edge, so the ground there counts as 20.
        rig.Move(new Vector3(0, 0, 300));
        rig.Move(new Vector3(0, -100, 0));
        Assert.Equal(20 + rig.GroundClearance, rig.Camera.Transform.Position.Y, 2);
        // Now the eye is at X = -336 and Z = -80, nearest to the low edge, where the ground is 0.
        rig.Move(new Vector3(-400, 0, -500));
        rig.Move(new Vector3(0, -100, 0));
        Assert.Equal(rig.GroundClearance, rig.Camera.Transform.Position.Y, 2);
    }

    [Fact]
    public void A_turn_brings_what_lay_under_one_pixel_under_the_other_and_keeps_the_view_upright()
    {
        var rig = Rig(new Vector3(64, 20, 24));
        var (from, to) = (new Vector2(500, 300), new Vector2(700, 380));
        var (origin, direction) = rig.Camera.ScreenPointToRay(from);
        // A point 50 along the ray stands for what the user sees under the first pixel.
        var seen = origin + direction * 50;

        rig.Turn(from, to);
        var now = rig.Camera.WorldToScreenPoint(seen);
        // The match is allowed to be 25 pixels off, while the view has to stay level.
        Assert.InRange(Vector2.Distance(new Vector2(now.X, now.Y), to), 0, 25);
        Assert.True(MathF.Abs(Vector3.Dot(rig.Camera.Transform.Right, Vector3.Up)) < 1e-3f);
    }

    [Fact]
    public void The_gestures_move_the_eye_as_far_as_the_speeds_say()
    {
        var speeds = new CameraSpeeds { OrbitDegreesPerScreen = 90, ZoomShare = 0.25f, FlyMetresPerSecond = 4 };
        var rig = Rig(new Vector3(64, 10, 24), speeds);
        // A drag across the whole window width is 90 degrees, a quarter turn from (64, 10, 24) to
        // (24, 10, 64).
        rig.OrbitBy(new Vector2(Host.Window.Size.X, 0));
        Assert.Equal(new Vector3(24, 10, 64).X, rig.Camera.Transform.Position.X, 2);

        // One step takes a quarter of the distance: 40 becomes 30.
        rig.Zoom(1);
        Assert.Equal(30, Vector3.Distance(rig.Camera.Transform.Position, Pivot), 2);
        // A hundred steps would all but reach the pivot; the rig stops at 6.
        rig.Zoom(100);
        Assert.Equal(6, Vector3.Distance(rig.Camera.Transform.Position, Pivot), 2);

        var before = rig.Camera.Transform.Position;
        // Half a second's worth at 4 metres per second is 2 metres up.
        rig.Fly(new Vector3(0, 0.5f, 0));
        Assert.Equal(before + new Vector3(0, 2, 0), rig.Camera.Transform.Position);

        // A slide carries what lies at the pivot's depth along with the pointer.
        rig.Camera.Transform.LookAt(Pivot);
        var seen = rig.Camera.WorldToScreenPoint(Pivot);
        rig.Pan(new Vector2(40, 0));
        var now = rig.Camera.WorldToScreenPoint(Pivot);
        Assert.Equal(seen.X + 40, now.X, 1);
    }

    private static CameraRig Rig(Vector3 eye, CameraSpeeds? speeds = null)
    {
        var camera = new SceneObject("Camera").Add(new Camera());
        camera.Transform.Position = eye;
        camera.Transform.LookAt(Pivot);
        return new CameraRig(camera) { Pivot = Pivot, Speeds = speeds ?? new() };
    }
}
