using System.Buffers;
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

    /// <summary>The item's record as JSON text, as <see cref="WriteRecord"/> writes it.</summary>
    public string RecordText(Item item)
    {
        using var text = new MemoryStream();
        using (var details = new MemoryStream(Encoding.UTF8.GetBytes(item.Details)))
            WriteRecord(text, item, details);
        return Encoding.UTF8.GetString(text.GetBuffer(), 0, (int)text.Length);
    }

    /// <summary>
    /// Writes the item's record as UTF-8 JSON. Its stored details are copied as they stand, or a token at a time when only some
    /// fields are asked for, so that a record costs no more than its text, however many values it holds.
    /// </summary>
    /// <param name="details">The item's stored details, as UTF-8 JSON that the site wrote itself, from its start.</param>
    /// <param name="data">The item's bulk, or null to leave it out.</param>
    /// <param name="flags">The flags of a query ("GetTitle"), or null for every field.</param>
    /// <param name="open">Leaves the record's object open, for its bulk to follow as the next field.</param>
    public void WriteRecord(
        Stream output, Item item, Stream details, byte[]? data = null, IReadOnlySet<string>? flags = null, bool open = false)
    {
        using var text = new StreamWriter(output, Utf8, bufferSize: 4096, leaveOpen: true);
        using var record = new JsonTextWriter(text) { Formatting = Formatting.None, AutoCompleteOnClose = false, CloseOutput = false };
        record.WriteStartObject();

        // When every field is sent, the stored text goes as it stands, after the others and without its braces.
        bool asStored = flags == null;
        if (!asStored)
            WriteDetails(record, details, flags);
        WriteField(record, flags, "urlid", item.Urlid);
        WriteField(record, flags, "id", item.Id);
        WriteField(record, flags, NameField, item.Name);
        WriteField(record, flags, "uid", item.Uid);
        WriteField(record, flags, "createdBy", item.CreatedBy);
        WriteField(record, flags, "up", item.Up);
        WriteField(record, flags, "down", item.Down);
        WriteTime(record, flags, CreatedField, item.Created);
        WriteTime(record, flags, "updateTime", item.Updated);
        WriteField(record, flags, "status", item.Status);
        WriteField(record, flags, "isStarred", StarIsNumber ? item.Starred ? 1 : 0 : (object)item.Starred);
        WriteField(record, flags, "myRating", item.Rating);
        if (asStored && details.Length > 2)
        {
            record.Flush();
            text.Write(',');
            text.Flush();
            CopyInside(details, output);
        }

        if (data != null)
        {
            record.WritePropertyName(DataField!);
            if (DataIsBinary)
                record.WriteValue(data);
            else
                record.WriteRawValue(Encoding.UTF8.GetString(data));
        }

        if (!open)
            record.WriteEndObject();
        record.Flush();
    }

    /// <summary>The fields of the stored details, as they were written; a date-like text stays the text it was.</summary>
    /// <summary>Copies all of an object's text but its first and last byte, its braces.</summary>
    private static void CopyInside(Stream details, Stream output)
    {
        var piece = ArrayPool<byte>.Shared.Rent(16 << 10);
        try
        {
            details.Position = 1;
            for (long left = details.Length - 2; left > 0;)
            {
                int read = details.Read(piece, 0, (int)Math.Min(piece.Length, left));
                if (read == 0)
                    break;
                output.Write(piece, 0, read);
                left -= read;
            }
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(piece);
        }
    }

    private void WriteDetails(JsonTextWriter record, Stream details, IReadOnlySet<string>? flags)
    {
        using var reader = new JsonTextReader(new StreamReader(details, Utf8, leaveOpen: true)) { DateParseHandling = DateParseHandling.None };
        if (!reader.Read() || reader.TokenType != JsonToken.StartObject)
            return;
        while (reader.Read() && reader.TokenType == JsonToken.PropertyName)
        {
            string name = (string)reader.Value!;
            reader.Read();
            if (IsStandard(name) || flags != null && !IsAskedFor(name, flags))
            {
                reader.Skip();
                continue;
            }

            record.WritePropertyName(name);
            record.WriteToken(reader, writeChildren: true);
        }
    }

    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    private bool IsStandard(string field) => field is "urlid" or "id" or "uid" or "createdBy" or "up" or "down" or "updateTime"
        or "status" or "isStarred" or "myRating" || field == NameField || field == CreatedField;

    private static void WriteField(JsonTextWriter record, IReadOnlySet<string>? flags, string name, object value)
    {
        if (flags != null && !IsAskedFor(name, flags))
            return;
        record.WritePropertyName(name);
        record.WriteValue(value);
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

    private void WriteTime(JsonTextWriter record, IReadOnlySet<string>? flags, string name, long unixSeconds)
    {
        if (TimesAreDates)
            WriteField(record, flags, name, DateTimeOffset.FromUnixTimeSeconds(unixSeconds).ToString("s", CultureInfo.InvariantCulture) + "Z");
        else
            WriteField(record, flags, name, unixSeconds);
    }
}
