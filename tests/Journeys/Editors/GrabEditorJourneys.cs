namespace Brimfrost.Journeys;

/// <summary>The grab editor under a player's mouse: from the create menu to a bent, undone, mirrored and saved grab.</summary>
public sealed class GrabEditorJourneys
{
    [Fact]
    public void A_signed_out_player_is_asked_to_sign_in_before_the_grab_editor_opens() => Journey.Run(game =>
    {
        game.Click("create");
        game.Click("menu_grab_editor");
        game.WaitFor(Localization.Translate("error_grab_editor_not_signed_in"));
        Assert.False(GrabEditor.Instance is { SceneObject.ActiveInHierarchy: true });
    });

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 540)]
    public void A_bone_turned_with_its_handle_undoes_exactly_and_the_pose_saves_under_its_name(int width, int height) =>
        Journey.Run(new JourneyOptions { Window = true, Width = width, Height = height }, game =>
        {
            var editor = Open(game, "Poser");
            game.Inspect($"grab-editor-{width}");

            game.Click("left_elbow");
            var bone = editor.Handles.Target!;
            Assert.Equal("left_elbow", bone.Name);
            Assert.Equal(EditHandleMode.Rotate, editor.Handles.Mode);
            var start = bone.Rotation;
            DragRing(game, editor, 2, 70);
            Assert.True(Quaternion.Dot(start, bone.Rotation) < 0.999f, "the ring turns the bone");
            var turned = bone.Rotation;
            game.Inspect($"grab-editor-edit-{width}");

            game.Click("grabeditor_tip_undo");
            Assert.True(MathF.Abs(Quaternion.Dot(start, bone.Rotation)) > 1 - 1e-6f, "undo puts the bone back");
            game.Click("grabeditor_tip_redo");
            Assert.True(MathF.Abs(Quaternion.Dot(turned, bone.Rotation)) > 1 - 1e-6f, "redo turns it again");

            game.Click("grabeditor_tip_mirror");
            game.Click("Back");
            game.WaitFor(Localization.Translate("unsaved_progress_lost"));
            game.Click("no");
            Assert.True(editor.SceneObject.ActiveInHierarchy);

            game.Click("grabeditor_save_as");
            game.Fill("inputfield", "J grab");
            game.Click("ok");
            game.WaitFor(Localization.Translate("pose_saved"));
            game.Click("ok");
            Assert.True(game.CanUse("grabeditor_update"));
            Assert.Equal("J grab", editor.currentPose!.name);
            Assert.NotEmpty(editor.currentPose.urlid);

            // Saved, so leaving asks nothing.
            game.Click("Back");
            game.Until(() => !editor.SceneObject.ActiveInHierarchy);
        });

    [Fact]
    public void A_saved_grab_opens_again_with_the_same_bones_and_freeing_the_arms_lists_them() => Journey.Run(game =>
    {
        var editor = Open(game, "Reopener");
        game.Click("left_elbow");
        game.Click("grabeditor_tip_half_turn");
        var saved = PoseData.GetPoseData(editor.dummyCharacter!);
        game.Click("grabeditor_save_as");
        game.Fill("inputfield", "J grab");
        game.Click("ok");
        game.WaitFor(Localization.Translate("pose_saved"));
        game.Click("ok");
        game.Click("Back");
        game.Click("menu_grab_editor");
        editor = Ready(game);

        game.Click("grabeditor_open");
        game.Until(() => game.Sees("J grab"));
        game.Click(GameDriver.ShownLabels.First(label => label.Text == "J grab").GetComponentInParent<Button>()!);
        game.Until(() => editor.currentPose?.name == "J grab");
        var opened = PoseData.GetPoseData(editor.dummyCharacter!);
        Assert.Equal(saved.rotations!.Length, opened.rotations!.Length);
        foreach (var (was, now) in saved.rotations.Zip(opened.rotations))
            Assert.True(MathF.Abs(Quaternion.Dot(was, now)) > 1 - 1e-5f);

        if (!editor.dummyCharacter!.HasIK())
            return;
        var listed = Rows(editor);
        game.Click("grabeditor_detached");
        game.Frames(2);
        Assert.True(Rows(editor) > listed, "the arms' bones join the list");
        game.Click("grabeditor_tip_undo");
        game.Frames(2);
        Assert.Equal(listed, Rows(editor));
    });

    private static int Rows(GrabEditor editor) =>
        editor.boneRowTemplate.Transform.Parent!.Children.Count(row => row.SceneObject.ActiveSelf);

    private static GrabEditor Open(GameDriver game, string name)
    {
        game.Register(name);
        game.Click("create");
        game.Click("menu_grab_editor");
        return Ready(game);
    }

    private static GrabEditor Ready(GameDriver game)
    {
        game.Until(() => GrabEditor.Instance is { SceneObject.ActiveInHierarchy: true, dummyCharacter.IsBuilt: true } editor
            && editor.Handles.Target != null);
        game.Seconds(1);
        return GrabEditor.Instance!;
    }

    /// <summary>Takes the ring about an axis where it crosses the next axis, and drags it along the one after.</summary>
    private static void DragRing(GameDriver game, GrabEditor editor, int axis, float pixels)
    {
        var (handles, camera) = (editor.Handles, editor.cameraPerspectiveCharacter!.Camera!);
        var centre = Screen(camera, handles.Target!.Position);
        var across = Vector2.Normalize(Screen(camera, handles.Target.Position + handles.AxisDirection((axis + 1) % 3) * 0.1f) - centre);
        var along = Vector2.Normalize(Screen(camera, handles.Target.Position + handles.AxisDirection((axis + 2) % 3) * 0.1f) - centre);
        // The player aims at the ring half way between the other two axes, where no other ring crosses it.
        var (diagonal, tangent) = (Vector2.Normalize(across + along), Vector2.Normalize(along - across));
        var grip = Enumerable.Range(40, 80).Select(step => centre + diagonal * step * EditHandles.Reach / 100)
            .FirstOrDefault(pixel => handles.Pick(camera, pixel) == axis, new Vector2(float.NaN));
        Assert.False(float.IsNaN(grip.X), $"the ring about axis {axis} is nowhere near {centre}");
        game.DragMouse(grip, grip + tangent * pixels);
        game.Frames(2);
    }

    private static Vector2 Screen(Camera camera, Vector3 point)
    {
        var at = camera.WorldToScreenPoint(point);
        return new Vector2(at.X, at.Y);
    }
}
