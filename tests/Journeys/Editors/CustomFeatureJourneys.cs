/*
 * Drives the level editor as a player would to check custom features, groups of pieces whose
 * copies share one Urlid and must stay alike. PlaceFeature puts an empty one into the level,
 * PlaceRailFeature adds a rail and an icon, and BuildGarden saves it too; tests start from the
 * stage they need. Features lists the copies in the scene, and AssertAlike compares them together
 * with the pooled one. In the journey for two players, BuildAndShare and LookAtIt run in separate
 * games and wait for each other through the signals "level" and "looked".
 */
using Brimfrost.Game.Cloud;
using static Brimfrost.Journeys.Players;

namespace Brimfrost.Journeys;

/// <summary>Building a custom feature once and keeping every copy of it alike, through the editor's own controls.</summary>
public sealed class CustomFeatureJourneys
{
    private const string Rail = "Rails/FlatRail";
    private const string Cube = "Primitives/Cube";

    [Fact]
    public void A_rail_put_into_one_copy_of_a_feature_is_in_every_copy_through_edits_undo_a_save_and_a_ride() =>
        Journey.Run(game =>
        {
            var editor = LevelEditorDriver.Open(game, "Ada");
            editor.Place("PlayerStartPosition", new Vector2(0.3f, 0.35f));
            var first = PlaceFeature(game, editor, new Vector2(0.4f, 0.55f));
            game.Click("le_tip_duplicate");
            game.Frames(2);
            var copies = Features();
            Assert.Equal(2, copies.Length);
            Assert.All(copies, copy => Assert.StartsWith(CustomFeature.TEMP_ID_PREFIX, copy.Urlid));
            // Before the first save the copies carry a temporary id, and sharing the same one is
            // what ties them together.
            Assert.Equal(copies[0].Urlid, copies[1].Urlid);

            editor.ClickPoint(first.Transform.Position + Vector3.Up);
            Assert.Same(first.relatedObject, LE_GUI3dObject.Instance!.SelectedObject);
            game.Click("cf_edit_mode");
            Assert.True(CustomFeatureManager.Instance!.IsEditMode);
            // The other copy gains the rail too, so the driver's count of one more object does not apply.
            editor.ScrollPanelTo(Rail);
            game.Click(Rail);
            editor.ClickPoint(first.Transform.Position + new Vector3(2, 0, 2));
            // The piece belongs to the feature and not to the level at large, and it is selected
            // straight after being placed, so the swatch and variation clicks below act on it.
            var rail = Assert.Single(first.Pieces);
            Assert.Same(rail, LE_GUI3dObject.Instance.SelectedObject);
            AssertAlike(copies, pieces: 1);

            // A colour and a coat chosen for the rail are the other copies' too.
            game.Click("swatch_3");
            editor.ScrollPanelTo("le_variation_1");
            game.Click("le_variation_1");
            // The range leaves out the first copy, where the choice was made; 1 is the index of
            // the variation clicked above.
            Assert.All(copies[1..], copy => Assert.Equal(
                (rail.ColorProperty, 1), (copy.Pieces.Single().ColorProperty, copy.Pieces.Single().VariationsDefaultIndex)));

            // Positions are taken relative to the feature, so one value can be expected of every
            // copy although the copies stand in different places.
            var placedAt = rail.Transform.LocalPosition;
            editor.DragHandle(0, 60);
            AssertAlike(copies, pieces: 1);
            var movedTo = rail.Transform.LocalPosition;
            // If the drag moved nothing, the steps below could not tell an undone drag from one
            // that still holds.
            Assert.NotEqual(placedAt, movedTo);

            // Each step through the history, and where the rail then stands in every copy; null where it is gone.
            (string Button, Vector3? RailAt)[] steps =
            [
                ("le_tip_delete", null), ("le_tip_undo", movedTo), ("le_tip_undo", placedAt), ("le_tip_redo", movedTo),
                ("le_tip_redo", null), ("le_tip_undo", movedTo),
            ];
            // The history holds the drag and then the delete. The first undo brings the rail back
            // at movedTo and the second takes the drag back to placedAt; two redos repeat drag and
            // delete, and the last undo leaves the rail at movedTo for the rest of the journey.
            foreach (var (button, railAt) in steps)
            {
                game.Click(button);
                game.Frames(2);
                AssertAlike(copies, pieces: railAt == null ? 0 : 1);
                if (railAt is { } at)
                    Assert.Equal(at, first.Pieces.Single().Transform.LocalPosition);
            }

            // Out of edit mode a click on a piece chooses its feature.
            editor.ClickPoint(first.Pieces.Single().Transform.Position + Vector3.Up * 0.5f);
            Assert.Same(first.relatedObject, LE_GUI3dObject.Instance.SelectedObject);
            Assert.False(CustomFeatureManager.Instance.IsEditMode);
            game.Click("cf_draw_icon");
            Assert.NotNull(CustomFeatureManager.Instance.icon);
            // The manager and the other copy hold the very same picture object, so an icon drawn
            // for one copy serves them all before anything is saved.
            Assert.Same(CustomFeatureManager.Instance.icon, copies[1].TempIcon);
            game.Click("cf_save");
            game.Fill(Vellum_PopupText.InputFieldName, "Garden");
            game.Click("ok");
            // The save ends some frames after the click. The lasting id can be compared only once
            // IsNew has turned false.
            game.Until(() => !first.IsNew);
            Assert.Equal(first.Urlid, copies[1].Urlid);
            // The level object keeps the feature's id in its JsonInfo, which has to change
            // together with Urlid or the two would name different features.
            Assert.Equal(first.Urlid, first.relatedObject.JsonInfo);
            Assert.Equal(1, first.currentCustomFeatureInfo.status);
            game.WaitFor("Garden");

            // Saved, the copies are still one feature: an edit in the other copy reaches the first.
            editor.ClickPoint(copies[1].Pieces.Single().Transform.Position + Vector3.Up * 0.5f);
            // The click before this, outside edit mode, chooses the feature; the same click after
            // it chooses the piece, which is what the drag has to move.
            game.Click("cf_edit_mode");
            editor.ClickPoint(copies[1].Pieces.Single().Transform.Position + Vector3.Up * 0.5f);
            Assert.Same(copies[1].Pieces.Single(), LE_GUI3dObject.Instance.SelectedObject);
            editor.DragHandle(2, 50);
            AssertAlike(copies, pieces: 1);
            // A level lists the features it needs by id, and the list must hold the saved one.
            Assert.Contains(first.Urlid, LE_SaveLoad.DetermineLevelDependencies().customFeatures!);

            game.Click("le_tip_play_test");
            game.Until(() => Character.Mine is { IsBuilt: true });
            // The ride loads its features over several frames. All is also true of an empty
            // collection, so the count of two copies is needed to tell that loading has finished
            // from its not having begun.
            game.Until(() => CustomFeature.currentlyLoading.Values.All(loading => loading.IsDone) && Features().Length == 2);
            foreach (var copy in Features())
            {
                var layers = copy.GetComponentsInChildren<Collider>().Select(collider => collider.SceneObject.Layer);
                // Each copy must have a collider on the Rail layer in the ride, whatever layer its
                // pieces were on while they were edited.
                Assert.Contains(Layers.Rail, layers);
            }

            // The ride merged its copies' pieces; the editor builds its own again rather than take those.
            game.Tap(Key.Escape);
            game.Click("le_back_to_editor");
            game.Until(() => LE_LevelEditorMain.Instance is { IsReady: true } && Features() is [{ HavePiecesBeenAdded: true }, { HavePiecesBeenAdded: true }]);
            // Merged pieces would not come back as a single piece that bears the rail's own name.
            Assert.All(Features(), copy => Assert.Equal(Rail, copy.Pieces.Single().Name));
        });

