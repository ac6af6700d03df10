namespace Brimfrost.Desktop;

/// <summary>One pass over the scene: a camera's picture, or one cascade of its shadows.</summary>
/// <param name="ViewProjection">With depth from 0 to 1.</param>
/// <param name="Eye">The camera's position, which decides the levels of detail in every pass.</param>
internal readonly record struct View(Matrix4x4 ViewProjection, Vector3 Eye, ShaderFeatures Features)
{
    // Of the wide cascade's half width: beyond it the shaders take every pixel to be in the sun.
    private const float Beyond = 0.99f;

    /// <summary>The pixels that a metre covers at a distance of one metre, or at any distance if orthographic.</summary>
    public float PixelScale { get; init; }

    public bool Orthographic { get; init; }

    /// <summary>Added to distances when choosing a level of detail.</summary>
    public float DetailOffset { get; init; }

    /// <summary>
    /// Into the wide shadow cascade, for a lit pass with shadows. Pixels beyond its square are always in the sun, and what lies
    /// wholly there is drawn without looking the shadows up.
    /// </summary>
    public Matrix4x4? ShadowReach { get; init; }

    /// <summary>The pass's features for what lies within <paramref name="bounds"/>.</summary>
    public ShaderFeatures FeaturesFor(in Bounds bounds) =>
        ShadowReach is { } reach && bounds.Transform(reach) is var square
            && (square.Min.X > Beyond || square.Max.X < -Beyond || square.Min.Y > Beyond || square.Max.Y < -Beyond)
            ? Features & ~ShaderFeatures.Shadows
            : Features;

    /// <summary>The frustum for positions that count from <paramref name="origin"/>.</summary>
    public Frustum FrustumFrom(Vector3 origin) => new(Matrix4x4.CreateTranslation(origin) * ViewProjection);

    public float PixelsAcross(float metres, float distance) => metres * PixelScale / (Orthographic ? 1 : distance);

    public float MetresAcross(float pixels, float distance) => pixels * (Orthographic ? 1 : distance) / PixelScale;
}
