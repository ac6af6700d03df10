/*
 * Holds the postures of a scooter rider in the air as changes to one base. Floating lifts
 * ScooterRiding.Upright off the snow, and the others copy Floating and replace what differs, so a
 * change to Floating reaches the members that a trick leaves alone. Static fields are set in the
 * order in which they are written, so Floating has to stay above the rest. A member is replaced
 * whole: DonkeyKick's Board names no tilt and doesn't keep Floating's -5. Tailwhip is a method
 * because its deck angle varies, and it makes a new posture at each call.
 */
using static Brimfrost.Assets.Foot;
using static Brimfrost.Assets.Hand;

namespace Brimfrost.Assets;

/// <summary>A scooter rider in the air.</summary>
internal static class ScooterAir
{
    /// <summary>
    /// The hips are turned by 14 and the back by -14, so the chest faces ahead over hips that stand
    /// askew. Backflip, Frontflip, TuckNoHander and NoFootCan keep the same balance with other
    /// numbers, so change both together.
    /// </summary>
    public static readonly Posture Floating = ScooterRiding.Upright with
    {
        OnSnow = false,
        Board = new(0, 0.12f, 0, -5),
        Hips = new(0, 0.92f, -0.26f, 24, 14),
        Back = (12, -14, 0),
        Gaze = (16, 0),
    };

    /// <summary>
    /// The hips keep Floating's turn of 14, so a back of 14 brings the chest to 28, the same as the
    /// bar's turn in Spin.
    /// </summary>
    public static readonly Posture SpinRight = Floating with { Spin = (0, 28), Back = (12, 14, -4), Gaze = (16, 85) };

    /// <summary>
    /// The back isn't simply SpinRight's with its sign changed: from hips at 14 it takes -42 to
    /// bring the chest to -28.
    /// </summary>
    public static readonly Posture SpinLeft = Floating with { Spin = (0, -28), Back = (12, -42, 4), Gaze = (16, -85) };

    /// <summary>
    /// Negative tilts raise the front, here the board by 24 and the gaze by 60. Frontflip tips both
    /// the other way.
    /// </summary>
    public static readonly Posture Backflip = Floating with
    {
        Board = new(0, 0.24f, 0.14f, -24),
        Hips = new(0, 0.90f, -0.30f, -2, 12),
        Back = (-8, -12, 0),
        Gaze = (-60, 0),
    };

    public static readonly Posture Frontflip = Floating with
    {
        Board = new(0, 0.18f, -0.08f, 16),
        Hips = new(0, 0.94f, -0.28f, 34, 12),
        Back = (20, -12, 0),
        Gaze = (65, 0),
    };

    /// <summary>
    /// Hands sets both hands at once. Neither is Steering any more, so PoseLibrary.LetsGo counts
    /// the pose as detached.
    /// </summary>
    public static readonly Posture TuckNoHander = Floating with
    {
        Board = new(0, 0.30f, 0.16f, -22),
        Hips = new(0, 0.92f, -0.22f, 10, 6),
        Back = (6, -6, 0),
        Gaze = (0, 0),
        Hands = Out(0.52f, 0.20f, -0.06f),
    };

    /// <summary>
    /// One hand off the bar is enough for PoseLibrary.LetsGo. The left hand stays as Upright has
    /// it.
    /// </summary>
    public static readonly Posture OneHander = Floating with
    {
        Spin = (0, 24),
        Back = (4, 16, 10),
        Gaze = (5, 25),
        RightHand = Out(0.26f, 0.48f, -0.06f),
    };

    /// <summary>The scooter laid flat out to the side.</summary>
    public static readonly Posture Tabletop = Floating with
    {
        Board = new(0.66f, 0.62f, 0.10f, 0, 0, 66),
        Spin = (0, -16),
        Hips = new(0.04f, 1.0f, -0.30f, 20, 12, 40),
        Back = (6, -8, -14),
    };

    /// <summary>
    /// Hips tilted by 80 lay the body almost flat, and a lift near 0 keeps the legs in line behind
    /// it.
    /// </summary>
    public static readonly Posture Superman = Floating with
    {
        Board = new(0, 0.28f, 0.46f, 6),
        Hips = new(0, 1.06f, -0.24f, 80),
        Back = (-8, 0, 0),
        Gaze = (10, 0),
        Feet = Hang(lift: -4, knee: 12, spread: 5),
    };

