using static Brimfrost.Game.LE_SaveLoadData;

namespace Brimfrost.Game;

public static partial class LE_SaveLoad
{
    private const int FirstVersionWithRemoteObjects = 4;

    // A level could otherwise keep its player waiting on thousands of requests for things that don't exist.
    private const int MostFailedDownloads = 50;

    /// <summary>
    /// Builds records strictly in order, each download ending before the next record is looked at, so that a template is
    /// fetched once. Poses are taken as local to <paramref name="parent"/>.
    /// </summary>
    internal static IEnumerator LoadLE_Objects(
        IReadOnlyList<LevelObjectRecord> records, byte version, Transform? parent, Func<bool> isWanted, List<ObjectData> results)
    {
        var missing = new HashSet<string>();
        for (var index = 0; index < records.Count && isWanted(); index++)
        {
            var record = records[index];
            LE_Object.ReportUsedUID(record.Uid);
            var template = Resources.Load<SceneObject>(record.ResourcePath);
            if (template != null)
            {
                results.Add(LoadLE_Object(template, record, index, parent));
            }
            else if (version < FirstVersionWithRemoteObjects)
            {
                LogError(nameof(LoadLE_Object),
                    $"no object at path '{record.ResourcePath}'. Was it removed after the level was saved?");
                results.Add(
                    Failure(version == 1 ? "Failed to load object!" : $"Resource path '{record.ResourcePath}' is not found!"));
            }
            else
            {
                if (missing.Count < MostFailedDownloads)
                    yield return RemoteUtilities.FetchGameobject(record.ResourcePath, fetched => template = fetched);
                if (template == null)
                    missing.Add(record.ResourcePath);
                if (!isWanted())
                    yield break;
                results.Add(template != null
                    ? LoadLE_Object(template, record, index, parent)
                    : LoadPlaceholder(record, index, parent));
            }
        }
    }

    private static ObjectData LoadLE_Object(SceneObject template, LevelObjectRecord record, int index, Transform? parent)
    {
        if (template.GetComponent<LE_Object>() is not { } settings)
        {
            var problem = $"No LE_Object on object at {record.ResourcePath}";
            Log.Error(problem);
            return Failure(problem);
        }

        // The pieces of a custom feature come and go with their feature instead.
        if (settings.IsLevelStreaming && LevelStreaming.Current is { } streaming
            && parent?.GetComponentInParent<CustomFeature>() == null)
        {
            var id = streaming.Add(record.Position, settings, holder => Create(template, record, index, holder));
            return new ObjectData(EResult.STREAMED, m_streamedLevelObjectID: id);
        }

        try
        {
            return new ObjectData(EResult.INSTANCE, Create(template, record, index, parent));
        }
        catch (Exception error)
        {
            // A downloaded template may be wired in any way, and one bad object must not cost the rest of the level.
            Log.Exception(error);
            return Failure($"Resource path '{record.ResourcePath}' is not valid!");
        }
    }

    // The copy is complete before it wakes: its colliders are entered once, where they stay.
    private static LE_Object Create(SceneObject template, LevelObjectRecord record, int index, Transform? parent) =>
        template.Instantiate(parent, copy =>
        {
            var levelObject = copy.GetComponent<LE_Object>()!;
            if (record.Color.HasValue && !levelObject.IsWithColorProperty)
            {
                Log.Warning(
                    $"LE_SaveLoad: LoadLE_Object: object at path '{record.ResourcePath}' has no color property, " +
                    "but there is a color set in the saved data! Color will be applied from saved data!");
            }

            Configure(levelObject, record, index);
            levelObject.ApplyVariation(record.VariationIndex);
            copy.SetActive(true);
        }).GetComponent<LE_Object>()!;

    /// <summary>An empty stand-in, so that saving the level again keeps the whole record.</summary>
    private static ObjectData LoadPlaceholder(LevelObjectRecord record, int index, Transform? parent)
    {
        var placeholder = new SceneObject(record.ResourcePath, parent)
            .Add(new LE_Object { IsWithColorProperty = record.Color.HasValue, VariationsDefaultIndex = record.VariationIndex });
        Configure(placeholder, record, index);
        return Failure($"Broken asset bundle path at '{record.ResourcePath}'");
    }

    private static void Configure(LE_Object levelObject, LevelObjectRecord record, int index)
    {
        levelObject.SceneObject.Name = record.ResourcePath;
        levelObject.Transform.LocalPosition = record.Position;
        levelObject.Transform.LocalRotation = record.Rotation;
        levelObject.Transform.LocalScale = Vector3.Abs(record.Scale);
        levelObject.loopIndex = index;
        if (record.Uid != 0)
            levelObject.UID = record.Uid;
        if (levelObject.IsRigidbodySleepingStartEditable)
            levelObject.IsRigidbodySleepingStart = record.IsRigidbodySleepingStart;
        if (record.JsonInfo.Length > 0)
            levelObject.JsonInfo = record.JsonInfo;
        if (record.Color is { } color)
            levelObject.ColorProperty = color;
    }

    private static ObjectData Failure(string error) => new(EResult.ERROR, m_error: error);
}
