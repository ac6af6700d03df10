/*
 * Plays the grab editor the way a player does, by clicks, keys and mouse drags, then checks the
 * editor's live state and, in some journeys, the pixels on screen. Journeys that start from the
 * create menu go through Open, which registers a player, picks a rig if asked and hands over to
 * Ready; Ready returns the editor once its rider is built and a bone is selected. DragRing then
 * bends whichever bone the handles hold, so a bone has to be chosen before it is called.
 * SaveAndComeBack and OpenOwn carry a pose through a save and a reload, and the editor that
 * SaveAndComeBack returns takes the place of the caller's earlier one. Ready also serves the level
 * editor's camera journeys.
 */
using Brimfrost.Game.Account;

namespace Brimfrost.Journeys;

/// <summary>The grab editor under a player's mouse: from the create menu to a bent, undone, mirrored and saved grab.</summary>
public sealed class GrabEditorJourneys
{
    /// <summary>
    /// No player is registered here, unlike in the journeys that call Open, so the menu click has
    /// to end in the sign-in message.
    /// </summary>
    [Fact]
    public void A_signed_out_player_is_asked_to_sign_in_before_the_grab_editor_opens() => Journey.Run(game =>
    {
        game.Click("create");
        game.Click("menu_grab_editor");
        game.WaitFor(Localization.Translate("error_grab_editor_not_signed_in"));
        // The pattern fails for a null instance as well as for a hidden one, so the check passes
        // whether the editor was never made or merely not shown.
        Assert.False(GrabEditor.Instance is { SceneObject.ActiveInHierarchy: true });
    });

    /// <summary>
    /// Runs once per window size; the width in the picture names keeps the two runs' pictures
    /// apart.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 540)]
    public void A_bone_turned_with_its_handle_undoes_exactly_and_the_pose_saves_under_its_name(int width, int height) =>
        Journey.Run(new JourneyOptions { Window = true, Width = width, Height = height }, game =>
        {
            var editor = Open(game, "Poser");
            game.Inspect($"grab-editor-{width}");

            // The list is taller than the screen: the wheel scrolls it, and back again.
            var list = editor.boneRowTemplate.GetComponentInParent<ScrollView>()!;
            InputEvents.MouseMove(list.Rect.ScreenRect.Center);
            InputEvents.Scroll(new Vector2(0, -3));
            game.DeliverInput();
            game.Frames(2);
            Assert.True(list.Offset > 0, "the bone list scrolls");
            // As many notches back as were scrolled away, with time to settle, so that the elbow's
            // row is in reach again for the click below.
            InputEvents.Scroll(new Vector2(0, 3));
            game.DeliverInput();
            game.Seconds(0.5);

            game.Click("left_elbow");
            var bone = editor.Handles.Target!;
            Assert.Equal("left_elbow", bone.Name);
            Assert.Equal(EditHandleMode.Rotate, editor.Handles.Mode);
            var start = bone.Rotation;
            DragRing(game, editor, 2, 70);
            // The dot of two unit rotations is the cosine of half the angle between them: 0.999 is
            // a half angle of about 2.6 degrees, so the bone must have turned by more than about 5
            // degrees.
            Assert.True(Quaternion.Dot(start, bone.Rotation) < 0.999f, "the ring turns the bone");
            var turned = bone.Rotation;
            // The single undo below must still reach the turn of the bone, so adding a keyframe
            // may not take up an undo step of its own.
            game.Click("grabeditor_tip_add_keyframe");
            game.Inspect($"grab-editor-edit-{width}");

            game.Click("grabeditor_tip_undo");
            // A rotation and its negated quaternion are the same turn, hence the absolute value. A
            // dot above 1 - 1e-6 allows an error of about 0.16 degrees.
            Assert.True(MathF.Abs(Quaternion.Dot(start, bone.Rotation)) > 1 - 1e-6f, "undo puts the bone back");
            game.Click("grabeditor_tip_redo");
            Assert.True(MathF.Abs(Quaternion.Dot(turned, bone.Rotation)) > 1 - 1e-6f, "redo turns it again");
            // The first condition describes the turned bone, the state it is in at this point, and
            // the second the bone with the turn undone.
            EditorKeysDriver.UndoAndRedo(game, () => MathF.Abs(Quaternion.Dot(turned, bone.Rotation)) > 1 - 1e-6f,
                () => MathF.Abs(Quaternion.Dot(start, bone.Rotation)) > 1 - 1e-6f, "turn of the bone");

            game.Click("grabeditor_tip_mirror");
            // The pose has changes that were not saved, so leaving raises the question, and
            // answering no has to keep the editor open.
            game.Click("Back");
            game.WaitFor(Localization.Translate("unsaved_progress_lost"));
            game.Click("no");
            Assert.True(editor.SceneObject.ActiveInHierarchy);

            game.Click("grabeditor_save_as");
            // Folds both history counts into one number, so that a change in either one shows.
            // With 3 steps to undo and none to redo it is 3000; a key that slipped through to undo
            // would make it 2001.
            EditorKeysDriver.TypeWithoutEditing(game, "inputfield", () => editor.Commands.UndoCount * 1000 + editor.Commands.RedoCount);
            game.Fill("inputfield", "J grab");
            game.Click("ok");
            game.WaitFor(Localization.Translate("pose_saved"));
            // The earlier ok confirmed the name; this one closes the notice that the pose was
            // saved.
            game.Click("ok");
            Assert.True(game.CanUse("grabeditor_update"));
            Assert.Equal("J grab", editor.currentPose!.name);
            Assert.NotEmpty(editor.currentPose.urlid);

            // Two steps through the grounds, as many as bring up the snow in the test mode
            // journey.
            game.Click("grabeditor_tip_ground");
            game.Click("grabeditor_tip_ground");

            // Away from the button, whose tooltip would stand over the pose's name.
            InputEvents.MouseMove(new Vector2(width / 2, height / 2));
            game.Seconds(0.5);
            game.Inspect($"grab-editor-rail-{width}");
            game.Click("grabeditor_tip_test");
            InputEvents.MouseMove(new Vector2(width / 2, height / 2));
            game.Seconds(0.5);
            game.Inspect($"grab-editor-test-{width}");
            game.Click("grabeditor_edit");

            // Saved, so leaving asks nothing.
            game.Click("Back");
            // An unexpected question would hold the editor open here, so this also shows that
            // previewing grounds and testing did not count as changes to the saved pose.
            game.Until(() => !editor.SceneObject.ActiveInHierarchy);
        });

