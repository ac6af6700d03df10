/*
 * Gives the animation states their string names and answers questions about a name. The constants
 * serve code that means one particular state, while GrabAnimStateNames lists the grab states for
 * code that walks through them. IsGrab looks a name up in that list, and IsParameterizedPose
 * builds on it, adding the two push states. The list is made from the slot prefix and slot count
 * kept in other classes, not from the grabSlot constants, so the two must be kept in step by hand.
 */
namespace Brimfrost.Game;

/// <summary>The names of the rider's animation states. Stored packs use them as they stand, spelling included.</summary>
public static class PoseNames
{
    /// <summary>
    /// These are constants so that they can also stand in patterns, as push and push2 do in
    /// IsParameterizedPose. A value that changes no longer matches the text in packs already
    /// stored.
    /// </summary>
    public const string tPoseAnim = "t-pose";
    public const string idleAnim = "idle";
    public const string landing = "landing";
    public const string push = "push";
    public const string push2 = "push2";
    public const string skateLeft = "skate_left_foot";
    public const string skateRight = "skate_right_foot";
    public const string openHands = "open_hands";

    public const string crouchAnim = "crouch";
    /// <summary>
    /// The turn or switch side is in capitals within the value, and string comparison here is
    /// case-sensitive, so "crouch_turn_left" would be a different name.
    /// </summary>
    public const string crouchTurnLeftAnim = "crouch_turn_LEFT";
    public const string crouchTurnRightAnim = "crouch_turn_RIGHT";
    public const string crouchSwitchLeftAnim = "crouch_switch_LEFT";
    /// <summary>
    /// The identifier lacks an h but the value has it: the state is "crouch_switch_LEFT_inside".
    /// Take the value from the constant rather than deriving it from the identifier.
    /// </summary>
    public const string crouchSwitcLeftInsideAnim = "crouch_switch_LEFT_inside";
    public const string crouchSwitcLeftOutsideAnim = "crouch_switch_LEFT_outside";
    public const string crouchSwitchRightAnim = "crouch_switch_RIGHT";
    public const string crouchSwitcRightInsideAnim = "crouch_switch_RIGHT_inside";
    public const string crouchSwitcRightOutsideAnim = "crouch_switch_RIGHT_outside";

    /// <summary>
    /// The spelling "nuetral" is part of the stored value here and in the press and brake names
    /// below. Correcting it in the text would cut the link to entries saved under it.
    /// </summary>
    public const string nuetralAnim = "nuetral";
    public const string nuetralTurnLeftAnim = "nuetral_turn_LEFT";
    public const string nuetralTurnRightAnim = "nuetral_turn_RIGHT";
    public const string nuetralSwitchLeftAnim = "nuetral_switch_LEFT";
    public const string nuetralSwitcLeftInsideAnim = "nuetral_switch_LEFT_inside";
    public const string nuetralSwitcLeftOutsideAnim = "nuetral_switch_LEFT_outside";
    public const string nuetralSwitchRightAnim = "nuetral_switch_RIGHT";
    public const string nuetralSwitcRightInsideAnim = "nuetral_switch_RIGHT_inside";
    public const string nuetralSwitcRightOutsideAnim = "nuetral_switch_RIGHT_outside";

    public const string airborne = "airborne";
    public const string airborneSpinLeft = "airborne_spin_LEFT";
    public const string airborneSpinRight = "airborne_spin_RIGHT";
    public const string airborneBack = "airborne_back";
    public const string airborneFront = "airborne_front";
    /// <summary>
    /// The side states break the pattern of the spins: "airborne_sideLeft" has no underscore before
    /// the side and no full capitals.
    /// </summary>
    public const string airborneSideLeft = "airborne_sideLeft";
    public const string airborneSideRight = "airborne_sideRight";

    public const string nattyBs = "natty_bs";
    public const string nattyFs = "natty_fs";
    public const string nattyPressNose = "natty_press_nose";
    public const string nattyPressNuetral = "natty_press_nuetral";
    public const string nattyPressTail = "natty_press_tail";
    public const string unnattyBs = "unnatty_bs";
    public const string unnattyFs = "unnatty_fs";
    public const string unnattyPressNose = "unnatty_press_nose";
    public const string unnattyPressNuetral = "unnatty_press_nuetral";
    public const string unnattyPressTail = "unnatty_press_tail";

