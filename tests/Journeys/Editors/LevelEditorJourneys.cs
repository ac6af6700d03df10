/*
 * Drives the level editor by mouse and keys, and checks what each action leaves in the scene and
 * on the command history. LevelEditorDriver does the placing and dragging, EditorKeysDriver the
 * typing and key checks. The kicker journey is one chain: each undo relies on the exact commands
 * issued before it, so an edit added in the middle changes what the later undos take back.
 */
namespace Brimfrost.Journeys;

/// <summary>The level editor under a player's mouse: from the create menu to a placed, moved and saved kicker.</summary>
public sealed class LevelEditorJourneys
{
    [Fact]
    public void A_signed_out_player_is_asked_to_sign_in_before_the_editor_opens() => Journey.Run(game =>
    {
        game.Click("create");
        game.Click("menu_level_editor");
        game.WaitFor(Localization.Translate("error_level_editor_not_signed_in"));
        Assert.Null(LE_LevelEditorMain.Instance);
    });

    [Fact]
    public void A_kicker_placed_from_the_browser_moves_with_its_handle_and_undoes_in_two_steps() =>
        Journey.InWindow(game =>
        {
            var editor = LevelEditorDriver.Open(game, "Ada");
            game.Picture("level-editor-empty");
            var kicker = editor.Place("Jumps/SmallKicker", new Vector2(0.35f, 0.6f));
            game.Picture("level-editor-selection");

            // Read after the placing and before the drag, because the second undo is compared with
            // it exactly.
            var before = kicker.Transform.Position;
            editor.DragHandle(0, 120);
            Assert.True(kicker.Transform.Position.X > before.X + 1, "the red arrow moves the kicker along x");
            Assert.Equal(before.Z, kicker.Transform.Position.Z, 0.01f);

            game.Click("le_tip_scale");
            editor.DragHandle(2, 80);
            Assert.True(kicker.Transform.LocalScale.Z > 1.1f, "the blue stem makes the kicker longer");
            Assert.Equal(1, kicker.Transform.LocalScale.X, 0.001f);
            // The history holds place, move and scale, and undo takes the newest first: this click
            // restores the scale, the next the position, and the third removes the kicker.
            game.Click("le_tip_undo");
            Assert.Equal(Vector3.One, kicker.Transform.LocalScale);

            game.Click("le_tip_undo");
            Assert.Equal(before, kicker.Transform.Position);
            game.Click("le_tip_undo");
            game.Frame();
            Assert.Empty(LevelEditorDriver.Placed("Jumps/SmallKicker"));
            game.Click("le_tip_redo");
            game.Frame();
            Assert.Single(LevelEditorDriver.Placed("Jumps/SmallKicker"));
            EditorKeysDriver.UndoAndRedo(game, () => LevelEditorDriver.Placed("Jumps/SmallKicker").Length == 1,
                () => LevelEditorDriver.Placed("Jumps/SmallKicker").Length == 0, "placing of the kicker");

            var history = LE_LevelEditorMain.Instance!.Commands;
            game.Click("le_tab_level");
            // Packs both counts into one number, so that a change in either shows: one undo and
            // two redos give 1002. This holds while there are fewer than 1000 redos.
            EditorKeysDriver.TypeWithoutEditing(game, "le_title", () => history.UndoCount * 1000 + history.RedoCount);
            game.Tap(Key.Enter);
            Assert.Single(LevelEditorDriver.Placed("Jumps/SmallKicker"));

            // Leaving asks first, and staying keeps the level as it is.
            game.Click("le_tip_back");
            game.WaitFor(Localization.Translate("le_unsaved_changes_lost"));
            game.Click("cancel");
            game.Frames(2);
            Assert.Single(LevelEditorDriver.Placed("Jumps/SmallKicker"));
            Assert.NotNull(LE_LevelEditorMain.Instance);
        });
}
