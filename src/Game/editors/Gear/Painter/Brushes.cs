namespace Brimfrost.Game;

/// <summary>The packaged brush shapes: white, their alpha the shape, so that they paint the brush's colour.</summary>
public static class Brushes
{
    private const int Side = 128;

    /// <summary>A hard disc, a ring, a star and a spray of dots.</summary>
    public static IReadOnlyList<Texture2D> All => all.Value;

    /// <summary>How the brush without a picture looks: a spot that fades out toward its rim.</summary>
    public static Texture2D SoftSpot => softSpot.Value;

    private static readonly Lazy<Texture2D> softSpot = new(() => Shape("Soft", (x, y) => Maths.SmoothStep(1, 0.6f, Radius(x, y))));

    private static readonly Lazy<Texture2D[]> all = new(() =>
    [
        Shape("Disc", (x, y) => Edge(1 - Radius(x, y))),
        Shape("Ring", (x, y) => Edge(0.18f - MathF.Abs(Radius(x, y) - 0.78f))),
        Shape("Star", (x, y) => Edge(0.55f + 0.4f * MathF.Cos(5 * MathF.Atan2(y, x)) - Radius(x, y))),
        Shape("Spray", (x, y) => Spray(x, y)),
    ]);

    private static Texture2D Shape(string name, Func<float, float, float> alpha)
    {
        var brush = Texture2D.Generate(Side, Side,
            (x, y) => Color.White with { A = Math.Clamp(alpha(2f * x / (Side - 1) - 1, 2f * y / (Side - 1) - 1), 0, 1) });
        brush.Name = "Brush " + name;
        return brush;
    }

    private static float Radius(float x, float y) => MathF.Sqrt(x * x + y * y);

    // A soft edge of about two texels where the distance inside the shape crosses 0.
    private static float Edge(float inside) => Math.Clamp(inside * Side / 4, 0, 1);

    private static float Spray(float x, float y)
    {
        var (cellX, cellY) = (MathF.Floor((x + 1) * 6), MathF.Floor((y + 1) * 6));
        var seed = MathF.Abs(MathF.Sin(cellX * 12.9898f + cellY * 78.233f) * 43758.547f) % 1;
        var (cx, cy) = ((cellX + 0.5f) / 6 - 1, (cellY + 0.5f) / 6 - 1);
        var dot = Radius(x - cx, y - cy) * 6;
        return seed > 0.45f && Radius(cx, cy) < 0.9f ? Edge(0.35f - dot / 2) : 0;
    }
}
