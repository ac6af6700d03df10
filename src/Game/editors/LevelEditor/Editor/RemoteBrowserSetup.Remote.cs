namespace Brimfrost.Game;

// The site's tree of remote objects and the player's own custom features, shown in the browser in place of the catalogue.
public sealed partial class RemoteBrowserSetup
{
    public const string OwnFeaturesMapName = "OwnCustomFeatures_ObjectMap";

    /// <summary>Where the remote tree comes from and what its rows do; set in the scene.</summary>
    public TreeSource siteTree = TreeSource.SiteObjects;

    /// <summary>The categories of remote trees that the browser shows after the packaged ones.</summary>
    private readonly List<LE_ObjectMap> shownMaps = [];

    private LE_ObjectMap? shownRoot;

    public void SetRemoteFeaturesMap() => StaticCoroutine.DoCoroutine(GetRemoteObjectMap(siteTree.Address(), remote =>
    {
        if (remote == null || IsDestroyed)
            return;
        foreach (var sub in remote.subMaps)
        {
            sub.items = [.. sub.items.Select(item =>
                item with { iconPath = item.iconPath.Length == 0 ? "" : URL.website + item.iconPath.TrimStart('/') })];
        }

        var map = CreateObjectMapRecursive(remote, Transform);
        (siteTree.Show ?? Show)(map);
    }));

    public static IEnumerator GetRemoteObjectMap(string address, Action<RemoteMap?> done)
    {
        var request = WebRequest.Get(address);
        yield return request;
        if (!request.Succeeded)
        {
            Log.Warning("Was not able to get object map from " + address + " Error: " + request.Error);
            done(null);
            yield break;
        }

        done(PoseUtilities.TryParse<RemoteMap>(request.Text, out _));
    }

    public void PopulateOwnCustomFeaturesMap()
    {
        if (!Login.Instance.LoggedIn)
            return;
        LevelsAPI.GetOwnCustomFeatures(Site.Account, features =>
        {
            if (features == null || IsDestroyed)
                return;
            var own = new RemoteMap
            {
                mapName = OwnFeaturesMapName,
                items = [.. features.Select(pair => new RemoteMap.Item(pair.Value, pair.Key, LevelsAPI.GetCustomFeatureIconURL(pair.Key)))],
            };
            var root = CreateObjectMapRecursive(new RemoteMap { mapName = "_RootObjectMap", subMaps = [own] }, Transform);
            root.SubObjectMaps[0].IsOwnFeatures = true;
            Show(root);
        });
    }

    /// <summary>The browser's categories for a remote tree, each node a category; the objects lie in the leaves.</summary>
    public static LE_ObjectMap CreateObjectMapRecursive(RemoteMap remote, Transform? parent)
    {
        var map = new SceneObject(remote.mapName ?? "", parent).Add<LE_ObjectMap>();
        map.RemoteItems.AddRange(remote.items.Where(item => item.itemPath.Length > 0));
        foreach (var sub in remote.subMaps)
            map.SubObjectMaps.Add(CreateObjectMapRecursive(sub, map.Transform));
        return map;
    }

    /// <summary>A remote row chosen: the template is fetched once, then dragged into the level as a packaged one is.</summary>
    public void OnRemoteItemChosen(LE_ObjectMap map, RemoteMap.Item item)
    {
        if (siteTree.Choose is { } choose)
        {
            choose(map, item);
            return;
        }

        if (map.IsOwnFeatures)
        {
            StaticCoroutine.DoCoroutine(DragOwnFeature(item.itemPath));
            return;
        }

        StaticCoroutine.DoCoroutine(RemoteUtilities.FetchGameobject(item.itemPath, template =>
        {
            if (template?.GetComponent<LE_Object>() is { } levelObject)
                LE_GUIInterface.Instance?.OnObjectSelectDraggable(levelObject, item.itemPath);
        }));
    }

    /// <summary>Shows the tree's categories after the packaged ones, in place of an earlier tree of the same name.</summary>
    private void Show(LE_ObjectMap map)
    {
        foreach (var category in map.SubObjectMaps)
        {
            shownMaps.Find(shown => shown.Name == category.Name)?.SceneObject.Destroy();
            shownMaps.RemoveAll(shown => shown.Name == category.Name);
            shownMaps.Add(category);
        }

        ShowCatalogue();
    }

    /// <summary>The packaged catalogue, then the trees of the site and of the player's own features.</summary>
    private void ShowCatalogue()
    {
        if (currentObjectMap == null)
            return;
        shownRoot ??= new SceneObject("Shown catalogue", Transform).Add<LE_ObjectMap>();
        shownRoot.SubObjectMaps.Clear();
        shownRoot.SubObjectMaps.AddRange(currentObjectMap.SubObjectMaps);
        shownRoot.SubObjectMaps.AddRange(shownMaps);
        LE_GUIInterface.Instance?.delegates.SetObjects?.Invoke(shownRoot);
    }

    /// <summary>A feature that is in the pool already is dragged at once; another is loaded once, by a copy kept aside.</summary>
    private static IEnumerator DragOwnFeature(string urlid)
    {
        if (CustomFeature.PooledCopy(urlid) == null && Instance?.customFeaturePrefab is { } template)
        {
            var loader = template.SceneObject.Instantiate(null, copy =>
            {
                copy.Name = CustomFeature.RESOURCE_PATH;
                copy.GetComponent<LE_Object>()!.JsonInfo = urlid;
                copy.Transform.Position = Vector3.Down * 10000;
                copy.SetActive(true);
            });
            yield return null;
            if (CustomFeature.currentlyLoading.TryGetValue(urlid, out var loading))
                yield return loading;
            loader.Destroy();
        }

        if (CustomFeature.PooledCopy(urlid) is { } pooled)
            LE_GUIInterface.Instance?.OnObjectSelectDraggable(pooled.relatedObject, CustomFeature.RESOURCE_PATH);
        else
            Log.Error("Custom feature at " + urlid + " was supposed to be in the pool");
    }
}
