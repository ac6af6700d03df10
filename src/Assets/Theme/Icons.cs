/*
 * Turns path strings into the interface's sprites when the class is first used. Line draws
 * outlines and Solid draws filled shapes, both with a stroke of 2, and Circle supplies path text
 * to join into either. The logo alone goes straight to Sprite.FromPath, without a stroke, because
 * its outline already touches both sides of the grid. The paths use SVG notation: capitals take
 * absolute coordinates, small letters relative ones, and y grows downwards.
 */
namespace Brimfrost.Assets;

/// <summary>The interface's icons, as paths on a grid of 24 by 24. They are white, and take the colour of their image.</summary>
public static class Icons
{
    public static readonly Sprite Play = Solid("M8 5L19 12L8 19Z");
    public static readonly Sprite Pause = Solid("M7 5H9V19H7Z M15 5H17V19H15Z");
    public static readonly Sprite ChevronRight = Line("M9 5L16 12L9 19");
    public static readonly Sprite ChevronLeft = Line("M15 5L8 12L15 19");
    public static readonly Sprite ChevronDown = Line("M6 9L12 15L18 9");
    public static readonly Sprite ChevronUp = Line("M6 15L12 9L18 15");
    public static readonly Sprite Back = Line("M20 12H4 M11 5L4 12L11 19");
    public static readonly Sprite Forward = Line("M4 12H20 M13 5L20 12L13 19");
    public static readonly Sprite Close = Line("M6 6L18 18 M18 6L6 18");
    public static readonly Sprite Check = Line("M5 13L10 18L19 7");
    public static readonly Sprite Plus = Line("M12 5V19 M5 12H19");
    public static readonly Sprite Menu = Line("M4 6H20 M4 12H20 M4 18H20");
    public static readonly Sprite Search = Line(Circle(10.5f, 10.5f, 6.5f) + "M15.5 15.5L20.5 20.5");
    public static readonly Sprite Star = Solid("M12 3.5L14.6 9L20.5 9.8L16.2 14L17.3 20L12 17.1L6.7 20L7.8 14L3.5 9.8L9.4 9Z");
    public static readonly Sprite VoteUp = Solid("M12 4.5L19 12.5H14.5V19.5H9.5V12.5H5Z");
    /// <summary>
    /// VoteUp turned over, each y becoming 24 - y; change the two together.
    /// </summary>
    public static readonly Sprite VoteDown = Solid("M12 19.5L19 11.5H14.5V4.5H9.5V11.5H5Z");
    public static readonly Sprite Share = Line("M12 15V3.5 M8 7L12 3L16 7 M5 12V18Q5 20 7 20H17Q19 20 19 18V12");
    public static readonly Sprite Copy = Line("M9 9H20V20H9Z M5 15H4V4H15V5");
    public static readonly Sprite Edit = Line("M4 20L5 15.5L16 4.5L19.5 8L8.5 19Z M13.5 7L17 10.5");
    public static readonly Sprite Trash = Line("M4 7H20 M9 7V4H15V7 M6 7L7 20H17L18 7 M10 11V16 M14 11V16");
    public static readonly Sprite Mail = Line("M3 5.5H21V18.5H3Z M3.5 6.5L12 13L20.5 6.5");
    public static readonly Sprite User = Line(Circle(12, 8, 4) + "M4.5 20.5C5.5 13.5 18.5 13.5 19.5 20.5");

    public static readonly Sprite Users =
        Line(Circle(9, 8, 3.5f) + "M2.5 19.5C3.5 13.5 14.5 13.5 15.5 19.5 M16 4.8C19.5 6 19.5 10 16 11.2 M18 15Q21 16 21.5 19.5");

