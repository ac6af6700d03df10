namespace Brimfrost.Engine;

public interface IRenderer
{
    /// <summary>
    /// Draws every running camera in order of depth, then <see cref="DrawList.Overlay"/>, and shows the result.
    /// </summary>
    void DrawFrame();

    /// <summary>Draws a frame and returns its pixels.</summary>
    Texture2D CaptureScreen();

    /// <summary>Draws one camera into its target now.</summary>
    void Render(Camera camera);

    Texture2D ReadPixels(RenderTexture target);

    /// <summary>Hands back to the system the memory that the device's driver has freed.</summary>
    void ReleaseUnusedMemory();
}
