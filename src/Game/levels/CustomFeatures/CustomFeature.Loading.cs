namespace Brimfrost.Game;

public sealed partial class CustomFeature
{
    /// <summary>The features being fetched and built, by id; each task ends when its feature is built or given up.</summary>
    public static readonly Dictionary<string, Coroutine> currentlyLoading = [];

    /// <summary>Ids that gave nothing to build; they are not asked for again.</summary>
    public static readonly HashSet<string> brokenFeatures = [];

    private string waitingForLoadingFeatureId = "";

    /// <summary>The finished copy of the feature with this id is in the pool.</summary>
    public static event Action<string>? poolObjLoadingComplete;

    public void Load(string id)
    {
        if (brokenFeatures.Contains(id) || TryLoadFromPool(id))
            return;
        if (currentlyLoading.TryGetValue(id, out var other) && !other.IsDone)
        {
            waitingForLoadingFeatureId = id;
            return;
        }

        Track(id, Fetch(id));
    }

    /// <summary>Builds the pieces from a feature's data.</summary>
    public void Load(string id, byte[] bytes) => Track(id, Build(id, bytes));

    // A load that ended at once, having nothing to build, leaves nothing to wait for.
    private void Track(string id, IEnumerator loading)
    {
        var task = StartCoroutine(loading);
        if (!task.IsDone)
            currentlyLoading[id] = task;
    }

    private IEnumerator Fetch(string id)
    {
        var request = new CustomFeatureInfoRequest(id);
        request.GetName = request.GetUid = request.GetCreatedBy = request.GetStatus = request.GetCustomFeatureData = true;
        var info = new CustomFeatureInfo();
        yield return LevelsAPI.GetCustomFeatureInfo(request, answer => info = answer);

        currentCustomFeatureInfo = info;
        var blob = new byte[info.data?.Length ?? 0];
        if (!info.IsEmpty() && Convert.TryFromBase64String(info.data ?? "", blob, out var length))
            yield return Build(id, blob[..length]);
        else
            GiveUp(id);
    }

    private IEnumerator Build(string id, byte[] bytes)
    {
        LevelObjectRecord[]? pieces = null;
        try
        {
            pieces = LevelReader.ReadCustomFeature(bytes);
        }
        catch (InvalidDataException damage)
        {
            Log.Error($"Custom feature {id} cannot be read: {damage.Message}");
        }

        if (pieces == null)
            GiveUp(id);
        else
            yield return Build(id, pieces);
    }

    private static void GiveUp(string id)
    {
        currentlyLoading.Remove(id);
        brokenFeatures.Add(id);
    }

    private IEnumerator Build(string id, LevelObjectRecord[] pieces)
    {
        yield return LE_SaveLoad.LoadLE_Objects(pieces, LE_SaveLoad.SERIALIZATION_VERSION, GetLocalParent(), results: []);

        // The stand-ins for pieces that could not be had belong to the feature too, or a save would put them into the level.
        foreach (var piece in GetComponentsInChildren<LE_Object>().Where(piece => piece != relatedObject))
            piece.relatedCustomFeature = this;
        builtForPlay = ShouldUseContentHolder;
        if (builtForPlay)
            Combine();
        VerifyShowDefaultSelector();
        loadOnStart = false;
        ObjectPool.Instance.TryAddCopy(OBJECT_POOL_PREFIX + id, SceneObject);
        currentlyLoading.Remove(id);
        poolObjLoadingComplete?.Invoke(id);
        CustomFeatureAdded();
    }

    private void OnPoolObjLoadingComplete(string id)
    {
        if (waitingForLoadingFeatureId != id)
            return;

        waitingForLoadingFeatureId = "";
        TryLoadFromPool(id);
    }

    /// <summary>The pool's finished copy of the feature, if it was built for the scene that is running now.</summary>
    public static CustomFeature? PooledCopy(string id)
    {
        var pooled = ObjectPool.Instance.GetObjectPrefab(OBJECT_POOL_PREFIX + id)?.GetComponent<CustomFeature>();
        if (pooled == null || pooled.builtForPlay == ShouldUseContentHolder)
            return pooled;

        // A ride merges the pieces away, and its copy would give the editor a feature that cannot be edited.
        ObjectPool.Instance.TryRemoveCopy(OBJECT_POOL_PREFIX + id);
        return null;
    }

    private bool TryLoadFromPool(string id)
    {
        if (PooledCopy(id)?.SceneObject is not { } pooled)
            return false;

        var replacement = pooled.Instantiate(Transform.Parent, copy =>
        {
            copy.Name = pooled.Name;
            copy.Transform.SetPositionAndRotation(Transform.Position, Transform.Rotation);
            copy.Transform.LocalScale = Transform.LocalScale;

            // The editor's commands find the feature by its uid, which must outlive the swap.
            if (copy.GetComponent<LE_Object>() is { } own && relatedObject.IsAlive())
                own.UID = relatedObject.UID;
            copy.SetActive(true);
        }).GetComponent<CustomFeature>()!;
        replacement.CustomFeatureAdded();
        replacement.VerifyShowDefaultSelector();
        SceneObject.Destroy();
        return true;
    }
}
