/*
 * Takes levels through the whole road from the editor to the site and back: built and ridden,
 * reopened and saved again, or refused by the server. LevelEditorDriver does the editing, and
 * CurrentLevel carries the saved level's id and bytes to the checks. Riding goes toward −z, so a
 * smaller z is further down the slope. Steps follow the player's order, since each click needs the
 * screen that the one before it opened.
 */
namespace Brimfrost.Journeys;

/// <summary>A level from an empty editor to the level browser: placed, snapped, named, pictured, saved and ridden.</summary>
public sealed class LevelRoadJourneys
{
    private const string Title = "Ada's first park";

    [Fact]
    public void A_level_built_and_saved_in_the_editor_is_in_the_browser_and_ridden_over_its_rail_and_kicker() =>
        Journey.InWindow(game =>
        {
            var editor = LevelEditorDriver.Open(game, "Ada");

            // The snow tilted into a slope that falls toward the back of the view, and the view turned to look down it.
            game.Click("le_tab_terrain");
            editor.ScrollPanelTo("le_terrain_tilt_apply");
            game.Click("le_terrain_tilt_apply");
            game.Click("le_tab_objects");
            // At four pixels a degree this is a drag of 720 pixels. PlaceAtPoint clicks where a
            // point is seen, so the slope must be in view before anything is placed on it.
            editor.TurnView(180);
            // Forward has length 1, so this allows about 37 degrees away from straight along −z.
            Assert.True(Camera.Main!.Transform.Forward.Z < -0.8f, $"looking along {Camera.Main.Transform.Forward}");

            var start = editor.PlaceAtPoint("PlayerStartPosition", LevelEditorDriver.OnSnow(0, -45)).Transform.Position;
            // The level already holds its one start, so picking the tile again brings the message
            // and adds no second one.
            game.Click("PlayerStartPosition");
            game.WaitFor(LE_GUI3dObject.MaxReachedMessage);
            game.Tap(Key.Escape);
            Assert.Single(LevelEditorDriver.Placed("PlayerStartPosition"));

            var box = editor.PlaceAtPoint("Boxes/FlatBox", LevelEditorDriver.OnSnow(0, -62));
            // Snap point 1 is turned from the box's own space into the level's. The rail is
            // clicked in there, and must land within 0.01 of it.
            var boxEnd = box.Transform.TransformPoint(box.ObjectSnapPoints[1].Position);
            var rail = editor.PlaceAtPoint("Rails/FlatRail", boxEnd);
            Assert.Equal(boxEnd, rail.Transform.Position, new Vector3Comparer(0.01f));
            // Links are keyed by the object's UID and its snap point's index: a box with UID 7 has
            // its end under "7_1", and the value is the UID of the rail joined there.
            Assert.Equal(rail.UID, LE_SaveLoad.SnapLinks[$"{box.UID}_1"]);
            var railEnd = rail.Transform.TransformPoint(rail.ObjectSnapPoints[1].Position);
            var kicker = editor.PlaceAtPoint("Jumps/SmallKicker", LevelEditorDriver.OnSnow(0, railEnd.Z - 30)).Transform.Position;

            game.Click("le_tab_level");
            game.Click("play");
            game.WaitFor(Localization.Translate("le_unsaved_changes"));
            game.Click("ok");
            game.Fill("le_title", Title);
            // Tab must carry the caret from the title to the description, because Type names no
            // field; the next check proves where the text went.
            game.Tap(Key.Tab);
            game.Type("A kicker, and a rail off the end of a box.");
            Assert.Equal("A kicker, and a rail off the end of a box.", game.Find<InputField>("le_description").Text);
            game.Click("le_published");
            game.Click("le_render_icon");
            game.Until(() => SceneManager.FindComponent<EditorLogic>()!.LevelIcon != null);
            game.Picture("level-editor-busy");
            editor.SaveNew(Title);
            var urlid = CurrentLevel.UrlId!;

            game.Click("le_tip_back");
            game.Click("Back");
            game.Click("play");
            game.Click("menu_single_player");
            game.WaitFor(Title);
            var rider = game.PlayLevel(urlid);

            // On the slope the rider is off as soon as it stands, straight down from the start.
            var board = rider.turnController.rb.Position;
            // The rider may already be moving when this is read, so the range is wide down the
            // slope: from a start at z −45, the board may be anywhere from −57 to −44.
            Assert.InRange(board.X - start.X, -2, 2);
            Assert.InRange(board.Z - start.Z, -12, 1);

            // Down the line through the box, along the rail, and over the kicker, with the gamepad alone.
            var (slid, flewFrom) = (false, float.NaN);
            // The first point lies uphill of the box, to line the rider up: a box at z −62 puts it
            // at −48, just below the start. The last lies 40 past the kicker, leaving room to
            // land.
            var line = new[]
            {
                new Waypoint(LevelEditorDriver.OnSnow(0, box.Transform.Position.Z + 14), Speed: 9),
                new Waypoint(box.Transform.Position, Speed: 9),
                new Waypoint(railEnd, Speed: 9),
                new Waypoint(LevelEditorDriver.OnSnow(0, kicker.Z + 12), Speed: 11),
                new Waypoint(kicker, Speed: 11),
                new Waypoint(LevelEditorDriver.OnSnow(0, kicker.Z - 40)),
            };
            game.Ride(line, seconds: 90, eachFrame: _ =>
            {
                slid |= rider.ground.surface == Ground.Surface.Rail;
                // Holds the z of the first airborne frame at the kicker or beyond, and NaN until
                // then. With the kicker at z −110, a hop at −95 is ignored and one at −112 is
                // kept. The ride ends at the first landing after that.
                if (!rider.ground.IsGrounded && float.IsNaN(flewFrom) && rider.turnController.rb.Position.Z < kicker.Z + 1)
                    flewFrom = rider.turnController.rb.Position.Z;
            }, until: () => !float.IsNaN(flewFrom) && rider.ground.IsGrounded);
            game.Picture("level-editor-ridden");
            Assert.True(slid, "The rider never slid the rail.");
            Assert.False(float.IsNaN(flewFrom), "The rider never left the kicker.");
            Assert.InRange(flewFrom, kicker.Z - 8, kicker.Z + 1);
        });

