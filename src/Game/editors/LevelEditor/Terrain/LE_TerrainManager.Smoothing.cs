namespace Brimfrost.Game;

public sealed partial class LE_TerrainManager
{
    // With directed smoothing, a neighbour counts when its direction from the cell is this close to the chosen one, in degrees.
    private const float DirectedTolerance = 5;

    /// <summary>
    /// Blends every height under the brush toward the mean of the <paramref name="neighbours"/> × <paramref name="neighbours"/>
    /// window around it, by the brush's weight times <paramref name="strength"/>, and by at most <paramref name="limit"/> (a
    /// share of the height). Cells are smoothed in row order and read the ones smoothed before them. Directed, only the
    /// neighbours along <paramref name="angle"/> (degrees, either way) count.
    /// </summary>
    public void SmoothHeight(float strength, int neighbours, Texture2D brush, float size, Vector2 location,
        bool directed = false, float angle = 0, float limit = float.PositiveInfinity)
    {
        var (heights, max, reach) = (Data.Heights, Data.HeightmapResolution - 1, neighbours / 2);
        var area = GetAffectedArea(max, max, brush, size, location);
        if (area.IsEmpty)
            return;
        var read = TerrainArea.Between(
            Math.Max(area.Row - reach, 0), Math.Max(area.Column - reach, 0),
            Math.Min(area.LastRow + reach, max), Math.Min(area.LastColumn + reach, max));
        WriteHeights(area, brush, size, location, (height, weight, row, column) =>
        {
            var blend = weight * strength;
            var smoothed = WindowMean(heights, read, row, column, neighbours, directed, angle) * blend + height * (1 - blend);
            return height + Math.Clamp(smoothed - height, -limit, limit);
        });
    }

    private static float WindowMean(
        float[,] heights, TerrainArea read, int row, int column, int neighbours, bool directed, float angle)
    {
        var (sum, count) = (0f, 0);
        var first = (Row: row - neighbours / 2, Column: column - neighbours / 2);
        for (var r = Math.Max(first.Row, read.Row); r <= Math.Min(first.Row + neighbours - 1, read.LastRow); r++)
        {
            for (var c = Math.Max(first.Column, read.Column); c <= Math.Min(first.Column + neighbours - 1, read.LastColumn); c++)
            {
                if (directed && (r != row || c != column) && !IsAlong(c - column, r - row, angle))
                    continue;
                sum += heights[r, c];
                count++;
            }
        }

        return sum / count;
    }

    private static bool IsAlong(int columnOffset, int rowOffset, float angle)
    {
        var direction = MathF.Atan2(rowOffset, columnOffset) * 180 / MathF.PI;
        return Apart(direction, angle) <= DirectedTolerance || Apart(direction, angle + 180) <= DirectedTolerance;

        static float Apart(float a, float b) => MathF.Abs(((a - b) % 360 + 540) % 360 - 180);
    }
}