    [Fact]
    public void A_saved_grab_opens_again_with_the_same_bones_and_freeing_the_arms_lists_them() => Journey.Run(game =>
    {
        var editor = Open(game, "Reopener", snowboarder: true);
        game.Click("left_elbow");
        game.Click("grabeditor_tip_half_turn");
        // Read before the save, as the reference for the pose that is loaded from its saved form
        // below.
        var saved = PoseData.GetPoseData(editor.dummyCharacter!);
        editor = SaveAndComeBack(game, "J grab");
        OpenOwn(game, editor, "J grab");
        var opened = PoseData.GetPoseData(editor.dummyCharacter!);
        // Zip stops at the end of the shorter sequence, so without this check missing bones would
        // go unnoticed in the loop.
        Assert.Equal(saved.rotations!.Length, opened.rotations!.Length);
        foreach (var (was, now) in saved.rotations.Zip(opened.rotations))
            Assert.True(MathF.Abs(Quaternion.Dot(was, now)) > 1 - 1e-5f);

        // A snowboarder's legs follow the bindings until they are set free.
        Assert.True(editor.dummyCharacter!.HasIK());
        // The count before the switch is the reference twice over: the switch must raise it, and
        // one undo must bring back exactly this number.
        var listed = Rows(editor);
        game.Click("grabeditor_detached");
        // The rows are counted two frames after the click, which gives the list time to follow the
        // switch.
        game.Frames(2);
        Assert.True(Rows(editor) > listed, "the arms' bones join the list");
        game.Click("grabeditor_tip_undo");
        game.Frames(2);
        Assert.Equal(listed, Rows(editor));
    });

