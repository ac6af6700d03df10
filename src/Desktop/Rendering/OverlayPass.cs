/*
 * Uploads a draw list's vertices once, then draws them batch by batch, each with its own clip
 * rectangle and texture. The constructor records the vertex layout in the vertex array, so Draw
 * only binds that and refills the buffer. Blending and the scissor test are on only within Draw,
 * since WindowRenderer keeps them off between its calls.
 */
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Brimfrost.Desktop;

/// <summary>Draws a list of flat triangles over the whole window.</summary>
internal sealed class OverlayPass : IDisposable
{
    private readonly GpuResources resources;
    private readonly uint vertexArray = Gl.GenVertexArray();
    private readonly GpuBuffer vertices = new(BufferTargetARB.ArrayBuffer, BufferUsageARB.StreamDraw);

    public OverlayPass(GpuResources resources)
    {
        this.resources = resources;
        Gl.BindVertexArray(vertexArray);
        vertices.Bind();
        var stride = Unsafe.SizeOf<DrawList.Vertex>();
        // These offsets must follow the layout of DrawList.Vertex.
        GpuBuffer.FloatAttribute(0, 2, stride, 0);
        GpuBuffer.FloatAttribute(2, 2, stride, 8);
        GpuBuffer.ByteAttribute(3, stride, 16);
    }

    public void Draw(DrawList list, Vector2 screenSize)
    {
        var shader = resources.Shaders.Use("overlay.vert", "overlay.frag");
        shader.Set("screenSize", new Vector4(screenSize, 0, 0));
        Gl.BindVertexArray(vertexArray);
        vertices.Upload(list.Vertices);
        Gl.Enable(EnableCap.Blend);
        Gl.Enable(EnableCap.ScissorTest);
        foreach (var batch in list.Batches)
        {
            var clip = batch.Clip.Intersect(new Rect(Vector2.Zero, screenSize));
            var (min, max) = (Vector2.Round(clip.Min), Vector2.Round(clip.Max));
            // OpenGL counts scissor rows from the bottom, the clip from the top: 600 pixels high,
            // a clip from 100 to 150 starts at 600 - 150 = 450.
            Gl.Scissor((int)min.X, (int)(screenSize.Y - max.Y), (uint)(max.X - min.X), (uint)(max.Y - min.Y));
            shader.Set("mainTexture", 0, resources.Texture(batch.Texture));
            Gl.DrawArrays(PrimitiveType.Triangles, batch.First, (uint)batch.Count);
        }

        Gl.Disable(EnableCap.ScissorTest);
        Gl.Disable(EnableCap.Blend);
    }

    public void Dispose()
    {
        Gl.DeleteVertexArray(vertexArray);
        vertices.Dispose();
    }
}
