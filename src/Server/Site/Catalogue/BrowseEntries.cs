using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Newtonsoft.Json.Linq;

namespace Brimfrost.Server;

/// <summary>Catalogue pages, own-item lists and items by id.</summary>
internal sealed class BrowseEntries(Catalogue catalogue, ItemStore items, ItemLookups lookups, Authenticator authenticator)
{
    private const int LargestPage = 100;
    private const int MostIdsPerQuery = 512;
    private const int MostDataBytesPerQuery = 48 << 20;

    public void Map(IEndpointRouteBuilder routes)
    {
        MapPage("/level/fetch_levels_for_level_selector.php", ItemType.Level, Replies.Gzip);
        MapPage("/level/sky/fetchSkyDomes.php", ItemType.SkyDome, Replies.Json);
        MapPage("/gear/fetch_gear_for_gear_selector.php", ItemType.Gear, Replies.Json);
        MapPage("/gear/gearPacks/fetchGearPacks.php", ItemType.GearPack, Replies.Gzip);
        MapPage("/poses/fetchPoses.php", ItemType.Grabs, Replies.Json);
        MapPage("/animPacks/fetchAnimPacks.php", ItemType.AnimPack, Replies.Gzip);

        MapOwn("/level/getOwnLevels.php", ItemType.Level);
        MapOwn("/level/customFeatures/getOwnCustomFeatures.php", ItemType.CustomFeature);
        MapOwn("/gear/getOwnGear.php", ItemType.Gear);
        MapOwn("/gear/gearPacks/getOwnGearPacks.php", ItemType.GearPack);
        MapOwn("/poses/getOwnPoses.php", ItemType.Grabs);
        MapOwn("/poses/getOwnAnimPacks.php", ItemType.AnimPack);

        MapById("/level/getLevelInfo.php", ItemType.Level);
        MapById("/level/customFeatures/getCustomFeatureInfo.php", ItemType.CustomFeature);
        MapById("/gear/gearPacks/getGearPackInfo.php", ItemType.GearPack);
        MapById("/poses/getPoses.php", ItemType.Grabs);
        MapById("/animPacks/getAnimPackInfo.php", ItemType.AnimPack);

        routes.MapForm("/level/validate_url_id.php",
            form => Replies.Number(lookups.Find(form, ItemType.Level, form.Optional("URLid")) == null ? 0 : 1));
        routes.MapForm("/gear/load_gear.php", form => lookups.Find(form, ItemType.Gear, form.Optional("urlid")) is { } gear
            ? Replies.Json(new JArray(ItemFormat.Of(ItemType.Gear).ToRecord(gear)))
            : Replies.Text("NOMATCH"));

        // No item has a vendor, which the empty reply says.
        routes.MapForm("/gear/get_gear_link.php", _ => Replies.Text(""));

        void MapPage(string path, ItemType type, Func<object, IResult> reply) =>
            routes.MapForm(Api.Path(path), form => reply(Page(form, type)));

        void MapOwn(string path, ItemType type) =>
            routes.MapForm(Api.Path(path), form => Replies.Json(catalogue.OwnNames(ShelfOf(form, type))));

        void MapById(string path, ItemType type) => routes.MapForm(Api.Path(path), form => Replies.Gzip(ById(form, type)));
    }

    private JObject Page(Form form, ItemType type)
    {
        var sort = form.Choice<CatalogueSort>("sortBy");
        var shelf = ShelfOf(form, type);
        var (total, page) = catalogue.Page(
            shelf, sort, form.Optional("searchTerm"), form.Int("page", min: 1), form.Int("itemsPerPage", 1, LargestPage));

        // The pose browser previews straight from its list; the others fetch the bulk of what is chosen.
        var records = page.Select(item => ItemFormat.Of(type).ToRecord(item, type == ItemType.Grabs ? items.Data(item) : null));
        return new JObject { ["totalItems"] = total, ["list"] = new JArray(records) };
    }

    private Shelf ShelfOf(Form form, ItemType type)
    {
        int viewer = form.Int("uid");
        var rig = type is ItemType.Level or ItemType.CustomFeature or ItemType.SkyDome ? Rigs.Any : form.Rig();
        int? section = type switch
        {
            ItemType.Level => (int)form.Choice<LevelType>("levelType"),
            ItemType.Gear when form.Optional("categoryId") is not ("" or "0") => form.Int("categoryId"),
            _ => null,
        };
        return new Shelf(type, rig, section, viewer, ViewerIsProven: authenticator.HasCookieOf(form, viewer));
    }

    private JArray ById(Form form, ItemType type)
    {
        var query = form.Json<JObject>("request");
        if (query["Urlids"] is not JArray { Count: <= MostIdsPerQuery } urlids)
            throw RefusalException.Malformed("request");

        var format = ItemFormat.Of(type);
        var flags = query.Properties().Where(flag => flag.Value is JValue { Value: true }).Select(flag => flag.Name).ToHashSet();
        int dataBytes = 0;
        var records = new JArray();
        var asked = urlids.Where(id => id.Type == JTokenType.String).Select(id => (string)id!).Distinct();
        foreach (var item in lookups.FindAll(form, type, asked))
        {
            byte[]? data = flags.Contains(format.DataFlag) ? items.Data(item) : null;
            dataBytes += data?.Length ?? 0;
            if (dataBytes > MostDataBytesPerQuery)
                throw RefusalException.TooLarge();
            records.Add(format.ToRecord(item, data, flags));
        }

        return records;
    }
}
