/*
 * Exercises the single object tool, LE_GUI3dObject, through keys, buttons and raw pointer events.
 * The journeys open a fresh editor, place objects from the list, act on them, and read back
 * transforms, selection, camera position or object counts. The order of steps matters, since undo
 * and redo work on what the earlier steps left behind. Two journeys depend on time: one moves the
 * view while the mouse button is down, the other spaces colour picks to find where they stop
 * merging into one undo step.
 */
namespace Brimfrost.Journeys;

/// <summary>The object tool by keys and clicks: its shortcuts, the grid, the find button, a press that loses its object, colours.</summary>
public sealed class ObjectToolJourneys
{
    [Fact]
    public void Delete_and_Backspace_delete_nothing_and_each_enabled_shortcut_does_its_work() => Journey.Run(game =>
    {
        var editor = LevelEditorDriver.Open(game, "Ada");
        game.Click("le_category_primitives");
        var cube = editor.Place("Primitives/Cube", new Vector2(0.35f, 0.6f));
        var tool = LE_GUI3dObject.Instance!;
        // The cube is turned first, so that resetting its rotation by shortcut has something to
        // undo.
        game.Click("le_tip_rotate");
        editor.DragRing(1, 15, 70);
        Assert.NotEqual(Quaternion.Identity, cube.Transform.Rotation);

        game.Tap(Key.Delete);
        game.Tap(Key.Backspace);
        // Control+4 is the delete shortcut, but with the editor's initial combinations it leaves
        // the cube alone, as Delete and Backspace do.
        Control(Key.Digit4);
        Assert.Single(Cubes());
        Assert.Same(cube, tool.SelectedObject);

        Control(Key.Digit3);
        Assert.Equal(Quaternion.Identity, cube.Transform.Rotation);
        Control(Key.Digit2);
        Assert.Equal(2, Cubes().Length);
        // Duplicating moves the selection to the copy.
        Assert.NotSame(cube, tool.SelectedObject);
        var eye = Camera.Main!.Transform.Position;
        Control(Key.Digit1);
        Assert.NotEqual(eye, Camera.Main.Transform.Position);
        // One undo removes the copy although the camera moved in between, so the camera's move
        // takes up no undo step.
        Control(Key.Z);
        Assert.Single(Cubes());
        Control(Key.Y);
        Assert.Equal(2, Cubes().Length);

        // What the editor's combinations leave out does nothing, and what they let in works.
        var root = LE_LevelEditorMain.Instance!;
        // Only deletion is let in now: focus, duplicate and undo must leave the camera and the two
        // cubes as they are.
        root.ACTIVE_KEY_COMBOS = LE_EKeyCombo.DELETE;
        eye = Camera.Main.Transform.Position;
        Control(Key.Digit1);
        Control(Key.Digit2);
        Control(Key.Z);
        Assert.Equal((eye, 2), (Camera.Main.Transform.Position, Cubes().Length));
        // The original is selected by its id, so that the delete key has a known object to act on.
        editor.Select(cube.UID);
        Control(Key.Digit4);
        Assert.Single(Cubes());

        // Control has to be held before the key goes down and until after the tap; the two frames
        // let the result show before the next assertion.
        void Control(Key key)
        {
            game.Hold(Key.LeftControl);
            game.Tap(key);
            game.Release(Key.LeftControl);
            game.Frames(2);
        }
    });

    [Fact]
    public void The_grid_snaps_by_each_objects_own_cell_and_the_find_button_brings_back_a_placed_one() => Journey.Run(game =>
    {
        var editor = LevelEditorDriver.Open(game, "Ada");
        game.Click("le_tip_snap_grid");
        editor.ScrollPanelTo("le_category_rocks");
        game.Click("le_category_rocks");
        editor.ScrollPanelTo("Rocks/Boulder");
        game.Click("Rocks/Boulder");
        // No boulder is in the level yet, so there is nothing to find.
        Assert.False(game.CanUse("le_tip_find"));

        // A boulder keeps the template's grid of 10 m across, and sits on the snow.
        var boulder = editor.Place("Rocks/Boulder", new Vector2(0.3f, 0.62f));
        var template = Resources.Require<SceneObject>("Rocks/Boulder").GetComponent<LE_Object>()!;
        Assert.Equal(new Vector3(10), template.SnapGridCellSize);
        AssertOnGrid(boulder.Transform.Position, 10);

        // A cube's cell is its own size, 2 m, also when it is moved.
        editor.ScrollPanelTo("le_category_primitives");
        game.Click("le_category_primitives");
        var cube = editor.Place("Primitives/Cube", new Vector2(0.45f, 0.6f));
        AssertOnGrid(cube.Transform.Position, 2);
        var before = cube.Transform.Position;
        editor.DragHandle(0, 160);
        // Without this check a drag that did nothing would pass, since the cube was on the grid
        // already.
        Assert.NotEqual(before.X, cube.Transform.Position.X);
        AssertOnGrid(cube.Transform.Position, 2);

        // Armed with the boulder again, the find button selects the one placed and brings the camera to it.
        editor.ScrollPanelTo("Rocks/Boulder");
        // Choosing the boulder arms the tool again; finding the placed one must also disarm it,
        // which the null template below shows.
        game.Click("Rocks/Boulder");
        editor.ScrollPanelToTop();
        var eye = Camera.Main!.Transform.Position;
        game.Click("le_tip_find");
        game.Frames(2);
        Assert.Same(boulder, LE_GUI3dObject.Instance!.SelectedObject);
        Assert.Null(LE_GUI3dObject.Instance.DraggedTemplate);
        Assert.NotEqual(eye, Camera.Main.Transform.Position);

        static void AssertOnGrid(Vector3 at, float cell)
        {
            // Height is left out, as it comes from the snow. On a 10 m cell, 30 gives 3 and
            // passes, while 34 gives 3.4, which is 0.4 from a whole cell, and fails.
            foreach (var across in new[] { at.X, at.Z })
                Assert.True(MathF.Abs(across / cell - MathF.Round(across / cell)) < 1e-3f, $"{at} is off the {cell} m grid");
        }
    });

