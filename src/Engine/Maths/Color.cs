namespace Brimfrost.Engine;

/// <summary>An sRGB colour with straight alpha, each component from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => default;

    public static Color operator +(Color a, Color b) => FromVector(a.ToVector() + b.ToVector());

    public static Color operator *(Color a, Color b) => FromVector(a.ToVector() * b.ToVector());

    /// <summary>Scales alpha too; <see cref="Shade"/> doesn't.</summary>
    public static Color operator *(Color color, float factor) => FromVector(color.ToVector() * factor);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Color FromVector(Vector4 rgba) => new(rgba.X, rgba.Y, rgba.Z, rgba.W);

    /// <summary>With <paramref name="t"/> held to 0..1.</summary>
    public static Color Lerp(Color from, Color to, float t) =>
        FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), Maths.Clamp01(t)));

    /// <summary>From a hue in turns (0..1, wrapping), and a saturation and value from 0 to 1.</summary>
    public static Color FromHsv(float hue, float saturation, float value, float alpha = 1)
    {
        var (turns, chroma) = ((hue - MathF.Floor(hue)) * 6, value * Maths.Clamp01(saturation));
        return new Color(Channel(5), Channel(3), Channel(1), alpha);

        float Channel(int offset)
        {
            var k = (offset + turns) % 6;
            return value - chroma * Maths.Clamp01(MathF.Min(k, 4 - k));
        }
    }

    /// <summary>0xRRGGBB, each component rounded to the nearest of 256 steps.</summary>
    public int ToHex() => Byte(R) << 16 | Byte(G) << 8 | Byte(B);

    /// <summary>Hue in turns, saturation and value; a grey has hue 0.</summary>
    public Vector3 ToHsv()
    {
        var (max, min) = (MathF.Max(R, MathF.Max(G, B)), MathF.Min(R, MathF.Min(G, B)));
        var range = max - min;
        var hue = range <= 0 ? 0
            : max == R ? (G - B) / range
            : max == G ? 2 + (B - R) / range
            : 4 + (R - G) / range;
        return new Vector3((hue / 6 + 1) % 1, max > 0 ? range / max : 0, max);
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Color Shade(float brightness) => new(R * brightness, G * brightness, B * brightness, A);

    public Vector4 ToVector() => new(R, G, B, A);

    private static int Byte(float component) => (int)MathF.Round(Maths.Clamp01(component) * 255);
}
