/*
 * Drives the level editor as a player would, starts rides from it, and checks both what the ride
 * shows and what the editor holds afterwards. Each journey opens the editor through
 * LevelEditorDriver and places a PlayerStartPosition if it is going to ride. It then clicks a play
 * button and waits until Character.Mine is built, since the rider and the ride's menu can only be
 * read from then on. Journeys that return wait for the editor to be ready again before they
 * compare objects, camera, title or history with values read before the ride.
 */
namespace Brimfrost.Journeys;

/// <summary>Riding a level straight from the editor, and coming back to it as it was.</summary>
public sealed class PlayTestJourneys
{
    /// <summary>
    /// Both rows take the same path. The only differences are whether Shift is down during the
    /// click and which atmosphere the room must then report.
    /// </summary>
    [Theory]
    [InlineData(false), InlineData(true)]
    public void A_test_ride_comes_back_to_the_same_objects_and_camera_and_with_Shift_it_is_night(bool shift) =>
        Journey.Run(game =>
        {
            var editor = LevelEditorDriver.Open(game, "Ada");
            var start = editor.Place("PlayerStartPosition", new Vector2(0.35f, 0.45f)).Transform.Position;
            var kicker = editor.Place("Jumps/SmallKicker", new Vector2(0.4f, 0.65f)).Transform.Position;
            // The scroll comes before the camera position is read, so the value compared after the
            // ride includes whatever the scroll did to the view. The two frames let the input be
            // handled first.
            InputEvents.Scroll(new Vector2(0, 2));
            game.Frames(2);
            var eye = Camera.Main!.Transform.Position;

            if (shift)
                game.Hold(Key.LeftShift);
            // Shift stays down from before this click until the rider is built, so it is held
            // throughout the start of the ride. Releasing it in the row that never pressed it does
            // no harm to the check.
            game.Click("le_tip_play_test");
            game.Until(() => Character.Mine is { IsBuilt: true });
            game.Release(Key.LeftShift);
            Assert.Equal(shift ? RoomAtmosphere.Night : RoomAtmosphere.Normal, Network.Room.GetRoomAtmosphere());
            // The rider's body is under physics by now, so it is allowed up to 3 units from the
            // start marker. The kicker and the camera below are compared exactly.
            Assert.InRange(Vector3.Distance(Character.Mine!.turnController.rb.Position, start), 0, 3);

            editor.BackFromRide("Jumps/SmallKicker");
            Assert.Equal(kicker, LevelEditorDriver.Placed("Jumps/SmallKicker")[0].Transform.Position);
            Assert.Single(LevelEditorDriver.Placed("PlayerStartPosition"));
            Assert.Equal(eye, Camera.Main!.Transform.Position);
            Assert.False(game.HasLogged("No trees in level"));
        });

    [Fact]
    public void After_a_test_ride_and_back_undo_takes_away_what_was_placed_before_it() => Journey.Run(game =>
    {
        // The steps are made in a fixed order: start, small kicker, terrain drag, medium kicker.
        // The undo clicks after the ride must take them back from the end.
        var editor = LevelEditorDriver.Open(game, "Ada");
        editor.Place("PlayerStartPosition", new Vector2(0.35f, 0.45f));
        editor.Place("Jumps/SmallKicker", new Vector2(0.4f, 0.65f));
        game.Click("le_tab_terrain");
        game.DragMouse(LevelEditorDriver.At(new Vector2(0.3f, 0.62f)), LevelEditorDriver.At(new Vector2(0.5f, 0.66f)));
        // The clone freezes the heights as the drag left them. Holding the terrain's own array
        // would compare it with itself if an undo wrote into it.
        var raised = (float[,])Terrain.Active!.Data.Heights.Clone();
        game.Click("le_tab_objects");
        editor.Place("Jumps/MediumKicker", new Vector2(0.55f, 0.6f));

        editor.TestRideAndBack("Jumps/MediumKicker");

        // First undo removes the medium kicker, the second the terrain drag, the third the small
        // kicker. One redo then brings back the small kicker alone. The start marker, placed
        // first, is never reached.
        game.Click("le_tip_undo");
        Assert.Empty(LevelEditorDriver.Placed("Jumps/MediumKicker"));
        Assert.Single(LevelEditorDriver.Placed("Jumps/SmallKicker"));
        game.Click("le_tip_undo");
        // Cast flattens the two-dimensional arrays into sequences, so the heights are compared
        // value by value.
        Assert.NotEqual(raised.Cast<float>(), Terrain.Active!.Data.Heights.Cast<float>());
        game.Click("le_tip_undo");
        Assert.Empty(LevelEditorDriver.Placed("Jumps/SmallKicker"));
        game.Click("le_tip_redo");
        Assert.Single(LevelEditorDriver.Placed("Jumps/SmallKicker"));
    });

