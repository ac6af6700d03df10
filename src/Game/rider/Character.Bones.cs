/*
 * Looks up the rider's bones by name and keeps what depends on them in step with the current rig
 * type. GetBones collects the rig's bones and records their rest pose, and the pose, lookup and
 * limb methods go through it. SetupIK needs CurrentRigType to be set first, and a custom stance
 * comes after it, because the stance moves bones and then starts the solvers again. Two separate
 * switches act on the solvers: SetLimp works on Enabled, SetAttached on IsEnabled.
 */
namespace Brimfrost.Game;

// The skeleton: finding bones, the rest pose, stored poses, and the limbs that hold on to the board or the bar.
public sealed partial class Character
{
    public AnimationController animationController = null!;
    public Grab grab = null!;
    public RailAnimations railAnimations = null!;

    /// <summary>
    /// The solvers in use for the current rig. Those of an earlier rig leave this list, but their
    /// components stay on the bones, disabled, where CreateIK can pick them up again.
    /// </summary>
    [NotCopied]
    private readonly List<InverseKinematics> _iks = [];

    [NotCopied]
    private Transform[] bones = [];

    /// <summary>
    /// Runs parallel to bones, as do the rotations below: entry i is the rest of bones[i] in its
    /// parent's space.
    /// </summary>
    [NotCopied]
    private Vector3[] originalLocalBonePositions = [];

    [NotCopied]
    private Quaternion[] originalLocalBoneRotations = [];

    /// <summary>
    /// The rig type that bones was collected for; it means nothing while bones is empty, which is
    /// why GetBones checks the length as well.
    /// </summary>
    [NotCopied]
    private RigType bonesRigType;

    /// <summary>
    /// Kept here as well as in the solvers, so that SetupIK can hand the current state to new ones.
    /// </summary>
    private bool isAttached = true;

    public bool IsAttached => isAttached;

    public AnimationController GetAnimationController() => animationController;

    public Grab GetGrabController() => grab;

    public RailAnimations GetRailAnimations() => railAnimations;

    public Transform[] GetBones() => GetBones(CurrentRigType);

    /// <summary>The bones of a rig type, root first, in the order in which poses store them.</summary>
    public Transform[] GetBones(RigType rigType)
    {
        // Callers get the cached array itself, not a copy, so changing its entries would change
        // the skeleton for everyone and part it from the stored rest pose.
        if (bones.Length > 0 && rigType == bonesRigType)
            return bones;
        // Back to rest first, or the last rig's pose would be taken for the new rig's rest.
        RestoreRestPose();
        bonesRigType = rigType;
        // Bones that the rig does not use are left out of the array but stay in the scene, so
        // another rig type can still collect them later.
        bones = [.. PoseUtilities.FilterBones(root.SelfAndDescendants(), rigType, destroyInvalidBones: false)];
        SetOriginalBonePositions(bones);
        return bones;
    }

    public Transform? GetBone(string boneName)
    {
        // The match is exact, and if two bones share a name the one that comes first in GetBones
        // is taken.
        foreach (var bone in GetBones())
        {
            if (bone.Name == boneName)
                return bone;
        }
        return null;
    }

    /// <summary>A bone and all the rig's bones below it.</summary>
    public Transform[] GetBoneChildren(string boneName) =>
        GetBone(boneName) is { } top ? [.. GetBones().Where(bone => bone.IsChildOf(top))] : [];

    public void SetOriginalBonePositions(Transform[] restingBones)
    {
        originalLocalBonePositions = [.. restingBones.Select(bone => bone.LocalPosition)];
        originalLocalBoneRotations = [.. restingBones.Select(bone => bone.LocalRotation)];
    }

    public void ResetBonePositions()
    {
        // Called for its effect: if the rig type has changed, it collects the new bones first, so
        // that the rest pose restored below belongs to the current rig.
        GetBones();
        RestoreRestPose();
    }

    public void SetPoseInfo(PoseInfo poseInfo, Action<bool>? success = null)
    {
        // Starting from rest keeps the previous pose from showing through in bones that the new
        // one leaves alone.
        ResetBonePositions();
        PoseData.SetPoseInfo(poseInfo, this, applied => success?.Invoke(applied));
    }

    public void EnableSmrs(bool enabled)
    {
        // Searches from the root's parent because the builder puts items beside the root, not
        // under it.
        foreach (var renderer in root.Parent!.GetComponentsInChildren<SkinnedMeshRenderer>())
            renderer.Enabled = enabled;
    }

    public bool HasIK() => _iks.Count > 0;

    /// <summary>Gives the limbs of the current rig type their solvers, and takes those of any earlier rig away.</summary>
    public void SetupIK()
    {
        // The old solvers give back their targets before the new ones are set up, since both may
        // use the same bones.
        foreach (var ik in _iks)
        {
            ik.RestoreTargets();
            ik.Enabled = false;
        }
        _iks.Clear();
        foreach (var limb in RigSettings.CurrentRigSettings?.ikSettings ?? [])
        {
            // The setting's rig type is a set of flags, so one limb entry can serve several rigs.
            if (!limb.rigType.HasFlag(CurrentRigType))
                continue;
            if (GetBone(limb.ikUpperArmBoneName) is { } upper)
                _iks.Add(CreateIK(upper, limb));
            else
                Log.Error($"Could not add IK. {limb.ikUpperArmBoneName} is null");
        }
    }

    public void SetIKEditMode(bool isEditMode)
    {
        foreach (var ik in _iks)
            ik.IsEditMode = isEditMode;
    }

