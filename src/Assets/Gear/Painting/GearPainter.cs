namespace Brimfrost.Assets;

/// <summary>Fills an item's texture by asking each patch's finish for the colour of every texel of its island.</summary>
internal static class GearPainter
{
    public static void Paint(Color32[] pixels, int width, GearIsland[] islands, GearDesign design)
    {
        // Small mip levels blur the unused space into the islands.
        Array.Fill(pixels, ToPixel(design.Main));
        foreach (var island in islands)
            Paint(pixels, width, island, design);
    }

    private static void Paint(Color32[] pixels, int width, GearIsland island, GearDesign design)
    {
        const int padding = GearIsland.Padding;
        var (patch, left) = (island.Patch, island.X - padding);
        var hollows = Hollows(patch);
        float[] columns = [.. Enumerable.Range(left, island.Width + 2 * padding).Select(island.ColumnAt)];
        Parallel.For(island.Y - padding, island.Y + island.Height + padding, y =>
        {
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
                pixels[y * width + left + x] = ToPixel(patch.Finish(texel) * patch.Sample(hollows, texel.Row, texel.Column));
            }
        });
    }

    /// <summary>
    /// The light that reaches each point: less in the trough of a fold, which no lamp or shadow map would show.
    /// </summary>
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
