/*
 * Gives the skier's airborne postures without a grab, from plain floating to flips, spins and the
 * shifty. Floating is the root that the others here, and the grabs in SkierGrabs, copy and adjust,
 * so it must stay first in the class. Postures with a side are given for the right, and SkierMoves
 * derives the left through Pair.
 */
using static Brimfrost.Assets.Foot;
using static Brimfrost.Assets.Hand;

namespace Brimfrost.Assets;

/// <summary>A skier in the air, holding nothing.</summary>
internal static class SkierAir
{
    /// <summary>
    /// OnSnow is left unset, unlike in the riding postures.
    /// </summary>
    public static readonly Posture Floating = new()
    {
        Hips = new(0, 0.88f, -0.08f, 14),
        Back = (12, 0, 0),
        Gaze = (14, 0),
        Feet = Hang(lift: 70, knee: 68, spread: 3),
        Hands = Out(0.32f, -0.32f, 0.20f),
    };

    /// <summary>
    /// The turn grows from hips to head: 10 at the hips, 32 in the back and 95 in the gaze, so the
    /// eyes lead the spin.
    /// </summary>
    public static readonly Posture SpinRight = Floating with
    {
        Hips = new(0, 0.88f, -0.06f, 10, 10),
        Back = (12, 32, -4),
        Gaze = (16, 95),
        Feet = Hang(lift: 68, knee: 74),
        LeftHand = Out(-0.10f, -0.26f, 0.28f).WithPole(0.8f, -0.5f, -0.3f),
        RightHand = Out(0.24f, -0.38f, -0.14f),
    };

    /// <summary>
    /// The opposite of Frontflip: the back arches to -20 where that one folds to 28, and the legs
    /// lift 24 instead of 112.
    /// </summary>
    public static readonly Posture Backflip = Floating with
    {
        Hips = new(0, 0.92f, 0.04f, -8),
        Back = (-20, 0, 0),
        Gaze = (-65, 0),
        Feet = Hang(lift: 24, knee: 56, spread: 2),
        Hands = Out(0.48f, -0.06f, -0.06f).WithPole(0.4f, -0.85f, -0.3f),
    };

    public static readonly Posture Frontflip = Floating with
    {
        Hips = new(0, 0.86f, -0.18f, 30),
        Back = (28, 0, 0),
        Gaze = (65, 0),
        Feet = Hang(lift: 112, knee: 112, spread: 5),
        Hands = Out(0.10f, -0.42f, 0.06f).WithPole(0.35f, -0.1f, -0.9f),
    };

    /// <summary>
    /// The back leans -30 toward the flip, with the left hand raised and the right one low;
    /// mirroring swaps those roles.
    /// </summary>
    public static readonly Posture SideflipRight = Floating with
    {
        Hips = new(-0.05f, 0.88f, -0.08f, 14, 0, 4),
        Back = (10, 0, -30),
        Gaze = (20, 30),
        Feet = Hang(lift: 82, knee: 95, twist: -8),
        LeftHand = Out(0.22f, 0.30f, 0.16f).WithPole(0.8f, -0.2f, -0.5f),
        RightHand = Out(0.16f, -0.46f, 0.04f),
    };

    /// <summary>Skis swung across to the right, shoulders against them.</summary>
    public static readonly Posture Shifty = Floating with
    {
        Hips = new(0, 0.88f, -0.04f, 10, 48),
        Back = (12, -58, -6),
        Gaze = (18, 0),
        Feet = Hang(lift: 62, knee: 72),
        LeftFoot = Hang(lift: 58, knee: 68, toeOut: -26),
        RightFoot = Hang(lift: 66, knee: 76, toeOut: 26),
        LeftHand = Out(0.48f, -0.10f, -0.14f),
        RightHand = Out(0.22f, -0.20f, 0.38f),
    };
}
