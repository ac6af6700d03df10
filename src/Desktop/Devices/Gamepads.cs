/*
 * Compares each gamepad with what the last poll found and reports only the differences to
 * InputEvents. Poll settles first whether a socket is connected, then ReportChanges goes through
 * its buttons and axes. A socket has a State exactly while its last poll found a gamepad there.
 */
using Raylib_cs;
using GamepadAxis = Brimfrost.Engine.GamepadAxis;
using GamepadButton = Brimfrost.Engine.GamepadButton;
using NativeButton = Raylib_cs.GamepadButton;

namespace Brimfrost.Desktop;

/// <summary>Reports what changed on the gamepads, which may come and go at any time.</summary>
internal sealed class Gamepads
{
    // In the order of the engine's buttons.
    private static readonly NativeButton[] Buttons =
    [
        NativeButton.RightFaceDown, NativeButton.RightFaceRight, NativeButton.RightFaceLeft, NativeButton.RightFaceUp,
        NativeButton.LeftTrigger1, NativeButton.RightTrigger1, NativeButton.MiddleLeft, NativeButton.MiddleRight,
        NativeButton.LeftThumb, NativeButton.RightThumb,
        NativeButton.LeftFaceUp, NativeButton.LeftFaceRight, NativeButton.LeftFaceDown, NativeButton.LeftFaceLeft,
    ];

    private static readonly GamepadAxis[] Axes = Enum.GetValues<GamepadAxis>();

    private readonly State?[] sockets = new State?[Input.Gamepads.Count];

    public void Poll()
    {
        for (var socket = 0; socket < sockets.Length; socket++)
        {
            bool connected = Raylib.IsGamepadAvailable(socket);
            if (connected != (sockets[socket] != null))
            {
                // A new State has nothing held and zero tilts, so a button already down is
                // reported in this same poll. On disconnection the State is dropped, with no
                // releases reported here.
                sockets[socket] = connected ? new State(new bool[Buttons.Length], new float[Axes.Length]) : null;
                InputEvents.GamepadConnection(socket, connected);
            }

            if (sockets[socket] is { } state)
                ReportChanges(socket, state);
        }
    }

    private static void ReportChanges(int socket, State state)
    {
        for (var button = 0; button < Buttons.Length; button++)
        {
            bool down = Raylib.IsGamepadButtonDown(socket, Buttons[button]);
            // The index doubles as the engine's button number, and the assignment remembers the
            // state as it is reported.
            if (down != state.Held[button])
                InputEvents.GamepadButton(socket, (GamepadButton)button, state.Held[button] = down);
        }

        foreach (var axis in Axes)
        {
            // Vertical sticks are negated to make up positive. Triggers go from -1..1 to 0..1: -1
            // gives 0, 0 gives 0.5.
            var native = Raylib.GetGamepadAxisMovement(socket, (Raylib_cs.GamepadAxis)axis);
            var value = axis switch
            {
                GamepadAxis.LeftY or GamepadAxis.RightY => -native,
                GamepadAxis.LeftTrigger or GamepadAxis.RightTrigger => (native + 1) / 2,
                _ => native,
            };
            // Compared exactly, with no dead zone: the slightest drift is an event.
            if (value != state.Tilts[(int)axis])
                InputEvents.GamepadAxis(socket, axis, state.Tilts[(int)axis] = value);
        }
    }

    private sealed record State(bool[] Held, float[] Tilts);
}
