/*
 * Builds the hoodie, the jacket and the puffer on a GearModel and holds the finishes that colour
 * them. Each public method hands Tailoring.Body a stack of sections, adds the sleeves, then a
 * hood, a collar or both. Hood and Collar set model.Skin and leave it set, so body and sleeves
 * have to come before them. The finishes run later, once per texel, when GearPainter fills the
 * texture: Coat lays one colour over another, so the last coat is on top, and Dim then shades the
 * result.
 */
using static Brimfrost.Assets.BodyWeights;
using static Brimfrost.Assets.CrossSection;
using static Brimfrost.Assets.Motifs;
using static Brimfrost.Assets.Pigment;
using static Brimfrost.Assets.Sculpt;

namespace Brimfrost.Assets;

/// <summary>The long-sleeved tops: a baggy hoodie, a shell jacket and a quilted one.</summary>
internal static class Outerwear
{
    /// <summary>
    /// The skirt's lowest rows, the hem seams, the ribbing and the quilting are measured from here,
    /// but the rows from 0.935 up are fixed. Hem + 0.045 must stay below 0.935, or the sections
    /// would run out of order.
    /// </summary>
    private const float Hem = 0.865f;
    /// <summary>
    /// One quilted tube from stitch to stitch, shared by the puffer's shape and its shading. Eleven
    /// rows at half this pitch end at 0.865 + 0.429 = 1.294, just under the first chest row at
    /// 1.335.
    /// </summary>
    private const float Baffle = 0.078f;

    public static void Hoodie(GearModel model)
    {
        Tailoring.Body(model, HoodieBody, 1, Skirt(hemWidth: 0.213f));
        // Turns reach along the arm into a height, so that the chest's bands go on round the
        // sleeve: the light one, 1.245 to 1.335, falls at a reach of 0.165 to 0.255.
        Sleeves(model, t => Sleeve(t, Banded(t, 1.50f - Reach(t.Half))));
        Hood(model);
        model.Pair(() => model.Cord(t => t.Y < 1.355f ? t.Second : Chalk, 4,
            Curve(4, new(0.030f, 1.50f, 0.112f), new(0.040f, 1.42f, 0.143f), new(0.036f, 1.335f, 0.150f)), _ => 0.0045f));
    }

    public static void Jacket(GearModel model)
    {
        Tailoring.Body(model, JacketBody, 1.02f, Skirt(hemWidth: 0.226f));
        // The edge lies at a reach of 0.21. Nearer the shoulder the value is positive, which Yoke
        // paints in the second colour.
        Sleeves(model, t => Sleeve(t, Yoke(t, 0.21f - Reach(t.Half))));
        Hood(model);
        Collar(model);
    }

    public static void Puffer(GearModel model)
    {
        // Odd rows lie halfway between two stitches and bulge to 1.06; even rows lie on whole
        // multiples of Baffle and are drawn in to 0.99. Row 2, for instance, is a stitch at Hem +
        // 0.078.
        var quilted = Enumerable.Range(1, 11).Select(row =>
            Level(Hem + row * Baffle / 2, 0.222f - row * 0.0016f, 0.146f, -0.166f + row * 0.0017f, squareness: 2.6f)
                .Scaled(row % 2 == 1 ? 1.06f : 0.99f));
        // Only the tucked-in edge and the hem come from Skirt, since its other rows would break up
        // the bulges. Quilting measures from Hem as the rows do, which keeps the shading on the
        // shape.
        Tailoring.Body(model, t => Zipped(t, Yoke(t).Dim(Quilting(t, t.Y - Hem))), 1.08f, [.. Skirt(0.218f)[..2], .. quilted]);
        Sleeves(model, t => Sleeve(t, Yoke(t, 0.21f - Reach(t.Half)).Dim(Quilting(t, Reach(t.Half)))));
        Collar(model);
    }

    /// <summary>
    /// The first section is narrower and 0.02 above the hem, so the cloth turns inward there and
    /// Draped can darken the inside by its row. Tailoring.Body cuts the armholes from the row after
    /// the last section, so their number may change freely.
    /// </summary>
    private static CrossSection[] Skirt(float hemWidth) =>
    [
        Level(Hem + 0.02f, 0.17f, 0.08f, -0.10f, squareness: 2.8f),
        Level(Hem, hemWidth, 0.130f, -0.152f, squareness: 2.9f),
        Level(Hem + 0.045f, hemWidth + 0.002f, 0.134f, -0.158f, squareness: 2.8f),
        Level(0.935f, 0.226f, 0.146f, -0.170f, squareness: 2.7f),
        Level(0.985f, 0.221f, 0.148f, -0.168f, squareness: 2.6f),
        Level(1.040f, 0.212f, 0.146f, -0.158f, squareness: 2.5f),
        Level(1.100f, 0.204f, 0.142f, -0.146f, squareness: 2.5f),
        Level(1.160f, 0.199f, 0.139f, -0.139f, squareness: 2.5f),
        Level(1.220f, 0.197f, 0.138f, -0.138f, squareness: 2.5f),
        Level(1.280f, 0.198f, 0.139f, -0.140f, squareness: 2.5f),
    ];

