namespace Brimfrost.Desktop;

/// <summary>Everything that the device holds on behalf of the engine's assets.</summary>
internal sealed class GpuResources : IDisposable
{
    // A picture that can be painted again is not also kept whole in memory: only its copy here is.
    private readonly GpuCache<Texture2D, GpuTexture> pictures = new(picture =>
    {
        var copy = new GpuTexture(picture.Width, picture.Height, picture.PixelsToCopy, picture.Repeat, picture.Mipmaps);
        picture.ReleasePixels();
        return copy;
    });

    public ShaderLibrary Shaders { get; } = new();

    public GpuTexture White { get; } = new(1, 1, [Color.White]);

    public GpuTexture Transparent { get; } = new(1, 1, [Color.Clear]);

    public GpuCache<Mesh, GpuMesh> Meshes { get; } = new(mesh => new GpuMesh(mesh), (copy, mesh) => copy.Upload(mesh));

    public GpuCache<Mesh, GpuDetailLevels> DetailLevels { get; } = new(mesh => new GpuDetailLevels(mesh));

    public GpuCache<TerrainData, GpuTerrain> Terrains { get; } = new(data => new GpuTerrain(data));

    public GpuCache<RenderTexture, GpuTarget> Targets { get; } =
        new(target => new GpuTarget(target.Width, target.Height, GpuTarget.DefaultSamples));

    public int LiveCount => pictures.Count + Meshes.Count + DetailLevels.Count + Terrains.Count + Targets.Count;

    /// <summary>White for a texture that is missing or destroyed.</summary>
    public GpuTexture Texture(Texture? texture) => texture switch
    {
        Texture2D { IsDestroyed: false } picture => pictures[picture].LeaveOutLevels(QualitySettings.MipmapLimit),
        RenderTexture { IsDestroyed: false } target => Targets[target].Texture,
        _ => White,
    };

    public void FreeOrphans()
    {
        pictures.FreeOrphans();
        Meshes.FreeOrphans();
        DetailLevels.FreeOrphans();
        Terrains.FreeOrphans();
        Targets.FreeOrphans();
    }

    /// <summary>
    /// Frees whatever can be made again from its asset, without waiting for the garbage collector. A picture that would have to
    /// be painted again is kept until its asset goes.
    /// </summary>
    public void FreeCopies()
    {
        pictures.FreeAll(keep: static picture => picture.IsRepaintable);
        Meshes.FreeAll();
        DetailLevels.FreeAll();
        Terrains.FreeAll();
    }

    public void Dispose()
    {
        pictures.FreeAll();
        FreeCopies();
        Targets.FreeAll();
        Shaders.Dispose();
        White.Dispose();
        Transparent.Dispose();
    }
}
