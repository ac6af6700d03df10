namespace Brimfrost.Journeys;

/// <summary>
/// What a newcomer met in the level editor: work that went without a question, a message that moved a button from under the
/// pointer, a tilt that fell the other way than it said, and a brush that forgot its strength on every ride.
/// </summary>
public sealed class LevelEditorTrapJourneys
{
    private static readonly Vector2 OnTheSnow = new(0.4f, 0.62f);

    [Fact]
    public void A_terrain_stroke_alone_makes_leaving_ask_and_undoing_back_to_the_save_point_makes_it_saved_again() =>
        Journey.Run(game =>
        {
            LevelEditorDriver.Open(game, "Ada");
            game.Click("le_tab_terrain");
            LevelEditorDriver.Sculpt(game, LevelEditorDriver.At(OnTheSnow), 0.5);
            game.Until(() => game.CanUse("le_tip_undo"), what: "the stroke is on the history");
            AsksOnLeaving(game);
            game.Click("le_tip_undo");
            game.Click("le_tip_back");
            UnsavedWorkJourneys.LeftWithoutAQuestion(game, () => LE_LevelEditorMain.Instance == null, "a stroke undone");

            // Saved, then a stroke: unsaved, and leaving asks; undone, the level is as saved, and the play button rides it.
            var editor = LevelEditorDriver.Open(game, "Bea");
            editor.MakePlayable("Stroked");
            EditorKeysDriver.Chord(game, Key.LeftControl, Key.S);
            game.WaitFor("Stroked" + Localization.Translate("le_saved_successfully"));
            game.Click("ok");
            var logic = SceneManager.FindComponent<EditorLogic>()!;
            Assert.True(logic.IsSaved);
            game.Click("le_tab_terrain");
            LevelEditorDriver.Sculpt(game, LevelEditorDriver.At(OnTheSnow), 0.5);
            game.Frames(3);
            Assert.False(logic.IsSaved, "a stroke after the save is unsaved");
            AsksOnLeaving(game);
            EditorKeysDriver.Chord(game, Key.LeftControl, Key.Z);
            game.Frames(2);
            Assert.True(logic.IsSaved, "undone back to the save point");
            game.Click("le_tip_back");
            UnsavedWorkJourneys.LeftWithoutAQuestion(game, () => LE_LevelEditorMain.Instance == null, "a saved level");
        });

    [Fact]
    public void Ctrl_S_with_the_caret_still_in_a_field_does_what_the_save_button_does_message_included() => Journey.Run(game =>
    {
        var editor = LevelEditorDriver.Open(game, "Ada");
        editor.Place("PlayerStartPosition", new Vector2(0.3f, 0.5f));
        game.Click("le_tab_level");
        game.Fill("le_title", "Bare");
        game.Fill("le_description", "Straight down.");
        var noPicture = Localization.Translate("le_needs_icon");

        // Just typed, the caret still in the description: the key says what the button says.
        Assert.True(EditorKeys.IsTyping);
        EditorKeysDriver.Chord(game, Key.LeftControl, Key.S);
        game.WaitFor(noPicture);
        game.Click("ok");
        game.Click("le_save");
        game.WaitFor(noPicture);
        game.Click("ok");

        // With a picture, the key saves the title as it is being typed.
        game.Click("le_render_icon");
        game.Until(() => SceneManager.FindComponent<EditorLogic>()!.LevelIcon != null);
        game.Fill("le_title", "Typed");
        EditorKeysDriver.Chord(game, Key.LeftControl, Key.S);
        game.WaitFor("Typed" + Localization.Translate("le_saved_successfully"));
        game.Click("ok");
        Assert.True(SceneManager.FindComponent<EditorLogic>()!.IsSaved);
    });

    [Fact]
    public void The_message_that_no_more_starts_fit_moves_no_control_so_the_next_click_finds_the_start() =>
        Journey.InWindow(game =>
        {
            var editor = LevelEditorDriver.Open(game, "Ada");
            var start = editor.Place("PlayerStartPosition", new Vector2(0.35f, 0.5f));
            editor.ScrollPanelToTop();
            // Find is not usable yet: nothing is armed.
            var find = WidgetSystem.Shown.ToArray().Select(widget => widget.GetComponent<Selectable>()).OfType<Selectable>()
                .Single(shown => shown.Name == "le_tip_find");
            var tile = game.Find<Selectable>("PlayerStartPosition");
            var (findAt, tileAt) = (find.Rect.ScreenRect, tile.Rect.ScreenRect);

            game.ClickAt(tileAt.Center);
            game.WaitFor(LE_GUI3dObject.MaxReachedMessage);
            game.Frames(2);
            game.Picture("level-editor-max-reached");
            Assert.Equal((findAt, tileAt), (find.Rect.ScreenRect, tile.Rect.ScreenRect));

            // Where Find was, Find still is: it selects the start that is there.
            game.ClickAt(findAt.Center);
            game.Frames(2);
            Assert.Same(start, LE_GUI3dObject.Instance!.SelectedObject);
        });

