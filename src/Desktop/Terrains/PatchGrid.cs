namespace Brimfrost.Desktop;

/// <summary>
/// The triangles that every terrain patch shares: a square of cells, split as <see cref="TerrainData"/> splits them, and a skirt
/// that hangs from its rim to hide the cracks beside a patch of another size.
/// </summary>
internal static class PatchGrid
{
    public const int Cells = 16;
    public const int Side = Cells + 1;
    public const int RimLength = 4 * Cells;

    /// <summary>The surface's indices are grouped into square blocks of cells, so that a block can be drawn by itself.</summary>
    public const int BlockCells = 4;
    public const int BlocksAcross = Cells / BlockCells;
    public const int Blocks = BlocksAcross * BlocksAcross;
    public const int IndicesPerBlock = BlockCells * BlockCells * 6;
    public const int SurfaceIndices = Blocks * IndicesPerBlock;

    /// <summary>The skirt hangs from the rim side by side: −z, +x, +z, −x, as the walk round the rim goes.</summary>
    public const int IndicesPerSide = Cells * 6;

    /// <summary>The surface's vertices row by row, then one below each vertex of the rim.</summary>
    public const int VertexCount = Side * Side + RimLength;

    public static ushort[] Indices { get; } = [.. Surface().Concat(Skirt()).Select(index => (ushort)index)];

    /// <summary>The surface's vertex at a step of the walk around the rim.</summary>
    public static int RimVertex(int step) => (step / Cells % 4, step % Cells) switch
    {
        (0, var along) => along,
        (1, var along) => along * Side + Cells,
        (2, var along) => Cells * Side + Cells - along,
        (_, var along) => (Cells - along) * Side,
    };

    /// <summary>The vertex at a block's (−x, −z) corner. Blocks follow each other along z, as runs do.</summary>
    public static int BlockCorner(int block) => (block % BlocksAcross * Side + block / BlocksAcross) * BlockCells;

    private static IEnumerable<int> Surface() => Enumerable.Range(0, Blocks)
        .SelectMany(block => Enumerable.Range(0, BlockCells * BlockCells)
            .Select(cell => BlockCorner(block) + cell / BlockCells * Side + cell % BlockCells))
        .SelectMany(corner => new[] { corner, corner + Side, corner + Side + 1, corner, corner + Side + 1, corner + 1 });

    private static IEnumerable<int> Skirt() => Enumerable.Range(0, RimLength).SelectMany(step =>
    {
        var (below, nextBelow) = (Side * Side + step, Side * Side + (step + 1) % RimLength);
        return new[] { RimVertex(step), RimVertex(step + 1), nextBelow, RimVertex(step), nextBelow, below };
    });
}
