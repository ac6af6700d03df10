using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Brimfrost.Server;

/// <summary>Saves an item of each kind and replies with its id.</summary>
internal sealed class SaveEntries(ItemStore items, ItemLookups lookups, Authenticator authenticator)
{
    private const int LongestWriteup = 4000;
    private const int LastGearCategory = 11;

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapForm(Api.Path("/level/saveLevel.php"), SaveLevel);
        routes.MapForm(Api.Path("/level/sky/saveSkydome.php"), SaveSkyDome);
        routes.MapForm(Api.Path("/level/customFeatures/saveCustomFeature.php"), SaveCustomFeature);
        routes.MapForm(Api.Path("/gear/saveGear.php"), SaveGear);
        routes.MapForm(Api.Path("/gear/gearPacks/saveGearPack.php"), SaveGearPack);
        routes.MapForm(Api.Path("/poses/savePose.php"), SavePose);
        routes.MapForm(Api.Path("/poses/saveAnimPack.php"), SaveAnimPack);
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
        byte[] levelData = form.File("saveString");
        string title = form.Name("title"), writeup = form.Optional("writeup", LongestWriteup);
        var levelType = form.Choice<LevelType>("levelType");
        var dependencies = form.Shaped<Shapes.Dependencies>("dependencies");
        string summed =
            Convert.ToBase64String(levelData) + Convert.ToBase64String(form.Base64("icon")) + title + writeup + (int)levelType;
        return Save(form, author, ItemType.Level, form.Bool("isNew") ? "" : form.Text("urlid"), form.Icon(), new JObject
        {
            ["title"] = title,
            ["writeup"] = writeup,
            ["status"] = form.Bool("isPublished") ? Item.Public : Item.Private,
            ["levelType"] = levelType.ToString(),
            ["levelData"] = levelData,
            ["dependencies"] = dependencies,
            ["skydome"] = (string?)dependencies["skydomeUrlid"] ?? "",
            ["checksum"] = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(summed))),
        });
    }

    private IResult SaveSkyDome(Form form) =>
        Save(form, Uploader(form), ItemType.SkyDome, form.Optional("urlid"), form.SkyTexture(), new JObject
        {
            ["skyName"] = form.Name("skyName"),
            ["status"] = Item.Public,
            ["atmosphereProperties"] = form.Json<JObject>("atmosphereProperties").ToString(Formatting.None),
        });

    private IResult SaveCustomFeature(Form form) =>
        Save(form, TokenHolder(form), ItemType.CustomFeature, form.Optional("urlid"), form.Icon(), new JObject
        {
            ["Name"] = form.Name("customFeatureName"),
            ["status"] = form.Int("status"),
            ["data"] = form.Base64("data") is { Length: > 0 } data ? data : throw RefusalException.Malformed("data"),
        });

    private IResult SaveGear(Form form) =>
        Save(form, Uploader(form), ItemType.Gear, form.Optional("urlId"), form.GearTexture(), new JObject
        {
            ["productName"] = form.Name("productName"),
            ["brandName"] = form.Optional("brandName"),
            ["year"] = form.Int("year"),
            ["status"] = form.Int("status"),
            ["category"] = form.Name("category"),
            ["categoryId"] = form.Int("categoryId", 0, LastGearCategory),
            ["prefabName"] = form.Name("prefabName"),
            ["allowedRigType"] = AllowedRigType(form.Name("prefabName")),
        });

    private IResult SaveGearPack(Form form) =>
        Save(form, TokenHolder(form), ItemType.GearPack, form.Optional("urlid"), picture: null, new JObject
        {
            ["Name"] = form.Name("gearPackName"),
            ["status"] = form.Int("status"),
            ["rigType"] = form.Rig().ToString(),
            ["gearConfig"] = form.Shaped<Shapes.Outfit>("gearJson"),
        });

    private IResult SavePose(Form form)
    {
        var author = new Author(authenticator.RequireSigned(form).Uid, MayOverwrite: false);
        string urlid = form.Int("saveAs", 0, 1) == 1 ? "" : form.Optional("urlid");
        return Save(form, author, ItemType.Grabs, urlid, picture: null, new JObject
        {
            ["name"] = form.Name("name"),
            ["status"] = form.Int("status"),
            ["rigType"] = form.Rig().ToString(),
            ["rigVersion"] = form.Int("rigVersion"),
            ["parameters"] = form.Shaped<Shapes.PoseParameters>("parameters"),
            ["poseData"] = form.Shaped<Shapes.Bones>("poseData"),
        });
    }

    private IResult SaveAnimPack(Form form) =>
        Save(form, TokenHolder(form), ItemType.AnimPack, form.Optional("urlid"), picture: null, new JObject
        {
            ["Name"] = form.Name("animationPackName"),
            ["status"] = form.Int("status"),
            ["rigType"] = form.Rig().ToString(),
            ["animPackData"] = new JObject { ["poses"] = form.Shaped<Dictionary<string, Shapes.PackSlot>>("posesJson") },
        });

    private Author TokenHolder(Form form) => new(authenticator.RequireToken(form).Uid, MayOverwrite: false);

    private Author Uploader(Form form) => new(authenticator.RequireUploader(form).Uid, authenticator.HasMaintenanceKey(form));

    /// <param name="urlid">
    /// Empty for a new item. The answer tells whether someone else's id exists, so an id that names nothing counts as a guess.
    /// </param>
    private IResult Save(Form form, Author author, ItemType type, string urlid, byte[]? picture, JObject record)
    {
        var draft = ItemFormat.Of(type).ToDraft(record, picture);
        if (urlid.Length == 0)
            return Replies.Text(items.Create(author.Uid, draft));

        var item = lookups.Find(form, type, urlid) ?? throw RefusalException.NotFound();
        if (item.Uid != author.Uid && !author.MayOverwrite)
            throw RefusalException.Forbidden();
        items.Update(item, draft);
        return Replies.Text(urlid);
    }

    private readonly record struct Author(int Uid, bool MayOverwrite);
}
