using static Brimfrost.Server.AttemptLimits;

namespace Brimfrost.Server;

/// <summary>
/// Finds items by the ids that a request names. Whoever has an id may load its item, private or not, because rooms, worn
/// outfits and shared links hand ids on; a blocked item only its owner and moderators. Ids that name nothing are counted for
/// each address, so that nobody finds items by guessing ids.
/// </summary>
internal sealed class ItemLookups(ItemStore items, Authenticator authenticator, AttemptLimits limits)
{
    /// <summary>The item of one id, or null, as the request's proven viewer sees it.</summary>
    public Item? Find(Form form, ItemType type, string urlid) => FindAll(form, type, [urlid]) is [var item] ? item : null;

    /// <summary>
    /// The item of one id when it is public or the asker's own, for a way in that does not hand ids on: a private item counts
    /// as unknown there, so that nobody tells private ids from absent ones.
    /// </summary>
    /// <param name="asker">The account that a signature proved; otherwise the request's proven viewer.</param>
    public Item? FindShown(Form form, ItemType type, string urlid, Account? asker = null)
    {
        if (Find(form, type, urlid) is not { } item)
            return null;
        if (item.Status == Item.Public || (asker ?? authenticator.Viewer(form))?.Uid == item.Uid)
            return item;
        limits.Count(Attempt.UnknownId, form);
        return null;
    }

    /// <summary>
    /// The items of the ids that name one, in their order. Refuses the request, and answers nothing, when its address asks for
    /// more unknown ids than it has left.
    /// </summary>
    /// <param name="brief">Leaves out the items' details, which can be long, for a caller that reads them one by one.</param>
    public List<Item> FindAll(Form form, ItemType type, IEnumerable<string> urlids, bool brief = false)
    {
        limits.Check(Attempt.UnknownId, form);
        var viewer = authenticator.Viewer(form);
        var found = new List<Item>();
        int unknown = 0;
        foreach (string urlid in urlids)
        {
            // An empty id is a pack that nobody chose, not a guess.
            if (urlid.Length == 0)
                continue;
            var item = brief ? items.FindBrief(type, urlid, viewer?.Uid ?? 0) : items.Find(type, urlid, viewer?.Uid ?? 0);
            if (item != null && MaySee(viewer, item))
                found.Add(item);
            else
                unknown++;
        }

        limits.Count(Attempt.UnknownId, form, unknown);
        return found;
    }

    private static bool MaySee(Account? viewer, Item item) =>
        item.Status != Item.Blocked || viewer != null && (viewer.Uid == item.Uid || viewer.IsModerator);
}
