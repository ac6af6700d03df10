namespace Brimfrost.Engine;

/// <summary>
/// Where a host reports its devices. Events take effect in order at the start of a frame; one that would hide an earlier change
/// of the same frame waits for the next, with everything behind it.
/// </summary>
public static class InputEvents
{
    private static readonly Queue<Event> Queue = [];

    private enum Kind
    {
        Key,
        Text,
        MouseMove,
        MouseButton,
        Scroll,
        Touch,
        GamepadConnection,
        GamepadButton,
        GamepadAxis,
        WindowFocus,
        WindowPause,
    }

    public static bool AnyWaiting => Queue.Count > 0;

    /// <summary>A key that goes down while it is held is a repeat.</summary>
    public static void Key(Key key, bool down) => Queue.Enqueue(new Event(Kind.Key, (int)key, down));

    public static void Text(string text) => Queue.Enqueue(new Event(Kind.Text, Text: text));

    public static void MouseMove(Vector2 position) => Queue.Enqueue(new Event(Kind.MouseMove, Value: position));

    public static void MouseButton(MouseButton button, bool down) =>
        Queue.Enqueue(new Event(Kind.MouseButton, (int)button, down));

    public static void Scroll(Vector2 notches) => Queue.Enqueue(new Event(Kind.Scroll, Value: notches));

    /// <summary>A finger that is put down, moved (also <paramref name="down"/>) or lifted.</summary>
    public static void Touch(int fingerId, Vector2 position, bool down) =>
        Queue.Enqueue(new Event(Kind.Touch, fingerId, down, position));

    public static void GamepadConnection(int socket, bool connected) =>
        Queue.Enqueue(new Event(Kind.GamepadConnection, Down: connected, Socket: socket));

    public static void GamepadButton(int socket, GamepadButton button, bool down) =>
        Queue.Enqueue(new Event(Kind.GamepadButton, (int)button, down, Socket: socket));

    public static void GamepadAxis(int socket, GamepadAxis axis, float value) =>
        Queue.Enqueue(new Event(Kind.GamepadAxis, (int)axis, Value: new Vector2(value), Socket: socket));

    /// <summary>The window gained the keyboard (true) or lost it to another.</summary>
    public static void WindowFocus(bool focused) => Queue.Enqueue(new Event(Kind.WindowFocus, Down: focused));

    /// <summary>The window was put away, as by minimising it (true), or shown again.</summary>
    public static void WindowPause(bool paused) => Queue.Enqueue(new Event(Kind.WindowPause, Down: paused));

    internal static void Deliver()
    {
        Input.BeginFrame();
        while (Queue.TryPeek(out var next) && TryApply(next))
            Queue.Dequeue();
    }

    internal static void Reset()
    {
        Queue.Clear();
        Application.ResetWindowState();
        Input.Reset();
    }

    private static bool TryApply(in Event e)
    {
        switch (e.Kind)
        {
            case Kind.Key:
                return TryApplyKey((Key)e.Code, e.Down);
            case Kind.Touch:
                return TryApplyTouch(e.Code, e.Value, e.Down);
            case Kind.MouseButton when e.Down && Input.Strokes.Count > 0:
                // What was typed before a click reaches the field it was typed in, before the click moves the focus.
                return false;
            case Kind.MouseButton:
                return Input.MouseButtons.TrySet((MouseButton)e.Code, e.Down);
            case Kind.GamepadButton:
                return Input.Gamepads[e.Socket].Buttons.TrySet((GamepadButton)e.Code, e.Down);
            case Kind.MouseMove or Kind.Text when Input.MouseButtons.HasChanges:
                // A click is seen where it was made, and takes the focus before what is typed after it.
                return false;
            case Kind.MouseMove:
                Input.MouseDelta += e.Value - Input.MousePosition;
                Input.MousePosition = e.Value;
                break;
            case Kind.Text:
                Input.Strokes.Add(new KeyStroke(Engine.Key.None, e.Text));
                break;
            case Kind.Scroll:
                Input.ScrollDelta += e.Value;
                break;
            case Kind.GamepadConnection:
                Input.Gamepads[e.Socket].SetConnected(e.Down);
                break;
            case Kind.GamepadAxis:
                Input.Gamepads[e.Socket].SetAxis((GamepadAxis)e.Code, e.Value.X);
                break;
            case Kind.WindowFocus:
                Application.SetFocused(e.Down);
                break;
            case Kind.WindowPause:
                Application.SetPaused(e.Down);
                break;
        }

        return true;
    }

    private static bool TryApplyKey(Key key, bool down)
    {
        // A modifier stays as it was for the strokes that this frame already has.
        var isModifier = key >= Engine.Key.LeftShift;
        if ((isModifier && Input.Strokes.Count > 0) || !Input.Keys.TrySet(key, down))
            return false;

        if (down && !isModifier)
            Input.Strokes.Add(new KeyStroke(key));
        return true;
    }

    private static bool TryApplyTouch(int fingerId, Vector2 position, bool down)
    {
        var fingers = Input.Fingers;
        for (var i = 0; i < fingers.Count; i++)
        {
            var touch = fingers[i];
            if (touch.FingerId != fingerId)
                continue;
            if (touch.Phase is TouchPhase.Began or TouchPhase.Ended || (touch.Phase == TouchPhase.Moved && !down))
                return false;

            var phase = down ? TouchPhase.Moved : TouchPhase.Ended;
            fingers[i] = new Touch(fingerId, phase, position, touch.Delta + position - touch.Position);
            return true;
        }

        if (down)
            fingers.Add(new Touch(fingerId, TouchPhase.Began, position, Vector2.Zero));
        return true;
    }

    private readonly record struct Event(
        Kind Kind, int Code = 0, bool Down = false, Vector2 Value = default, int Socket = 0, string? Text = null);
}
