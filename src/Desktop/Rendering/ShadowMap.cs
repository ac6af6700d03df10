using Silk.NET.OpenGL;

namespace Brimfrost.Desktop;

/// <summary>
/// The sun's depth map: a sharp cascade around the rider and a wide one out to the shadow distance, side by side. Its size,
/// reach and fit follow <see cref="QualitySettings"/>.
/// </summary>
internal sealed partial class ShadowMap : IDisposable
{
    // In metres: half the sharp cascade's width, and how far ahead of the camera its centre lies.
    private const float NearRadius = 9;
    private const float NearLead = 7;

    // Of the shadow distance, the share that is half the wide cascade's width when it is kept square ahead of the camera.
    private const float FarRadiusShare = 0.6f;

    // In metres, the least depth that the map spans, centred on the cascades, so that casters above and behind them count.
    private const float Depth = 600;

    // The wide cascade changes little from one frame to the next, so it is drawn every other frame for the same camera, unless
    // its centre or width has changed by this many metres.
    private const int FarInterval = 2;
    private const float FarDrift = 6;

    private readonly uint framebuffer = Gl.GenFramebuffer();
    private readonly int largestSize = Gl.GetInteger(GetPName.MaxTextureSize) / 2;
    private GpuTexture? texture;
    private int size;
    private Cascade far = new(0, default, default, 0, 0, FarInterval);

    public Matrix4x4 Near { get; private set; }

    public Matrix4x4 Far { get; private set; }

    /// <summary>Whether the wide cascade is to be drawn this time, or kept from the last.</summary>
    public bool DrawsFar { get; private set; }

    /// <summary>Texels across one cascade for a resolution; a software renderer gets half as many.</summary>
    public static int SizeFor(ShadowResolution resolution) => (512 << (int)resolution) >> (IsSoftwareRenderer ? 1 : 0);

    /// <summary>Places the cascades for a camera, and clears the map for the casters of those that are drawn.</summary>
    public void Begin(Camera camera, ref FrameUniforms frame)
    {
        Resize(Math.Min(SizeFor(QualitySettings.ShadowResolution), largestSize));
        var sun = frame.sunDirection.AsVector3();
        var toLight = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Quaternion.LookRotation(-sun)));
        var reach = QualitySettings.ShadowDistance;
        var wide = QualitySettings.ShadowProjection == ShadowProjection.CloseFit
            ? Fit(camera, toLight, reach)
            : (Center: OnTexels(camera, toLight, reach * (1 - FarRadiusShare), reach * FarRadiusShare),
                Radius: reach * FarRadiusShare, Depth);
        DrawsFar = far.Camera != camera.InstanceId || far.Sun != sun || far.Age + 1 >= FarInterval
            || Vector3.Distance(far.Center, wide.Center) > FarDrift || MathF.Abs(far.Radius - wide.Radius) > FarDrift
            || far.Depth != wide.Depth;
        far = DrawsFar ? new(camera.InstanceId, sun, wide.Center, wide.Radius, wide.Depth, 0) : far with { Age = far.Age + 1 };

        // Both cascades share one depth, so that the shader gets from one to the other by a scale and an offset.
        var near = OnTexels(camera, toLight, NearLead, NearRadius);
        (Near, Far) = (Project(near with { Z = far.Center.Z }, NearRadius), Project(far.Center, far.Radius));
        frame.worldToShadow = Far;
        frame.nearCascade = new Vector4(
            (far.Center.X - near.X) / NearRadius, (far.Center.Y - near.Y) / NearRadius, far.Radius / NearRadius, 0);

        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        SelectCascade(far: false);
        Gl.Enable(EnableCap.ScissorTest);
        Gl.Scissor(0, 0, (uint)(DrawsFar ? 2 * size : size), (uint)size);
        Gl.Clear(ClearBufferMask.DepthBufferBit);
        Gl.Disable(EnableCap.ScissorTest);
        Gl.Enable(EnableCap.PolygonOffsetFill);
        Gl.PolygonOffset(2.5f, 4);

        Matrix4x4 Project(Vector3 center, float radius) => toLight * Matrix4x4.CreateTranslation(-center)
            * Matrix4x4.CreateOrthographicLeftHanded(2 * radius, 2 * radius, -far.Depth / 2, far.Depth / 2);
    }

    public void SelectCascade(bool far) => Gl.Viewport(far ? size : 0, 0, (uint)size, (uint)size);

    public void End()
    {
        Gl.Disable(EnableCap.PolygonOffsetFill);
        texture!.Bind(ShaderProgram.ShadowUnit);
    }

    public void Dispose()
    {
        Gl.DeleteFramebuffer(framebuffer);
        texture?.Dispose();
    }

    private void Resize(int texels)
    {
        if (texels == size)
            return;

        texture?.Dispose();
        (size, texture) = (texels, GpuTexture.ForShadows(2 * texels, texels));
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        Gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, texture.Handle, 0);
        Gl.DrawBuffer(DrawBufferMode.None);
        Gl.ReadBuffer(ReadBufferMode.None);
        far = far with { Camera = 0 };
    }

    // A square ahead of the camera on whole texels, or the shadows' edges would crawl as the camera moves.
    private Vector3 OnTexels(Camera camera, in Matrix4x4 toLight, float lead, float radius)
    {
        var texel = 2 * radius / size;
        var eye = camera.Transform;
        return Vector3.Round(Vector3.Transform(eye.Position + eye.Forward * lead, toLight) / texel) * texel;
    }

    private readonly record struct Cascade(int Camera, Vector3 Sun, Vector3 Center, float Radius, float Depth, int Age);
}
