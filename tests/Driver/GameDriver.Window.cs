namespace Brimfrost.Driver;

public sealed partial class GameDriver
{
    /// <summary>artifacts/screens, two folders above that of the project whose output is running.</summary>
    private static readonly string ScreensFolder = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../../screens"));

    /// <summary>Saves what the window shows as artifacts/screens/NAME.png, and returns it.</summary>
    public Texture2D Picture(string name) => SavePicture(name, Capture());

    public Texture2D Capture() => Host.Renderer?.CaptureScreen() ?? throw new JourneyException("Pictures need a window.");

    public Texture2D SavePicture(string name, Texture2D picture)
    {
        AtomicFile.Write(Path.Combine(ScreensFolder, name + ".png"), picture.EncodePng());
        return picture;
    }

    private void OpenWindow() => Host.Window = new HeadlessWindow { Size = new Vector2(options.Width, options.Height) };
}
