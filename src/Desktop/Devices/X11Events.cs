using System.Runtime.InteropServices;

namespace Brimfrost.Desktop;

/// <summary>
/// Key and button events in the order in which they happened. Raylib keeps only the state at the end of a frame, which loses a
/// short click, and it hides its window library's callbacks; Xlib's hook for decoding events sees each one on its way there.
/// The hook runs when Xlib reads an event, which may be a poll or more before the window library handles it and types its
/// text, so an event is passed on only once it has left Xlib's queue.
/// </summary>
internal sealed unsafe partial class X11Events
{
    private const int KeyPress = 2;
    private const int KeyRelease = 3;
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;

    // The size of Xlib's event union.
    private const int XEventLongs = 24;

    private static readonly X11Events Instance = new();

    // X reports the wheel as presses of buttons 4 to 7.
    private static readonly Vector2[] WheelNotches = [Vector2.UnitY, -Vector2.UnitY, Vector2.UnitX, -Vector2.UnitX];

    private readonly Queue<InputEvent> events = [];
    private readonly nint[] decoders = new nint[ButtonRelease + 1];
    private nint display;
    private InputEvent? firstUnhandled;

    /// <summary>Null unless the current OpenGL context is on an X display.</summary>
    public static X11Events? TryInstall()
    {
        var display = OperatingSystem.IsLinux() ? CurrentDisplay() : 0;
        if (display == 0)
            return null;

        for (var type = KeyPress; type <= ButtonRelease; type++)
            Instance.decoders[type] = SetDecoder(display, type, &Decode);
        Instance.display = display;
        return Instance;
    }

    /// <summary>Passes on the events that the window library has handled since the last call, and keeps the rest.</summary>
    public void Replay(Keyboard keyboard, Mouse mouse)
    {
        // Walks Xlib's queue without taking anything from it; events are read into it on the way, and wait with the others.
        firstUnhandled = null;
        var unused = stackalloc nint[XEventLongs];
        _ = CheckIfEvent(display, unused, &NoteFirstUnhandled, 0);

        while (events.TryPeek(out var next) && !IsSame(next, firstUnhandled))
        {
            events.Dequeue();
            if (next.Type >= ButtonPress)
                ReplayButton(mouse, next);
            else if (X11KeyCodes.ToKey(next.Code) is var key and not Key.None)
                keyboard.Change(key, next.Type == KeyPress);
        }
    }

    private static void ReplayButton(Mouse mouse, in InputEvent click)
    {
        mouse.MoveTo(new Vector2(click.X, click.Y));
        var down = click.Type == ButtonPress;
        if (click.Code <= 3)
            mouse.Change(click.Code switch { 1 => MouseButton.Left, 2 => MouseButton.Middle, _ => MouseButton.Right }, down);
        else if (click.Code <= 7 && down)
            InputEvents.Scroll(WheelNotches[click.Code - 4]);
    }

    private static bool IsSame(in InputEvent queued, InputEvent? unhandled) => unhandled is { } other
        && (queued.Type, queued.Serial, queued.Time, queued.Code) == (other.Type, other.Serial, other.Time, other.Code);

    /// <summary>Never picks an event, so that Xlib shows it every one in its queue, in order.</summary>
    [UnmanagedCallersOnly]
    private static int NoteFirstUnhandled(nint display, InputEvent* queued, nint argument)
    {
        if (Instance.firstUnhandled == null && queued->Type is >= KeyPress and <= ButtonRelease)
            Instance.firstUnhandled = *queued;
        return 0;
    }

    [UnmanagedCallersOnly]
    private static int Decode(nint display, InputEvent* decoded, byte* wire)
    {
        // The top bit of the type marks an event that another client sent.
        var decoder = (delegate* unmanaged<nint, InputEvent*, byte*, int>)Instance.decoders[*wire & 0x7F];
        var accepted = decoder(display, decoded, wire);
        if (accepted != 0)
            Instance.events.Enqueue(*decoded);
        return accepted;
    }

    [LibraryImport("libGL.so.1", EntryPoint = "glXGetCurrentDisplay")]
    private static partial nint CurrentDisplay();

    [LibraryImport("libX11.so.6", EntryPoint = "XCheckIfEvent")]
    private static partial int CheckIfEvent(
        nint display, nint* eventReturned, delegate* unmanaged<nint, InputEvent*, nint, int> predicate, nint argument);

    /// <summary>Returns the decoder that it replaces.</summary>
    [LibraryImport("libX11.so.6", EntryPoint = "XESetWireToEvent")]
    private static partial nint SetDecoder(nint display, int type, delegate* unmanaged<nint, InputEvent*, byte*, int> decoder);

    /// <summary>The layout that Xlib's key and button events share.</summary>
    private readonly record struct InputEvent(
        int Type, nuint Serial, int WasSent, nint Display, nuint Window, nuint Root, nuint Child, nuint Time,
        int X, int Y, int RootX, int RootY, uint State, int Code);
}
