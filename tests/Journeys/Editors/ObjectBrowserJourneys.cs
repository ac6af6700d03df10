/*
 * Checks the editor's object list where its content changes or comes from the site: scroll
 * position after a placement, remote objects, and the player's own features. The journeys find
 * tiles by name, click one to arm the tool, wait until DraggedTemplate is set, and then click the
 * snow to place it. Remote objects pass through ObjectPool, which is empty of them until the first
 * click. The last journey plays two games on one stage, because a feature must be saved in the
 * first to be listed in the second.
 */
using Brimfrost.Game.Cloud;

namespace Brimfrost.Journeys;

/// <summary>The object browser beyond the packaged objects: the site's tree of objects, and the player's own features.</summary>
public sealed class ObjectBrowserJourneys
{
    /// <summary>
    /// The braces are literal text, not interpolation: the string with its placeholders is the
    /// tile's name, the pool's key and the entry in the level's dependencies.
    /// </summary>
    private const string Snowman = "level/features/{version}/{platform}/snowman";
    private const string PicnicTable = "level/features/{version}/{platform}/picnic_table";

    [Fact]
    public void After_a_placement_the_same_place_of_the_list_still_holds_the_same_object() => Journey.Run(game =>
    {
        var editor = LevelEditorDriver.Open(game, "Ada");
        editor.ScrollPanelTo("Boxes/FlatBox");
        game.Click("Boxes/FlatBox");
        game.Tap(Key.Escape);
        // The screen position is measured once and clicked again in each round, so a list that
        // shifted would arm another object or none.
        var tile = game.Find<Selectable>("Boxes/FlatBox").Rect.ScreenRect.Center;

        // Each placement selects the new object, and the selection above the list grows.
        for (var placed = 1; placed <= 2; placed++)
        {
            game.ClickAt(tile);
            // The two rounds place at 0.35 and 0.5 across, apart from each other.
            game.ClickAt(LevelEditorDriver.At(new Vector2(0.2f + placed * 0.15f, 0.6f)));
            game.Frames(3);
            Assert.Equal(placed, LevelEditorDriver.Placed("Boxes/FlatBox").Length);
            Assert.InRange(Vector2.Distance(tile, game.Find<Selectable>("Boxes/FlatBox").Rect.ScreenRect.Center), 0, 1);
        }
    });

    [Fact]
    public void The_sites_tree_shows_categories_first_and_an_object_from_it_downloads_once_and_is_placed() => Journey.Run(game =>
    {
        var editor = LevelEditorDriver.Open(game, "Ada");
        game.Type("remoteobjects");
        editor.ScrollPanelTo("SiteObjects_ObjectMap");
        game.Click("SiteObjects_ObjectMap");
        editor.ScrollPanelTo("BuiltOfSnow_ObjectMap");
        Assert.Equal("Built of snow", game.Find<Selectable>("BuiltOfSnow_ObjectMap").GetComponentInChildren<Label>()!.Text);
        // Screen Y grows downwards, so the smaller value is the category standing above the
        // object.
        Assert.True(game.Find<Selectable>("BuiltOfSnow_ObjectMap").Rect.ScreenRect.Y < game.Find<Selectable>(PicnicTable).Rect.ScreenRect.Y);
        game.Click("BuiltOfSnow_ObjectMap");
        editor.ScrollPanelTo(Snowman);
        // Nothing is in the pool before the click, which shows that the click itself brings the
        // object in.
        Assert.Null(ObjectPool.Instance.GetObjectPrefab(Snowman));

        game.Click(Snowman);
        game.Until(() => LE_GUI3dObject.Instance!.DraggedTemplate != null);
        var template = ObjectPool.Instance.GetObjectPrefab(Snowman);
        Assert.NotNull(template);
        game.ClickAt(LevelEditorDriver.At(new Vector2(0.3f, 0.55f)));
        game.Frames(2);
        Assert.Single(LevelEditorDriver.Placed(Snowman));

        // The second comes from the pool, at once.
        game.Click(Snowman);
        // A single frame is allowed here, where the first click waited for the download; the same
        // template must also come back below.
        game.Frames(1);
        Assert.NotNull(LE_GUI3dObject.Instance!.DraggedTemplate);
        Assert.Same(template, ObjectPool.Instance.GetObjectPrefab(Snowman));
        game.ClickAt(LevelEditorDriver.At(new Vector2(0.35f, 0.6f)));
        game.Frames(2);
        Assert.Equal(2, LevelEditorDriver.Placed(Snowman).Length);
        Assert.Contains(Snowman, LE_SaveLoad.DetermineLevelDependencies().remoteFeatures!);
    });

    [Fact]
    public void Own_features_are_listed_and_one_saved_in_an_earlier_game_is_loaded_once_and_placed_whole()
    {
        using var stage = new Stage();
        stage.StartServer();
        stage.Play(game => CustomFeatureJourneys.BuildGarden(game, LevelEditorDriver.Open(game, "Ada")));
        stage.Play(game =>
        {
            game.SignIn("Ada");
            game.Click("create");
            game.Click("menu_level_editor");
            // Both conditions are needed before driving: the editor reports ready, and a terrain
            // exists to place on.
            game.Until(() => LE_LevelEditorMain.Instance is { IsReady: true } && Terrain.Active != null);
            var editor = new LevelEditorDriver(game);
            // Assert.Single also proves that the earlier game saved just one feature; its key
            // names the tile, while the label shows the readable name.
            var urlid = Assert.Single(game.Ask<Dictionary<string, string>?>(done => LevelsAPI.GetOwnCustomFeatures(Site.Account, done))!).Key;
            game.Type("ownfeatures");
            editor.ScrollPanelTo(RemoteBrowserSetup.OwnFeaturesMapName);
            game.Click(RemoteBrowserSetup.OwnFeaturesMapName);
            editor.ScrollPanelTo(urlid);
            Assert.Equal("Garden", game.Find<Selectable>(urlid).GetComponentInChildren<Label>()!.Text);
            game.Click(urlid);
            game.Until(() => LE_GUI3dObject.Instance!.DraggedTemplate != null);
            game.ClickAt(LevelEditorDriver.At(new Vector2(0.35f, 0.6f)));
            game.Frames(2);
            var placed = Assert.Single(SceneManager.FindComponents<CustomFeature>());
            Assert.Equal(urlid, placed.Urlid);
            // The placed feature must bring its saved piece along, not just an empty root with the
            // right id.
            Assert.Single(placed.Pieces);
        });
    }
}
