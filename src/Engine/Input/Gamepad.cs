namespace Brimfrost.Engine;

/// <summary>The four face buttons are named by where they lie.</summary>
public enum GamepadButton
{
    South,
    East,
    West,
    North,
    LeftBumper,
    RightBumper,
    Select,
    Start,
    LeftStick,
    RightStick,
    DPadUp,
    DPadRight,
    DPadDown,
    DPadLeft,
}

/// <summary>Sticks run from -1 to 1, with right and up positive; triggers from 0 to 1.</summary>
public enum GamepadAxis
{
    LeftX,
    LeftY,
    RightX,
    RightY,
    LeftTrigger,
    RightTrigger,
}

/// <summary>One of the sockets that a gamepad can be plugged into. While empty, it reads as a gamepad at rest.</summary>
public sealed class Gamepad
{
    private const float DeadZone = 0.18f;

    private readonly float[] axes = new float[Enum.GetValues<GamepadAxis>().Length];

    public bool IsConnected { get; private set; }

    internal ButtonSet<GamepadButton> Buttons { get; } = new();

    public bool GetButton(GamepadButton button) => Buttons.IsHeld(button);

    public bool GetButtonDown(GamepadButton button) => Buttons.WentDown(button);

    /// <summary>0 inside the dead zone, which is round for a stick, and rising from 0 at its edge.</summary>
    public float GetAxis(GamepadAxis axis)
    {
        var value = axes[(int)axis];
        var across = axis < GamepadAxis.LeftTrigger ? axes[(int)axis ^ 1] : 0;
        var tilt = float.Hypot(value, across);
        return tilt <= DeadZone ? 0 : Math.Clamp(value / tilt * (tilt - DeadZone) / (1 - DeadZone), -1, 1);
    }

    internal void SetAxis(GamepadAxis axis, float value) => axes[(int)axis] = Math.Clamp(value, -1, 1);

    /// <summary>Every stick at rest and every button up, until the device reports again.</summary>
    internal void Clear()
    {
        Array.Clear(axes);
        Buttons.Clear();
    }

    internal void SetConnected(bool connected)
    {
        IsConnected = connected;
        Array.Clear(axes);
        Buttons.ReleaseAll();
    }
}
