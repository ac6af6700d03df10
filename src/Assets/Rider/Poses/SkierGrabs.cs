using static Brimfrost.Assets.Foot;
using static Brimfrost.Assets.Hand;
using static Brimfrost.Assets.SkierAir;

namespace Brimfrost.Assets;

/// <summary>A skier's right-handed grabs; the left-handed are their mirror images.</summary>
internal static class SkierGrabs
{
    private const int Left = -1;
    private const int Right = 1;

    /// <summary>Both hands on the noses, the skis upright in front.</summary>
    public static readonly Posture Truckdriver = Floating with
    {
        Hips = new(0, 0.84f, -0.20f, -8),
        Back = (38, 0, 0),
        Gaze = (15, 0),
        Feet = Hang(lift: 104, knee: 66, spread: 9),
        LeftHand = SkiEdge(Left, 0.50f, Left),
        RightHand = SkiEdge(Right, 0.50f, Right),
    };

    /// <summary>The other ski, ahead of its binding, skis crossed.</summary>
    public static readonly Posture Mute = Floating with
    {
        Hips = new(0, 0.88f, -0.12f, 14),
        Back = (26, -18, -4),
        Gaze = (25, -10),
        LeftFoot = Hang(lift: 112, knee: 100, spread: 6, twist: 14, toeOut: -38),
        RightFoot = Hang(lift: 88, knee: 104, spread: 4, toeOut: -30),
        RightHand = SkiEdge(Left, 0.30f, Left),
        LeftHand = Out(0.46f, 0.06f, -0.16f),
    };

    /// <summary>A mute with the free leg kicked out straight.</summary>
    public static readonly Posture BonedMute = Mute with
    {
        RightFoot = Hang(lift: 36, knee: 14, spread: 26, toeOut: -10),
        LeftHand = Out(0.26f, 0.44f, -0.08f).WithPole(0.7f, 0.1f, -0.7f),
    };

    /// <summary>A mute pulled back until the crossed skis stand upright behind an arched body.</summary>
    public static readonly Posture TweakedMute = Mute with
    {
        Hips = new(0, 0.92f, -0.02f, 16, 26),
        Back = (4, -52, -22),
        Gaze = (15, -25),
        LeftFoot = Hang(lift: 62, knee: 132, spread: 10, twist: 52, toeOut: -34),
        RightFoot = Hang(lift: 44, knee: 112, spread: 8, twist: -14, toeOut: -34),
        RightHand = SkiEdge(Left, 0.28f, Right),
        LeftHand = Out(0.34f, 0.36f, -0.22f).WithPole(0.7f, 0, -0.7f),
    };

    /// <summary>The outside edge under the boot, knees up.</summary>
    public static readonly Posture Safety = Floating with
    {
        Hips = new(0, 0.88f, -0.10f, 14),
        Back = (22, 6, -14),
        Gaze = (22, 10),
        Feet = Hang(lift: 108, knee: 128),
        RightFoot = Hang(lift: 110, knee: 132, twist: -14),
        RightHand = SkiEdge(Right, 0, Right),
        LeftHand = Out(0.46f, -0.02f, 0.12f),
    };

    public static readonly Posture BonedSafety = Safety with
    {
        LeftFoot = Hang(lift: 76, knee: 12, spread: 14),
        LeftHand = Out(0.42f, 0.22f, -0.24f),
    };

    /// <summary>A safety with both skis pushed out to the side, bases showing.</summary>
    public static readonly Posture TweakedSafety = Safety with
    {
        Hips = new(-0.08f, 0.90f, -0.06f, 8, -24, 24),
        Back = (16, 34, -40),
        Gaze = (20, 20),
        LeftFoot = Hang(lift: 88, knee: 116, spread: -8, twist: 32),
        RightFoot = Hang(lift: 92, knee: 122, twist: -36),
        LeftHand = Out(0.26f, 0.46f, 0.02f).WithPole(0.7f, 0, -0.7f),
    };

    /// <summary>Behind the near leg to the inside edge of the other ski.</summary>
    public static readonly Posture Japan = Floating with
    {
        Hips = new(0, 0.90f, -0.04f, 6),
        Back = (8, 22, -22),
        Gaze = (20, 20),
        LeftFoot = Hang(lift: 42, knee: 132, spread: 4, twist: 48),
        RightFoot = Hang(lift: 84, knee: 72, spread: 2),
        RightHand = SkiEdge(Left, 0, Right),
        LeftHand = Out(0.44f, 0.10f, 0.18f),
    };

    public static readonly Posture BonedJapan = Japan with
    {
        RightFoot = Hang(lift: 88, knee: 8),
        LeftHand = Out(0.16f, 0.10f, 0.50f).WithPole(0.8f, -0.5f, -0.2f),
    };

    public static readonly Posture TweakedJapan = Japan with
    {
        Hips = new(0, 0.92f, 0.02f, 6, -10, 12),
        Back = (2, 34, -34),
        Gaze = (0, 35),
        LeftFoot = Hang(lift: 28, knee: 126, spread: -2, twist: 50),
        RightFoot = Hang(lift: 66, knee: 10, spread: 32),
        LeftHand = Out(0.20f, 0.50f, 0.04f).WithPole(0.7f, 0.1f, -0.7f),
    };

    /// <summary>The tail of the near ski, skis crossed behind.</summary>
    public static readonly Posture Tail = Floating with
    {
        Hips = new(0, 0.90f, 0, 10),
        Back = (4, 36, -14),
        Gaze = (24, 65),
        LeftFoot = Hang(lift: 52, knee: 100, spread: 2, toeOut: -26),
        RightFoot = Hang(lift: 58, knee: 122, twist: -12, toeOut: -26),
        RightHand = SkiEdge(Right, -0.56f, Right),
        LeftHand = Out(0.34f, -0.04f, 0.34f),
    };

    public static readonly Posture BonedTail = Tail with
    {
        LeftFoot = Hang(lift: 66, knee: 12, spread: 12),
        LeftHand = Out(0.50f, 0.16f, 0.12f),
    };

    /// <summary>The very end of the ski, pulled out wide.</summary>
    public static readonly Posture TweakedTail = Tail with
    {
        Hips = new(0, 0.92f, 0.04f, 18, -22, 8),
        Back = (-14, 58, -16),
        Gaze = (15, 80),
        LeftFoot = Hang(lift: 44, knee: 106, spread: 4, twist: 10, toeOut: -40),
        RightFoot = Hang(lift: 36, knee: 112, spread: 10, twist: -16, toeOut: -36),
        RightHand = SkiEdge(Right, -0.72f, Right),
        LeftHand = Out(0.30f, 0.42f, 0.14f).WithPole(0.8f, 0, -0.5f),
    };

    /// <summary>One leg straight with its nose in the hand, the other drawn back by the boot.</summary>
    public static readonly Posture BowAndArrow = Floating with
    {
        Hips = new(0, 0.86f, -0.16f, 2, -14),
        Back = (30, -22, 8),
        Gaze = (10, 0),
        RightFoot = Hang(lift: 96, knee: 26, spread: 14),
        LeftFoot = Hang(lift: 88, knee: 136, spread: 8, twist: -16),
        RightHand = SkiEdge(Right, 0.58f, Right).WithPole(0.7f, -0.5f, -0.5f),
        LeftHand = SkiEdge(Left, 0, Left),
    };
}
