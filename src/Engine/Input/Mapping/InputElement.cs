/*
 * Pairs a kind with a code, so that a key, a button and half an axis can be bound and read alike.
 * The conversions, Positive and Negative build the pair, InputPlayer calls Read on it in each
 * sample, and Name makes its label. Code means nothing without Kind, which selects the enum that
 * it is cast back to.
 */
using System.Text.RegularExpressions;

namespace Brimfrost.Engine;

/// <summary>
/// Saved bindings hold these as numbers, so a new order would change what they mean.
/// </summary>
public enum ElementKind
{
    Key,
    MouseButton,
    GamepadButton,
    AxisPositive,
    AxisNegative,
}

/// <summary>Something that a player can press, with a value from 0 to 1: a key, a button, or one direction of an axis.</summary>
public readonly partial record struct InputElement(ElementKind Kind, int Code)
{
    /// <summary>
    /// Holds no mouse buttons, which InputMapping.Parse lets through separately when it checks
    /// stored bindings against this list. Triggers have no negative half, since they rest at 0.
    /// </summary>
    public static IReadOnlyList<InputElement> All { get; } =
    [
        .. Enum.GetValues<Key>().Where(key => key != Key.None).Select(key => (InputElement)key),
        .. Enum.GetValues<GamepadButton>().Select(button => (InputElement)button),
        .. Enum.GetValues<GamepadAxis>().Select(Positive),
        .. Enum.GetValues<GamepadAxis>().Where(axis => axis < GamepadAxis.LeftTrigger).Select(Negative),
    ];

    public ControllerType Controller => Kind switch
    {
        ElementKind.Key => ControllerType.Keyboard,
        ElementKind.MouseButton => ControllerType.Mouse,
        _ => ControllerType.Joystick,
    };

    /// <summary>The name shown to players.</summary>
    public string Name => Kind switch
    {
        ElementKind.Key => KeyName((Key)Code),
        ElementKind.MouseButton => $"{(MouseButton)Code} Click",
        ElementKind.GamepadButton => ButtonName((GamepadButton)Code),
        _ => AxisName((GamepadAxis)Code, Kind == ElementKind.AxisPositive),
    };

    public static implicit operator InputElement(Key key) => new(ElementKind.Key, (int)key);

    public static implicit operator InputElement(MouseButton button) => new(ElementKind.MouseButton, (int)button);

    public static implicit operator InputElement(GamepadButton button) => new(ElementKind.GamepadButton, (int)button);

    public static InputElement Positive(GamepadAxis axis) => new(ElementKind.AxisPositive, (int)axis);

    public static InputElement Negative(GamepadAxis axis) => new(ElementKind.AxisNegative, (int)axis);

    /// <summary>
    /// The null test comes after the keyboard and mouse arms, so those still read without a
    /// gamepad. An axis at -0.6 reads 0 through its positive element and 0.6 through its negative
    /// one.
    /// </summary>
    public float Read(Gamepad? gamepad) => Kind switch
    {
        ElementKind.Key => Input.GetKey((Key)Code) ? 1 : 0,
        ElementKind.MouseButton => Input.GetMouseButton((MouseButton)Code) ? 1 : 0,
        _ when gamepad == null => 0,
        ElementKind.GamepadButton => gamepad.GetButton((GamepadButton)Code) ? 1 : 0,
        _ => MathF.Max(0, gamepad.GetAxis((GamepadAxis)Code) * (Kind == ElementKind.AxisPositive ? 1 : -1)),
    };

    // A key that types a character has that character's code.
    private static string KeyName(Key key) => key switch
    {
        > Key.Space and <= Key.Grave => ((char)key).ToString(),
        >= Key.Right and <= Key.Up => "→←↓↑"[key - Key.Right].ToString(),
        >= Key.KeypadPeriod and <= Key.KeypadPlus => "Keypad " + "./*-+"[key - Key.KeypadPeriod],
        _ => Spaced(key.ToString().Replace("Control", "Ctrl")),
    };

    /// <summary>
    /// The D-pad arm needs its four buttons to stay last in the enum and in the order of the
    /// arrows: DPadDown is 2 past DPadUp and gets "↓".
    /// </summary>
    private static string ButtonName(GamepadButton button) => button switch
    {
        GamepadButton.South => "A",
        GamepadButton.East => "B",
        GamepadButton.West => "X",
        GamepadButton.North => "Y",
        GamepadButton.LeftBumper => "LB",
        GamepadButton.RightBumper => "RB",
        GamepadButton.LeftStick => "L3",
        GamepadButton.RightStick => "R3",
        >= GamepadButton.DPadUp => "D-pad " + "↑→↓←"[button - GamepadButton.DPadUp],
        _ => button.ToString(),
    };

    /// <summary>
    /// X axes have even numbers and Y axes odd ones, so LeftY (1) upwards gives 1 % 2 * 2 + 1 = 3,
    /// the "↑".
    /// </summary>
    private static string AxisName(GamepadAxis axis, bool positive) => axis switch
    {
        GamepadAxis.LeftTrigger => "LT",
        GamepadAxis.RightTrigger => "RT",
        _ => (axis < GamepadAxis.RightX ? "LS " : "RS ") + "←→↓↑"[(int)axis % 2 * 2 + (positive ? 1 : 0)],
    };

    private static string Spaced(string name) => WordBoundary().Replace(name, " ");

    /// <summary>
    /// Matches the empty place between a small letter and a capital or digit, so no letter is lost:
    /// "PageUp" becomes "Page Up", while "F1" stays whole.
    /// </summary>
    [GeneratedRegex("(?<=[a-z])(?=[A-Z0-9])")]
    private static partial Regex WordBoundary();
}
