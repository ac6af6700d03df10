namespace Brimfrost.Assets;

/// <summary>A closed outline that a surface is stretched over: an ellipse, or a rounded box as it grows squarer.</summary>
/// <param name="Side">From the centre to the outline a quarter turn round.</param>
/// <param name="Front">From the centre to the outline at turn 0.</param>
/// <param name="Squareness">2 for an ellipse.</param>
internal readonly record struct CrossSection(Vector3 Centre, Vector3 Side, Vector3 Front, float Squareness = 2)
{
    /// <summary>A level slice that reaches from z = back to z = front.</summary>
    public static CrossSection Level(float y, float halfWidth, float front, float back, float x = 0, float squareness = 2) =>
        new(new(x, y, (front + back) / 2), new(halfWidth, 0, 0), new(0, 0, (front - back) / 2), squareness);

    /// <summary>An upright slice across z.</summary>
    public static CrossSection Upright(float z, float halfWidth, float top, float bottom, float x = 0, float squareness = 2) =>
        new(new(x, (top + bottom) / 2, z), new(halfWidth, 0, 0), new(0, (top - bottom) / 2, 0), squareness);

    /// <summary>A slice across the right arm; its front is the back of the hand, its side the thumb's.</summary>
    public static CrossSection Arm(float reach, float halfWidth, float halfDepth, float sag = 0, float squareness = 2) => new(
        BodyWeights.Shoulder + BodyWeights.AlongArm * reach - BodyWeights.BackOfArm * sag,
        Vector3.UnitZ * halfWidth, BodyWeights.BackOfArm * halfDepth, squareness);

    public CrossSection Scaled(float factor) => this with { Side = Side * factor, Front = Front * factor };

    /// <summary>Lifts the front and drops the back by as much, and likewise the two sides.</summary>
    public CrossSection Tilted(Vector3 front, Vector3 side = default) => this with { Front = Front + front, Side = Side + side };

    public Vector3 At(float turn)
    {
        var (sin, cos) = float.SinCosPi(2 * turn);
        return Centre + Side * Squared(sin) + Front * Squared(cos);
    }

    private float Squared(float value) => MathF.CopySign(MathF.Pow(MathF.Abs(value), 2 / Squareness), value);
}
