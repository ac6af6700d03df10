using System.Runtime.CompilerServices;

namespace Brimfrost.Assets;

/// <summary>
/// Square pictures that repeat without a seam, painted as functions of a point from (0, 0) to (1, 1). The noise runs millions of
/// times while the game starts, before the runtime would get round to optimising it, so it is compiled optimised at once.
/// </summary>
internal static class Tile
{
    private static readonly Vector2[] Gradients =
        [.. Enumerable.Range(0, 16).Select(i => new Vector2(float.CosPi(i / 8f), float.SinPi(i / 8f)))];

    public static Texture2D Paint(string name, int size, Func<Vector2, Color> color)
    {
        var texture = Texture2D.Deferred(name, size, size, pixels => Parallel.For(0, size, y =>
        {
            for (var x = 0; x < size; x++)
                pixels[y * size + x] = color(new Vector2(x + 0.5f, y + 0.5f) / size);
        }), storedAs: "tile-" + name);
        texture.Repeat = true;
        return texture;
    }

    /// <summary>Rounded noise from about -1 to 1, with the given number of features across and along the tile.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Waves(Vector2 point, int across, int along, int seed)
    {
        var scaled = (point - new Vector2(MathF.Floor(point.X), MathF.Floor(point.Y))) * new Vector2(across, along);
        var (left, bottom) = (Math.Min((int)scaled.X, across - 1), Math.Min((int)scaled.Y, along - 1));
        var (right, top) = (left + 1 == across ? 0 : left + 1, bottom + 1 == along ? 0 : bottom + 1);
        var inCell = scaled - new Vector2(left, bottom);
        var blend = inCell * inCell * (new Vector2(3) - 2 * inCell);
        var lower = float.Lerp(Corner(left, bottom, inCell), Corner(right, bottom, inCell - Vector2.UnitX), blend.X);
        var upper = float.Lerp(Corner(left, top, inCell - Vector2.UnitY), Corner(right, top, inCell - Vector2.One), blend.X);
        return float.Lerp(lower, upper, blend.Y) * 1.6f;

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        float Corner(int x, int y, Vector2 offset) => Vector2.Dot(Gradients[(int)(Noise.Hash(x, y, seed) * 16)], offset);
    }

    /// <summary>Layers of <see cref="Waves"/>, each twice as fine and weaker by <paramref name="roughness"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Rough(Vector2 point, int features, int octaves, int seed, float roughness = 0.5f)
    {
        var (sum, strength) = (0f, 0.7f);
        for (var octave = 0; octave < octaves; octave++, features *= 2, strength *= roughness)
            sum += Waves(point, features, features, seed + octave) * strength;
        return sum;
    }

    /// <summary>Irregular cells: a value from 0 to 1 for the one that the point is in, and how far it is from its edge.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static (float Value, float FromEdge) Cells(Vector2 point, int count, int seed)
    {
        var scaled = point * count;
        var (nearest, second, value) = (float.MaxValue, float.MaxValue, 0f);
        for (var i = 0; i < 9; i++)
        {
            var (x, y) = ((int)MathF.Floor(scaled.X) + i % 3 - 1, (int)MathF.Floor(scaled.Y) + i / 3 - 1);
            var chance = Noise.Hash((x + count) % count, (y + count) % count, seed);
            var distance = Vector2.Distance(scaled, new Vector2(x + Fraction(chance * 61), y + Fraction(chance * 947)));
            second = MathF.Min(second, MathF.Max(distance, nearest));
            if (distance < nearest)
                (nearest, value) = (distance, chance);
        }

        return (value, second - nearest);

        static float Fraction(float number) => number - (int)number;
    }

    /// <summary>From -1 to 1, unrelated from one of the cells to the next.</summary>
    public static float Grain(Vector2 point, int cells, int seed) =>
        Noise.Hash((int)(point.X * cells), (int)(point.Y * cells), seed) * 2 - 1;

    /// <summary>1 where <paramref name="value"/> is 0, falling to nothing at <paramref name="width"/> either side.</summary>
    public static float Line(float value, float width) => 1 - Maths.SmoothStep(0, width, MathF.Abs(value));
}
