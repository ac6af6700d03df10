namespace Brimfrost.Engine;

/// <summary>The caret and the selection of a text field. It goes on the object of the field's label.</summary>
public sealed class Caret : Graphic
{
    protected internal override void Paint(in Painter painter)
    {
        if (Rect.Control is not InputField { IsEditing: true } field)
            return;
        var (start, end) = field.Selection;
        if (start < end)
            painter.Fill(field.label.RectOf(start, end - start), 2, Color.WithAlpha(0.25f));
        else if ((Time.UnscaledNow - field.CaretTime) % 1 < 0.55)
            painter.Fill(field.label.RectOf(start) with { Width = 2 }, 0, Color);
    }
}
