namespace Brimfrost.Assets;

/// <summary>Fills an item's texture by asking each patch's finish for the colour of every texel of its island.</summary>
internal static class GearPainter
{
    public static Texture2D Paint(GearIsland[] islands, int width, int height, GearDesign design)
    {
        var texture = new Texture2D(width, height);
        // Small mip levels blur the unused space into the islands.
        Array.Fill(texture.Pixels, ToPixel(design.Main));
        foreach (var island in islands)
        {
            var hollows = Hollows(island.Patch);
            float[] columns = [.. Enumerable.Range(island.X - GearIsland.Padding, island.Width + 2 * GearIsland.Padding).Select(island.ColumnAt)];
            Parallel.For(island.Y - GearIsland.Padding, island.Y + island.Height + GearIsland.Padding, y =>
                PaintLine(texture.Pixels.AsSpan(y * width + island.X - GearIsland.Padding), y, island, columns, hollows, design));
        }

        return texture;
    }

    private static void PaintLine(Span<Color32> line, int y, GearIsland island, float[] columns, Vector3[] hollows, GearDesign design)
    {
        var patch = island.Patch;
        var texel = new Texel(design, size: 1.2f * island.Length / island.Height)
        {
            Row = island.RowAt(y),
            Along = Math.Clamp((y + 0.5f - island.Y) / island.Height, 0, 1),
        };
        for (var x = 0; x < columns.Length; x++)
        {
            texel.Column = columns[x];
            texel.Round = columns[x] / (patch.Columns - 1);
            texel.Point = patch.Sample(patch.Points, texel.Row, texel.Column);
            texel.Normal = patch.Sample(patch.Normals, texel.Row, texel.Column);
            line[x] = ToPixel(patch.Finish(texel) * patch.Sample(hollows, texel.Row, texel.Column));
        }
    }

    /// <summary>The light that reaches each point: less in the trough of a fold, which no lamp or shadow map would show.</summary>
    private static Vector3[] Hollows(GearPatch patch)
    {
        var light = new Vector3[patch.Points.Length];
        Array.Fill(light, Vector3.One);
        for (var i = patch.Columns; i < light.Length - patch.Columns; i++)
        {
            var toNeighbours = (patch.Points[i - patch.Columns] - patch.Points[i]).Normalized
                + (patch.Points[i + patch.Columns] - patch.Points[i]).Normalized;
            light[i] -= new Vector3(1, 1, 0.8f) * 0.36f * Math.Clamp(Vector3.Dot(toNeighbours, patch.Normals[i]), 0, 0.6f);
        }

        return light;
    }

    private static Color32 ToPixel(Vector3 colour)
    {
        var bytes = Vector3.Clamp(colour, Vector3.Zero, Vector3.One) * 255;
        return new Color32((byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z);
    }
}