    [Fact]
    public void The_test_rides_menu_names_the_level_by_the_editors_title_or_as_untitled() => Journey.InWindow(game =>
    {
        var editor = LevelEditorDriver.Open(game, "Ada");
        editor.Place("PlayerStartPosition", new Vector2(0.35f, 0.45f));
        // No author line either: the level has none until the site has it.
        Assert.Equal(("Untitled level", false), MenuTitleOnRide(game, "test-ride-menu-untitled"));

        // The title is only typed, never saved, so the second ride's menu must take it from the
        // editor.
        game.Click("le_tab_level");
        game.Fill("le_title", "Cloud Steps");
        Assert.Equal(("Cloud Steps", false), MenuTitleOnRide(game, "test-ride-menu-titled"));
    });

    // Rides the level from the editor, and answers the title that its menu shows under the level's heading, and whether an
    // author line shows below it.
    private static (string Title, bool Author) MenuTitleOnRide(GameDriver game, string picture)
    {
        game.Click("le_tip_play_test");
        game.Until(() => Character.Mine is { IsBuilt: true });
        game.Seconds(2);
        game.Tap(Key.Escape);
        game.WaitFor(Localization.Translate("hud_level"));
        game.Seconds(1);
        game.Picture(picture);
        // The texts are read into a tuple before the click that leaves the ride, so the answer
        // doesn't depend on the menu still existing afterwards.
        var info = SceneManager.FindComponent<InGameLevelInfo>()!;
        var shown = (info.levelTitle.Text, info.createdBy.SceneObject.ActiveInHierarchy);
        game.Click("le_back_to_editor");
        // An editor that is ready may not hold its objects yet, so the start marker must be back
        // as well. Without that, the caller's next click or the next ride could come too early.
        game.Until(() => LE_LevelEditorMain.Instance is { IsReady: true } && LevelEditorDriver.Placed("PlayerStartPosition").Length == 1);
        game.Frames(2);
        return shown;
    }

    [Fact]
    public void Declining_to_open_another_level_keeps_this_one_and_its_play_button_rides_it()
    {
        using var stage = new Stage();
        stage.StartServer();

        // Level B, saved from another computer: a new level may be saved once a minute from each.
        stage.Play(new JourneyOptions { Player = "laptop" }, game =>
        {
            var editor = LevelEditorDriver.Open(game, "Ada");
            editor.MakePlayable("Level B");
            editor.SaveNew("Level B");
        });

        stage.Play(game =>
        {
            var editor = LevelEditorDriver.OpenSignedIn(game, "Ada");
            // The start position is kept to recognise Level A by its content, not only by its id.
            var start = editor.Place("PlayerStartPosition", new Vector2(0.6f, 0.6f)).Transform.Position;
            game.Click("le_tab_level");
            game.Fill("le_title", "Level A");
            game.Fill("le_description", "Off to the right.");
            game.Click("le_render_icon");
            game.Until(() => SceneManager.FindComponent<EditorLogic>()!.LevelIcon != null);

            // Asked while Level A is not saved yet; right after a save, opening asks nothing.
            game.Click("le_tip_open");
            game.Click("Level B");
            game.Click("no");
            editor.SaveNew("Level A");
            // Read only after SaveNew, when the level has been saved under its own name.
            var a = CurrentLevel.UrlId;
            game.Click("play");
            game.Until(() => Character.Mine is { IsBuilt: true });
            Assert.Equal(a, LevelUtilities.urlIdToLoad);
            Assert.InRange(Vector3.Distance(Character.Mine!.turnController.rb.Position, start), 0, 3);
        });
    }

    [Fact]
    public void The_scenes_play_button_refuses_a_level_that_changed_since_its_save() => Journey.Run(game =>
    {
        LevelEditorDriver.Open(game, "Ada");
        game.Click("le_tab_level");
        game.Click("play");
        game.WaitFor(Localization.Translate("le_unsaved_changes_play"));
        game.Click("ok");
        // The editor instance still being there shows that no ride replaced it. The level was
        // never saved in this journey, which is enough for the refusal.
        Assert.NotNull(LE_LevelEditorMain.Instance);
    });
}
