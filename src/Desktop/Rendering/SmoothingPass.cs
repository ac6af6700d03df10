using Silk.NET.OpenGL;

namespace Brimfrost.Desktop;

/// <summary>
/// Smooths edges where multisampling is too dear. A software renderer runs both sides of every branch, so the edges are first
/// marked in the window's depth buffer, and the depth test keeps the dear shader off all other pixels.
/// </summary>
internal sealed class SmoothingPass(GpuResources resources, ScreenTriangle screen)
{
    /// <summary>The window must be bound, and hold a copy of the picture.</summary>
    public void Draw(GpuTarget picture)
    {
        Gl.ClearDepth(0);
        Gl.Clear(ClearBufferMask.DepthBufferBit);
        Gl.ClearDepth(1);
        Gl.Enable(EnableCap.DepthTest);

        Gl.ColorMask(false, false, false, false);
        Run("edges.frag", DepthFunction.Always, picture);
        Gl.ColorMask(true, true, true, true);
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
