/*
 * Gives each key a fixed number that other code computes with: InputElement turns the codes from
 * Apostrophe to Grave straight into characters and picks arrow and keypad symbols by offset, and
 * InputMapping saves the numbers in bindings, so they must not move.
 */
namespace Brimfrost.Engine;

/// <summary>Keys by their place on a US keyboard, numbered as window systems commonly do.</summary>
public enum Key
{
    None = 0,
    Space = 32,
    Apostrophe = 39,
    Comma = 44, Minus, Period, Slash,
    Digit0 = 48, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    Semicolon = 59,
    Equal = 61,
    A = 65, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    LeftBracket = 91, Backslash, RightBracket,
    Grave = 96,
    Escape = 256, Enter, Tab, Backspace, Insert, Delete, Right, Left, Down, Up, PageUp, PageDown, Home, End,
    CapsLock = 280,
    F1 = 290, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    Keypad0 = 320, Keypad1, Keypad2, Keypad3, Keypad4, Keypad5, Keypad6, Keypad7, Keypad8, Keypad9,
    KeypadPeriod = 330, KeypadDivide, KeypadMultiply, KeypadMinus, KeypadPlus, KeypadEnter, KeypadEqual,
    /// <summary>
    /// InputEvents treats each key from LeftShift on as a modifier.
    /// </summary>
    LeftShift = 340, LeftControl, LeftAlt, LeftCommand, RightShift, RightControl, RightAlt, RightCommand,
}
