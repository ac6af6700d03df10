using Silk.NET.OpenGL;

namespace Brimfrost.Desktop;

/// <summary>The device's copy of a terrain: its maps, its tree of patches and its forest.</summary>
internal sealed class GpuTerrain : IDisposable
{
    private readonly uint vertexArray = Gl.GenVertexArray();
    private readonly GpuBuffer indices = new(BufferTargetARB.ElementArrayBuffer);

    public GpuTerrain(TerrainData data)
    {
        Splat = new SplatMap(data);
        Relief = ReliefMap.Bake(data);
        Root = TerrainPatch.BuildTree(data, Splat);
        Bind();
        indices.Upload<ushort>(PatchGrid.Indices);
    }

    public SplatMap Splat { get; }

    public GpuTexture Relief { get; }

    public TerrainPatch Root { get; }

    public Forest Forest { get; } = new();

    public void Bind() => Gl.BindVertexArray(vertexArray);

    public void Dispose()
    {
        Gl.DeleteVertexArray(vertexArray);
        indices.Dispose();
        Splat.Dispose();
        Relief.Dispose();
        Root.Dispose();
    }
}
