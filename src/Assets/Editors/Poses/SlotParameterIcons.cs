namespace Brimfrost.Assets;

/// <summary>The icons of a slot's parameters and its sequence, on the same 24-unit grid and stroke as the others.</summary>
public static class SlotParameterIcons
{
    /// <summary>Three sliders at different settings.</summary>
    public static readonly Sprite Parameters =
        Icons.Line("M4 6H20 M4 12H20 M4 18H20" + Icons.Circle(9, 6, 2) + Icons.Circle(15, 12, 2) + Icons.Circle(7, 18, 2));

    /// <summary>A square: back to the start, not playing.</summary>
    public static readonly Sprite Stop = Icons.Solid("M7 7H17V17H7Z");

    /// <summary>A figure with an arrow pointing at it: the pose browser picks this keyframe's pose.</summary>
    public static readonly Sprite ChoosePose =
        Icons.Line(Icons.Circle(15, 5.5f, 2) + "M15 8V14 M11.5 10.5H18.5 M15 14L12.5 19 M15 14L17.5 19 M3 12H9 M6.5 9.5L9 12L6.5 14.5");
}
