using Microsoft.AspNetCore.Routing;
using Microsoft.Extensions.Logging;

namespace Brimfrost.Server;

/// <summary>What moderators may do to anyone's item.</summary>
internal sealed class ModerationEntries(ItemStore items, Authenticator authenticator, ILogger<ModerationEntries> log)
{
    public void Map(IEndpointRouteBuilder routes)
    {
        MapChange("/gear/setGearStatus.php", ItemType.Gear, "gearUrlid",
            (gear, form) => items.SetStatus(gear, form.Int("status", Item.Blocked, Item.Public)));
        MapChange("/gear/setGearName.php", ItemType.Gear, "gearUrlid", Rename);
        MapChange("/poses/setPoseName.php", ItemType.Grabs, "poseUrlid", Rename);
        MapChange("/level/setLevelName.php", ItemType.Level, "levelUrlid", Rename);

        void MapChange(string path, ItemType type, string idField, Action<Item, Form> change) =>
            routes.MapForm(Api.Path(path), form =>
            {
                var moderator = authenticator.RequireModerator(form);
                var item = items.Find(type, form.Text(idField)) ?? throw RefusalException.NotFound();
                change(item, form);
                log.LogInformation("{Moderator} moderated {Type} {Urlid} at {Path}", moderator.Name, type, item.Urlid, path);
                return Replies.Number(0);
            });
    }

    private void Rename(Item item, Form form) => items.Rename(item, form.Name("newName"));
}
