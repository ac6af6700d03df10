namespace Brimfrost.Game;

public enum JoystickType
{
    /// <summary>Steers and leans.</summary>
    Control = 1,
    Grab = 2,

    /// <summary>Rotates the rider sideways.</summary>
    Vantrel = 4,
}
