/*
 * Checks the level editor's undo history by comparing saved levels byte for byte. One journey puts
 * 500 seeded random commands straight into the editor's command list, then undoes to the bottom
 * and redoes to the top. The other makes object edits through the interface, undoes and redoes
 * them one by one from the strip, and ends with the keys. Both take snapshots through Bytes(), so
 * an edit counts by what it does to the saved data. TerrainEdit hands over a change already made,
 * RandomEdit a command still to be carried out, and the caller has to tell the command list which
 * it is.
 */
namespace Brimfrost.Journeys;

/// <summary>The editor's history: every edit one step, whatever the mix of objects and terrain.</summary>
public sealed class UndoJourneys
{
    /// <summary>
    /// RandomEdit places objects from these paths. A path has to lead to an object with an
    /// LE_Object on it, because the record of the new object is copied from that template.
    /// </summary>
    private static readonly string[] Paths = ["Jumps/SmallKicker", "Boxes/FlatBox", "Primitives/Cube", "Markers/Pole", "Rocks/Boulder"];

    [Fact]
    public void Five_hundred_random_edits_undone_give_the_first_bytes_and_redone_the_last() => Journey.Run(game =>
    {
        LevelEditorDriver.Open(game, "Ada");
        var commands = LE_LevelEditorMain.Instance!.Commands;
        var first = Bytes();
        // The fixed seed repeats the same numbers, so the index in a failure message can be
        // reached again. One draw more or less anywhere shifts all the edits after it.
        var random = new Random(14);
        var terrain = new LE_TerrainManager(Terrain.Active!);
        for (var i = 0; i < 500; i++)
        {
            // About one edit in three is terrain. That stroke has changed the terrain by the time
            // it is returned, so the flag keeps Add from applying it twice; an object command
            // still needs Add to execute it.
            var (edit, done) = random.Next(3) == 0 ? (TerrainEdit(terrain, random), true) : (RandomEdit(random), false);
            Assert.True(commands.Add(edit, alreadyExecuted: done), $"edit {i}");
            // A frame passes after edits 0, 25, 50 and so on up to 475, which makes 20 frames for
            // 500 edits. The rest follow one another within a frame.
            if (i % 25 == 0)
                game.Frame();
        }

        game.Frame();
        var last = Bytes();
        // Without this, edits that left no trace in the save would let both comparisons below
        // pass.
        Assert.NotEqual(first, last);
        // Undo answers false once there is nothing left to take back. All 500 steps must still be
        // there: a history that had dropped its oldest ones would stop early and miss the first
        // bytes.
        while (commands.Undo())
        {
        }

        game.Frame();
        Assert.Equal(first, Bytes());
        while (commands.Redo())
        {
        }

        game.Frame();
        Assert.Equal(last, Bytes());
    });

