/*
 * Holds the skier's postures on snow and on rails, and two methods that derive more from them.
 * Standing is the root, Upright copies it, and nearly all others build on Upright, so changes
 * there spread widely and the order of the fields matters for their initialisation. Edged sets hip
 * X and roll from a share and lowers the hips by its absolute value. Wound adds to the yaw already
 * in hips, back and gaze, so it can be applied to a posture that is twisted before. SkierMoves
 * calls both and mirrors the results.
 */
using static Brimfrost.Assets.Foot;
using static Brimfrost.Assets.Hand;

namespace Brimfrost.Assets;

/// <summary>A skier on snow and on rails. Whatever has a side is given for one; the other is its mirror image.</summary>
internal static class SkierRiding
{
    /// <summary>
    /// OnSnow is set here once and reaches all the other postures in this class through copying.
    /// </summary>
    public static readonly Posture Standing = new()
    {
        OnSnow = true,
        Hips = new(0, 0.975f, -0.02f, 5),
        Back = (2, 0, 0),
        LeftFoot = At(-0.13f, 0, 0),
        RightFoot = At(0.13f, 0, 0),
        Hands = Out(0.13f, -0.36f, 0.27f).WithPole(0.12f, -1, -0.25f),
    };

    /// <summary>
    /// Slightly uneven on purpose of stance: the left foot is 0.07 ahead and the hands differ.
    /// Postures copied from it that should be even must therefore replace both feet and both hands.
    /// </summary>
    public static readonly Posture Upright = Standing with
    {
        Hips = new(0, 0.875f, -0.08f, 19, 4),
        Back = (10, 2, -1.5f),
        Gaze = (8, 0),
        LeftFoot = At(-0.13f, 0, 0.04f),
        RightFoot = At(0.13f, 0, -0.03f),
        LeftHand = Out(0.20f, -0.38f, 0.25f).WithPole(0.26f, -0.58f, -0.75f),
        RightHand = Out(0.20f, -0.42f, 0.19f).WithPole(0.2f, -0.58f, -0.78f),
    };

    /// <summary>
    /// Replaces feet, hands and back twist with even values, so it has no side and can be used
    /// unmirrored. The feet stand 0.32 apart instead of 0.26.
    /// </summary>
    public static readonly Posture Crouched = Upright with
    {
        Hips = new(0, 0.69f, -0.21f, 44),
        Back = (22, 0, 0),
        Gaze = (10, 0),
        LeftFoot = At(-0.16f, 0, 0),
        RightFoot = At(0.16f, 0, 0),
        Hands = Out(0.07f, -0.25f, 0.27f).WithPole(0.2f, -0.05f, -1),
    };

    /// <summary>Hips inside the turn, skis on edge, shoulders level over the outside ski.</summary>
    public static readonly Posture TurnRight = Upright with
    {
        Hips = new(0.30f, 0.78f, -0.08f, 20, -6, -18),
        Back = (14, -4, 8),
        Gaze = (8, 18),
        LeftFoot = At(-0.22f, 0, -0.04f, roll: -28),
        RightFoot = At(0.07f, 0, 0.07f, roll: -27),
        LeftHand = Out(0.30f, -0.30f, 0.22f).WithPole(0.4f, -0.5f, -0.8f),
        RightHand = Out(0.26f, -0.30f, 0.28f).WithPole(0.35f, -0.4f, -0.85f),
    };

    /// <summary>
    /// A deeper TurnRight built on Crouched: the hips go to 0.36 inside and down to 0.56, and the
    /// skis roll about -40 instead of about -28. The back's 14 counters the hips' roll of -28,
    /// which keeps the shoulders nearer level.
    /// </summary>
    public static readonly Posture CarveRight = Crouched with
    {
        Hips = new(0.36f, 0.56f, -0.16f, 36, -8, -28),
        Back = (22, -6, 14),
        Gaze = (8, 22),
        LeftFoot = At(-0.30f, 0, -0.05f, roll: -42),
        RightFoot = At(0.03f, 0, 0.10f, roll: -40),
        LeftHand = Out(0.27f, -0.24f, 0.30f).WithPole(0.4f, -0.2f, -0.9f),
        RightHand = Out(0.30f, -0.34f, 0.26f).WithPole(0.3f, -0.15f, -0.95f),
    };

