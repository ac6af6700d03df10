/*
 * Builds the table that tells the animator which scooter posture belongs to which animation state.
 * Create starts from fixed postures in ScooterRiding and ScooterAir, then adds variants made with
 * Leaned, OverLeftShoulder, Mirrored or a with-expression. Single states go in through the
 * indexer, groups that look alike through Share, and left and right leans through the local
 * function Turns. Air states are in place before ReadyAirStatesForLanding runs, and the named
 * grabs and the extras follow it.
 */
using static Brimfrost.Assets.ScooterAir;
using static Brimfrost.Assets.ScooterRiding;
using static Brimfrost.Game.PoseNames;

namespace Brimfrost.Assets;

/// <summary>What a scooter rider shows in each animation state.</summary>
internal static class ScooterMoves
{
    public static Moves Create()
    {
        // The side butters reuse Manual through Leaned, which replaces the board's roll and keeps
        // its other values, so the front wheel stays up. At 10 degrees the hips, 0.90 high, move
        // 0.156 to the side and sink to about 0.856.
        var moves = new Moves(RigType.Scooter)
        {
            [idleAnim] = Standing,
            [landing] = Crouched,
            [nuetralAnim] = Upright,
            [crouchAnim] = Crouched,
            [leftNuetralBrake] = Brake,
            [leftCrouchBrake] = CrouchedBrake,
            [middleForwardButter] = Manual,
            [leftForwardButter] = Leaned(Manual, -10),
            [rightForwardButter] = Leaned(Manual, 10),
            [airborne] = Floating,
            [airborneSpinLeft] = SpinLeft,
            [airborneSpinRight] = SpinRight,
            [airborneBack] = Backflip,
            [airborneFront] = Frontflip,
            [airborneSideLeft] = Leaned(Floating, -18),
            [airborneSideRight] = Leaned(Floating, 18),
        };
        // Leaned swings the hips on an arc about the ground. For 17 degrees, Upright's height of
        // 0.97 gives X = 0.284 and Y = 0.898, after the extra 0.03 drop.
        Turns(nuetralTurnLeftAnim, nuetralTurnRightAnim, Upright, 17);
        Turns(crouchTurnLeftAnim, crouchTurnRightAnim, Crouched, 23);

        // The feet stay as they are on the deck, so the left shoulder is a turn of the head rather than a mirror image.
        var (upright, crouched) = (OverLeftShoulder(Upright), OverLeftShoulder(Crouched));
        (moves[nuetralSwitchRightAnim], moves[crouchSwitchRightAnim]) = (Switch, CrouchedSwitch);
        (moves[nuetralSwitchLeftAnim], moves[crouchSwitchLeftAnim]) = (upright, crouched);
        // The outside state comes first here but second in the left-shoulder calls below. The gaze
        // yaw is 130 here and -130 there, so either way the inside turn carries it further round,
        // to 144 or -144, and the outside turn brings it back to 116 or -116.
        Turns(nuetralSwitcRightOutsideAnim, nuetralSwitcRightInsideAnim, Switch, 14);
        Turns(crouchSwitcRightOutsideAnim, crouchSwitcRightInsideAnim, CrouchedSwitch, 20);
        Turns(nuetralSwitcLeftInsideAnim, nuetralSwitcLeftOutsideAnim, upright, 14);
        Turns(crouchSwitcLeftInsideAnim, crouchSwitcLeftOutsideAnim, crouched, 20);
        // Both sides share one posture, since the feet do not swap on the deck. Just the gaze
        // changes from Brake, from -26 to 110, to look back over the shoulder.
        moves.Share(Brake with { Gaze = (10, 110) }, leftSwitchNuetralBrake, rightSwitchNuetralBrake);
        moves.Share(CrouchedBrake with { Gaze = (10, 110) }, leftSwitchCrouchBrake, rightSwitchCrouchBrake);
        moves.Share(NoseManual, LeftSwitchButterLeft, MiddleSwitchButterLeft, RightSwitchButterLeft,
            LeftSwitchButterRight, MiddleSwitchButterRight, RightSwitchButterRight, nattyPressNose, unnattyPressNose);
        moves.Share(Manual, nattyPressTail, unnattyPressTail);
        moves.Share(Grind, nattyFs, nattyBs, nattyPressNuetral);
        // Spin and gaze change sign against Grind while hips, feet and hands stay, so this is not
        // a mirror image. The back yaw goes from -8 to -30, which turns the shoulders toward the
        // new gaze.
        moves.Share(Grind with { Gaze = (24, -35), Spin = (0, -16), Back = (14, -30, 0) }, unnattyFs, unnattyBs,
            unnattyPressNuetral);

        // The airborne entries must be in the table by now; one added further down would be
        // missing when this runs.
        moves.ReadyAirStatesForLanding();
        // The 29 entries match in number the grab slots 1 to 29 that SkierMoves fills. They carry
        // a name and a posture but no slot, so inserting one in the middle moves all later entries
        // along.
        moves.NameGrabs(
        [
            ("Tuck no-hander", TuckNoHander), ("One-hander", OneHander), ("Tabletop", Tabletop), ("Nac-nac", NacNac),
            ("Superman", Superman), ("No-footer", NoFooter), ("One-foot manual", OneFootManual), ("Tailwhip", Tailwhip(120)),
            ("Heelwhip", Tailwhip(240)), ("Left whip", Whip.Mirrored()),
            ("Cannonball", Cannonball), ("Can-can", CanCan), ("One-footer", OneFooter), ("No-foot can", NoFootCan),
            ("Donkey kick", DonkeyKick), ("Left nosedive", Nosedive.Mirrored()), ("Left nac-nac", NacNac.Mirrored()),
            ("Left tabletop", Tabletop.Mirrored()), ("Left turndown", Turndown.Mirrored()), ("Whip", Whip),
            ("Airwalk", Airwalk), ("Turndown", Turndown),
            ("Kicked tabletop", Tabletop with { RightFoot = Foot.Hang(10, 10, 40) }),
            ("Left airwalk", Airwalk.Mirrored()), ("Nosedive", Nosedive),
            ("Split superman", Superman with { Feet = Foot.Hang(0, 10, 36) }),
            ("Left no-foot can", NoFootCan.Mirrored()), ("Left one-footer", OneFooter.Mirrored()),
            ("Left can-can", CanCan.Mirrored()),
        ]);

        moves.Extras[DefaultPacks.ScooterStandIn] = ("Riding", Upright);
        // The push is stored as three separate extras, where the skier's push is a timed gesture.
        moves.Extras["J8q5cP"] = ("Push: reach", PushReach);
        moves.Extras["fUrYKV"] = ("Push: drive", PushDrive);
        moves.Extras["dNQTLS"] = ("Push: kick", PushKick);
        moves.Extras["fH6cFP"] = ("Tailwhip", Tailwhip(120));
        moves.Extras["WSvzZz"] = ("Foot down", Showcase);
        return moves;

        // The first state gets the negative angle, a lean to the left, so the order of the names
        // decides the direction. A negative degrees value would swap the two.
        void Turns(string left, string right, Posture straight, float degrees) =>
            (moves[left], moves[right]) = (Leaned(straight, -degrees), Leaned(straight, degrees));
    }

    /// <summary>
    /// Hips and back yaw are set outright, not added to, so any yaw in the given posture is lost
    /// while its height, pitch and feet survive. That lets one method serve both Upright and
    /// Crouched.
    /// </summary>
    private static Posture OverLeftShoulder(Posture forward) =>
        forward with { Hips = forward.Hips with { Yaw = 0 }, Back = forward.Back with { Yaw = -34 }, Gaze = (10, -130) };
}
