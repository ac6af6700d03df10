/*
 * Builds a padded glove from a lofted palm, four finger cords and a thumb cord. Positions are
 * distances from the wrist along the arm, which At turns into points, so the glove follows the
 * resting arm. The palm and fingers use the hand weights; Skin is then replaced before the thumb
 * is added.
 */
using static Brimfrost.Assets.BodyWeights;
using static Brimfrost.Assets.CrossSection;
using static Brimfrost.Assets.Motifs;
using static Brimfrost.Assets.Sculpt;

namespace Brimfrost.Assets;

/// <summary>Padded gloves with four fingers and a thumb, modelled open; poses close them.</summary>
internal static class Gloves
{
    public static void Shape(GearModel model) => model.Pair(() =>
    {
        model.Skin = BodyWeights.Hand;
        model.Loft(Leather, 10,
            Arm(Wrist - 0.040f, 0.026f, 0.020f), Arm(Wrist - 0.038f, 0.039f, 0.034f), Arm(Wrist + 0.004f, 0.038f, 0.030f),
            Arm(Wrist + 0.035f, 0.049f, 0.028f, squareness: 2.5f), Arm(Wrist + 0.075f, 0.053f, 0.025f, squareness: 3),
            Arm(Wrist + 0.104f, 0.052f, 0.019f, squareness: 3), Arm(Wrist + 0.112f, 0.03f, 0));

        float[] lengths = [0.168f, 0.187f, 0.194f, 0.185f];
        foreach (var (finger, length) in lengths.Index())
        {
            // Centres the four fingers on the palm, at z from -0.038 to 0.038.
            float z = (finger - 1.5f) * 0.0255f;
            // Fingers start at 0.088, within a palm that ends at 0.112, so their roots are buried.
            Vector3[] joints = [At(0.088f, z, 0), At(0.118f, z * 1.02f, 0.001f), At(0.146f, z * 1.04f, 0.003f),
                At(length - 0.006f, z * 1.04f, 0.008f)];
            model.Cord(Leather, 5, joints, way => 0.0175f - 0.003f * way);
        }

        model.Skin = p => Influence.Of("right_wrist").Toward("right_thumb", Ramp(0.03f, 0.06f, p.Z));
        model.Cord(Leather, 6, [At(0.022f, 0.022f, 0.004f), At(0.050f, 0.052f, 0.012f), At(0.078f, 0.068f, 0.020f),
            At(0.104f, 0.074f, 0.026f)], way => 0.023f - 0.009f * way);
    });

    /// <summary>
    /// A slice without size is made only for its centre, which lies on the arm's axis.
    /// </summary>
    private static Vector3 At(float fromWrist, float z, float towardPalm) =>
        Arm(Wrist + fromWrist, 0, 0, towardPalm).Centre + Vector3.UnitZ * z;

    private static Vector3 Leather(Texel t)
    {
        float fromWrist = Reach(t.Half) - Wrist;
        // Flipping the normal's x by side lets both gloves be compared with one BackOfArm
        // direction.
        float back = Ramp(-0.35f, -0.2f, Vector3.Dot(t.Normal with { X = t.Normal.X * MathF.Sign(t.Point.X) }, BackOfArm));
        var outside = t.Print().Dim(t.Seam(fromWrist - 0.092f) + t.Seam(fromWrist - 0.14f) / 2)
            .Coat(t.Accent, t.Inside(Peaks(t.Z, fromWrist - 0.052f, 0.024f)));
        return t.Second.Coat(outside, back).Coat(t.Second, t.Inside(fromWrist - 0.014f));
    }
}
