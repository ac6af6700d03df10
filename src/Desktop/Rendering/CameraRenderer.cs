using Silk.NET.OpenGL;

namespace Brimfrost.Desktop;

/// <summary>
/// Draws one camera's picture. The ground goes first: a software renderer shades what it has been sent while it is sent more,
/// and the ground's pixels are the dearest, so they are shaded while the meshes and trees are sent. The sky, on what is left,
/// goes last of the solid things.
/// </summary>
internal sealed class CameraRenderer : IDisposable
{
    // In metres. A shadow needs less detail than the thing that casts it.
    private const float FarShadowDetailOffset = 90;

    // The engine's projections give depth from 0 to 1; OpenGL wants it from -1 to 1.
    private static readonly Matrix4x4 ToOpenGlDepth = Matrix4x4.Identity with { M33 = 2, M43 = -1 };

    private readonly GpuBuffer frameBlock = new(BufferTargetARB.UniformBuffer, BufferUsageARB.StreamDraw);
    private readonly Lighting lighting = new();
    private readonly ShadowMap shadows = new();
    private readonly List<Terrain> terrains = [];
    private readonly MeshPass meshes;
    private readonly TreePass trees;
    private readonly TerrainPass ground;
    private readonly SkyPass sky;
    private FrameUniforms frame;

    public CameraRenderer(GpuResources resources, ScreenTriangle screen)
    {
        var materials = new MaterialBinder(resources);
        meshes = new MeshPass(resources, materials);
        trees = new TreePass(resources, materials);
        ground = new TerrainPass(resources);
        sky = new SkyPass(resources, screen);
    }

    /// <summary>
    /// Called once a camera's shadow maps have been sent: a software renderer shades nothing that reads them until it has drawn
    /// everything sent before, so what must wait for the device anyway is best done now.
    /// </summary>
    public Action? ShadowsSent { get; init; }

    public void Draw(Camera camera, GpuTarget target)
    {
        var view = new View(camera.View * camera.Projection, camera.Transform.Position, lighting.Gather(camera, ref frame))
        {
            PixelScale = camera.Projection.M22 * camera.PixelSize.Y / 2,
            Orthographic = camera.Orthographic,
        };

        Gl.Enable(EnableCap.DepthTest);
        meshes.Begin(camera.CullingMask, view);
        foreach (var terrain in Terrain.Running.Items())
        {
            if (terrain.Data.IsAlive() && camera.CullingMask.Contains(terrain.SceneObject.Layer))
                terrains.Add(ground.Prepare(terrain));
        }

        if ((view.Features & ShaderFeatures.Shadows) != 0)
            DrawShadows(camera, view with { Features = ShaderFeatures.DepthOnly });
        ShadowsSent?.Invoke();
        PassClock.Mark(FramePass.Show, onDevice: false);

        target.Bind();
        ClearViewport(camera, target);
        UploadFrame(view);
        foreach (var terrain in terrains)
        {
            if (terrain.DrawsSurface)
                ground.Draw(terrain, view);
        }
        PassClock.Mark(FramePass.Ground);
        StartFilling();
        meshes.DrawSolid(view);
        PassClock.Mark(FramePass.Solid);
        StartFilling();
        trees.Draw(terrains, view);
        PassClock.Mark(FramePass.Trees);
        StartFilling();
        if (camera.Clear == CameraClear.Sky && RenderSettings.Skybox is { } skybox)
            sky.Draw(camera, skybox);
        meshes.DrawTranslucent(view);
        PassClock.Mark(FramePass.Sky);

        meshes.End();
        terrains.Clear();
        Gl.Disable(EnableCap.DepthTest);
        Gl.Disable(EnableCap.CullFace);
    }

    public void Dispose()
    {
        frameBlock.Dispose();
        shadows.Dispose();
        meshes.Dispose();
        trees.Dispose();
    }

    private static void ClearViewport(Camera camera, GpuTarget target)
    {
        var size = new Vector2(target.Width, target.Height);
        var corner = Vector2.Round(camera.ShownViewport.Min * size);
        var extent = Vector2.Round(camera.ShownViewport.Max * size) - corner;
        Gl.Viewport((int)corner.X, (int)corner.Y, (uint)extent.X, (uint)extent.Y);
        Gl.Scissor((int)corner.X, (int)corner.Y, (uint)extent.X, (uint)extent.Y);

        var color = camera.BackgroundColor;
        Gl.ClearColor(color.R, color.G, color.B, color.A);
        Switch(EnableCap.ScissorTest, extent != size);
        var keepsColor = camera.Clear == CameraClear.DepthOnly
            || (camera.Clear == CameraClear.Sky && RenderSettings.Skybox != null);
        Gl.Clear(ClearBufferMask.DepthBufferBit | (keepsColor ? 0 : ClearBufferMask.ColorBufferBit));
        Gl.Disable(EnableCap.ScissorTest);
    }

    private void DrawShadows(Camera camera, View view)
    {
        shadows.Begin(camera, ref frame);
        DrawCascade(view with { ViewProjection = shadows.Near }, far: false);
        if (shadows.DrawsFar)
            DrawCascade(view with { ViewProjection = shadows.Far, DetailOffset = FarShadowDetailOffset }, far: true);
        shadows.End();

        void DrawCascade(in View cascade, bool far)
        {
            shadows.SelectCascade(far);
            UploadFrame(cascade);
            meshes.DrawShadows(cascade, far ? shadows.Near : null);
            trees.Draw(terrains, cascade);
            PassClock.Mark(far ? FramePass.FarShadows : FramePass.NearShadows);
            StartFilling();
        }
    }

    private void UploadFrame(in View view)
    {
        frame.viewProjection = view.ViewProjection * ToOpenGlDepth;
        frameBlock.Upload(new ReadOnlySpan<FrameUniforms>(in frame));
        frameBlock.BindAsBlock(ShaderProgram.FrameBlock);
    }
}