    /// <summary>
    /// The keyframe and the edited pose are made half a turn apart, so that one look at the root's
    /// rotation tells which of the two the rider is showing.
    /// </summary>
    [Fact]
    public void A_held_keyframe_plays_as_a_grab_and_a_second_after_it_is_let_go_the_rider_is_frozen_in_the_edited_pose() =>
        Journey.Run(game =>
        {
            var editor = Open(game, "Keyframer");
            var (root, controller) = (editor.dummyCharacter!.root, editor.dummyCharacter.animationController);
            game.Click("grabeditor_tip_half_turn");
            var turned = root.Rotation;
            game.Click("grabeditor_tip_add_keyframe");
            // Takes back the half turn but not the keyframe, which keeps the turned pose while the
            // editor returns to the earlier one.
            game.Click("grabeditor_tip_undo");
            var edited = root.Rotation;
            // A dot of 0.5 is a half angle of 60 degrees, so the two poses are more than 120
            // degrees apart; an exact half turn would give 0.
            Assert.True(MathF.Abs(Quaternion.Dot(turned, edited)) < 0.5f);

            var key = game.Find<Button>("grabeditor_keyframe_1");
            InputEvents.MouseMove(key.Rect.ScreenRect.Center);
            // One frame with the pointer over the button before it is pressed, so that the press
            // has the button under it.
            game.Frame();
            InputEvents.MouseButton(MouseButton.Left, down: true);
            game.DeliverInput();
            // The button stays down through the three checks that follow; letting go any sooner
            // would start the return to the edited pose.
            game.Seconds(0.6);
            Assert.Equal(1, controller.GrabId);
            Assert.True(controller.anim.IsPlaying("grabSlot1"), "the keyframe plays through its grab slot");
            Assert.True(MathF.Abs(Quaternion.Dot(turned, root.Rotation)) > 1 - 1e-5f, "the held keyframe shows its pose");

            InputEvents.MouseButton(MouseButton.Left, down: false);
            game.DeliverInput();
            game.Seconds(0.6);
            Assert.Equal(GrabEditorKeyFrames.baseKeyFrameId, controller.GrabId);
            Assert.True(controller.anim.IsPlaying("grabSlot29"), "the edited pose comes back as the grab of slot 29");
            Assert.True(MathF.Abs(Quaternion.Dot(edited, root.Rotation)) > 1 - 1e-5f, "slot 29 holds the edited pose");
            // Brings the time since the release to about 1.2 seconds, past the second after which
            // the rider freezes, while the checks above fell inside it at about 0.6.
            game.Seconds(0.6);
            // Both halves have to be false: the controller may not play animations, and no state
            // may still be enabled and able to move the bones.
            Assert.False(controller.CanPlayAnims || controller.anim.States.Any(state => state.Enabled), "then it is frozen");
            Assert.True(MathF.Abs(Quaternion.Dot(edited, root.Rotation)) > 1 - 1e-5f);
        });

