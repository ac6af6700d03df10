namespace Brimfrost.Engine;

/// <summary>
/// The devices as they stand in this frame. A button changes at most once a frame, so even the shortest tap is seen going down,
/// held, and going up.
/// </summary>
public static class Input
{
    public static IReadOnlyList<Gamepad> Gamepads { get; } = [new(), new(), new(), new()];

    /// <summary>What was typed in this frame, in order.</summary>
    public static IReadOnlyList<KeyStroke> KeyStrokes => Strokes;

    /// <summary>The fingers that are down, and those that were lifted in this frame.</summary>
    public static IReadOnlyList<Touch> Touches => Fingers;

    /// <summary>In pixels from the top left corner.</summary>
    public static Vector2 MousePosition { get; internal set; }

    public static Vector2 MouseDelta { get; internal set; }

    /// <summary>In notches; y is positive away from the player.</summary>
    public static Vector2 ScrollDelta { get; internal set; }

    public static bool AnyKeyDown => Keys.AnyWentDown || MouseButtons.AnyWentDown;

    /// <summary>
    /// Whether the player is in the middle of something that a popup would take: a mouse button or a finger down, or Enter,
    /// Escape or Space held, which answer a popup. Keys that steer a rider are not counted: they may be held for minutes.
    /// </summary>
    public static bool IsAnswerHeld => MouseButtons.AnyHeld(static _ => true)
        || Fingers.Exists(static finger => finger.Phase != TouchPhase.Ended) || Keys.AnyHeld(IsAnswerKey);

    public static bool Shift => GetKey(Key.LeftShift) || GetKey(Key.RightShift);

    public static bool Alt => GetKey(Key.LeftAlt) || GetKey(Key.RightAlt);

    /// <summary>Control or Command.</summary>
    public static bool Control =>
        GetKey(Key.LeftControl) || GetKey(Key.RightControl) || GetKey(Key.LeftCommand) || GetKey(Key.RightCommand);

    internal static ButtonSet<Key> Keys { get; } = new();

    internal static ButtonSet<MouseButton> MouseButtons { get; } = new();

    internal static List<KeyStroke> Strokes { get; } = [];

    internal static List<Touch> Fingers { get; } = [];

    public static bool GetKey(Key key) => Keys.IsHeld(key);

    public static bool GetKeyDown(Key key) => Keys.WentDown(key);

    public static bool GetKeyUp(Key key) => Keys.WentUp(key);

    public static bool GetMouseButton(MouseButton button) => MouseButtons.IsHeld(button);

    public static bool GetMouseButtonDown(MouseButton button) => MouseButtons.WentDown(button);

    public static bool GetMouseButtonUp(MouseButton button) => MouseButtons.WentUp(button);

    internal static void BeginFrame()
    {
        Keys.BeginFrame();
        MouseButtons.BeginFrame();
        Strokes.Clear();
        MouseDelta = ScrollDelta = Vector2.Zero;
        for (var i = 0; i < Gamepads.Count; i++)
            Gamepads[i].Buttons.BeginFrame();

        Fingers.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        for (var i = 0; i < Fingers.Count; i++)
            Fingers[i] = Fingers[i] with { Phase = TouchPhase.Stationary, Delta = Vector2.Zero };
    }

    /// <summary>Forgets what is held, with no release to be seen, so that nothing stays held for a device that went quiet.</summary>
    internal static void Clear()
    {
        Keys.Clear();
        MouseButtons.Clear();
        foreach (var gamepad in Gamepads)
            gamepad.Clear();
    }

    internal static void Reset()
    {
        Keys.ReleaseAll();
        MouseButtons.ReleaseAll();
        Fingers.Clear();
        MousePosition = Vector2.Zero;
        foreach (var gamepad in Gamepads)
            gamepad.SetConnected(false);
        BeginFrame();
    }

    private static bool IsAnswerKey(Key key) => key is Key.Enter or Key.KeypadEnter or Key.Escape or Key.Space;
}
