using Silk.NET.OpenGL;

namespace Brimfrost.Desktop;

/// <summary>A square of a terrain at one level of detail. Its children cover it with samples twice as close.</summary>
internal sealed class TerrainPatch : IDisposable
{
    private readonly int column;
    private readonly int row;
    private readonly int step;
    private GpuBuffer? vertices;

    // The least and the most height of each block, in pairs, measured when the patch is first drawn block by block.
    private float[]? blockHeights;

    private TerrainPatch(TerrainData data, SplatMap splat, int column, int row, int step)
    {
        (this.column, this.row, this.step) = (column, row, step);
        var (last, span) = (data.HeightmapResolution - 1, step * PatchGrid.Cells);
        if (step == 1)
        {
            BlockChannels = new byte[PatchGrid.Blocks];
            MeasureSamples(data, splat);
            return;
        }

        Children =
        [
            .. from z in new[] { row, row + span / 2 }
               from x in new[] { column, column + span / 2 }
               where x < last && z < last
               select new TerrainPatch(data, splat, x, z, step / 2),
        ];
        MeasureChildren(data);
    }

    /// <summary>Its (−x, −z) corner and the samples from one vertex to the next.</summary>
    public (int Column, int Row, int Step) Place => (column, row, step);

    /// <summary>Samples from one side to the other.</summary>
    public int Span => step * PatchGrid.Cells;

    /// <summary>Empty for a patch that shows every sample.</summary>
    public TerrainPatch[] Children { get; } = [];

    /// <summary>From the terrain's corner.</summary>
    public Bounds Bounds { get; private set; }

    /// <summary>About the most metres that lie between the patch and the true surface.</summary>
    public float Error { get; private set; }

    /// <summary>One bit for each channel of the splat map that is painted here.</summary>
    public int Channels { get; private set; }

    /// <summary>The same for each block of a patch without children.</summary>
    public byte[] BlockChannels { get; } = [];

    public static TerrainPatch BuildTree(TerrainData data, SplatMap splat)
    {
        var patches = (data.HeightmapResolution - 2) / PatchGrid.Cells + 1;
        return new TerrainPatch(data, splat, 0, 0, (int)BitOperations.RoundUpToPowerOf2((uint)patches));
    }

    /// <summary>
    /// Measures again the patches that hold a sample between two corners, inclusive, and drops their vertices, which are
    /// uploaded again when they are next drawn.
    /// </summary>
    public void Refresh(TerrainData data, SplatMap splat, (int MinX, int MinZ, int MaxX, int MaxZ) samples)
    {
        var span = step * PatchGrid.Cells;
        if (samples.MaxX < column || samples.MinX > column + span || samples.MaxZ < row || samples.MinZ > row + span)
            return;

        vertices?.Dispose();
        (vertices, blockHeights) = (null, null);
        if (Children.Length == 0)
        {
            MeasureSamples(data, splat);
            return;
        }

        foreach (var child in Children)
            child.Refresh(data, splat, samples);
        MeasureChildren(data);
    }

    /// <summary>The box around one block of the surface as this patch draws it, from the terrain's corner.</summary>
    public Bounds BlockBounds(TerrainData data, int block)
    {
        blockHeights ??= MeasureBlockHeights(data);
        var (x, z) = (column + block / PatchGrid.BlocksAcross * BlockSpan, row + block % PatchGrid.BlocksAcross * BlockSpan);
        return new Bounds(
            Sample(data, x, z) with { Y = blockHeights[2 * block] },
            Sample(data, x + BlockSpan, z + BlockSpan) with { Y = blockHeights[2 * block + 1] });
    }

    /// <summary>Draws a range of the grid's indices. The terrain must be bound.</summary>
    public void Draw(TerrainData data, Range indices) => Draw(data, indices, sides: 0);

    /// <summary>
    /// Draws a range of the surface's indices and the skirt's sides whose bits are set, in one call. The terrain must be bound.
    /// </summary>
    public unsafe void Draw(TerrainData data, Range surface, int sides)
    {
        (vertices ??= Upload(data)).Bind();
        GpuBuffer.FloatAttribute(0, 3, sizeof(Vector3), 0);

        // At most three runs: the surface with the sides that follow it, and the sides apart from those.
        Span<uint> counts = stackalloc uint[5];
        Span<nint> starts = stackalloc nint[5];
        var (first, count) = surface.GetOffsetAndLength(PatchGrid.Indices.Length);
        var (runs, end, triangles) = (0, first + count, count / 3);
        if (count > 0)
            (starts[0], counts[0], runs) = (first, (uint)count, 1);
        for (var side = 0; side < 4; side++)
        {
            if ((sides & (1 << side)) == 0)
                continue;

            var start = PatchGrid.SurfaceIndices + side * PatchGrid.IndicesPerSide;
            if (runs > 0 && start == end)
                counts[runs - 1] += PatchGrid.IndicesPerSide;
            else
                (starts[runs], counts[runs], runs) = (start, PatchGrid.IndicesPerSide, runs + 1);
            (end, triangles) = (start + PatchGrid.IndicesPerSide, triangles + PatchGrid.IndicesPerSide / 3);
        }

        for (var run = 0; run < runs; run++)
            starts[run] *= sizeof(ushort);
        fixed (uint* countsOf = counts)
        fixed (nint* startsOf = starts)
        {
            if (runs == 1)
                Gl.DrawElements(PrimitiveType.Triangles, counts[0], DrawElementsType.UnsignedShort, (void*)starts[0]);
            else if (runs > 1)
                Gl.MultiDrawElements(PrimitiveType.Triangles, countsOf, DrawElementsType.UnsignedShort, (void**)startsOf, (uint)runs);
        }
        DrawCount.Add(triangles);
    }

