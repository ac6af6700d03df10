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

    // Metres above the ground up to which an object is snowed over: a rider rides over a kicker or a box, and under an arch.
    private const float HighestCover = 3.5f;

    // Metres above the highest cover that a ray starts, and below the ground that it ends.
    private const float RayMargin = 0.5f;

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

        // Only under an object can there be more than ground, so rays go only where one stands.
        foreach (var collider in SceneManager.FindComponents<Collider>())
        {
            if (collider is TerrainCollider || !Layers.Scenery.Contains(collider.SceneObject.Layer)
                || collider.ObstacleBounds is not { } bounds)
                continue;
            var (first, last) = (Cell(bounds.Min), Cell(bounds.Max));
            for (var row = Math.Max(first.Row, 0); row <= Math.Min(last.Row, resolution - 1); row++)
            {
                for (var column = Math.Max(first.Column, 0); column <= Math.Min(last.Column, resolution - 1); column++)
                    heights[row, column] = Cover(level, column * cell.X, row * cell.Y) / size.Y;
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

    /// <summary>The top of what stands at a point of the terrain, and the snow on it, in metres above the terrain's base.</summary>
    private static float Cover(Terrain level, float x, float z)
    {
        var origin = level.Transform.Position;
        var ground = level.Data.HeightAt(x, z);
        var ray = new Vector3(origin.X + x, origin.Y + ground + HighestCover + RayMargin, origin.Z + z);
        var top = Physics.Raycast(ray, Vector3.Down, out var hit, HighestCover + 2 * RayMargin, Layers.Scenery)
            ? hit.Point.Y - origin.Y
            : ground;
        return (top - ground is >= 0 and <= HighestCover ? top : ground) + PowHeight;
    }
}
