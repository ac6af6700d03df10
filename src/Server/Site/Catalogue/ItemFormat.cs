using System.Globalization;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Brimfrost.Server;

/// <summary>How one kind of item is spelled in the game's JSON records: all that sets the seven kinds apart.</summary>
/// <param name="NameField">The key of the item's name.</param>
/// <param name="DetailFields">The keys that only this kind has.</param>
internal sealed record ItemFormat(ItemType Type, string NameField, params string[] DetailFields)
{
    public static readonly ItemFormat[] All =
    [
        new(ItemType.Level, "title", "writeup", "skydome", "levelType", "checksum", "dependencies", "isFeatured")
        {
            DataField = "levelData", DataFlag = "GetLevelData", DataIsBinary = true, PictureFolder = "levels",
        },
        new(ItemType.Grabs, "name", "rigType", "rigVersion", "parameters") { DataField = "poseData", DataFlag = "GetPoseData" },
        new(ItemType.Gear, "productName", "brandName", "year", "category", "categoryId", "prefabName", "allowedRigType")
        {
            CreatedField = "time", TimesAreDates = true, StarIsNumber = true, PictureFolder = "gear",
        },
        new(ItemType.AnimPack, "Name", "rigType") { DataField = "animPackData", DataFlag = "GetAnimPackData" },
        new(ItemType.GearPack, "Name", "rigType") { DataField = "gearConfig", DataFlag = "GetGearPackData" },
        new(ItemType.CustomFeature, "Name")
        {
            DataField = "data", DataFlag = "GetCustomFeatureData", DataIsBinary = true, PictureFolder = "custom_feature_icons",
        },
        new(ItemType.SkyDome, "skyName", "atmosphereProperties") { TimesAreDates = true, PictureFolder = "sky" },
    ];

    // No query has a flag for these.
    private static readonly string[] AlwaysSent = ["urlid", "skydome", "checksum"];

    /// <summary>The key of the item's bulk: JSON, or Base64 when it is binary.</summary>
    public string? DataField { get; private init; }

    /// <summary>The flag by which a query asks for the bulk.</summary>
    public string DataFlag { get; private init; } = "";

    /// <summary>Where the image host shows the item's picture.</summary>
    public string? PictureFolder { get; private init; }

    /// <summary>Whether the bulk is sent as Base64 text rather than as the JSON that it is.</summary>
    public bool DataIsBinary { get; private init; }

    private string CreatedField { get; init; } = "createdTime";
    private bool TimesAreDates { get; init; }
    private bool StarIsNumber { get; init; }

    public static ItemFormat Of(ItemType type) => All[(int)type];

    public ItemDraft ToDraft(JObject record, byte[]? picture)
    {
        var details = new JObject(record.Properties().Where(field => DetailFields.Contains(field.Name)));
        int section = (int?)record["categoryId"] ?? (int?)record["levelType"]?.ToObject<LevelType>() ?? 0;
        byte[]? data = DataField == null ? null
            : DataIsBinary ? (byte[]?)record[DataField]
            : Encoding.UTF8.GetBytes(record[DataField]!.ToString(Formatting.None));
        string name = (string)record[NameField]!;
        bool isPublic = (int?)record["status"] >= Item.Public;
        return new ItemDraft(Type, name, isPublic, RigTypesOf(record), section, details.ToString(Formatting.None), data, picture);
    }

    /// <param name="data">The item's bulk, or null to leave it out.</param>
    /// <param name="flags">The flags of a query ("GetTitle"), or null for every field.</param>
    public JObject ToRecord(Item item, byte[]? data = null, IReadOnlySet<string>? flags = null)
    {
        // Players' text that looks like a date stays as it was written.
        using var details = new JsonTextReader(new StringReader(item.Details)) { DateParseHandling = DateParseHandling.None };
        var record = JObject.Load(details);
        record["urlid"] = item.Urlid;
        record["id"] = item.Id;
        record[NameField] = item.Name;
        record["uid"] = item.Uid;
        record["createdBy"] = item.CreatedBy;
        record["up"] = item.Up;
        record["down"] = item.Down;
        record[CreatedField] = Time(item.Created);
        record["updateTime"] = Time(item.Updated);
        record["status"] = item.Status;
        record["isStarred"] = StarIsNumber ? new JValue(item.Starred ? 1 : 0) : new JValue(item.Starred);
        record["myRating"] = item.Rating;

        if (flags != null)
        {
            foreach (var field in record.Properties().Where(field => !IsAskedFor(field.Name, flags)).ToList())
                field.Remove();
        }

        if (data != null)
            record[DataField!] = DataIsBinary ? new JValue(data) : new JRaw(Encoding.UTF8.GetString(data));
        return record;
    }

    private static bool IsAskedFor(string field, IReadOnlySet<string> flags) =>
        AlwaysSent.Contains(field) || flags.Contains($"Get{char.ToUpperInvariant(field[0])}{field[1..]}");

    private static Rigs RigTypesOf(JObject record) =>
        record["rigType"]?.ToObject<Rigs>() ?? (string?)record["allowedRigType"] switch
        {
            "SkiOnly" => Rigs.Skier,
            "SnowboardOnly" => Rigs.Snowboarder,
            "ScooterOnly" => Rigs.Scooter,
            _ => Rigs.Any,
        };

    private JValue Time(long unixSeconds) => TimesAreDates
        ? new JValue(DateTimeOffset.FromUnixTimeSeconds(unixSeconds).ToString("s", CultureInfo.InvariantCulture) + "Z")
        : new JValue(unixSeconds);
}
