using static Brimfrost.Game.LE_SaveLoadData;

namespace Brimfrost.Game;

public static partial class LE_SaveLoad
{
    private const int FirstVersionWithRemoteObjects = 4;

    // A level could otherwise keep its player waiting on thousands of requests for things that don't exist.
    private const int MostFailedDownloads = 50;

    /// <summary>
    /// Builds one record, downloading its template if it is not packaged, and reports once; or never, if the scene is left
    /// meanwhile. The pose is taken as local to <paramref name="localParent"/>.
    /// </summary>
    public static IEnumerator LoadLE_Object_V5(
        int index, LevelObjectRecord record, Action<ObjectData> report, Transform? localParent, bool mayDownload = true)
    {
        var scene = SceneManager.ActiveScene;
        LE_Object.ReportUsedUID(record.Uid);
        var template = Resources.Load<SceneObject>(record.ResourcePath);
        if (template == null && mayDownload)
            yield return RemoteUtilities.FetchGameobject(record.ResourcePath, fetched => template = fetched);
        if (SceneManager.ActiveScene == scene)
            report(template != null ? Build(template, record, index, localParent) : BuildPlaceholder(record, index, localParent));
    }

    /// <summary>Gives a placed scene object what its record stores.</summary>
    public static LE_Object LoadLE_Object_V5(LoadObjectInfo_V5 info)
    {
        var levelObject = info.p_instance.GetComponent<LE_Object>()!;
        info.p_instance.Name = info.p_resourcePath;
        levelObject.loopIndex = info.index;
        if (info.p_UID != 0)
            levelObject.UID = info.p_UID;
        if (levelObject.IsRigidbodySleepingStartEditable)
            levelObject.IsRigidbodySleepingStart = info.p_isRigidbodySleepingStart;
        if (info.p_hasJsonInfo)
            levelObject.JsonInfo = info.p_jsonInfo;
        if (info.p_isWithColorProperty)
            levelObject.ColorProperty = info.p_colorProperty;
        if (info.p_isWithColorProperty && !levelObject.IsWithColorProperty)
        {
            WarnOfColor(info.p_resourcePath,
                "has no color property, but there is a color set in the saved data! Color will be applied from saved data!");
        }

        if (info.p_hasVariation)
            levelObject.ApplyVariation(info.p_variationIndex);
        return levelObject;
    }

    /// <summary>Strictly in order, each download ending before the next record, so that a template is fetched once.</summary>
    internal static IEnumerator LoadLE_Objects(
        IReadOnlyList<LevelObjectRecord> records, byte version, Transform? parent, List<ObjectData> results)
    {
        var (scene, failed) = (SceneManager.ActiveScene, new HashSet<string>());
        for (var index = 0; index < records.Count && SceneManager.ActiveScene == scene; index++)
        {
            var record = records[index];
            var mayDownload = failed.Count < MostFailedDownloads && !failed.Contains(record.ResourcePath);
            if (version < FirstVersionWithRemoteObjects)
                results.Add(LoadPackagedObject(index, record, version, parent));
            else
                yield return LoadLE_Object_V5(index, record, results.Add, parent, mayDownload);

            if (results is not [.., { m_loadResult: EResult.ERROR }] || !failed.Add(record.ResourcePath))
                continue;
            if (version == FirstVersionWithRemoteObjects)
                Log.Error($"Unable to load feature '{record.ResourcePath}' Make sure the asset bundle path is okay");
        }
    }

    private static ObjectData LoadPackagedObject(int index, LevelObjectRecord record, byte version, Transform? parent)
    {
        var path = record.ResourcePath;
        LE_Object.ReportUsedUID(record.Uid);
        if (Resources.Load<SceneObject>(path) is not { } template)
        {
            LogError("LoadLE_Object", $"no object at path '{path}'. Was it removed after the level was saved?");
            return new ObjectData(version == 1 ? "Failed to load object!" : $"Resource path '{path}' is not found!", index);
        }

        if (record.Color == null && template.GetComponent<LE_Object>() is { IsWithColorProperty: true })
            WarnOfColor(path, "has a color property, but no color was found in the saved data!");
        return Build(template, record, index, parent);
    }

    private static ObjectData Build(SceneObject template, LevelObjectRecord record, int index, Transform? parent)
    {
        if (template.GetComponent<LE_Object>() is not { } settings)
        {
            var problem = $"No LE_Object on object at {record.ResourcePath}";
            Log.Error(problem);
            return new ObjectData(problem, index);
        }

        // The pieces of a custom feature come and go with their feature instead.
        if (settings.IsLevelStreaming && LevelStreaming.Current is { } streaming
            && parent?.GetComponentInParent<CustomFeature>() == null)
        {
            return new ObjectData(streaming.Add(record.Position, settings, Create), index);
        }

        try
        {
            return new ObjectData(Create(parent));
        }
        catch (Exception error)
        {
            // A downloaded template may be wired in any way, and one bad object must not cost the rest of the level.
            Log.Exception(error);
            return new ObjectData($"Resource path '{record.ResourcePath}' is not valid!", index);
        }

        // The copy is complete before it wakes: its colliders are entered once, where they stay.
        LE_Object Create(Transform? holder) => template.Instantiate(holder, copy =>
        {
            Place(copy, record, index);
            copy.SetActive(true);
        }).GetComponent<LE_Object>()!;
    }

    /// <summary>An empty stand-in, so that saving the level again keeps the whole record.</summary>
    private static ObjectData BuildPlaceholder(LevelObjectRecord record, int index, Transform? parent)
    {
        var placeholder = new SceneObject(record.ResourcePath, parent);
        placeholder.Add(
            new LE_Object { IsWithColorProperty = record.Color.HasValue, VariationsDefaultIndex = record.VariationIndex ?? 0 });
        Place(placeholder, record, index);
        return new ObjectData($"Broken asset bundle path at '{record.ResourcePath}'", index);
    }

    private static void Place(SceneObject instance, LevelObjectRecord record, int index)
    {
        instance.Transform.LocalPosition = record.Position;
        instance.Transform.LocalRotation = record.Rotation;
        instance.Transform.LocalScale = Vector3.Abs(record.Scale);
        LoadLE_Object_V5(new LoadObjectInfo_V5(index, instance, record));
    }

    private static void WarnOfColor(string path, string mismatch) =>
        Log.Warning($"LE_SaveLoad: LoadLE_Object: object at path '{path}' {mismatch}");
}
