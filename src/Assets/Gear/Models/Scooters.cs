/*
 * Builds the stunt scooter in two versions that share the deck and the handlebar and differ in
 * what they ride on. Deck and Handlebar each set model.Skin to one rigid bone, and the parts added
 * after them keep that skin. The order of calls therefore decides what moves with what: rear parts
 * follow Deck, and front parts follow Handlebar so that they steer with it. Positions and sizes
 * shared with other code come from Equipment.
 */
using static Brimfrost.Assets.BodyWeights;
using static Brimfrost.Assets.CrossSection;
using static Brimfrost.Assets.Motifs;
using static Brimfrost.Assets.Pigment;
using static Brimfrost.Assets.Sculpt;

namespace Brimfrost.Assets;

/// <summary>The stunt scooter, on wheels for concrete or on two runners for snow.</summary>
internal static class Scooters
{
    private const float DeckTop = Equipment.ScooterDeckTop;

    private static readonly Vector3 frontAxle = Equipment.ScooterFrontAxle;
    private static readonly Vector3 rearAxle = Equipment.ScooterRearAxle;
    private static readonly Vector3 steering = Equipment.ScooterSteeringAxis;

    public static void OnWheels(GearModel model)
    {
        Deck(model);
        Wheel(model, rearAxle);
        model.Strap(_ => Rubber, Curve(5, new(0, DeckTop, -0.20f), new(0, 0.119f, -0.27f), new(0, 0.112f, -0.33f)),
            rearAxle, 0.005f, _ => 0.018f);
        Handlebar(model);
        // Comes after Handlebar to take the scooter_bar skin; before it, the front wheel would
        // stay with the deck while the bar turns.
        Wheel(model, frontAxle);
    }

    public static void OnRunners(GearModel model)
    {
        Deck(model);
        Runner(model, -0.14f, 0.70f);
        // The struts start at 0.01, inside the runner, whose top is at 0.012, so no gap shows.
        // Both stand on its flat part, clear of the raised tips.
        foreach (float z in new[] { -0.24f, 0.02f })
            model.Lathe(_ => Steel, 8, new(0, 0.01f, z), Vector3.UnitY, (0, 0.04f), (0.02f, 0.022f), (0.05f, 0.03f));
        Handlebar(model);
        Runner(model, frontAxle.Z + 0.07f, 0.48f);
        model.Lathe(_ => Steel, 8, frontAxle with { Y = 0.01f }, Vector3.UnitY, (0, 0.045f), (0.025f, 0.024f), (0.06f, 0.018f));
    }

    private static void Deck(GearModel model)
    {
        const float half = Equipment.ScooterDeckWidth / 2, front = Equipment.ScooterDeckFront, rear = Equipment.ScooterDeckRear;
        model.Skin = Rigid("scooter_deck");
        static CrossSection Slice(float z, float halfWidth) => Upright(z, halfWidth, DeckTop, DeckTop - 0.034f, squareness: 7);
        // The first and last sections are scaled to nothing, which closes the ends of the deck.
        model.Loft(GripTape, 12, Slice(rear - 0.02f, half).Scaled(0), Slice(rear - 0.02f, half * 0.8f),
            Slice(rear + 0.04f, half), Slice(front - 0.05f, half), Slice(front + 0.01f, half * 0.55f),
            Slice(front + 0.01f, half).Scaled(0)).Detail = 1.6f;
        // The neck starts within the deck's thickness, which hides the joint, and thins from 0.027
        // to 0.021 on its way to the headset.
        model.Cord(t => t.Main, 8, Curve(5, new(0, DeckTop - 0.016f, front - 0.05f), new(0, 0.135f, front + 0.05f),
            Equipment.ScooterHeadset), way => 0.021f + 0.006f * (1 - way));
        model.Lathe(t => t.Row is < 1.6f or > 3.4f ? Steel : t.Main, 10, Equipment.ScooterHeadset, steering,
            (-0.062f, 0.015f), (-0.06f, 0.029f), (-0.045f, 0.026f), (0.045f, 0.026f), (0.06f, 0.029f), (0.062f, 0.015f));
    }