    private static void Sleeves(GearModel model, Finish finish) => model.Pair(() =>
    {
        var sleeve = Tailoring.Sleeve(model, finish, 1,
            Arm(0.225f, 0.076f, 0.077f, 0.005f), Arm(0.265f, 0.074f, 0.075f, 0.005f), Arm(0.302f, 0.074f, 0.074f, 0.005f),
            Arm(0.340f, 0.071f, 0.072f, 0.005f), Arm(0.385f, 0.069f, 0.071f, 0.006f), Arm(0.432f, 0.066f, 0.069f, 0.006f),
            Arm(0.478f, 0.065f, 0.067f, 0.006f), Arm(0.512f, 0.058f, 0.059f, 0.004f), Arm(0.524f, 0.047f, 0.044f),
            Arm(0.558f, 0.046f, 0.042f), Arm(0.556f, 0.025f, 0.022f));
        // Tailoring.Sleeve puts four sections before these, so row 3 is the one at 0.178 and row
        // 11 the one at 0.512. The armhole and the cuff stay smooth.
        Tailoring.Rumple(sleeve, 3, 11, 0.0062f);
    });

    /// <summary>Worn down: a thick rim round the neck, and the bag lying between the shoulder blades.</summary>
    private static void Hood(GearModel model)
    {
        model.Skin = p => Influence.Of("chest").Toward("neck", 0.4f * Ramp(1.54f, 1.63f, p.Y));
        Vector3[] half = [new(0.008f, 1.505f, 0.088f), new(0.066f, 1.545f, 0.058f), new(0.098f, 1.572f, -0.015f),
            new(0.076f, 1.585f, -0.092f)];
        // The right half, the nape and the mirrored half in reverse make one path from throat to
        // throat. The cord on it is 0.020 thick at the ends and 0.040 at the nape.
        var rim = Curve(15, [.. half, new(0, 1.582f, -0.125f), .. half.Reverse().Select(Mirror)]);
        model.Cord(HoodRim, 8, rim, way => 0.020f + 0.020f * float.SinPi(way));
        model.Loft(HoodBag, 14,
            Level(1.592f, 0, -0.115f, -0.115f), Level(1.586f, 0.080f, -0.090f, -0.150f),
            Level(1.562f, 0.120f, -0.060f, -0.184f),
            Level(1.525f, 0.134f, -0.070f, -0.200f), Level(1.470f, 0.120f, -0.095f, -0.196f).Tilted(new(0, 0.012f, 0)),
            Level(1.425f, 0.092f, -0.110f, -0.192f), Level(1.385f, 0.050f, -0.125f, -0.176f),
            Level(1.368f, 0, -0.148f, -0.148f));
    }

    private static void Collar(GearModel model)
    {
        model.Skin = Head;
        // Row 2 is the top edge and row 3 lies lower and further in, so a row above 2.4 is the
        // lining.
        model.Loft(t => Zipped(t, t.Row > 2.4f ? t.Accent.Dim(0.25f) : t.Second), 14,
            Level(1.515f, 0.100f, 0.100f, -0.105f).Tilted(new(0, -0.02f, 0)), Level(1.565f, 0.090f, 0.104f, -0.098f),
            Level(1.612f, 0.088f, 0.114f, -0.095f).Tilted(new(0, -0.012f, 0)),
            Level(1.600f, 0.050f, 0.070f, -0.058f).Tilted(new(0, -0.012f, 0)));
    }

    /// <summary>A light band over a dark stripe, which run round the chest and both arms.</summary>
    private static Vector3 Banded(Texel t, float height) => t.HasPanels
        ? t.Main.Coat(t.Accent, t.Between(1.245f, 1.335f, height)).Coat(t.Second, t.Between(1.205f, 1.245f, height))
        : t.Print();

    private static Vector3 HoodieBody(Texel t)
    {
        var cloth = Banded(t, t.Y);
        if (t.Z > 0)
        {
            // The larger of two signed distances keeps only what lies inside both, which cuts the
            // box's upper corners into slanted hand openings: the limit on X is 0.15 at a height
            // of 1.03 and 0.09 at 1.13. The factor 0.85 is about 1 / sqrt(1 + 0.6 * 0.6), so that
            // the slanted edge measures true distance.
            float pouch = MathF.Max(Box(t.X, t.Y - 1.035f, 0.150f, 0.095f, 0.015f),
                (t.X + (t.Y - 1.03f) * 0.6f - 0.15f) * 0.85f);
            cloth = cloth.Dim(t.Seam(pouch) + 0.06f * t.Inside(pouch))
                .Coat(t.Accent, t.Inside(Peaks(-t.Point.X - 0.095f, t.Y - 1.395f, 0.034f)));
        }
        else if (t.HasPanels)
        {
            cloth = cloth.Coat(t.Second, t.Inside(Wordmark(t.Point.X, t.Y - 1.29f, 0.031f)))
                .Coat(t.Accent, t.Inside(Peaks(t.Point.X, t.Y - 1.09f, 0.105f)));
        }

        cloth = cloth.Coat(t.Second.Dim(Texel.Ribs(t.Round, 72)), t.Inside(t.Y - Hem - 0.047f));
        return Draped(t, cloth);
    }

