/*
 * Turns level bytes into a running scene in two stages, and offers a peek that builds nothing.
 * LoadLevelDataFromByteArray reads the bytes, clears the streamed objects, sets the snap links and
 * replaces the terrain at once; the LoadObjects coroutine then moves the records to match the
 * terrain, has the objects created and reports through onComplete. Both entry points go through
 * Read and CheckVersion, but only a failed Read makes them give up. DisableLevelEditing works on
 * the result of a load.
 */
namespace Brimfrost.Game;

/// <summary>Builds a level's bytes into the scene, and saves the scene as a level.</summary>
public static partial class LE_SaveLoad
{
    public const byte SERIALIZATION_VERSION = 5;

    public static readonly IReadOnlyList<byte> SUPPORTED_SERIALIZATION_VERSIONS = [1, 2, 3, 4, 5, 6];

    public static TreeInformation treeInformation = new([]);

    /// <summary>The parent of loaded objects; none outside the play scene.</summary>
    public static Transform? FeaturesContainer => SceneManager.FindComponent<GameLogic>()?.featuresContainer;

    public static bool IsSerializationVersionSupported(byte version) => SUPPORTED_SERIALIZATION_VERSIONS.Contains(version);

    /// <summary>
    /// Builds the terrain before returning and the objects from the next frame on. Completes once, with no data for bytes that
    /// cannot be read; never, if the scene is left meanwhile.
    /// </summary>
    public static Coroutine? LoadLevelDataFromByteArray(
        byte[] bytes, int terrainLayer, LE_TerrainTextureConfig textures, Action<LE_SaveLoadData?> onComplete)
    {
        if (Read(nameof(LoadLevelDataFromByteArray), bytes) is not { } level)
        {
            onComplete(null);
            return null;
        }

        if (!CheckVersion(nameof(LoadLevelDataFromByteArray), level.Version))
        {
            // Loading goes on behind the popup. Choosing "no" leaves for the menu, and LoadObjects
            // then stops at its scene check.
            Popup.Translated("version_mismatch", "version_mismatch_load_level_anyway")
                ?.ShowButton("yes").ShowButton("no", () => SceneManager.LoadScene(BrimUtilities.MENU_SCENE_NAME));
        }

        // Must come before the new objects are added, since it empties the whole list and ids
        // start at 0 again.
        LevelStreaming.Current?.RemoveAll();
        SnapLinks = level.SnapLinks;
        var terrain = ReplaceTerrain(LoadTerrainData(level, textures), terrainLayer);
        return StaticCoroutine.DoCoroutine(LoadObjects(level, terrain, onComplete));
    }

    /// <summary>Null for bytes that cannot be read.</summary>
    public static LE_SaveLoadDataPeek? PeekLevelDataFromByteArray(byte[] bytes, LE_TerrainTextureConfig textures)
    {
        if (Read(nameof(PeekLevelDataFromByteArray), bytes) is not { } level)
            return null;

        CheckVersion(nameof(PeekLevelDataFromByteArray), level.Version);
        // LoadTerrainData also sets treeInformation, which from here on holds the trees of the
        // peeked level.
        return new LE_SaveLoadDataPeek(level.Version, LoadTerrainData(level, textures), level.Objects.Count);
    }

    /// <summary>Takes the level-object components away: in play nothing edits or saves the level.</summary>
    public static void DisableLevelEditing(LE_SaveLoadData data)
    {
        foreach (var result in data.m_levelObjects)
        {
            // Only an INSTANCE result has m_instance. A streamed object can be created many times,
            // so a handler takes the component off each new copy. The ids are places in the
            // current LevelStreaming list and hold only until its next RemoveAll.
            result.m_instance?.Destroy();
            if (result.m_loadResult == LE_SaveLoadData.EResult.STREAMED)
                LevelStreaming.Current?.OnShow(result.m_streamedLevelObjectID, shown => shown.Destroy());
        }
    }

    private static IEnumerator LoadObjects(LevelContents level, Terrain? terrain, Action<LE_SaveLoadData?> onComplete)
    {
        // Taken before the first wait, so that both belong to the scene in which the load began.
        var (scene, container) = (SceneManager.ActiveScene, FeaturesContainer);
        yield return null;
        if (SceneManager.ActiveScene != scene)
            yield break;

        var results = new List<LE_SaveLoadData.ObjectData>(level.Objects.Count);
        var records = level.Objects.ConvertAll(record => ShiftedOrMirrored(record, terrain));
        yield return LoadLE_Objects(records, level.Version, container, results);
        if (SceneManager.ActiveScene == scene)
            onComplete(new LE_SaveLoadData(level.Version, terrain?.SceneObject, [.. results]));
    }

    /// <summary>Follows the terrain when a developer switch has moved it.</summary>
    private static LevelObjectRecord ShiftedOrMirrored(LevelObjectRecord record, Terrain? terrain)
    {
        // The offset is added before the flip and is therefore mirrored with the position: z 5
        // with an offset of 10 gives 15, then -15.
        if (terrain != null && Cheater.Instance.isMapOffset)
            record = record with { Position = record.Position + BrimUtilities.TryGhettoShiftObjectPosition(terrain.Data) };
        if (!Cheater.Instance.ShouldMirrorMap)
            return record;

        var flip = new Vector3(1, 1, -1);
        // A quaternion cannot hold a reflection, so the forward and up directions are flipped in z
        // and a rotation is rebuilt from them: forward (0.6, 0, 0.8) becomes (0.6, 0, -0.8), while
        // an upright object stays upright.
        var rotation = Quaternion.LookRotation(record.Rotation * Vector3.Forward * flip, record.Rotation * Vector3.Up * flip);
        return record with { Position = record.Position * flip, Rotation = rotation };
    }

    private static LevelContents? Read(string method, byte[] bytes)
    {
        // Only InvalidDataException counts as a damaged level; other exceptions reach the caller.
        try
        {
            return LevelReader.Read(bytes, withJsonInfo: !Cheater.Instance.bluesBluesFix);
        }
        catch (InvalidDataException damage)
        {
            LogError(method, $"the level cannot be read: {damage.Message}");
            return null;
        }
    }

    private static bool CheckVersion(string method, byte version)
    {
        if (IsSerializationVersionSupported(version))
            return true;

        LogError(
            method,
            $"serialization version '{version}' is not supported! Level loading might fail! " +
            $"Supported version ({string.Join(", ", SUPPORTED_SERIALIZATION_VERSIONS.Select(supported => $"'{supported}'"))}).");
        return false;
    }

    private static void LogError(string method, string text) => Log.Error($"LE_SaveLoad: {method}: {text}");
}
