using Silk.NET.OpenGL;

namespace Brimfrost.Desktop;

/// <summary>
/// Shows the picture with its edges smoothed, where multisampling is too dear. A software renderer runs both sides of every
/// branch, so the picture is first copied with its edges marked in the window's depth buffer, and the depth test keeps the dear
/// shader off all other pixels. Drawn rather than blitted, the copy waits for nothing.
/// </summary>
internal sealed class SmoothingPass(GpuResources resources, ScreenTriangle screen)
{
    /// <summary>The window must be bound.</summary>
    public void Draw(GpuTarget picture)
    {
        Gl.Enable(EnableCap.DepthTest);
        Run("edges.frag", DepthFunction.Always, picture);
        Run("smoothing.frag", DepthFunction.Lequal, picture);
        Gl.Disable(EnableCap.DepthTest);
    }

    private void Run(string fragment, DepthFunction test, GpuTarget picture)
    {
        var shader = resources.Shaders.Use("screen.vert", fragment);
        shader.Set("mainTexture", 0, picture.Texture);
        shader.Set("pixelSize", new Vector4(1f / picture.Width, 1f / picture.Height, 0, 0));
        Gl.DepthFunc(test);
        screen.Draw();
    }
}