    [Fact]
    public void Test_mode_spins_the_posed_rider_with_the_riding_keys_and_the_grounds_show_one_at_a_time() => Journey.Run(game =>
    {
        var editor = Open(game, "Tester");
        var grounds = editor.groundPreview!;
        var titles = new List<string>();
        // Runs one time more than there are grounds, so that the last title is read after a full
        // round. With three grounds the titles are those of 0, 1, 2 and 0 again.
        for (var i = 0; i <= grounds.groundOptions.Count; i++)
        {
            // An option without a ground object counts as showing none, which is why the limit is
            // at most one and not exactly one.
            Assert.True(grounds.groundOptions.Count(option => option.groundObj?.ActiveInHierarchy == true) <= 1);
            titles.Add(editor.groundpreviewCycleButtonText!.Text);
            game.Click("grabeditor_tip_ground");
        }
        Assert.Equal(titles[0], titles[^1]);
        // As many different titles as options means that the round visited each ground and that no
        // two share a title.
        Assert.Equal(grounds.groundOptions.Count, titles.Distinct().Count());
        // The loop ended one step past a full round, so this click makes it two. With three
        // grounds that is five clicks, which lands on index 2 counted from the start.
        game.Click("grabeditor_tip_ground");
        Assert.True(grounds.CurrentOption!.groundObj!.ActiveInHierarchy, "the snow shows under the rider");

        var body = editor.dummyCharacter!.Transform;
        var before = body.Rotation;
        game.Click("grabeditor_tip_test");
        Assert.False(game.Sees(Localization.Translate("grabeditor_bones")), "the tools make way for the test");
        Assert.False(grounds.CurrentOption.groundObj.ActiveInHierarchy);
        game.Hold(Key.D);
        game.Seconds(0.5);
        game.Release(Key.D);
        Assert.True(Quaternion.Angle(before, body.Rotation) > 30, "steering spins the rider");
        // Taken after the spin, so that the comparison below measures only what holding U does to
        // the bones. It allows no tolerance.
        var pose = PoseData.GetPoseData(editor.dummyCharacter);
        game.Hold(Key.U);
        game.Seconds(0.5);
        game.Release(Key.U);
        Assert.Equal(pose.rotations, PoseData.GetPoseData(editor.dummyCharacter).rotations);

        game.Click("grabeditor_edit");
        // The body's rotation from before the test is the reference, so the spin must be taken
        // back and not kept as an edit.
        Assert.True(MathF.Abs(Quaternion.Dot(before, body.Rotation)) > 1 - 1e-6f, "edit mode turns it back");
        Assert.True(grounds.CurrentOption.groundObj.ActiveInHierarchy);
        Assert.NotNull(editor.Handles.Target);
        Assert.False(editor.changed, "a test changes nothing of the pose");
    });

    /// <summary>
    /// Bends a knee and an elbow on the left, so that copying has something to carry over for both
    /// a leg and an arm, and only the arm may take it.
    /// </summary>
    [Fact]
    public void Copying_the_left_side_leaves_the_legs_in_the_bindings_and_a_pose_opens_with_its_flags_as_steps_to_undo() =>
        Journey.Run(game =>
        {
            var editor = Open(game, "Copier", snowboarder: true);
            var rider = editor.dummyCharacter!;
            // Sets the limbs free first, so that the knee has a row in the list to click.
            game.Click("grabeditor_detached");
            foreach (var bent in new[] { "left_knee", "left_elbow" })
            {
                game.Click(bent);
                DragRing(game, editor, 2, 70);
            }

            var (rightKnee, rightElbow) = (rider.GetBone("right_knee")!, rider.GetBone("right_elbow")!);
            var held = rider.GetBones().Where(bone => bone.Name.StartsWith("right_", StringComparison.Ordinal)
                && (bone.Name.Contains("hip", StringComparison.Ordinal) || bone.Name.Contains("knee", StringComparison.Ordinal)
                    || bone.Name.Contains("ankle", StringComparison.Ordinal) || bone.Name.Contains("snowboard", StringComparison.Ordinal)))
                .ToArray();
            // If the name filter matched nothing, the comparison after the copy would hold for two
            // empty lists; this makes sure that the bones in question are in it.
            Assert.Contains(rightKnee, held);
            // ToArray reads the bones now. Left lazy, the query would run after the copy and
            // compare the bones with themselves.
            var before = held.Select(bone => (bone.LocalPosition, bone.LocalRotation)).ToArray();
            var elbow = rightElbow.LocalRotation;
            game.Click("grabeditor_tip_left_to_right");
            Assert.True(MathF.Abs(Quaternion.Dot(elbow, rightElbow.LocalRotation)) < 0.999f, "the right arm takes the left one's bend");
            Assert.Equal(before, held.Select(bone => (bone.LocalPosition, bone.LocalRotation)));

            game.Click("grabeditor_public");
            editor = SaveAndComeBack(game, "Free legs");
            // The editor comes back with public on and detached off, the opposite of what was just
            // saved, so opening the pose has to change both flags.
            Assert.Equal((true, false), (editor.publicToggle.IsOn, editor.detachedToggle.IsOn));
            var attached = Rows(editor);
            OpenOwn(game, editor, "Free legs");
            // Each of the two flags that differ becomes one step to undo, hence the count of 2.
            Assert.Equal((false, true, 2), (editor.publicToggle.IsOn, editor.detachedToggle.IsOn, editor.Commands.UndoCount));
            Assert.True(Rows(editor) > attached, "the legs' bones are listed");
            // Steps in the history do not by themselves mean unsaved work: right after opening
            // there are two, and the pose still counts as unchanged.
            Assert.False(editor.changed, "nothing to lose yet");

            // The steps come off last first: this one attaches the legs again and leaves public
            // off, and the next one turns public on.
            game.Click("grabeditor_tip_undo");
            game.Frames(2);
            Assert.Equal((false, false, true), (editor.publicToggle.IsOn, editor.detachedToggle.IsOn, editor.dummyCharacter!.IsAttached));
            game.Click("grabeditor_tip_undo");
            Assert.True(editor.publicToggle.IsOn);
        });

