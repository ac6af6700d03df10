using Brimfrost.Desktop;

namespace Brimfrost.Driver;

public sealed partial class GameDriver
{
    /// <summary>artifacts/screens, two folders above that of the project whose output is running.</summary>
    private static readonly string ScreensFolder = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../../screens"));

    private DesktopHost? desktop;

    /// <summary>How many assets the graphics device holds a copy of; 0 when headless.</summary>
    public int LiveGpuResources => desktop?.LiveGpuResources ?? 0;

    /// <summary>How many triangles the window has drawn since the start; 0 when headless.</summary>
    public long TrianglesDrawn => desktop?.TrianglesDrawn ?? 0;

    /// <summary>The bytes of one kind that the graphics device holds now; 0 when headless.</summary>
    public long DeviceBytes(DeviceMemoryKind kind) => desktop == null ? 0 : DesktopHost.DeviceBytes(kind);

    /// <summary>Saves what the window shows as artifacts/screens/NAME.png, and returns it.</summary>
    public Texture2D Picture(string name) => SavePicture(name, Capture());

    public Texture2D Capture() => Host.Renderer?.CaptureScreen() ?? throw new JourneyException("Pictures need a window.");

    public Texture2D SavePicture(string name, Texture2D picture)
    {
        AtomicFile.Write(Path.Combine(ScreensFolder, name + ".png"), picture.EncodePng());
        return picture;
    }

    private void OpenWindow()
    {
        if (options.Window)
            desktop = DesktopHost.Open("Brimfrost", options.Width, options.Height, uncapped: true);
        else
            Host.Window = new HeadlessWindow { Size = new Vector2(options.Width, options.Height) };
    }
}
