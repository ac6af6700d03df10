using static Brimfrost.Assets.Hand;
using static Brimfrost.Assets.SnowboardAir;

namespace Brimfrost.Assets;

/// <summary>
/// Grabs between the feet; the right hand is the front hand. Those that also work on snow keep the board on it.
/// </summary>
internal static class SnowboardEdgeGrabs
{
    public static readonly Posture Indy = Tucked with { OnSnow = true, LeftHand = ToeEdge(-0.03f), Back = (22, 14, 12) };

    public static readonly Posture IndyNosebone = Indy with
    {
        Board = new(0.28f, 0.40f, 0.04f, 0, 0, -16),
        Hips = new(-0.06f, 0.88f, -0.18f, 22, 18, -4),
        Flex = (14, 0),
        LeftHand = ToeEdge(-0.10f),
        RightHand = Out(0.30f, 0.42f, -0.14f),
    };

    public static readonly Posture IndyTailbone = Indy with
    {
        Board = new(-0.28f, 0.40f, 0.04f, 0, 0, 16),
        Hips = new(0.06f, 0.88f, -0.18f, 22, -8, 4),
        Flex = (0, 14),
        LeftHand = ToeEdge(0.06f),
        RightHand = Out(0.52f, 0.02f, 0.10f),
    };

    public static readonly Posture Mute = Tucked with
    {
        Board = new(0, 0.42f, 0, 8),
        Back = (22, -14, -12),
        RightHand = ToeEdge(0.04f),
        LeftHand = Out(0.46f, 0.20f, -0.14f),
    };

    /// <summary>A mute pulled up behind, knees down and back arched.</summary>
    public static readonly Posture Japan = Mute with
    {
        Board = new(-0.04f, 0.66f, -0.30f, 72, 14, 12),
        Hips = new(0, 0.90f, 0.04f, 34, -6),
        Back = (8, -30, -24),
        Gaze = (10, 55),
        RightHand = ToeEdge(0.14f),
        LeftHand = Out(0.26f, 0.46f, -0.12f),
    };

    public static readonly Posture Slob = Mute with
    {
        OnSnow = true,
        Board = new(-0.22f, 0.42f, 0.02f, 0, 0, 24),
        Flex = (0, 22),
        Hips = new(-0.02f, 0.88f, -0.18f, 22, 8),
        RightHand = ToeEdge(0.48f),
        LeftHand = Out(0.50f, 0.06f, -0.14f),
    };

    public static readonly Posture Melon = Tucked with
    {
        OnSnow = true,
        Board = new(0, 0.42f, 0.04f, 12),
        Hips = new(0, 0.88f, 0.02f, 16, 10),
        Back = (12, 24, -24),
        RightHand = HeelEdge(0.06f),
        LeftHand = Out(0.42f, 0.20f, 0.14f),
    };

    public static readonly Posture MelonNosebone = Melon with
    {
        Board = new(0.28f, 0.42f, 0.06f, 10, 0, -16),
        Flex = (14, 0),
        Hips = new(-0.04f, 0.88f, 0, 12, 22, -6),
        RightHand = HeelEdge(0),
        LeftHand = Out(0.22f, 0.48f, 0.06f),
    };

    /// <summary>The heel edge pulled up behind, base to the sky.</summary>
    public static readonly Posture Method = Tucked with
    {
        Board = new(0, 0.74f, -0.42f, 96),
        Hips = new(0, 0.88f, 0.06f, 20, 6),
        Back = (-20, 30, -16),
        Gaze = (0, 70),
        RightHand = HeelEdge(0.12f),
        LeftHand = Out(0.24f, 0.48f, 0.10f),
    };

    /// <summary>A method with the board kicked round across the way and the back leg straight.</summary>
    public static readonly Posture TweakedMethod = Method with
    {
        Yaw = -52,
        Board = new(-0.22f, 0.82f, -0.46f, 100, 18, -8),
        Hips = new(0, 0.88f, 0.06f, 26, 16),
        Back = (-24, 44, -14),
        Gaze = (0, 120),
        RightHand = HeelEdge(0.42f),
        LeftHand = Out(0.36f, 0.42f, 0.10f),
    };

    public static readonly Posture Stalefish = Tucked with
    {
        Board = new(0, 0.46f, -0.04f, 26),
        Hips = new(0, 0.88f, 0.04f, 14, -6),
        Back = (8, -22, 26),
        LeftHand = HeelEdge(-0.06f),
        RightHand = Out(0.40f, 0.28f, 0.14f),
    };

    public static readonly Posture TweakedStalefish = Stalefish with
    {
        Yaw = 30,
        Board = new(-0.26f, 0.56f, -0.18f, 56, -12, 14),
        Hips = new(0.04f, 0.90f, 0.06f, 12, -14),
        Back = (-6, -30, 28),
        Gaze = (10, 40),
        LeftHand = HeelEdge(0),
        RightHand = Out(0.16f, 0.52f, 0.06f),
    };

    /// <summary>The back hand between the legs to the heel edge.</summary>
    public static readonly Posture RoastBeef = Tucked with
    {
        OnSnow = true,
        Board = new(0, 0.36f, 0.14f, -14),
        Hips = new(0, 0.88f, -0.24f, 34, 8),
        Back = (26, 30, 8),
        LeftHand = HeelEdge(-0.02f),
        RightHand = Out(0.30f, 0.34f, -0.28f),
    };

    /// <summary>The front hand between the legs to the heel edge, front leg straight.</summary>
    public static readonly Posture ChickenSalad = RoastBeef with
    {
        Board = new(0.18f, 0.36f, 0.14f, -10, 0, -8),
        Flex = (8, 0),
        Back = (26, -26, -10),
        RightHand = HeelEdge(-0.02f).WithElbow(0.3f, 0, 1),
        LeftHand = Out(0.46f, 0.20f, -0.20f),
    };

    /// <summary>A hand on each edge.</summary>
    public static readonly Posture TruckDriver = Melon with
    {
        Board = new(0, 0.44f, 0.02f),
        Hips = new(-0.08f, 0.88f, -0.08f, 24, 26),
        Back = (26, 38, -6),
        RightHand = HeelEdge(0.12f),
        LeftHand = ToeEdge(0),
    };

    /// <summary>Both hands on the toe edge.</summary>
    public static readonly Posture Gorilla = Tucked with
    {
        OnSnow = true,
        Back = (28, 0, 0),
        Gaze = (25, 35),
        LeftHand = ToeEdge(-0.10f),
        RightHand = ToeEdge(0.10f),
    };

    /// <summary>The toe edge with both legs straight out in front.</summary>
    public static readonly Posture Stiffy = Tucked with
    {
        Board = new(0, 0.68f, 0.58f, -72),
        Hips = new(0, 0.84f, -0.22f, 4),
        Back = (34, 14, 6),
        Gaze = (10, 35),
        LeftHand = ToeEdge(-0.02f),
        RightHand = Out(0.42f, 0.28f, -0.16f),
    };
}
