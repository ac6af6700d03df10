/*
 * Turns an X11 key code into the engine's key. The table lists runs of consecutive codes, and
 * ToKey indexes the run that holds the code by its distance from the run's first number.
 */
using static Brimfrost.Engine.Key;

namespace Brimfrost.Desktop;

/// <summary>X's numbers for the places on a keyboard, which are the same in every layout.</summary>
internal static class X11KeyCodes
{
    /// <summary>
    /// None holds the place of a code without a key: F11 must stay sixth in the run from 90 to
    /// answer to 95.
    /// </summary>
    private static readonly (int First, Key[] Keys)[] Runs =
    [
        (9, [Escape, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9, Digit0, Minus, Equal, Backspace]),
        (23, [Tab, Q, W, E, R, T, Y, U, I, O, P, LeftBracket, RightBracket, Enter]),
        (37, [LeftControl, A, S, D, F, G, H, J, K, L, Semicolon, Apostrophe, Grave]),
        (50, [LeftShift, Backslash, Z, X, C, V, B, N, M, Comma, Period, Slash, RightShift]),
        (63, [KeypadMultiply, LeftAlt, Space, CapsLock, F1, F2, F3, F4, F5, F6, F7, F8, F9, F10]),
        (79, [Keypad7, Keypad8, Keypad9, KeypadMinus, Keypad4, Keypad5, Keypad6, KeypadPlus, Keypad1, Keypad2, Keypad3]),
        (90, [Keypad0, KeypadPeriod, None, None, None, F11, F12]),
        (104, [KeypadEnter, RightControl, KeypadDivide, None, RightAlt, None]),
        (110, [Home, Up, PageUp, Left, Right, End, Down, PageDown, Insert, Delete]),
        (125, [KeypadEqual]),
        (133, [LeftCommand, RightCommand]),
    ];

    public static Key ToKey(int code)
    {
        foreach (var (first, keys) in Runs)
        {
            // Code 38 is 1 past 37 and gives A; 77 lies between two runs and ends as None.
            if (code >= first && code < first + keys.Length)
                return keys[code - first];
        }

        return None;
    }
}
