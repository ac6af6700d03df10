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

    // The wide cascade changes little from one frame to the next, so it is drawn every other frame for the same camera, unless
    // its centre has moved by this many metres.
    private const int FarInterval = 2;
    private const float FarDrift = 6;

    private readonly int size = IsSoftwareRenderer ? 1024 : 2048;
    private readonly uint framebuffer = Gl.GenFramebuffer();
    private readonly GpuTexture texture;
    private (int Camera, Vector3 Sun, Vector3 Center, int Age) far = (0, default, default, FarInterval);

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

    /// <summary>Whether the wide cascade is to be drawn this time, or kept from the last.</summary>
    public bool DrawsFar { get; private set; }

    /// <summary>Places the cascades for a camera, and clears the map for the casters of those that are drawn.</summary>
    public void Begin(Camera camera, ref FrameUniforms frame)
    {
        var sun = frame.sunDirection.AsVector3();
        var toLight = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Quaternion.LookRotation(-sun)));
        var (near, wide) = (Center(NearLead, NearRadius), Center(FarLead, FarRadius));
        DrawsFar = far.Camera != camera.InstanceId || far.Sun != sun || far.Age + 1 >= FarInterval
            || Vector3.Distance(far.Center, wide) > FarDrift;
        far = DrawsFar ? (camera.InstanceId, sun, wide, 0) : far with { Age = far.Age + 1 };

        // Both cascades share one depth, so that the shader gets from one to the other by a scale and an offset.
        (Near, Far) = (Project(near with { Z = far.Center.Z }, NearRadius), Project(far.Center, FarRadius));
        frame.worldToShadow = Far;
        frame.nearCascade = new Vector4(
            (far.Center.X - near.X) / NearRadius, (far.Center.Y - near.Y) / NearRadius, FarRadius / NearRadius, 0);

        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        SelectCascade(far: false);
        Gl.Enable(EnableCap.ScissorTest);
        Gl.Scissor(0, 0, (uint)(DrawsFar ? 2 * size : size), (uint)size);
        Gl.Clear(ClearBufferMask.DepthBufferBit);
        Gl.Disable(EnableCap.ScissorTest);
        Gl.Enable(EnableCap.PolygonOffsetFill);
        Gl.PolygonOffset(2.5f, 4);

        // On whole texels, or the shadows' edges would crawl as the camera moves.
        Vector3 Center(float lead, float radius)
        {
            var texel = 2 * radius / size;
            var eye = camera.Transform;
            return Vector3.Round(Vector3.Transform(eye.Position + eye.Forward * lead, toLight) / texel) * texel;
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
