/*
 * Builds the shirt from Tailoring's body and sleeves at a fullness of 0.88, and adds bare arms
 * that start inside the sleeves. Shirt and Sleeve colour the cloth, while the arms have a finish
 * of their own. Shirt finds the hem and the neckband by row number, so it depends on how many
 * sections Shape passes.
 */
using static Brimfrost.Assets.BodyWeights;
using static Brimfrost.Assets.CrossSection;
using static Brimfrost.Assets.Motifs;
using static Brimfrost.Assets.Pigment;
using static Brimfrost.Assets.Sculpt;

namespace Brimfrost.Assets;

/// <summary>The short-sleeved shirt. It brings the bare arms with it, since no body is drawn under the clothes.</summary>
internal static class Tshirt
{
    /// <summary>The row of the body at which the neckband starts.</summary>
    private const float Neckband = 13.45f;

    public static void Shape(GearModel model)
    {
        // These eight sections put the neck rows of Tailoring.Body at 13 to 15, and Neckband
        // counts on that: one section more or less moves the band by a whole row.
        Tailoring.Body(model, Shirt, 0.88f,
            Level(0.915f, 0.17f, 0.08f, -0.10f, squareness: 2.8f), Level(0.895f, 0.214f, 0.128f, -0.150f, squareness: 2.9f),
            Level(0.950f, 0.211f, 0.130f, -0.154f, squareness: 2.8f), Level(1.010f, 0.200f, 0.128f, -0.146f, squareness: 2.6f),
            Level(1.080f, 0.188f, 0.123f, -0.130f, squareness: 2.5f), Level(1.150f, 0.182f, 0.120f, -0.120f, squareness: 2.5f),
            Level(1.215f, 0.184f, 0.120f, -0.119f, squareness: 2.5f), Level(1.280f, 0.191f, 0.122f, -0.122f, squareness: 2.5f));
        model.Pair(() =>
        {
            // The last section steps back from 0.225 to 0.212 and narrows, which turns the edge
            // inward. The arm below starts at 0.19, so its open end stays hidden.
            Tailoring.Sleeve(model, Sleeve, 0.88f, Arm(0.225f, 0.066f, 0.068f, 0.006f), Arm(0.212f, 0.035f, 0.035f));
            model.Loft(t => Flesh.Dim(0.3f * Ramp(0.27f, 0.21f, Reach(t.Half))), 10,
                Arm(0.19f, 0.049f, 0.047f), Arm(0.245f, 0.046f, 0.043f), Arm(0.285f, 0.041f, 0.040f),
                Arm(0.320f, 0.042f, 0.040f), Arm(0.370f, 0.045f, 0.041f), Arm(0.450f, 0.038f, 0.033f),
                Arm(0.520f, 0.031f, 0.025f), Arm(0.57f, 0.029f, 0.022f));
        });
    }

    private static Vector3 Shirt(Texel t)
    {
        // Flips the sideways axis on the front, so that the lettering reads the right way on both
        // sides.
        float across = t.Z < 0 ? t.Point.X : -t.Point.X;
        return t.Print()
            .Coat(t.Second, t.Inside(Disc(across, t.Y - 1.32f, 0.098f)))
            .Coat(t.Accent, t.Inside(Peaks(across + 0.006f, t.Y - 1.325f, 0.074f)))
            .Coat(t.Second, t.Inside(Wordmark(across, t.Y - 1.185f, 0.024f)))
            .Coat(t.Second, t.Inside((Neckband - t.Row) * 0.05f))
            .Dim(t.Seam(t.Y - 0.92f) + t.Creases(t.Y - 2 * t.X * t.X + 0.3f * t.Point.X, 0.06f + 0.16f * Bump(1.02f, 0.2f, t.Y)))
            .Dim(t.Row < 0.9f ? 0.5f : 0);
    }

    private static Vector3 Sleeve(Texel t) =>
        t.Second.Coat(t.Accent, t.Between(0.198f, 0.212f, Reach(t.Half))).Dim(t.Creases(Reach(t.Half), 0.15f));
}