    /// <summary>
    /// Slots are numbered from 1, without leading zeros. A further slot needs a constant here and a
    /// higher NUM_GRAB_SLOTS, since the list below takes its length from that number alone.
    /// </summary>
    public const string grabSlot1 = "grabSlot1";
    public const string grabSlot2 = "grabSlot2";
    public const string grabSlot3 = "grabSlot3";
    public const string grabSlot4 = "grabSlot4";
    public const string grabSlot5 = "grabSlot5";
    public const string grabSlot6 = "grabSlot6";
    public const string grabSlot7 = "grabSlot7";
    public const string grabSlot8 = "grabSlot8";
    public const string grabSlot9 = "grabSlot9";
    public const string grabSlot10 = "grabSlot10";
    public const string grabSlot11 = "grabSlot11";
    public const string grabSlot12 = "grabSlot12";
    public const string grabSlot13 = "grabSlot13";
    public const string grabSlot14 = "grabSlot14";
    public const string grabSlot15 = "grabSlot15";
    public const string grabSlot16 = "grabSlot16";
    public const string grabSlot17 = "grabSlot17";
    public const string grabSlot18 = "grabSlot18";
    public const string grabSlot19 = "grabSlot19";
    public const string grabSlot20 = "grabSlot20";
    public const string grabSlot21 = "grabSlot21";
    public const string grabSlot22 = "grabSlot22";
    public const string grabSlot23 = "grabSlot23";
    public const string grabSlot24 = "grabSlot24";
    public const string grabSlot25 = "grabSlot25";
    public const string grabSlot26 = "grabSlot26";
    public const string grabSlot27 = "grabSlot27";
    public const string grabSlot28 = "grabSlot28";
    public const string grabSlot29 = "grabSlot29";

    /// <summary>
    /// The plain brakes exist for the left only, while the switch brakes have a left and a right
    /// form.
    /// </summary>
    public const string leftCrouchBrake = "l_crouch_brake";
    public const string leftNuetralBrake = "l_nuetral_brake";
    public const string leftSwitchCrouchBrake = "l_switch_crouch_brake";
    public const string leftSwitchNuetralBrake = "l_switch_nuetral_brake";
    public const string rightSwitchCrouchBrake = "r_switch_crouch_brake";
    public const string rightSwitchNuetralBrake = "r_switch_nuetral_brake";

    public const string middleForwardButter = "forward_butter";
    public const string leftForwardButter = "l_forward_butter";
    public const string rightForwardButter = "r_forward_butter";
    /// <summary>
    /// Two sides can appear in one name: the prefix l_ or r_ gives the first and the ending gives
    /// the second, so LeftSwitchButterRight is "l_switch_butter_right". Middle has no prefix.
    /// </summary>
    public const string MiddleSwitchButterLeft = "switch_butter_left";
    public const string LeftSwitchButterLeft = "l_switch_butter_left";
    public const string RightSwitchButterLeft = "r_switch_butter_left";
    public const string MiddleSwitchButterRight = "switch_butter_right";
    public const string LeftSwitchButterRight = "l_switch_butter_right";
    public const string RightSwitchButterRight = "r_switch_butter_right";

    /// <summary>The names of the grab states; slot 1 comes first.</summary>
    public static IReadOnlyList<string> GrabAnimStateNames { get; } =
        [.. Enumerable.Range(1, PoseUtilities.NUM_GRAB_SLOTS).Select(slot => $"{GrabUtilities.SlotPrefix}{slot}")];

    /// <summary>
    /// The whole name must match, including case, so a name that merely starts with the slot prefix
    /// is not enough: a slot number of 0, or one above NUM_GRAB_SLOTS, gives false.
    /// </summary>
    public static bool IsGrab(string name) => GrabAnimStateNames.Contains(name);

    /// <summary>
    /// Forwards to GrabUtilities, which also owns the slot prefix, so that names are built and read
    /// by one set of rules.
    /// </summary>
    public static int GetGrabSlot(string name) => GrabUtilities.GetGrabSlot(name);

    /// <summary>Whether the state's pose parameters take effect in play.</summary>
    public static bool IsParameterizedPose(string name) => IsGrab(name) || name is push or push2;
}
