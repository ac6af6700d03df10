/*
 * Carries a widget tree through the steps that WidgetSystem.Layout orders. Gather collects
 * components and active children, Measure works out wanted sizes from the leaves up, Place hands
 * out rectangles from the root down, and Resolve turns them into pixels, clips and drawing order.
 * Measure and Place run for x and then for y. Each step reads fields that the one before it
 * filled, so none can be skipped or swapped.
 */
namespace Brimfrost.Engine;

// Widths are measured and placed first and heights after them, because wrapped text is as tall as its width makes it.
public sealed partial class RectTransform
{
    [NotCopied]
    private readonly List<RectTransform> children = [];

    [NotCopied]
    private LayoutGroup? layout;

    [NotCopied]
    private CanvasGroup? group;

    private Vector2 position = Vector2.Zero;
    private Vector2 size = Vector2.Zero;
    private Vector2 wanted = Vector2.Zero;

    /// <summary>The size that the widget asks for, within its limits.</summary>
    internal Vector2 Wanted => wanted;

    /// <summary>The active children that the layout group places.</summary>
    [field: NotCopied]
    internal List<RectTransform> Flow { get; } = [];

    [field: NotCopied]
    internal List<Graphic> Graphics { get; } = [];

    [field: NotCopied]
    internal RectTransform? Parent { get; private set; }

    [field: NotCopied]
    internal Canvas Canvas { get; private set; } = null!;

    /// <summary>The control that this widget is, or is a part of.</summary>
    [field: NotCopied]
    internal Selectable? Control { get; private set; }

    [field: NotCopied]
    internal FocusScope? Scope { get; private set; }

    /// <summary>The place in <see cref="WidgetSystem.Shown"/>, or -1.</summary>
    [field: NotCopied]
    internal int Order { get; set; } = -1;

    internal bool GroupsInteractable { get; private set; }

    internal bool GroupsBlockPointer { get; private set; }

    /// <summary>The scales and rotations of the widget and its ancestors, in pixels.</summary>
    internal Matrix3x2 Distortion { get; private set; }

    internal float? FixedSize(int axis) => axis == 0 ? Width : Height;

    /// <summary>
    /// The minimum is applied last and wins a conflict: with a minimum of 50 and a maximum of 30
    /// the result is 50.
    /// </summary>
    internal float Limit(int axis, float length) => MathF.Max(MinSize[axis], MathF.Min(length, MaxSize[axis]));

