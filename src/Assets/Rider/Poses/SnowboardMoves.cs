/*
 * Builds the table that gives snowboarder animation states their postures, along with the named
 * grabs and a few extra poses. Create sets some states one by one, then others in pairs and in
 * groups that share a posture, and then copies left states to their right counterparts before it
 * hands over the grabs. That copy takes what the left state holds at that moment, so a left state
 * assigned after the loop would not carry over to the right.
 */
using static Brimfrost.Assets.SnowboardAir;
using static Brimfrost.Assets.SnowboardEdgeGrabs;
using static Brimfrost.Assets.SnowboardRiding;
using static Brimfrost.Assets.SnowboardTipGrabs;
using static Brimfrost.Game.PoseNames;

namespace Brimfrost.Assets;

/// <summary>What a snowboarder shows in each animation state. Going forward, the toe edge is on the left.</summary>
internal static class SnowboardMoves
{
    /// <summary>
    /// Both shifties, the layback and the one-footer come from SnowboardAir and leave the hands
    /// free. Every posture has the same type, so a name beside the wrong one still compiles.
    /// </summary>
    private static readonly (string Name, Posture Posture)[] grabs =
    [
        ("Nose grab", NoseGrab), ("Method", Method), ("Melon", Melon), ("Stalefish", Stalefish), ("Tail grab", TailGrab),
        ("Seatbelt", Seatbelt), ("Indy", Indy), ("Mute", Mute), ("Crail", Crail), ("Backside shifty", BackShifty),
        ("Rocket air", Rocket), ("One-footer", OneFooter), ("Melon nosebone", MelonNosebone),
        ("Tweaked stalefish", TweakedStalefish), ("Bloody dracula", BloodyDracula), ("Tailfish", Tailfish),
        ("Indy nosebone", IndyNosebone), ("Japan", Japan), ("Chicken salad", ChickenSalad), ("Frontside shifty", FrontShifty),
        ("Slob", Slob), ("Truck driver", TruckDriver), ("Layback", Layback), ("Tweaked method", TweakedMethod),
        ("Roast beef", RoastBeef), ("Nuclear", Nuclear), ("Indy tailbone", IndyTailbone), ("Stiffy", Stiffy),
        ("Gorilla", Gorilla),
    ];

    public static Moves Create()
    {
        // Mirroring happens after the rest of a posture is worked out, so a gaze set on a mirrored
        // posture is written the other way round: the -60 of airborneFront ends up as 60 to the
        // right.
        var moves = new Moves(RigType.Snowboarder)
        {
            [idleAnim] = Standing,
            [landing] = Landing,
            [nattyPressNose] = NosePress,
            [unnattyPressNose] = OpenNosePress,
            [airborne] = Floating,
            [airborneSpinRight] = SpinRight,
            [airborneSpinLeft] = SpinRight.Mirrored(),
            [airborneBack] = TowardTail,
            [airborneFront] = TowardTail.Mirrored() with { Gaze = (45, -60) },
            [airborneSideLeft] = TowardToes,
            [airborneSideRight] = TowardHeels,
        };
        moves.Pair(nuetralAnim, nuetralSwitchLeftAnim, Upright);
        // A rider facing +z and travelling toward +x has +z, the toe side, on the left, so left
        // turns take the toe postures and right turns the heel postures.
        moves.Pair(nuetralTurnLeftAnim, nuetralSwitcLeftInsideAnim, ToeTurn);
        moves.Pair(nuetralTurnRightAnim, nuetralSwitcLeftOutsideAnim, HeelTurn);
        moves.Pair(crouchAnim, crouchSwitchLeftAnim, Crouched);
        moves.Pair(crouchTurnLeftAnim, crouchSwitcLeftInsideAnim, ToeCarve);
        moves.Pair(crouchTurnRightAnim, crouchSwitcLeftOutsideAnim, HeelCarve);
        moves.Pair(leftNuetralBrake, leftSwitchNuetralBrake, Brake);
        moves.Pair(leftCrouchBrake, leftSwitchCrouchBrake, CrouchedBrake);
        moves.Share(Brake.Mirrored(), rightSwitchNuetralBrake);
        moves.Share(CrouchedBrake.Mirrored(), rightSwitchCrouchBrake);
        moves.Share(TailPress, middleForwardButter, nattyPressTail, unnattyPressTail);
        moves.Share(WoundTailPress, leftForwardButter, rightForwardButter);
        // The three directions share the plain press; the wound one serves the left and right
        // forward butters.
        moves.Share(TailPress.Mirrored(), LeftSwitchButterLeft, MiddleSwitchButterLeft, RightSwitchButterLeft);
        moves.Share(Rail, nattyFs, nattyBs, unnattyFs, unnattyBs, nattyPressNuetral, unnattyPressNuetral);
        foreach (var (left, right) in GrabUtilities.snowboardMappedAnimStateNames)
            moves[right] = moves[left];
        moves.NameGrabs(grabs);
        moves.ReadyAirStatesForLanding();

        moves.Extras[DefaultPacks.SnowboardStandIn] = ("Riding", Ready);
        moves.Extras["EO95eE"] = ("Strapped in", Showcase);
        moves.Extras["xblg3m"] = ("Tail press salute", ShowcasePress);
        return moves;
    }
}
