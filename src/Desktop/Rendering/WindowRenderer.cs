using Silk.NET.OpenGL;

namespace Brimfrost.Desktop;

/// <summary>Draws the engine's frames into the window. Between its calls blending, culling and the tests are off.</summary>
internal sealed class WindowRenderer : IRenderer, IDisposable
{
    private readonly DesktopWindow window;
    private readonly GpuResources resources = new();
    private readonly ScreenTriangle screen = new();
    private readonly CameraRenderer cameras;
    private readonly SmoothingPass smoothing;
    private readonly OverlayPass overlay;
    private readonly List<Camera> order = [];

    // Asked once: a device may offer fewer samples than the quality asks for.
    private readonly int maxSamples = Gl.GetInteger((GetPName)GLEnum.MaxSamples);
    private GpuTarget scene = new(1, 1, samples: 0);

    // The window's back buffer holds a finished picture that has not been shown yet.
    private bool isUnshown;

    public WindowRenderer(DesktopWindow window)
    {
        this.window = window;
        cameras = new CameraRenderer(resources, screen) { ShadowsSent = ShowLastFrame };
        smoothing = new SmoothingPass(resources, screen);
        overlay = new OverlayPass(resources);
        SceneManager.SceneUnloaded += FreeCopies;

        Gl.FrontFace(FrontFaceDirection.CW);
        Gl.DepthFunc(DepthFunction.Lequal);
        Gl.Disable(EnableCap.Blend);
        Gl.Disable(EnableCap.CullFace);
        Gl.BlendFuncSeparate(
            BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    public int LiveResources => resources.LiveCount;

    /// <summary>
    /// A software renderer that falls behind the display shows a frame once the next frame's shadow maps have been sent: showing
    /// waits until every pixel is drawn, and in that wait it draws those maps, which the next frame's first lit pixels would
    /// otherwise wait for. A picture is shown some milliseconds later, and each frame takes less time. One that keeps up shows
    /// it at once, as it would otherwise wait for its turn in between.
    /// </summary>
    public void DrawFrame()
    {
        Compose();
        isUnshown = true;
        if (!IsSoftwareRenderer || window.IsAhead)
            ShowLastFrame();
    }

    public Texture2D CaptureScreen()
    {
        Compose();
        var picture = GpuTarget.ReadBound(scene.Width, scene.Height);
        foreach (ref var pixel in new Span<Color32>(picture.Pixels))
            pixel = pixel with { A = byte.MaxValue };
        return picture;
    }

    public void Render(Camera camera)
    {
        if (!camera.Target.IsAlive())
            return;

        var target = resources.Targets[camera.Target];
        cameras.Draw(camera, target);
        target.Resolve();
    }

    public Texture2D ReadPixels(RenderTexture target) => resources.Targets[target].ReadPixels();

    public void ReleaseUnusedMemory()
    {
        resources.FreeOrphans();
        NativeHeap.ReturnFreedMemory();
        IdlePages.Release();
    }

    public void Dispose()
    {
        SceneManager.SceneUnloaded -= FreeCopies;
        scene.Dispose();
        overlay.Dispose();
        cameras.Dispose();
        screen.Dispose();
        resources.Dispose();
    }

    private void FreeCopies(Scene unloaded) => resources.FreeCopies();

    private void ShowLastFrame()
    {
        if (isUnshown)
            window.Present();
        isUnshown = false;
    }

    private void Compose()
    {
        PassClock.Mark(FramePass.Game, onDevice: false);
        resources.FreeOrphans();
        var size = window.Size;
        var samples = IsSoftwareRenderer ? 0 : Math.Min(QualitySettings.AntiAliasing, maxSamples);
        if (size != new Vector2(scene.Width, scene.Height) || samples != scene.Samples)
        {
            scene.Dispose();
            scene = new GpuTarget((int)size.X, (int)size.Y, samples);
        }

        DrawCameras();
        ShowScene();
        overlay.Draw(DrawList.Overlay, size);
        PassClock.Mark(FramePass.Finish);
    }

    private void DrawCameras()
    {
        order.AddRange(Camera.Running.Items());
        order.Sort(static (a, b) => (a.Depth, a.InstanceId).CompareTo((b.Depth, b.InstanceId)));
        if (!order.Exists(static camera => camera is { Target: null, Viewport: (0, 0, 1, 1), Clear: not CameraClear.DepthOnly }))
        {
            scene.Bind();
            Gl.ClearColor(0, 0, 0, 1);
            Gl.Clear(ClearBufferMask.ColorBufferBit);
        }

        foreach (var camera in order)
        {
            if (camera.Target == null)
                cameras.Draw(camera, scene);
            else
                Render(camera);
        }

        order.Clear();
    }

    private void ShowScene()
    {
        ShowLastFrame();
        scene.Resolve();
        var smoothed = IsSoftwareRenderer && QualitySettings.AntiAliasing > 0;
        if (!smoothed)
            scene.CopyToWindow();
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        Gl.Viewport(0, 0, (uint)scene.Width, (uint)scene.Height);
        if (smoothed)
            smoothing.Draw(scene);
    }
}
