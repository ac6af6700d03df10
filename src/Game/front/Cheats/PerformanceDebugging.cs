namespace Brimfrost.Game;

/// <summary>Switches that leave out a part of the riders' work, to see what it costs.</summary>
public static class PerformanceDebugging
{
    public static bool stopGrabUpdate;

    /// <summary>Spares the riders that are controlled here.</summary>
    public static bool stopAnimationsUpdate;
}
