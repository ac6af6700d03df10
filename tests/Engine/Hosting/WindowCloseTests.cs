namespace Brimfrost.Engine.Tests;

public sealed class WindowCloseTests : EngineTest
{
    [Fact]
    public void A_close_of_the_window_ends_the_loop_unless_the_game_holds_it_open_and_asks()
    {
        var window = new ClosingWindow();
        Host.Window = window;
        try
        {
            Assert.False(Application.ClosesNow());

            var asked = 0;
            // True at the first call and false after that, so the count also shows that no request
            // means no question.
            Application.HoldClose = () => ++asked == 1;
            window.CloseRequested = true;
            Assert.False(Application.ClosesNow());
            // Holding the close must also clear the request, or the next check would ask again.
            Assert.False(window.CloseRequested);
            Assert.Equal(1, asked);

            // Asked again at the next close, and let go this time.
            window.CloseRequested = true;
            Assert.True(Application.ClosesNow());

            // The request from before still stands, and with no callback it closes at once.
            Application.HoldClose = null;
            Assert.True(Application.ClosesNow());
        }
        finally
        {
            // HoldClose is static and would reach into later tests.
            Application.HoldClose = null;
        }
    }

    private sealed class ClosingWindow : IWindow
    {
        public Vector2 Size => new(1280, 720);

        public bool FullScreen { get; set; }

        public bool CloseRequested { get; set; }

        public string Clipboard { get; set; } = "";

        public void KeepOpen() => CloseRequested = false;

        public void SetCursor(Texture2D? image, Vector2 hotspot)
        {
        }

        public void PollEvents()
        {
        }
    }
}