    /// <summary>Backward, looking over the right shoulder with the left ski ahead.</summary>
    public static readonly Posture Switch = Upright with
    {
        Hips = new(0, 0.89f, -0.03f, 16, 24),
        Back = (8, 40, -6),
        Gaze = (12, 150),
        LeftFoot = At(-0.15f, 0, 0.11f),
        RightFoot = At(0.15f, 0, -0.11f),
        LeftHand = Out(0.16f, -0.42f, 0.20f).WithPole(0.75f, -0.65f, -0.1f),
        RightHand = Out(0.20f, -0.46f, 0.06f).WithPole(0.5f, -0.6f, -0.6f),
    };

    /// <summary>
    /// The feet come from Switch, with the left ski 0.22 ahead of the right.
    /// </summary>
    public static readonly Posture CrouchedSwitch = Switch with
    {
        Hips = new(0, 0.73f, -0.14f, 34, 22),
        Back = (14, 38, -8),
        Gaze = (12, 140),
        LeftHand = Out(0.14f, -0.34f, 0.24f).WithPole(0.85f, -0.45f, -0.2f),
        RightHand = Out(0.24f, -0.38f, 0.04f).WithPole(0.5f, -0.4f, -0.75f),
    };

    /// <summary>A hockey stop: the skis across the way, the body leaning back up the hill.</summary>
    public static readonly Posture Brake = TurnRight with
    {
        Yaw = 72,
        Hips = new(0.27f, 0.78f, -0.08f, 18, -20, -16),
        Back = (14, -24, 10),
        Gaze = (12, -68),
    };

    /// <summary>
    /// The edged feet and the hands come from CarveRight. The gaze of -68 nearly cancels the yaw of
    /// 72, so the skier looks along the way of travel while the skis lie across it.
    /// </summary>
    public static readonly Posture CrouchedBrake = CarveRight with
    {
        Yaw = 72,
        Hips = new(0.33f, 0.60f, -0.16f, 32, -20, -24),
        Back = (20, -22, 14),
        Gaze = (12, -68),
    };

    /// <summary>
    /// The feet are pitched by 21, the same number as the first Flex value, and raised by 0.1;
    /// change these together so that boots and bent skis still agree. The hips move forward to 0.30
    /// to put the weight over the noses.
    /// </summary>
    public static readonly Posture NoseButter = Upright with
    {
        Hips = new(0, 0.90f, 0.30f, 30),
        Back = (14, 0, 0),
        Gaze = (22, 0),
        Flex = (21, 0),
        LeftFoot = At(-0.14f, 0.1f, 0, pitch: 21),
        RightFoot = At(0.14f, 0.1f, 0, pitch: 21),
        Hands = Out(0.42f, -0.26f, 0).WithPole(0.4f, -0.25f, -0.9f),
    };

    /// <summary>
    /// The reverse of NoseButter: the feet pitch by -20, the second Flex value is 20 and the hips
    /// sit back at -0.44. Hips and back have no yaw here, so Wound starts from zero.
    /// </summary>
    public static readonly Posture TailButter = Upright with
    {
        Hips = new(0, 0.80f, -0.44f, 4),
        Back = (22, 0, 0),
        Gaze = (14, 0),
        Flex = (0, 20),
        LeftFoot = At(-0.14f, 0.1f, 0, pitch: -20),
        RightFoot = At(0.14f, 0.1f, 0, pitch: -20),
        Hands = Out(0.30f, -0.20f, 0.36f).WithPole(0.55f, -0.45f, -0.7f),
    };

    /// <summary>Sliding toward the right: feet wide, arms out, eyes on the end of the rail.</summary>
    public static readonly Posture Rail = Upright with
    {
        Hips = new(0.03f, 0.80f, -0.11f, 24, 8),
        Back = (12, 16, 0),
        Gaze = (22, 55),
        LeftFoot = At(-0.22f, 0, 0),
        RightFoot = At(0.22f, 0, 0),
        LeftHand = Out(0.40f, -0.24f, 0.16f).WithPole(0.4f, -0.45f, -0.8f),
        RightHand = Out(0.38f, -0.32f, 0.14f).WithPole(0.4f, -0.45f, -0.8f),
    };

