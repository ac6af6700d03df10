namespace Brimfrost.Engine;

/// <summary>Places the children of its widget, and makes the widget ask for the room that they need.</summary>
public abstract class LayoutGroup : Widget
{
    public Edges Padding { get; set; }

    /// <summary>Between neighbours.</summary>
    public float Gap { get; set; }

    /// <param name="axis">0 for x, 1 for y.</param>
    internal float Measure(int axis) => MeasureContent(axis) + Padding.Total(axis);

    internal void Arrange(int axis, float start, float length) =>
        ArrangeContent(axis, start + Padding.Before(axis), MathF.Max(0, length - Padding.Total(axis)));

    private protected abstract float MeasureContent(int axis);

    private protected abstract void ArrangeContent(int axis, float start, float room);

    private protected float Gaps(int count) => Gap * Math.Max(0, count - 1);
}
