/*
 * Saves a level, a pose, gear, an animation pack, a gear pack, a custom feature and a sky, and
 * checks what the site then holds. SaveAll returns the ids in that order, and both a second
 * SaveAll, which saves over them, and AssertStored find each id by its place in the array. The
 * fixed contents, such as Picture and Pose, are built or loaded afresh for the comparison, so both
 * sides must keep using the same properties.
 */
using Brimfrost.Game.Cloud;
using Newtonsoft.Json;

namespace Brimfrost.Journeys;

/// <summary>Saves one item of every kind through the game's clients, and reads them back.</summary>
internal static class SharedItems
{
    public const int Kinds = 7;

    private static readonly byte[] Bytes = [5, 0, 0, 0, 0, 0xFF];

    /// <summary>The smallest level that a game can read, which the site asks of every level saved.</summary>
    public static byte[] Level => LevelWriter.Write(new LevelContents
    {
        Terrains = [new TerrainBlock(new Vector3(16, 4, 16), new float[2, 2], [0], new float[1, 1, 1], [])],
    });

    /// <summary>
    /// Red is 0, 1/3, 2/3 or 1 and green 0 or 1, so all eight pixels differ and a flipped picture
    /// would not compare equal. In eight bits the reds are exactly 0, 85, 170 and 255, so PNG loses
    /// nothing.
    /// </summary>
    private static Texture2D Picture => Texture2D.Generate(4, 2, (x, y) => new Color(x / 3f, y, 0));

    private static PoseInfo Pose => Resources.Require<PoseInfo>("Poses/lePFlE");

    /// <param name="over">The ids to save over; without them the items are new.</param>
    /// <returns>Their ids; "" for one that was refused.</returns>
    public static string[] SaveAll(GameDriver game, string name, string[]? over = null)
    {
        // A new item goes out with an empty id. The array needs one entry for each kind, in the
        // order of the returned list.
        var ids = over ?? [.. Enumerable.Repeat("", Kinds)];
        bool isNew = over == null;

        var level = new RemoteApi.SaveLevelData { urlId = ids[0], title = name, levelData = Level, icon = Picture.EncodePng() };
        // Edits a copy, because AssertStored reads Pose again to compare the rotations. The fade
        // of 0.2 is looked for there too.
        var pose = Pose.GetCopy();
        (pose.urlid, pose.name, pose.parameters!.fadeInLength) = (ids[1], name, 0.2f);
        var gear = new SceneObject("Canvas").Add(new GearHelmet { urlid = ids[2], productName = name, prefabName = "helmet" });
        gear.SceneObject.Add(new MeshRenderer { Material = new Material { MainTexture = Picture } });
        var animPack =
            new AnimPackInfo { urlid = ids[3], Name = name, rigType = RigType.Scooter, animPackData = new(RigType.Scooter) };
        var gearPack = new GearPackInfo(RigType.Skier) { urlid = ids[4], Name = name };
        var feature = new CustomFeatureInfo { urlid = ids[5], Name = name, data = Convert.ToBase64String(Bytes) };

        // Each Ask gives its answer before the next save starts. The clients report failure
        // differently: the level's Failed value becomes "", and the gear pack only says whether it
        // was saved, so its id is read from the object afterwards.
        return
        [
            game.Ask<string>(done => Site.Start(RemoteApi.SaveLevelCoroutine(isNew, level,
                id => done(id == RemoteApi.Failed ? "" : id)))),
            game.Ask<string>(done => PoserAPI.SavePose(pose, isNew, done)),
            game.Ask<string>(done => GearAPI.SaveGear(gear, isNew, done, _ => { })),
            game.Ask<string>(done => PoserAPI.SaveAnimPackInfo(animPack, done)),
            game.Ask<string>(done => GearAPI.SaveGearPackInfo(gearPack, saved => done(saved ? gearPack.urlid! : ""))),
            game.Ask<string>(done => LevelsAPI.SaveCustomFeature(feature, Picture, done)),
            SaveSkyDome(game, ids[6], name),
        ];
    }

    /// <summary>
    /// The name must be the one last saved under these ids. Gear and sky are checked by their
    /// pictures alone, the other kinds by their data and name.
    /// </summary>
    public static void AssertStored(GameDriver game, string[] ids, string name)
    {
        var levelQuery = new LevelInfoRequest(ids[0]) { GetTitle = true, GetLevelData = true };
        var level = game.Ask<LevelInfo?>(done => LevelUtilities.GetLevelInfo(levelQuery, done))!;
        Assert.Equal(Level, level.levelData);

        var poseQuery = new PoseInfoRequest(ids[1]) { GetName = true, GetPoseData = true, GetParameters = true };
        var pose = game.Ask<PoseInfo?[]?>(done => PoserAPI.LoadPoseInfoFromCacheOrDownload(poseQuery, done))![0]!;
        Assert.Equal(Pose.poseData!.rotations, pose.poseData!.rotations);
        Assert.Equal(0.2f, pose.parameters!.fadeInLength);

        var animQuery = new AnimPackInfoRequest(ids[3]) { GetName = true, GetAnimPackData = true };
        var animPack = game.Ask<AnimPackInfo>(done => PoserAPI.GetAnimPackInfo(animQuery, done));
        // SaveAll sets no id on the inner animation data, yet the expected pack carries ids[3], so
        // the id must be in the data by the time it is read back.
        AssertSameJson(new AnimationPack(RigType.Scooter) { urlid = ids[3] }, animPack.animPackData);

        var gearQuery = new GearPackInfoRequest(ids[4]) { GetName = true, GetGearPackData = true };
        var gearPack = game.Ask<GearPackInfo?>(done => GearAPI.GetGearPackInfo(gearQuery, done))!;
        // SaveAll leaves gearConfig alone, so what comes back must equal the default for a skier.
        AssertSameJson(GearUtilities.GetDefaultGearConfig(RigType.Skier), gearPack.gearConfig);

        var featureQuery = new CustomFeatureInfoRequest(ids[5]) { GetName = true, GetCustomFeatureData = true };
        var feature = game.Ask<CustomFeatureInfo>(done => LevelsAPI.GetCustomFeatureInfo(featureQuery, done));
        Assert.Equal(Convert.ToBase64String(Bytes), feature.data);

        Assert.All([level.title, pose.name, animPack.Name, gearPack.Name, feature.Name], stored => Assert.Equal(name, stored));
        string[] pictures = [$"levels/{ids[0]}", $"gear/{ids[2]}", $"custom_feature_icons/{ids[5]}", $"sky/{ids[6]}"];
        // A picture that fails to load gives null pixels, which fails the comparison with its path
        // named instead of throwing on null.
        Assert.All(pictures, path =>
            Assert.Equal(Picture.Pixels,
                game.Ask<Texture2D?>(done => BrimUtilities.LoadTexFromUrl($"{URL.images}{path}.png", done))?.Pixels));
    }

    /// <summary>
    /// Compares the serialized text, so two separate objects with the same content count as equal.
    /// </summary>
    private static void AssertSameJson(object expected, object? actual) =>
        Assert.Equal(JsonConvert.SerializeObject(expected), JsonConvert.SerializeObject(actual));

    private static string SaveSkyDome(GameDriver game, string urlid, string name)
    {
        var request = new Upload().Add("skyName", name).Add("atmosphereProperties", "{}")
            .AddFile("textureUpload", "tmp_name", Picture.EncodePng()).Add("urlid", urlid).Post(URL.saveSkydome);
        game.Until(() => request.IsDone);
        return request.Succeeded ? request.Text : "";
    }
}