    /// <summary>
    /// EditorIcons.World is this same sprite.
    /// </summary>
    public static readonly Sprite Globe = Line(Circle(12, 12, 9) + "M3 12H21 M12 3C7 8 7 16 12 21C17 16 17 8 12 3");
    public static readonly Sprite SplitScreen = Line("M3 5H21V19H3Z M3 12H21");
    public static readonly Sprite Mountain = Line("M2 20L9.5 5L14 14L16.5 10L22 20Z M6.6 11L9.3 13L11.6 10");
    /// <summary>
    /// Each track breaks where its knob sits: the circle at x 9 with radius 2.5 covers 6.5 to 11.5,
    /// just where the upper line stops and resumes. Moving a knob means moving those ends.
    /// </summary>
    public static readonly Sprite Settings =
        Line("M4 7H6.5 M11.5 7H20 M4 17H12.5 M17.5 17H20" + Circle(9, 7, 2.5f) + Circle(15, 17, 2.5f));
    public static readonly Sprite Help =
        Line(Circle(12, 12, 9) + "M9.3 9.5C9.5 6.5 14.7 6.5 14.7 9.6C14.7 11.5 12 11.5 12 13.5 M12 16.9V17");
    public static readonly Sprite Info = Line(Circle(12, 12, 9) + "M12 11.5V16.5 M12 7.9V8");
    /// <summary>
    /// The last segment is only 0.1 long, so its stroke shows as the dot of the exclamation mark.
    /// Help, Info, Keyboard and Gamepad make their dots in the same way.
    /// </summary>
    public static readonly Sprite Warning = Line("M12 3.5L21.5 20H2.5Z M12 10V14 M12 16.9V17");
    /// <summary>
    /// Large arc, sweep 0: from the left end down round the bottom to the right end, leaving the
    /// top open for the bar.
    /// </summary>
    public static readonly Sprite Power = Line("M12 3V11 M7 6A8 8 0 1 0 17 6");
    public static readonly Sprite Exit = Line("M10 4H5V20H10 M10 12H20 M16 8L20 12L16 16");
    public static readonly Sprite Restart = Line("M4.5 9.5A8 8 0 1 1 4.5 15 M4 4V9.5H9.5");
    public static readonly Sprite Flag = Line("M6 21V4 M6 4.5H19L16 9L19 13.5H6");
    /// <summary>
    /// The shaft starts at 11.5, the right edge of the circle (7.5 + 4).
    /// </summary>
    public static readonly Sprite Key = Line(Circle(7.5f, 12, 4) + "M11.5 12H21 M17.5 12V15.5 M20.5 12V15");
    public static readonly Sprite Lock = Line("M5.5 11H18.5V20H5.5Z M8 11V8A4 4 0 0 1 16 8V11");
    public static readonly Sprite Chat = Line("M4 5H20V16H12L7.5 20V16H4Z");
    public static readonly Sprite Send = Line("M21 3L14.5 21L10.5 13.5L3 9.5Z M10.5 13.5L21 3");
    public static readonly Sprite Bell = Line("M4.5 17Q6.5 15 6.5 10A5.5 5.5 0 0 1 17.5 10Q17.5 15 19.5 17Z M10 20.5H14");
    /// <summary>
    /// The lids bend only three quarters of the way to their control points, reaching y 5.6 and
    /// 18.4 rather than 3.5 and 20.5.
    /// </summary>
    public static readonly Sprite Eye = Line("M2.5 12C7 3.5 17 3.5 21.5 12C17 20.5 7 20.5 2.5 12Z" + Circle(12, 12, 2.8f));
    public static readonly Sprite Camera = Line("M3 7H15V17H3Z M15 11L21 8V16L15 13");
    public static readonly Sprite Speaker =
        Line("M4 9.5H7.5L12 5.5V18.5L7.5 14.5H4Z M15.5 9Q17.5 12 15.5 15 M18.5 6.5Q22.5 12 18.5 17.5");
    public static readonly Sprite Keyboard =
        Line("M2.5 6H21.5V18H2.5Z M8 14.5H16 M6.5 10H6.6 M10.2 10H10.3 M13.8 10H13.9 M17.4 10H17.5");
    public static readonly Sprite Fullscreen = Line("M4 9V4H9 M15 4H20V9 M20 15V20H15 M9 20H4V15");
    public static readonly Sprite Brush = Line("M20.5 3.5L11 13 M12.5 14.5L9.5 11.5C7 11.5 5.5 13 5.5 15.5C5.5 17.5 4.5 19 3 20C7 20.5 12 19.5 12.5 14.5Z");
    public static readonly Sprite Undo = Line("M9 14L4 9L9 4 M4 9H14.5A5.5 5.5 0 0 1 14.5 20H8");
    public static readonly Sprite Redo = Line("M15 14L20 9L15 4 M20 9H9.5A5.5 5.5 0 0 0 9.5 20H16");
    public static readonly Sprite Hanger = Line("M10 6.5A2 2 0 1 1 12 8.5V10.5L21 17.5H3L12 10.5");
    public static readonly Sprite Packs = Line("M12 3L21 8L12 13L3 8Z M3 12L12 17L21 12 M3 16L12 21L21 16");
    public static readonly Sprite Board = Line("M3.5 13.5Q2.5 11 5 10.5L19 7.5Q21.5 7.5 21 10L20.5 11.5Q20 13 18.5 13.3L6 16Q4 16.3 3.5 13.5Z"
        + "M8.5 11V14.5 M15.5 9.5V13");
    /// <summary>
    /// The bar's ends are about 8.49 from the centre, so they meet the circle of 8.5.
    /// </summary>
    public static readonly Sprite Block = Line(Circle(12, 12, 8.5f) + "M6 6L18 18");
    /// <summary>
    /// Three quarters of a circle, clockwise from the top to the left; the missing quarter is what
    /// makes turning visible.
    /// </summary>
    public static readonly Sprite Spinner = Line("M12 3A9 9 0 1 1 3 12");

