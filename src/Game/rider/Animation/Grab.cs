/*
 * Each frame, for a Controllable rider with a player, ReadInput fills held and secondary,
 * DetermineGrabId looks them up in the slot table, and Admit turns the slot into 0 if its pose
 * does not suit the surface. The result goes to the animation controller as GrabId unless an
 * override is on. The latched flag, taken from the pose's parameters, ties these steps together:
 * it keeps a slot going without input and lets it pass the surface test.
 */
using static Brimfrost.Game.GrabDirections;

namespace Brimfrost.Game;

/// <summary>Chooses the local rider's grab slot from the grab stick or the grab keys and the two shifty triggers.</summary>
public sealed partial class Grab : Component
{
    // The first row that matches gives the slot.
    private static readonly (GrabDirections Secondary, GrabDirections Held, int Slot)[] slots =
    [
        (Left, TriggerLeft, 18), (Right, TriggerRight, 23), (TopRight, TriggerLeft, 12), (Right, TriggerLeft, 13),
        (None, BottomRight | TriggerLeft, 14), (Bottom2, TriggerLeft, 15), (BottomLeft, TriggerLeft, 17),
        (BottomRight, TriggerRight, 24), (Top, TriggerLeft, 11), (Top, TriggerRight, 21), (Bottom2, TriggerRight, 25),
        (Bottom, TriggerRight, 26), (BottomLeft, TriggerRight, 27), (Left, TriggerRight, 28), (TopLeft, TriggerRight, 29),
        (Bottom, TriggerLeft, 16), (TopRight, TriggerRight, 22), (TopLeft, TriggerLeft, 19),
        (None, TriggerRight, 20), (None, TriggerLeft, 10),
        (None, Right, 3), (None, Left, 8), (None, TopRight, 2), (None, TopLeft, 9), (None, BottomRight, 4),
        (None, BottomLeft, 7), (None, Top, 1), (None, Bottom1, 6), (None, Bottom2, 5),
    ];

    public Character character = null!;
    public AnimationController animController = null!;

    /// <summary>The slot chosen this frame, or 0.</summary>
    public int localPressedGrabId;

    private bool latched;

    public int DetermineGrabId()
    {
        // A row asks only that its own flags be set, so extra ones do not matter and None matches
        // anything. Hence the order: the left trigger with a secondary of TopLeft gives 19, and
        // would give 10 if the row for the trigger alone came first.
        foreach (var row in slots)
        {
            if ((secondary & row.Secondary) == row.Secondary && (held & row.Held) == row.Held)
                return row.Slot;
        }
        return latched ? animController.GrabId : 0;
    }

    /// <summary>
    /// In the air every pose passes. The rail is asked about before the ground, so on a rail or box
    /// onGround has no say.
    /// </summary>
    public bool WorksOnSurface(PoseParameters poseParams) =>
        !character.ground.IsGrounded || latched || (character.ground.OnRailOrBox ? poseParams.onRail : poseParams.onGround);

    public void LatchCheck(PoseParameters poseParams) => latched = poseParams.latch;

    public void SetLocalPressedGrabId(int newGrabId) => localPressedGrabId = newGrabId;

    public bool ShouldSelfRight() => animController.CurrentPoseParams is { selfRight: true };

    protected override void Start() => character.OnGrounded += OnGrounded;

    protected override void OnDestroy() => character.OnGrounded -= OnGrounded;

    protected override void Update()
    {
        if (!character.Controllable || PerformanceDebugging.stopGrabUpdate)
            return;
        if (character.controls.player is { } player)
        {
            ReadInput(player);
            SetLocalPressedGrabId(Admit(DetermineGrabId()));
            animController.DeterminePressState(localPressedGrabId);
        }
        // Under an override the pressed slot is still kept up to date, but GrabId stays with
        // whoever set it.
        if (!animController.OverrideGrabId)
            animController.GrabId = localPressedGrabId;
    }

    /// <summary>The slot, or 0 when its pose does not work on the surface under the rider.</summary>
    private int Admit(int slot)
    {
        var parameters = slot < 1 ? null : animController.GetGrabParameters(slot);
        // Set before the early return, so that the butter flag clears when no slot is chosen.
        character.controls.UsingButterPose = parameters is { isButter: true };
        if (parameters == null)
            return 0;
        // Runs before LatchCheck, so it sees the latch that the previous pose left, not the one
        // this pose is about to set.
        var works = WorksOnSurface(parameters);
        LatchCheck(parameters);
        return works ? slot : 0;
    }

    private void OnGrounded(bool isGrounded)
    {
        // Landing ends the sequence unless the pose allows ground or rail; either flag is enough
        // here, whichever surface was hit.
        if (isGrounded && animController.CurrentPoseParams is null or { onGround: false, onRail: false })
            animController.StopPoseSequence();
    }
}
