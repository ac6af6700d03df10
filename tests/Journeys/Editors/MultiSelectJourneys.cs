/*
 * Drives the level editor through simulated keys and clicks, then reads the editor's live state to
 * check group selection and two developer tools. A journey opens the editor, places objects, and
 * says the word that brings MultiSelect into being; from then on clicks made with Shift gather
 * members under one container, which the handles act on. Steps build on one another, since
 * selection, group and undo history carry over from one assertion to the next. The last journey
 * leaves groups aside and checks which objects the selection cube finds and which materials the P
 * and O keys swap.
 */
namespace Brimfrost.Journeys;

/// <summary>
/// Group selection in the level editor: switched on by its word, gathered with Shift, moved and turned as one; and the
/// developer's two selection tools beside it.
/// </summary>
public sealed class MultiSelectJourneys
{
    [Fact]
    public void Two_objects_picked_with_Shift_rotate_and_move_together_and_each_drag_undoes_as_one_step() => Journey.Run(game =>
    {
        var editor = LevelEditorDriver.Open(game, "Ada");
        game.Click("le_category_primitives");
        // ToArray makes the placements happen once, here; a lazy sequence would place new cubes
        // each time it was enumerated.
        var cubes = new[] { 0.35f, 0.55f }.Select(x => editor.Place("Primitives/Cube", new Vector2(x, 0.6f))).ToArray();
        var tool = LE_GUI3dObject.Instance!;

        // Until the word is said, Shift and a click chooses one object, as any click does.
        ShiftClick(cubes[0]);
        ShiftClick(cubes[1]);
        Assert.Same(cubes[1], tool.SelectedObject);
        Assert.Null(MultiSelect.Instance);

        game.Type("multiselect");
        game.WaitFor("Multiselect test");
        game.Click("ok");
        game.Until(() => MultiSelect.Instance != null);
        // The plain click chooses the first cube, and the Shift click then forms the group from
        // it, so Members come in the order picked.
        editor.ClickPoint(Side(cubes[0]));
        ShiftClick(cubes[1]);
        var group = MultiSelect.Instance!;
        Assert.Equal(cubes, group.Members);
        Assert.Equal(LE_SaveLoad.GroupName, tool.SelectedObject?.Name);
        // Saved and read back, the level holds the two cubes only: the group's container must not
        // be written out as a third object.
        Assert.Equal(2, LevelReader.Read(Bytes()).Objects.Count);

        // The handle stays on the group whichever mode is chosen; scaling is not offered.
        game.Click("le_tip_rotate");
        Assert.Same(group.container, tool.Handles.Target);
        game.Click("le_tip_scale");
        Assert.False(tool.Handles.IsShown);
        game.Click("le_tip_move");
        Assert.Same(group.container, tool.Handles.Target);
        Assert.True(tool.Handles.IsShown);

        // Poses are taken before and after the drag so that undo and redo can be compared with
        // both states exactly.
        var before = Poses();
        editor.DragHandle(0, 100);
        var moved = Poses();
        var offsets = moved.Select((pose, i) => pose.Position - before[i].Position).ToArray();
        Assert.True(offsets[0].X > 1, $"moved by {offsets[0]}");
        Assert.Equal(offsets[0], offsets[1]);
        foreach (var button in new[] { "le_tip_duplicate", "le_tip_reset_rotation", "le_tip_delete" })
        {
            game.Frames(3);
            Assert.False(game.CanUse(button), button);
        }

        game.Click("le_tip_undo");
        // One undo has to bring back both cubes; a step per member would leave one of them
        // displaced here.
        Assert.Equal(before, Poses());
        game.Click("le_tip_redo");
        Assert.Equal(moved, Poses());

        // A turn carries both about their middle, and also undoes in one step.
        game.Click("le_tip_rotate");
        editor.DragRing(1, 15, 70);
        var turned = Poses();
        Assert.All(turned, (pose, i) => Assert.NotEqual(moved[i].Rotation, pose.Rotation));
        var middle = (moved[0].Position + moved[1].Position) / 2;
        Assert.Equal(middle.X, (turned[0].Position.X + turned[1].Position.X) / 2, 0.01f);
        game.Click("le_tip_undo");
        // A turn is compared within a tolerance, where the plain move above had to match exactly.
        Assert.All(Poses(), (pose, i) => AssertNear(moved[i], pose));

        // A member that went by other means is passed over; the rest of the group still goes back.
        game.Click("le_tip_redo");
        // Redo comes first so that the step to be undone covers both cubes when one of them
        // disappears.
        cubes[1].SceneObject.Destroy();
        game.Frames(2);
        game.Click("le_tip_undo");
        AssertNear(moved[0], ObjectPose.Of(cubes[0].Transform));

        // Shift and a click on a member takes it out; a click without Shift breaks the group up.
        var third = editor.Place("Primitives/Cube", new Vector2(0.7f, 0.75f));
        // The click on an empty place drops the selection, so that the next Shift click has to
        // start a group from nothing.
        game.ClickAt(LevelEditorDriver.At(new Vector2(0.08f, 0.92f)));
        game.Frames(2);
        Assert.Null(tool.SelectedObject);
        ShiftClick(third);
        Assert.Equal([third], group.Members);
        ShiftClick(cubes[0]);
        Assert.Equal([third, cubes[0]], group.Members);
        ShiftClick(cubes[0]);
        Assert.Equal([third], group.Members);
        // Taking out the last member leaves no selection, and the container goes with it.
        ShiftClick(third);
        Assert.Null(tool.SelectedObject);
        Assert.Null(group.container);
        editor.ClickPoint(Side(cubes[0]));
        ShiftClick(third);
        // The third cube is itself a member, yet a click without Shift keeps it as an ordinary
        // selection, and duplicating is allowed again.
        editor.ClickPoint(Side(third));
        Assert.False(group.isMultiSelect);
        Assert.Same(third, tool.SelectedObject);
        Assert.True(game.CanUse("le_tip_duplicate"));

        void ShiftClick(LE_Object cube)
        {
            game.Hold(Key.LeftShift);
            editor.ClickPoint(Side(cube));
            game.Release(Key.LeftShift);
            game.Frames(2);
        }

        // Poses follow the order of cubes, so index i means the same cube in before, moved and
        // turned.
        ObjectPose[] Poses() => [.. cubes.Select(cube => ObjectPose.Of(cube.Transform))];
    });

