/*
 * Drives the level editor through saves that are refused, fail or fall due, and through levels
 * that cannot be loaded. Outages are staged by pointing the site's address at a local port and
 * setting it back afterwards, with the errors this brings allowed beforehand. The reminder
 * journeys run game time up to the editor's own prompt delay instead of assuming its length. Where
 * a level must still count as unsaved, AssertUnsaved asks the editor itself by trying to play it.
 */
namespace Brimfrost.Journeys;

/// <summary>Saves that the site holds back, or never gets: the level stays in the editor, unsaved and said so.</summary>
public sealed class SavingJourneys
{
    [Fact]
    public void A_second_new_level_within_a_minute_is_not_uploaded_and_the_wait_is_shown() => Journey.Run(game =>
    {
        var editor = LevelEditorDriver.Open(game, "Ada");
        editor.MakePlayable("First");
        editor.SaveNew("First");

        game.Click("le_tip_new");
        // The editor that is being left is ready too, so the wait also needs the first level's
        // start position to be gone.
        game.Until(() => LE_LevelEditorMain.Instance is { IsReady: true } && LevelEditorDriver.Placed("PlayerStartPosition").Length == 0);
        game.Frames(2);
        editor.MakePlayable("Second");
        game.Click("le_save");
        // Only the beginning of the message is matched, so the rest of it is free to vary.
        game.Until(() => GameDriver.ShownLabels.Any(label => label.Text.StartsWith("A new level can be saved once a minute", StringComparison.Ordinal)));
        game.Click("ok");
        Assert.False(CurrentLevel.Exists());
        AssertUnsaved(game);
    });

    [Fact]
    public void A_save_while_the_site_is_down_leaves_the_level_unsaved_in_the_editor() => Journey.Run(game =>
    {
        var editor = LevelEditorDriver.Open(game, "Ada");
        editor.MakePlayable("Offline");
        var site = new Uri(URL.website);
        // Requests now go to port 1 of this machine, where no site is expected to answer.
        URL.SetHosts(new Uri("http://127.0.0.1:1/"));
        game.AllowError("127.0.0.1:1");
        game.Click("le_save");
        game.Until(() => game.Sees("ok"), 60);
        game.Click("ok");
        // The site is back before the level is checked, so what is found unsaved is due to the
        // failed save and not to a continuing outage.
        URL.SetHosts(site);
        Assert.Single(LevelEditorDriver.Placed("PlayerStartPosition"));
        AssertUnsaved(game);
    });

    [Fact]
    public void The_save_reminder_due_during_a_sculpt_stroke_waits_until_the_stroke_ends_and_the_stroke_is_whole() =>
        Journey.Run(game =>
        {
            LevelEditorDriver.Open(game, "Ada");
            game.Click("le_tab_terrain");
            var data = Terrain.Active!.Data;
            // A copy is kept, so that the stroke cannot change what the undo is compared with at
            // the end.
            var before = (float[,])data.Heights.Clone();
            var reminder = Localization.Translate("le_not_saved_yet");
            // Stops 4 seconds short of the reminder, so that the stroke of 8 seconds that follows
            // has it fall due about half way through.
            game.Seconds(SceneManager.FindComponent<EditorLogic>()!.secondsToWaitBeforeSavePrompt - 4);

            // The reminder falls due in the middle of the stroke; the snow still rises to its end.
            var risen = new List<double>();
            LevelEditorDriver.Sculpt(game, LevelEditorDriver.At(new Vector2(0.4f, 0.6f)), 8, () =>
            {
                Assert.False(game.Sees(reminder));
                risen.Add(data.Heights.Cast<float>().Sum(height => (double)height));
            });
            // The three-quarter mark is about 6 seconds into the stroke, some 2 after the reminder
            // fell due, so a rise from there to the last sample shows that the snow was still
            // being shaped.
            Assert.True(risen[^1] > risen[risen.Count * 3 / 4], "the stroke went on after the reminder fell due");
            game.WaitFor(reminder);
            game.Click("no");
            // A stroke broken off and resumed around the reminder would leave more than one
            // command to undo.
            Assert.Equal(1, LE_LevelEditorMain.Instance!.Commands.UndoCount);

            game.Click("le_tip_undo");
            Assert.Equal(before.Cast<float>(), data.Heights.Cast<float>());
        });

