/*
 * Builds the table of input actions and two sets of starting bindings, and hands them to
 * InputMapping. Define is the way in: it reads the actions from the constants of InputActionId,
 * then joins the keyboard list and the keypad list each with the gamepad list. Axis and Stick turn
 * a two-way control into a pair of bindings for one action, one for each direction. The three
 * lists are properties, so each read builds a fresh array.
 */
using System.Reflection;
using static Brimfrost.Game.InputActionId;

namespace Brimfrost.Assets;

/// <summary>
/// The keys and buttons that the game starts with. The left hand rides and the right hand grabs, on a block of keys that lies
/// like the directions of the grab stick. A second player without a gamepad rides on the keypad.
/// </summary>
public static class DefaultBindings
{
    /// <summary>
    /// An action may have several bindings and a key may serve several actions: the left arrow
    /// drives both Horizontal and UIHorizontal.
    /// </summary>
    private static Binding[] Keyboard =>
    [
        .. Axis(Horizontal, Key.A, Key.D), .. Axis(Horizontal, Key.Left, Key.Right),
        .. Axis(Vertical, Key.S, Key.W), .. Axis(Vertical, Key.Down, Key.Up),
        .. Axis(Sideflip, Key.Q, Key.E),
        new(Jump, Key.Space), new(Butter, Key.LeftShift), new(Boost, Key.F), new(SideflipMode, Key.LeftControl),
        new(TransferLeft, Key.Z), new(SwitchSides, Key.X), new(TransferRight, Key.C), new(SpinFaster, Key.V),
        new(Restart, Key.R), new(Spawn, Key.G),

        new(Grab3, Key.U), new(Grab1, Key.I), new(Grab2, Key.O),
        new(LeftShifty, Key.H), new(Grab5, Key.J), new(Grab8, Key.K), new(Grab4, Key.L), new(RightShifty, Key.Semicolon),
        new(Grab7, Key.M), new(Grab9, Key.Comma), new(Grab6, Key.Period),

        .. Axis(UIHorizontal, Key.Left, Key.Right), .. Axis(UIVertical, Key.Down, Key.Up),
        new(UISubmit, Key.Enter), new(UICancel, Key.Escape),
    ];

    /// <summary>
    /// There are no UI actions in this list, so in the second set they come from the gamepad alone.
    /// </summary>
    private static Binding[] Keypad =>
    [
        .. Axis(Horizontal, Key.Keypad4, Key.Keypad6), .. Axis(Vertical, Key.Keypad5, Key.Keypad8),
        .. Axis(Sideflip, Key.Keypad7, Key.Keypad9),
        new(Jump, Key.Keypad0), new(Butter, Key.KeypadPeriod), new(Boost, Key.KeypadPlus),
        new(Restart, Key.KeypadMinus), new(Spawn, Key.KeypadMultiply),
        new(Grab5, Key.Keypad1), new(Grab1, Key.Keypad2), new(Grab4, Key.Keypad3),
    ];

    /// <summary>
    /// Riding and menus share buttons: South is both Jump and UISubmit, East both SwitchSides and
    /// UICancel. Of the three lists, only this one binds Center, Horizontal2 and Vertical2.
    /// </summary>
    private static Binding[] Gamepad =>
    [
        .. Stick(Horizontal, GamepadAxis.LeftX), .. Stick(Vertical, GamepadAxis.LeftY),
        .. Stick(Horizontal2, GamepadAxis.RightX), .. Stick(Vertical2, GamepadAxis.RightY),
        new(LeftShifty, InputElement.Positive(GamepadAxis.LeftTrigger)),
        new(RightShifty, InputElement.Positive(GamepadAxis.RightTrigger)),
        new(Jump, GamepadButton.South), new(Boost, GamepadButton.West),
        new(SwitchSides, GamepadButton.East), new(Restart, GamepadButton.North),
        new(Butter, GamepadButton.LeftBumper), new(SideflipMode, GamepadButton.RightBumper),
        new(TransferLeft, GamepadButton.DPadLeft), new(TransferRight, GamepadButton.DPadRight),
        new(Spawn, GamepadButton.DPadUp), new(SpinFaster, GamepadButton.LeftStick), new(Center, GamepadButton.Start),

        .. Stick(UIHorizontal, GamepadAxis.LeftX), .. Axis(UIHorizontal, GamepadButton.DPadLeft, GamepadButton.DPadRight),
        .. Stick(UIVertical, GamepadAxis.LeftY), .. Axis(UIVertical, GamepadButton.DPadDown, GamepadButton.DPadUp),
        new(UISubmit, GamepadButton.South), new(UICancel, GamepadButton.East),
    ];

    public static void Define()
    {
        // Each public static field of InputActionId must be an int constant, since another kind
        // would throw here. A constant added there becomes an action under its field's name, but
        // stays without a key until one of the lists binds it.
        var actions = typeof(InputActionId).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(field => (Id: (int)field.GetRawConstantValue()!, field.Name))
            .Select(action => new InputAction(action.Id, action.Name, WhileTyping: action.Id is UISubmit or UICancel or Center));
        InputMapping.Define([.. actions], [.. Keyboard, .. Gamepad], [.. Keypad, .. Gamepad]);
    }

    /// <summary>
    /// The negative side is bound with -1, so for Horizontal the A key pulls against the D key.
    /// </summary>
    private static Binding[] Axis(int action, InputElement negative, InputElement positive) =>
        [new(action, negative, -1), new(action, positive)];

    /// <summary>
    /// Splits one analogue axis into its two halves, which then pair up like two keys.
    /// </summary>
    private static Binding[] Stick(int action, GamepadAxis axis) =>
        Axis(action, InputElement.Negative(axis), InputElement.Positive(axis));
}