    /// <summary>
    /// A positive spread takes a leg outward on its own side. That is why NoFootCan gives the left
    /// leg -20 and the right 26 to send both the same way, and why CanCan's -36 carries the right
    /// leg across the deck.
    /// </summary>
    public static readonly Posture NoFooter = Floating with
    {
        Hips = new(0, 0.96f, -0.20f, 18),
        Back = (12, 0, 0),
        Feet = Hang(lift: 36, knee: 14, spread: 42),
    };

    /// <summary>
    /// Only the right foot is replaced, so the left one stays where Upright puts it.
    /// </summary>
    public static readonly Posture OneFooter = Floating with { RightFoot = Hang(lift: 46, knee: 10, spread: 50) };

    /// <summary>A leg kicked across over the deck.</summary>
    public static readonly Posture CanCan = Floating with
    {
        Hips = new(-0.04f, 0.94f, -0.34f, 14, -26),
        Back = (20, 24, 0),
        LeftFoot = OnDeck(-0.12f, -10),
        RightFoot = Hang(lift: 76, knee: 12, spread: -36),
    };

    /// <summary>A leg swung round behind.</summary>
    public static readonly Posture NacNac = Floating with
    {
        Hips = new(0.04f, 0.98f, -0.20f, 44, 34),
        Back = (4, -28, 0),
        RightFoot = Hang(lift: -16, knee: 16, spread: -10),
    };

    /// <summary>The deck kicked out in front and the bar turned down against it.</summary>
    public static readonly Posture Turndown = Floating with
    {
        Board = new(0.14f, 0.26f, 0.42f, -34, 22),
        Spin = (0, -64),
        Hips = new(0, 0.98f, -0.28f, 8, 18),
        Back = (16, -38, 0),
    };

    /// <summary>The whole scooter swung out sideways.</summary>
    public static readonly Posture Whip = Floating with
    {
        Board = new(0.26f, 0.26f, 0.08f, 0, -52, 14),
        Spin = (0, 46),
        Hips = new(0.20f, 0.96f, -0.20f, 22, -30, 10),
        Back = (14, 22, 0),
    };

    /// <summary>Both legs out to one side.</summary>
    public static readonly Posture NoFootCan = Floating with
    {
        Hips = new(0.10f, 1.0f, -0.22f, 16, 20, 34),
        Back = (16, -20, -22),
        LeftFoot = Hang(lift: 46, knee: 16, spread: -20),
        RightFoot = Hang(lift: 44, knee: 12, spread: 26),
    };

    /// <summary>Legs split fore and aft.</summary>
    public static readonly Posture Airwalk = Floating with
    {
        Hips = new(0, 1.0f, -0.22f, 20),
        Back = (12, 0, 0),
        LeftFoot = Hang(lift: 82, knee: 14, spread: 20),
        RightFoot = Hang(lift: -22, knee: 24, spread: 8),
    };

    /// <summary>Knees to the chest, the scooter hanging from the hands.</summary>
    public static readonly Posture Cannonball = Floating with
    {
        Board = new(0, 0.06f, 0.14f, -6),
        Hips = new(0, 1.0f, -0.28f, 24),
        Back = (22, 0, 0),
        Feet = Hang(lift: 112, knee: 130, spread: 14),
    };

    /// <summary>Both heels kicked up behind.</summary>
    public static readonly Posture DonkeyKick = Floating with
    {
        Board = new(0, 0.14f, 0.14f),
        Hips = new(0, 1.06f, -0.16f, 46),
        Back = (-4, 0, 0),
        Feet = Hang(lift: 4, knee: 104, spread: 8),
    };

    /// <summary>The front wheel pushed down and away.</summary>
    public static readonly Posture Nosedive = Floating with
    {
        Board = new(0, 0.36f, -0.18f, 40),
        Spin = (0, 30),
        Hips = new(0, 1.04f, -0.14f, 42, 14),
        Back = (16, -6, 0),
        Gaze = (40, 0),
    };

    /// <summary>The deck on its way round the bar, under tucked feet.</summary>
    public static Posture Tailwhip(float degrees) => Floating with
    {
        Spin = (degrees, 0),
        Board = new(0, 0.10f, 0.06f),
        Hips = new(0, 1.04f, -0.24f, 28),
        Back = (14, 0, 0),
        Gaze = (34, 0),
        LeftFoot = Hang(lift: 84, knee: 104, spread: 10),
        RightFoot = Hang(lift: 66, knee: 100, spread: 14),
    };
}
