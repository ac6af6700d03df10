/*
 * Builds the bone hierarchy in the scene and the rig settings from the same rows, so both keep the
 * rows' order. The settings also describe four limbs for inverse kinematics: the feet in a
 * snowboard's bindings and the hands on a scooter's bar. Their target names and rotation offsets
 * must agree with the bones in the table and with the way PostureSolver places the same limbs.
 */
namespace Brimfrost.Assets;

// What the game makes of the table: scene nodes and the rig description.
public static partial class Skeleton
{
    /// <summary>Creates every bone at rest below <paramref name="parent"/> and returns the root.</summary>
    public static Transform Create(Transform? parent)
    {
        // Filled in step with the rows, so a bone's parent index is also its node's index here.
        var nodes = new List<Transform>();
        foreach (var bone in rows)
        {
            // Works only because a parent's row comes before its children's; otherwise the lookup
            // would run past the end of the list.
            var node = new SceneObject(bone.Name, bone.Parent < 0 ? parent : nodes[bone.Parent]).Add<Bone>().Transform;
            (node.LocalPosition, node.LocalRotation) = (bone.LocalPosition, bone.LocalRotation);
            nodes.Add(node);
        }
        return nodes[0];
    }

    /// <summary>
    /// The bones are listed in row order, which stored poses rely on.
    /// </summary>
    public static RigSettings CreateRigSettings() => new()
    {
        rigVersion = RigSettings.CurrentVersion,
        m_bones = [.. rows.Select(Describe)],
        ikSettings = [FootInBinding(-1), FootInBinding(1), HandOnBar(-1), HandOnBar(1)],
    };

    /// <summary>The rotation of a hand whose fingers point one way and whose palm faces another.</summary>
    public static Quaternion HandRotation(int side, Vector3 fingers, Vector3 palm) =>
        Quaternion.LookRotation(fingers, palm)
        * Quaternion.Conjugate(Quaternion.LookRotation(ArmDirection(side), PalmNormal(side)));

    private static RigBone Describe(SkeletonBone bone) => new()
    {
        boneName = bone.Name,
        // The two foot targets rest half a turn apart.
        variation = bone.Name.EndsWith("snowboard_ik_target", StringComparison.Ordinal)
            ? RigBone.MirrorFlipsLook
            : RigBone.MirrorFlipsNothing,
        rotateable = bone.Freedom.HasFlag(BoneFreedom.Turns),
        moveable = bone.Freedom.HasFlag(BoneFreedom.Moves),
        rigType = bone.Rigs,
    };

    /// <summary>
    /// The left target rests at 180 degrees plus the foot's yaw, so another 180 brings the foot
    /// back to its own yaw. The right target already rests at the foot's yaw and needs no offset.
    /// </summary>
    private static IkSettings FootInBinding(int side) =>
        Describe(Limb.Leg(side), RigType.Snowboarder, Prefix(side) + "snowboard", Quaternion.Euler(0, side < 0 ? 180 : 0, 0));

    /// <summary>
    /// These targets rest unrotated on the bar, so the offset carries the whole hand rotation, the
    /// same one that PlaceArm applies to the bar's rotation.
    /// </summary>
    private static IkSettings HandOnBar(int side) =>
        Describe(Limb.Arm(side), RigType.Scooter, Prefix(side) + "scooter", Equipment.ScooterHandRotation(side));

    /// <summary>
    /// Each arm or leg offset undoes the limb's look rotation at rest. Multiplied after a look
    /// rotation along the posed limb, it leaves the bone's own rotation, which at rest is none.
    /// </summary>
    private static IkSettings Describe(Limb limb, RigType rig, string targetPrefix, Quaternion endOffset) => new()
    {
        rigType = rig,
        ikUpperArmBoneName = limb.Upper,
        ikForearmBoneName = limb.Middle,
        ikHandBoneName = limb.End,
        ikTargetBoneName = targetPrefix + "_ik_target",
        ikElbowBoneName = targetPrefix + "_ik_elbow",
        ikUpperArm_OffsetRotation = Quaternion.Conjugate(Quaternion.LookRotation(limb.Direction, limb.Bend)).EulerAngles,
        ikForearm_OffsetRotation = Quaternion.Conjugate(Quaternion.LookRotation(limb.Direction, limb.Hinge)).EulerAngles,
        ikHand_OffsetRotation = endOffset.EulerAngles,
        handMatchesTargetRotation = true,
    };
}
