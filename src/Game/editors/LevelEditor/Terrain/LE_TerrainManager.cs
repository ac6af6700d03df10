namespace Brimfrost.Game;

/// <summary>
/// Edits the heights, splat weights and trees of a terrain inside the rectangle of a brush. A brush location is in shares of
/// the terrain: x along its rows (z), y along its columns (x); a brush size is a share of the terrain's side.
/// </summary>
public sealed partial class LE_TerrainManager(Terrain terrain)
{
    public Terrain Terrain => terrain;

    public TerrainData Data => terrain.Data;

    /// <summary>Raised before a tool writes a part of the terrain, with the samples that it will write.</summary>
    public event Action<TerrainParts, TerrainArea>? Changing;

    /// <summary>Raised once it has.</summary>
    public event Action<TerrainParts, TerrainArea>? Changed;

    /// <summary>
    /// The samples under a brush in a grid whose last row and column are <paramref name="maxX"/> and <paramref name="maxY"/>;
    /// empty, having logged why, for a missing brush or a size or location out of range.
    /// </summary>
    public static TerrainArea GetAffectedArea(int maxX, int maxY, Texture2D? brush, float size, Vector2 location)
    {
        if (brush == null)
        {
            Log.Error("LE_TerrainManager: Parameter 'p_alphaBrushTexture' is null!");
            return TerrainArea.Empty;
        }

        if (size is < 0 or > 1 || float.IsNaN(size))
        {
            Log.Error($"LE_TerrainManager: Parameter 'p_relativeBrushSize' is out of bounds expected range [0,1], but was '{size}'!");
            return TerrainArea.Empty;
        }

        if (location.X is < 0 or > 1 || location.Y is < 0 or > 1 || float.IsNaN(location.X) || float.IsNaN(location.Y))
        {
            Log.Error(
                "LE_TerrainManager: Parameter 'p_relativeLocalLocation' is out of bounds expected range ([0,1],[0,1]), " +
                $"but was '{location}'!");
            return TerrainArea.Empty;
        }

        var half = size * 0.5f;
        return TerrainArea.Between(
            Math.Clamp((int)MathF.Floor((location.X - half) * maxX), 0, maxX),
            Math.Clamp((int)MathF.Floor((location.Y - half) * maxY), 0, maxY),
            Math.Clamp((int)MathF.Ceiling((location.X + half) * maxX), 0, maxX),
            Math.Clamp((int)MathF.Ceiling((location.Y + half) * maxY), 0, maxY));
    }

    /// <summary>The brush's alpha over a sample, sampled between its pixels.</summary>
    public static float BrushWeight(Texture2D brush, int maxX, int maxY, int row, int column, float size, Vector2 location)
    {
        if (size <= 0)
            return 1;
        var half = size * 0.5f;
        var u = ((float)column / maxY - (location.Y - half)) / size;
        var v = ((float)row / maxX - (location.X - half)) / size;
        return SampleAlpha(brush, u, v);
    }

    /// <summary>Bilinear, with the edge pixels held beyond the picture.</summary>
    public static float SampleAlpha(Texture2D brush, float u, float v)
    {
        var (x, y) = (Maths.Clamp01(u) * (brush.Width - 1), Maths.Clamp01(v) * (brush.Height - 1));
        var (left, bottom) = ((int)x, (int)y);
        var (right, top) = (Math.Min(left + 1, brush.Width - 1), Math.Min(bottom + 1, brush.Height - 1));
        var (across, up) = (x - left, y - bottom);
        var pixels = brush.Pixels;
        float Alpha(int px, int py) => pixels[py * brush.Width + px].A / 255f;
        var lower = Maths.Lerp(Alpha(left, bottom), Alpha(right, bottom), across);
        var upper = Maths.Lerp(Alpha(left, top), Alpha(right, top), across);
        return Maths.Lerp(lower, upper, up);
    }

    /// <summary>Adds the brush's weight times <paramref name="delta"/> to every height under it, held to 0..1.</summary>
    public void ChangeHeight(float delta, Texture2D brush, float size, Vector2 location) =>
        EditHeights(brush, size, location, (height, weight, _, _) => Maths.Clamp01(height + weight * delta));

    /// <summary>Moves every height under the brush toward the target by its weight times <paramref name="delta"/>, never past.</summary>
    public void ChangeHeight(float delta, float target, Texture2D brush, float size, Vector2 location) =>
        EditHeights(brush, size, location, (height, weight, _, _) => Toward(height, target, weight * delta));

    /// <summary>Moves a value toward a target by a step, stopping on it.</summary>
    public static float Toward(float value, float target, float step)
    {
        if (value == target)
            return value;
        var moved = value < target ? value + step : value - step;
        return value < target == moved < target ? moved : target;
    }

    /// <summary>
    /// The command that tilts the whole terrain, already applied: each row rises by <paramref name="slope"/> (a share of the
    /// height) more than the row before it, held to 0..1. Null when nothing changed.
    /// </summary>
    public LE_CmdChangeTerrainHeights? Tilt(float slope)
    {
        var (heights, side) = (Data.Heights, Data.HeightmapResolution);
        var before = (float[,])heights.Clone();
        var all = new TerrainArea(0, 0, side, side);
        uint[] flipped = [];
        WriteHeightsKeepingObjects(all, () =>
        {
            for (var row = 0; row < side; row++)
            {
                for (var column = 0; column < side; column++)
                    heights[row, column] = Maths.Clamp01(heights[row, column] + slope * row);
            }

            flipped = TerrainBits.Flipped(before, heights, all);
            if (TerrainBits.AnyFlipped(flipped))
                Finish(TerrainParts.Heights, all, side);
        });
        return TerrainBits.AnyFlipped(flipped) ? new LE_CmdChangeTerrainHeights(this, all, flipped, keepsEyeAbove: true) : null;
    }

    private void EditHeights(Texture2D brush, float size, Vector2 location, Func<float, float, int, int, float> change)
    {
        var max = Data.HeightmapResolution - 1;
        WriteHeights(GetAffectedArea(max, max, brush, size, location), brush, size, location, change);
    }

    /// <summary>Writes each height of the area, in row order, from its value, the brush's weight, its row and its column.</summary>
    private void WriteHeights(
        TerrainArea area, Texture2D brush, float size, Vector2 location, Func<float, float, int, int, float> change)
    {
        if (area.IsEmpty)
            return;

        var (heights, max) = (Data.Heights, Data.HeightmapResolution - 1);
        Changing?.Invoke(TerrainParts.Heights, area);
        WriteHeightsKeepingObjects(area, () =>
        {
            for (var row = area.Row; row <= area.LastRow; row++)
            {
                for (var column = area.Column; column <= area.LastColumn; column++)
                {
                    var weight = BrushWeight(brush, max, max, row, column, size, location);
                    if (weight > 0)
                        heights[row, column] = change(heights[row, column], weight, row, column);
                }
            }

            Finish(TerrainParts.Heights, area, max + 1);
        });
    }

    private void Finish(TerrainParts parts, TerrainArea area, int side)
    {
        Data.ApplyEdit(area.ToEdit(parts, side, side));
        Changed?.Invoke(parts, area);
    }
}
