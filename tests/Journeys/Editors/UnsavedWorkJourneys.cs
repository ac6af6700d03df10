namespace Brimfrost.Journeys;

/// <summary>
/// The question before unsaved work is lost comes only when there is some: never on untouched work, nor right after a save,
/// which Ctrl+S makes in every editor that saves.
/// </summary>
public sealed class UnsavedWorkJourneys
{
    [Fact]
    public void An_untouched_level_and_one_saved_with_Ctrl_S_are_left_without_a_question_but_a_test_ride_keeps_it_unsaved() =>
        Journey.Run(game =>
        {
            LevelEditorDriver.Open(game, "Ada");
            game.Click("le_tip_back");
            LeftWithoutAQuestion(game, () => LE_LevelEditorMain.Instance == null, "an untouched level");

            var editor = LevelEditorDriver.Open(game, "Bea");
            editor.MakePlayable("Saved by keys");
            EditorKeysDriver.Chord(game, Key.LeftControl, Key.S);
            game.WaitFor("Saved by keys" + Localization.Translate("le_saved_successfully"));
            game.Click("ok");
            Assert.True(CurrentLevel.Exists());
            game.Click("le_tip_new");
            game.Until(() => LE_LevelEditorMain.Instance is { IsReady: true } && LevelEditorDriver.Placed("PlayerStartPosition").Length == 0,
                what: "a new level without a question");

            // Placed, ridden and back: the kicker was never saved, and leaving still asks.
            editor.Place("PlayerStartPosition", new Vector2(0.35f, 0.45f));
            editor.Place("Jumps/SmallKicker", new Vector2(0.4f, 0.65f));
            game.Click("le_tip_play_test");
            game.Until(() => Character.Mine is { IsBuilt: true });
            game.Tap(Key.Escape);
            game.Click("le_back_to_editor");
            game.Until(() => LE_LevelEditorMain.Instance is { IsReady: true } && LevelEditorDriver.Placed("Jumps/SmallKicker").Length == 1);
            game.Frames(2);
            game.Click("le_tip_back");
            game.WaitFor(Localization.Translate("le_unsaved_changes_lost"));
            game.Click("cancel");
            Assert.NotNull(LE_LevelEditorMain.Instance);
        });

    [Fact]
    public void An_untouched_painting_leaves_without_a_question_and_Ctrl_S_saves_one_that_was_painted() => Journey.Run(game =>
    {
        game.Register("sam");
        game.Click("create");
        game.Click("menu_gear_editor");
        game.Until(() => GearEditorGUI.Instance is { Gear: not null });
        game.Frames(5);
        game.Click("Back");
        LeftWithoutAQuestion(game, () => GearEditorGUI.Instance == null, "an untouched painting");

        game.Click("menu_gear_editor");
        game.Until(() => GearEditorGUI.Instance is { Gear: not null });
        var editor = GearEditorGUI.Instance!;
        var centre = Camera.Main!.WorldToScreenPoint(editor.Gear!.Transform.Position);
        game.Click("gear_editor_tab_paint");
        game.DragMouse(new Vector2(centre.X - 40, centre.Y), new Vector2(centre.X + 40, centre.Y));
        game.Until(() => editor.IsUnsaved, what: "the stroke is work to save");
        game.Click("gear_editor_tab_options");
        game.Fill("gear_editor_product_name", "Keyed");
        game.Fill("gear_editor_year", "2026");
        game.Tap(Key.Enter);
        EditorKeysDriver.Chord(game, Key.LeftControl, Key.S);
        game.WaitFor("save_success");
        game.Click("ok");
        Assert.False(editor.IsUnsaved);
        game.Click("Back");
        LeftWithoutAQuestion(game, () => GearEditorGUI.Instance == null, "a painting just saved");
    });

