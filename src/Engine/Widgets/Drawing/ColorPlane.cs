/*
 * Paints the saturations and values of the picker's current hue, and turns a press or drag into a
 * new pick. The colour is kept in the parent ColorPicker, which Paint reads again each time.
 */
namespace Brimfrost.Engine;

/// <summary>The square of a <see cref="ColorPicker"/>: saturation grows to the right and value upward, with a ring on the pick.</summary>
public sealed class ColorPlane : Graphic, IPointerHandler, IDragHandler
{
    private const float RingRadius = 9;

    public ColorPlane() => BlocksPointer = true;

    public float Radius { get; set; } = 8;

    private ColorPicker? Picker => GetComponentInParent<ColorPicker>();

    public void OnPointerDown(PointerEvent press) => OnDrag(press);

    public void OnDrag(PointerEvent press)
    {
        if (Picker is not { } picker)
            return;
        var share = Rect.ScreenToShare(press.Position);
        // Shares count down from the top, so a quarter of the way down gives a value of 0.75. The
        // hue stays.
        picker.Pick(new Vector3(picker.Hsv.X, share.X, 1 - share.Y));
    }

    protected internal override void Paint(in Painter painter)
    {
        var hsv = Picker?.Hsv ?? new Vector3(0, 1, 1);
        var rect = Rect.Bounds;
        painter.Fill(rect, Radius, new Brush(Color.White, Color.FromHsv(hsv.X, 1, 1), Vector2.UnitX));
        // Must cover the first blend: its black, clear at the top and solid at the bottom, darkens
        // those colours into their values.
        painter.Fill(rect, Radius, new Brush(Color.Black.WithAlpha(0), Color.Black, Vector2.UnitY));

        var ring = rect.Min + new Vector2(hsv.Y, 1 - hsv.Z) * rect.Size;
        var around = new Rect(ring, Vector2.Zero).Inflate(RingRadius);
        painter.Fill(around, RingRadius, Color.FromHsv(hsv.X, hsv.Y, hsv.Z));
        painter.Stroke(around, RingRadius, 3, Color.White);
        painter.Stroke(around.Inflate(1), RingRadius + 1, 1, Color.Black.WithAlpha(0.35f));
    }
}
