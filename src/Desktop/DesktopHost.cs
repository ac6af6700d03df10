namespace Brimfrost.Desktop;

/// <summary>Puts the engine into a native window, with its picture, sound and input devices. Main thread only.</summary>
public sealed class DesktopHost : IDisposable
{
    private readonly DesktopWindow window;
    private readonly WindowRenderer renderer;
    private readonly SoundOutput? sound;

    private DesktopHost(string title, int width, int height, bool uncapped)
    {
        Host.Window = window = new DesktopWindow(title, width, height, uncapped);
        LoadFunctions();
        Host.Renderer = renderer = new WindowRenderer(window);
        sound = SoundOutput.Open();
    }

    /// <summary>How many meshes, textures, terrains and render targets the graphics device holds.</summary>
    public int LiveGpuResources => renderer.LiveResources;

    /// <summary>How many triangles have been drawn since the start, in every pass.</summary>
    public long TrianglesDrawn => DrawCount.Triangles;

    /// <summary>The bytes of one kind that the graphics device holds now.</summary>
    public static long DeviceBytes(DeviceMemoryKind kind) => DeviceMemory.Bytes(kind);

    /// <summary>
    /// To be called first in a launching executable, before any other work: on Linux the process may start again in its place,
    /// so that the renderer's threads share one native heap and the collector keeps a small youngest generation.
    /// </summary>
    public static void PrepareProcess() => MemorySettings.StartWithSettings();

    /// <summary>Without a display or OpenGL 3.3, this prints one line and ends the process with exit code 1.</summary>
    /// <param name="uncapped">Draws as fast as it can, rather than at the display's refresh rate.</param>
    public static DesktopHost Open(string title, int width = 1280, int height = 720, bool uncapped = false)
    {
        NativeHeap.KeepFreedMemory();
        return new DesktopHost(title, width, height, uncapped);
    }

    public void Dispose()
    {
        Host.Renderer = null;
        Host.Window = new HeadlessWindow();
        sound?.Dispose();
        renderer.Dispose();
        window.Dispose();
    }
}
