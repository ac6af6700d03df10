/*
 * Shapes a tween's progress: Tween passes in elapsed time over duration and skips the curve at the
 * end, where it applies exactly 1.
 */
namespace Brimfrost.Engine;

/// <summary>Curves from (0, 0) to (1, 1).</summary>
public static class Ease
{
    public static float Linear(float t) => t;

    public static float InSine(float t) => 1 - float.CosPi(t / 2);

    public static float InOutSine(float t) => (1 - float.CosPi(t)) / 2;

    public static float OutQuad(float t) => t * (2 - t);

    /// <summary>
    /// Both halves give 0.5 at t = 0.5, so they join without a jump.
    /// </summary>
    public static float InOutQuad(float t) => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t);

    public static float OutCubic(float t) => 1 - MathF.Pow(1 - t, 3);
}
