namespace Brimfrost.Game;

/// <summary>A category of the object browser: the templates that can be placed, with their resource paths, and sub-categories.</summary>
public sealed class LE_ObjectMap : Component
{
    public List<LE_Object> ObjectPrefabs { get; } = [];

    /// <summary>Parallel to <see cref="ObjectPrefabs"/>.</summary>
    public List<string> ObjectPrefabResourcePaths { get; } = [];

    /// <summary>Pictures of the templates, parallel to <see cref="ObjectPrefabs"/>; each is made when first asked for.</summary>
    public List<Func<Texture2D?>> ObjectIcons { get; } = [];

    public List<LE_ObjectMap> SubObjectMaps { get; } = [];

    /// <summary>Objects that the site holds, shown after the packaged ones; their templates are fetched when chosen.</summary>
    public List<RemoteMap.Item> RemoteItems { get; } = [];

    /// <summary>Whether the remote items are custom features, whose paths are their ids.</summary>
    public bool IsOwnFeatures { get; set; }
}
