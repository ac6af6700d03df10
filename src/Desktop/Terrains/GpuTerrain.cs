/*
 * Builds a terrain's maps, patches and forest from its TerrainData, then keeps them in step
 * through Follow. Follow replays the edits made since editsSeen on just the cells they touch, and
 * falls back to a full rebuild when it can't. The vertex array and the index buffer don't depend
 * on the terrain's data, so they outlive rebuilds.
 */
using Silk.NET.OpenGL;

namespace Brimfrost.Desktop;

/// <summary>The device's copy of a terrain: its maps, its tree of patches and its forest.</summary>
internal sealed class GpuTerrain : IDisposable
{
    private readonly uint vertexArray = Gl.GenVertexArray();
    private readonly GpuBuffer indices = new(BufferTargetARB.ElementArrayBuffer);
    private int editsSeen;

    public GpuTerrain(TerrainData data)
    {
        // The vertex array stores the index buffer's binding, so it has to be bound first.
        Bind();
        indices.Upload<ushort>(PatchGrid.Indices);
        Build(data);
    }

    public SplatMap Splat { get; private set; } = null!;

    public GpuTexture Relief { get; private set; } = null!;

    public TerrainPatch Root { get; private set; } = null!;

    public Forest Forest { get; private set; } = null!;

    public void Bind() => Gl.BindVertexArray(vertexArray);

    /// <summary>Redoes what the edits of a part of the terrain since the last call changed, or all of it when that is due.</summary>
    public void Follow(TerrainData data)
    {
        if (data.EditCount == editsSeen)
            return;
        if (!data.TryGetEditsSince(editsSeen, out var edits))
        {
            Rebuild(data);
            return;
        }

        foreach (var edit in edits)
        {
            // A failed repaint ends the loop, because the rebuild reads the current data and so
            // covers the remaining edits too.
            if ((edit.Parts & TerrainParts.Alphamaps) != 0 && !Splat.Repaint(data, edit))
            {
                Rebuild(data);
                return;
            }

            var samples = edit.Cells(data.HeightmapResolution, data.HeightmapResolution);
            if ((edit.Parts & TerrainParts.Heights) != 0)
                ReliefMap.Rebake(data, Relief, samples);
            // Runs after the repaint, since the patches are refreshed from the splat map.
            if ((edit.Parts & (TerrainParts.Heights | TerrainParts.Alphamaps)) != 0)
                Root.Refresh(data, Splat, samples);
            // Changed heights regroup trees as well, because planting sets each tree on the
            // surface.
            if ((edit.Parts & (TerrainParts.Heights | TerrainParts.Trees)) != 0)
                Forest.Regroup(data, edit);
        }

        editsSeen = data.EditCount;
    }

    public void Dispose()
    {
        Gl.DeleteVertexArray(vertexArray);
        indices.Dispose();
        Free();
    }

    private void Build(TerrainData data)
    {
        // The splat map comes before the patches, whose tree is built from it.
        Splat = new SplatMap(data);
        Relief = ReliefMap.Bake(data);
        Root = TerrainPatch.BuildTree(data, Splat);
        Forest = new Forest();
        editsSeen = data.EditCount;
    }

    private void Rebuild(TerrainData data)
    {
        Free();
        Build(data);
    }

    /// <summary>
    /// The forest holds only managed lists, so it needs no disposal here.
    /// </summary>
    private void Free()
    {
        Splat.Dispose();
        Relief.Dispose();
        Root.Dispose();
    }
}
