namespace Brimfrost.Assets;

/// <summary>The small functions that gear is shaped, skinned and painted with.</summary>
internal static class Sculpt
{
    /// <summary>Eases from 0 at <paramref name="from"/> to 1 at <paramref name="to"/>, which may be the smaller.</summary>
    public static float Ramp(float from, float to, float value)
    {
        float t = Math.Clamp((value - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }

    /// <summary>1 at the centre, easing to 0 at the radius.</summary>
    public static float Bump(float centre, float radius, float value) => Ramp(radius, 0, MathF.Abs(value - centre));

    /// <summary>The distance to the nearest multiple of the period.</summary>
    public static float Repeat(float value, float period) => MathF.Abs(value - period * MathF.Round(value / period));

    public static Vector3 Mirror(Vector3 point) => point with { X = -point.X };

    /// <summary>Points along a smooth curve through the given ones, evenly many between each pair.</summary>
    public static Vector3[] Curve(int count, params Vector3[] through) => [.. Enumerable.Range(0, count).Select(step =>
    {
        float at = step * (through.Length - 1f) / (count - 1);
        int i = Math.Min((int)at, through.Length - 2);
        float t = at - i;
        Vector3 b = through[i], c = through[i + 1];
        var a = i > 0 ? through[i - 1] : 2 * b - c;
        var d = i + 2 < through.Length ? through[i + 2] : 2 * c - b;
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    })];

    /// <summary>Smooth noise from -1 to 1 with features about one unit across.</summary>
    public static float Mottle(Vector3 at)
    {
        float fx = MathF.Floor(at.X), fy = MathF.Floor(at.Y), fz = MathF.Floor(at.Z);
        float u = Ramp(0, 1, at.X - fx), v = Ramp(0, 1, at.Y - fy), w = Ramp(0, 1, at.Z - fz);
        int corner = (int)fx + (int)fy * 157 + (int)fz * 12011;
        var near = new Vector4(Hash(corner), Hash(corner + 1), Hash(corner + 157), Hash(corner + 158));
        var far = new Vector4(Hash(corner + 12011), Hash(corner + 12012), Hash(corner + 12168), Hash(corner + 12169));
        var plane = near + (far - near) * w;
        float low = plane.X + (plane.Y - plane.X) * u, high = plane.Z + (plane.W - plane.Z) * u;
        return low + (high - low) * v;
    }

    private static float Hash(int cell)
    {
        uint bits = (uint)cell * 0x9E3779B1;
        return (int)((bits ^ (bits >> 15)) * 0x85EBCA6B) / (float)int.MaxValue;
    }
}
