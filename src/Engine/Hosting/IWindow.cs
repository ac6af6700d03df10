namespace Brimfrost.Engine;

public interface IWindow
{
    /// <summary>In pixels. Screen positions count from the top left corner, with y down.</summary>
    Vector2 Size { get; }

    bool FullScreen { get; set; }

    bool CloseRequested { get; }

    /// <summary>Forgets a request to close, which the game holds off for now.</summary>
    void KeepOpen();

    string Clipboard { get; set; }

    /// <summary>The pointer's picture, which the window may keep and nobody changes after; null is the system's arrow.</summary>
    /// <param name="hotspot">The pixel that points, from the picture's top left corner.</param>
    void SetCursor(Texture2D? image, Vector2 hotspot);

    /// <summary>Hands everything that happened since the last call to the engine's input.</summary>
    void PollEvents();
}
