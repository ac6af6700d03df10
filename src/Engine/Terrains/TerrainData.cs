namespace Brimfrost.Engine;

/// <summary>
/// A square height field with its splat weights and trees. Each cell is two triangles, split along the diagonal from its
/// (−x, −z) corner to its (+x, +z) corner. Call <see cref="Asset.Apply"/> after changing the grids in place.
/// </summary>
public sealed class TerrainData : Asset
{
    /// <summary>In metres; y is the height of a sample of 1.</summary>
    public Vector3 Size
    {
        get;
        set
        {
            field = value;
            Apply();
        }
    } = Vector3.One;

    /// <summary>[z, x], from 0 to 1.</summary>
    public float[,] Heights
    {
        get;
        set
        {
            field = value;
            Apply();
        }
    } = new float[2, 2];

    /// <summary>[z, x, layer], each cell's weights adding up to 1.</summary>
    public float[,,] Alphamaps
    {
        get;
        set
        {
            field = value;
            Apply();
        }
    } = new float[0, 0, 0];

    public TerrainLayer[] Layers { get; set; } = [];

    /// <summary>Templates whose mesh renderers are drawn once for each tree.</summary>
    public SceneObject[] TreePrototypes { get; set; } = [];

    /// <summary>Trees may be appended without <see cref="Asset.Apply"/>.</summary>
    public List<TreeInstance> Trees { get; } = [];

    public int HeightmapResolution => Heights.GetLength(0);

    public int AlphamapResolution => Alphamaps.GetLength(0);

    /// <summary>The height of the triangles, in metres from the terrain's corner; outside, that of the nearest edge.</summary>
    public float HeightAt(float x, float z)
    {
        var cells = HeightmapResolution - 1;
        var (gridX, gridZ) = (Maths.Clamp01(x / Size.X) * cells, Maths.Clamp01(z / Size.Z) * cells);
        var (column, row) = (Math.Min((int)gridX, cells - 1), Math.Min((int)gridZ, cells - 1));
        var (u, v) = (gridX - column, gridZ - row);
        var (near, far) = (Heights[row, column], Heights[row + 1, column + 1]);
        var side = u > v ? Heights[row, column + 1] : Heights[row + 1, column];
        return (near + (side - near) * MathF.Max(u, v) + (far - side) * MathF.Min(u, v)) * Size.Y;
    }
}
