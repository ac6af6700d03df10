using System.Diagnostics.CodeAnalysis;

namespace Brimfrost.Game;

/// <summary>Bends a limb of two bones, arm or leg, so that its end reaches a target, over whatever the animation shows.</summary>
public sealed class InverseKinematics : Component
{
    // A limb is never quite straight or quite folded: there, the plane of its bend is undefined.
    private const float LongestReach = 0.999f;
    private const float ShortestReach = 0.001f;

    public Transform? upperArm;
    public Transform? forearm;
    public Transform? hand;

    /// <summary>The middle joint bends toward this node.</summary>
    public Transform? elbow;
    public Transform? target;

    // Euler degrees, applied to each bone after it has been aimed.
    public Vector3 upperArm_OffsetRotation;
    public Vector3 forearm_OffsetRotation;
    public Vector3 hand_OffsetRotation;
    public bool handMatchesTargetRotation = true;

    /// <summary>Weight a second.</summary>
    public float fadeSpeed = 3;
    public float ikWeight;

    private Vector3 target_original_pos;
    private Quaternion target_original_rot = Quaternion.Identity;
    private Vector3 elbow_original_pos;
    private float upperArm_Length = 1;
    private float forearm_Length = 1;

    /// <summary>Switching the solver on fades it in from nothing.</summary>
    public bool IsEnabled
    {
        get;
        set
        {
            if (!field)
                OnSetEnabled(value);
            field = value;
        }
    } = true;

    /// <summary>The target and the hint stay wherever an editor moves them.</summary>
    public bool IsEditMode { get; set; }

    /// <summary>Physics moves the limb, so only its end is turned to match the target.</summary>
    public bool IsLimp { get; set; }

    /// <summary>
    /// Takes the places of the target and the hint as they are now for their resting ones, and measures the limb.
    /// </summary>
    public void Init()
    {
        if (!HasBones())
            return;
        (target_original_pos, target_original_rot) = (target.LocalPosition, target.LocalRotation);
        elbow_original_pos = elbow.LocalPosition;
        upperArm_Length = Vector3.Distance(upperArm.Position, forearm.Position);
        forearm_Length = Vector3.Distance(forearm.Position, hand.Position);
    }

    public void OnSetEnabled(bool enabled)
    {
        if (!enabled)
            return;
        ikWeight = 0;
        DoUpdate();
    }

    public bool CanPerform() => IsEnabled && HasBones();

    public void DoUpdate()
    {
        if (!HasBones())
            return;
        RestoreTargets();
        if (!IsEnabled)
            return;
        if (!IsLimp)
            Bend(upperArm, forearm, target.Position, elbow.Position);
        Blend(hand, handMatchesTargetRotation ? target.Rotation * Quaternion.Euler(hand_OffsetRotation) : target.Rotation);
        ikWeight = ikWeight.Fade01(fadeSpeed);
    }

    /// <summary>Puts the target and the hint back to rest on their parents, wherever a clip or a pose left them.</summary>
    public void RestoreTargets()
    {
        if (IsEditMode || !HasBones())
            return;
        (target.LocalPosition, target.LocalRotation) = (target_original_pos, target_original_rot);
        elbow.LocalPosition = elbow_original_pos;
    }

    /// <summary>Where the middle joint would be if the first bone had this world rotation.</summary>
    public Vector3 CalculateNewForeArmPosition(Quaternion upperArmRotation) =>
        upperArm!.Position + upperArmRotation * upperArm.InverseTransformDirection(forearm!.Position - upperArm.Position);

    protected override void LateUpdate() => DoUpdate();

    [MemberNotNullWhen(true, nameof(upperArm), nameof(forearm), nameof(hand), nameof(elbow), nameof(target))]
    private bool HasBones() => upperArm.IsAlive() && forearm.IsAlive() && hand.IsAlive() && elbow.IsAlive() && target.IsAlive();

    private void Bend(Transform upper, Transform lower, Vector3 goal, Vector3 hint)
    {
        var start = upper.Position;
        var toHint = hint - start;
        var aimed = Quaternion.LookRotation(goal - start, toHint) * Quaternion.Euler(upperArm_OffsetRotation);
        var bendAxis = Vector3.Cross(toHint, CalculateNewForeArmPosition(aimed) - start);
        var upperGoal = Quaternion.AngleAxis(-BendAngle(Vector3.Distance(start, goal)), bendAxis) * aimed;
        var lowerGoal = Quaternion.LookRotation(goal - CalculateNewForeArmPosition(upperGoal), bendAxis)
            * Quaternion.Euler(forearm_OffsetRotation);
        Blend(upper, upperGoal);
        Blend(lower, lowerGoal);
    }

    /// <summary>Degrees between the first bone and the line to the target.</summary>
    private float BendAngle(float distance)
    {
        var length = upperArm_Length + forearm_Length;
        distance = Math.Clamp(distance, ShortestReach * length, LongestReach * length);
        var adjacent = (upperArm_Length * upperArm_Length - forearm_Length * forearm_Length + distance * distance)
            / (2 * distance);
        return MathF.Acos(Math.Clamp(adjacent / upperArm_Length, -1, 1)) * Maths.RadToDeg;
    }

    private void Blend(Transform bone, Quaternion goal)
    {
        if (ikWeight > 0)
            bone.Rotation = Quaternion.Slerp(bone.Rotation, goal, ikWeight);
    }
}
