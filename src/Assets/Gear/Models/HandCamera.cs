using static Brimfrost.Assets.BodyWeights;
using static Brimfrost.Assets.Pigment;

namespace Brimfrost.Assets;

/// <summary>
/// A small action camera on a short stick, held in the right hand in place of the poles. The stick rises from the fist, and the
/// lens at its end looks back at the rider.
/// </summary>
internal static class HandCamera
{
    private const float Stick = 0.34f;
    private const float Body = 0.06f;

    public static void Shape(GearModel model)
    {
        model.Skin = Rigid("right_pole");
        var grip = Skeleton.RestPosition("right_pole");
        var up = Vector3.UnitZ;

        // A wrist loop on either hand, as poles come in pairs; the camera itself is the right hand's alone.
        model.Pair(() => model.Lathe(_ => Rubber, 8, grip - up * 0.06f, up, (0, 0.032f), (0.025f, 0.032f)));
        model.Lathe(t => t.Row < 3 ? Rubber : t.Second, 8, grip, up,
            (-0.05f, 0), (-0.045f, 0.02f), (0.075f, 0.02f), (0.085f, 0.013f), (Stick, 0.012f), (Stick + 0.01f, 0.016f));

        // A square housing, turned a quarter so that its faces meet the stick's sides.
        var housing = grip + up * (Stick + 0.01f);
        model.Lathe(t => t.Main, 4, housing, up,
            (0, 0), (0.002f, Body * 0.7f), (Body * 0.9f, Body * 0.7f), (Body, Body * 0.6f), (Body + 0.001f, 0)).Detail = 0.5f;
        model.Lathe(t => t.Along < 0.5f ? t.Accent : Rubber, 12, housing + up * Body, up,
            (0, 0.018f), (0.012f, 0.016f), (0.014f, 0.011f), (0.0145f, 0));
    }
}