    private static void Handlebar(GearModel model)
    {
        const float half = Equipment.ScooterBarWidth / 2;
        var centre = Equipment.ScooterBarCentre;
        model.Skin = Rigid("scooter_bar");
        // Starts at 0.06 along the steering axis, just short of the headset's end at 0.062, so
        // that the two overlap.
        model.Lathe(t => t.Row < 3 ? t.Accent : t.Second, 8, Equipment.ScooterHeadset, steering,
            (0.06f, 0.015f), (0.063f, 0.027f), (0.135f, 0.027f), (0.14f, 0.018f),
            (Vector3.Distance(Equipment.ScooterHeadset, centre), 0.017f));
        // Only the right half is described: grip, brace and fork blade. The bar starts at the
        // centre, where it meets its mirror image, and its last radius of 0 closes the end.
        model.Pair(() =>
        {
            model.Lathe(t => t.Row < 1 ? t.Second : t.Accent.Dim(Texel.Ribs(t.X, 90)), 8, centre, Vector3.UnitX,
                (0, 0.014f), (half - 0.135f, 0.014f), (half - 0.132f, 0.026f), (half - 0.122f, 0.018f), (half, 0.019f),
                (half + 0.004f, 0));
            model.Cord(t => t.Second, 6, Curve(4, centre - steering * 0.15f, centre - steering * 0.055f + Vector3.UnitX * 0.04f,
                centre + Vector3.UnitX * 0.115f), _ => 0.010f);
            // Each blade starts 0.022 beside the axle to pass the wheel, and both meet on the
            // steering axis above it.
            var blade = frontAxle + Vector3.UnitX * 0.022f;
            model.Cord(t => t.Second, 6, [blade, blade + steering * 0.075f, frontAxle + steering * 0.135f],
                way => 0.010f + 0.006f * way);
        });
    }

    private static void Wheel(GearModel model, Vector3 axle)
    {
        const float radius = Equipment.ScooterWheelRadius;
        // The profile has rows 0 to 6. Rows 1 to 5 are the tread and its flanks in the accent
        // colour; the rest are the side discs, where Repeat sets a pattern six times round.
        model.Lathe(t => MathF.Abs(t.Row - 3) < 2 ? t.Accent : Steel.Coat(Rubber, Ramp(0.2f, 0.25f, Repeat(t.Round * 6, 1))),
            16, axle, Vector3.UnitX, (-0.016f, 0), (-0.009f, radius * 0.7f), (-0.013f, radius * 0.88f), (0, radius),
            (0.013f, radius * 0.88f), (0.009f, radius * 0.7f), (0.016f, 0));
    }

    /// <summary>
    /// The graphics scale with the length: the diamond on top reaches 0.36 of it each way, 0.252 on
    /// the rear runner, and the base maps either half of the runner to 0.75.
    /// </summary>
    private static void Runner(GearModel model, float z, float length) =>
        new Plank(new(0, 0, z), Vector3.UnitZ, length, Equipment.ScooterRunnerWidth, 0.155f, 0.012f, 0.05f).AddTo(model,
            (t, along, across) => t.Print().Coat(t.Accent, t.Inside(length * 0.36f - MathF.Abs(along) - MathF.Abs(across))),
            (t, along, across) => Boards.Branded(t, along * 1.5f / length, across * 2));

    /// <summary>
    /// The tape covers only what lies above DeckTop - 0.004, so the sides and the underside keep
    /// the print.
    /// </summary>
    private static Vector3 GripTape(Texel t) => t.Print().Coat(
        Rubber.Dim(0.25f * Mottle(t.Point * 300)).Coat(t.Accent, t.Inside(Wordmark(t.Z + 0.02f, -t.Point.X, 0.036f))),
        t.Inside(DeckTop - 0.004f - t.Y));
}
