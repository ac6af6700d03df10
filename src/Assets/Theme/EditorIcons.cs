/*
 * Holds the sprites for the editors' tools, created once when the class is first used. Most are
 * path strings passed to Icons.Line, so they share its stroke; a few reuse a sprite of Icons
 * directly, and a change there shows here too.
 */
namespace Brimfrost.Assets;

/// <summary>The editors' tool icons, on the same 24-unit grid and stroke as <see cref="Icons"/>.</summary>
public static class EditorIcons
{
    public static readonly Sprite Undo = Icons.Line("M9 14L4 9L9 4 M4 9H14.5A5.5 5.5 0 0 1 14.5 20H8");
    /// <summary>
    /// Undo mirrored, each x becoming 24 - x. The mirror also flips the arc's sweep flag from 1 to
    /// 0; without that the half circle would bulge inwards.
    /// </summary>
    public static readonly Sprite Redo = Icons.Line("M15 14L20 9L15 4 M20 9H9.5A5.5 5.5 0 0 0 9.5 20H16");
    public static readonly Sprite Move =
        Icons.Line("M12 3V21 M3 12H21 M9 6L12 3L15 6 M9 18L12 21L15 18 M6 9L3 12L6 15 M18 9L21 12L18 15");
    /// <summary>
    /// The first arc flag picks the long way round, leaving the gap at the upper right for the
    /// arrowhead.
    /// </summary>
    public static readonly Sprite Rotate = Icons.Line("M19.5 12A7.5 7.5 0 1 1 15.5 5.4 M15 2V6H19");
    public static readonly Sprite Scale = Icons.Line("M4 10V4H10 M4 4L11 11 M14 20H20V14 M20 20L13 13");
    public static readonly Sprite UniformScale = Icons.Line("M4 4H20V20H4Z M8 8H16V16H8Z");
    /// <summary>
    /// Circle's text begins and ends with a space, so it can be joined to other paths without a
    /// separator.
    /// </summary>
    public static readonly Sprite Smart = Icons.Line(Icons.Circle(12, 10, 3) + "M12 21C7 15 5 12.5 5 10A7 7 0 0 1 19 10C19 12.5 17 15 12 21Z");
    public static readonly Sprite Grid = Icons.Line("M4 4H20V20H4Z M9.3 4V20 M14.7 4V20 M4 9.3H20 M4 14.7H20");
    /// <summary>
    /// T mirrors the control point (8, 13) through (12, 16) to (16, 19), so moving the first
    /// curve's control point reshapes the second as well.
    /// </summary>
    public static readonly Sprite Snow = Icons.Line("M3 18Q8 13 12 16T21 14 M3 21H21 M8 8L10 4L12 8 M14 10L16 6L18 10");
    public static readonly Sprite World = Icons.Globe;
    public static readonly Sprite Local = Icons.Line("M12 20V8 M12 8L18 4 M12 8L6 4 M12 20L18 16V8 M12 20L6 16V8");
    public static readonly Sprite Focus = Icons.Line("M4 9V4H9 M15 4H20V9 M20 15V20H15 M9 20H4V15" + Icons.Circle(12, 12, 3));
    public static readonly Sprite Duplicate = Icons.Copy;
    /// <summary>
    /// The arc and arrowhead of Icons.Restart, with clock hands added.
    /// </summary>
    public static readonly Sprite ResetRotation = Icons.Line("M4.5 9.5A8 8 0 1 1 4.5 15 M4 4V9.5H9.5 M12 8V12L15 14");
    public static readonly Sprite Delete = Icons.Trash;
    public static readonly Sprite Save = Icons.Line("M5 4H16L20 8V20H5Z M8 4V9H15V4 M8 20V14H16V20");
    public static readonly Sprite Open = Icons.Line("M3 6H9L11 8H21V19H3Z M3 11H21");
    public static readonly Sprite New = Icons.Line("M6 3H14L19 8V21H6Z M14 3V8H19 M12.5 11V17 M9.5 14H15.5");
    public static readonly Sprite PlayTest = Icons.Play;
    public static readonly Sprite Sky = Icons.Line(Icons.Circle(9, 8, 3)
        + "M9 2V3 M3 8H4 M4.8 3.8L5.5 4.5 M13.2 3.8L12.5 4.5 M7 20H18A3.5 3.5 0 0 0 17.5 13A5 5 0 0 0 8 13.5A3.3 3.3 0 0 0 7 20Z");

    /// <summary>A custom feature: a group of objects kept as one.</summary>
    public static readonly Sprite Feature = Icons.Line("M3 14H10V21H3Z M14 14H21V21H14Z M8.5 3H15.5V10H8.5Z M12 10V12 M6.5 12H17.5 M6.5 12V14 M17.5 12V14");

    /// <summary>Editing the pieces of a custom feature.</summary>
    public static readonly Sprite EditPieces = Icons.Line("M4 20L5 15L15.5 4.5L19.5 8.5L9 19Z M13.5 6.5L17.5 10.5 M4 20H20");
    public static readonly Sprite Picture = Icons.Line("M3 5H21V19H3Z M3 16L8.5 10.5L13 15L16 12L21 17" + Icons.Circle(16, 8.5f, 1.5f));
}
