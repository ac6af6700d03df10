/*
 * Defines the postures for riding, braking, pressing, rails, landing and showing off as a tree of
 * copies that starts at Standing. A value changed in a base reaches every descendant that does not
 * replace it; OnSnow, for one, is set in Standing alone and inherited by all the others. Fields
 * are initialised in the order written, so a base must stay above its copies, or it would be null
 * when they are made.
 */
using static Brimfrost.Assets.Hand;

namespace Brimfrost.Assets;

/// <summary>A snowboarder on snow and on rails, travelling toward the right hand. Riding switch is the mirror image.</summary>
internal static class SnowboardRiding
{
    /// <summary>
    /// The board and hands are left at their defaults, so the board lies flat where it rests and
    /// the arms hang down.
    /// </summary>
    public static readonly Posture Standing = new()
    {
        OnSnow = true,
        Hips = new(0, 0.945f, -0.06f, 4, 6),
        Back = (3, 10, 0),
        Gaze = (2, 45),
    };

    public static readonly Posture Upright = Standing with
    {
        Hips = new(0.02f, 0.85f, -0.10f, 14, 12),
        Back = (9, 16, -2),
        Gaze = (10, 82),
        LeftHand = Out(0.20f, -0.46f, 0.10f),
        RightHand = Out(0.27f, -0.42f, 0.06f),
    };

    /// <summary>
    /// The hips sink 21 cm below Upright and move back as the trunk folds: 32 + 18 = 50 degrees of
    /// pitch at the chest instead of 14 + 9 = 23.
    /// </summary>
    public static readonly Posture Crouched = Upright with
    {
        Hips = new(0.02f, 0.64f, -0.20f, 32, 10),
        Back = (18, 16, -4),
        Gaze = (8, 80),
        LeftHand = Out(0.16f, -0.42f, 0.14f),
        RightHand = Out(0.26f, -0.36f, 0.14f),
    };

    /// <summary>Knees driven toward the snow, back tall.</summary>
    public static readonly Posture ToeTurn = Upright with
    {
        Board = new(0, 0, 0, 26),
        Hips = new(0.03f, 0.76f, 0.25f, 22, 6),
        Back = (6, 8, -3),
        Gaze = (8, 62),
        LeftHand = Out(0.32f, -0.36f, 0.06f),
        RightHand = Out(0.33f, -0.34f, 0.16f),
    };

    /// <summary>Sitting into the turn, hands over the board.</summary>
    public static readonly Posture HeelTurn = Upright with
    {
        Board = new(0, 0, 0, -26),
        Hips = new(0.03f, 0.73f, -0.42f, 2, 18),
        Back = (14, 22, 0),
        Gaze = (8, 102),
        LeftHand = Out(0.10f, -0.30f, 0.38f),
        RightHand = Out(0.38f, -0.26f, 0.18f),
    };

    /// <summary>
    /// A positive pitch lowers the toe edge, at +z. The hips move the same way, to 0.32, so that
    /// the body leans into the turn.
    /// </summary>
    public static readonly Posture ToeCarve = ToeTurn with
    {
        Board = new(0, 0, 0, 44),
        Hips = new(0.03f, 0.54f, 0.32f, 42, 6),
        Back = (12, 10, -4),
        Gaze = (6, 62),
        LeftHand = Out(0.22f, -0.48f, 0.16f),
        RightHand = Out(0.40f, -0.26f, 0.14f),
    };

    /// <summary>
    /// The gaze is not replaced, so it stays at HeelTurn's 102 degrees, a little past the nose.
    /// </summary>
    public static readonly Posture HeelCarve = HeelTurn with
    {
        Board = new(0, 0, 0, -42),
        Hips = new(0.03f, 0.48f, -0.52f, 6, 18),
        Back = (24, 22, -2),
        LeftHand = Out(0.04f, -0.22f, 0.46f),
        RightHand = Out(0.42f, -0.26f, 0.10f),
    };

    /// <summary>Skidding on the heel edge with the board across the way.</summary>
    public static readonly Posture Brake = HeelTurn with
    {
        Yaw = 72,
        Hips = new(0, 0.73f, -0.40f, 6, 4),
        Back = (16, 8, 0),
        Gaze = (14, 16),
        Hands = Out(0.28f, -0.26f, 0.32f),
    };

