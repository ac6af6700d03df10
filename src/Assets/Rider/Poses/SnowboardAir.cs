/*
 * Describes a snowboarder in flight as immutable postures, most of them a copy of a base with some
 * values replaced. Static fields are initialised from top to bottom, so Floating has to stay above
 * the fields that copy it; below them it would still be null and the copying would throw. Tucked
 * is a property that builds a new posture at each read, so its place does not matter, and the grab
 * classes start from it too.
 */
using static Brimfrost.Assets.Hand;

namespace Brimfrost.Assets;

/// <summary>A snowboarder in the air, holding nothing.</summary>
internal static class SnowboardAir
{
    public static readonly Posture Floating = new()
    {
        Board = new(0, 0.13f, 0),
        Hips = new(0, 0.86f, -0.13f, 18, 8),
        Back = (12, 12, 0),
        Gaze = (20, 72),
        LeftHand = Out(0.38f, -0.28f, 0.10f),
        RightHand = Out(0.40f, -0.26f, 0.08f),
    };

    /// <summary>
    /// The chest leads the turn: 18 degrees at the hips and 36 in the back make about 54 to the
    /// right, and the gaze of 125 goes past the nose, which lies at 90. The negative outward value
    /// brings the left hand across the body.
    /// </summary>
    public static readonly Posture SpinRight = Floating with
    {
        Board = new(0, 0.17f, 0),
        Hips = new(0, 0.86f, -0.11f, 14, 18),
        Back = (10, 36, 0),
        Gaze = (18, 125),
        LeftHand = Out(-0.06f, -0.24f, 0.32f),
        RightHand = Out(0.36f, -0.30f, -0.16f),
    };

    /// <summary>
    /// The roll lifts the nose. The mirror image also serves airborneFront, so a change here shows
    /// there too, except in the gaze.
    /// </summary>
    public static readonly Posture TowardTail = Floating with
    {
        Board = new(0.08f, 0.22f, 0, Roll: 12),
        Hips = new(-0.04f, 0.86f, -0.12f, 16, 4, 12),
        Back = (10, 0, 20),
        Gaze = (-20, 20),
        LeftHand = Out(0.20f, -0.46f, 0.08f),
        RightHand = Out(0.14f, 0.42f, 0.14f),
    };

    public static readonly Posture TowardToes = Floating with
    {
        Board = new(0, 0.30f, 0),
        Hips = new(0, 0.86f, -0.20f, 34),
        Back = (28, 0, 0),
        Gaze = (65, 20),
        Hands = Out(0.12f, -0.42f, 0.02f),
    };

    public static readonly Posture TowardHeels = Floating with
    {
        Board = new(0, 0.24f, -0.26f, 38),
        Hips = new(0, 0.92f, 0.04f, -4),
        Back = (-18, 6, 0),
        Gaze = (-55, 20),
        Hands = Out(0.46f, 0.08f, -0.06f),
    };

    /// <summary>
    /// Yaw turns the whole rider, and the hips and back undo it: 72 - 22 - 50 = 0, so the board
    /// swings while the chest stays square.
    /// </summary>
    public static readonly Posture FrontShifty = Floating with
    {
        Yaw = 72,
        Board = new(0, 0.18f, 0.06f, -10),
        Hips = new(0, 0.86f, -0.12f, 12, -22),
        Back = (10, -50, 0),
        Gaze = (18, 0),
        LeftHand = Out(0.48f, -0.08f, -0.10f),
        RightHand = Out(0.26f, -0.20f, 0.34f),
    };

    /// <summary>
    /// The gaze counts from the turned rider: -66 + 150 = 84, still close to the way of travel at
    /// 90.
    /// </summary>
    public static readonly Posture BackShifty = Floating with
    {
        Yaw = -66,
        Board = new(0, 0.20f, -0.08f, 16),
        Hips = new(0, 0.87f, -0.06f, 14, 26),
        Back = (8, 52, 0),
        Gaze = (18, 150),
        RightHand = Out(0.48f, -0.08f, -0.10f),
        LeftHand = Out(0.26f, -0.20f, 0.34f),
    };

    /// <summary>Laid back over the heel edge, the back hand trailing on the snow.</summary>
    public static readonly Posture Layback = Tucked with
    {
        OnSnow = true,
        Board = new(0, 0, 0, -38),
        Hips = new(-0.20f, 0.36f, -0.46f, -26, -6, 12),
        Back = (4, -18, 16),
        Gaze = (5, 60),
        LeftHand = Out(0.14f, -0.50f, -0.16f),
        RightHand = Out(0.24f, 0.26f, 0.40f),
    };

    /// <summary>The back foot out of its binding and kicked away.</summary>
    public static readonly Posture OneFooter = Tucked with
    {
        OnSnow = true,
        Board = new(0, 0.22f, 0),
        Hips = new(0.16f, 0.90f, -0.10f, 20, 8, -14),
        Back = (10, 10, -4),
        LeftFoot = Foot.Hang(lift: 26, knee: 12, spread: 56),
        LeftHand = Out(0.40f, 0.30f, 0.08f),
        RightHand = Out(0.48f, -0.12f, 0.10f),
    };

    /// <summary>Knees up and arms out: where every grab starts from.</summary>
    public static Posture Tucked => new()
    {
        Board = new(0, 0.40f, 0.02f),
        Hips = new(0, 0.88f, -0.18f, 26, 4),
        Back = (20, 10, 0),
        Gaze = (24, 65),
        LeftHand = Out(0.44f, 0.16f, -0.08f),
        RightHand = Out(0.44f, 0.16f, -0.08f),
    };
}