    [Fact]
    public void A_level_saved_then_opened_in_a_new_game_from_the_players_own_list_saves_again_to_the_same_bytes()
    {
        // One stage and server serve all three plays, so the levels saved in the first two can be
        // found in the third.
        using var stage = new Stage();
        stage.StartServer();
        var saved = stage.Play(game =>
        {
            var editor = LevelEditorDriver.Open(game, "Ada");
            editor.Place("Jumps/SmallKicker", new Vector2(0.4f, 0.6f));
            editor.Place("Boxes/FlatBox", new Vector2(0.3f, 0.7f));
            editor.MakePlayable("Same again");
            editor.SaveNew("Same again");
            // The console output is how the bytes leave this play: it comes back as the saved
            // text, and is compared at the end.
            Console.Write(Convert.ToBase64String(CurrentLevel.LevelData!));
        });

        // Another player's level, which the filter must leave out.
        stage.Play(new JourneyOptions { Player = "other" }, game =>
        {
            var editor = LevelEditorDriver.Open(game, "Bea");
            editor.MakePlayable("Same again, Bea's");
            editor.SaveNew("Same again, Bea's");
        });

        stage.Play(game =>
        {
            LevelEditorDriver.OpenSignedIn(game, "Ada");
            game.Click("le_tip_open");
            game.Fill("le_open_filter", "same");
            // Waiting for Ada's level first gives the next check its meaning, since a list not yet
            // filled would lack Bea's too. Both titles contain the filter's word, so the text
            // alone cannot tell them apart.
            game.WaitFor("Same again");
            Assert.False(game.Sees("Same again, Bea's"));
            game.Click("Same again");
            // The empty editor was ready before the level was opened, so readiness alone would not
            // show that it has loaded; the kicker does.
            game.Until(() => LE_LevelEditorMain.Instance is { IsReady: true } && LevelEditorDriver.Placed("Jumps/SmallKicker").Length == 1);
            game.Frames(2);
            Assert.Single(LevelEditorDriver.Placed("Boxes/FlatBox"));
            Assert.Single(LevelEditorDriver.Placed("PlayerStartPosition"));
            game.Click("le_tab_level");
            Assert.Equal("Same again", game.Find<InputField>("le_title").Text);
            game.Click("le_save");
            game.WaitFor("Same again" + Localization.Translate("le_updated_successfully"));
            game.Click("ok");
            Assert.Equal(saved.Trim(), Convert.ToBase64String(CurrentLevel.LevelData!));
        });
    }

    [Fact]
    public void A_save_that_the_site_refuses_for_the_accounts_pace_or_room_says_so_and_the_level_stays_unsaved()
    {
        foreach (var (setting, term) in new[] { ("SavesPerMinute", "save_refused_rate"), ("StoredBytesPerAccount", "save_refused_storage") })
        {
            using var stage = new Stage();
            // Signing up saves two packs, which these leave room for.
            stage.StartServer(new() { [setting] = setting == "SavesPerMinute" ? "3" : "20000" });
            stage.Play(game =>
            {
                game.AllowError("HTTP 429");
                game.AllowError("HTTP 507");
                var editor = LevelEditorDriver.Open(game, "Ada");
                editor.MakePlayable("Too much");
                // The two packs and this save use up the three allowed, so the next save is the
                // one refused. Under the storage limit the first save is already too large.
                if (setting == "SavesPerMinute")
                {
                    editor.SaveNew("Too much");
                    game.Fill("le_title", "Too much again");
                }

                // After the rate round's first save this is that level's id; in the storage round
                // nothing was saved before. Either way a refused save must leave it unchanged.
                string before = CurrentLevel.UrlId ?? "";
                game.Click("le_save");
                game.WaitFor(Localization.Translate(term));
                game.Click("ok");
                Assert.Equal(before, CurrentLevel.UrlId ?? "");
            });
        }
    }

    private sealed class Vector3Comparer(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 x, Vector3 y) => Vector3.Distance(x, y) <= tolerance;

        /// <summary>
        /// Vectors that differ slightly can count as equal, and equal values must share a hash, so
        /// all get the same one. A hash made from the coordinates would break that rule.
        /// </summary>
        public int GetHashCode(Vector3 obj) => 0;
    }
}
