namespace Brimfrost.Assets;

/// <summary>Flakes that drift down in front of the menu's view. Where each one is follows from the time alone.</summary>
internal sealed class Snowfall : Graphic
{
    private const int Flakes = 70;

    protected override void Paint(in Painter painter)
    {
        var (area, time) = (Rect.Bounds.Inflate(16), (float)Time.UnscaledNow);
        for (var i = 0; i < Flakes; i++)
        {
            var nearness = MathF.Pow(Noise.Hash(i, 0), 2);
            var speed = 18 + 50 * nearness;
            var x = Noise.Hash(i, 1) * area.Width + time * speed * 0.4f + 14 * MathF.Sin(time * 0.7f + i);
            var y = Noise.Hash(i, 2) * area.Height + time * speed;
            var at = area.Min + new Vector2(Maths.Repeat(x, area.Width), Maths.Repeat(y, area.Height));
            painter.Dot(at, 2 + 4 * nearness, Color.WithAlpha(0.85f - 0.25f * nearness));
        }
    }
}
