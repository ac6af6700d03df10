/*
 * Builds the menu's view and returns its camera. Create takes the land from a Lazy, which runs
 * Shape once and keeps the result, then stands the camera on it and has Furnish place the cabin
 * and the lift through Seen. Shape samples the HeightAt formula into a grid, and Forest plants
 * trees by the same formula. Neither may use Land or Seen, because the Lazy would still be
 * computing its value.
 */
namespace Brimfrost.Assets;

/// <summary>The view behind the menu: from a shoulder of snow, across a wooded valley to the peaks.</summary>
internal static class MenuBackdrop
{
    private const int Samples = 129;
    private static readonly Vector3 Size = new(1280, 420, 1280);

    /// <summary>Where the camera stands on the terrain; it looks toward -z.</summary>
    private static readonly Vector2 Lookout = new(640, 1220);

    private static readonly Lazy<TerrainData> Land = new(Shape);

    public static Camera Create()
    {
        Atmosphere.Create();
        // TreeDistance outreaches the farthest tree of Forest, which is 110 + 560 = 670 from the
        // camera in plan.
        var terrain = new SceneObject("Mountain").Add(new Terrain { Data = Land.Value, TreeDistance = 700 });
        Furnish();
        var eye = new SceneObject("Camera");
        eye.Transform.Position = new Vector3(Lookout.X, terrain.Data.HeightAt(Lookout.X, Lookout.Y) + 2.4f, Lookout.Y);
        eye.Transform.Rotation = Quaternion.Euler(-1, 180, 0);
        return eye.Add(new Camera { IsMain = true, FieldOfView = 42, CullingMask = LayerMask.AllExcept(Layers.Preview) });
    }

    /// <summary>The point of the snow that lies this far to the right of the camera, and this far ahead.</summary>
    private static Vector3 Seen(float right, float ahead)
    {
        // Facing -z, the camera has -x on its right, so both parts are subtracted: Seen(41, 72)
        // lies at x 599, z 1148.
        var at = Lookout - new Vector2(right, ahead);
        return new Vector3(at.X, Land.Value.HeightAt(at.X, at.Y), at.Y);
    }

    private static void Furnish()
    {
        Buildings.Cabin.Template.Instantiate(Seen(41, 72), Quaternion.Euler(0, 25, 0));
        // Towers -2 to 5 in equal steps, which keeps the eight feet in the straight line that
        // RunningLift needs.
        RunningLift.Create([.. Enumerable.Range(-2, 8).Select(tower => Seen(5 + 38 * tower, 82 + 20 * tower))]);
    }

    /// <summary>In metres.</summary>
    private static float HeightAt(Vector2 at)
    {
        var away = Vector2.Distance(at, Lookout);
        // Level for the first stretch, which is where the menu's rider seems to stand.
        var fall = Maths.SmoothStep(50, 420, away);
        var valley = 90 - 22 * fall + 11 * Noise.Fractal(at.X / 120, at.Y / 120, 3, 4) * Maths.SmoothStep(40, 260, away);
        // The highest cone wins; a sum would pile up where the flanks overlap.
        var peaks = MathF.Max(MathF.Max(Peak(600, 380, 560, 280), Peak(170, 420, 430, 215)), Peak(1020, 430, 440, 165));
        var ridges = 1 - 2 * MathF.Abs(Noise.Fractal(at.X / 190, at.Y / 190, 4, 9));
        var drifts = 1.1f * Noise.Smooth(at.X / 26, at.Y / 22, 6) * Maths.SmoothStep(4, 30, away);
        var tilt = 0.035f * Math.Clamp(Lookout.X - at.X, -60, 40);
        return valley + drifts + tilt + peaks * (0.86f + 0.2f * ridges);

        // The clamp matters beyond the radius, where a negative base with a fractional exponent
        // would give NaN. Halfway out, 0.5 to the power 1.35 leaves about 39% of the height.
        float Peak(float x, float z, float radius, float height) =>
            height * MathF.Pow(Maths.Clamp01(1 - Vector2.Distance(at, new Vector2(x, z)) / radius), 1.35f);
    }

    private static TerrainData Shape()
    {
        var (heights, cover) = (new float[Samples, Samples], new float[Samples, Samples, TerrainTextures.All.Length]);
        const float Cell = 1280f / (Samples - 1);

        // Each row on a processor of its own: the menu waits for the whole of it.
        Parallel.For(0, Samples, z =>
        {
            for (var x = 0; x < Samples; x++)
            {
                var at = new Vector2(x, z) * Cell;
                var height = HeightAt(at);
                var (east, north) = (HeightAt(at + new Vector2(Cell, 0)), HeightAt(at + new Vector2(0, Cell)));
                // Rise over run, so 1 is 45 degrees; rock takes over from snow between about 40
                // and 49 degrees.
                var slope = float.Hypot(east - height, north - height) / Cell;
                var rock = Maths.SmoothStep(0.85f, 1.15f, slope);
                // Stored as a fraction of Size.Y, so 84 m becomes 0.2. Each row writes only at its
                // own z, so the parallel rows need no lock.
                heights[z, x] = height / Size.Y;
                (cover[z, x, TerrainTextures.Rock], cover[z, x, TerrainTextures.Powder]) = (rock, 1 - rock);
            }
        });

        var land = new TerrainData
        {
            Size = Size,
            Heights = heights,
            Alphamaps = cover,
            Layers = [.. TerrainTextures.All.Select((texture, i) => new TerrainLayer(texture, TerrainTextures.TileSizes[i]))],
            TreePrototypes = [Resources.Require<SceneObject>(FirTree.Path)],
        };
        land.Trees.AddRange(Forest());
        return land;
    }

    private static IEnumerable<TreeInstance> Forest()
    {
        for (var i = 0; i < 1500; i++)
        {
            // Up to 0.8 radians to either side of straight ahead, which keeps even the farthest
            // trees within the land.
            var (bearing, away) = ((Noise.Hash(i, 0) - 0.5f) * 1.6f, 110 + 560 * MathF.Pow(Noise.Hash(i, 1), 0.8f));
            var at = Lookout + away * new Vector2(MathF.Sin(bearing), -MathF.Cos(bearing));
            if (Noise.Smooth(at.X / 70, at.Y / 70, 2) < 0 || HeightAt(at) > 125)
                continue;
            var scale = 0.9f + 0.7f * Noise.Hash(i, 2);
            yield return new TreeInstance(
                0, new Vector3(at.X / Size.X, HeightAt(at) / Size.Y, at.Y / Size.Z), scale, scale, i, Color.White);
        }
    }
}
