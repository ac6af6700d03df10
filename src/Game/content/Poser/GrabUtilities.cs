/*
 * Translates between a grab slot's number, its state name, its default trick and the inputs that
 * choose it. Slots count from 1 and arrays from 0, so slot n is entry n - 1 of customizableTricks
 * and of GrabAnimStateNames. Input that cannot be translated is logged and answered with -1, "" or
 * an empty array, not with an exception, so callers have to check the result.
 */
using System.Globalization;
using static Brimfrost.Game.PoseNames;

namespace Brimfrost.Game;

/// <summary>The grab slots: their numbers, state names, trick names and inputs.</summary>
public static partial class GrabUtilities
{
    public const string SlotPrefix = "grabSlot";

    /// <summary>The trick of each slot; slot 1 comes first.</summary>
    public static readonly CustomizableTrick[] customizableTricks =
    [
        new("Truckdriver"), new("Right mute"), new("Right safety"), new("Right japan"), new("Right tail"),
        new("Left tail"), new("left japan"), new("Left safety"), new("Left mute"), new("Left shifty"),
        new("Left bow and arrow"), new("Right mute"), new("Right safety"), new("Right japan"), new("Right tail"),
        new("Left tweaked tail"), new("Left tweaked japan"), new("Left tweaked safety"), new("Left tweaked mute"),
        new("Right shifty"),
        new("Right bow and arrow"), new("Right tweaked mute"), new("Right tweaked safety"), new("Right tweaked japan"),
        new("Right tweaked tail"), new("Left tail"), new("Left japan"), new("Left safety"), new("Left mute"),
    ];

    /// <summary>A snowboarder has one way to ride switch, so each left state also serves as a right one.</summary>
    public static readonly Dictionary<string, string> snowboardMappedAnimStateNames = new()
    {
        [crouchSwitchLeftAnim] = crouchSwitchRightAnim,
        [crouchSwitcLeftInsideAnim] = crouchSwitcRightOutsideAnim,
        [crouchSwitcLeftOutsideAnim] = crouchSwitcRightInsideAnim,
        [RightSwitchButterLeft] = RightSwitchButterRight,
        [MiddleSwitchButterLeft] = MiddleSwitchButterRight,
        [LeftSwitchButterLeft] = LeftSwitchButterRight,
        [nuetralSwitchLeftAnim] = nuetralSwitchRightAnim,
        [nuetralSwitcLeftInsideAnim] = nuetralSwitcRightOutsideAnim,
        [nuetralSwitcLeftOutsideAnim] = nuetralSwitcRightInsideAnim,
    };

    // By the last digit of the slot.
    private static readonly string[] directionActions =
        ["", "Grab1", "Grab2", "Grab4", "Grab6", "Grab8", "Grab9", "Grab7", "Grab5", "Grab3"];

    public static int NumCustomTricks => customizableTricks.Length;

    /// <summary>
    /// GetPoseNameFromSlot relies on this range for its array index, so GrabAnimStateNames needs at
    /// least NUM_GRAB_SLOTS entries.
    /// </summary>
    public static bool IsSlot(int slot) => slot is >= 1 and <= PoseUtilities.NUM_GRAB_SLOTS;

    /// <summary>Looser than <see cref="PoseNames.IsGrab"/>: any name that starts like a grab state.</summary>
    public static bool IsGrab(string stateName) => stateName.StartsWith(SlotPrefix, StringComparison.Ordinal);

    /// <summary>
    /// Parses what follows the prefix: "grabSlot12" gives 12, and "grabSlot" alone gives -1. Only
    /// the prefix's length is used and the number's range is not tested, so the name should be
    /// checked first, as GetSlotFromPoseName does.
    /// </summary>
    public static int GetGrabSlot(string stateName)
    {
        if (stateName.Length > SlotPrefix.Length
            && int.TryParse(stateName.AsSpan(SlotPrefix.Length), CultureInfo.InvariantCulture, out int slot))
            return slot;
        Log.Error($"Could not get slot number from animation {stateName}");
        return -1;
    }

    public static int GetSlotFromPoseName(string poseName)
    {
        if (PoseNames.IsGrab(poseName))
            return GetGrabSlot(poseName);
        Log.Error($"Could not find slot id name for pose {poseName}");
        return -1;
    }

    public static string GetPoseNameFromSlot(int slot)
    {
        if (IsSlot(slot))
            return GrabAnimStateNames[slot - 1];
        Log.Error($"Slot cannot be {slot}. Must be between 1 (inclusive) and 29 (inclusive)");
        return "";
    }

    /// <summary>The input actions that choose a slot: its direction, then its shifty.</summary>
    public static string[] GetActionNamesFromSlot(int slot)
    {
        if (!IsSlot(slot))
        {
            Log.Error($"Could not find action names for slot {slot}");
            return [];
        }
        // The last digit picks the direction, and the tens pick the shifty. Slot 4 gives Grab6
        // alone, slot 13 gives Grab4 and LeftShifty, slot 20 gives RightShifty alone, and slot 25
        // gives Grab8 and RightShifty. The blank entry for digit 0 is never returned.
        string direction = directionActions[slot % 10];
        string shifty = slot < 20 ? "LeftShifty" : "RightShifty";
        return slot < 10 ? [direction] : slot % 10 == 0 ? [shifty] : [direction, shifty];
    }

    public static AnimationPack CreateAnimationPackFromGrabConfig(Legacy_GrabConfig grabConfig)
    {
        var pack = new AnimationPack();
        // A config's position decides its slot, so one without an id is skipped but still counted:
        // with ids in the first and third place only, slots 1 and 3 are filled. Take drops configs
        // past the last slot, which keeps index + 1 valid for GetPoseNameFromSlot. Null configs
        // give an empty pack.
        foreach (var (index, config) in (grabConfig.configs ?? []).Take(PoseUtilities.NUM_GRAB_SLOTS).Index())
        {
            if (string.IsNullOrEmpty(config.id))
                continue;
            pack.poses[GetPoseNameFromSlot(index + 1)] = new PoseMetadata
            {
                urlid = config.id,
                parameters = new() { latch = config.latch, onRail = config.onRail, onGround = config.onGround },
            };
        }
        return pack;
    }
}
