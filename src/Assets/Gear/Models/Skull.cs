namespace Brimfrost.Assets;

/// <summary>
/// The dome that hair, hats, helmet and goggles are layered over, each at its own distance, so that they nest.
/// </summary>
internal static class Skull
{
    /// <summary>The height of the widest part.</summary>
    private const float Brow = 1.725f;

    private static readonly Vector3 radii = new(0.081f, Skeleton.HeadTop - Brow, 0.101f);

    /// <param name="turn">Round the head from the nose toward the right ear; 1 is a whole turn.</param>
    /// <param name="rim">The height at which the layer starts.</param>
    /// <param name="rise">From 0 at the rim to 1 at the crown.</param>
    /// <param name="offset">Metres outside the skull.</param>
    public static Vector3 At(float turn, float rim, float rise, float offset)
    {
        var size = radii + new Vector3(offset);
        float start = rim > Brow ? MathF.Asin((rim - Brow) / size.Y) : (rim - Brow) / size.Y;
        float elevation = float.Lerp(start, MathF.PI / 2, rise);
        // Below the brow the dome hangs almost straight instead of closing.
        float width = elevation > 0 ? MathF.Max(0, MathF.Cos(elevation)) : 1 - 0.16f * elevation * elevation;
        var (right, forward) = float.SinCosPi(2 * turn);
        return new Vector3(right * width, elevation > 0 ? MathF.Sin(elevation) : elevation, forward * width) * size
            + new Vector3(0, Brow, 0);
    }
}
