namespace Brimfrost.Assets;

/// <summary>
/// The texture of a sky dome: an air colour for every direction, with ranges of peaks painted along the horizon.
/// </summary>
/// <param name="Air">By the share of the way round the horizon, and the degrees above it.</param>
internal sealed record PaintedSky(
    string Urlid, string Name, Color LitSnow, Color ShadedSnow, Color Haze, Func<float, float, Color> Air)
{
    private const int Width = 2048, Height = 1024;
    private const int Ranges = 3;

    public static readonly PaintedSky Alpenglow = new(
        "ALPGLW", "Alpenglow", Color.Hex(0xFFD9CF), Color.Hex(0x9B9BDB), Color.Hex(0xD5D9F6), (around, up) =>
        {
            var air = Color.Lerp(Color.Hex(0xFFE3B3), Color.Hex(0xF9A3B4), up / 9);
            air = Color.Lerp(air, Color.Hex(0x9A8AE0), (up - 7) / 14);
            air = Color.Lerp(air, Color.Hex(0x3F55B8), (up - 18) / 50);
            var streaks = up < 45 ? Noise.Fractal(around * 18, MathF.Sqrt(MathF.Max(up, 0)) * 3.4f, 3, seed: 2, period: 18) : 0;
            return Color.Lerp(
                air, Color.Hex(0xFFE6DA), Maths.SmoothStep(0.15f, 0.6f, streaks) * Maths.SmoothStep(45, 15, up) * 0.8f);
        });

    public static readonly PaintedSky NorthernLights = new(
        "AURORA", "Northern Lights", Color.Hex(0xB4E6E4), Color.Hex(0x44609F), Color.Hex(0xA9C4EC), (around, up) =>
        {
            var air = Color.Lerp(Color.Hex(0x3B69B0), Color.Hex(0x0B1545), MathF.Sqrt(MathF.Max(up, 0) / 40));
            var aboveHem = up - 11 - 6 * MathF.Sin(around * 5 * MathF.Tau) - 3 * MathF.Sin(around * 12 * MathF.Tau);
            var rays = 0.7f + 0.4f * Noise.Fractal(around * 130, 0, 2, seed: 4, period: 130);
            var glow = Maths.SmoothStep(-2, 1, aboveHem) * MathF.Exp(-MathF.Max(aboveHem, 0) / (13 * rays)) * rays;
            var star =
                Noise.Hash((int)(around * Width), (int)(up * Height / 180)) > 0.9985f ? Maths.SmoothStep(70, 50, up) * 0.6f : 0;
            return Color.Lerp(
                Color.Lerp(air, Color.White, star), Color.Lerp(Color.Hex(0x5CFFB0), Color.Hex(0xB06CF0), aboveHem / 24), glow);
        });

    public static PaintedSky[] All => [Alpenglow, NorthernLights];

    public Texture2D Paint()
    {
        var texture = new Texture2D(Width, Height);
        Parallel.For(0, Width, x =>
        {
            var around = (x + 0.5f) / Width;
            var skyline = Skyline(around);
            for (var y = 0; y < Height; y++)
                texture[x, y] = ColorAt(around, (y + 0.5f) * 180 / Height - 90, skyline);
        });
        return texture;
    }

    /// <summary>The seam of the texture lies uphill, toward +z.</summary>
    public Color Toward(Vector3 direction)
    {
        var around = Maths.Repeat(MathF.Atan2(direction.X, direction.Z) / MathF.Tau, 1);
        return ColorAt(around, MathF.Asin(direction.Y) * Maths.RadToDeg, Skyline(around));
    }

    /// <summary>The top of each range, in degrees, the farthest first.</summary>
    private static Vector3 Skyline(float around) => new(Crest(around, 0), Crest(around, 1), Crest(around, 2));

    private static float Crest(float around, int range)
    {
        var (sum, peaks) = (0f, 23 - range * 4);
        for (var (octave, amplitude) = (0, 1f); octave < 3; octave++, amplitude *= 0.3f, peaks *= 3)
        {
            // Straight lines between random heights, high and low by turns; tripling keeps every summit pointed.
            var (knot, share) = ((int)MathF.Floor(around * peaks * 2), Maths.Repeat(around * peaks * 2, 1));
            float Knot(int i) => (i & 1) * 0.4f + 0.6f * Noise.Hash((i + peaks * 2) % (peaks * 2), octave, range);
            sum += amplitude * float.Lerp(Knot(knot), Knot(knot + 1), share);
        }

        return sum * 6.5f - 1 - range * 3.2f;
    }

    private Color ColorAt(float around, float up, Vector3 skyline)
    {
        const float HazeDepth = 9, Pixel = 180f / Height;
        if (up < -20)
            return Haze;

        var color = Air(around, up);
        for (var range = 0; range < Ranges; range++)
        {
            var below = skyline[range] - up;
            if (below <= -Pixel)
                continue;

            // Faces that rise toward the light are lit; the line between light and shade wanders down from each summit.
            var wander = around + below * 0.0014f * (0.7f + Noise.Fractal(around * 90, up * 0.6f, 2, range, period: 90));
            var lit = Maths.SmoothStep(-0.12f, 0.12f, Crest(wander + 0.002f, range) - Crest(wander - 0.002f, range));
            var snow = Color.Lerp(Color.Lerp(ShadedSnow, LitSnow, lit), Haze, below / HazeDepth + 0.1f * (2 - range));
            color = Color.Lerp(color, snow, 1 + below / Pixel);
        }

        return color;
    }
}
