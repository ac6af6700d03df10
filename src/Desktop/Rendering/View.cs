namespace Brimfrost.Desktop;

/// <summary>One pass over the scene: a camera's picture, or one cascade of its shadows.</summary>
/// <param name="ViewProjection">With depth from 0 to 1.</param>
/// <param name="Eye">The camera's position, which decides the levels of detail in every pass.</param>
internal readonly record struct View(Matrix4x4 ViewProjection, Vector3 Eye, ShaderFeatures Features)
{
    /// <summary>The pixels that a metre covers at a distance of one metre, or at any distance if orthographic.</summary>
    public float PixelScale { get; init; }

    public bool Orthographic { get; init; }

    /// <summary>Added to distances when choosing a level of detail.</summary>
    public float DetailOffset { get; init; }

    /// <summary>The frustum for positions that count from <paramref name="origin"/>.</summary>
    public Frustum FrustumFrom(Vector3 origin) => new(Matrix4x4.CreateTranslation(origin) * ViewProjection);

    public float PixelsAcross(float metres, float distance) => metres * PixelScale / (Orthographic ? 1 : distance);

    public float MetresAcross(float pixels, float distance) => pixels * (Orthographic ? 1 : distance) / PixelScale;
}