    [Fact]
    public void A_level_left_unsaved_for_two_minutes_asks_to_be_saved_and_yes_opens_the_save() => Journey.Run(game =>
    {
        LevelEditorDriver.Open(game, "Ada");
        // The save button is out of reach at first, so its being usable later shows that answering
        // yes brought it up.
        Assert.False(game.CanUse("le_save"));
        game.Seconds(SceneManager.FindComponent<EditorLogic>()!.secondsToWaitBeforeSavePrompt);
        game.WaitFor(Localization.Translate("le_not_saved_yet"));
        game.Click("yes");
        Assert.True(game.CanUse("le_save"));
        Assert.Equal(LE_EEditMode.NONE, LE_LevelEditorMain.Instance!.EditMode);
    });

    [Fact]
    public void Losing_the_site_is_said_once_and_watched_again_after_ok() => Journey.Run(game =>
    {
        LevelEditorDriver.Open(game, "Ada");
        var site = new Uri(URL.website);
        URL.SetHosts(new Uri("http://127.0.0.1:1/"));
        game.AllowError("127.0.0.1:1");
        var lost = Localization.Translate("le_connection_lost");
        game.WaitFor(lost, 60);
        // Leaves time for the loss to be reported again while the first message is still open; a
        // single label shows that it was not.
        game.Seconds(12);
        Assert.Single(GameDriver.ShownLabels, label => label.Text == lost);
        game.Click("ok");
        // The site is still down, so the message coming back shows that ok started the watch
        // again.
        game.WaitFor(lost, 60);
        game.Click("ok");

        URL.SetHosts(site);
        game.Seconds(12);
        Assert.False(game.Sees(lost));
    });

    [Fact]
    public void A_level_that_cannot_be_fetched_leaves_the_open_level_alone() => Journey.Run(game =>
    {
        var editor = LevelEditorDriver.Open(game, "Ada");
        // This kicker marks the open level: if the failed load had cleared or replaced anything,
        // it would be gone.
        editor.Place("Jumps/SmallKicker", new Vector2(0.4f, 0.6f));
        SceneManager.FindComponent<EditorLogic>()!.OnLoadLevelBtn("nosuch");
        game.Click("yes");
        game.WaitFor(Localization.Translate("le_level_not_loaded"));
        game.Click("ok");
        Assert.Single(LevelEditorDriver.Placed("Jumps/SmallKicker"));
        Assert.False(CurrentLevel.Exists());
    });

    [Fact]
    public void A_damaged_level_brought_into_the_editor_says_so_and_the_editor_goes_on() => Journey.Run(game =>
    {
        var editor = LevelEditorDriver.Open(game, "Ada");
        game.AllowError("LE_SaveLoad");
        // The loader is expected to reject these bytes, which is why its error is allowed just
        // above.
        CurrentLevel.LevelData = [5, 1, 2, 3, 200, 200, 200, 200, 9];
        // With this flag set, entering the editor scene takes up the level data held in
        // CurrentLevel, so the damaged bytes reach the loader without a ride being played.
        CurrentLevel.IsComingBackFromPlayTest = true;
        SceneManager.LoadScene(BrimUtilities.LEVEL_EDITOR_SCENE_NAME);
        game.WaitFor(Localization.Translate("le_level_not_loaded"));
        game.Click("ok");
        Assert.NotNull(Terrain.Active);
        // Placing an object needs a working terrain and editor, so this shows more than the
        // message having closed.
        editor.Place("Jumps/SmallKicker", new Vector2(0.4f, 0.6f));
    });

    /// <summary>
    /// Tries to play the level and expects to be stopped by the message about unsaved changes. It
    /// closes that message again, so the editor is left open with the level as it was.
    /// </summary>
    private static void AssertUnsaved(GameDriver game)
    {
        game.Click("play");
        game.WaitFor(Localization.Translate("le_unsaved_changes"));
        game.Click("ok");
    }
}
