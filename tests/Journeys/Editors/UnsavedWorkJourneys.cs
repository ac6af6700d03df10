/*
 * Runs the same journey over a table of edits from the level, gear, grab and pack editors and the
 * wardrobe. A row of the table carries delegates, which the theory calls in a fixed order: open,
 * edit, a leave that is refused, then a save and a second edit where the row can save, and at last
 * one undo and a leave that must ask nothing. Whatever Open returns is passed to the later steps,
 * which cast it back to their own editor. A separate journey checks that unsaved work is still
 * known as unsaved after a test ride.
 */
namespace Brimfrost.Journeys;

/// <summary>
/// The question before unsaved work is lost, over every kind of edit of every editor: the edit makes leaving ask, "no"
/// keeps the work, and undoing back to where the work was opened or saved (Ctrl+S, in the editors that save by keys) makes
/// leaving ask nothing.
/// </summary>
public sealed class UnsavedWorkJourneys
{
    /// <summary>
    /// The theory passes names and looks the row up again with Single, so two rows with the same
    /// name would throw. As a property it is worked out when read, after the static table further
    /// down has been filled.
    /// </summary>
    public static TheoryData<string> Edits => [.. Rows.Select(row => row.Name)];

    [Theory]
    [MemberData(nameof(Edits))]
    public void An_edit_makes_leaving_ask_no_keeps_it_and_undoing_back_to_the_save_point_leaves_without_a_question(string edit) =>
        Journey.Run(game =>
        {
            var row = Rows.Single(row => row.Name == edit);
            var editor = row.Open(game);
            row.Edit(game, editor);
            AsksAndKeeps(game, row, editor);

            // Saved by keys, then edited once more: undoing that edit reaches the save, not where the editor opened.
            if (row.Save is { } save)
            {
                save(game, editor);
                row.Edit(game, editor);
                AsksAndKeeps(game, row, editor);
            }

            // One undo has to reach the save point, so a row's Edit must make exactly one step of
            // history. With two, work would still be unsaved and leaving would ask.
            EditorKeysDriver.Chord(game, Key.LeftControl, Key.Z);
            game.Frames(5);
            row.Leave(game);
            LeftWithoutAQuestion(game, () => row.Gone(editor), $"{edit}, undone back to the save point");
        });

    [Fact]
    public void A_level_that_leaves_for_a_test_ride_unsaved_comes_back_unsaved() => Journey.Run(game =>
    {
        var editor = LevelEditorDriver.Open(game, "Bea");
        editor.Place("PlayerStartPosition", new Vector2(0.35f, 0.45f));
        editor.Place("Jumps/SmallKicker", new Vector2(0.4f, 0.65f));
        // The player saves nothing before the ride and edits nothing after it, so the question can
        // come up only if the unsaved state survived the trip.
        editor.TestRideAndBack("Jumps/SmallKicker");
        game.Click("le_tip_back");
        game.WaitFor(Localization.Translate(UnsavedQuestion.LevelLost.Text));
        game.Click(UnsavedQuestion.LevelLost.Stay);
        Assert.NotNull(LE_LevelEditorMain.Instance);
    });

    /// <summary>One kind of edit of one editor, as a player makes it, and how the player leaves.</summary>
    /// <param name="Open">Opens the editor, ready for the edit, and answers what the other steps look at.</param>
    /// <param name="Kept">Whether the edit is still there.</param>
    /// <param name="Save">Saves by Ctrl+S, where the editor saves by keys and no other row of it does.</param>
    private sealed record EditKind(
        string Name,
        UnsavedQuestion Question,
        Func<GameDriver, object> Open,
        Action<GameDriver, object> Edit,
        Func<object, bool> Kept,
        Action<GameDriver> Leave,
        Func<object, bool> Gone,
        Action<GameDriver, object>? Save = null);