    [Fact]
    public void A_group_shows_its_members_outlined_and_one_handle_at_their_middle() => Journey.InWindow(game =>
    {
        var editor = LevelEditorDriver.Open(game, "Ada");
        var kicker = editor.Place("Jumps/MediumKicker", new Vector2(0.3f, 0.55f));
        var box = editor.Place("Boxes/FlatBox", new Vector2(0.5f, 0.62f));
        game.Type("multiselect");
        game.Click("ok");
        editor.ClickPoint(kicker.Transform.Position + Vector3.Up * 0.5f);
        game.Hold(Key.LeftShift);
        // The point is given in the box's own space, so it stays on the box however the box is
        // turned.
        editor.ClickPoint(box.Transform.TransformPoint(new Vector3(0, 0.45f, 4)));
        game.Release(Key.LeftShift);
        game.Frames(2);
        Assert.Equal(2, MultiSelect.Instance!.Members.Count);
        editor.ScrollPanelToTop();
        game.Inspect("level-editor-group");
        game.Click("le_tip_rotate");
        game.Inspect("level-editor-group-rotate");
    });

    [Fact]
    public void The_selection_tools_list_what_is_inside_them_and_the_extractor_test_lights_up_only_that() => Journey.Run(game =>
    {
        var editor = LevelEditorDriver.Open(game, "Ada");
        game.Click("le_category_primitives");
        var inside = editor.PlaceAtPoint("Primitives/Cube", LevelEditorDriver.OnSnow(-2, 4));
        var outside = editor.PlaceAtPoint("Primitives/Cube", LevelEditorDriver.OnSnow(-22, 24));
        // The filter by name ignores other things the selector may find, and the near cube must be
        // listed exactly once.
        Assert.Equal([inside], SceneManager.FindComponent<ObjectSelector>()!.SelectObjects().Where(found => found.Name == inside.Name));

        // A developer switches the test on in the scene; the keys then do the rest.
        var extractor = SceneManager.FindComponent<FeatureExtractor>()!;
        var own = Materials(inside);
        game.Tap(Key.P);
        game.Frames(2);
        // An empty list would let the material comparisons below pass without checking anything.
        Assert.True(own.Length > 0);
        Assert.Equal(own, Materials(inside));
        extractor.testMode = true;
        game.Tap(Key.P);
        game.Frames(2);
        Assert.All([inside, outside], cube => Assert.All(Materials(cube), material => Assert.Same(extractor.transparentMaterial, material)));
        // P made both cubes transparent; O gives the materials back only to the cube inside, so
        // the outer one must keep the transparent one.
        game.Tap(Key.O);
        game.Frames(2);
        Assert.Equal(own, Materials(inside));
        Assert.All(Materials(outside), material => Assert.Same(extractor.transparentMaterial, material));
        Assert.True(game.HasLogged("Make all within selection cube back to normal"));

        static Material[] Materials(LE_Object cube) => [.. cube.GetRenderers().SelectMany(renderer => renderer.Materials)];
    });

    /// <summary>
    /// The offset follows the world's axes, not the cube's: a cube at (3, 0, 5) is clicked at (2.2,
    /// 1.2, 5).
    /// </summary>
    private static Vector3 Side(LE_Object cube) => cube.Transform.Position + new Vector3(-0.8f, 1.2f, 0);

    private static void AssertNear(ObjectPose expected, ObjectPose actual)
    {
        Assert.True(Vector3.Distance(expected.Position, actual.Position) < 1e-3f, $"{actual.Position} for {expected.Position}");
        // A quaternion and its negative are the same rotation, hence the absolute value. The dot
        // product is the cosine of half the angle between the two, so 0.99999 allows about half a
        // degree.
        Assert.True(MathF.Abs(Quaternion.Dot(expected.Rotation, actual.Rotation)) > 0.99999f, $"{actual.Rotation}");
    }

    private static byte[] Bytes() =>
        LE_SaveLoad.SaveCurrentLevelDataToByteArray(LE_LevelEditorMain.Instance!.TERRAIN_TEXTURE_CONFIG.TERRAIN_TEXTURES);
}
