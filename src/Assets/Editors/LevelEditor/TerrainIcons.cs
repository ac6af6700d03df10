/*
 * Holds the terrain tools' sprites, which Icons.Line makes from path strings when the type is
 * first used.
 */
namespace Brimfrost.Assets;

/// <summary>The terrain tools' icons, on the 24-unit grid and stroke of <see cref="Icons"/>.</summary>
internal static class TerrainIcons
{
    public static readonly Sprite Raise = Icons.Line("M2 20L8 12L12 16L16 10L22 20Z M18 8V2 M15 5L18 2L21 5");
    /// <summary>
    /// Y grows downward on the grid: this arrow's point is at (18, 8), where Raise has it at (18,
    /// 2).
    /// </summary>
    public static readonly Sprite Lower = Icons.Line("M2 14L8 20L12 16L16 20L22 14 M18 2V8 M15 5L18 8L21 5");
    public static readonly Sprite Flatten = Icons.Line("M2 20L6 14H18L22 20Z M3 10H21 M12 3V8 M9 5L12 8L15 5");
    public static readonly Sprite Smooth = Icons.Line("M2 18Q7 10 12 14T22 10 M2 21H22 M4 7Q8 4 12 7T20 7");
    public static readonly Sprite Paint =
        Icons.Line("M14 4L20 10L12 18L6 12Z M6 12Q2 14 3 20Q9 21 11 17 M16 2L22 8");
    public static readonly Sprite Plant = Icons.Line("M12 2L6 10H9L5 16H19L15 10H18Z M12 16V21 M17 19H22 M19.5 16.5V21.5");
    /// <summary>
    /// The same tree as Plant without the last upright stroke, which turns the minus into a plus;
    /// change both trees together.
    /// </summary>
    public static readonly Sprite Fell = Icons.Line("M12 2L6 10H9L5 16H19L15 10H18Z M12 16V21 M17 19H22");
    public static readonly Sprite Tilt = Icons.Line("M2 20H22L22 6Z M5 20A4 4 0 0 0 4.6 17.6");
    /// <summary>Its tip is at (4, 18) of the icon's grid of 24.</summary>
    public const string PipettePath = "M15 4L20 9 M13 6L18 11 M16 9L7 18H4V15L13 6 M19 3L21 5";

    /// <summary>
    /// Drawn from the shared constant, so redrawing the path also moves the tip at its corner
    /// "H4V15", and the stated position must follow.
    /// </summary>
    public static readonly Sprite Pipette = Icons.Line(PipettePath);
    public static readonly Sprite NewTerrain = Icons.Line("M2 20L9.5 5L14 14L16.5 10L22 20Z M19 2V8 M16 5H22");
}