    [Fact]
    public void The_grab_editor_word_poses_a_copy_of_the_rider_over_a_ride_that_goes_on_in_its_room() =>
        Journey.Run(new JourneyOptions { Window = true }, game =>
        {
            game.EnterRoom("Posing");
            var rider = Character.Mine!;
            game.Type("grabeditor");
            // Ready is not used because this editor must also be the exporter kind, the one that
            // opens over a ride.
            game.Until(() => GrabEditor.Instance is { isExporter: true, dummyCharacter.IsBuilt: true } shown
                && shown.Handles.Target != null);
            var editor = GrabEditor.Instance!;
            game.Seconds(1);
            Assert.True(Network.InRoom && !Network.OfflineMode, "the room stays");
            // The same object as before the word was typed, so the editor poses its own copy and
            // leaves the player's rider in place.
            Assert.Same(rider, Character.Mine);
            Assert.False(game.Sees(Localization.Translate("grabeditor_open")));

            game.Click("left_elbow");
            var (bone, camera) = (editor.Handles.Target!, editor.cameraPerspectiveCharacter!.Camera!.Transform);
            // The eye is noted before the bone is bent, so the check after the right drag also
            // covers the ring drag and the half turn.
            var (start, eye) = (bone.Rotation, camera.Position);
            DragRing(game, editor, 2, 70);
            Assert.True(Quaternion.Dot(start, bone.Rotation) < 0.999f, "the ring turns the bone");
            game.Click("grabeditor_tip_half_turn");
            InputEvents.MouseMove(new Vector2(900, 360));
            game.Inspect("grab-editor-over-ride");
            // The camera stays where the rig puts it: the right button does not orbit here.
            InputEvents.MouseMove(new Vector2(900, 600));
            InputEvents.MouseButton(MouseButton.Right, down: true);
            InputEvents.MouseMove(new Vector2(1100, 600));
            InputEvents.MouseButton(MouseButton.Right, down: false);
            game.DeliverInput();
            Assert.Equal(eye, camera.Position);

            // The word again makes a fresh editor in place of this one.
            game.Type("grabeditor");
            // The old editor fits the pattern too until it is replaced, so the wait also asks for
            // a different instance. The variable keeps the old one until its end has been checked.
            game.Until(() => GrabEditor.Instance is { dummyCharacter.IsBuilt: true } fresh && fresh != editor);
            Assert.False(editor.IsAlive());
            editor = GrabEditor.Instance!;
            game.Seconds(1);
            // The fresh editor has no edits yet; this change is what makes leaving it ask about
            // unsaved progress.
            game.Click("grabeditor_tip_half_turn");
            game.Click("Back");
            game.WaitFor(Localization.Translate("unsaved_progress_lost"));
            game.Click("yes");
            // Leaving destroys this editor, whereas the wait after leaving the one from the create
            // menu asks only that it be hidden.
            game.Until(() => !editor.IsAlive());
            game.Frames(2);
            Assert.Empty(SceneManager.FindComponents<CameraPerspectiveCharacter>());
            Assert.True(game.CanUse("Menu") && Network.InRoom, "back to the ride");
        });

