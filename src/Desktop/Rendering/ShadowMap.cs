using Silk.NET.OpenGL;

namespace Brimfrost.Desktop;

/// <summary>The sun's depth map: a sharp cascade around the rider and a wide one for the slope ahead, side by side.</summary>
internal sealed class ShadowMap : IDisposable
{
    // In metres: half a cascade's width, and how far ahead of the camera its centre lies.
    private const float NearRadius = 9;
    private const float NearLead = 7;
    private const float FarRadius = 120;
    private const float FarLead = 85;
    private const float Depth = 600;

    private readonly int size = IsSoftwareRenderer ? 1024 : 2048;
    private readonly uint framebuffer = Gl.GenFramebuffer();
    private readonly GpuTexture texture;

    public ShadowMap()
    {
        texture = GpuTexture.ForShadows(2 * size, size);
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        Gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, texture.Handle, 0);
        Gl.DrawBuffer(DrawBufferMode.None);
        Gl.ReadBuffer(ReadBufferMode.None);
    }

    public Matrix4x4 Near { get; private set; }

    public Matrix4x4 Far { get; private set; }

    /// <summary>Places the cascades for a camera, and clears the map for their casters.</summary>
    public void Begin(Transform camera, ref FrameUniforms frame)
    {
        var turn = Quaternion.LookRotation(-frame.sunDirection.AsVector3());
        var toLight = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(turn));
        var (near, far) = (Center(NearLead, NearRadius), Center(FarLead, FarRadius));

        // Both cascades share one depth, so that the shader gets from one to the other by a scale and an offset.
        (Near, Far) = (Project(near with { Z = far.Z }, NearRadius), Project(far, FarRadius));
        frame.worldToShadow = Far;
        frame.nearCascade = new Vector4((far.X - near.X) / NearRadius, (far.Y - near.Y) / NearRadius, FarRadius / NearRadius, 0);

        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        Gl.Clear(ClearBufferMask.DepthBufferBit);
        Gl.Enable(EnableCap.PolygonOffsetFill);
        Gl.PolygonOffset(2.5f, 4);

        // On whole texels, or the shadows' edges would crawl as the camera moves.
        Vector3 Center(float lead, float radius)
        {
            var texel = 2 * radius / size;
            return Vector3.Round(Vector3.Transform(camera.Position + camera.Forward * lead, toLight) / texel) * texel;
        }

        Matrix4x4 Project(Vector3 center, float radius) => toLight * Matrix4x4.CreateTranslation(-center)
            * Matrix4x4.CreateOrthographicLeftHanded(2 * radius, 2 * radius, -Depth / 2, Depth / 2);
    }

    public void SelectCascade(bool far) => Gl.Viewport(far ? size : 0, 0, (uint)size, (uint)size);

    public void End()
    {
        Gl.Disable(EnableCap.PolygonOffsetFill);
        texture.Bind(ShaderProgram.ShadowUnit);
    }

    public void Dispose()
    {
        Gl.DeleteFramebuffer(framebuffer);
        texture.Dispose();
    }
}
