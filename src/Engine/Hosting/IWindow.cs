namespace Brimfrost.Engine;

public interface IWindow
{
    /// <summary>In pixels. Screen positions count from the top left corner, with y down.</summary>
    Vector2 Size { get; }

    bool FullScreen { get; set; }

    bool CloseRequested { get; }

    string Clipboard { get; set; }

    /// <summary>Hands everything that happened since the last call to the engine's input.</summary>
    void PollEvents();
}
