/*
 * Builds trousers as one leg that is mirrored, with the two halves meeting at x = 0. TrouserLeg
 * sets the weights, puts the shared seat slices above those of the garment and presses the inner
 * side flat against the middle. Creases are then added by row number, followed by the pocket and,
 * for shorts, the bare leg. These later parts keep the weights TrouserLeg set, so it has to run
 * first. The cloth finishes build on Denim.
 */
using static Brimfrost.Assets.BodyWeights;
using static Brimfrost.Assets.CrossSection;
using static Brimfrost.Assets.Motifs;
using static Brimfrost.Assets.Pigment;
using static Brimfrost.Assets.Sculpt;

namespace Brimfrost.Assets;

/// <summary>
/// Baggy snow pants, and shorts with the bare legs under them. The two legs are sewn together down the middle.
/// </summary>
internal static class Legwear
{
    private const int Sides = 16;

    /// <summary>
    /// The inner sides reach past the middle, and TrouserLeg cuts them off there. Even the lowest
    /// slice still touches it: 0.104 - 0.106 = -0.002.
    /// </summary>
    private static readonly CrossSection[] seat =
    [
        Level(1.030f, 0.105f, 0.085f, -0.095f, 0.050f),
        Level(0.960f, 0.125f, 0.104f, -0.124f, 0.058f, 2.3f),
        Level(0.900f, 0.126f, 0.110f, -0.132f, 0.068f, 2.3f),
        Level(0.840f, 0.118f, 0.114f, -0.128f, 0.088f, 2.2f),
        Level(0.780f, 0.106f, 0.112f, -0.116f, 0.104f),
    ];

    public static void Pants(GearModel model) => model.Pair(() =>
    {
        // The last slice is narrower and rises from 0.172 to 0.195, which turns the hem inward and
        // up the leg.
        var leg = TrouserLeg(model, PantsCloth,
            Around(0.720f, 0.098f, 0.108f), Around(0.660f, 0.095f, 0.104f), Around(0.605f, 0.092f, 0.101f),
            Around(0.555f, 0.093f, 0.108f, 0.008f), Around(0.505f, 0.091f, 0.101f, 0.003f), Around(0.445f, 0.090f, 0.098f),
            Around(0.385f, 0.091f, 0.098f), Around(0.328f, 0.094f, 0.100f), Around(0.275f, 0.095f, 0.100f, 0.005f),
            Around(0.226f, 0.092f, 0.098f, 0.012f), Around(0.172f, 0.084f, 0.096f, 0.010f).Tilted(new(0, 0.010f, 0)),
            Around(0.195f, 0.045f, 0.05f));
        // Rows count from the top of the seat, whose five slices take 0 to 4. Row 5 is therefore
        // the first slice listed here, and another seat slice would shift these ranges.
        Tailoring.Rumple(leg, 5, 10, 0.0055f);
        Tailoring.Rumple(leg, 11, 14, 0.0085f);
        CargoPocket(model);
    });

    public static void Shorts(GearModel model) => model.Pair(() =>
    {
        var leg = TrouserLeg(model, t => Denim(t).Coat(t.Second, t.Inside(t.Y - 0.585f)),
            Around(0.720f, 0.096f, 0.105f), Around(0.660f, 0.092f, 0.100f), Around(0.605f, 0.089f, 0.096f),
            Around(0.560f, 0.088f, 0.095f), Around(0.585f, 0.045f, 0.045f));
        Tailoring.Rumple(leg, 5, 7, 0.005f);
        CargoPocket(model);
        // Starts at 0.64, above the hem at 0.56, so the open top stays hidden inside the shorts.
        model.Loft(BareLeg, 10,
            Around(0.64f, 0.060f, 0.064f), Around(0.585f, 0.057f, 0.064f, 0.004f), Around(0.545f, 0.054f, 0.066f, 0.009f),
            Around(0.505f, 0.051f, 0.057f, 0.003f),
            Level(0.45f, 0.055f, 0.048f, -0.066f, Middle(0.45f)), Level(0.38f, 0.054f, 0.045f, -0.068f, Middle(0.38f)),
            Around(0.28f, 0.040f, 0.044f), Around(0.20f, 0.034f, 0.039f), Around(0.12f, 0.034f, 0.042f));
    });