    public void Dispose()
    {
        vertices?.Dispose();
        foreach (var child in Children)
            child.Dispose();
    }

    private GpuBuffer Upload(TerrainData data)
    {
        Span<Vector3> points = stackalloc Vector3[PatchGrid.VertexCount];
        FillSurface(data, points);
        var drop = new Vector3(0, 2 * Error + step * data.Size.X / data.HeightmapResolution, 0);
        for (var i = 0; i < PatchGrid.RimLength; i++)
            points[PatchGrid.Side * PatchGrid.Side + i] = points[PatchGrid.RimVertex(i)] - drop;

        var buffer = new GpuBuffer(BufferTargetARB.ArrayBuffer);
        buffer.Upload<Vector3>(points);
        return buffer;
    }

    private void FillSurface(TerrainData data, Span<Vector3> points)
    {
        for (var i = 0; i < PatchGrid.Side * PatchGrid.Side; i++)
            points[i] = Sample(data, column + i % PatchGrid.Side * step, row + i / PatchGrid.Side * step);
    }

    private int BlockSpan => step * PatchGrid.BlockCells;

    private float[] MeasureBlockHeights(TerrainData data)
    {
        Span<Vector3> points = stackalloc Vector3[PatchGrid.Side * PatchGrid.Side];
        FillSurface(data, points);
        var heights = new float[2 * PatchGrid.Blocks];
        for (var block = 0; block < PatchGrid.Blocks; block++)
        {
            var (least, most, corner) = (float.MaxValue, float.MinValue, PatchGrid.BlockCorner(block));
            for (var z = 0; z <= PatchGrid.BlockCells; z++)
            {
                for (var x = 0; x <= PatchGrid.BlockCells; x++)
                {
                    var height = points[corner + z * PatchGrid.Side + x].Y;
                    (least, most) = (MathF.Min(least, height), MathF.Max(most, height));
                }
            }

            (heights[2 * block], heights[2 * block + 1]) = (least, most);
        }

        return heights;
    }

    private void MeasureSamples(TerrainData data, SplatMap splat)
    {
        Span<Vector3> points = stackalloc Vector3[PatchGrid.Side * PatchGrid.Side];
        FillSurface(data, points);
        Bounds = Bounds.Around(points);
        Channels = 0;
        for (var block = 0; block < PatchGrid.Blocks; block++)
        {
            var corner = PatchGrid.BlockCorner(block);
            var opposite = corner + PatchGrid.BlockCells * (PatchGrid.Side + 1);
            BlockChannels[block] = (byte)splat.ChannelsWithin(points[corner] / data.Size, points[opposite] / data.Size);
            Channels |= BlockChannels[block];
        }
    }

    private void MeasureChildren(TerrainData data)
    {
        (Bounds, Channels, Error) = (Children[0].Bounds, 0, ErrorAgainstChildren(data));
        foreach (var child in Children)
            (Bounds, Channels, Error) = (Bounds.Union(child.Bounds), Channels | child.Channels, MathF.Max(Error, child.Error));
    }

    private float ErrorAgainstChildren(TerrainData data)
    {
        var (error, half) = (0f, step / 2);
        for (var z = 0; z <= 2 * PatchGrid.Cells; z++)
        {
            for (var x = 0; x <= 2 * PatchGrid.Cells; x++)
            {
                // A sample that this patch skips lies midway on an edge or a diagonal between two that it keeps.
                var between = Height(x - x % 2, z - z % 2) + Height(x + x % 2, z + z % 2);
                error = MathF.Max(error, MathF.Abs(between / 2 - Height(x, z)));
            }
        }

        return error;

        float Height(int x, int z) => Sample(data, column + x * half, row + z * half).Y;
    }

    /// <summary>Samples beyond the terrain fall on its edge, where their triangles have no area.</summary>
    private static Vector3 Sample(TerrainData data, int x, int z)
    {
        var last = data.HeightmapResolution - 1;
        (x, z) = (Math.Min(x, last), Math.Min(z, last));
        return new Vector3((float)x / last, data.Heights[z, x], (float)z / last) * data.Size;
    }
}
