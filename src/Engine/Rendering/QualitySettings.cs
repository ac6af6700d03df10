namespace Brimfrost.Engine;

/// <summary>What the picture may cost, for every camera. Unlike <see cref="RenderSettings"/>, these last across scenes.</summary>
public static class QualitySettings
{
    /// <summary>The most mip levels that a texture can leave out, so that it is still at least a texel across.</summary>
    public const int MaxMipmapLimit = 8;

    /// <summary>In metres: how far ahead of the camera the sun's shadows reach unless set otherwise.</summary>
    public const float DefaultShadowDistance = 200;

    private static int antiAliasing = 4;
    private static int mipmapLimit;
    private static float shadowDistance = DefaultShadowDistance;

    /// <summary>
    /// Samples a pixel for its edges: 0 (none), 2, 4 or 8. Where multisampling is too dear, any level above 0 smooths the edges
    /// of the finished picture instead.
    /// </summary>
    public static int AntiAliasing
    {
        get => antiAliasing;
        set => antiAliasing = value <= 0 ? 0 : value >= 8 ? 8 : value >= 4 ? 4 : 2;
    }

    /// <summary>How many of the largest mip levels of every texture are left out: 0 draws textures whole, 1 at half size.</summary>
    public static int MipmapLimit
    {
        get => mipmapLimit;
        set => mipmapLimit = Math.Clamp(value, 0, MaxMipmapLimit);
    }

    /// <summary>In metres from the camera, 20 to 2,000: beyond it nothing casts a shadow.</summary>
    public static float ShadowDistance
    {
        get => shadowDistance;
        set => shadowDistance = Math.Clamp(value, 20, 2000);
    }

    public static ShadowProjection ShadowProjection { get; set; } = ShadowProjection.StableFit;

    public static ShadowResolution ShadowResolution { get; set; } = ShadowResolution.High;
}
