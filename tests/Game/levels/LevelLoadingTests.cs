/*
 * Loads levels through the real writer, loader and scene objects and checks what is built, what is
 * saved again and what is requested from the site. The constructor registers the templates that
 * records refer to by resource path. Load serialises a LevelContents and waits for the loader's
 * callback, while AnswerFeature prepares the site's reply for a custom feature and has to run
 * before the load that needs it. Tree information and the table of features being loaded are
 * static and outlive a single load.
 */
using Newtonsoft.Json;
using static Brimfrost.Game.LE_SaveLoadData;

namespace Brimfrost.Game.Tests;

public sealed class LevelLoadingTests : ClientTest
{
    /// <summary>
    /// The base record that tests vary using with expressions. Its path matches the registered Box
    /// template.
    /// </summary>
    private static readonly LevelObjectRecord Box =
        new("Box", new Vector3(1, 2, 3), Quaternion.Identity, Vector3.One) { Uid = 9 };

    private readonly LE_TerrainTextureConfig textures = new([new Texture2D(1, 1)], [Vector2.One], [Vector2.Zero]);

    public LevelLoadingTests()
    {
        Resources.Register("Box", () => Template(new LE_Object { IsWithColorProperty = true }));
        Resources.Register("Sign", () => Template(new LE_Object { IsLevelStreaming = true, LevelStreamingUpdateFrequency = 1 }));
        Resources.Register("Feature", () =>
        {
            var root = new SceneObject("Feature");
            return root.Add(new CustomFeature { relatedObject = root.Add<LE_Object>() }).SceneObject;
        });
    }

    [Fact]
    public void A_loaded_level_saves_to_the_same_bytes_even_with_an_object_that_cannot_be_had()
    {
        // Nothing is registered or served under this path, so its record has to survive until the
        // save without an object in the scene.
        var missing = Box with { ResourcePath = "level/gone", Uid = 900_000, JsonInfo = "kept", VariationIndex = 3 };
        var tree = new TreeInstance(1, new Vector3(0.5f), 2, 3, 0, new(255, 0, 0)) { LightmapColor = new(0, 0, 255) };
        var level = new LevelContents
        {
            Terrains = [Ground() with { Trees = [tree] }],
            Objects = [Box with { Color = new Color(1, 0, 0) }, missing],
            SnapLinks = { ["9_1"] = missing.Uid },
        };

        var results = Load(level).m_levelObjects;
        // Loading leaves the trees in treeInformation. They have to be put on the terrain before
        // the save, or the bytes would lack them.
        LE_SaveLoad.LoadTrees(LE_SaveLoad.treeInformation, Terrain.Active!, 0, 1);

        TakeError("WWW download had an error");
        Assert.Equal([null, "Broken asset bundle path at 'level/gone'"], results.Select(result => result.m_error));
        Assert.All(results[0].m_instance!.GetComponentInChildren<MeshRenderer>()!.Mesh!.Colors, c =>
            Assert.Equal(new(255, 0, 0), c));
        // New ids continue above the highest recorded one, even though that object was not built,
        // so a new object can't take its id.
        Assert.True(new LE_Object().UID > missing.Uid);
        Assert.Equal(LevelWriter.Write(level), LE_SaveLoad.SaveCurrentLevelDataToByteArray(textures.TERRAIN_TEXTURES));
    }

    /// <summary>
    /// Without a recorded index the template's default of 1 stays, and with it the painted
    /// material. A recorded 0 switches to the plain one.
    /// </summary>
    [Theory, InlineData(null, 1), InlineData(0, 0)]
    public void A_record_without_a_variation_leaves_the_object_its_own(int? recorded, int shown)
    {
        var (plain, painted) = (new Material(), new Material());
        var lamp = Template(new LE_Object { VariationsDefaultIndex = 1 });
        var renderer = lamp.GetComponentInChildren<MeshRenderer>()!;
        renderer.Materials = [painted];
        var settings = lamp.GetComponent<LE_Object>()!;
        settings.VariationsMaterial =
        [
            new() { m_renderers = [renderer], m_rendererMaterials = [[plain]] },
            new() { m_renderers = [renderer], m_rendererMaterials = [[painted]] },
        ];

        LE_SaveLoad.LoadLE_Object_V5(new LoadObjectInfo_V5(0, lamp, Box with { VariationIndex = recorded }));

        Assert.Equal((shown, shown == 1 ? painted : plain), (settings.VariationsDefaultIndex, renderer.Materials[0]));
    }