    /// <summary>The same with the shoulders wound up against the slide.</summary>
    public static readonly Posture BlindRail = Rail with
    {
        Hips = new(0.03f, 0.78f, -0.12f, 26, -8),
        Back = (12, -24, 0),
        Gaze = (24, 45),
        LeftHand = Out(0.46f, -0.14f, -0.06f).WithPole(0.4f, -0.45f, -0.8f),
        RightHand = Out(0.16f, -0.30f, 0.34f).WithPole(0.6f, -0.45f, -0.6f),
    };

    /// <summary>
    /// Sinks lower than Crouched, 0.62 against 0.69, with the arms further out; the wider feet are
    /// inherited.
    /// </summary>
    public static readonly Posture Landing = Crouched with
    {
        Hips = new(0, 0.62f, -0.22f, 34),
        Back = (16, 0, 0),
        Hands = Out(0.30f, -0.30f, 0.26f).WithPole(0.4f, -0.3f, -0.85f),
    };

    /// <summary>
    /// Along with PolesDriven this forms the middle of the push gesture. Both leave hips and feet
    /// as in Upright, so the legs stay still while the back bends from 2 to 36 and the hands pass
    /// from 0.42 in front to -0.32 behind.
    /// </summary>
    public static readonly Posture PolesPlanted = Upright with
    {
        Back = (2, 2, 0),
        Hands = Out(0.10f, -0.16f, 0.42f).WithPole(0.1f, -1, -0.2f),
    };

    public static readonly Posture PolesDriven = Upright with
    {
        Back = (36, 0, 0),
        Hands = Out(0.12f, -0.42f, -0.32f).WithPole(0.12f, -0.55f, -0.85f),
    };

    /// <summary>A skating stride off the right ski.</summary>
    public static readonly Posture Skate = Upright with
    {
        Hips = new(-0.08f, 0.85f, -0.02f, 26, -8),
        Back = (16, -14, 0),
        LeftFoot = At(-0.13f, 0, 0.08f, yaw: -8),
        RightFoot = At(0.40f, 0.02f, -0.16f, yaw: 26, roll: 22),
        LeftHand = Out(0.16f, -0.40f, -0.28f),
        RightHand = Out(-0.02f, -0.26f, 0.38f),
    };

    /// <summary>
    /// Copies Standing for its nearly straight legs, then sets feet and hands one by one for a
    /// relaxed, uneven stance. The left foot is 0.14 ahead.
    /// </summary>
    public static readonly Posture Showcase = Standing with
    {
        Hips = new(0.04f, 0.965f, -0.02f, 4, -8, 3),
        Back = (1, 14, -5),
        Gaze = (-2, -6),
        LeftFoot = At(-0.17f, 0, 0.12f, yaw: -5),
        RightFoot = At(0.13f, 0, -0.02f, yaw: 2),
        LeftHand = Out(0.20f, -0.33f, 0.26f).WithPole(0.22f, -1, 0.25f),
        RightHand = Out(0.15f, -0.46f, 0.12f).WithPole(0.25f, -0.85f, -0.45f),
    };

    /// <summary>Puts the skis on edge and the body over them, to the right for a positive share.</summary>
    public static Posture Edged(Posture straight, float share) => straight with
    {
        Hips = straight.Hips with { X = 0.26f * share, Y = straight.Hips.Y - 0.08f * MathF.Abs(share), Roll = -15 * share },
        LeftFoot = Edged(straight.LeftFoot, share),
        RightFoot = Edged(straight.RightFoot, share),
    };

    /// <summary>Winds the upper body to the right.</summary>
    public static Posture Wound(Posture straight, float degrees) => straight with
    {
        Hips = straight.Hips with { Yaw = straight.Hips.Yaw + 0.35f * degrees },
        Back = straight.Back with { Yaw = straight.Back.Yaw + 0.65f * degrees },
        Gaze = straight.Gaze with { Yaw = straight.Gaze.Yaw + 1.4f * degrees },
    };

    /// <summary>
    /// Slides the foot away from the side the hips move to and rolls it on edge. With a share of 1,
    /// Switch's left foot goes from X = -0.15 to -0.20 and its right from 0.15 to 0.10, both rolled
    /// by -24. The foot is built anew from its place, so an earlier yaw or pitch is not carried
    /// over. A foot that is not Foot.Standing, such as a hanging one, is returned unchanged.
    /// </summary>
    private static Foot Edged(Foot foot, float share) =>
        foot is Foot.Standing { Place: var place } ? At(place.X - 0.05f * share, place.Y, place.Z, roll: -24 * share) : foot;
}
