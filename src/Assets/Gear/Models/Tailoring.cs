using static Brimfrost.Assets.BodyWeights;
using static Brimfrost.Assets.CrossSection;
using static Brimfrost.Assets.Sculpt;

namespace Brimfrost.Assets;

/// <summary>The cut that every top shares: a body with two armholes, and sleeves sewn into them.</summary>
internal static class Tailoring
{
    private const int BodySides = 24;
    private const int SleeveSides = 16;

    /// <summary>An armhole is a square of this many cells, which has as many edges as a sleeve has sides.</summary>
    private const int ArmholeCells = SleeveSides / 4;
    private const int ArmholeColumn = BodySides / 4 - ArmholeCells / 2;

    private static readonly CrossSection armhole = new(new(0.185f, 1.42f, -0.005f), new(0, 0, 0.094f), new(-0.01f, 0.107f, 0));

    /// <param name="lower">The body from its hem to under the arms.</param>
    /// <param name="fullness">1 for outerwear, less for a shirt.</param>
    public static void Body(GearModel model, Finish finish, float fullness, params CrossSection[] lower)
    {
        CrossSection Chest(float y, float halfWidth, float front, float back) =>
            Level(y, halfWidth, front * fullness, back * fullness, squareness: 2.5f);

        var body = model.Loft(finish, BodySides,
        [
            .. lower,
            Chest(1.335f, 0.200f, 0.140f, -0.142f),
            Chest(1.380f, 0.200f, 0.140f, -0.143f),
            Chest(1.425f, 0.198f, 0.133f, -0.140f),
            Chest(1.470f, 0.192f, 0.117f, -0.130f),
            Chest(1.502f, 0.174f, 0.096f, -0.114f),
            Level(1.545f, 0.124f, 0.074f, -0.092f).Tilted(new(0, -0.014f, 0)),
            Level(1.562f, 0.066f, 0.058f, -0.072f).Tilted(new(0, -0.018f, 0)),
            Level(1.550f, 0.045f, 0.040f, -0.055f).Tilted(new(0, -0.018f, 0)),
        ]);
        Rumple(body, 2, lower.Length - 1, 0.0075f * fullness);

        int bottom = lower.Length;
        body.Opening = (row, column) => row >= bottom && row < bottom + ArmholeCells
            && Math.Min(column, BodySides - 1 - column) is >= ArmholeColumn and < ArmholeColumn + ArmholeCells;
        for (int side = 0; side < SleeveSides; side++)
        {
            // Walks the square's edge in step with the armhole's outline: both start at the top and go forward.
            var (forward, up) = float.SinCosPi(2f * side / SleeveSides);
            float toEdge = ArmholeCells / 2f / MathF.Max(MathF.Abs(forward), MathF.Abs(up));
            int row = bottom + ArmholeCells / 2 + (int)MathF.Round(up * toEdge);
            int column = BodySides / 4 - (int)MathF.Round(forward * toEdge);
            body[row, column] = armhole.At((float)side / SleeveSides);
            body[row, BodySides - column] = Mirror(body[row, column]);
        }
    }

    /// <summary>
    /// The right sleeve, which turns from the upright armhole onto the arm and goes on through the given sections.
    /// </summary>
    public static GearPatch Sleeve(GearModel model, Finish finish, float fullness, params CrossSection[] lower) =>
        model.Loft(finish, SleeveSides,
        [
            armhole,
            Arm(0.085f, 0.088f * fullness, 0.069f, 0.010f).Tilted(AlongArm * -0.066f),
            Arm(0.130f, 0.084f * fullness, 0.075f * fullness, 0.007f).Tilted(AlongArm * -0.044f),
            Arm(0.178f, 0.080f * fullness, 0.078f * fullness, 0.004f).Tilted(AlongArm * -0.022f),
            .. lower,
        ]);

    /// <summary>
    /// Pushes the rows of a tube in and out by up to the depth, in folds that run across it at changing slants.
    /// </summary>
    public static void Rumple(GearPatch tube, int firstRow, int lastRow, float depth)
    {
        int sides = tube.Columns - 1;
        for (int row = firstRow; row <= lastRow; row++)
        {
            var middle = (tube[row, 0] + tube[row, sides / 2]) / 2;
            for (int column = 0; column <= sides; column++)
            {
                float angle = MathF.Tau * (column % sides) / sides;
                float fold = MathF.Sin(row * 2.5f + 1.9f * MathF.Sin(angle + row * 0.55f) + 0.9f * MathF.Sin(2 * angle + 1));
                tube[row, column] += Vector3.Normalize(tube[row, column] - middle) * fold * depth;
            }
        }
    }
}