    [Fact]
    public void The_meta_block_and_the_current_level_keep_an_icon()
    {
        var icon = Texture2D.Generate(3, 2, (x, y) => new Color(x / 2f, y, 0));
        // Version byte, a four-byte count of 1, the key and the value with a length byte before
        // each, then four zero bytes where there is no icon.
        Assert.Equal(
            [5, 1, 0, 0, 0, 1, (byte)'k', 1, (byte)'v', 0, 0, 0, 0],
            LE_SaveLoad.SaveCurrentLevelMetaToByteArray(null, [new("k", "v")]));

        CurrentLevel.Icon = icon;
        var block = LE_SaveLoad.SaveCurrentLevelMetaToByteArray(CurrentLevel.Icon, [new("k", "v")]);
        var meta = LE_SaveLoad.LoadLevelMetaFromByteArray(block, isLevelIconLoaded: true);

        Assert.Equal([new("k", "v")], meta.GetMetaDataArray());
        Assert.Equal(icon.Pixels, meta.m_levelIcon!.Pixels);
        // One byte short must be refused as a whole, not read as an incomplete icon.
        Assert.Throws<InvalidDataException>(() => LE_SaveLoad.LoadLevelMetaFromByteArray(block[..^1], isLevelIconLoaded: true));
    }

    [Fact]
    public void A_peek_builds_nothing_and_a_feature_saves_its_pieces_relative_to_itself()
    {
        var peek = LE_SaveLoad.PeekLevelDataFromByteArray(
            LevelWriter.Write(new LevelContents { Terrains = [Ground()], Objects = [Box, Box] }), textures)!;
        // The counts and sizes are known, yet there is still no active terrain, which shows that
        // nothing was built.
        Assert.Equal((2, 3, null), (peek.m_levelObjectsCount, peek.m_terrainData!.HeightmapResolution, Terrain.Active));

        // Placed 8 units up, so pieces saved by world position would not give the same bytes.
        var feature = Resources.Require<SceneObject>("Feature").Instantiate(Vector3.Up * 8, Quaternion.Identity)
            .GetComponent<CustomFeature>()!;
        // The colour is spelled out because the Box template has a colour property, which is saved
        // with it.
        var blob = LevelWriter.WriteCustomFeature([Box with { Color = Color.White }]);
        feature.Load("TEMP_1", blob);
        Frames();
        Assert.Equal(blob, feature.GetByteArraySaveData());
    }

    [Fact]
    public void A_resource_path_cannot_leave_the_site()
    {
        // Covers parent steps, plain, with backslashes and percent-encoded, as well as rooted and
        // absolute addresses, a query and an empty path.
        string[] paths = ["../secret", "a/../../b", "/root", "http://elsewhere/x", "a\\..\\b", "a/%2e%2e/b", "a?b", ""];

        var data = Load(new LevelContents { Objects = [.. paths.Select(path => Box with { ResourcePath = path })] });

        Assert.All(data.m_levelObjects, result => Assert.Equal(EResult.ERROR, result.m_loadResult));
        // The paths are rejected before a request is made, not by the site's reply.
        Assert.Empty(FakeSite.Requested);
    }

    [Fact]
    public void A_level_without_trees_does_not_inherit_the_last_ones()
    {
        Load(new LevelContents { Terrains = [Ground() with { Trees = [default] }] });
        Assert.Equal(1, LE_SaveLoad.treeInformation.m_numTrees);

        // An empty level has to reset the static tree information that the first load filled.
        Load(new LevelContents());
        Assert.Equal(0, LE_SaveLoad.treeInformation.m_numTrees);
    }

    [Fact]
    public void Only_an_object_that_equals_another_in_everything_is_a_duplicate()
    {
        // Four of the five differ in position, scale or text and stay.
        var (moved, grown) = (Box with { Position = Vector3.Zero }, new Vector3(2));
        Load(new LevelContents
        {
            Objects = [Box, moved with { Scale = grown }, moved, Box with { JsonInfo = "x" },
                Box with { Uid = 10, Scale = -Vector3.One }],
        });

        // The one removed is the record with Uid 10, so neither another Uid nor the negated scale
        // sets it apart from the first.
        Assert.Equal(1, LE_SaveLoad.RemoveDuplicatesInCurrentLevel());
        Assert.Equal(
            [9, 9, 9, 9], LevelReader.Read(LE_SaveLoad.SaveCurrentLevelDataToByteArray([])).Objects.Select(kept => kept.Uid));
    }

    [Fact]
    public void A_streamed_object_exists_only_near_a_camera()
    {
        var (streaming, camera) = (new SceneObject("Streaming").Add<LevelStreaming>(), CameraAt(500));
        Load(new LevelContents { Objects = [Box with { ResourcePath = "Sign" }] });

        // Starts out of range, comes near and leaves again. The object appears at a distance of 90
        // and is gone at 110.
        foreach (var (x, count) in new[] { (500, 0), (90, 1), (110, 0) })
        {
            camera.Position = Vector3.Right * x;
            Frames(2);
            Assert.Equal(count, streaming.Transform.ChildCount);
        }
    }

