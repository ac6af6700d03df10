namespace Brimfrost.Engine;

/// <summary>A window that nobody sees: it has a size to lay screens out in, and a clipboard of its own.</summary>
public sealed class HeadlessWindow : IWindow
{
    public Vector2 Size { get; set; } = new(1280, 720);

    public bool FullScreen { get; set; }

    public bool CloseRequested => false;

    public void KeepOpen()
    {
    }

    public string Clipboard { get; set; } = "";

    /// <summary>The pointer's picture, which nobody sees; null for the arrow.</summary>
    public Texture2D? Cursor { get; private set; }

    public void SetCursor(Texture2D? image, Vector2 hotspot) => Cursor = image;

    public void PollEvents()
    {
    }
}