    /// <summary>
    /// The delegates run when a journey calls them, so the table can be built and its names listed
    /// without a running game.
    /// </summary>
    private static readonly EditKind[] Rows =
    [
        Level("level editor: a terrain stroke", _ => { }, game =>
        {
            game.Click("le_tab_terrain");
            // The button cannot be clicked while raising is already the chosen tool, so the click
            // is made only where it is possible.
            if (game.CanUse("le_terrain_raise"))
                game.Click("le_terrain_raise");
            LevelEditorDriver.Sculpt(game, LevelEditorDriver.At(new Vector2(0.45f, 0.6f)), 0.5);
        }, () => LE_LevelEditorMain.Instance!.Commands.CanUndo),
        Level("level editor: a placed object", _ => { },
            game => new LevelEditorDriver(game).Place("Jumps/SmallKicker", new Vector2(0.4f, 0.65f)),
            () => LevelEditorDriver.Placed("Jumps/SmallKicker").Length == 1),
        Level("level editor: a colour", game =>
        {
            // A cube saved in a playable level, so that the colour is the only change.
            var editor = new LevelEditorDriver(game);
            editor.MakePlayable("Coloured");
            game.Click("le_tab_objects");
            game.Click("le_category_primitives");
            editor.Place("Primitives/Cube", new Vector2(0.35f, 0.6f));
            // The save belongs to making the row ready, not to its Save step. The one undo of the
            // theory therefore leads back to this save, and the row needs no second round.
            EditorKeysDriver.Chord(game, Key.LeftControl, Key.S);
            game.WaitFor("Coloured" + Localization.Translate("le_saved_successfully"));
            game.Click("ok");
            // Noted after the save, so that "kept" means a colour other than the saved one,
            // whatever colour a new cube has.
            savedCubeColour = Cube().ColorProperty;
        }, game => game.Click("swatch_4"), () => Cube().ColorProperty != savedCubeColour),
        new("gear painter: a stroke", UnsavedQuestion.ProgressLost, game =>
        {
            game.Register("sam");
            game.Click("create");
            game.Click("menu_gear_editor");
            // The stroke is aimed at the gear's place on the screen, so the gear has to be there
            // before the row counts as open.
            game.Until(() => GearEditorGUI.Instance is { Gear: not null });
            game.Frames(5);
            game.Click("gear_editor_tab_paint");
            return GearEditorGUI.Instance!;
        }, (game, editor) =>
        {
            var painter = (GearEditorGUI)editor;
            var centre = Camera.Main!.WorldToScreenPoint(painter.Gear!.Transform.Position);
            // The count is taken before the drag, an 80 pixel stroke across the middle of the
            // gear. Waiting for exactly one more keeps the undo that follows from coming before
            // the stroke is in the history.
            var strokes = painter.History.UndoCount;
            game.DragMouse(new Vector2(centre.X - 40, centre.Y), new Vector2(centre.X + 40, centre.Y));
            game.Until(() => painter.History.UndoCount == strokes + 1, what: "the stroke is one step");
        }, editor => ((GearEditorGUI)editor).History.CanUndo, game => game.Click("Back"), _ => GearEditorGUI.Instance == null,
            (game, _) =>
            {
                game.Click("gear_editor_tab_options");
                game.Fill("gear_editor_product_name", "Keyed");
                game.Fill("gear_editor_year", "2026");
                game.Tap(Key.Enter);
                EditorKeysDriver.Chord(game, Key.LeftControl, Key.S);
                game.WaitFor("save_success");
                game.Click("ok");
                // The second edit paints again, so the save has to end on the tab where it began.
                game.Click("gear_editor_tab_paint");
            }),
        new("grab editor: a bone turn", UnsavedQuestion.ProgressLost, game =>
        {
            game.Register("Poser");
            game.Click("create");
            game.Click("menu_grab_editor");
            var editor = GrabEditorJourneys.Ready(game);
            game.Click("left_elbow");
            return editor;
        }, (game, editor) =>
        {
            var grab = (GrabEditor)editor;
            // Counted around the drag to prove that one turn of the ring is one step, which the
            // single undo of the theory relies on.
            var turns = grab.Commands.UndoCount;
            GrabEditorJourneys.DragRing(game, grab, 2, 70);
            Assert.Equal(turns + 1, grab.Commands.UndoCount);
        }, editor => ((GrabEditor)editor).Commands.CanUndo, game => game.Click("Back"),
            editor => !((GrabEditor)editor).SceneObject.ActiveInHierarchy,
            (game, editor) =>
            {
                EditorKeysDriver.Chord(game, Key.LeftControl, Key.S);
                game.Fill("inputfield", "Keyed grab");
                game.Click("ok");
                game.WaitFor(Localization.Translate("pose_saved"));
                game.Click("ok");
                // Shows that the typed name reached the editor's current pose, not merely that a
                // popup reported a save.
                Assert.Equal("Keyed grab", ((GrabEditor)editor).currentPose?.name);
            }),
        new("pack editor: a chosen pose", UnsavedQuestion.ChangesDropped, game =>
        {
            game.Register("Una");
            var packs = PoseScreenDriver.OpenPoseScreen(game);
            PoseScreenDriver.NewPack(game, packs, "Keyed pack");
            return packs;
        }, (game, packs) =>
        {
            PoseScreenDriver.ChooseInto(game, (AnimationPackEditor)packs, "Ready to drop", PoseScreenDriver.Slot15);
            // The chosen pose may reach the slot some frames later. Leaving before that would find
            // nothing changed and ask nothing.
            game.Until(() => PoseScreenDriver.Row((AnimationPackEditor)packs, PoseScreenDriver.Slot15).GetPoseInfo()?.name == "Ready to drop");
        }, packs => PoseScreenDriver.Row((AnimationPackEditor)packs, PoseScreenDriver.Slot15).GetPoseInfo()?.name == "Ready to drop",
            game => game.Click("Back"), _ => InCustomizeMenu()),
        new("wardrobe: a worn item", UnsavedQuestion.ChangesDropped, game =>
        {
            game.Register("Ines");
            MainMenuDriver.OpenCustomizeMenu(game);
            game.Click("customize_wardrobe");
            game.Click("wardrobe_tab_gear");
            var wardrobe = SceneManager.FindComponent<GearSelector>()!;
            game.Until(() => wardrobe.setCharacterBuildState == CharacterBuilder.BuildState.Built);
            return wardrobe;
        }, (game, wardrobe) =>
        {
            // An item that the outfit lacks: one jacket, and after the save another.
            var selector = (GearSelector)wardrobe;
            // The choice follows from the selected item. On the first edit no worn item is
            // selected, so Alpenglow is tried on; after the save Alpenglow is both selected and
            // worn, so Glacier is taken. Choosing Alpenglow twice would change nothing the second
            // time.
            game.Click(Wears(selector, selector.currentlySelectedItem?.Urlid) ? "Glacier" : "Alpenglow");
            // A finished build is not enough, since it may be the build from before the click. The
            // rider's outfit must also contain the selected item before it is chosen.
            game.Until(() => selector.setCharacterBuildState == CharacterBuilder.BuildState.Built
                && selector.dummyCharacter!.builder.GetCurrentGearConfig()!.configs.Any(entry => entry.id == selector.currentlySelectedItem?.Urlid));
            game.Click("wardrobe_choose");
        }, wardrobe => Wears((GearSelector)wardrobe, ((GearSelector)wardrobe).currentlySelectedItem?.Urlid),
            game => game.Click("Back"), _ => InCustomizeMenu(),
            (game, _) =>
            {
                EditorKeysDriver.Chord(game, Key.LeftControl, Key.S);
                // Three popups follow one another here and two of them close by the same "ok", so
                // each is waited for before it is answered.
                game.WaitFor(Localization.Translate("modify_name"));
                game.Fill(Vellum_PopupText.InputFieldName, "Keyed");
                game.Click("ok");
                game.WaitFor("gearpack_saved");
                game.Click("yes");
                game.WaitFor("gear pack set");
                game.Click("ok");
            }),
    ];

