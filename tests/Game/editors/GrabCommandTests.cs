/*
 * Tests the pose-editing commands on a small rig of a root and two hands. Most tests record the
 * pose, add a command to the CommandStack, which executes it unless alreadyExecuted is passed, and
 * then compare the pose after undo and redo. The hands differ in depth and rotation, so that
 * mirroring or copying a side makes a change that can be seen. Problems are logged and taken with
 * TakeError, and a command that cannot run makes Add return false.
 */
namespace Brimfrost.Game.Tests;

public sealed class GrabCommandTests : EngineTest
{
    /// <summary>
    /// Serves both as the largest distance between positions and as the largest shortfall from 1 of
    /// the dot product of two rotations.
    /// </summary>
    private const float Close = 1e-4f;

    private readonly Transform root;
    private readonly Transform left;
    private readonly Transform right;
    private readonly CommandStack history = new(1 << 20);

    public GrabCommandTests()
    {
        // A rig of no bones that need their own mirror rule.
        Resources.Register(RigSettings.ResourceName(RigSettings.CurrentVersion), () => new RigSettings { rigVersion = 5 });

        // Made here, after the fresh engine that the base gives, which would have destroyed them.
        root = new SceneObject("Root").Transform;
        left = new SceneObject("left_hand", root).Transform;
        right = new SceneObject("right_hand", root).Transform;
        (left.LocalPosition, right.LocalPosition) = (new Vector3(-0.5f, 1, 0.2f), new Vector3(0.5f, 1, 0));
        (left.LocalRotation, right.LocalRotation) = (Quaternion.CreateFromYawPitchRoll(0.4f, 0.2f, 0), Quaternion.Identity);
    }

    private Transform[] Bones => [root, left, right];

    /// <summary>
    /// Reads Position and Rotation, not the local values, so an edit of the root also shows in the
    /// entries of both hands. The order is that of Bones: 0 root, 1 left, 2 right.
    /// </summary>
    private (Vector3, Quaternion)[] Pose() => [.. Bones.Select(bone => (bone.Position, bone.Rotation))];

    private static void AssertSame((Vector3 At, Quaternion Turn)[] expected, (Vector3 At, Quaternion Turn)[] actual)
    {
        // Zip stops at the shorter array, so both must list the same bones in the same order.
        foreach (var ((at, turn), (nowAt, nowTurn)) in expected.Zip(actual))
        {
            Assert.True(Vector3.Distance(at, nowAt) < Close, $"{at} is now {nowAt}");
            // A quaternion and its negative are the same rotation, so the sign of the dot product
            // is ignored.
            Assert.True(MathF.Abs(Quaternion.Dot(turn, nowTurn)) > 1 - Close, $"{turn} is now {nowTurn}");
        }
    }

    public static TheoryData<string> Edits => ["move", "turn", "mirror", "reset", "move and turn"];

