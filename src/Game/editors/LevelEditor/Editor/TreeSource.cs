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

    /// <summary>The site's gear, shown in the chooser's tree, whose row chooses the model there.</summary>
    public static TreeSource SiteGear(MeshSelector chooser)
    {
        ArgumentNullException.ThrowIfNull(chooser);
        return new(() => URL.gearObjectHierarchy, ListsAtStart: true,
            map => chooser.showRemoteGear?.Invoke(map), (_, item) => chooser.OnObjectSelected(item.itemPath));
    }
}
