/*
 * Fills a feature by one of three routes: it is replaced by a copy of a pooled result, waits for
 * another copy that is already fetching the same id, or fetches and builds the pieces itself. The
 * static currentlyLoading list is how copies see each other. The builder offers its result to the
 * pool before it takes its id off that list, so those waiting find the result once they wake.
 */
namespace Brimfrost.Game;

public sealed partial class CustomFeature
{
    public void Load(string id)
    {
        if (brokenFeatures.Contains(id) || TryLoadFromPool(id))
            return;
        if (currentlyLoading.Contains(id))
        {
            StartCoroutine(WaitForOtherCopy(id));
            return;
        }

        currentlyLoading.Add(id);
        var request = new CustomFeatureInfoRequest(id);
        request.GetName = request.GetUid = request.GetCreatedBy = request.GetStatus = request.GetCustomFeatureData = true;
        LevelsAPI.GetCustomFeatureInfo(request, info =>
        {
            if (IsDestroyed)
                return;

            currentCustomFeatureInfo = info;
            if (ReadPieces(info) is { } pieces)
            {
                StartCoroutine(Build(id, pieces));
                return;
            }

            currentlyLoading.Remove(id);
            brokenFeatures.Add(id);
        });
    }

    /// <summary>
    /// Gives null both for an empty feature and for damaged data, whether the base64 text or the
    /// decoded bytes are at fault; Load then marks the id as broken. Other exceptions pass through.
    /// </summary>
    private static LevelObjectRecord[]? ReadPieces(CustomFeatureInfo info)
    {
        try
        {
            return info.IsEmpty() ? null : LevelReader.ReadCustomFeature(Convert.FromBase64String(info.data ?? ""));
        }
        catch (Exception damage) when (damage is InvalidDataException or FormatException)
        {
            Log.Error($"{info} cannot be read: {damage.Message}");
            return null;
        }
    }

    private IEnumerator WaitForOtherCopy(string id)
    {
        yield return Wait.Until(() => !currentlyLoading.Contains(id));
        // If the first copy failed, the pool has nothing under this id and this feature simply
        // stays empty.
        TryLoadFromPool(id);
    }

    private IEnumerator Build(string id, LevelObjectRecord[] pieces)
    {
        var results = new List<LE_SaveLoadData.ObjectData>();
        yield return LE_SaveLoad.LoadLE_Objects(
            pieces, LE_SaveLoad.SERIALIZATION_VERSION, inGameContentHolder, isWanted: () => true, results);
        foreach (var result in results)
            result.m_instance?.relatedCustomFeature = this;

        Combine();
        // Must come before pooling: a copy made with the flag still set would start loading again
        // in its own Start.
        loadOnStart = false;
        ObjectPool.Instance.TryAddCopy(OBJECT_POOL_PREFIX + id, SceneObject);
        currentlyLoading.Remove(id);
        CustomFeatureAdded();
    }

    /// <summary>
    /// True means that this object has been replaced and destroyed, so the caller must stop there.
    /// The replacement takes over parent, pose and scale.
    /// </summary>
    private bool TryLoadFromPool(string id)
    {
        if (ObjectPool.Instance.GetObjectPrefab(OBJECT_POOL_PREFIX + id) is not { } pooled)
            return false;

        var replacement = pooled.Instantiate(Transform.Parent, copy =>
        {
            copy.Name = pooled.Name;
            copy.Transform.SetPositionAndRotation(Transform.Position, Transform.Rotation);
            copy.Transform.LocalScale = Transform.LocalScale;
            copy.SetActive(true);
        });
        replacement.GetComponent<CustomFeature>()!.CustomFeatureAdded();
        SceneObject.Destroy();
        return true;
    }
}
