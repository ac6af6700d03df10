using static Brimfrost.Assets.Sculpt;

namespace Brimfrost.Assets;

/// <summary>Drawings for gear, as signed distances in metres: negative inside, with y up and the origin in the middle.</summary>
internal static class Motifs
{
    private const string Brand = "BRIMFROST";

    /// <summary>Each letter's strokes as digit pairs: x from 0 to 6, y from 0 to 8.</summary>
    private static readonly Dictionary<char, string> strokes = new()
    {
        ['B'] = "00084857554404 4463614000",
        ['R'] = "00084867654303 3360",
        ['I'] = "3038 1050 1858",
        ['M'] = "0008346860",
        ['F'] = "000868 0444",
        ['O'] = "100107185867615010",
        ['S'] = "681807051454636150 5000",
        ['T'] = "3038 0868",
    };

    private static readonly (Vector2 From, Vector2 To)[][] letters = [.. Brand.Select(Segments)];

    public static float Box(float x, float y, float halfWidth, float halfHeight, float rounding)
    {
        var corner = new Vector2(MathF.Abs(x) - halfWidth + rounding, MathF.Abs(y) - halfHeight + rounding);
        return Vector2.Max(corner, Vector2.Zero).Length() + MathF.Min(MathF.Max(corner.X, corner.Y), 0) - rounding;
    }

    public static float Disc(float x, float y, float radius) => MathF.Sqrt(x * x + y * y) - radius;

    /// <summary>The brand's name in slanted capitals, nine times as wide as it is high.</summary>
    public static float Wordmark(float x, float y, float height)
    {
        const float advance = 8.6f;
        float unit = height / 8;
        var at = new Vector2((x - 0.2f * y) / unit + advance * Brand.Length / 2, y / unit + 4);
        if (at.X < 0 || at.X >= advance * Brand.Length || at.Y is < -2 or > 10) return height;

        int letter = Math.Min((int)(at.X / advance), Brand.Length - 1);
        at.X -= letter * advance + 1.3f;
        float nearest = float.MaxValue;
        foreach (var (from, to) in letters[letter]) nearest = MathF.Min(nearest, ToSegment(at, from, to));
        return (nearest - 0.85f) * unit;
    }

    /// <summary>The brand's badge: two peaks, the higher with a notch of snow.</summary>
    public static float Peaks(float x, float y, float size)
    {
        (x, y) = (x / size, y / size);
        float high = (MathF.Abs(x + 0.22f) * 1.25f + y - 0.55f) * 0.62f;
        float low = MathF.Max((MathF.Abs(x - 0.52f) * 1.25f + y - 0.18f) * 0.62f, 0.07f - high);
        float snowLine = 0.035f - MathF.Abs(y - 0.02f - Repeat(x + 0.22f, 0.3f) * 0.9f) * 0.75f;
        return MathF.Max(MathF.Min(MathF.Max(high, snowLine), low), -0.45f - y) * size;
    }

    public static float Snowflake(float x, float y, float radius)
    {
        var (sin, cos) = MathF.SinCos(Repeat(MathF.Atan2(y, x), MathF.PI / 3));
        var at = new Vector2(cos, sin) * Disc(x, y, 0) / radius;
        float arm = ToSegment(at, Vector2.Zero, Vector2.UnitX), twig = ToSegment(at, new(0.52f, 0), new(0.76f, 0.24f));
        return (MathF.Min(arm, twig) - 0.07f) * radius;
    }

    /// <summary>The height of a jagged skyline, from 0 to about 1, with a peak every unit or so.</summary>
    public static float Skyline(float x) => Repeat(x, 1) * 1.7f + Repeat(x + 0.3f, 0.41f) * 0.5f + Repeat(x, 2.7f) * 0.15f;

    private static float ToSegment(Vector2 point, Vector2 from, Vector2 to)
    {
        float way = Math.Clamp(Vector2.Dot(point - from, to - from) / Vector2.DistanceSquared(from, to), 0, 1);
        return Vector2.Distance(point, Vector2.Lerp(from, to, way));
    }

    private static (Vector2, Vector2)[] Segments(char letter) => [.. strokes[letter].Split(' ').SelectMany(stroke =>
    {
        var corners = stroke.Chunk(2).Select(digits => new Vector2(digits[0] - '0', digits[1] - '0')).ToArray();
        return corners.Zip(corners.Skip(1));
    })];
}
