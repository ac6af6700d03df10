namespace Brimfrost.Engine;

/// <summary>The rainbow of a <see cref="ColorPicker"/>, red at the left end and again at the right, with a marker on the hue.</summary>
public sealed class HueStrip : Graphic, IPointerHandler, IDragHandler
{
    // Six bands, one between each primary and secondary colour, blend into a smooth wheel.
    private const int Bands = 6;

    public HueStrip() => BlocksPointer = true;

    private ColorPicker? Picker => GetComponentInParent<ColorPicker>();

    public void OnPointerDown(PointerEvent press) => OnDrag(press);

    public void OnDrag(PointerEvent press)
    {
        if (Picker is { } picker)
            picker.Pick(picker.Hsv with { X = Math.Min(Maths.Clamp01(Rect.ScreenToShare(press.Position).X), 0.999f) });
    }

    protected internal override void Paint(in Painter painter)
    {
        var rect = Rect.Bounds;
        var band = rect.Width / Bands;
        for (var i = 0; i < Bands; i++)
        {
            var (from, to) = (Color.FromHsv(i / (float)Bands, 1, 1), Color.FromHsv((i + 1) / (float)Bands, 1, 1));
            painter.Fill(new Rect(rect.X + i * band, rect.Y, band + 0.5f, rect.Height), 0, new Brush(from, to, Vector2.UnitX));
        }

        var hue = Picker?.Hsv.X ?? 0;
        var marker = new Rect(rect.X + hue * rect.Width - 4, rect.Y - 3, 8, rect.Height + 6);
        painter.Fill(marker, 4, Color.FromHsv(hue, 1, 1));
        painter.Stroke(marker, 4, 2, Color.White);
    }
}
