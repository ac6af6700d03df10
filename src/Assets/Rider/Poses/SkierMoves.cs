/*
 * Builds the table of skier postures for riding, rails, air and grabs, plus timed gestures and one
 * extra. Postures without a side are entered directly; for the rest, Pair takes two states and one
 * posture, which stands as given for the first state and mirrored for the second. Swapping the two
 * names therefore swaps the sides. Edged and Wound from SkierRiding derive the turning and twisted
 * variants.
 */
using static Brimfrost.Assets.SkierAir;
using static Brimfrost.Assets.SkierGrabs;
using static Brimfrost.Assets.SkierRiding;
using static Brimfrost.Game.PoseNames;

namespace Brimfrost.Assets;

/// <summary>What a skier shows in each animation state.</summary>
internal static class SkierMoves
{
    public static Moves Create()
    {
        // The brakes are mirrored because Brake and CrouchedBrake are built on right turns and
        // these states are the left ones. Truckdriver holds a ski in either hand and has no side,
        // so its slot needs no pair.
        var moves = new Moves(RigType.Skier)
        {
            [idleAnim] = Standing,
            [landing] = Landing,
            [nuetralAnim] = Upright,
            [crouchAnim] = Crouched,
            [leftNuetralBrake] = Brake.Mirrored(),
            [leftCrouchBrake] = CrouchedBrake.Mirrored(),
            [middleForwardButter] = NoseButter,
            [airborne] = Floating,
            [airborneBack] = Backflip,
            [airborneFront] = Frontflip,
            [grabSlot1] = Truckdriver,
        };
        moves.Pair(nuetralTurnRightAnim, nuetralTurnLeftAnim, TurnRight);
        moves.Pair(crouchTurnRightAnim, crouchTurnLeftAnim, CarveRight);
        moves.Pair(nuetralSwitchRightAnim, nuetralSwitchLeftAnim, Switch);
        // A share of 1 moves the hips to X = 0.26, lowers them from 0.89 to 0.81 and rolls the
        // skis by -24. The outside turn uses -1, which flips the signs but lowers the hips just as
        // much.
        moves.Pair(nuetralSwitcRightInsideAnim, nuetralSwitcLeftInsideAnim, Edged(Switch, 1));
        moves.Pair(nuetralSwitcRightOutsideAnim, nuetralSwitcLeftOutsideAnim, Edged(Switch, -1));
        moves.Pair(crouchSwitchRightAnim, crouchSwitchLeftAnim, CrouchedSwitch);
        moves.Pair(crouchSwitcRightInsideAnim, crouchSwitcLeftInsideAnim, Edged(CrouchedSwitch, 1.2f));
        moves.Pair(crouchSwitcRightOutsideAnim, crouchSwitcLeftOutsideAnim, Edged(CrouchedSwitch, -1.2f));
        // The mirroring comes first and the with-expression then replaces the yaw. -108 is 72 -
        // 180, so the skis lie along the same line as in Brake but point the other way, as riding
        // backward needs.
        moves.Pair(rightSwitchNuetralBrake, leftSwitchNuetralBrake, Brake.Mirrored() with { Yaw = -108 });
        moves.Pair(rightSwitchCrouchBrake, leftSwitchCrouchBrake, CrouchedBrake.Mirrored() with { Yaw = -108 });
        // Wound splits the 45 degrees into 15.75 for the hips and 29.25 for the back, and turns
        // the gaze by 63.
        moves.Pair(rightForwardButter, leftForwardButter, Wound(NoseButter, 45));
        moves.Pair(MiddleSwitchButterRight, MiddleSwitchButterLeft, Wound(TailButter, 35));
        moves.Pair(RightSwitchButterRight, LeftSwitchButterLeft, Wound(TailButter, 65));
        // The negative angle winds against the butter's direction: -7 at the hips, -13 in the back
        // and -28 in the gaze.
        moves.Pair(LeftSwitchButterRight, RightSwitchButterLeft, Wound(TailButter, -20));
        moves.Pair(nattyFs, unnattyFs, Rail);
        moves.Pair(nattyBs, unnattyBs, BlindRail);
        moves.Pair(nattyPressNose, unnattyPressNose, Wound(NoseButter, 25));
        moves.Pair(nattyPressNuetral, unnattyPressNuetral, Rail);
        moves.Pair(nattyPressTail, unnattyPressTail, Wound(TailButter, 25));
        moves.Pair(airborneSpinRight, airborneSpinLeft, SpinRight);
        moves.Pair(airborneSideRight, airborneSideLeft, SideflipRight);
        moves.ReadyAirStatesForLanding();

        // The slots of a pair add up to 11 for the plain grabs and to 41 for the boned and tweaked
        // ones, as in 2 and 9, 12 and 29 or 22 and 19. The last two pairs break this pattern. With
        // slot 1, all 29 are filled once.
        moves.Pair(grabSlot2, grabSlot9, Mute);
        moves.Pair(grabSlot12, grabSlot29, BonedMute);
        moves.Pair(grabSlot22, grabSlot19, TweakedMute);
        moves.Pair(grabSlot3, grabSlot8, Safety);
        moves.Pair(grabSlot13, grabSlot28, BonedSafety);
        moves.Pair(grabSlot23, grabSlot18, TweakedSafety);
        moves.Pair(grabSlot4, grabSlot7, Japan);
        moves.Pair(grabSlot14, grabSlot27, BonedJapan);
        moves.Pair(grabSlot24, grabSlot17, TweakedJapan);
        moves.Pair(grabSlot5, grabSlot6, Tail);
        moves.Pair(grabSlot15, grabSlot26, BonedTail);
        moves.Pair(grabSlot25, grabSlot16, TweakedTail);
        moves.Pair(grabSlot21, grabSlot11, BowAndArrow);
        moves.Pair(grabSlot20, grabSlot10, Shifty);

        // Keys run in rising time, and the gesture starts and ends in Upright, the posture of
        // nuetralAnim, so it joins the normal stance without a jump.
        moves.Gestures[push] = [(0, Upright), (0.16f, PolesPlanted), (0.46f, PolesDriven), (0.85f, Upright)];
        moves.Gestures[skateRight] = [(0, Upright), (0.28f, Skate), (0.65f, Upright)];
        moves.Gestures[skateLeft] = [(0, Upright), (0.28f, Skate.Mirrored()), (0.65f, Upright)];
        moves.Extras["xCqn5r"] = ("Ready to drop", Showcase);
        return moves;
    }
}
