using System.Runtime.InteropServices;

namespace Brimfrost.Engine;

/// <summary>
/// A square height field with its splat weights and trees. Each cell is two triangles, split along the diagonal from its
/// (−x, −z) corner to its (+x, +z) corner. Call <see cref="Asset.Apply"/> after changing the grids in place, or
/// <see cref="ApplyEdit"/> after changing a part of them, which the copies of a renderer and of physics then redo alone.
/// </summary>
public sealed class TerrainData : Asset
{
    // A copy that falls further behind than this is made anew; each is brought up to date every frame.
    private const int KeptEdits = 256;

    private readonly List<TerrainEdit> edits = [];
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

    /// <summary>
    /// Trees may be appended without <see cref="Asset.Apply"/>. After any other change to them, call <see cref="ApplyEdit"/> with
    /// an area that holds every tree that was removed or added, before more are appended elsewhere.
    /// </summary>
    public List<TreeInstance> Trees { get; } = [];

    /// <summary>How many edits have been applied since the terrain was made.</summary>
    public int EditCount { get; private set; }

    public int HeightmapResolution => Heights.GetLength(0);

    public int AlphamapResolution => Alphamaps.GetLength(0);

    public override void Apply()
    {
        edits.Clear();
        base.Apply();
    }

    /// <summary>Tells the copies of the grids that a part of them has changed in place.</summary>
    public void ApplyEdit(TerrainEdit edit)
    {
        if (edits.Count == KeptEdits)
            edits.RemoveAt(0);
        edits.Add(edit);
        EditCount++;
    }

    /// <summary>
    /// The edits after the first <paramref name="seen"/>, in order. False when some are no longer kept, or the grids were
    /// replaced since, so that a copy must be made anew.
    /// </summary>
    public bool TryGetEditsSince(int seen, out ReadOnlySpan<TerrainEdit> since)
    {
        var missing = EditCount - seen;
        since = missing >= 0 && missing <= edits.Count ? CollectionsMarshal.AsSpan(edits)[^missing..] : default;
        return missing >= 0 && missing <= edits.Count;
    }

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