    // The level editor's rows: a new level, made ready by the row, then the edit.
    private static EditKind Level(string name, Action<GameDriver> ready, Action<GameDriver> edit, Func<bool> kept) =>
        new(name, UnsavedQuestion.LevelLost, game =>
        {
            // The driver is returned because Open must return something; the level rows' later
            // steps ignore it and go by the static editor instance, which is null once the editor
            // has been left.
            var editor = LevelEditorDriver.Open(game, "Ada");
            ready(game);
            return editor;
        }, (game, _) => edit(game), _ => kept(), game => game.Click("le_tip_back"), _ => LE_LevelEditorMain.Instance == null);

    // The colour row's cube, and its colour as saved.
    private static Color savedCubeColour;

    /// <summary>
    /// Single throws unless the level holds exactly one cube, so a lost or doubled cube shows up
    /// here.
    /// </summary>
    private static LE_Object Cube() => LevelEditorDriver.Placed("Primitives/Cube").Single();

    /// <summary>
    /// With no item selected the id is null, and that counts as not worn.
    /// </summary>
    private static bool Wears(GearSelector wardrobe, string? urlid) =>
        urlid != null && wardrobe.currentGearConfig.configs.Any(entry => entry.id == urlid);

    /// <summary>
    /// The rows for the pack editor and the wardrobe take this as the sign of having left. While
    /// there is no manager or no active panel the answer is false.
    /// </summary>
    private static bool InCustomizeMenu() => UIManager.Instance?.GetActivePanel()?.panelType == PanelType.CustomizeMenu;

    // The question, and "no" to it: the editor stays, with the edit.
    private static void AsksAndKeeps(GameDriver game, EditKind row, object editor)
    {
        row.Leave(game);
        game.WaitFor(Localization.Translate(row.Question.Text));
        game.Click(row.Question.Stay);
        // An editor that closes in spite of "no" gets a few frames to do so, or the check below
        // could pass too early.
        game.Frames(5);
        // Gone is the row's own test, as the editors leave in different ways: an instance becomes
        // null, a scene object goes inactive, or the customize menu comes to the front.
        Assert.False(row.Gone(editor), $"{row.Name}: \"{row.Question.Stay}\" left the editor");
        Assert.True(row.Kept(editor), $"{row.Name}: \"{row.Question.Stay}\" lost the edit");
    }

    // Gone at once: no popup asked anything on the way.
    internal static void LeftWithoutAQuestion(GameDriver game, Func<bool> gone, string what)
    {
        // Looks before each frame, for at most 600 frames, and stops as soon as the editor is
        // gone. A question fails the journey in the frame where it is seen, without waiting for
        // the limit.
        for (var frame = 0; frame < 600 && !gone(); frame++)
        {
            // Without a popup manager the chain gives null, which is not true, so it counts as no
            // question.
            Assert.False(Vellum_PopupManager.Instance?.Popups.Any(popup => popup is Vellum_PopupText && popup.SceneObject.ActiveSelf) == true,
                $"{what} asked before it was left");
            game.Frame();
        }

        Assert.True(gone(), $"{what} was left");
    }
}
