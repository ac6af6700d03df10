namespace Brimfrost.Game;

/// <summary>
/// The tree browser of the level editor and of the gear painter, given its source (<see cref="TreeSource"/>). In the level
/// editor it feeds the object browser beyond the packaged catalogue: the custom-feature primitive, the site's tree of remote
/// objects and the player's own custom features, each switched on by the cheats console; in the gear painter it lists the
/// site's gear.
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
        if (siteTree.ListsAtStart)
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