    /// <summary>Saves the pose as a new one under the name, leaves the editor and opens it again.</summary>
    private static GrabEditor SaveAndComeBack(GameDriver game, string name)
    {
        game.Click("grabeditor_save_as");
        game.Fill("inputfield", name);
        game.Click("ok");
        game.WaitFor(Localization.Translate("pose_saved"));
        game.Click("ok");
        // The pose has just been saved, so no question comes up, and Back lands on the menu that
        // holds the grab editor's button.
        game.Click("Back");
        game.Click("menu_grab_editor");
        return Ready(game);
    }

    /// <summary>
    /// Waits for the name to turn up in the list before looking for its button, then for the editor
    /// to take the pose on. The pose must already be saved, and must not be the current one, or the
    /// last wait would end at once.
    /// </summary>
    private static void OpenOwn(GameDriver game, GrabEditor editor, string name)
    {
        game.Click("grabeditor_open");
        game.Until(() => game.Sees(name));
        game.Click(GameDriver.ShownLabels.First(label => label.Text == name).GetComponentInParent<Button>()!);
        game.Until(() => editor.currentPose?.name == name);
    }

    /// <summary>
    /// Counts the template's siblings that are switched on themselves, whether or not they are
    /// scrolled into view, so it measures how many bones are listed and not how many fit on screen.
    /// </summary>
    private static int Rows(GrabEditor editor) =>
        editor.boneRowTemplate.Transform.Parent!.Children.Count(row => row.SceneObject.ActiveSelf);

    /// <summary>
    /// The same button is hovered for two bones, one that cannot be moved and one that can, and its
    /// tip has to follow the chosen bone even while the button is greyed.
    /// </summary>
    [Fact]
    public void The_greyed_move_tool_says_why_the_bone_cannot_be_moved() => Journey.Run(game =>
    {
        var editor = Open(game, "Poser");
        game.Click("left_elbow");
        Assert.False(editor.editModeMoveBtn.Interactable);
        InputEvents.MouseMove(editor.editModeMoveBtn.Rect.ScreenRect.Center);
        game.Seconds(0.8);
        game.WaitFor(Localization.Translate("grabeditor_tip_move_not_offered"));

        game.Click("pelvis");
        InputEvents.MouseMove(editor.editModeMoveBtn.Rect.ScreenRect.Center + Vector2.One);
        game.Seconds(0.8);
        game.WaitFor(Localization.Translate("grabeditor_tip_move"));
    });