    [Fact]
    public void In_edit_mode_a_placed_piece_leaves_the_same_object_under_the_same_place_of_the_list() => Journey.Run(game =>
    {
        var editor = LevelEditorDriver.Open(game, "Ada");
        var feature = PlaceFeature(game, editor, new Vector2(0.4f, 0.55f));
        editor.ClickPoint(feature.Transform.Position + Vector3.Up);
        game.Click("cf_edit_mode");
        // At the foot of the list, whose end moves up and down with the selection above it.
        for (var notch = 0; notch < 40; notch++)
        {
            // The pointer is put over the object list before each notch, so that the scroll goes
            // to the list and not to the view of the level.
            InputEvents.MouseMove(LevelEditorDriver.At(new Vector2(0.86f, 0.6f)));
            InputEvents.Scroll(new Vector2(0, -1));
            game.Frame();
        }
        game.Click(Cube);
        // Measured once, with the tile chosen and nothing placed yet. The second round clicks this
        // point without looking the tile up again, so a list that had shifted would put another
        // object under the mouse.
        var tile = game.Find<Selectable>(Cube).Rect.ScreenRect.Center;

        // Choosing the tile empties the selection above the list, and the placed piece fills it again.
        for (var placed = 1; placed <= 2; placed++)
        {
            // The tile is already chosen when the first round begins; after a placement it has to
            // be chosen again.
            if (placed > 1)
                game.ClickAt(tile);
            // The cubes go to x 2 and x 4 from the feature, so the second click does not land on
            // the first cube.
            editor.ClickPoint(feature.Transform.Position + new Vector3(2 * placed, 0, 2));
            game.Frames(3);
            Assert.Equal(placed, feature.Pieces.Count());
            Assert.InRange(Vector2.Distance(tile, game.Find<Selectable>(Cube).Rect.ScreenRect.Center), 0, 1);
        }
    });