    [Fact]
    public void Every_kind_of_object_edit_made_with_the_mouse_undoes_and_redoes_as_one_step_from_the_strip() =>
        Journey.InWindow(game =>
        {
            var editor = LevelEditorDriver.Open(game, "Ada");
            game.Click("le_category_primitives");
            // UIDs that the table's own rows fill in while they run, which ties the rows to their
            // order: "place" comes before all that use the cube, "delete" after them, and "place a
            // box" before "snap".
            var (cube, box) = (0, 0);
            var spot = new Vector2(0.35f, 0.6f);
            (string Kind, Action Edit)[] edits =
            [
                ("place", () => cube = editor.Place("Primitives/Cube", spot).UID),
                ("move", () => Handle("le_tip_move", () => editor.DragHandle(0, 80))),
                ("rotate", () => Handle("le_tip_rotate", () => editor.DragRing(1, 15, 70))),
                ("reset rotation", () => Selected(() => game.Click("le_tip_reset_rotation"))),
                ("scale", () => Handle("le_tip_scale", () => editor.DragHandle(0, 50))),
                ("uniform scale", () => Handle("le_tip_uniform_scale", () => DragMiddle(new Vector2(40, -30)))),
                ("smart move", () => Handle("le_tip_smart_move", () => DragMiddle(new Vector2(-120, 40)))),
                ("colour", () => Selected(() => game.Click("swatch_3"))),
                ("variation", () => Selected(() =>
                {
                    editor.ScrollPanelTo("le_variation_2");
                    game.Click("le_variation_2");
                })),
                ("duplicate", () => Selected(() => game.Click("le_tip_duplicate"))),
                ("delete", () => Selected(() => game.Click("le_tip_delete"))),
                ("place a box", () => box = editor.Place("Boxes/FlatBox", new Vector2(0.45f, 0.7f)).UID),
                ("snap", () =>
                {
                    // The rail goes to the box's second snap point, turned from the box's own
                    // space into the world. The single link proves that it snapped and does not
                    // just lie there.
                    var end = new LE_CmdObjectLink(box).Find()!;
                    editor.PlaceAtPoint("Rails/FlatRail", end.Transform.TransformPoint(end.ObjectSnapPoints[1].Position));
                    Assert.Single(LE_SaveLoad.SnapLinks);
                }),
            ];

            foreach (var (kind, edit) in edits)
            {
                // The state before this edit is the redone state of the one before it. One click
                // on undo has to bring back all of it, so an edit recorded as two steps fails
                // here.
                var before = Bytes();
                edit();
                game.Frames(2);
                var after = Bytes();
                // A drag or click that missed is reported here under its own name, not as a failed
                // undo.
                Assert.False(before.SequenceEqual(after), $"{kind} changed nothing");
                game.Click("le_tip_undo");
                Assert.True(before.SequenceEqual(Bytes()), $"{kind} undone");
                game.Click("le_tip_redo");
                Assert.True(after.SequenceEqual(Bytes()), $"{kind} redone");
                // Checked after the redo, so it measures the turn as the history restored it, and
                // before the next row resets the rotation.
                if (kind == "rotate")
                    AssertTurnedAboutTheUpright(new LE_CmdObjectLink(cube).Find()!);
            }

            // The keys do the same as the strip.
            var placed = SceneManager.FindComponents<LE_Object>().Length;
            game.Hold(Key.LeftControl);
            game.Tap(Key.Z);
            game.Release(Key.LeftControl);
            game.Frames(2);
            // The newest step is the snapped rail, redone a moment ago, so Ctrl+Z takes away one
            // object and Ctrl+Y brings that one back.
            Assert.Equal(placed - 1, SceneManager.FindComponents<LE_Object>().Length);
            game.Hold(Key.LeftControl);
            game.Tap(Key.Y);
            game.Release(Key.LeftControl);
            game.Frames(2);
            Assert.Equal(placed, SceneManager.FindComponents<LE_Object>().Length);

            void Selected(Action edit)
            {
                editor.Select(cube);
                edit();
            }

            // The chosen mode is marked by not being clickable.
            void Handle(string mode, Action drag) => Selected(() =>
            {
                if (game.CanUse(mode))
                    game.Click(mode);
                drag();
            });

            void DragMiddle(Vector2 by)
            {
                // Worked out anew for each drag, because earlier rows have moved and scaled the
                // cube.
                var seen = Camera.Main!.WorldToScreenPoint(new LE_CmdObjectLink(cube).Find()!.Transform.Position);
                var middle = new Vector2(seen.X, seen.Y);
                game.DragMouse(middle, middle + by);
            }
        });

    private static void AssertTurnedAboutTheUpright(LE_Object turned)
    {
        // An upward part above 0.999 allows a tilt of about 2.5 degrees. The turn is measured from
        // the world's forward with its sign dropped, so 90 degrees either way passes, while 10 or
        // 180 fails.
        var (up, forward) = (turned.Transform.Up, turned.Transform.Forward);
        Assert.True(up.Y > 0.999f, $"up is {up}");
        var degrees = MathF.Abs(Vector3.SignedAngle(Vector3.Forward, forward, Vector3.Up));
        Assert.InRange(degrees, 30, 150);
    }

    /// <summary>
    /// Equality covers whatever the save holds, its order included, so an undo that restores the
    /// same objects in another order in the save fails too.
    /// </summary>
    private static byte[] Bytes() =>
        LE_SaveLoad.SaveCurrentLevelDataToByteArray(LE_LevelEditorMain.Instance!.TERRAIN_TEXTURE_CONFIG.TERRAIN_TEXTURES);