    /// <summary>
    /// Yaw and gaze come from Brake and belong together: 72 + 16 = 88, so the eyes stay on the way
    /// of travel although the board lies across it. Changing one calls for changing the other.
    /// </summary>
    public static readonly Posture CrouchedBrake = Brake with
    {
        Board = new(0, 0, 0, -36),
        Hips = new(0, 0.53f, -0.48f, 14, 4),
        Back = (26, 8, 0),
        Hands = Out(0.22f, -0.18f, 0.42f),
    };

    /// <summary>
    /// The roll lifts the nose by 17 degrees and tips the tail down by as much; bending the tail up
    /// by 17 lays its end flat on the snow again. Keep the two equal, as WoundTailPress does with
    /// 21. The hips shift to -0.33 to put the weight over the tail.
    /// </summary>
    public static readonly Posture TailPress = Upright with
    {
        Board = new(0, 0.1f, 0, Roll: 17),
        Flex = (0, 17),
        Hips = new(-0.33f, 0.78f, -0.10f, 14, 10, 8),
        Back = (10, 14, -2),
        LeftHand = Out(0.40f, -0.30f, 0.06f),
        RightHand = Out(0.46f, -0.14f, 0.12f),
    };

    /// <summary>
    /// The same balance at the other end: roll and hip shift change sign, and the bend moves from
    /// the tail to the nose.
    /// </summary>
    public static readonly Posture NosePress = Upright with
    {
        Board = new(0, 0.1f, 0, Roll: -17),
        Flex = (17, 0),
        Hips = new(0.33f, 0.78f, -0.10f, 16, 12, -8),
        Back = (12, 16, 0),
        Gaze = (24, 80),
        LeftHand = Out(0.48f, -0.04f, 0.02f),
        RightHand = Out(0.30f, -0.38f, 0.16f),
    };

    /// <summary>A tail press wound up for a spin.</summary>
    public static readonly Posture WoundTailPress = TailPress with
    {
        Board = new(0, 0.1f, 0, Roll: 21),
        Flex = (0, 21),
        Hips = new(-0.36f, 0.74f, -0.12f, 18, 14, 8),
        Back = (12, 28, 0),
        Hands = Out(0.50f, -0.12f, 0.06f),
    };

    /// <summary>
    /// Opens the chest to 12 + 34 = 46 degrees instead of 28, while board, flex and hips stay those
    /// of NosePress.
    /// </summary>
    public static readonly Posture OpenNosePress = NosePress with
    {
        Back = (8, 34, 2),
        LeftHand = Out(0.28f, -0.18f, 0.36f),
        RightHand = Out(0.48f, -0.22f, -0.06f),
    };

    public static readonly Posture Rail = Upright with
    {
        Hips = new(0, 0.75f, -0.14f, 22, 6),
        Back = (10, 8, 0),
        Gaze = (24, 45),
        LeftHand = Out(0.44f, -0.20f, 0.12f),
        RightHand = Out(0.44f, -0.26f, 0.12f),
    };

    /// <summary>
    /// Hips 8 cm lower than in Crouched, and centred between the feet, take up the impact; the back
    /// and gaze are inherited.
    /// </summary>
    public static readonly Posture Landing = Crouched with
    {
        Hips = new(0, 0.56f, -0.22f, 32, 8),
        Hands = Out(0.34f, -0.32f, 0.16f),
    };

    /// <summary>The board stays straight; only the knees and arms are ready for a turn.</summary>
    public static readonly Posture Ready = Upright with
    {
        Hips = new(0.02f, 0.80f, -0.12f, 18, 12),
        Hands = Out(0.32f, -0.36f, 0.12f),
    };

    public static readonly Posture Showcase = Standing with
    {
        Yaw = 65,
        Hips = new(-0.05f, 0.93f, -0.05f, 3, 8, -3),
        Back = (2, 8, 5),
        Gaze = (-2, 24),
        LeftHand = Out(0.10f, -0.52f, 0.06f),
        RightHand = Out(0.12f, -0.53f, 0.05f),
    };

    /// <summary>
    /// The right hand is raised 0.26 m above the shoulder, while the left hand, hips and bent tail
    /// stay those of TailPress.
    /// </summary>
    public static readonly Posture ShowcasePress = TailPress with
    {
        Yaw = 65,
        Gaze = (4, 35),
        RightHand = Out(0.34f, 0.26f, 0.18f),
    };
}