    [Fact]
    public void In_edit_mode_only_the_features_pieces_answer_a_click_a_duplicate_stays_in_it_and_the_rest_is_hidden() =>
        Journey.Run(game =>
        {
            var editor = LevelEditorDriver.Open(game, "Ada");
            var feature = PlaceFeature(game, editor, new Vector2(0.45f, 0.55f));
            var cube = editor.Place("Primitives/Cube", new Vector2(0.62f, 0.42f));
            editor.ClickPoint(feature.Transform.Position + Vector3.Up);
            var manager = CustomFeatureManager.Instance!;
            var camera = Camera.Main!;
            // Kept from before edit mode, to check at the end that leaving it puts the camera's
            // mask back.
            var outside = camera.CullingMask;
            Assert.Equal(manager.mainCameraOriginalMask, outside);

            game.Click("cf_edit_mode");
            Assert.True(manager.IsEditMode);
            Assert.Equal(manager.editModeCullingMask, camera.CullingMask);
            // The cube is hidden by its layer being out of the camera's mask; the object itself
            // stays in the level.
            Assert.False(camera.CullingMask.Contains(cube.SceneObject.Layer));
            editor.ScrollPanelTo(Rail);
            game.Click(Rail);
            editor.ClickPoint(feature.Transform.Position + new Vector3(2, 0, 2));
            var rail = Assert.Single(feature.Pieces);
            // While it is edited, the piece sits on a layer of its own. The checks after edit mode
            // look for its colliders on the Rail layer again.
            Assert.Equal(Layers.CustomFeatureIcon, rail.SceneObject.Layer);

            // A duplicate of a piece is a piece of the same feature, and edit mode stays on.
            editor.ScrollPanelToTop();
            game.Click("le_tip_duplicate");
            game.Frames(2);
            Assert.Equal(2, feature.Pieces.Count());
            Assert.True(manager.IsEditMode);
            // The selection may be either rail, but it must not have jumped to the feature, which
            // would end the editing of pieces.
            Assert.Contains(LE_GUI3dObject.Instance!.SelectedObject, feature.Pieces);

            // The cube outside the feature does not answer; the click chooses nothing, which leaves edit mode.
            editor.ClickPoint(cube.Transform.Position + new Vector3(-0.8f, 1.2f, 0));
            Assert.NotSame(cube, LE_GUI3dObject.Instance.SelectedObject);
            Assert.False(manager.IsEditMode);
            Assert.Equal(outside, camera.CullingMask);
            Assert.All(feature.Pieces, piece => Assert.Contains(Layers.Rail,
                piece.GetComponentsInChildren<Collider>().Select(collider => collider.SceneObject.Layer)));
            // The same click that missed in edit mode now finds the cube, which shows that the
            // mode and not the aim kept it from answering.
            editor.ClickPoint(cube.Transform.Position + new Vector3(-0.8f, 1.2f, 0));
            Assert.Same(cube, LE_GUI3dObject.Instance.SelectedObject);
        });

