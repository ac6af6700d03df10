/*
 * Shapes boots and shoes from level slices that Slice places at heights above the sole. Each entry
 * point hands its slices, lowest first, to Last, which sets the leg weights, adds the tread
 * beneath them and narrows the heel. The finishes all end in Soled, which tells tread from upper
 * by row number and so relies on the rows Last puts in front. Ski boots add their buckles after
 * the shell, under the same weights.
 */
using static Brimfrost.Assets.BodyWeights;
using static Brimfrost.Assets.CrossSection;
using static Brimfrost.Assets.Motifs;
using static Brimfrost.Assets.Pigment;
using static Brimfrost.Assets.Sculpt;

namespace Brimfrost.Assets;

/// <summary>Soft snowboard boots, buckled ski boots and skate shoes, each sliced level from the sole up.</summary>
internal static class Footwear
{
    /// <summary>The middle of the right foot.</summary>
    public const float FootX = Equipment.FootSpacing / 2;

    private const float Sole = Skeleton.SoleHeight;
    private const float Toe = Equipment.FootCentre + Equipment.FootLength / 2;
    private const float Heel = Equipment.FootCentre - Equipment.FootLength / 2;

    /// <summary>
    /// The final slice has no size and sits at the height of the one before, which puts a flat lid
    /// on the shaft.
    /// </summary>
    public static void SnowboardBoots(GearModel model) => model.Pair(() => Last(model, SoftBoot,
        Slice(0.026f, 0.058f, Toe, Heel), Slice(0.055f, 0.057f, Toe - 0.008f, Heel + 0.003f),
        Slice(0.078f, 0.054f, Toe - 0.045f, Heel + 0.006f), Slice(0.100f, 0.054f, 0.115f, -0.085f),
        Slice(0.135f, 0.056f, 0.084f, -0.077f), Slice(0.19f, 0.059f, 0.076f, -0.072f), Slice(0.255f, 0.060f, 0.072f, -0.070f),
        Slice(0.255f, 0, 0, 0)));

    public static void SkiBoots(GearModel model) => model.Pair(() =>
    {
        Last(model, HardBoot,
            Slice(0.024f, 0.050f, Toe, Heel), Slice(0.030f, 0.054f, Toe - 0.016f, Heel + 0.008f),
            Slice(0.062f, 0.052f, Toe - 0.035f, Heel + 0.008f), Slice(0.092f, 0.052f, 0.115f, -0.082f),
            Slice(0.125f, 0.057f, 0.082f, -0.076f), Slice(0.19f, 0.060f, 0.078f, -0.072f), Slice(0.26f, 0.061f, 0.076f, -0.070f),
            Slice(0.26f, 0, 0, 0));
        // Each buckle bends over one side only, from 0.008 to 0.061 beyond the foot's middle, so
        // they all sit on the outer side.
        foreach (var (y, z) in new[] { (0.066f, 0.150f), (0.090f, 0.098f), (0.142f, 0.056f) })
        {
            model.Strap(_ => Steel, Curve(3, new(FootX + 0.008f, Sole + y + 0.012f, z + 0.020f),
                new(FootX + 0.044f, Sole + y, z), new(FootX + 0.061f, Sole + y - 0.022f, z - 0.024f)),
                new(FootX, Sole + y - 0.045f, z - 0.05f), 0.009f, _ => 0.008f);
        }
    });

    /// <summary>
    /// The last slice drops from 0.118 back to 0.10, so the top sinks inward and leaves a raised
    /// collar.
    /// </summary>
    public static void Shoes(GearModel model) => model.Pair(() => Last(model, Sneaker,
        Slice(0.024f, 0.053f, Toe - 0.012f, Heel + 0.016f), Slice(0.044f, 0.050f, Toe - 0.022f, Heel + 0.018f),
        Slice(0.060f, 0.046f, Toe - 0.065f, Heel + 0.020f), Slice(0.084f, 0.044f, 0.092f, -0.070f),
        Slice(0.112f, 0.045f, 0.062f, -0.064f), Slice(0.118f, 0.038f, 0.050f, -0.054f), Slice(0.10f, 0, 0, 0)));

