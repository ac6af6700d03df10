/*
 * Drives the running game through questions that pop up over an editor, checking which click
 * answers them and which answer is made to stand out. One journey clicks on a reminder as soon as
 * it appears. The other takes the grab, gear and level editors in turn: it makes a change, tries
 * to leave, keeps the work by the accented answer, and in the first two then leaves for good. The
 * order matters, because each editor has to close before the menu can open the next.
 */
using Brimfrost.Assets;

namespace Brimfrost.Journeys;

/// <summary>A question that has only just come out takes no click: the player's click was aimed at what lay there before.</summary>
public sealed class PopupJourneys
{
    [Fact]
    public void The_save_reminder_that_comes_out_between_two_clicks_takes_the_second_neither_as_its_answer_nor_as_a_kicker() =>
        Journey.Run(game =>
        {
            var editor = LevelEditorDriver.Open(game, "Ada");
            editor.Place("Jumps/SmallKicker", new Vector2(0.4f, 0.6f));
            var reminder = Localization.Translate("le_not_saved_yet");
            // The limit comes from the editor's own delay, so a longer delay there does not break
            // the wait; the 10 seconds on top are slack.
            game.Until(() => game.Sees(reminder), SceneManager.FindComponent<EditorLogic>()!.secondsToWaitBeforeSavePrompt + 10);

            // The next click, aimed at the snow, lands on the reminder's yes as it comes out.
            var yes = game.Find<Button>("yes");
            // The click goes to a screen position with no frame let through since the reminder was
            // seen, so it arrives while the question is still new. Two frames then give a wrong
            // answer time to take effect.
            game.ClickAt(yes.Rect.ScreenRect.Center);
            game.Frames(2);
            Assert.True(game.Sees(reminder), "the reminder took a click aimed behind it");
            // An edit mode other than NONE shows that the click did not answer yes, and the single
            // kicker in the next check shows that it did not fall through to the snow either.
            Assert.NotEqual(LE_EEditMode.NONE, LE_LevelEditorMain.Instance!.EditMode);
            Assert.Single(LevelEditorDriver.Placed("Jumps/SmallKicker"));

            // Read, it answers as before.
            game.Click("no");
            Assert.False(game.Sees(reminder));
            Assert.Single(LevelEditorDriver.Placed("Jumps/SmallKicker"));
        });

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 540)]
    public void Every_editor_question_before_work_is_lost_has_the_answer_that_keeps_it_as_its_accent(int width, int height) =>
        Journey.Run(new JourneyOptions { Window = true, Width = width, Height = height }, game =>
    {
        game.Register("Orla");
        game.Click("create");
        game.Click("menu_grab_editor");
        var grabs = GrabEditorJourneys.Ready(game);
        // This click makes the change that Back then asks about; the check on grabs.changed
        // further down relies on it.
        game.Click("grabeditor_tip_mirror");
        game.Click("Back");
        KeepTheWorkByTheAccent(game, "no", $"unsaved-question-{width}");
        Assert.True(grabs.SceneObject.ActiveInHierarchy && grabs.changed, "the bent pose was kept");
        // The first Back was answered with the work kept, so the question has to be raised again
        // and answered yes before the editor goes inactive.
        game.Click("Back");
        game.Click("yes");
        game.Until(() => !grabs.SceneObject.ActiveInHierarchy);

        game.Click("menu_gear_editor");
        game.Until(() => GearEditorGUI.Instance is { Gear: not null });
        var painter = GearEditorGUI.Instance!;
        // The stroke is laid out around the gear's place on the screen, 40 to either side, so it
        // crosses the gear at both window sizes.
        var centre = Camera.Main!.WorldToScreenPoint(painter.Gear!.Transform.Position);
        game.Click("gear_editor_tab_paint");
        game.DragMouse(new Vector2(centre.X - 40, centre.Y), new Vector2(centre.X + 40, centre.Y));
        game.Until(() => painter.IsUnsaved);
        game.Click("Back");
        KeepTheWorkByTheAccent(game, "no");
        Assert.True(GearEditorGUI.Instance == painter && painter.IsUnsaved, "the stroke was kept");
        game.Click("Back");
        game.Click("yes");
        game.Until(() => GearEditorGUI.Instance == null);

        game.Click("menu_level_editor");
        game.Until(() => LE_LevelEditorMain.Instance is { IsReady: true } && Terrain.Active != null);
        game.Seconds(1);
        new LevelEditorDriver(game).Place("Jumps/SmallKicker", new Vector2(0.4f, 0.6f));
        game.Click("le_tip_back");
        // Here the answer that keeps the work is named cancel, not no as in the two editors
        // before.
        KeepTheWorkByTheAccent(game, "cancel");
        Assert.Single(LevelEditorDriver.Placed("Jumps/SmallKicker"));

        // A question whose every answer keeps the work still stands out as before: a plain message's "ok".
        Popup.Text("Noted", "")!.ShowButton("ok");
        game.Frames(2);
        Assert.Equal(["ok"], Accents());
        game.Click("ok");
    });

    // The one answer that stands out, and has the focus, is the one named; it keeps the editor open.
    private static void KeepTheWorkByTheAccent(GameDriver game, string keeps, string? picture = null)
    {
        game.Until(() => Accents().Length > 0, what: "a question");
        // A question takes no click when it has only just come out, so the helper waits before it
        // presses the answer.
        game.Seconds(0.6);
        if (picture != null)
            game.Picture(picture);
        // Comparing the whole array fails on a second accented button as well as on a wrong one.
        // Focus is checked apart from colour, since the two could point at different buttons.
        Assert.Equal([keeps], Accents());
        Assert.Equal(keeps, Focus.Current?.Name);
        game.Click(keeps);
        game.Frames(2);
    }

    /// <summary>
    /// A button counts when it is usable, sits under a popup and has an image with the primary
    /// palette states. Accented buttons of the screen behind are left out by the popup condition.
    /// </summary>
    private static string[] Accents() =>
    [
        .. WidgetSystem.Shown.ToArray().Select(widget => widget.GetComponent<Button>())
            .Where(button => button is { IsUsable: true } && button.GetComponentInParent<Vellum_PopupText>() != null
                && button.GetComponent<Image>()?.States == Palette.Primary)
            .Select(button => button!.Name),
    ];
}
