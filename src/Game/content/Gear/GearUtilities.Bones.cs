/*
 * Holds names for leg bones, IK targets and detached snowboard bindings as constants, in left and
 * right pairs. A lookup by name needs an exact match, so a value has to change together with the
 * objects that carry it.
 */
namespace Brimfrost.Game;

public static partial class GearUtilities
{
    /// <summary>
    /// Arm terms describe a leg here: the upper arm is the hip, and the elbow in the next pair is
    /// the knee's target.
    /// </summary>
    public const string LeftFootBoneUpperArmIKName = "left_hip";
    public const string RightFootBoneUpperArmIKName = "right_hip";
    public const string LeftFootBoneElbowIKName = "left_snowboard_ik_elbow";
    public const string RightFootBoneElbowIKName = "right_snowboard_ik_elbow";
    public const string LeftFootBoneTargetIKName = "left_snowboard_ik_target";
    public const string RightFootBoneTargetIKName = "right_snowboard_ik_target";
    public const string LeftAnkleBoneName = "left_ankle";
    public const string LeftHeelBoneName = "left_heel";
    public const string RightAnkleBoneName = "right_ankle";
    public const string RightHeelBoneName = "right_heel";
    public const string LeftSnowboardDetachedBindingName = "left_snowboard_detached_binding";
    public const string LeftSnowboardDetachedBindingTechName = "left_snowboard_detached_binding_tech";
    public const string RightSnowboardDetachedBindingName = "right_snowboard_detached_binding";
    public const string RightSnowboardDetachedBindingTechName = "right_snowboard_detached_binding_tech";
    public const string LeftHandBoneTargetIKName = "left_scooter_ik_target";
    public const string RightHandBoneTargetIKName = "right_scooter_ik_target";
}