    [Fact]
    public void A_save_that_the_site_never_gets_keeps_the_feature_unsaved_and_says_so() => Journey.Run(game =>
    {
        var editor = LevelEditorDriver.Open(game, "Ada");
        var feature = PlaceFeature(game, editor, new Vector2(0.4f, 0.55f));
        // Kept to show afterwards that a failed save changes neither the feature's id nor the
        // level object's reference to it.
        var temporary = feature.Urlid;
        game.Click("cf_save");
        // Without a drawn icon the save stops at this message and does not go on to ask for a
        // name.
        game.WaitFor(Localization.Translate("error_custom_feature_icon_missing"));
        game.Click("ok");

        game.Click("cf_edit_mode");
        editor.ScrollPanelTo(Rail);
        game.Click(Rail);
        editor.ClickPoint(feature.Transform.Position + new Vector3(2, 0, 2));
        game.Click("cf_draw_icon");
        var site = new Uri(URL.website);
        // Points the game at a local port where no site is expected to answer, so the save fails
        // on the connection. That failure is logged, and a logged error ends a journey unless
        // AllowError has named it beforehand.
        URL.SetHosts(new Uri("http://127.0.0.1:1/"));
        game.AllowError("127.0.0.1:1");
        game.Click("cf_save");
        game.Fill(Vellum_PopupText.InputFieldName, "Garden");
        game.Click("ok");
        game.WaitFor(Localization.Translate("error_custom_feature_not_saved"), 60);
        // The site's address is put back once the failure has been shown.
        URL.SetHosts(site);
        Assert.Equal(temporary, feature.Urlid);
        Assert.Equal(temporary, feature.relatedObject.JsonInfo);
        // The pool still finds its copy under the temporary id, so other copies can go on
        // following the feature until a later save succeeds.
        Assert.NotNull(CustomFeature.PooledCopy(temporary));
    });

    [Fact]
    public void A_level_holding_an_unsaved_feature_is_not_uploaded_until_the_feature_is_saved() => Journey.Run(game =>
    {
        var editor = LevelEditorDriver.Open(game, "Ada");
        editor.MakePlayable("Garden party");
        game.Click("le_tab_objects");
        var feature = PlaceRailFeature(game, editor);
        game.Click("le_tab_level");
        game.Click("le_save");
        game.WaitFor(Localization.Translate("le_feature_unsaved_save_first"));
        game.Click("ok");
        // The refusal comes before any level has been made, so there is no half-saved level that
        // refers to a temporary id.
        Assert.False(CurrentLevel.Exists());
        Assert.True(feature.IsNew);

        game.Click("cf_save");
        game.Fill(Vellum_PopupText.InputFieldName, "Garden");
        game.Click("ok");
        game.Until(() => !feature.IsNew);
        game.Click("le_save");
        game.WaitFor("Garden party" + Localization.Translate("le_saved_successfully"));
        // The level depends on exactly one feature, under the id it has after its own save.
        Assert.Equal([feature.Urlid], LE_SaveLoad.DetermineLevelDependencies().customFeatures!);
    });

    [Fact]
    public void Another_player_sees_whose_feature_a_level_holds_but_can_neither_edit_nor_update_it()
    {
        // Both games play against the one server of this stage, because Bea loads the level that
        // Ada uploads.
        using var stage = StageWithServer();
        stage.PlayTogether((Named("Ada"), BuildAndShare), (Named("Bea"), LookAtIt));
    }

    /// <summary>A feature of one rail, with its icon, saved as "Garden".</summary>
    internal static CustomFeature BuildGarden(GameDriver game, LevelEditorDriver editor)
    {
        var feature = PlaceRailFeature(game, editor);
        game.Click("cf_save");
        game.Fill(Vellum_PopupText.InputFieldName, "Garden");
        game.Click("ok");
        game.Until(() => !feature.IsNew);
        return feature;
    }

    /// <summary>A new feature of one rail, with its icon drawn, not yet saved.</summary>
    private static CustomFeature PlaceRailFeature(GameDriver game, LevelEditorDriver editor)
    {
        var feature = PlaceFeature(game, editor, new Vector2(0.4f, 0.55f));
        game.Click("cf_edit_mode");
        editor.ScrollPanelTo(Rail);
        game.Click(Rail);
        editor.ClickPoint(feature.Transform.Position + new Vector3(2, 0, 2));
        game.Click("cf_draw_icon");
        return feature;
    }