    public static readonly Sprite Gamepad = Line(
        "M7 6.5H17C21 6.5 23.5 18 19.5 18C17.5 18 17 15.5 15 15.5H9C7 15.5 6.5 18 4.5 18C0.5 18 3 6.5 7 6.5Z"
        + "M6.3 11H9.7 M8 9.3V12.7 M15 12H15.1 M17 10H17.1");

    /// <summary>The game's mark: two peaks, with a line carved down the higher one.</summary>
    public static readonly Sprite Logo = Sprite.FromPath(
        "M0 21L10 2L12.2 6.2C5 10 14 12.5 5.5 21Z M13 7.7L15 11.5L17.3 7.8L24 21H9.5C16 13 8.5 11.2 13 7.7Z",
        fill: true,
        stroke: 0);

    /// <summary>
    /// Unfilled, so even a path closed with Z stays an outline. The stroke reaches 1 unit to each
    /// side of the path, so coordinates need that much room to the edge of the grid.
    /// </summary>
    public static Sprite Line(string path) => Sprite.FromPath(path, fill: false, stroke: 2);

    /// <summary>
    /// The stroke is added around the fill, so a shape comes out 1 unit larger on each side:
    /// Pause's bars are 2 wide in the path and 4 wide when drawn.
    /// </summary>
    public static Sprite Solid(string path) => Sprite.FromPath(path, fill: true, stroke: 2);

    /// <summary>
    /// Two half circles, out from the leftmost point and back, because an arc that ends where it
    /// starts draws nothing. Circle(9, 7, 2.5f) starts at "M6.5 7" and goes 5 right, then 5 left.
    /// Invariant formatting keeps the decimal point; in a culture that writes 6,5 the path would
    /// read two numbers.
    /// </summary>
    public static string Circle(float x, float y, float radius) =>
        FormattableString.Invariant(
            $" M{x - radius} {y}a{radius} {radius} 0 1 0 {2 * radius} 0a{radius} {radius} 0 1 0 {-2 * radius} 0Z ");
}
