using System.Diagnostics;

namespace Brimfrost.Game;

/// <summary>
/// A powder day: a second terrain of deep snow, for the eye only, laid a little above whatever a rider would stand on. The rider
/// keeps riding the level's own ground and objects, and the level's terrain stops drawing its surface but keeps its trees.
/// </summary>
public static class PowderLayer
{
    public const string Suffix = " POW";

    /// <summary>Metres of snow over the ground and over every object.</summary>
    public const float PowHeight = 0.2f;

    // Metres above the highest object that the rays start.
    private const float RayMargin = 1;

    // Spent in one frame, so that a room's link never waits long enough to drop the player.
    private const double FrameBudgetMilliseconds = 25;

    public static Terrain? Find() =>
        Terrain.Running.FirstOrDefault(terrain => terrain.SceneObject.Name.EndsWith(Suffix, StringComparison.Ordinal));

    /// <summary>A task over several frames. Twice the level's resolution, so that small objects get their cover.</summary>
    public static IEnumerator Build(Terrain level, TerrainLayer snow, Action<Terrain>? done = null)
    {
        var (size, origin) = (level.Data.Size, level.Transform.Position);
        var resolution = level.Data.HeightmapResolution * 2 - 1;
        var cell = new Vector2(size.X, size.Z) / (resolution - 1);
        var heights = new float[resolution, resolution];
        var clock = Stopwatch.StartNew();
        for (var row = 0; row < resolution; row++)
        {
            for (var column = 0; column < resolution; column++)
                heights[row, column] = (level.Data.HeightAt(column * cell.X, row * cell.Y) + PowHeight) / size.Y;
        }

        // Only under an object can there be more than ground, so rays go only where one stands, down from above them all.
        var objects = SceneManager.FindComponents<Collider>()
            .Where(collider => collider is not TerrainCollider && Layers.Scenery.Contains(collider.SceneObject.Layer))
            .Select(collider => collider.ObstacleBounds).OfType<Bounds>().ToArray();
        var rayHeight = objects.Length > 0 ? objects.Max(bounds => bounds.Max.Y) + RayMargin : 0;
        foreach (var bounds in objects)
        {
            var (first, last) = (Cell(bounds.Min), Cell(bounds.Max));
            for (var row = Math.Max(first.Row, 0); row <= Math.Min(last.Row, resolution - 1); row++)
            {
                for (var column = Math.Max(first.Column, 0); column <= Math.Min(last.Column, resolution - 1); column++)
                    heights[row, column] = Cover(level, column * cell.X, row * cell.Y, rayHeight) / size.Y;
            }

            if (clock.Elapsed.TotalMilliseconds < FrameBudgetMilliseconds)
                continue;
            yield return null;
            if (!level.IsAlive())
                yield break;
            clock.Restart();
        }

        var cover = new SceneObject(level.SceneObject.Name + Suffix, level.Transform.Parent) { Layer = level.SceneObject.Layer };
        cover.Transform.SetPositionAndRotation(level.Transform.Position, level.Transform.Rotation);
        var alphamaps = new float[2, 2, 1];
        foreach (var (row, column) in new[] { (0, 0), (0, 1), (1, 0), (1, 1) })
            alphamaps[row, column, 0] = 1;
        var powder = cover.Add(new Terrain
        {
            Data = new TerrainData { Size = size, Heights = heights, Alphamaps = alphamaps, Layers = [snow] },
            TreeDistance = 0,
        });
        level.DrawsSurface = false;
        done?.Invoke(powder);

        (int Row, int Column) Cell(Vector3 world) =>
            ((int)MathF.Round((world.Z - origin.Z) / cell.Y), (int)MathF.Round((world.X - origin.X) / cell.X));
    }

    /// <summary>
    /// The top of whatever stands at a point of the terrain, however high, and the snow on it, in metres above the terrain's
    /// base. The level's trees belong to its ground.
    /// </summary>
    private static float Cover(Terrain level, float x, float z, float rayHeight)
    {
        var origin = level.Transform.Position;
        var ground = level.Data.HeightAt(x, z);
        var ray = new Vector3(origin.X + x, Math.Max(rayHeight, origin.Y + ground + RayMargin), origin.Z + z);
        var top = Physics.Raycast(ray, Vector3.Down, out var hit, layers: Layers.Scenery) && hit.Collider is not TerrainCollider
            ? hit.Point.Y - origin.Y
            : ground;
        return Math.Max(top, ground) + PowHeight;
    }
}
