namespace Brimfrost.Game;

/// <summary>
/// The names that the site gives gear items, by urlid, kept for the process: an outfit keeps only its items' ids, and the
/// wardrobe shows their names. A name unknown so far is asked of the site once at a time, and again only after the site
/// could not be reached; catalogue pages, saves and renames tell names as they pass.
/// </summary>
public static class GearNames
{
    private static readonly Dictionary<string, string> known = [];

    // Ids that the site answered without a name, not asked again: an id that names nothing counts against the player.
    private static readonly HashSet<string> unnamed = [];

    // The callers waiting for a name that has been asked for.
    private static readonly Dictionary<string, Action<string>?> waiting = [];

    public static void Remember(string? urlid, string? name)
    {
        if (!string.IsNullOrEmpty(urlid) && !string.IsNullOrWhiteSpace(name))
            known[urlid] = name;
    }

    /// <summary>Tells the item's name now when it is known, else once the site has told it. An item without one is not told.</summary>
    public static void Find(string urlid, Action<string> named)
    {
        ArgumentNullException.ThrowIfNull(named);
        if (known.TryGetValue(urlid, out var name))
        {
            named(name);
            return;
        }
        if (unnamed.Contains(urlid))
            return;
        if (waiting.TryGetValue(urlid, out var others))
        {
            waiting[urlid] = others + named;
            return;
        }
        waiting[urlid] = named;
        Site.Start(Site.Post(URL.loadGear, new WebForm().AddField(SiteFields.Urlid, urlid), reply =>
        {
            waiting.Remove(urlid, out var callers);
            if (reply == null)
                return;
            if (GearSaveLoad.ReadRecord(reply)?.productName is not { Length: > 0 } found)
            {
                unnamed.Add(urlid);
                return;
            }
            known[urlid] = found;
            callers?.Invoke(found);
        }));
    }
}
