namespace Brimfrost.Assets;

/// <summary>The pose screen's own icons, on the same 24-unit grid and stroke as the others.</summary>
public static class PoseIcons
{
    /// <summary>A rider in the air, a hand down on the board.</summary>
    public static readonly Sprite Pose = Icons.Line(Icons.Circle(12, 4.5f, 2) + "M12 7L11 13 M12 8.5L17 11 M12 8.5L9 12.5L10 16 "
        + "M11 13L7.5 16.5 M11 13L15.5 15.5 M4 19L20 14.5");

    /// <summary>A board sliding a rail.</summary>
    public static readonly Sprite Rail = Icons.Line("M3 13H21 M6.5 13V20 M17.5 13V20 M4.5 9.5L19.5 7.5");

    /// <summary>A board over a rolling slope.</summary>
    public static readonly Sprite Ground = Icons.Line("M2 19C6 13.5 10 13 14 15S20 18 22 15.5 M6 9L16 6.5");

    /// <summary>A board pressed onto its nose, spinning.</summary>
    public static readonly Sprite Butter = Icons.Line("M5 20L19 12.5 M4 10A7 7 0 0 1 15 4.5 M12.5 2.5L15 4.5L12.5 7");

    /// <summary>Two arrows that trade places.</summary>
    public static readonly Sprite Replace = Icons.Line("M4 8H18 M15 5L18 8L15 11 M20 16H6 M9 13L6 16L9 19");

    /// <summary>A rider with a star beside: the pack that the rider wears.</summary>
    public static readonly Sprite Wear = Icons.Line(Icons.Circle(9, 7, 3.5f) + "M2.5 20.5C3.5 14 14.5 14 15.5 20.5 "
        + "M18.5 4V10 M15.5 7H21.5");
}
