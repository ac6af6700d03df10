namespace Brimfrost.Game;

/// <summary>Builds a level's bytes into the scene, and saves the scene as a level.</summary>
public static partial class LE_SaveLoad
{
    public const byte SERIALIZATION_VERSION = 5;

    public static TreeInformation treeInformation = new([]);

    /// <summary>The parent of loaded objects; none outside the play scene.</summary>
    public static Transform? FeaturesContainer => SceneManager.FindComponent<GameLogic>()?.featuresContainer;

    public static bool IsSerializationVersionSupported(byte version) => version is >= 1 and <= 6;

    /// <summary>
    /// Builds the terrain before returning and the objects from the next frame on. Completes once, with no data for bytes that
    /// cannot be read; never, if the scene is left meanwhile.
    /// </summary>
    public static void LoadLevelDataFromByteArray(
        byte[] bytes, int terrainLayer, LE_TerrainTextureConfig textures, Action<LE_SaveLoadData?> onComplete)
    {
        LevelContents level;
        try
        {
            level = LevelReader.Read(bytes, withJsonInfo: !Cheater.Instance.bluesBluesFix);
        }
        catch (InvalidDataException damage)
        {
            LogError(nameof(LoadLevelDataFromByteArray), $"the level cannot be read: {damage.Message}");
            onComplete(null);
            return;
        }

        if (!IsSerializationVersionSupported(level.Version))
            WarnOfVersion(level.Version);
        LevelStreaming.Current?.RemoveAll();
        var terrain = LoadTerrain(level, terrainLayer, textures);
        StaticCoroutine.DoCoroutine(LoadObjects(level, terrain, onComplete));
    }

    /// <summary>Takes the level-object components away: in play nothing edits or saves the level.</summary>
    public static void DisableLevelEditing(LE_SaveLoadData data)
    {
        foreach (var result in data.m_levelObjects)
        {
            result.m_instance?.Destroy();
            if (result.m_loadResult == LE_SaveLoadData.EResult.STREAMED)
                LevelStreaming.Current?.OnShow(result.m_streamedLevelObjectID, shown => shown.Destroy());
        }
    }

    private static IEnumerator LoadObjects(LevelContents level, Terrain? terrain, Action<LE_SaveLoadData?> onComplete)
    {
        var (scene, container) = (SceneManager.ActiveScene, FeaturesContainer);
        yield return null;

        var results = new List<LE_SaveLoadData.ObjectData>(level.Objects.Count);
        var records = level.Objects.ConvertAll(record => ShiftedOrMirrored(record, terrain));
        yield return LoadLE_Objects(records, level.Version, container, () => SceneManager.ActiveScene == scene, results);
        if (SceneManager.ActiveScene == scene)
            onComplete(new LE_SaveLoadData(level.Version, terrain?.SceneObject, [.. results]));
    }

    /// <summary>Follows the terrain when a developer switch has moved it.</summary>
    private static LevelObjectRecord ShiftedOrMirrored(LevelObjectRecord record, Terrain? terrain)
    {
        if (terrain != null && Cheater.Instance.isMapOffset)
            record = record with { Position = record.Position + BrimUtilities.TryGhettoShiftObjectPosition(terrain.Data) };
        if (!Cheater.Instance.ShouldMirrorMap)
            return record;

        var flip = new Vector3(1, 1, -1);
        var rotation = Quaternion.LookRotation(record.Rotation * Vector3.Forward * flip, record.Rotation * Vector3.Up * flip);
        return record with { Position = record.Position * flip, Rotation = rotation };
    }

    private static void WarnOfVersion(byte version)
    {
        LogError(
            nameof(LoadLevelDataFromByteArray),
            $"serialization version '{version}' is not supported! Level loading might fail! " +
            "Supported version ('1', '2', '3', '4', '5').");
        Popup.Translated("version_mismatch", "version_mismatch_load_level_anyway")
            ?.ShowButton("yes").ShowButton("no", () => SceneManager.LoadScene(BrimUtilities.MENU_SCENE_NAME));
    }

    private static void LogError(string method, string text) => Log.Error($"LE_SaveLoad: {method}: {text}");
}