    /// <summary>
    /// The edge climbs outward, from 1.23 where X is 0 to 1.29 where it is 0.2.
    /// </summary>
    private static Vector3 Yoke(Texel t) => Yoke(t, t.Y - 1.23f - 0.3f * t.X);

    /// <summary>Dark shoulders with a piped edge.</summary>
    private static Vector3 Yoke(Texel t, float aboveEdge) =>
        t.HasPanels ? t.Main.Coat(t.Second, t.Inside(-aboveEdge)).Coat(t.Accent, t.Line(aboveEdge, 0.018f)) : t.Print();

    private static Vector3 JacketBody(Texel t)
    {
        var cloth = Yoke(t).Dim(t.Seam(t.Y - Hem - 0.03f));
        // The back is finished here, without pocket or zip.
        if (t.Z < 0) return Draped(t, cloth.Coat(t.Accent, t.Inside(Snowflake(t.X, t.Y - 1.11f, 0.085f))));

        float pocket = Box(t.X - 0.115f, t.Y - 1.02f, 0.060f, 0.075f, 0.012f);
        cloth = cloth.Dim(t.Seam(pocket)).Coat(t.Second, t.Inside(Box(t.X - 0.115f, t.Y - 1.085f, 0.064f, 0.020f, 0.008f)))
            .Coat(Steel, t.Inside(Disc(t.X - 0.115f, t.Y - 1.082f, 0.007f)));
        return Draped(t, Zipped(t, cloth));
    }

    private static Vector3 Zipped(Texel t, Vector3 cloth) =>
        t.Z < 0 ? cloth : cloth.Dim(t.Seam(t.X - 0.02f)).Coat(t.Accent, t.Line(t.X, 0.010f));

    /// <summary>
    /// The amount is 0.47 where Repeat gives 0, and falls to -0.08 from 0.03 on; the negative
    /// amount lifts the crown of each tube.
    /// </summary>
    private static float Quilting(Texel t, float along) =>
        0.25f * t.Line(Repeat(along, Baffle), 0.003f) + 0.3f * Ramp(0.03f, 0, Repeat(along, Baffle)) - 0.08f;

    /// <summary>Creases that gather at the waist, the side seams, and the shadow under the arms.</summary>
    private static Vector3 Draped(Texel t, Vector3 cloth) => cloth
        .Dim(t.Creases(t.Y * 1.3f + 0.25f * t.Point.X, 0.07f + 0.15f * Bump(1.02f, 0.25f, t.Y)))
        .Dim((t.X > 0.1f ? t.Seam(t.Z) : 0) + 0.22f * Ramp(0.13f, 0.21f, t.X) * Bump(1.28f, 0.16f, t.Y))
        .Dim(t.Row < 0.9f ? 0.5f : 0);

    private static Vector3 Sleeve(Texel t, Vector3 cloth)
    {
        float reach = Reach(t.Half);
        // The ribbed cuff starts at 0.519, between the sections at 0.512 and 0.524 where the
        // sleeve narrows.
        return cloth.Coat(t.Second.Dim(Texel.Ribs(t.Round, 24)), t.Inside(0.519f - reach))
            .Dim(t.Creases(reach, 0.10f + 0.2f * Bump(Elbow, 0.13f, reach) + 0.18f * Bump(0.48f, 0.09f, reach)))
            .Dim(t.Seam((t.Row - 1) * 0.05f));
    }

    private static Vector3 HoodRim(Texel t)
    {
        // Points level and away from the neck, so a normal that turns against it belongs to the
        // inner side and gets the lining colour.
        var outward = Vector3.Normalize(new Vector3(t.Point.X, 0, t.Z + 0.015f));
        float lining = Ramp(0.05f, -0.15f, Vector3.Dot(t.Normal, outward));
        return t.Second.Coat(t.Accent.Dim(0.15f), lining).Dim(t.Creases(t.Y * 2, 0.15f));
    }

    private static Vector3 HoodBag(Texel t) =>
        t.Second.Dim(t.Seam(t.X)).Dim(t.Creases(t.Y - 4 * t.X * t.X, 0.35f)).Dim(0.3f * Ramp(0.2f, -0.9f, t.Normal.Y) - 0.12f);
}