    /// <summary>
    /// Control starts as the parent's and is replaced if this object has its own, while Scope is
    /// not inherited. The components are read before the children because the layout found there
    /// decides which children enter Flow.
    /// </summary>
    internal void Gather(RectTransform? parent, Canvas canvas)
    {
        (Parent, Canvas, Control, layout, group, Scope) = (parent, canvas, parent?.Control, null, null, null);
        Graphics.Clear();
        var components = SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case { Enabled: false }: break;
                case Graphic graphic: Graphics.Add(graphic); break;
                case LayoutGroup found: layout = found; break;
                case Selectable control: Control = control; break;
                case CanvasGroup found: group = found; break;
                case FocusScope scope: Scope = scope; break;
            }
        }
        children.Clear();
        Flow.Clear();
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var owner = Transform.Children[i].SceneObject;
            // Skipping a child skips its whole branch, including widgets below an object that has
            // no RectTransform.
            if (!owner.ActiveSelf || owner.IsDoomed || owner.GetComponent<RectTransform>() is not { } child)
                continue;
            children.Add(child);
            if (layout != null && !child.IgnoreLayout)
                Flow.Add(child);
            child.Gather(this, canvas);
        }
    }

    internal void Measure(int axis)
    {
        // Children go first because the layout group adds up their Wanted sizes.
        foreach (var child in children)
            child.Measure(axis);
        var content = layout?.Measure(axis) ?? 0;
        foreach (var graphic in Graphics)
            content = MathF.Max(content, graphic.Measure(axis));
        // A fixed size replaces the content's size but still obeys the limits.
        wanted[axis] = Limit(axis, FixedSize(axis) ?? content);
    }

    internal void Place(int axis, float start, float length)
    {
        start += AnchoredPosition[axis];
        // Keeps a floating widget on the canvas: 200 long at 700 on a canvas of 800, it moves to
        // 600. One longer than the canvas starts at 0.
        if (Floats)
            start = MathF.Max(0, MathF.Min(start, Canvas.Size[axis] - length));
        (position[axis], size[axis]) = (start, length);
        layout?.Arrange(axis, start, length);
        foreach (var child in children)
        {
            if (layout == null || child.IgnoreLayout)
                child.PlaceByAnchors(axis, start, length);
        }
    }

    /// <summary>Works out what this widget inherits, and lists it and its descendants in drawing order.</summary>
    internal void Resolve(List<RectTransform> shown, List<RectTransform> floating)
    {
        // Only the control's own widget calls Ease; its parts receive the result through their
        // parent's Alpha, so it is not applied twice.
        Alpha = (Parent?.Alpha ?? 1) * (group?.Alpha ?? 1) * (Control?.Rect == this ? Control.Ease() : 1);
        // Leaves the whole branch out of the shown list, so it is neither painted nor hit.
        if (Alpha <= 0)
            return;
        // A missing parent or group counts as true, and one group that is off switches off
        // everything below it.
        GroupsInteractable = Parent?.GroupsInteractable != false && group?.Interactable != false;
        GroupsBlockPointer = Parent?.GroupsBlockPointer != false && group?.BlocksPointer != false;
        Distortion = Parent?.Distortion ?? Matrix3x2.Identity;
        var pixels = new Rect(position * Canvas.Scale, size * Canvas.Scale);
        if (Scale != 1 || Rotation != 0)
        {
            var pivot = pixels.Min + Pivot * pixels.Size;
            // The widget's own scale comes first, then its rotation, then what its ancestors add.
            Distortion =
                Matrix3x2.CreateScale(Scale, pivot) * Matrix3x2.CreateRotation(Rotation * Maths.DegToRad, pivot) * Distortion;
        }
        // The length of the first matrix row is the scale alone: at scale 2 turned by 90 degrees
        // it is (0, 2), so 2.
        var drawnSize = pixels.Size * new Vector2(Distortion.M11, Distortion.M12).Length();
        ScreenRect = new Rect(Vector2.Transform(pixels.Center, Distortion) - drawnSize / 2, drawnSize);
        // Clips affects the children, not the widget itself, and a floating widget escapes its
        // ancestors' clips.
        ScreenClip = Parent == null || Floats ? new Rect(Vector2.Zero, Host.Window.Size)
            : Parent.Clips ? Parent.ScreenClip.Intersect(Parent.ScreenRect) : Parent.ScreenClip;
        Order = shown.Count;
        shown.Add(this);
        foreach (var child in children)
        {
            // Floating children are resolved after the rest of the canvas, which puts them in
            // front.
            if (child.Floats)
                floating.Add(child);
            else
                child.Resolve(shown, floating);
        }
    }

    private void PlaceByAnchors(int axis, float start, float room)
    {
        start += Margin.Before(axis);
        room = MathF.Max(0, room - Margin.Total(axis));
        var span = (AnchorMax[axis] - AnchorMin[axis]) * room;
        // Differing anchors fill their span. Otherwise the wanted size holds, cut to the room
        // unless the widget floats or has a fixed size.
        var length = AnchorMin[axis] != AnchorMax[axis] ? Limit(axis, FixedSize(axis) ?? span)
            : Floats || FixedSize(axis) != null ? wanted[axis] : Limit(axis, MathF.Min(wanted[axis], room));
        // With a room of 200, both anchors and the pivot at 0.5 and a length of 50, the offset is
        // 100 - 25 = 75, which centres it.
        Place(axis, start + AnchorMin[axis] * room + (span - length) * Pivot[axis], length);
    }
}