    /// <summary>
    /// Follows the leg's slant, from the foot's middle at the ankle to 0.095 at 0.84 above it. Lerp
    /// does not clamp, so the line simply continues beyond either end.
    /// </summary>
    private static float Middle(float y) => float.Lerp(Equipment.FootSpacing / 2, 0.095f, (y - Skeleton.AnkleHeight) / 0.84f);

    private static CrossSection Around(float y, float halfWidth, float halfDepth, float forward = 0) =>
        Level(y, halfWidth, forward + halfDepth, forward - halfDepth, Middle(y) + 0.004f);

    private static GearPatch TrouserLeg(GearModel model, Finish finish, params CrossSection[] lower)
    {
        model.Skin = Leg;
        var leg = model.Loft(finish, Sides, [.. seat, .. lower]).Warp(p => p with { X = MathF.Max(0, p.X) });
        // Picks out faces whose four corners lie on the middle plane, where the legs join. The sum
        // works as a test because the warp leaves no negative x and yields exact zeros.
        leg.Opening = (row, column) =>
            leg[row, column].X + leg[row, column + 1].X + leg[row + 1, column].X + leg[row + 1, column + 1].X == 0;
        return leg;
    }

    private static void CargoPocket(GearModel model)
    {
        static CrossSection Slice(float y, float bulge) => Level(y, bulge, 0.060f, -0.056f, 0.190f, 4);
        // The flap bulges to 0.041 and the pocket under it to 0.036, a step of 0.005 at about
        // 0.755. The paint splits at that height too and darkens the cloth just below, like a
        // shadow.
        model.Loft(t => t.Print().Dim(t.Y > 0.755f ? -0.08f : 0.3f * Ramp(0.73f, 0.755f, t.Y) + t.Seam(t.Z))
                .Coat(t.Accent, t.Inside(Box(t.Z, t.Y - 0.772f, 0.022f, 0.006f, 0.003f))), 8,
            Slice(0.800f, 0.012f), Slice(0.790f, 0.034f), Slice(0.756f, 0.041f), Slice(0.754f, 0.036f), Slice(0.655f, 0.036f),
            Slice(0.640f, 0.004f));
    }

    /// <summary>Cloth with side seams and back pockets, creased behind the knee and where it stacks on the boot.</summary>
    private static Vector3 Denim(Texel t)
    {
        float pocket = t.Z < 0 ? t.Seam(Box(t.X - 0.10f, t.Y - 0.88f, 0.055f, 0.065f, 0.02f)) : 0;
        // Creases deepen from 0.14 by up to 0.22 round the knee and 0.26 round height 0.28.
        float depth = 0.14f + 0.22f * Bump(KneeHeight, 0.14f, t.Y) + 0.26f * Bump(0.28f, 0.16f, t.Y);
        return t.Print().Dim(t.Seam(t.Z) + pocket).Dim(t.Creases(t.Y + 0.35f * t.Z, depth))
            .Dim(0.25f * Ramp(0.80f, 0.88f, t.Y) + 0.15f * Ramp(0.07f, 0, t.X));
    }

    /// <summary>
    /// Knee seams are drawn on the front only, 0.085 above and below the knee before the slant. The
    /// accent bar needs an x beyond the leg's middle, which keeps it on the outer side.
    /// </summary>
    private static Vector3 PantsCloth(Texel t) => Denim(t)
        .Dim(t.Z > 0 ? t.Seam(MathF.Abs(t.Y - KneeHeight) - 0.085f + 0.25f * t.Z) : 0)
        .Coat(t.Second, t.Inside(t.Y - 0.2f - 0.1f * t.Z))
        .Coat(t.Accent, t.X > Middle(t.Y) ? t.Inside(Box(t.Z, t.Y - 0.30f, 0.004f, 0.10f, 0.003f)) : 0);

    /// <summary>
    /// The sock covers everything below 0.29, and the absolute value gives it two stripes, at 0.247
    /// and 0.269. Skin darkens toward 0.58, where the shorts shade it.
    /// </summary>
    private static Vector3 BareLeg(Texel t) => Flesh.Dim(0.35f * Ramp(0.50f, 0.58f, t.Y))
        .Coat(Chalk.Dim(Texel.Ribs(t.Round, 20) / 2), t.Inside(t.Y - 0.29f))
        .Coat(t.Accent, t.Line(MathF.Abs(t.Y - 0.258f) - 0.011f, 0.010f));
}