    [Fact]
    public void An_untouched_pose_leaves_without_a_question_and_Ctrl_S_saves_a_bent_one() => Journey.Run(game =>
    {
        game.Register("Poser");
        game.Click("create");
        game.Click("menu_grab_editor");
        GrabEditorJourneys.Ready(game);
        game.Click("Back");
        LeftWithoutAQuestion(game, () => GrabEditor.Instance is not { SceneObject.ActiveInHierarchy: true }, "an untouched pose");

        game.Click("menu_grab_editor");
        var editor = GrabEditorJourneys.Ready(game);
        game.Click("grabeditor_tip_mirror");
        Assert.True(editor.changed);
        EditorKeysDriver.Chord(game, Key.LeftControl, Key.S);
        game.Fill("inputfield", "Keyed grab");
        game.Click("ok");
        game.WaitFor(Localization.Translate("pose_saved"));
        game.Click("ok");
        Assert.Equal("Keyed grab", editor.currentPose?.name);
        game.Click("Back");
        LeftWithoutAQuestion(game, () => !editor.SceneObject.ActiveInHierarchy, "a pose just saved");
    });

    [Fact]
    public void Ctrl_S_in_the_wardrobe_saves_the_changed_outfit_as_a_pack_which_then_leaves_without_a_question() =>
        Journey.Run(game =>
        {
            game.Register("Ines");
            MainMenuDriver.OpenCustomizeMenu(game);
            game.Click("customize_wardrobe");
            game.Click("wardrobe_tab_gear");
            var wardrobe = SceneManager.FindComponent<GearSelector>()!;
            game.Until(() => wardrobe.setCharacterBuildState == CharacterBuilder.BuildState.Built);
            game.Click("Alpenglow");
            game.Until(() => wardrobe.setCharacterBuildState == CharacterBuilder.BuildState.Built
                && wardrobe.dummyCharacter!.builder.GetCurrentGearConfig()!.configs.Any(entry => entry.id == wardrobe.currentlySelectedItem?.Urlid));
            game.Click("wardrobe_choose");
            game.Until(() => wardrobe.IsDirty, what: "the chosen jacket is a change");

            // Saved from where the change was made: the pack's save asks for its name over the gear tab.
            EditorKeysDriver.Chord(game, Key.LeftControl, Key.S);
            game.WaitFor(Localization.Translate("modify_name"));
            game.Fill(Vellum_PopupText.InputFieldName, "Keyed");
            game.Click("ok");
            game.WaitFor("gearpack_saved");
            game.Click("yes");
            game.WaitFor("gear pack set");
            game.Click("ok");
            game.Until(() => !wardrobe.IsDirty, what: "the saved pack is the one worn");
            game.Click("Back");
            LeftWithoutAQuestion(game, () => UIManager.Instance?.GetActivePanel()?.panelType == PanelType.CustomizeMenu,
                "an outfit just saved");
        });

    [Fact]
    public void An_untouched_pack_and_outfit_leave_without_a_question() => Journey.Run(game =>
    {
        game.Register("Una");
        foreach (var (tile, name) in new[] { ("customize_poses", "an untouched pack"), ("customize_wardrobe", "an untouched outfit") })
        {
            MainMenuDriver.OpenCustomizeMenu(game);
            game.Click(tile);
            game.Seconds(1);
            Assert.False(game.Sees(Localization.Translate("unsaved_changes")), name + " says it has unsaved changes");
            game.Click("Back");
            LeftWithoutAQuestion(game, () => UIManager.Instance?.GetActivePanel()?.panelType == PanelType.CustomizeMenu, name);
            game.Click("Back");
        }
    });

    // Gone at once: no popup asked anything on the way.
    internal static void LeftWithoutAQuestion(GameDriver game, Func<bool> gone, string what)
    {
        for (var frame = 0; frame < 600 && !gone(); frame++)
        {
            Assert.False(Vellum_PopupManager.Instance?.Popups.Any(popup => popup is Vellum_PopupText && popup.SceneObject.ActiveSelf) == true,
                $"{what} asked before it was left");
            game.Frame();
        }

        Assert.True(gone(), $"{what} was left");
    }
}
