namespace Brimfrost.Game;

/// <summary>
/// Where a tree browser's remote rows come from and what they do: the site's objects, which the level editor's browser shows
/// among its own and drags into the level, or the site's gear, which the gear painter's chooser lists from the start and
/// whose row only chooses the model.
/// </summary>
public sealed record TreeSource(Func<string> Address, bool ListsAtStart,
    Action<LE_ObjectMap>? Show = null, Action<LE_ObjectMap, RemoteMap.Item>? Choose = null)
{
    public static TreeSource SiteObjects { get; } = new(() => URL.levelObjectHierarchy, ListsAtStart: false);

    public static TreeSource SiteGear { get; } = new(() => URL.gearObjectHierarchy, ListsAtStart: true,
        map => MeshSelector.Instance?.showRemoteGear?.Invoke(map), (_, item) => MeshSelector.Instance?.OnObjectSelected(item.itemPath));
}
