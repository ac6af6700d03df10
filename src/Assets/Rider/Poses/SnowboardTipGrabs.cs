using static Brimfrost.Assets.Hand;
using static Brimfrost.Assets.SnowboardAir;

namespace Brimfrost.Assets;

/// <summary>Grabs at the nose and the tail; the right hand is the front hand.</summary>
internal static class SnowboardTipGrabs
{
    public static readonly Posture NoseGrab = Tucked with
    {
        OnSnow = true,
        Board = new(-0.06f, 0.36f, 0, Roll: 34),
        Flex = (8, 26),
        Hips = new(-0.22f, 0.90f, -0.12f, 16, 16, -4),
        Back = (12, 14, -18),
        RightHand = Nose(),
        LeftHand = Out(0.50f, 0.10f, 0.02f),
    };

    public static readonly Posture TailGrab = Tucked with
    {
        Board = new(0.10f, 0.42f, 0, Roll: -34),
        Flex = (0, 8),
        Hips = new(0.12f, 0.90f, -0.12f, 16, -8, 4),
        Back = (12, -12, 18),
        LeftHand = Tail(),
        RightHand = Out(0.46f, 0.24f, 0.06f),
    };

    /// <summary>The back hand across to the toe edge at the nose.</summary>
    public static readonly Posture Crail = Tucked with
    {
        OnSnow = true,
        Board = new(-0.20f, 0.40f, 0.08f, 0, -12, 28),
        Flex = (0, 24),
        Hips = new(-0.14f, 0.90f, -0.14f, 18, 18),
        Back = (22, 42, 0),
        LeftHand = ToeEdge(0.52f),
        RightHand = Out(0.42f, 0.16f, -0.26f),
    };

    /// <summary>The front hand across to the tail.</summary>
    public static readonly Posture Seatbelt = Tucked with
    {
        Board = new(0.24f, 0.46f, 0.10f, 0, 16, -32),
        Hips = new(0.08f, 0.90f, -0.14f, 18, -18),
        Back = (22, -44, 0),
        Gaze = (30, 0),
        RightHand = ToeEdge(-0.58f),
        LeftHand = Out(0.40f, 0.16f, -0.30f),
    };

    /// <summary>Both hands on the nose.</summary>
    public static readonly Posture Rocket = NoseGrab with
    {
        Board = new(0.02f, 0.44f, 0, Roll: 52),
        Flex = (8, 32),
        Hips = new(-0.30f, 0.88f, -0.08f, 10, 38),
        Back = (22, 40, 0),
        RightHand = Nose(-0.08f),
        LeftHand = Nose(0.08f),
    };

    /// <summary>Both hands on the tail.</summary>
    public static readonly Posture BloodyDracula = Rocket.Mirrored() with { Gaze = (30, 40) };

    /// <summary>The back hand across to the heel edge at the nose.</summary>
    public static readonly Posture Nuclear = Crail with
    {
        OnSnow = false,
        Board = new(-0.12f, 0.50f, 0.16f, 10, -24, 40),
        Flex = default,
        Back = (22, 52, -6),
        LeftHand = HeelEdge(0.56f),
        RightHand = Out(0.30f, 0.36f, -0.28f),
    };

    /// <summary>The back hand on the heel edge, behind the back foot.</summary>
    public static readonly Posture Tailfish = TailGrab with
    {
        Board = new(0.14f, 0.46f, -0.04f, 24, 8, -20),
        Flex = default,
        Hips = new(0, 0.90f, 0, 10, -12),
        Back = (4, -26, 22),
        LeftHand = HeelEdge(-0.54f),
        RightHand = Out(0.22f, 0.18f, 0.44f),
    };
}
