namespace Brimfrost.Engine;

/// <summary>A picture that a camera draws into. Its pixels live with the renderer.</summary>
public sealed class RenderTexture : Texture
{
    public RenderTexture(int width, int height) => (Width, Height) = (width, height);

    /// <summary>A copy of the pixels; transparent when headless.</summary>
    public Texture2D ReadPixels() => Host.Renderer?.ReadPixels(this) ?? new Texture2D(Width, Height);
}
