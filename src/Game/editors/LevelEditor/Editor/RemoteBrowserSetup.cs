namespace Brimfrost.Game;

/// <summary>
/// Feeds the object browser beyond the packaged catalogue: the custom-feature primitive, the site's tree of remote objects and
/// the player's own custom features. The cheats console switches each on.
/// </summary>
public sealed partial class RemoteBrowserSetup : Component
{
    /// <summary>The sub-map that the custom-feature primitive joins.</summary>
    public const string PrimitivesMapName = "Primitives_ObjectMap";

    /// <summary>The editor's catalogue, which the panel shows.</summary>
    public LE_ObjectMap? currentObjectMap;

    /// <summary>The custom feature's template; set in the scene.</summary>
    public LE_Object? customFeaturePrefab;

    public Func<Texture2D?> customFeatureIcon = () => null;

    public static RemoteBrowserSetup? Instance => SceneManager.FindComponent<RemoteBrowserSetup>();

    public void SetObjects(LE_ObjectMap map) => currentObjectMap = map;

    /// <summary>The gear painter's chooser lists the site's gear from the start; the level editor's trees wait for a code word.</summary>
    protected override void Start()
    {
        if (browserType == BrowserType.Gear)
            SetRemoteFeaturesMap();
    }

    /// <summary>Offers the custom-feature primitive among the primitives, once.</summary>
    public void AddCustomFeatureObject()
    {
        if (currentObjectMap == null || customFeaturePrefab == null)
            return;
        var primitives = currentObjectMap.SubObjectMaps.FirstOrDefault(map => map.Name == PrimitivesMapName);
        if (primitives == null || primitives.ObjectPrefabResourcePaths.Contains(CustomFeature.RESOURCE_PATH))
            return;
        primitives.ObjectPrefabs.Add(customFeaturePrefab);
        primitives.ObjectPrefabResourcePaths.Add(CustomFeature.RESOURCE_PATH);
        primitives.ObjectIcons.Add(customFeatureIcon);
        ShowCatalogue();
    }
}