    [Theory, MemberData(nameof(Edits))]
    public void Undo_puts_the_pose_back_exactly_and_redo_makes_the_edit_again(string edit)
    {
        var start = Pose();
        // The target of the reset is the zero position without rotation, not the pose that left
        // has now.
        var rest = new BonePosRotInfo(left) { Pos = Vector3.Zero, Rot = Quaternion.Identity };
        UndoableCommand command = edit switch
        {
            "move" => new CmdChangeBonePositions([left], [new Vector3(0.1f, -0.2f, 0.3f)]),
            "turn" => new CmdChangeBoneRotations([left, right],
                [Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.7f), Quaternion.CreateFromAxisAngle(Vector3.UnitY, -1.1f)]),
            "mirror" => new CmdMirrorPose(Bones),
            "reset" => new CmdResetBone(left, rest),
            _ => new CmdMoveAndRotate(root, Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI), Vector3.UnitZ),
        };
        Assert.True(history.Add(command));
        var edited = Pose();
        // Each edit must change the left hand, or the undo checks below would pass without proving
        // anything.
        Assert.NotEqual(start[1], edited[1]);

        // Repeating the pair brings out an error that builds up with each undo and redo.
        for (var round = 0; round < 3; round++)
        {
            Assert.True(history.Undo());
            AssertSame(start, Pose());
            Assert.True(history.Redo());
            AssertSame(edited, Pose());
        }
    }

    [Fact]
    public void Mirroring_swaps_the_sides_and_undo_mirrors_back()
    {
        var start = Pose();
        history.Add(new CmdMirrorPose(Bones));
        // Mirroring negates x and swaps the hands: right was at (0.5, 1, 0), so left lands on
        // (-0.5, 1, 0), and left's depth of 0.2 goes to right. Left also takes over right's
        // identity rotation, which is its own mirror image.
        Assert.True(Vector3.Distance(new Vector3(-0.5f, 1, 0), left.Position) < Close);
        Assert.True(Vector3.Distance(new Vector3(0.5f, 1, 0.2f), right.Position) < Close);
        Assert.True(MathF.Abs(Quaternion.Dot(Quaternion.Identity, left.Rotation)) > 1 - Close);
        history.Undo();
        AssertSame(start, Pose());
    }

    [Fact]
    public void Copying_left_to_right_changes_only_the_right_side_until_it_is_executed()
    {
        var start = Pose();
        var command = new CmdMirrorLeftToRight(Bones);
        AssertSame(start, Pose());

        history.Add(command);
        AssertSame([start[1]], [(left.Position, left.Rotation)]);
        Assert.True(Vector3.Distance(new Vector3(0.5f, 1, 0.2f), right.Position) < Close);
        // Right began with the identity rotation, so having another one now shows that the
        // rotation was copied along with the position.
        Assert.False(MathF.Abs(Quaternion.Dot(Quaternion.Identity, right.Rotation)) > 1 - Close);
        history.Undo();
        AssertSame(start, Pose());

        // Once both sides match there is nothing left to copy.
        history.Redo();
        var matched = Pose();
        history.Add(new CmdMirrorLeftToRight(Bones));
        AssertSame(matched, Pose());
    }

    [Fact]
    public void A_switch_flip_is_shown_again_without_raising_its_handler()
    {
        var toggle = new SceneObject("Public").Add(new Toggle());
        var raised = 0;
        toggle.Changed = _ => raised++;
        toggle.IsOn = true;
        // Setting IsOn above has already flipped the switch and raised Changed once, so the
        // command is only recorded. Undo and redo must then show the switch without the handler,
        // which keeps the count at 1.
        history.Add(new CmdToggle(toggle, isExecuted: true), alreadyExecuted: true);
        history.Undo();
        Assert.False(toggle.IsOn);
        history.Redo();
        Assert.True(toggle.IsOn);
        Assert.Equal(1, raised);
    }

    [Fact]
    public void Undoing_a_detach_restores_the_switch_the_limbs_and_the_bones_that_moved()
    {
        var toggle = new SceneObject("Detached").Add(new Toggle());
        List<bool> flips = [];
        var before = BonePosRotInfo.GetBonesPosAndRot(Bones);
        toggle.IsOn = true;
        left.LocalPosition += Vector3.UnitY;
        right.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.5f);
        var after = Pose();
        // Between compares the bones as they are now with the values in before, so before has to
        // be taken ahead of the edits. Left only moved and right only turned, so each is in just
        // one list.
        var info = CmdToggleDetachedInfo.Between(Bones, before);
        Assert.Equal([left], info.posChangedBones);
        Assert.Equal([right], info.rotChangedBones);

        history.Add(new CmdToggleDetached(toggle, info, flips.Add), alreadyExecuted: true);
        history.Undo();
        Assert.False(toggle.IsOn);
        // This comparison is exact, without the tolerance of AssertSame, so undo has to put back
        // the stored local positions themselves.
        Assert.Equal(before.Select(bone => bone.Pos), Bones.Select(bone => bone.LocalPosition));
        history.Redo();
        AssertSame(after, Pose());
        // The callback gets the state that the switch is set to, false on undo and true on redo.
        // Adding the command did not call it, because the detach had already been carried out.
        Assert.Equal([false, true], flips);
    }

    [Fact]
    public void Arrays_of_different_lengths_still_enter_the_history_and_the_log_names_both()
    {
        Assert.True(history.Add(new CmdChangeBonePositions([left, right], [Vector3.UnitX])));
        TakeError("bones length 2 should be the same as delta posititions length 1");
        // The pairs that exist are still applied: left gets the only delta and goes from x -0.5 to
        // 0.5, while right has none and stays where it was.
        Assert.True(Vector3.Distance(new Vector3(0.5f, 1, 0.2f), left.LocalPosition) < Close);
        Assert.Equal(new Vector3(0.5f, 1, 0), right.LocalPosition);
    }

    [Fact]
    public void A_command_on_a_destroyed_bone_refuses_and_says_why()
    {
        var command = new CmdMoveAndRotate(left, Quaternion.Identity, Vector3.UnitX);
        // The bone is still alive when the command is built and gone when it is added, so the
        // check has to happen at execution.
        left.SceneObject.DestroyNow();
        Assert.False(history.Add(command));
        TakeError("CmdMoveAndRotate: Execute: could not execute, bone is null!");
    }
}
