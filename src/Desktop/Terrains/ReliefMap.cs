namespace Brimfrost.Desktop;

/// <summary>Bakes what lights a terrain, so that its shading keeps every roll however coarse the distant triangles are.</summary>
internal static class ReliefMap
{
    // White on white shows little. Tilting each normal further from that of its surroundings, and dimming the hollows, lets a
    // rider read a landing from the take-off.
    private const float Exaggeration = 0.9f;
    private const float HollowShade = 2.2f;
    private const int Surroundings = 5;

    // A brush's few rows are baked on this thread; a whole terrain's are shared out.
    private const int ParallelRows = 64;

    /// <summary>How far from a changed height the relief changes, in samples.</summary>
    public const int Reach = Surroundings + 2;

    /// <summary>Red and green are the normal's x and z; blue is the share of the sun that arrives.</summary>
    public static GpuTexture Bake(TerrainData data)
    {
        var size = data.HeightmapResolution;
        var pixels = new Color32[size * size];
        Parallel.For(0, size, z => BakeRow(data, z, 0, size, pixels.AsSpan(z * size, size)));
        return new GpuTexture(size, size, pixels);
    }

    /// <summary>Bakes again the samples between two corners, inclusive, grown by <see cref="Reach"/>.</summary>
    public static void Rebake(TerrainData data, GpuTexture relief, (int MinX, int MinZ, int MaxX, int MaxZ) samples)
    {
        var last = data.HeightmapResolution - 1;
        var (minX, minZ) = (Math.Max(samples.MinX - Reach, 0), Math.Max(samples.MinZ - Reach, 0));
        var (width, height) = (Math.Min(samples.MaxX + Reach, last) - minX + 1, Math.Min(samples.MaxZ + Reach, last) - minZ + 1);
        var pixels = new Color32[width * height];
        if (height > ParallelRows)
            Parallel.For(0, height, row => BakeRow(data, minZ + row, minX, width, pixels.AsSpan(row * width, width)));
        else
        {
            for (var row = 0; row < height; row++)
                BakeRow(data, minZ + row, minX, width, pixels.AsSpan(row * width, width));
        }

        relief.UploadRegion(minX, minZ, width, height, pixels);
    }

    private static void BakeRow(TerrainData data, int z, int fromX, int count, Span<Color32> pixels)
    {
        var (size, heights) = (data.HeightmapResolution, data.Heights);
        var cell = new Vector2(data.Size.X, data.Size.Z) / (size - 1);
        for (var i = 0; i < count; i++)
        {
            var x = fromX + i;
            var local = Slope(x, z, 1);
            var slope = local + (local - Slope(x, z, Surroundings)) * Exaggeration;
            var normal = Vector3.Normalize(new Vector3(-slope.X, 1, -slope.Y));
            var shade = Math.Clamp(Hollowness(x, z) * HollowShade, 0, 0.3f);
            pixels[i] = new Color(normal.X / 2 + 0.5f, normal.Z / 2 + 0.5f, 1 - shade);
        }

        float Height(int x, int z) => heights[Math.Clamp(z, 0, size - 1), Math.Clamp(x, 0, size - 1)] * data.Size.Y;

        Vector2 Slope(int x, int z, int reach) =>
            new Vector2(Height(x + reach, z) - Height(x - reach, z), Height(x, z + reach) - Height(x, z - reach))
                / (2 * reach * cell);

        float Hollowness(int x, int z) =>
            ((Height(x + 2, z) + Height(x - 2, z) + Height(x, z + 2) + Height(x, z - 2)) / 4 - Height(x, z)) / (cell.X + cell.Y);
    }
}
