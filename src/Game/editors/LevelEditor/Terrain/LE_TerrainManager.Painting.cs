namespace Brimfrost.Game;

public sealed partial class LE_TerrainManager
{
    // A splat weight this close to the target is left alone, and so are the other layers of its cell.
    private const float PaintTolerance = 0.0001f;

    /// <summary>
    /// Moves one splat layer's weight under the brush toward the target by the brush's weight times <paramref name="delta"/>,
    /// and scales the other layers so that each cell's weights still add up to 1.
    /// </summary>
    public void PaintTexture(int layer, float delta, float target, Texture2D brush, float size, Vector2 location)
    {
        var maps = Data.Alphamaps;
        var (layers, max) = (maps.GetLength(2), Data.AlphamapResolution - 1);
        if ((uint)layer >= (uint)layers)
        {
            Log.Error($"LE_TerrainManager: PaintTexture: splat prototype index '{layer}' is out of bounds [0,{layers}]");
            return;
        }

        var area = GetAffectedArea(max, max, brush, size, location);
        if (area.IsEmpty)
            return;

        Changing?.Invoke(TerrainParts.Alphamaps, area);
        for (var row = area.Row; row <= area.LastRow; row++)
        {
            for (var column = area.Column; column <= area.LastColumn; column++)
            {
                var weight = maps[row, column, layer];
                if (MathF.Abs(weight - target) <= PaintTolerance)
                    continue;
                var step = BrushWeight(brush, max, max, row, column, size, location) * delta;
                if (step > 0)
                    Repaint(maps, row, column, layer, Toward(weight, target, step));
            }
        }

        Finish(TerrainParts.Alphamaps, area, max + 1);
    }

    private static void Repaint(float[,,] maps, int row, int column, int layer, float weight)
    {
        maps[row, column, layer] = weight;
        var others = 0f;
        for (var other = 0; other < maps.GetLength(2); other++)
            others += other == layer ? 0 : maps[row, column, other];

        if (others > 0)
        {
            var scale = (1 - weight) / others;
            for (var other = 0; other < maps.GetLength(2); other++)
            {
                if (other != layer)
                    maps[row, column, other] *= scale;
            }
        }
        else if (weight != 1)
        {
            // Nothing else is painted here: the base layer fills what is left, or takes the whole cell when it was painted.
            if (layer == 0)
                maps[row, column, 0] = 1;
            else
                maps[row, column, 0] = 1 - weight;
        }
    }
}
