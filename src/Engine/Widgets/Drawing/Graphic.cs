namespace Brimfrost.Engine;

/// <summary>Something that a widget shows. Derive from it to paint a shape of your own.</summary>
public abstract class Graphic : Widget
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies <see cref="Color"/> according to the state of the control that this is a part of.</summary>
    public StateColors? States { get; set; }

    /// <summary>Whether the pointer stops at this widget rather than reach what lies behind it.</summary>
    public bool BlocksPointer { get; set; }

    protected Color ShownColor => Color * ColorOf(States);

    /// <summary>The room that the graphic asks for. The width is settled by the time that the height is asked.</summary>
    protected internal virtual float Measure(int axis) => 0;

    protected internal abstract void Paint(in Painter painter);

    protected Color ColorOf(StateColors? states) => states == null ? Color.White : Rect.Control?.Blend(states) ?? states.Normal;
}
