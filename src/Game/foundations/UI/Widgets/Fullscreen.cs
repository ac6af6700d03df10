namespace Brimfrost.Game;

public sealed class Fullscreen : Component
{
    /// <summary>From a window to the full screen, or back.</summary>
    public void MakeFullscreen() => Host.Window.FullScreen = !Host.Window.FullScreen;
}