    /// <summary>
    /// Ada's half: she saves the feature before the level, as a level with an unsaved feature is
    /// refused.
    /// </summary>
    private static void BuildAndShare(GameDriver game)
    {
        var editor = LevelEditorDriver.Open(game, "Ada");
        var feature = BuildGarden(game, editor);

        editor.MakePlayable("Garden party");
        game.Click("le_save");
        game.WaitFor("Garden party" + Localization.Translate("le_saved_successfully"));
        game.Click("ok");
        // Reads the level back through the request for its info, so the dependencies checked are
        // the stored ones and not the editor's own.
        var saved = game.Ask<LevelInfo?>(done =>
            LevelUtilities.GetLevelInfo(new LevelInfoRequest(CurrentLevel.UrlId) { GetDependencies = true }, done))!;
        Assert.Equal([feature.Urlid], saved.dependencies!.customFeatures!);
        // The two ids travel as one text with a space between them; LookAtIt splits it and takes
        // the level's id first and the feature's second.
        game.Signal("level", CurrentLevel.UrlId + " " + feature.Urlid);
        // Keeps Ada's game running until Bea has finished her checks.
        game.Await("looked");
    }

    /// <summary>
    /// Bea's half: it waits for the ids, loads the level and tries to change a feature that is not
    /// hers.
    /// </summary>
    private static void LookAtIt(GameDriver game)
    {
        var editor = LevelEditorDriver.Open(game, "Bea");
        var ids = game.Await("level").Split(' ');
        SceneManager.FindComponent<EditorLogic>()!.OnLoadLevelBtn(ids[0]);
        game.Until(() => Features() is [{ HavePiecesBeenAdded: true }]);
        game.Frames(2);
        var feature = Features()[0];
        editor.ClickPoint(feature.Pieces.Single().Transform.Position + Vector3.Up * 0.5f);
        Assert.Same(feature.relatedObject, LE_GUI3dObject.Instance!.SelectedObject);
        game.WaitFor("Garden");
        game.WaitFor(Localization.Translate("cf_created_by", ("CREATOR", "Ada")));
        foreach (var control in new[] { "cf_save", "cf_edit_mode", "cf_draw_icon", "cf_public" })
            Assert.False(game.CanUse(control), control);

        // Past the hidden controls, straight to the site: it keeps Ada's feature as it was.
        var forged = new CustomFeatureInfo { urlid = ids[1], Name = "Mine now", data = feature.currentCustomFeatureInfo.data ?? "AA==" };
        Assert.Equal("", game.Ask<string>(done => LevelsAPI.SaveCustomFeature(forged, Texture2D.Generate(4, 4, (_, _) => Color.White), done)));
        var kept = game.Ask<CustomFeatureInfo>(done =>
            LevelsAPI.GetCustomFeatureInfo(new CustomFeatureInfoRequest(ids[1]) { GetName = true }, done));
        // The stored name settles it: had the direct save gone through, it would now read "Mine
        // now".
        Assert.Equal("Garden", kept.Name);
        game.Signal("looked");
    }

    /// <summary>Offers the primitive with its code word, and places it from the primitives.</summary>
    private static CustomFeature PlaceFeature(GameDriver game, LevelEditorDriver editor, Vector2 share)
    {
        game.Type("customfeature");
        game.Frames(2);
        editor.ScrollPanelTo("le_category_primitives");
        game.Click("le_category_primitives");
        editor.ScrollPanelTo(CustomFeature.RESOURCE_PATH);
        return editor.Place(CustomFeature.RESOURCE_PATH, share).GetComponent<CustomFeature>()!;
    }

    /// <summary>
    /// Sorting by UID gives the same copy the same index on every call, which the journeys rely on
    /// when they speak of copies[0] and copies[1]. A copy without a level object sorts as 0.
    /// </summary>
    private static CustomFeature[] Features() =>
        [.. SceneManager.FindComponents<CustomFeature>().OrderBy(feature => feature.relatedObject?.UID ?? 0)];

    /// <summary>Every copy, the pool's too, has the same pieces in the same places relative to itself.</summary>
    private static void AssertAlike(CustomFeature[] copies, int pieces)
    {
        var all = CustomFeatureManager.Instance!.GetCustomFeatureCopiesIncludingPooled(copies[0].Urlid);
        // The pool keeps one copy more than the scene shows, so two placed copies make three here.
        Assert.Equal(copies.Length + 1, all.Count);
        // The first copy is the pattern. Names and local positions are compared in order, so the
        // same pieces in another sequence also fail; colours and variations are not looked at.
        var shape = copies[0].Pieces.Select(piece => (piece.Name, piece.Transform.LocalPosition)).ToList();
        Assert.Equal(pieces, shape.Count);
        foreach (var copy in all)
            Assert.Equal(shape, copy.Pieces.Select(piece => (piece.Name, piece.Transform.LocalPosition)));
    }
}
