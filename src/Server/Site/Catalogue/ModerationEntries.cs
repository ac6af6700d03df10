/*
 * Gives moderators one form route for each change to an item, all built by one local helper from a
 * path, item type, id field and change. A request passes the moderator check, the look-up, the
 * change and the log in that order, and a refusal at any step ends it there.
 */
using Microsoft.AspNetCore.Routing;
using Microsoft.Extensions.Logging;

namespace Brimfrost.Server;

/// <summary>What moderators may do to anyone's item.</summary>
internal sealed class ModerationEntries(ItemStore items, Authenticator authenticator, ILogger<ModerationEntries> log)
{
    public void Map(IEndpointRouteBuilder routes)
    {
        MapChange(SitePaths.Api.SetGearStatus, ItemType.Gear, SiteFields.GearUrlid,
            (gear, form) => items.SetStatus(gear, form.Int(SiteFields.Status, Item.Blocked, Item.Public)));
        MapChange(SitePaths.Api.SetGearName, ItemType.Gear, SiteFields.GearUrlid, Rename);
        MapChange(SitePaths.Api.SetPoseName, ItemType.Grabs, SiteFields.PoseUrlid, Rename);
        MapChange(SitePaths.Api.SetLevelName, ItemType.Level, SiteFields.LevelUrlid, Rename);

        void MapChange(string path, ItemType type, string idField, Action<Item, Form> change) =>
            routes.MapForm(Api.Path(path), form =>
            {
                var moderator = authenticator.RequireModerator(form);
                // Read straight from the store, not through ItemLookups, so a mistyped id does not
                // count as a guess.
                var item = items.Find(type, form.Text(idField)) ?? throw RefusalException.NotFound();
                change(item, form);
                // Logged last, so a change that throws leaves no entry.
                log.LogInformation("{Moderator} moderated {Type} {Urlid} at {Path}", moderator.Name, type, item.Urlid, path);
                return Replies.Number(0);
            });
    }

    private void Rename(Item item, Form form) => items.Rename(item, form.Name(SiteFields.NewName));
}
