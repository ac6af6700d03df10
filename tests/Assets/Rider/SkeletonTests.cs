/*
 * Guards the skeleton that poses, gear and stances are built on: the order and naming of its
 * bones, mirroring, and limbs that keep hold of what is ridden. Most tests dress a dummy with a
 * rig, change a pose, stance or target, let frames pass, and then measure bones against each
 * other. The test of a fall uses the real rider on snow instead, since there physics has to move
 * the equipment. Distances are in metres and angles in degrees.
 */
namespace Brimfrost.Assets.Tests;

public class SkeletonTests : PosedRiderTest
{
    /// <summary>
    /// The numbered gaps take each rig's own bones. A filler for gaps 0 to 2 ends with its own
    /// space, so an empty one leaves no double space; the last needs none. An asterisk marks a bone
    /// that may move as well as rotate.
    /// </summary>
    private const string Arms = "root* pelvis* spine chest neck head "
        + "left_collar left_shoulder left_elbow left_wrist left_fingers left_fingertips left_thumb {0}"
        + "right_collar right_shoulder right_elbow right_wrist right_fingers right_fingertips right_thumb {1}";

    private const string Legs = "left_hip left_knee left_ankle left_heel {2}right_hip right_knee right_ankle right_heel {3}";

    // Players' poses are stored in this order. If this fails, the rig needs a new version, and the old one must be kept.
    [Theory]
    [InlineData(RigType.Skier, "left_pole ", "right_pole ", "left_ski left_ski_nose left_ski_tail ",
        "right_ski right_ski_nose right_ski_tail")]
    [InlineData(RigType.Snowboarder, "", "", "", "snowboard* left_snowboard_flex right_snowboard_flex")]
    [InlineData(RigType.Scooter, "", "", "", "scooter* scooter_deck scooter_bar")]
    public void The_order_of_posed_bones_is_that_of_rig_version_5(RigType rig, params string[] equipment)
    {
        Dress(rig);
        // Bones that can't rotate are left out of the comparison, so adding one of those doesn't
        // break the order.
        var posed = Dummy.GetBones().Select(bone => RigSettings.CurrentRigSettings!.GetBone(bone.Name)!)
            .Where(bone => bone.rotateable);
        Assert.Equal(string.Format(null, Arms + Legs, equipment),
            string.Join(' ', posed.Select(bone => bone.boneName + (bone.moveable ? "*" : ""))));
    }

    [Fact]
    public void Side_bones_pair_up_and_stay_apart_when_their_underscores_are_dropped()
    {
        string[] names = [.. Skeleton.Bones.Select(bone => bone.Name)];
        var sided = names.Where(name => name.StartsWith("left_", StringComparison.Ordinal));
        // Counts side names anywhere in a bone's name but pairs only those that begin with left_,
        // so a side in the middle of a name fails here.
        Assert.Equal(names.Count(name => name.Contains("left_") || name.Contains("right_")), 2 * sided.Count());
        // Cutting five letters removes the side: left_wrist gives wrist, and right_wrist must
        // exist.
        Assert.All(sided, name => Assert.Contains("right_" + name[5..], names));
        // If two names differed only by underscores, dropping them would merge the two and lower
        // the distinct count.
        Assert.Equal(names.Length, names.Select(name => name.Replace("_", "")).Distinct().Count());
        Assert.All(["snowboard_foot", "snowboard_flex"], bone => Assert.Contains("left_" + bone, names));
    }

    [Fact]
    public void The_resting_stance_lies_within_what_the_stance_panel_can_set()
    {
        Dress(RigType.Snowboarder);
        var (left, right) = (Dummy.GetBone("left_snowboard_ik_target")!, Dummy.GetBone("right_snowboard_ik_target")!);
        Assert.InRange(Dummy.GetBone("left_snowboard_ik_elbow")!.LocalPosition.X, 0, 1);
        Assert.InRange(Dummy.GetBone("right_snowboard_ik_elbow")!.LocalPosition.X, -1, 0);
        Assert.InRange(left.LocalPosition.X, -0.25f, 0);
        Assert.InRange(right.LocalPosition.X, 0, 0.25f);
        Assert.InRange(left.LocalEulerAngles.Y, 90, 270);
        // Euler angles can come back as 350 for a turn of -10, so the right foot is measured as a
        // signed difference from zero. The left foot's range is centred on 180 and needs no such
        // step.
        Assert.InRange(Maths.DeltaAngle(0, right.LocalEulerAngles.Y), -90, 90);
    }

    [Theory, MemberData(nameof(Rigs))]
    public void The_rest_pose_is_its_own_mirror_image_and_a_captured_pose_comes_back(RigType rig)
    {
        Dress(rig);
        Show(PoseNames.grabSlot4);
        var bones = Dummy.GetBones();
        var posed = BonePosRotInfo.GetBonesPosAndRot(bones);
        // The pose is captured before the reset, while the grab is still showing. Without a pose
        // that differs from rest, its return at the end would prove nothing.
        var captured = new PoseInfo { rigType = rig, poseData = PoseData.GetPoseData(Dummy) };

        Dummy.ResetBonePositions();
        var rest = BonePosRotInfo.GetBonesPosAndRot(bones);
        // Mirroring swaps the sides in place, so a symmetrical rest pose must come out unchanged.
        GrabUtilities.Mirror(bones);
        AssertStandsAs(rest);

        Dummy.SetPoseInfo(captured);
        AssertStandsAs(posed);

        void AssertStandsAs(BonePosRotInfo[] expected) => Assert.All(bones.Zip(expected), pair => Assert.True(
            Vector3.Distance(pair.First.LocalPosition, pair.Second.Pos) < 1e-4f
            && Quaternion.Angle(pair.First.LocalRotation, pair.Second.Rot) < 0.1f, pair.First.Name));
    }