    [Fact]
    public void Copies_of_a_custom_feature_share_one_fetch_are_merged_and_show_only_nearby()
    {
        EnterPlayScene();
        var (manager, _) = (new SceneObject("Features").Add<InGameCustomFeatureManager>(), CameraAt(0));
        // The feature's own data contains the feature again, so loading must neither nest without
        // end nor fetch it twice.
        var feature = Box with { ResourcePath = "Feature", JsonInfo = "GARDEN" };
        AnswerFeature(LevelWriter.WriteCustomFeature([Box, Box with { Position = Vector3.Up }, feature]));

        // The last two lie on either side of the distance at which a copy is shown.
        int[] distances = [10, 134, 136];
        Load(new LevelContents { Objects = [.. distances.Select(x => feature with { Position = Vector3.Right * x })] });
        Until(() => manager.Transform.ChildCount == 3);
        Frames(10);

        Assert.Single(FakeSite.Requested);
        Assert.Equal([10, 134], Renderer.Running.Select(renderer => renderer.Transform.Position.X).Order());
        // The two boxes of a copy are merged into one mesh, and a box has 12 triangles, or 36
        // indices.
        Assert.All(Renderer.Running, renderer => Assert.Equal(2 * 36, renderer.Mesh!.Triangles.Length));
        // Two copies are near enough to be shown, with two boxes each.
        Assert.Equal(4, SceneManager.FindComponents<BoxCollider>().Length);
        Assert.Equal(["GARDEN"], LE_SaveLoad.DetermineLevelDependencies().customFeatures!);
    }

    [Fact]
    public void A_custom_feature_that_cannot_be_read_stays_empty_and_is_not_waited_for()
    {
        // The first byte is the version, and 4 is refused for custom features.
        AnswerFeature([4, 1, 0, 0, 0]);
        var level = new LevelContents { Objects = [Box with { ResourcePath = "Feature", JsonInfo = "OLDONE" }] };

        // The second visit must find the failure remembered, or there would be a second request
        // and a second error.
        for (var visit = 0; visit < 2; visit++)
        {
            Load(level);
            Until(() => CustomFeature.currentlyLoading.Values.All(loading => loading.IsDone));
        }

        TakeError("Version 4 unavailable");
        Assert.Single(FakeSite.Requested);
    }

    /// <summary>
    /// Builds a template with its settings and collider on the root and its renderer on a child,
    /// which is why tests look for the renderer among the children.
    /// </summary>
    private static SceneObject Template(LE_Object settings)
    {
        var root = new SceneObject("Template");
        root.Add(settings);
        root.Add<BoxCollider>();
        var shape = new MeshBuilder().Box(Vector3.Zero, Vector3.One).Build("Shape");
        new SceneObject("Shape", root.Transform).Add(new MeshRenderer { Mesh = shape, Material = new Material() });
        return root;
    }

    /// <summary>
    /// A flat terrain with 3 by 3 heights and one texture layer, whose index 0 points at the single
    /// texture of the configuration.
    /// </summary>
    private static TerrainBlock Ground() => new(new Vector3(8), new float[3, 3], [0], new float[2, 2, 1], []);

    private static Transform CameraAt(float x) =>
        new SceneObject("Camera") { Transform = { Position = Vector3.Right * x } }.Add(new Camera { IsMain = true }).Transform;

    /// <summary>
    /// The scenes are defined as empty, since the tests need just the state of being in game.
    /// </summary>
    private static void EnterPlayScene()
    {
        Persistent.Create<GameControl>();
        SceneManager.Define(BrimUtilities.MENU_SCENE_NAME, () => { });
        SceneManager.Define(BrimUtilities.GAME_SCENE_NAME, () => { });
        SceneManager.LoadScene(BrimUtilities.GAME_SCENE_NAME);
        Until(() => GameControl.IsInGame);
    }

    /// <summary>
    /// Goes through the bytes, so that a test covers the writer and the reader along with the
    /// loader. It returns once the callback has delivered.
    /// </summary>
    private LE_SaveLoadData Load(LevelContents level) =>
        Ask<LE_SaveLoadData?>(done => LE_SaveLoad.LoadLevelDataFromByteArray(LevelWriter.Write(level), 0, textures, done))!;

    private void AnswerFeature(byte[] blob)
    {
        // Waits until the login has settled, because its requests would otherwise be counted after
        // the log is cleared.
        Until(() => Account.Login.Instance.tempUserName.Length > 0 && !Background.IsBusy);
        FakeSite.Requested.Clear();
        var json =
            JsonConvert.SerializeObject(new[] { new CustomFeatureInfo { urlid = "ID", data = Convert.ToBase64String(blob) } });
        // The reply is nested: the blob as Base64 inside a JSON array, which is compressed and
        // encoded as Base64 again.
        FakeSite.Answer(URL.getCustomFeatureInfo, Convert.ToBase64String(BrimUtilities.GZip(json)));
    }
}
