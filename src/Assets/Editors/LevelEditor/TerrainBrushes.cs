/*
 * Paints the brush pictures once, when the type is first used, and shares them through All. Paint
 * turns a strength function into a texture by its distance from the centre, while PaintSquare
 * measures to the nearest side instead.
 */
namespace Brimfrost.Assets;

/// <summary>The terrain brushes: each an alpha picture of its strength across its square, white where it is full.</summary>
internal static class TerrainBrushes
{
    private const int Side = 64;

    public static Texture2D[] All { get; } =
    [
        Paint("Soft", reach => Falloff(reach, 0)),
        Paint("Firm", reach => Falloff(reach, 0.65f)),
        Paint("Spray", (reach, x, y) => Falloff(reach, 0.2f) * Maths.SmoothStep(-0.15f, 0.25f, Noise.Fractal(x * 7, y * 7, 3, seed: 4))),
        PaintSquare("Square"),
    ];

    /// <summary>Full inside <paramref name="core"/> of the radius, then easing to nothing at the rim.</summary>
    private static float Falloff(float reach, float core) => 1 - Maths.SmoothStep(core, 1, reach);

    private static Texture2D Paint(string name, Func<float, float> strength) => Paint(name, (reach, _, _) => strength(reach));

    private static Texture2D Paint(string name, Func<float, float, float, float> strength)
    {
        var brush = Texture2D.Generate(Side, Side, (x, y) =>
        {
            var share = (new Vector2(x, y) + new Vector2(0.5f)) / Side;
            // Reach is 0 at the centre, 1 at the middle of a side and about 1.41 in a corner, so
            // the corners of round brushes stay empty.
            var reach = Vector2.Distance(share, new Vector2(0.5f)) * 2;
            return Color.White.WithAlpha(Maths.Clamp01(strength(reach, share.X, share.Y)));
        });
        (brush.Name, brush.Mipmaps) = (name, false);
        return brush;
    }

    private static Texture2D PaintSquare(string name)
    {
        var brush = Texture2D.Generate(Side, Side, (x, y) =>
        {
            // The half texel measures from texel centres: x = 63 gives 31.5 / 32, about 0.98.
            // Strength is full up to 0.8, which is 25.6 texels from the centre, then fades towards
            // the border.
            var edge = MathF.Max(MathF.Abs(x + 0.5f - Side / 2f), MathF.Abs(y + 0.5f - Side / 2f)) / (Side / 2f);
            return Color.White.WithAlpha(1 - Maths.SmoothStep(0.8f, 1, edge));
        });
        (brush.Name, brush.Mipmaps) = (name, false);
        return brush;
    }
}