    [Fact]
    public void The_tilt_says_and_shows_the_way_it_falls_before_it_is_applied_and_its_undo_brings_the_camera_back_down() =>
        Journey.InWindow(game =>
        {
            var editor = LevelEditorDriver.Open(game, "Tess");
            editor.TurnView(120);
            game.Click("le_tab_terrain");
            editor.ScrollPanelTo("le_terrain_tilt_apply");
            var apply = game.Find<Selectable>("le_terrain_tilt_apply");

            // Pointed at, the button says which way the snow will fall, and an arrow in the view points along it: toward −z,
            // whichever way the camera looks.
            InputEvents.MouseMove(apply.Rect.ScreenRect.Center);
            game.Seconds(TooltipView.Delay + 0.3);
            var hint = Localization.Translate("le_terrain_tilt_hint");
            Assert.True(game.Sees(hint));
            Assert.Contains("(−z)", hint);
            var overlay = SceneManager.FindComponent<EditOverlay>()!;
            Assert.Contains(overlay.Arrows, arrow => arrow.To.Z < arrow.From.Z - 5 && MathF.Abs(arrow.To.X - arrow.From.X) < 0.5f);
            game.Picture("level-editor-tilt-cue");

            var eye = Camera.Main!.Transform;
            var clearance = eye.Position.Y - Terrain.Active!.HeightAt(eye.Position);
            game.Click("le_terrain_tilt_apply");
            game.Frames(2);
            var terrain = Terrain.Active!;
            Assert.True(terrain.HeightAt(new Vector3(0, 0, -300)) < terrain.HeightAt(new Vector3(0, 0, 300)) - 50,
                "the snow falls toward −z");
            Assert.InRange(eye.Position.Y - terrain.HeightAt(eye.Position), clearance - 1, clearance + 1);

            game.Click("le_tip_undo");
            game.Frames(2);
            Assert.InRange(eye.Position.Y - terrain.HeightAt(eye.Position), clearance - 1, clearance + 1);
        });

    [Fact]
    public void The_brush_strength_that_the_player_chose_and_the_history_outlast_a_test_ride() => Journey.Run(game =>
    {
        var editor = LevelEditorDriver.Open(game, "Tess");
        editor.Place("PlayerStartPosition", new Vector2(0.35f, 0.45f));
        game.Click("le_tab_terrain");
        TerrainEditorJourneys.SetSlider(game, "le_terrain_brush_strength", 0.6f);
        game.Frames(2);
        var chosen = Strength(game);
        Assert.InRange(chosen, 0.55f, 0.7f);

        editor.TestRideAndBack("PlayerStartPosition");
        game.Click("le_tab_terrain");
        game.Frames(2);
        Assert.Equal(chosen, Strength(game));
        Assert.Equal(chosen, SceneManager.FindComponent<LE_GUI3dTerrain>()!.m_amount);

        // The history came back with the level: the start undone, the level is as it was opened, but the site has no copy of
        // it to ride.
        game.Click("le_tip_undo");
        game.Frames(2);
        Assert.Empty(LevelEditorDriver.Placed("PlayerStartPosition"));
        game.Click("le_tab_level");
        game.Click("play");
        game.WaitFor(Localization.Translate("le_unsaved_changes_play"));
    });

    private static float Strength(GameDriver game) => WidgetSystem.Shown.ToArray().Select(widget => widget.GetComponent<Slider>())
        .OfType<Slider>().Single(shown => shown.Transform.Parent?.SceneObject.Name == "le_terrain_brush_strength").Value;

    private static void AsksOnLeaving(GameDriver game)
    {
        game.Click("le_tip_back");
        game.WaitFor(Localization.Translate("le_unsaved_changes_lost"));
        game.Click("cancel");
        game.Frames(2);
        Assert.NotNull(LE_LevelEditorMain.Instance);
    }
}