    /// <summary>
    /// A stroke of a few steps of one brush somewhere in the middle of the terrain, already applied. A stroke that changes
    /// nothing, such as felling where nothing grows, is tried again elsewhere; raising always changes something.
    /// </summary>
    private static LE_CmdBase TerrainEdit(LE_TerrainManager terrain, Random random)
    {
        var brushes = SceneManager.FindComponent<LE_ConfigTerrain>()!.m_brushes;
        while (true)
        {
            // All three are drawn for every kind of stroke, though painting alone uses the layer
            // and trees alone use add, which is true two times in three.
            var (brush, layer, add) = (brushes[random.Next(brushes.Length)], random.Next(terrain.Data.Layers.Length), random.Next(3) > 0);
            var (part, step) = random.Next(5) switch
            {
                0 => (TerrainParts.Heights, (Action<Vector2>)(at => terrain.ChangeHeight(0.002f, brush, 0.02f, at))),
                1 => (TerrainParts.Heights, at => terrain.ChangeHeight(-0.002f, brush, 0.02f, at)),
                2 => (TerrainParts.Heights, at => terrain.SmoothHeight(0.5f, 5, brush, 0.03f, at)),
                3 => (TerrainParts.Alphamaps, at => terrain.PaintTexture(layer, 0.4f, 1, brush, 0.02f, at)),
                _ => (TerrainParts.Trees, at => terrain.ChangeTrees(add, 0.5f, brush, 0.03f, at, random)),
            };
            // Made before the first step, so that there is an earlier state to compare with. The
            // part has to name what the step changes, or the stroke would be missed.
            var generator = new LE_GenCmdTerrain(terrain, part);
            // Both coordinates lie between 0.35 and 0.65, and the three steps add 0, 0.004 and
            // 0.008 to the first, so a stroke stays well away from the terrain's edges.
            var spot = new Vector2(0.35f + random.NextSingle() * 0.3f, 0.35f + random.NextSingle() * 0.3f);
            for (var i = 0; i < 3; i++)
                step(spot + new Vector2(i * 0.004f, 0));
            if (generator.CreateCommand() is { } command)
                return command;
        }
    }

    private static UndoableCommand RandomEdit(Random random)
    {
        // Objects under the deleted name can still be found, so they are left out; a command must
        // not be aimed at one.
        var placed = SceneManager.FindComponents<LE_Object>().Where(found => found.Name != LE_SaveLoad.DeletedName).ToArray();
        var target = placed.Length > 0 ? placed[random.Next(placed.Length)] : null;
        // Kind 0 places an object. An empty level leads there too, and so does kind 2 on an object
        // without a colour, so placing comes up more often than one time in four.
        var kind = target == null ? 0 : random.Next(4);
        var somewhere = new Vector3(random.Next(-300, 300), 256, random.Next(-300, 300));
        switch (kind)
        {
            case 1:
                var pose = ObjectPose.Of(target!.Transform);
                var moved = pose with { Position = somewhere, Rotation = Quaternion.Euler(0, random.Next(360), 0) };
                return new LE_CmdTransformObject(new(target), pose, moved);
            case 2 when target!.IsWithColorProperty:
                return new LE_CmdChangeColorObject(new(target), target.ColorProperty, new Color(random.NextSingle(), 0.5f, 0.2f));
            case 3:
                // Deleting is placing turned round: the record taken now holds what undo needs to
                // put the object back.
                return new LE_CmdPlaceObject(target!.ToRecord(isLocal: false)) { IsDelete = true };
            default:
                var path = Paths[random.Next(Paths.Length)];
                var template = Resources.Require<SceneObject>(path).GetComponent<LE_Object>()!;
                // A fresh UID replaces the template's, because commands find their object again by
                // UID and two objects must not share one.
                var record = template.ToRecord(isLocal: false) with
                {
                    ResourcePath = path,
                    Position = somewhere,
                    Rotation = Quaternion.Identity,
                    Uid = LE_Object.TakeFreeUID(),
                };
                return new LE_CmdPlaceObject(record);
        }
    }
}