    /// <summary>Leaves the limbs to the ragdoll, or takes them back.</summary>
    public void SetLimp(bool limp)
    {
        foreach (var ik in _iks)
        {
            ik.IsLimp = limp;
            // Boots stay flat in their bindings; hands let go of the bar altogether.
            ik.Enabled = !limp || CurrentRigType == RigType.Snowboarder;
        }
    }

    /// <summary>Whether the limbs hold on. A snowboarder who lets go leaves the bindings on the board.</summary>
    public void SetAttached(bool attached)
    {
        // Nothing changes before the build is complete, nor when the state is already the one
        // asked for.
        if (!IsBuilt || attached == isAttached)
            return;
        isAttached = attached;
        foreach (var ik in _iks)
            ik.IsEnabled = attached;
        if (CurrentRigType != RigType.Snowboarder)
            return;
        HandleBindingAttachment(attached, left: true);
        HandleBindingAttachment(attached, left: false);
    }

    public void SetSnowboardFeetPosition(GearConfig.SnowboardPosition stance)
    {
        SetBonePositionX(GearUtilities.LeftFootBoneElbowIKName, stance.leftIkElbowPos);
        SetBonePositionX(GearUtilities.RightFootBoneElbowIKName, stance.rightIkElbowPos);
        SetBonePositionX(GearUtilities.LeftFootBoneTargetIKName, stance.leftFootPos);
        SetBonePositionX(GearUtilities.RightFootBoneTargetIKName, stance.rightFootPos);
        SetBoneAngleY(GearUtilities.LeftFootBoneTargetIKName, stance.leftFootAngle);
        SetBoneAngleY(GearUtilities.RightFootBoneTargetIKName, stance.rightFootAngle);
        // Runs only after both feet and both elbows have been moved, so that no solver starts on a
        // half-changed stance.
        foreach (var ik in _iks)
            ik.Init();
    }

    public void SetBonePositionX(string boneName, float xValue)
    {
        // A value that is NaN or infinite leaves the bone as it is, so a stance may lack single
        // values. A bone that the rig does not have is passed over.
        if (GetBone(boneName) is { } bone && float.IsFinite(xValue))
            bone.LocalPosition = bone.LocalPosition with { X = xValue };
    }

    public void SetBoneAngleY(string boneName, float yAngle)
    {
        if (GetBone(boneName) is { } bone && float.IsFinite(yAngle))
            bone.LocalEulerAngles = bone.LocalEulerAngles with { Y = yAngle };
    }

    private void RestoreRestPose()
    {
        // The lengths differ if SetOriginalBonePositions was given an array other than the current
        // bones. The pose is then left alone, as the entries could not be matched by index.
        if (bones.Length != originalLocalBonePositions.Length)
        {
            Log.Error($"Bones length [{bones.Length}] doesn't match either original local bone positions length "
                + $"[{originalLocalBonePositions.Length}] or original local bone rotations length "
                + $"[{originalLocalBoneRotations.Length}]");
            return;
        }
        for (var i = 0; i < bones.Length; i++)
            (bones[i].LocalPosition, bones[i].LocalRotation) = (originalLocalBonePositions[i], originalLocalBoneRotations[i]);
    }

    private InverseKinematics CreateIK(Transform upper, IkSettings limb)
    {
        // Reuses the solver that an earlier setup left on the bone, so that repeated builds do not
        // pile up components on one limb.
        var ik = upper.GetComponent<InverseKinematics>() ?? upper.SceneObject.Add<InverseKinematics>();
        (ik.upperArm, ik.forearm, ik.hand) = (upper, GetBone(limb.ikForearmBoneName), GetBone(limb.ikHandBoneName));
        (ik.target, ik.elbow) = (GetBone(limb.ikTargetBoneName), GetBone(limb.ikElbowBoneName));
        ik.upperArm_OffsetRotation = limb.ikUpperArm_OffsetRotation;
        ik.forearm_OffsetRotation = limb.ikForearm_OffsetRotation;
        ik.hand_OffsetRotation = limb.ikHand_OffsetRotation;
        ik.handMatchesTargetRotation = limb.handMatchesTargetRotation;
        (ik.Enabled, ik.IsEnabled) = (true, isAttached);
        ik.Init();
        return ik;
    }

    private void HandleBindingAttachment(bool attached, bool left)
    {
        var binding = left ? builder.MergedLeftSnowboardBinding : builder.MergedRightSnowboardBinding;
        if (!binding.IsAlive())
            return;
        // The foot and board arrays pair up by position, heel with binding and ankle with binding
        // tech, so their order and length must agree.
        Transform[] foot = left
            ? [GetBone(GearUtilities.LeftHeelBoneName)!, GetBone(GearUtilities.LeftAnkleBoneName)!]
            : [GetBone(GearUtilities.RightHeelBoneName)!, GetBone(GearUtilities.RightAnkleBoneName)!];
        Transform[] board = left
            ? [GetBone(GearUtilities.LeftSnowboardDetachedBindingName)!,
                GetBone(GearUtilities.LeftSnowboardDetachedBindingTechName)!]
            : [GetBone(GearUtilities.RightSnowboardDetachedBindingName)!,
                GetBone(GearUtilities.RightSnowboardDetachedBindingTechName)!];
        // Swaps the bones that the renderer refers to and leaves the vertex weights alone. On
        // letting go, what followed the left heel follows the board's left detached binding; on
        // attaching, the same pair is swapped back.
        MeshUtility.BoneWeightTransfer(binding, attached ? board : foot, attached ? foot : board);
    }
}