    [Theory, InlineData(RigType.Snowboarder, "ankle", "snowboard"), InlineData(RigType.Scooter, "wrist", "scooter")]
    public void Limbs_hold_on_while_states_blend(RigType rig, string end, string equipment)
    {
        Dress(rig);
        Dummy.crouch = true;
        Dummy.SetHorizontal(1);
        for (var frame = 0; frame < 30; frame++)
        {
            // Checked after each of 30 frames, because a hand or foot may slip only midway through
            // the blend and be back in place at its end.
            Frames();
            Assert.All(["left_", "right_"],
                side => Assert.InRange(Vector3.Distance(At(side + end), At(side + equipment + "_ik_target")), 0, 0.02f));
        }
    }

    [Fact]
    public void A_custom_stance_moves_the_feet_and_outlasts_the_poses()
    {
        Dress(RigType.Snowboarder);
        Dummy.SetSnowboardFeetPosition(new()
        {
            leftFootPos = -0.05f,
            rightFootPos = 0.05f,
            leftFootAngle = 180,
            rightFootAngle = 30,
            leftIkElbowPos = 0.5f,
            rightIkElbowPos = -0.5f,
        });
        // Loading poses after the stance is set is the point of the test: the stance has to
        // survive it.
        Mixer.InitPoses(null);
        Seconds(0.5);
        Assert.Equal(0.34f, Vector3.Distance(At("left_ankle"), At("right_ankle")), 0.005f);
        // The settings are 150 degrees apart but the ankles only 30, because the left foot's 180
        // matches the right foot's 0.
        Assert.Equal(30, Quaternion.Angle(Dummy.GetBone("left_ankle")!.Rotation, Dummy.GetBone("right_ankle")!.Rotation), 0.5f);
    }

    [Fact]
    public void A_stance_beyond_what_the_panel_can_set_keeps_the_feet_in_the_bindings()
    {
        var outfit = GearUtilities.GetDefaultGearConfig(RigType.Snowboarder);
        // Covers a huge number, a negative one, not-a-number and more than a full turn. The range
        // checks below also fail on not-a-number, so a spoiled position can't slip through.
        outfit.snowboardStance = new()
        {
            hasCustomStance = true,
            leftFootPos = 1e30f,
            rightFootPos = -3,
            leftFootAngle = float.NaN,
            rightFootAngle = 720,
            leftIkElbowPos = -40,
        };
        Dress(RigType.Snowboarder, outfit: outfit);
        Assert.All(["left_", "right_"],
            side => Assert.InRange(Vector3.Distance(At(side + "ankle"), At(side + "snowboard_ik_target")), 0, 0.02f));
        Assert.InRange(Vector3.Distance(At("left_ankle"), At("right_ankle")), 0.2f, 0.6f);
    }

    [Theory, InlineData(0), InlineData(0.01f), InlineData(50)]
    public void A_target_too_near_or_too_far_never_spoils_a_rotation(float distance)
    {
        Dress(RigType.Scooter);
        Dummy.SetIKEditMode(true);
        // With the animator off, the target stays where the next line puts it.
        Mixer.anim.Enabled = false;
        // At distance 0 the target sits on the shoulder, so there is no direction to point the arm
        // in; at 50 m it is far beyond reach. Either could turn a rotation into not-a-number.
        Dummy.GetBone("left_scooter_ik_target")!.Position = At("left_shoulder") + Vector3.Forward * distance;
        Frames(2);
        Assert.All(Dummy.GetBones(), bone => Assert.True(bone.LocalRotation.IsFinite()));
    }

    [Theory, InlineData(RigType.Snowboarder, "snowboard"), InlineData(RigType.Scooter, "scooter")]
    public void What_a_fallen_rider_rode_comes_along_and_is_back_after_the_restart(RigType rig, string bone)
    {
        var outfit = GearUtilities.GenerateNewGearPackInfoFromData("test", GearUtilities.GetDefaultGearConfig(rig), rig);
        // The gear belongs to the player and has to be set before Spawn, so that the rider is
        // built with this rig.
        GearUtilities.SetGearPackInfo(Network.LocalPlayer, outfit);
        Slope(0);
        Spawn();
        Rider.animationController.RefreshAnimPack();
        Launch(new(0, 0, -12));
        Seconds(0.4);
        var ridden = Rider.GetBone(bone)!;
        // Start is a copied position while ridden stays a live bone, so their difference is how
        // far the equipment travelled after the crash.
        var start = ridden.Position;

        Rider.Crash("test");
        Seconds(5);
        // The board or scooter must slide on more than 3 m toward −z and come to lie near the
        // snow, neither left behind nor sunk into it.
        Assert.True(start.Z - ridden.Position.Z > 3 && ridden.Position.Y is > -0.05f and < 0.7f, $"{ridden.Position}");
        if (rig == RigType.Snowboarder)
        {
            Assert.All(["left_", "right_"], side => Assert.InRange(
                Vector3.Distance(Rider.GetBone(side + "ankle")!.Position,
                    Rider.GetBone(side + "snowboard_ik_target")!.Position), 0, 0.03f));
        }

        Tap(Key.R);
        Seconds(0.5);
        // The same bone object is measured after the restart, now against its parent: it must be
        // back within 0.6 m.
        Assert.InRange(ridden.LocalPosition.Length(), 0, 0.6f);
    }
}
