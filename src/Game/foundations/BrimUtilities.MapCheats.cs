/*
 * Moves or mirrors the height grid, the alpha grid, trees and placed objects, each by its own
 * call. The grid methods build a function from a target cell to its source cell, and Rearrange
 * copies through it into a new grid that is handed to the terrain data. Trees and objects get the
 * same move as a vector from Shift. With its switch off, a grid method assigns nothing and a
 * position method returns its input or a zero offset.
 */
namespace Brimfrost.Game;

// The developer switches that shift or mirror a level as it loads. The first grid index, which runs along z, pairs with
// mapOffsetTestX.
public static partial class BrimUtilities
{
    public static void TryGhettoShiftHeighMaps(
        TerrainData terrainData, int heightmapWidth, int heightmapHeight, float[,] heightmap)
    {
        // The offsets count heightmap samples, so they apply here with a ratio of 1.
        if (Cheater.Instance.isMapOffset)
            terrainData.Heights = Rearrange(heightmap, heightmapWidth, heightmapHeight, Shifted(1));
    }

    public static void TryMirrorHeighMaps(TerrainData terrainData, int heightmapWidth, int heightmapHeight, float[,] heightmap)
    {
        if (Cheater.Instance.ShouldMirrorMap)
            terrainData.Heights = Rearrange(heightmap, heightmapWidth, heightmapHeight, Mirrored(heightmapWidth));
    }

    public static void TryGhettoShiftAlphaMaps(
        TerrainData terrainData, int alphamapWidth, int alphamapHeight, int alphamapLayers, float[,,] alphamaps)
    {
        if (!Cheater.Instance.isMapOffset)
            return;

        // The offsets are in heightmap cells, one fewer than the samples, so they are scaled to
        // alphamap cells. With 513 samples and an alphamap of 1024 the ratio is 1024 / 512 = 2,
        // and an offset of 3 moves the layers by 6. The ratio is a whole number, and a heightmap
        // of one sample gives 0 instead of a division by zero.
        var cells = terrainData.HeightmapResolution - 1;
        var ratio = cells == 0 ? 0 : terrainData.AlphamapResolution / cells;
        terrainData.Alphamaps = Rearrange(alphamaps, alphamapWidth, alphamapHeight, Shifted(ratio), alphamapLayers);
    }

    public static void TryMirrorAlphaMaps(
        TerrainData terrainData, int alphamapWidth, int alphamapHeight, int alphamapLayers, float[,,] alphamaps)
    {
        if (Cheater.Instance.ShouldMirrorMap)
            terrainData.Alphamaps = Rearrange(alphamaps, alphamapWidth, alphamapHeight, Mirrored(alphamapWidth), alphamapLayers);
    }

    /// <param name="treePosition">From 0 to 1 over the terrain.</param>
    public static Vector3 TryGhettoShiftTreePosition(Terrain terrain, Vector3 treePosition) => treePosition + Shift(terrain.Data);

    /// <inheritdoc cref="TryGhettoShiftTreePosition"/>
    public static Vector3 TryMirrorTreePosition(Terrain terrain, Vector3 treePosition) =>
        Cheater.Instance.ShouldMirrorMap ? treePosition with { Z = 1 - treePosition.Z } : treePosition;

    /// <summary>How far placed objects move, in metres.</summary>
    public static Vector3 TryGhettoShiftObjectPosition(TerrainData terrainData) => Shift(terrainData) * terrainData.Size;

    /// <summary>
    /// The offset as a fraction of the terrain: with 513 samples, a mapOffsetTestX of 64 gives 64 /
    /// 512 = 0.125 along z.
    /// </summary>
    private static Vector3 Shift(TerrainData terrainData) => Cheater.Instance is { isMapOffset: true } cheater
        ? new Vector3(cheater.mapOffsetTestY, 0, cheater.mapOffsetTestX) / (terrainData.HeightmapResolution - 1)
        : Vector3.Zero;

    /// <summary>
    /// Subtracts because it answers where a cell is read from: content then moves towards higher
    /// indices, the direction in which Shift adds.
    /// </summary>
    private static Func<int, int, (int I, int J)> Shifted(int ratio) =>
        (i, j) => (i - Cheater.Instance.mapOffsetTestX * ratio, j - Cheater.Instance.mapOffsetTestY * ratio);

    private static Func<int, int, (int I, int J)> Mirrored(int width) => (i, j) => (width - 1 - i, j);

    /// <summary>
    /// The sizes must match the grid's own dimensions, as cells are addressed by their flat,
    /// row-by-row position.
    /// </summary>
    private static TGrid Rearrange<TGrid>(
        TGrid grid, int width, int height, Func<int, int, (int I, int J)> source, int layers = 1)
        where TGrid : ICloneable
    {
        // Reads from the grid and writes to a clone, so no cell is overwritten before it has been
        // read.
        var (from, to) = ((Array)(object)grid, (Array)grid.Clone());
        for (var cell = 0; cell < width * height; cell++)
        {
            var (i, j) = source(cell / height, cell % height);
            // A source beyond the edge is clamped to it, so a shift repeats the border cells. In a
            // 4 by 4 grid shifted by 1 along i, cells 0 and 4 both read cell 0.
            var sourceCell = Math.Clamp(i, 0, width - 1) * height + Math.Clamp(j, 0, height - 1);
            Array.Copy(from, sourceCell * layers, to, cell * layers, layers);
        }

        return (TGrid)(object)to;
    }
}
