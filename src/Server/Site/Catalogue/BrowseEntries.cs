/*
 * Serves the catalogue's reading side: searchable pages, lists of a player's own items, and
 * records by id with or without their bulk. One table of routes ties each path to an item type,
 * and three local functions turn its rows into handlers. Pages and own lists first gather the
 * form's filters into a Shelf, whereas queries by id go through ItemLookups. Pages and by-id
 * replies settle ids, limits and refusals first and read the details only while the reply is
 * written, so an item may vanish in between and is then skipped.
 */
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Newtonsoft.Json.Linq;

namespace Brimfrost.Server;

/// <summary>Catalogue pages, own-item lists and items by id.</summary>
internal sealed class BrowseEntries(
    Catalogue catalogue, ItemStore items, ItemLookups lookups, GearLinkStore gearLinks, Authenticator authenticator,
    LargeReplies large)
{
    /// <summary>
    /// The policy of the limiter of pages and records by id: each costs what its records hold, so only a few are made at
    /// once and the rest wait their turn, while sign-ins and saves go on beside them.
    /// </summary>
    public const string Reads = "catalogueReads";

    private const int LargestPage = 100;
    /// <summary>
    /// Compared with the array as sent, before repeats and entries that are not text are dropped:
    /// 512 entries pass, 513 are refused.
    /// </summary>
    private const int MostIdsPerQuery = 512;
    /// <summary>
    /// 48 &lt;&lt; 20 is 50,331,648 bytes. The sum is taken before binary bulk is encoded as
    /// Base64, which makes it a third longer on the wire.
    /// </summary>
    private const int MostDataBytesPerQuery = 48 << 20;

    public void Map(IEndpointRouteBuilder routes)
    {
        MapPage(SitePaths.Api.FetchLevelsForLevelSelector, ItemType.Level, packed: true);
        MapPage(SitePaths.Api.FetchSkyDomes, ItemType.SkyDome, packed: false);
        MapPage(SitePaths.Api.FetchGearForGearSelector, ItemType.Gear, packed: false);
        MapPage(SitePaths.Api.FetchGearPacks, ItemType.GearPack, packed: true);
        MapPage(SitePaths.Api.FetchPoses, ItemType.Grabs, packed: false);
        MapPage(SitePaths.Api.FetchAnimPacks, ItemType.AnimPack, packed: true);

        MapOwn(SitePaths.Api.GetOwnLevels, ItemType.Level);
        MapOwn(SitePaths.Api.GetOwnCustomFeatures, ItemType.CustomFeature);
        MapOwn(SitePaths.Api.GetOwnGear, ItemType.Gear);
        MapOwn(SitePaths.Api.GetOwnGearPacks, ItemType.GearPack);
        MapOwn(SitePaths.Api.GetOwnPoses, ItemType.Grabs);
        MapOwn(SitePaths.Api.GetOwnAnimPacks, ItemType.AnimPack);

        // Gear has no row here: its format has no bulk field, and LoadGear below returns one
        // record at a time.
        MapById(SitePaths.Api.GetLevelInfo, ItemType.Level);
        MapById(SitePaths.Api.GetCustomFeatureInfo, ItemType.CustomFeature);
        MapById(SitePaths.Api.GetGearPackInfo, ItemType.GearPack);
        MapById(SitePaths.Api.GetPoses, ItemType.Grabs);
        MapById(SitePaths.Api.GetAnimPackInfo, ItemType.AnimPack);

        routes.MapForm(SitePaths.Root.ValidateUrlId,
            form => Replies.Number(lookups.Find(form, ItemType.Level, form.Optional(SiteFields.URLid)) == null ? 0 : 1));
        // RecordText is finished JSON, so it is put between brackets by hand, as a list of one,
        // and sent as text instead of being serialized again.
        routes.MapForm(SitePaths.Root.LoadGear, form => lookups.Find(form, ItemType.Gear, form.Optional(SiteFields.Urlid)) is { } gear
            ? Results.Text($"[{ItemFormat.Of(ItemType.Gear).RecordText(gear)}]", Replies.JsonType)
            : Replies.Text(SiteWords.NoMatch));

        // An item without a vendor has the empty reply. The item is looked up first, so that ids are not guessed through
        // the links, and a blocked item's link is shown to whoever may see the item only.
        routes.MapForm(SitePaths.Root.GetGearLink, form =>
            lookups.Find(form, ItemType.Gear, form.Optional(SiteFields.Urlid)) is { } gear && gearLinks.Find(gear.Urlid) is { } link
                ? Replies.Json(new { link = link.Link, imgLink = link.ImgLink, caption = link.Caption, vendor = link.Vendor })
                : Replies.Text(""));

        // The limiter policy is found by its name, so one must be registered under Reads or
        // requests to these routes fail.
        void MapPage(string path, ItemType type, bool packed) =>
            routes.MapForm(Api.Path(path), form => Page(form, type, packed)).RequireRateLimiting(Reads);

        // Own lists carry only names and read no records, so they do not wait behind the limiter.
        void MapOwn(string path, ItemType type) =>
            routes.MapForm(Api.Path(path), form => Replies.Json(catalogue.OwnNames(ShelfOf(form, type))));

        void MapById(string path, ItemType type) => routes.MapForm(Api.Path(path), form => ById(form, type)).RequireRateLimiting(Reads);
    }

    /// <summary>A page of the catalogue, each record read from the store as it is written out.</summary>
    private PackedReply Page(Form form, ItemType type, bool packed)
    {
        var sort = form.Choice<CatalogueSort>(SiteFields.SortBy);
        var shelf = ShelfOf(form, type);
        // Runs before the reply exists, so a bad field is still refused properly. Only ids are
        // held from here on, not records.
        var (total, ids) = catalogue.Page(
            shelf, sort, form.Optional(SiteFields.SearchTerm), form.Int(SiteFields.Page, min: 1), form.Int(SiteFields.ItemsPerPage, 1, LargestPage));
        var format = ItemFormat.Of(type);
        return new PackedReply(async (writer, cancel) =>
        {
            // The total is written before the records are read, so the list can turn out shorter
            // than the ids when items have gone.
            writer.Plain.Write(Encoding.UTF8.GetBytes($"{{\"totalItems\":{total},\"list\":["));
            bool first = true;
            foreach (long id in ids)
            {
                if (items.FindBrief(id, shelf.Opinions) is not { } item)
                    continue;

                // The pose browser previews straight from its list; the others fetch the bulk of what is chosen.
                var data = type == ItemType.Grabs ? items.Data(item) : null;
                // The comma is written inside the callback, and "first" changes only after a
                // record was written, so a skipped item leaves no stray comma. With ids 7, 8 and 9
                // where 8 has gone, the output is 7, one comma, 9.
                bool comma = !first;
                if (!items.ReadDetails(id, details =>
                    {
                        if (comma)
                            writer.Plain.Write(","u8);
                        format.WriteRecord(writer.Plain, item, details, data);
                    }))
                    continue;
                first = false;
                await writer.SendSome(cancel);
            }

            writer.Plain.Write("]}"u8);
        }, packed);
    }

    private Shelf ShelfOf(Form form, ItemType type)
    {
        // Merely what the form claims. The shelf carries it together with ViewerIsProven, which is
        // true only when the sign-in cookie belongs to the same uid.
        int viewer = form.Int(SiteFields.Uid);
        // These three kinds are listed for Any and "rigType" is not read. Other kinds must name a
        // single rig, or Rig() refuses the request.
        var rig = type is ItemType.Level or ItemType.CustomFeature or ItemType.SkyDome ? Rigs.Any : form.Rig();
        // Null means no narrowing by section. For gear, a "categoryId" of "5" gives 5, while "0"
        // or a blank gives null; levels must name a level type.
        int? section = type switch
        {
            ItemType.Level => (int)form.Choice<LevelType>(SiteFields.LevelType),
            ItemType.Gear when form.Optional(SiteFields.CategoryId) is not ("" or "0") => form.Int(SiteFields.CategoryId),
            _ => null,
        };
        return new Shelf(type, rig, section, viewer, ViewerIsProven: authenticator.HasCookieOf(form, viewer));
    }

    private BulkReply ById(Form form, ItemType type)
    {
        var query = form.Json<JObject>("request");
        // Also refuses a query whose "Urlids" is missing or is not an array.
        if (query["Urlids"] is not JArray { Count: <= MostIdsPerQuery } urlids)
            throw RefusalException.Malformed(SiteFields.Request);

        var format = ItemFormat.Of(type);
        // Only a JSON true counts: "GetTitle": true asks for the title, while false, 1 or the text
        // "true" does not.
        var flags = query.Properties().Where(flag => flag.Value is JValue { Value: true }).Select(flag => flag.Name).ToHashSet();
        var asked = urlids.Where(id => id.Type == JTokenType.String).Select(id => (string)id!).Distinct();
        // The items come without details, which BulkReply reads one by one as it writes.
        var found = lookups.FindAll(form, type, asked, brief: true);
        var lengths = flags.Contains(format.DataFlag) ? items.DataLengths(found) : [];
        // Checked on lengths alone, before any bulk is read and while the request can still be
        // refused as a whole.
        if (lengths.Values.Sum() > MostDataBytesPerQuery)
            throw RefusalException.TooLarge();

        // An item without a length gets null, not 0, which makes BulkReply close its record
        // without a bulk field.
        var entries = found.Select(item => new BulkReply.Entry(item, lengths.TryGetValue(item.Id, out long length) ? length : null));
        return new BulkReply(items, large, format, flags, [.. entries]);
    }
}