    /// <summary>
    /// Squareness eases from 3 near the sole to 2.1 at the ankle, which makes the foot boxy and the
    /// shaft round; halfway, at 0.075, it is 2.55.
    /// </summary>
    private static CrossSection Slice(float height, float halfWidth, float front, float back) =>
        Level(Sole + height, halfWidth, front, back, FootX, float.Lerp(3, 2.1f, Ramp(0.02f, 0.13f, height)));

    /// <summary>Closes the sole under the slices and narrows the heel.</summary>
    private static void Last(GearModel model, Finish finish, params CrossSection[] upper)
    {
        model.Skin = Leg;
        // Needs at least one slice, as the tread is the lowest one at 98 percent, moved down to
        // the sole.
        var tread = upper[0].Scaled(0.98f) with { Centre = upper[0].Centre with { Y = Sole } };
        // The zero-size slice closes the underside. The doubled tread gives a band without height
        // between rows 1 and 2, where Soled can change colour unseen. The warp measures from the
        // foot's middle, so the heel narrows by up to 14 percent without shifting sideways.
        model.Loft(finish, 14, [tread.Scaled(0), tread, tread, .. upper])
            .Warp(p => p with { X = FootX + (p.X - FootX) * (1 - 0.14f * Ramp(0.08f, -0.08f, p.Z) * Ramp(0.17f, 0.09f, p.Y)) });
    }

    /// <summary>
    /// Below row 1.5 lies the tread. Above it the midsole reaches 0.024 over the sole, and rubber
    /// is coated last so that it covers the lowest 0.007.
    /// </summary>
    private static Vector3 Soled(Texel t, Vector3 upper, Vector3 midsole) => t.Row < 1.5f
        ? Rubber.Dim(2 * Texel.Ribs(t.Z + MathF.Abs(t.X - FootX), 40))
        : upper.Coat(midsole, t.Inside(t.Y - Sole - 0.024f)).Coat(Rubber, t.Inside(t.Y - Sole - 0.007f));

    /// <summary>A tongue up the instep with laces crossing over it.</summary>
    private static Vector3 Laced(Texel t, Vector3 upper)
    {
        float x = MathF.Abs(t.X - FootX), along = t.Y - t.Z;
        // The larger of two distances is inside only where both are, so the tongue ends at its
        // sides and before the toe.
        float tongue = t.Z > 0 ? t.Inside(MathF.Max(x - 0.022f, t.Z - 0.15f)) : 0;
        return upper.Coat(t.Second.Coat(t.Accent, t.Line(Repeat(along + x * 0.7f, 0.028f), 0.008f)), tongue);
    }

    private static Vector3 SoftBoot(Texel t) => Soled(t,
        Laced(t, t.Print().Coat(t.Second, t.Inside(t.Y - 0.10f + 0.5f * t.Z)).Dim(t.Seam(t.Z - 0.16f))), Chalk);

    private static Vector3 HardBoot(Texel t)
    {
        // Negative above a plane that climbs toward the front: the cuff starts at 0.150 where z is
        // 0 and at 0.160 where z is 0.04. The same value draws the seam, so colour and seam stay
        // together.
        float cuff = 0.150f + 0.25f * t.Z - t.Y;
        return Soled(t, t.Print().Coat(t.Second, t.Inside(cuff)).Dim(t.Seam(cuff))
            .Coat(t.Accent, t.Line(t.Y - 0.085f + 0.1f * t.Z, 0.007f))
            .Coat(Steel, t.Inside(Disc(t.Z + 0.012f, t.Y - 0.138f, 0.010f))), Rubber);
    }

    private static Vector3 Sneaker(Texel t) => Soled(t,
        Laced(t, t.Print().Coat(t.Accent, t.Inside(Peaks(t.Z - 0.02f, t.Y - 0.092f, 0.036f))).Dim(t.Seam(t.Z - 0.155f))
            .Coat(t.Second, t.Inside(0.142f - t.Y))), Chalk);
}
