using Silk.NET.OpenGL;

namespace Brimfrost.Desktop;

/// <summary>Runs the current shader, whose vertex stage is screen.vert, on every pixel of the viewport.</summary>
internal sealed class ScreenTriangle : IDisposable
{
    private readonly uint vertexArray = Gl.GenVertexArray();

    public void Draw()
    {
        Gl.BindVertexArray(vertexArray);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    public void Dispose() => Gl.DeleteVertexArray(vertexArray);
}
