/*
 * Holds the scooter postures for riding, braking, manuals, grinding and pushing, and the method
 * that leans any posture into a turn. Upright is the root: the others copy it, directly or through
 * another posture, and replace what differs. Static fields are initialised from top to bottom, so
 * a posture must stand below the one it copies. Leaned overwrites board roll, hip X, hip roll and
 * spin but adds to the gaze yaw, so a posture that already looks aside keeps doing so.
 */
using static Brimfrost.Assets.Foot;
using static Brimfrost.Assets.Hand;

namespace Brimfrost.Assets;

/// <summary>A scooter rider on the ground and on rails, left foot in front.</summary>
internal static class ScooterRiding
{
    /// <summary>
    /// Changes here reach all postures below that do not override the same value. OnSnow and the
    /// grip on the bar are inherited this way. The left foot stands 0.24 ahead of the right.
    /// </summary>
    public static readonly Posture Upright = new()
    {
        OnSnow = true,
        Hips = new(0, 0.97f, -0.14f, 16, 14),
        Back = (10, -14, 0),
        Gaze = (8, 0),
        Hands = OnBar,
        LeftFoot = OnDeck(0.08f, 14),
        RightFoot = OnDeck(-0.16f, 28),
    };

    public static readonly Posture Standing = Upright with { Hips = new(0, 0.99f, -0.10f, 10, 14), Back = (8, -14, 0) };

    public static readonly Posture Crouched = Upright with { Hips = new(0, 0.78f, -0.38f, 32, 14), Back = (14, -14, 0) };

    /// <summary>Backward, looking over the right shoulder.</summary>
    public static readonly Posture Switch = Upright with
    {
        Hips = new(0, 0.95f, -0.12f, 14, 28),
        Back = (10, 10, 0),
        Gaze = (10, 130),
    };

    /// <summary>
    /// Copies Switch, not Crouched, to keep the gaze of 130 over the shoulder.
    /// </summary>
    public static readonly Posture CrouchedSwitch = Switch with { Hips = new(0, 0.78f, -0.28f, 32, 26), Back = (14, 8, 0) };

    /// <summary>Weight back, the heel on the brake, the rear wheel skidding out.</summary>
    public static readonly Posture Brake = Upright with
    {
        Yaw = 28,
        Board = new(0, 0, 0, Roll: -12),
        Spin = (0, -24),
        Hips = new(0.16f, 0.84f, -0.36f, 24, 8, -8),
        Back = (16, -24, 4),
        Gaze = (10, -26),
        RightFoot = OnDeck(-0.24f, 30),
    };

    /// <summary>
    /// Only the hips drop, from 0.84 to 0.68; the skid, the board's roll and the foot on the brake
    /// come from Brake.
    /// </summary>
    public static readonly Posture CrouchedBrake = Brake with { Hips = new(0.14f, 0.68f, -0.40f, 32, 8, -8) };

    /// <summary>
    /// The board's tilt of -22 goes with hips set far back, at -0.56 against -0.14 in Upright.
    /// NoseManual has the opposite sign, 19, and hips forward at 0.10. Change tilt and hips
    /// together, or the rider no longer balances over the wheel on the ground.
    /// </summary>
    public static readonly Posture Manual = Upright with
    {
        Board = new(0, 0.1f, 0, -22),
        Hips = new(0, 0.90f, -0.56f, 16, 12),
        Back = (10, -12, 0),
    };

    public static readonly Posture NoseManual = Upright with
    {
        Board = new(0, 0.13f, 0, 19),
        Hips = new(0, 1.06f, 0.10f, 26, 10),
        Back = (14, -10, 0),
        Gaze = (28, 0),
    };

    /// <summary>A manual with the back foot hanging out for balance.</summary>
    public static readonly Posture OneFootManual = Manual with
    {
        LeftFoot = OnDeck(-0.10f, 8),
        RightFoot = Hang(lift: 10, knee: 46, spread: 26),
        Hips = new(0.02f, 0.94f, -0.52f, 18, 6),
    };

    /// <summary>
    /// Gaze and spin point to the same side. ScooterMoves reverses both for the unnatty rails, so a
    /// change here needs a look there too.
    /// </summary>
    public static readonly Posture Grind = Upright with
    {
        Hips = new(0, 0.85f, -0.24f, 26, 20),
        Back = (14, -8, 0),
        Gaze = (24, 35),
        Spin = (0, 16),
    };

    /// <summary>
    /// The right foot is placed with At instead of OnDeck because it leaves the deck and steps down
    /// 0.18 to the side. Through the three push postures it travels back from 0.20 to -0.36 and
    /// then -0.88, rising to 0.34 in the last.
    /// </summary>
    public static readonly Posture PushReach = Upright with
    {
        Hips = new(0.03f, 0.90f, -0.10f, 20),
        Back = (10, 0, 0),
        LeftFoot = OnDeck(0.04f, 4),
        RightFoot = At(0.18f, 0.05f, 0.20f, -10),
    };

    public static readonly Posture PushDrive = PushReach with
    {
        Hips = new(0.03f, 0.84f, -0.14f, 32, 6),
        Back = (12, -6, 0),
        RightFoot = At(0.17f, 0.05f, -0.36f, 22),
    };

    public static readonly Posture PushKick = PushReach with
    {
        Hips = new(0.02f, 0.92f, -0.12f, 38, 8),
        Back = (8, -8, 0),
        RightFoot = At(0.15f, 0.34f, -0.88f, 72),
    };

    /// <summary>
    /// Just the right hand is replaced, so the left keeps the bar while the right foot stands on
    /// the ground at height 0.
    /// </summary>
    public static readonly Posture Showcase = Standing with
    {
        Board = new(0, 0, 0, Roll: -5),
        Spin = (0, 14),
        Hips = new(0.17f, 0.945f, -0.13f, 4, 8),
        Back = (6, -4, 0),
        Gaze = (-2, 10),
        LeftFoot = OnDeck(0.04f, 4),
        RightFoot = At(0.28f, 0, -0.10f, yaw: 20),
        RightHand = Out(0.10f, -0.53f, 0.04f),
    };

    /// <summary>Leans rider and scooter into a turn, to the right for a positive angle.</summary>
    public static Posture Leaned(Posture straight, float degrees) => straight with
    {
        Board = straight.Board with { Roll = -degrees },
        Hips = straight.Hips with
        {
            X = straight.Hips.Y * MathF.Sin(degrees * Maths.DegToRad),
            Y = straight.Hips.Y * MathF.Cos(degrees * Maths.DegToRad) - 0.03f,
            Roll = -0.85f * degrees,
        },
        Spin = (0, 0.5f * degrees),
        Gaze = straight.Gaze with { Yaw = straight.Gaze.Yaw + degrees },
    };
}
