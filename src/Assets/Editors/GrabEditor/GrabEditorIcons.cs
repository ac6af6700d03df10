namespace Brimfrost.Assets;

/// <summary>The grab editor's own tools, on the same 24-unit grid and stroke as the other icons.</summary>
public static class GrabEditorIcons
{
    /// <summary>Two figures facing each other across a dashed line.</summary>
    public static readonly Sprite Mirror = Icons.Line("M12 3V6 M12 9V12 M12 15V18 M12 21V21.5 M9 6L3 12L9 18Z M15 6L21 12L15 18Z");

    /// <summary>The left half copied across to the right.</summary>
    public static readonly Sprite LeftToRight = Icons.Line("M12 3V21 M3 7H9V17H3 M14 12H21 M18 9L21 12L18 15");

    /// <summary>A half turn about the vertical.</summary>
    public static readonly Sprite HalfTurn = Icons.Line("M12 3V21 M4 12A8 4 0 0 1 20 12 M17 8.5L20 12L16 13");

    /// <summary>A bone put back where it rests.</summary>
    public static readonly Sprite ResetBone =
        Icons.Line("M7 17L17 7" + Icons.Circle(6, 18, 2.5f) + Icons.Circle(18, 6, 2.5f) + "M3 8A7 7 0 0 1 8 3 M3 4V8H7");

    /// <summary>A bone with its two joints.</summary>
    public static readonly Sprite Bone = Icons.Line("M8 16L16 8" + Icons.Circle(6.5f, 17.5f, 2.5f) + Icons.Circle(17.5f, 6.5f, 2.5f));

    /// <summary>A rider's board on a rail, over the line of the ground.</summary>
    public static readonly Sprite Ground = Icons.Line("M4 9H20 M6 9Q4 9 4 7.5 M18 9Q20 9 20 7.5 M12 9V15 M3 15H21 M3 19H21");

    /// <summary>A figure turning about itself: the rider spun with the riding controls.</summary>
    public static readonly Sprite Test =
        Icons.Line(Icons.Circle(12, 5, 2) + "M12 7.5V14 M8 10H16 M12 14L9 19 M12 14L15 19 M4 14A9 5 0 0 0 20 14 M17 11.5L20 14L17 16");
}