    [Fact]
    public void A_clicked_bone_row_shows_as_chosen_under_the_pointer_and_the_hovered_ground_button_stays_readable() =>
        Journey.InWindow(game =>
        {
            var editor = Open(game, "Poser");
            var row = game.Find<Selectable>("left_elbow");
            game.Click(row);
            game.Frames(2);
            var face = row.Rect.ScreenRect;
            // At the row's right end, past its text: the pointer is still on the row, which must read as the chosen one.
            Assert.True(IsAccent(ShownAt(game.Capture(), new Vector2(face.Max.X - 8, face.Center.Y))), "the clicked row shows as chosen");
            game.Picture("grab-editor-bone-chosen");

            var ground = game.Find<Selectable>("grabeditor_tip_ground").Rect.ScreenRect;
            InputEvents.MouseMove(ground.Center);
            game.Seconds(0.6);
            var picture = game.Picture("grab-editor-ground-hovered");
            // Samples one line of pixels through the middle, leaving out two at each end to keep
            // off the edges. A button from 100 with a width of 80 is read from 102 to 177.
            var shades = Enumerable.Range((int)ground.X + 2, (int)ground.Width - 4)
                .Select(x => ShownAt(picture, new Vector2(x, ground.Center.Y))).Select(Lightness).ToArray();
            Assert.True(shades.Max() - shades.Min() > 0.5f, "the ground's name stands out from the hovered face");
            _ = editor;
        });

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 540)]
    public void The_ground_button_reads_at_rest_and_the_bone_list_shows_many_bones_at_once(int width, int height) =>
        Journey.Run(new JourneyOptions { Window = true, Width = width, Height = height }, game =>
        {
            var editor = Open(game, "Poser");
            // Rests the pointer away from the button, so that the picture shows its face without
            // the hover.
            InputEvents.MouseMove(new Vector2(width * 0.7f, height * 0.5f));
            game.Seconds(0.6);
            var picture = game.Picture($"grab-editor-at-rest-{width}");
            var ground = editor.groundpreviewCycleButtonText!.Rect.ScreenRect;
            var shades = Enumerable.Range((int)ground.X, (int)ground.Width)
                .Select(x => ShownAt(picture, new Vector2(x, ground.Center.Y))).Select(Lightness).ToArray();
            Assert.True(shades.Max() - shades.Min() > 0.5f, "the ground's name stands out from the face at rest");

            // One pixel of slack, so that a row flush with the list's edge still counts as inside.
            var list = editor.boneRowTemplate.GetComponentInParent<ScrollView>()!.Rect.ScreenRect.Inflate(1);
            // A row counts when its label belongs to a button named after a bone of the current
            // rig and both corners of the label lie within the list. Rows cut off by the edge are
            // left out.
            var rows = GameDriver.ShownLabels.Count(label => label.GetComponentInParent<Button>()?.Name is { } name
                && RigSettings.CurrentRigSettings!.GetBone(name) != null
                && list.Contains(label.Rect.ScreenRect.Min) && list.Contains(label.Rect.ScreenRect.Max));
            Assert.True(rows >= 9, $"the bone list shows {rows} bones at once");
        });

    // The picture's rows run from the bottom of the window.
    private static Color ShownAt(Texture2D picture, Vector2 pixel) =>
        picture[(int)pixel.X, picture.Height - 1 - (int)pixel.Y];

    /// <summary>
    /// The weights add up to 1, so channels from 0 to 1 give a lightness from 0 for black to 1 for
    /// white. The contrast checks ask for a spread of more than half that range.
    /// </summary>
    private static float Lightness(Color color) => 0.3f * color.R + 0.6f * color.G + 0.1f * color.B;

    /// <summary>
    /// Strong red, some green and little blue. A colour of 0.9, 0.3, 0.1 passes, while white fails
    /// on its green and blue.
    /// </summary>
    private static bool IsAccent(Color color) => color.R > 0.8f && color.G is > 0.2f and < 0.45f && color.B < 0.25f;

    [Fact]
    public void The_camera_stays_above_the_riders_feet_however_it_is_panned_turned_and_zoomed() => Journey.Run(game =>
    {
        var editor = Open(game, "Poser");
        var eye = editor.cameraPerspectiveCharacter!.Camera!.Transform;
        var feet = editor.dummyCharacter!.Transform.Position.Y;
        var over = Host.Window.Size * new Vector2(0.6f, 0.5f);
        var lowest = eye.Position.Y;

        // Panned down as far as the middle button goes, in both directions, then turned round and zoomed out and in.
        foreach (var (button, drag) in new[]
        {
            (MouseButton.Middle, new Vector2(0, 600)), (MouseButton.Middle, new Vector2(0, -600)),
            (MouseButton.Middle, new Vector2(0, -600)), (MouseButton.Right, new Vector2(700, 0)),
            (MouseButton.Middle, new Vector2(300, -600)), (MouseButton.Right, new Vector2(-500, 0)),
        })
        {
            InputEvents.MouseMove(over);
            game.Frame();
            InputEvents.MouseButton(button, down: true);
            // Splits the drag into twenty moves with a frame and a check after each, so that a dip
            // below the feet on the way is caught even if the camera ends up above them. A drag of
            // 600 pixels moves 30 at a time.
            for (var step = 1; step <= 20; step++)
            {
                InputEvents.MouseMove(over + drag * step / 20);
                game.Frame();
                AssertAboveTheFeet($"{button} by {drag}");
            }
            InputEvents.MouseButton(button, down: false);
            game.Frames(2);
        }
        InputEvents.MouseMove(over);
        // Eight notches out and twelve in, so the zoom ends up to four notches closer than it
        // began.
        foreach (var notches in new[] { -1f, -1, -1, -1, -1, -1, -1, -1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1 })
        {
            InputEvents.Scroll(new Vector2(0, notches));
            game.DeliverInput();
            game.Frame();
            AssertAboveTheFeet($"zoomed by {notches}");
        }
        // Guards the checks above against passing idly: they prove little unless the camera really
        // came down to within half a unit of the feet.
        Assert.True(lowest < feet + 0.5f, $"the eye came down to the feet: {lowest:0.00} over {feet:0.00}");

        // Also records the lowest eye height so far, which the final check relies on, so it has to
        // run after each frame that moves the camera.
        void AssertAboveTheFeet(string when)
        {
            lowest = MathF.Min(lowest, eye.Position.Y);
            Assert.True(eye.Position.Y > feet, $"{when}: the eye at {eye.Position.Y:0.00} is below the feet at {feet:0.00}");
        }
    });

    private static GrabEditor Open(GameDriver game, string name, bool snowboarder = false)
    {
        game.Register(name);
        if (snowboarder)
        {
            game.Click("settings");
            game.Choose("settings_rig_type", "Snowboarder");
            // Waits until both the player's gear in the network and the login report the new rig,
            // so that the editor is not opened while either still holds the old one.
            game.Until(() => GearUtilities.GetGearPackInfo(Network.LocalPlayer)?.rigType == RigType.Snowboarder
                && Login.Instance.GetCurrentRigType() == RigType.Snowboarder);
            game.Click("Back");
        }

        game.Click("create");
        game.Click("menu_grab_editor");
        return Ready(game);
    }

    /// <summary>
    /// Waits for a visible editor, a built rider and a selected bone, because callers use the
    /// handles' target straight away. The extra second lets the view settle before anything is
    /// measured on screen.
    /// </summary>
    internal static GrabEditor Ready(GameDriver game)
    {
        game.Until(() => GrabEditor.Instance is { SceneObject.ActiveInHierarchy: true, dummyCharacter.IsBuilt: true } editor
            && editor.Handles.Target != null);
        game.Seconds(1);
        return GrabEditor.Instance!;
    }

    /// <summary>Takes the ring about an axis where it crosses the next axis, and drags it along the one after.</summary>
    internal static void DragRing(GameDriver game, GrabEditor editor, int axis, float pixels)
    {
        var (handles, camera) = (editor.Handles, editor.cameraPerspectiveCharacter!.Camera!);
        var centre = Screen(camera, handles.Target!.Position);
        // The other two axes follow in a cycle: for axis 2 they are 0 and 1. A point a short way
        // along each is projected, and the difference from the centre gives that axis's direction
        // on screen.
        var across = Vector2.Normalize(Screen(camera, handles.Target.Position + handles.AxisDirection((axis + 1) % 3) * 0.1f) - centre);
        var along = Vector2.Normalize(Screen(camera, handles.Target.Position + handles.AxisDirection((axis + 2) % 3) * 0.1f) - centre);
        // The player aims at the ring half way between the other two axes, where no other ring crosses it.
        var (diagonal, tangent) = (Vector2.Normalize(across + along), Vector2.Normalize(along - across));
        // Tries 80 points outward from 40 to 119 percent of the handles' reach and takes the first
        // that picks the wanted ring. NaN marks a miss, since a zero vector would be a valid
        // pixel.
        var grip = Enumerable.Range(40, 80).Select(step => centre + diagonal * step * EditHandles.Reach / 100)
            .FirstOrDefault(pixel => handles.Pick(camera, pixel) == axis, new Vector2(float.NaN));
        Assert.False(float.IsNaN(grip.X), $"the ring about axis {axis} is nowhere near {centre}");
        // The two axis directions have unit length, so their sum and difference are perpendicular,
        // and the drag leaves the grip at a right angle to the line from the centre. Positive
        // pixels go towards the second of the two axes.
        game.DragMouse(grip, grip + tangent * pixels);
        game.Frames(2);
    }

    /// <summary>
    /// Drops the depth, so the point has to be in front of the camera for the result to mean
    /// anything.
    /// </summary>
    private static Vector2 Screen(Camera camera, Vector3 point)
    {
        var at = camera.WorldToScreenPoint(point);
        return new Vector2(at.X, at.Y);
    }
}
