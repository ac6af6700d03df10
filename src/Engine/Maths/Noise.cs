using System.Runtime.CompilerServices;

namespace Brimfrost.Engine;

/// <summary>Repeatable noise for authoring: the same arguments give the same value on every machine.</summary>
public static class Noise
{
    /// <summary>From 0 to 1, unrelated from one lattice point to the next.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Hash(int x, int y, int seed = 0)
    {
        var bits = (uint)x * 0x8DA6B343 ^ (uint)y * 0xD8163841 ^ (uint)seed * 0xCB1AB31F;
        bits = (bits ^ bits >> 16) * 0x7FEB352D;
        bits = (bits ^ bits >> 15) * 0x846CA68B;
        return ((bits ^ bits >> 16) >> 8) / (float)(1 << 24);
    }

    /// <summary>From -1 to 1, with features one unit across. A <paramref name="period"/> above 0 makes it tile.</summary>
    public static float Smooth(float x, float y, int seed = 0, int period = 0)
    {
        var (cellX, cellY) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (u, v) = (Fade(x - cellX), Fade(y - cellY));
        var bottom = float.Lerp(Corner(cellX, cellY), Corner(cellX + 1, cellY), u);
        var top = float.Lerp(Corner(cellX, cellY + 1), Corner(cellX + 1, cellY + 1), u);
        return float.Lerp(bottom, top, v) * 2 - 1;

        float Corner(int i, int j) => period > 0 ? Hash(Wrap(i), Wrap(j), seed) : Hash(i, j, seed);
        int Wrap(int i) => (i % period + period) % period;
        static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);
    }

    /// <summary>Layers of <see cref="Smooth"/>, each twice as fine and half as strong as the last.</summary>
    public static float Fractal(float x, float y, int octaves, int seed = 0, int period = 0)
    {
        var (sum, total) = (0f, 0f);
        for (int octave = 0, scale = 1; octave < octaves; octave++, scale *= 2)
        {
            sum += Smooth(x * scale, y * scale, seed + octave, period * scale) / scale;
            total += 1f / scale;
        }

        return sum / total;
    }
}
