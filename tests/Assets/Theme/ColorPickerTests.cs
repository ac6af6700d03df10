/*
 * Checks colour conversion and the colour picker that relies on it. The conversion test works on
 * plain numbers; the others show a picker and use it as a player would, by dragging, typing and
 * clicking, then compare its HSV, value and hex text. Positions are given as fractions of the
 * square's or strip's screen rectangle, so they hold at any size.
 */
using static Brimfrost.Assets.Ui;

namespace Brimfrost.Assets.Tests;

public class ColorPickerTests : WidgetTest
{
    /// <summary>
    /// Hue runs from 0 to 1 round the circle. For 0x804020 the channels are 128, 64 and 32: value
    /// is 128/255 = 0.502, saturation 96/128 = 0.75 and hue 32/96/6 = 0.0556. A grey has no hue and
    /// gives 0.
    /// </summary>
    [Theory]
    [InlineData(0xFF0000, 0f, 1f, 1f)]
    [InlineData(0x00FF00, 1 / 3f, 1f, 1f)]
    [InlineData(0x0000FF, 2 / 3f, 1f, 1f)]
    [InlineData(0x804020, 0.0556f, 0.75f, 0.502f)]
    [InlineData(0x808080, 0f, 0f, 0.502f)]
    public void Hue_saturation_and_value_go_both_ways(int rgb, float hue, float saturation, float value)
    {
        var hsv = Color.Hex(rgb).ToHsv();
        Assert.Equal(new Vector3(hue, saturation, value), hsv, new Vector3Near(0.002f));
        Assert.Equal(rgb, Color.FromHsv(hsv.X, hsv.Y, hsv.Z).ToHex());
    }

    [Fact]
    public void Dragging_the_square_and_the_strip_picks_saturation_value_and_hue()
    {
        var picked = new List<Color>();
        var picker = ColorPicker(picked.Add).Width(320).At(Anchor.Center);
        Show(picker);
        var (plane, strip) = (picker.plane.Rect.ScreenRect, picker.strip.Rect.ScreenRect);

        // The drag ends somewhere other than it began, so only a picker that follows the pointer
        // gets 0.25 and 0.5. The strip is used second and must leave both alone.
        Drag(plane.Min + plane.Size * new Vector2(0.5f, 0.6f), plane.Min + plane.Size * new Vector2(0.25f, 0.5f));
        Drag(strip.Min + strip.Size * new Vector2(1 / 3f, 0.5f), strip.Min + strip.Size * new Vector2(1 / 3f, 0.5f));

        Assert.Equal(new Vector3(1 / 3f, 0.25f, 0.5f), picker.Hsv, new Vector3Near(0.02f));
        Assert.Equal(picker.Value, picked[^1]);
        Assert.Equal($"{picker.Value.ToHex():X6}", picker.hexField!.Text);
    }

    [Fact]
    public void A_typed_hex_code_or_a_swatch_sets_the_colour_and_a_bad_code_is_put_back()
    {
        var picker = ColorPicker(null, Color.Hex(0x2E8BFF)).Width(320).At(Anchor.Center);
        Show(picker);

        Click(picker.hexField!);
        // Selecting everything first makes the typed code replace the old one instead of being
        // added to it.
        Tap(Key.LeftControl, Key.A);
        Type("#ffc928");
        Tap(Key.Enter);
        Assert.Equal(0xFFC928, picker.Value.ToHex());

        Click(picker.hexField!);
        Tap(Key.LeftControl, Key.A);
        Type("snow");
        Tap(Key.Enter);
        // The rejected word leaves the last good colour, and the field shows it in capitals
        // without the leading sign.
        Assert.Equal(("FFC928", 0xFFC928), (picker.hexField!.Text, picker.Value.ToHex()));

        Click(picker.swatches[0]);
        Assert.Equal(0x2E8BFF, picker.Value.ToHex());
    }

    [Fact]
    public void A_grey_keeps_the_hue_that_was_picked_so_brightening_it_again_brings_the_colour_back()
    {
        var picker = ColorPicker().Width(320).At(Anchor.Center);
        Show(picker);
        picker.Value = Color.Hex(0x35C46A);
        var hue = picker.Hsv.X;

        // Black alone converts to hue 0, so the picker has to remember the green's hue instead of
        // working it out from the colour.
        picker.Value = Color.Black;
        Assert.Equal((hue, 0), (picker.Hsv.X, picker.Hsv.Z));
        var plane = picker.plane.Rect.ScreenRect;
        // The top edge is full value and the middle is half saturation, so the remembered hue is
        // visible again.
        Drag(plane.Min + plane.Size * new Vector2(0.5f, 0), plane.Min + plane.Size * new Vector2(0.5f, 0));
        Assert.Equal(new Vector3(hue, 0.5f, 1), picker.Hsv, new Vector3Near(0.02f));
    }

    private sealed class Vector3Near(float tolerance) : IEqualityComparer<Vector3>
    {
        /// <summary>
        /// The tolerance is for the three components together, as one distance, not for each.
        /// </summary>
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

        /// <summary>
        /// Two vectors that count as equal may differ in their digits, so they have to share one
        /// hash code.
        /// </summary>
        public int GetHashCode(Vector3 value) => 0;
    }
}
