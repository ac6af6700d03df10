namespace Brimfrost.Journeys;

/// <summary>A level from an empty editor to the level browser: placed, snapped, named, pictured, saved and ridden.</summary>
public sealed class LevelRoadJourneys
{
    private const string Title = "Ada's first park";

    [Fact]
    public void A_level_built_and_saved_in_the_editor_is_in_the_browser_and_starts_its_rider_at_its_start() =>
        Journey.InWindow(game =>
        {
            var editor = LevelEditorDriver.Open(game, "Ada");
            var start = editor.Place("PlayerStartPosition", new Vector2(0.35f, 0.45f)).Transform.Position;
            game.Click("PlayerStartPosition");
            game.WaitFor(LE_GUI3dObject.MaxReachedMessage);
            game.Tap(Key.Escape);
            Assert.Single(LevelEditorDriver.Placed("PlayerStartPosition"));

            editor.Place("Jumps/SmallKicker", new Vector2(0.35f, 0.62f));
            var box = editor.Place("Boxes/FlatBox", new Vector2(0.2f, 0.75f));
            var boxEnd = box.Transform.TransformPoint(box.ObjectSnapPoints[1].Position);
            var rail = editor.PlaceAtPoint("Rails/FlatRail", boxEnd);
            Assert.Equal(boxEnd, rail.Transform.Position, new Vector3Comparer(0.01f));
            Assert.Equal(rail.UID, LE_SaveLoad.SnapLinks[$"{box.UID}_1"]);

            game.Click("le_tab_level");
            game.Click("play");
            game.WaitFor(Localization.Translate("le_unsaved_changes"));
            game.Click("ok");
            game.Fill("le_title", Title);
            game.Fill("le_description", "A kicker, and a rail off the end of a box.");
            game.Click("le_published");
            game.Click("le_render_icon");
            game.Until(() => SceneManager.FindComponent<EditorLogic>()!.LevelIcon != null);
            game.Picture("level-editor-busy");
            game.Click("le_save");
            game.WaitFor(Title + Localization.Translate("le_saved_successfully"));
            game.Click("ok");
            var urlid = CurrentLevel.UrlId!;

            game.Click("le_tip_back");
            game.Click("ok");
            game.Click("play");
            game.Click("menu_single_player");
            game.WaitFor(Title);
            var rider = game.PlayLevel(urlid);
            Assert.InRange(Vector3.Distance(rider.turnController.rb.Position, start), 0, 3);
        });

    [Fact]
    public void A_level_opened_from_the_players_own_list_saves_again_to_the_same_bytes() => Journey.Run(game =>
    {
        var editor = LevelEditorDriver.Open(game, "Ada");
        editor.Place("Jumps/SmallKicker", new Vector2(0.4f, 0.6f));
        editor.MakePlayable("Same again");
        game.Click("le_save");
        game.WaitFor("Same again" + Localization.Translate("le_saved_successfully"));
        game.Click("ok");
        var saved = CurrentLevel.LevelData;

        game.Click("le_tip_new");
        game.Click("ok");
        game.Until(() => LE_LevelEditorMain.Instance is { IsReady: true } && LevelEditorDriver.Placed("Jumps/SmallKicker").Length == 0);
        game.Click("le_tip_open");
        game.Fill("le_open_filter", "same");
        game.Click("Same again");
        game.Click("yes");
        game.Until(() => LE_LevelEditorMain.Instance is { IsReady: true } && LevelEditorDriver.Placed("Jumps/SmallKicker").Length == 1);
        game.Frames(2);
        game.Click("le_tab_level");
        Assert.Equal("Same again", game.Find<InputField>("le_title").Text);
        game.Click("le_save");
        game.WaitFor("Same again" + Localization.Translate("le_updated_successfully"));
        game.Click("ok");
        Assert.Equal(saved, CurrentLevel.LevelData);
    });

    private sealed class Vector3Comparer(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 x, Vector3 y) => Vector3.Distance(x, y) <= tolerance;

        public int GetHashCode(Vector3 obj) => 0;
    }
}
