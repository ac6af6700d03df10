/*
 * Opens raylib's window, feeds its input to the engine and shows finished frames. PollEvents
 * brings keyboard, mouse and gamepads up to date, then raises an event for each change of focus or
 * minimising. Keys and buttons come from replayed X events where those could be installed, and
 * from polling raylib otherwise. Present swaps buffers and lets the pacer, absent when uncapped,
 * hold the frame back.
 */
using Raylib_cs;

namespace Brimfrost.Desktop;

internal sealed class DesktopWindow : IWindow, IDisposable
{
    private readonly FramePacer? pacer;
    private readonly Keyboard keyboard;
    private readonly Mouse mouse = new();
    private readonly Gamepads gamepads = new();
    private readonly X11Events? orderedEvents;
    private readonly X11Cursor? cursor;
    private bool focused = true;
    private bool minimised;

    public DesktopWindow(string title, int width, int height, bool uncapped)
    {
        // A minimised game keeps running, or its room would drop it.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | (uncapped ? 0 : ConfigFlags.VSyncHint));
        // Comes after the flags, which shape the window as it is created, and before the calls
        // below, which need it open.
        StartUpFailure.OpenWindowOrExit(width, height, title);
        Raylib.SetWindowMinSize(640, 360);
        // Raylib would otherwise treat Escape as a request to close.
        Raylib.SetExitKey(KeyboardKey.Null);
        pacer = uncapped ? null : new FramePacer();
        keyboard = new Keyboard(toggleFullScreen: () => FullScreen = !FullScreen);
        orderedEvents = X11Events.TryInstall();
        cursor = X11Cursor.TryCreate();
    }

    /// <summary>
    /// At least 1 by 1, so that a ratio of the sides never divides by zero.
    /// </summary>
    public Vector2 Size => Vector2.Max(new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()), Vector2.One);

    /// <summary>A borderless window over the whole monitor, which keeps the display's mode.</summary>
    public bool FullScreen
    {
        get => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);
        set
        {
            // Raylib only offers a toggle, so setting the present value again would flip it.
            if (value == FullScreen)
                return;

            Raylib.ToggleBorderlessWindowed();
            // Raylib's borderless mode also keeps the window above others; this lets them come in
            // front.
            Raylib.ClearWindowState(ConfigFlags.TopmostWindow);
        }
    }

    public bool CloseRequested { get; private set; }

    public void KeepOpen() => CloseRequested = false;

    public string Clipboard
    {
        get => Raylib.GetClipboardText_() ?? "";
        set => Raylib.SetClipboardText(value);
    }

    /// <summary>Without X, a picture leaves the system's arrow.</summary>
    public void SetCursor(Engine.Texture2D? image, Vector2 hotspot) => cursor?.Show(image, hotspot);

    public void PollEvents()
    {
        Raylib.PollInputEvents();
        // Stays set across polls until KeepOpen clears it.
        CloseRequested |= Raylib.WindowShouldClose();
        if (orderedEvents != null)
        {
            orderedEvents.Replay(keyboard, mouse);
        }
        else
        {
            mouse.PollButtons();
            keyboard.PollPresses();
        }

        keyboard.CatchUp();
        mouse.CatchUp();
        gamepads.Poll();
        ReportWindowState();
    }

    private void ReportWindowState()
    {
        // Flipping the remembered value inside the call raises one event per change, carrying the
        // new state.
        if (Raylib.IsWindowFocused() != focused)
            InputEvents.WindowFocus(focused = !focused);
        if (Raylib.IsWindowMinimized() != minimised)
            InputEvents.WindowPause(minimised = !minimised);
    }

    /// <summary>Whether frames are drawn faster than they are shown, and wait for their turn.</summary>
    public bool IsAhead => pacer?.IsAhead ?? false;

    public void Present()
    {
        Raylib.SwapScreenBuffer();
        // Waiting after the swap counts the time it blocked: at 60 Hz the period is about 16.2 ms,
        // so a swap that took the frame to 16.7 ms leaves no wait.
        pacer?.Wait();
    }

    public void Dispose() => Raylib.CloseWindow();
}
