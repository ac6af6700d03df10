using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Brimfrost.Server;

/// <summary>Saves an item of each kind and replies with its id.</summary>
internal sealed class SaveEntries(
    ItemStore items, ItemLookups lookups, Authenticator authenticator, SaveLimits limits, ServerSettings settings,
    ServerSetup setup)
{
    private const int LongestWriteup = 4000;
    private const int LastGearCategory = 11;

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapUpload(Api.Path(SitePaths.Api.SaveLevel), SaveLevel);
        routes.MapUpload(Api.Path(SitePaths.Api.SaveSkydome), SaveSkyDome);
        routes.MapUpload(Api.Path(SitePaths.Api.SaveCustomFeature), SaveCustomFeature);
        routes.MapUpload(Api.Path(SitePaths.Api.SaveGear), SaveGear);
        routes.MapUpload(Api.Path(SitePaths.Api.SaveGearPack), SaveGearPack);
        routes.MapUpload(Api.Path(SitePaths.Api.SavePose), SavePose);
        routes.MapUpload(Api.Path(SitePaths.Api.SaveAnimPack), SaveAnimPack);
    }

    /// <summary>Who can wear a gear model; an upload does not say.</summary>
    private static string AllowedRigType(string prefabName) => prefabName switch
    {
        "bindings" or "boots" or "poles" => "SkiOnly",
        "scooter" or "snowscoot" or "shoes" => "ScooterOnly",
        "snowskate" => "SnowboardOnly",
        _ when prefabName.StartsWith("snowboard", StringComparison.Ordinal) => "SnowboardOnly",
        _ when prefabName.StartsWith("skis", StringComparison.Ordinal) => "SkiOnly",
        _ => "All",
    };

    private IResult SaveLevel(Form form)
    {
        var author = Uploader(form);
        string urlid = form.Bool(SiteFields.IsNew) ? "" : form.Text(SiteFields.Urlid);
        return Save(form, author, ItemType.Level, urlid, () =>
        {
            byte[] levelData = form.File(SiteFields.SaveString);
            string title = form.Name(SiteFields.Title), writeup = form.Optional(SiteFields.Writeup, LongestWriteup);
            var levelType = form.Choice<LevelType>(SiteFields.LevelType);
            var dependencies = form.Shaped<Shapes.Dependencies>(SiteFields.Dependencies);
            var icon = form.Icon();

            // Data that no game can read would be published all the same, and every ride of it would end in the menu. Reading
            // it costs the most, so it comes after the refusals of the other fields.
            if (setup.LevelCheck?.Invoke(levelData) == false)
                throw RefusalException.Malformed(SiteFields.SaveString);
            return (icon, new JObject
            {
                ["title"] = title,
                ["writeup"] = writeup,
                ["status"] = form.Bool(SiteFields.IsPublished) ? Item.Public : Item.Private,
                ["levelType"] = levelType.ToString(),
                ["levelData"] = levelData,
                ["dependencies"] = dependencies,
                ["skydome"] = (string?)dependencies["skydomeUrlid"] ?? "",
                ["checksum"] = MaintenanceEntries.Checksum(levelData, icon ?? [], title, writeup, levelType),
            });
        });
    }

    private IResult SaveSkyDome(Form form) =>
        Save(form, Uploader(form), ItemType.SkyDome, form.Optional(SiteFields.Urlid), () => (form.SkyTexture(), new JObject
        {
            ["skyName"] = form.Name("skyName"),
            ["status"] = Item.Public,
            ["atmosphereProperties"] = form.Json<JObject>("atmosphereProperties").ToString(Formatting.None),
        }));

    private IResult SaveCustomFeature(Form form) =>
        Save(form, TokenHolder(form), ItemType.CustomFeature, form.Optional(SiteFields.Urlid), () => (form.Icon(), new JObject
        {
            ["Name"] = form.Name(SiteFields.CustomFeatureName),
            ["status"] = form.Int(SiteFields.Status),
            ["data"] = form.Base64(SiteFields.Data) is { Length: > 0 } data ? data : throw RefusalException.Malformed(SiteFields.Data),
        }));

    private IResult SaveGear(Form form) =>
        Save(form, Uploader(form), ItemType.Gear, form.Optional(SiteFields.UrlId), () => (form.GearTexture(), new JObject
        {
            ["productName"] = form.Name(SiteFields.ProductName),
            ["brandName"] = form.Optional(SiteFields.BrandName),
            ["year"] = form.Int(SiteFields.Year),
            ["status"] = form.Int(SiteFields.Status),
            ["category"] = form.Name(SiteFields.Category),
            ["categoryId"] = form.Int(SiteFields.CategoryId, 0, LastGearCategory),
            ["prefabName"] = form.Name(SiteFields.PrefabName),
            ["allowedRigType"] = AllowedRigType(form.Name(SiteFields.PrefabName)),
        }));

    private IResult SaveGearPack(Form form) =>
        Save(form, TokenHolder(form), ItemType.GearPack, form.Optional(SiteFields.Urlid), () => (null, new JObject
        {
            ["Name"] = form.Name(SiteFields.GearPackName),
            ["status"] = form.Int(SiteFields.Status),
            ["rigType"] = form.Rig().ToString(),
            ["gearConfig"] = form.Shaped<Shapes.Outfit>(SiteFields.GearJson),
        }));

    private IResult SavePose(Form form)
    {
        var author = new Author(authenticator.RequireSigned(form).Uid, MayOverwrite: false);
        string urlid = form.Int(SiteFields.SaveAs, 0, 1) == 1 ? "" : form.Optional(SiteFields.Urlid);
        return Save(form, author, ItemType.Grabs, urlid, () => (null, new JObject
        {
            ["name"] = form.Name(SiteFields.Name),
            ["status"] = form.Int(SiteFields.Status),
            ["rigType"] = form.Rig().ToString(),
            ["rigVersion"] = form.Int(SiteFields.RigVersion),
            ["parameters"] = form.Shaped<Shapes.PoseParameters>(SiteFields.Parameters),
            ["poseData"] = form.Shaped<Shapes.Bones>(SiteFields.PoseData),
        }));
    }

    private IResult SaveAnimPack(Form form) =>
        Save(form, TokenHolder(form), ItemType.AnimPack, form.Optional(SiteFields.Urlid), () => (null, new JObject
        {
            ["Name"] = form.Name(SiteFields.AnimationPackName),
            ["status"] = form.Int(SiteFields.Status),
            ["rigType"] = form.Rig().ToString(),
            ["animPackData"] = new JObject { ["poses"] = form.Shaped<Shapes.Pack>(SiteFields.PosesJson) },
        }));

    private Author TokenHolder(Form form) => new(authenticator.RequireToken(form).Uid, MayOverwrite: false);

    private Author Uploader(Form form) => new(authenticator.RequireUploader(form).Uid, authenticator.HasMaintenanceKey(form));

    /// <summary>
    /// Who may save, at what pace and into how much room are all settled before <paramref name="read"/> decodes, hashes or
    /// checks a byte of what is saved.
    /// </summary>
    /// <param name="urlid">
    /// Empty for a new item. The answer tells whether someone else's id exists, so an id that names nothing counts as a guess.
    /// </param>
    /// <param name="read">The item's picture (null keeps the stored one) and record, from the form.</param>
    private IResult Save(Form form, Author author, ItemType type, string urlid, Func<(byte[]? Picture, JObject Record)> read)
    {
        limits.Count(author.Uid);
        Item? item = null;
        if (urlid.Length > 0)
        {
            item = lookups.Find(form, type, urlid) ?? throw RefusalException.NotFound();
            if (item.Uid != author.Uid && !author.MayOverwrite)
                throw RefusalException.Forbidden();
        }

        // Staff who put back someone's upload do not spend the owner's room.
        long quota = item == null || item.Uid == author.Uid ? settings.StoredBytesPerAccount : long.MaxValue;
        items.CheckRoom(item?.Uid ?? author.Uid, item?.Id ?? 0, form.LeastLength(DataField(type)), quota);

        var (picture, record) = read();
        var draft = ItemFormat.Of(type).ToDraft(record, picture);
        if (item == null)
            return Replies.Text(items.Create(author.Uid, draft, quota));
        items.Update(item, draft, quota);
        return Replies.Text(urlid);
    }

    /// <summary>The field of the form that carries the bulk as it is stored, when one does.</summary>
    private static string? DataField(ItemType type) => type switch
    {
        ItemType.Level => SiteFields.SaveString,
        ItemType.CustomFeature => SiteFields.Data,
        _ => null,
    };

    private readonly record struct Author(int Uid, bool MayOverwrite);
}
