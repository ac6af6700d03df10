namespace Brimfrost.Engine;

/// <summary>
/// Makes an object a widget: a rectangle in canvas units, y down. Under a parent with a <see cref="LayoutGroup"/> the group
/// places it; otherwise its anchors do, and by default it fills its parent.
/// </summary>
public sealed partial class RectTransform : Component
{
    /// <summary>Shares of the parent's rectangle. On an axis where the two differ the widget stretches between them.</summary>
    public Vector2 AnchorMin { get; set; }

    /// <inheritdoc cref="AnchorMin"/>
    public Vector2 AnchorMax { get; set; } = Vector2.One;

    /// <summary>The point of this widget that stands on the anchor, and that it turns and scales about.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>A shift from where the anchors or the layout group put the widget.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>Kept free inside the parent's rectangle when the anchors place the widget.</summary>
    public Edges Margin { get; set; }

    /// <summary>Null fits the content, or stretches where the parent asks for that.</summary>
    public float? Width { get; set; }

    /// <inheritdoc cref="Width"/>
    public float? Height { get; set; }

    public Vector2 MinSize { get; set; }

    public Vector2 MaxSize { get; set; } = new(float.PositiveInfinity);

    /// <summary>Above 0, this widget's share of the room that its siblings leave in a row or column.</summary>
    public float Flex { get; set; }

    /// <summary>Overrides the row's or column's alignment across its direction.</summary>
    public Align? AlignSelf { get; set; }

    /// <summary>Placed by its anchors even under a layout group.</summary>
    public bool IgnoreLayout { get; set; }

    /// <summary>Nothing below this widget shows outside its rectangle.</summary>
    public bool Clips { get; set; }

    /// <summary>Drawn over the rest of its canvas, unclipped and kept on the screen: an open list.</summary>
    public bool Floats { get; set; }

    /// <summary>Changes the picture, not the layout.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>In degrees, clockwise. Changes the picture, not the layout.</summary>
    public float Rotation { get; set; }

    /// <summary>Where the last layout put the widget, in canvas units.</summary>
    public Rect Bounds => new(position, size);

    /// <summary>Where the widget was drawn, in pixels, leaving rotation aside.</summary>
    [field: NotCopied]
    public Rect ScreenRect { get; private set; }

    /// <summary>The part of the screen that the widget's ancestors let it show in, in pixels.</summary>
    [field: NotCopied]
    public Rect ScreenClip { get; private set; }

    /// <summary>The product of the groups above it.</summary>
    [field: NotCopied]
    public float Alpha { get; private set; }

    /// <summary>Drawn in the last frame, and still active.</summary>
    public bool IsShown => Order >= 0 && SceneObject.ActiveInHierarchy;

    /// <summary>Creates an object that is a widget.</summary>
    public static RectTransform Create(string name, Transform? parent = null) =>
        new SceneObject(name, parent).Add<RectTransform>();

    /// <summary>A point of the screen as shares of this widget's rectangle.</summary>
    public Vector2 ScreenToShare(Vector2 pixel) => (pixel - ScreenRect.Min) / Vector2.Max(ScreenRect.Size, Vector2.One);
}
