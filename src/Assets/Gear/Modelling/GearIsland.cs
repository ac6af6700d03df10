namespace Brimfrost.Assets;

/// <summary>Where a patch lies in its item's texture, in texels. Rows and columns keep their spacing on the model.</summary>
internal sealed class GearIsland(GearPatch patch)
{
    /// <summary>Texels of the edge's colour round every island, so that filtering never picks up a neighbour.</summary>
    public const int Padding = 4;

    private readonly float[] rowDistances = patch.RowDistances();
    private readonly float[] columnDistances = patch.ColumnDistances();

    public GearPatch Patch => patch;
    public int X { get; private set; }
    public int Y { get; private set; }
    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>Metres from the first row to the last.</summary>
    public float Length => rowDistances[^1];

    /// <summary>Lays the patches out as large as they fit.</summary>
    public static GearIsland[] Pack(IEnumerable<GearPatch> patches, int width, int height)
    {
        GearIsland[] islands = [.. patches.Select(patch => new GearIsland(patch))];
        GearIsland[] tallestFirst = [.. islands.OrderByDescending(island => island.Length * island.Patch.Detail)];
        float texelsPerMetre = 2000;
        while (!TryPack(tallestFirst, texelsPerMetre, width, height)) texelsPerMetre *= 0.97f;
        return islands;
    }

    public Vector2 TexelOf(int point) => new(
        X + Width * columnDistances[point % patch.Columns] / columnDistances[^1],
        Y + Height * rowDistances[point / patch.Columns] / Length);

    /// <summary>The fractional row that a line of texels shows; in the padding, the nearest.</summary>
    public float RowAt(int y) => LineAt(rowDistances, (y + 0.5f - Y) / Height);

    public float ColumnAt(int x) => LineAt(columnDistances, (x + 0.5f - X) / Width);

    private static float LineAt(float[] distances, float fraction)
    {
        float distance = Math.Clamp(fraction, 1e-4f, 1 - 1e-4f) * distances[^1];
        int line = 0;
        while (distances[line + 1] <= distance) line++;
        return line + (distance - distances[line]) / (distances[line + 1] - distances[line]);
    }

    /// <summary>Gives each island the first free rectangle that holds it, and keeps what is left beside and above it.</summary>
    private static bool TryPack(GearIsland[] islands, float texelsPerMetre, int width, int height)
    {
        List<(int X, int Y, int Width, int Height)> free = [(0, 0, width, height)];
        foreach (var island in islands)
        {
            float scale = texelsPerMetre * island.Patch.Detail;
            island.Width = Math.Max(2, (int)(island.columnDistances[^1] * scale));
            island.Height = Math.Max(2, (int)(island.Length * scale));
            int across = island.Width + 2 * Padding, up = island.Height + 2 * Padding;
            int found = free.FindIndex(space => space.Width >= across && space.Height >= up);
            if (found < 0) return false;

            var space = free[found];
            (island.X, island.Y) = (space.X + Padding, space.Y + Padding);
            free[found] = (space.X, space.Y + up, space.Width, space.Height - up);
            free.Insert(found, (space.X + across, space.Y, space.Width - across, up));
        }

        return true;
    }
}
