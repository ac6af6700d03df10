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
        Map(routes, SitePaths.Api.SaveLevel, ItemType.Level, Uploader,
            form => form.Bool(SiteFields.IsNew) ? "" : form.Text(SiteFields.Urlid), ReadLevel);
        Map(routes, SitePaths.Api.SaveSkydome, ItemType.SkyDome, Uploader, form => form.Optional(SiteFields.Urlid), ReadSkyDome);
        Map(routes, SitePaths.Api.SaveCustomFeature, ItemType.CustomFeature, TokenHolder, form => form.Optional(SiteFields.Urlid),
            ReadCustomFeature);
        Map(routes, SitePaths.Api.SaveGear, ItemType.Gear, Uploader, form => form.Optional(SiteFields.UrlId), ReadGear);
        Map(routes, SitePaths.Api.SaveGearPack, ItemType.GearPack, TokenHolder, form => form.Optional(SiteFields.Urlid),
            ReadGearPack);
        Map(routes, SitePaths.Api.SavePose, ItemType.Grabs, Signer,
            form => form.Int(SiteFields.SaveAs, 0, 1) == 1 ? "" : form.Optional(SiteFields.Urlid), ReadPose);
        Map(routes, SitePaths.Api.SaveAnimPack, ItemType.AnimPack, TokenHolder, form => form.Optional(SiteFields.Urlid),
            ReadAnimPack);
    }

    /// <summary>
    /// Who saves, and which item, are settled with the pace and the room before what is saved is read. A game sends a level's
    /// fields before its file, so a level is let in before a byte of its file is read; a sky's or a gear's id comes after its
    /// picture, and the other kinds have no file.
    /// </summary>
    private void Map(
        IEndpointRouteBuilder routes, string path, ItemType type, Func<Form, Author> who, Func<Form, string> urlid,
        Func<Form, (byte[]? Picture, JObject Record)> read) =>
        routes.MapUpload(Api.Path(path), beforeFile: type == ItemType.Level, form => Admit(form, who(form), type, urlid(form)),
            (form, admitted) => Save(form, admitted, read));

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

    private (byte[]? Picture, JObject Record) ReadLevel(Form form)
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
    }

    private static (byte[]? Picture, JObject Record) ReadSkyDome(Form form) => (form.SkyTexture(), new JObject
    {
        ["skyName"] = form.Name("skyName"),
        ["status"] = Item.Public,
        ["atmosphereProperties"] = form.Json<JObject>("atmosphereProperties").ToString(Formatting.None),
    });

    private static (byte[]? Picture, JObject Record) ReadCustomFeature(Form form) => (form.Icon(), new JObject
    {
        ["Name"] = form.Name(SiteFields.CustomFeatureName),
        ["status"] = form.Int(SiteFields.Status),
        ["data"] = form.Base64(SiteFields.Data) is { Length: > 0 } data ? data : throw RefusalException.Malformed(SiteFields.Data),
    });

    private static (byte[]? Picture, JObject Record) ReadGear(Form form) => (form.GearTexture(), new JObject
    {
        ["productName"] = form.Name(SiteFields.ProductName),
        ["brandName"] = form.Optional(SiteFields.BrandName),
        ["year"] = form.Int(SiteFields.Year),
        ["status"] = form.Int(SiteFields.Status),
        ["category"] = form.Name(SiteFields.Category),
        ["categoryId"] = form.Int(SiteFields.CategoryId, 0, LastGearCategory),
        ["prefabName"] = form.Name(SiteFields.PrefabName),
        ["allowedRigType"] = AllowedRigType(form.Name(SiteFields.PrefabName)),
    });

    private static (byte[]? Picture, JObject Record) ReadGearPack(Form form) => (null, new JObject
    {
        ["Name"] = form.Name(SiteFields.GearPackName),
        ["status"] = form.Int(SiteFields.Status),
        ["rigType"] = form.Rig().ToString(),
        ["gearConfig"] = form.Shaped<Shapes.Outfit>(SiteFields.GearJson),
    });

    private static (byte[]? Picture, JObject Record) ReadPose(Form form) => (null, new JObject
    {
        ["name"] = form.Name(SiteFields.Name),
        ["status"] = form.Int(SiteFields.Status),
        ["rigType"] = form.Rig().ToString(),
        ["rigVersion"] = form.Int(SiteFields.RigVersion),
        ["parameters"] = form.Shaped<Shapes.PoseParameters>(SiteFields.Parameters),
        ["poseData"] = form.Shaped<Shapes.Bones>(SiteFields.PoseData),
    });

    private static (byte[]? Picture, JObject Record) ReadAnimPack(Form form) => (null, new JObject
    {
        ["Name"] = form.Name(SiteFields.AnimationPackName),
        ["status"] = form.Int(SiteFields.Status),
        ["rigType"] = form.Rig().ToString(),
        ["animPackData"] = new JObject { ["poses"] = form.Shaped<Shapes.Pack>(SiteFields.PosesJson) },
    });

    private Author TokenHolder(Form form) => new(authenticator.RequireToken(form).Uid, MayOverwrite: false);

    private Author Uploader(Form form) => new(authenticator.RequireUploader(form).Uid, authenticator.HasMaintenanceKey(form));

    private Author Signer(Form form) => new(authenticator.RequireSigned(form).Uid, MayOverwrite: false);

    /// <summary>
    /// Who may save, at what pace and into how much room are all settled on the fields before the bulk, before a byte of
    /// what is saved is read, decoded, hashed or checked.
    /// </summary>
    /// <param name="urlid">
    /// Empty for a new item. The answer tells whether someone else's id exists, so an id that names nothing counts as a guess.
    /// </param>
    private Admitted Admit(Form form, Author author, ItemType type, string urlid)
    {
        limits.Count(author.Uid);
        Item? item = null;
        if (urlid.Length > 0)
        {
            item = lookups.Find(form, type, urlid) ?? throw RefusalException.NotFound();
            if (item.Uid != author.Uid && !author.MayOverwrite)
                throw RefusalException.Forbidden();
        }

        // Staff who put back someone's upload do not spend the owner's room. Every item stores a byte at least, so an account
        // whose room is spent is refused before its bulk comes.
        long quota = item == null || item.Uid == author.Uid ? settings.StoredBytesPerAccount : long.MaxValue;
        var admitted = new Admitted(author, type, urlid, item, quota);
        CheckRoom(form, admitted);
        return admitted;
    }

    /// <param name="read">The item's picture (null keeps the stored one) and record, from the form.</param>
    private IResult Save(Form form, Admitted admitted, Func<Form, (byte[]? Picture, JObject Record)> read)
    {
        // The bulk that has come since is counted before it is decoded.
        CheckRoom(form, admitted);
        var (picture, record) = read(form);
        var draft = ItemFormat.Of(admitted.Type).ToDraft(record, picture);
        if (admitted.Item is not { } item)
            return Replies.Text(items.Create(admitted.Author.Uid, draft, admitted.Quota));
        items.Update(item, draft, admitted.Quota);
        return Replies.Text(admitted.Urlid);
    }

    private void CheckRoom(Form form, Admitted admitted) => items.CheckRoom(
        admitted.Item?.Uid ?? admitted.Author.Uid, admitted.Item?.Id ?? 0,
        Math.Max(1, form.LeastLength(DataField(admitted.Type))), admitted.Quota);

    /// <summary>The field of the form that carries the bulk as it is stored, when one does.</summary>
    private static string? DataField(ItemType type) => type switch
    {
        ItemType.Level => SiteFields.SaveString,
        ItemType.CustomFeature => SiteFields.Data,
        _ => null,
    };

    private readonly record struct Author(int Uid, bool MayOverwrite);

    private sealed record Admitted(Author Author, ItemType Type, string Urlid, Item? Item, long Quota);
}
