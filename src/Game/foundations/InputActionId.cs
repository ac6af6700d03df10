namespace Brimfrost.Game;

/// <summary>The numbers of the actions that keys, buttons and sticks are bound to.</summary>
public static class InputActionId
{
    /// <summary>Steers; spins in the air.</summary>
    public const int Horizontal = 0;

    /// <summary>Crouches while held, and pops on release.</summary>
    public const int Jump = 1;

    /// <summary>The grab stick, with <see cref="Horizontal2"/>.</summary>
    public const int Vertical2 = 2;
    public const int Horizontal2 = 4;

    /// <summary>Tucks or brakes; flips in the air.</summary>
    public const int Vertical = 5;
    public const int Sideflip = 6;
    public const int SideflipMode = 7;
    public const int Butter = 8;
    public const int Boost = 9;
    public const int SwitchSides = 10;
    public const int Restart = 11;
    public const int Grab1 = 12;
    public const int Grab2 = 13;
    public const int Grab3 = 14;
    public const int Grab4 = 15;
    public const int Grab5 = 16;
    public const int Grab6 = 17;
    public const int Grab7 = 18;
    public const int Grab8 = 19;
    public const int Grab9 = 20;
    public const int LeftShifty = 21;
    public const int RightShifty = 22;

    /// <summary>Sets a new start point.</summary>
    public const int Spawn = 23;
    public const int UIHorizontal = 24;
    public const int UIVertical = 25;
    public const int UISubmit = 26;
    public const int UICancel = 27;

    /// <summary>Opens the in-game menu.</summary>
    public const int Center = 28;
    public const int SpinFaster = 29;
    public const int TransferLeft = 30;
    public const int TransferRight = 31;
}