    [Fact]
    public void A_new_rock_grows_or_shrinks_only_along_the_axes_it_may_be_scaled_on() => Journey.Run(game =>
    {
        var editor = LevelEditorDriver.Open(game, "Ada");
        var template = Resources.Require<SceneObject>("Rocks/Slab").GetComponent<LE_Object>()!;
        // The flag is changed on the loaded template, before any slab is placed from it.
        template.IsScaleableOnY = false;
        editor.ScrollPanelTo("le_category_rocks");
        game.Click("le_category_rocks");
        var scales = Enumerable.Range(0, 4).Select(i => editor.Place("Rocks/Slab", new Vector2(0.25f + 0.08f * i, 0.62f)).Transform.LocalScale)
            .ToArray();
        Assert.All(scales, scale => Assert.Equal(1, scale.Y));
        // A slab may happen to keep its size, so it is enough that one of the four differs.
        Assert.Contains(scales, scale => scale.X != 1);
        // X and Z must match exactly: one factor is applied to both rather than one drawn for
        // each.
        Assert.All(scales, scale => Assert.Equal(scale.X, scale.Z));
    });

    [Fact]
    public void A_press_whose_object_slips_from_under_the_pointer_selects_nothing() => Journey.Run(game =>
    {
        var editor = LevelEditorDriver.Open(game, "Ada");
        game.Click("le_category_primitives");
        var cube = editor.Place("Primitives/Cube", new Vector2(0.35f, 0.6f));
        game.ClickAt(LevelEditorDriver.At(new Vector2(0.08f, 0.92f)));
        game.Frames(2);
        Assert.Null(LE_GUI3dObject.Instance!.SelectedObject);

        // Pressed on the cube, the view slides aside by the keys before the button comes up.
        var seen = Camera.Main!.WorldToScreenPoint(cube.Transform.Position + Vector3.Up);
        // Press and release are sent separately, because the view has to move between them.
        InputEvents.MouseMove(new Vector2(seen.X, seen.Y));
        game.Frame();
        InputEvents.MouseButton(MouseButton.Left, down: true);
        game.DeliverInput();
        game.Frames(2);
        // With D held for a second the camera moves, so on release the cube is no longer under the
        // unmoved pointer.
        game.Hold(Key.D);
        game.Seconds(1);
        game.Release(Key.D);
        InputEvents.MouseButton(MouseButton.Left, down: false);
        game.DeliverInput();
        game.Frames(2);
        Assert.Null(LE_GUI3dObject.Instance.SelectedObject);

        // Held still, the same press selects it.
        seen = Camera.Main.WorldToScreenPoint(cube.Transform.Position + Vector3.Up);
        game.ClickAt(new Vector2(seen.X, seen.Y));
        game.Frames(2);
        Assert.Same(cube, LE_GUI3dObject.Instance.SelectedObject);
    });

    [Fact]
    public void Colour_picks_of_one_object_less_than_a_second_and_a_quarter_apart_undo_as_one() => Journey.Run(game =>
    {
        var editor = LevelEditorDriver.Open(game, "Ada");
        game.Click("le_category_primitives");
        var cube = editor.Place("Primitives/Cube", new Vector2(0.35f, 0.6f));
        var first = cube.ColorProperty;

        // The seconds between two picks, and whether one undo then takes both back.
        foreach (var (seconds, asOne) in new[] { (0.0, true), (1.0, true), (1.3, false), (2.0, false) })
        {
            game.Click("swatch_1");
            var between = cube.ColorProperty;
            game.Seconds(seconds);
            game.Click("swatch_4");
            game.Click("le_tip_undo");
            Assert.True(cube.ColorProperty == (asOne ? first : between), $"{seconds} s apart");
            if (!asOne)
                game.Click("le_tip_undo");
            Assert.Equal(first, cube.ColorProperty);
            // The pause is longer than the merging span, so the next round's first pick cannot
            // join this round's.
            game.Seconds(1.5);
        }

        Assert.Equal(first, cube.ColorProperty);
    });

    private static LE_Object[] Cubes() => LevelEditorDriver.Placed("Primitives/Cube");
}
