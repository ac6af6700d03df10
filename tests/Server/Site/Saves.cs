/*
 * Builds valid forms for saving each kind of item and posts them signed by a given visitor. Entry
 * picks the address and Form the fields; Save and SaveOver join the two. Tests of bad input start
 * from the same forms and spoil a field, so a refusal can be put down to that field.
 */
using SkiaSharp;

namespace Brimfrost.Server.Tests;

/// <summary>A sound form that saves an item, for each kind.</summary>
internal static class Saves
{
    /// <summary>What the test's server takes for a readable level, in place of the game's reader.</summary>
    public static ReadOnlySpan<byte> LevelMark => "LEVEL"u8;

    /// <summary>
    /// A single flat colour keeps the file small, so a picture can be too wide without also being
    /// too many bytes.
    /// </summary>
    public static byte[] Picture(int width = 8, int height = 8, SKEncodedImageFormat format = SKEncodedImageFormat.Png)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(SKColors.Teal);
        using var file = bitmap.Encode(format, 90);
        return file.ToArray();
    }

    /// <summary>
    /// Reads the reply through Ok, so a refused save fails the test here; the text returned is the
    /// item's id.
    /// </summary>
    public static async Task<string> Save(this Visitor author, ItemType type, string name = "Item", int status = 1) =>
        (await author.PostSigned(Entry(type), Form(type, name, status))).Ok;

    /// <summary>
    /// Returns the reply unchecked, so that refusals can be tested. An empty urlid asks for a new
    /// item. The extra fields are written last, so they replace what Form set, such as
    /// textureUpload, or add to it, such as uid.
    /// </summary>
    public static Task<Reply> SaveOver(this Visitor author, ItemType type, string urlid, string name, Fields? more = null)
    {
        var fields = Form(type, name, urlid: urlid);
        foreach (var (field, value) in more ?? [])
            fields[field] = value;
        return author.PostSigned(Entry(type), fields);
    }

    public static string Entry(ItemType type) => type switch
    {
        ItemType.Level => "level/saveLevel.php",
        ItemType.Grabs => "poses/savePose.php",
        ItemType.Gear => "gear/saveGear.php",
        ItemType.AnimPack => "poses/saveAnimPack.php",
        ItemType.GearPack => "gear/gearPacks/saveGearPack.php",
        ItemType.CustomFeature => "level/customFeatures/saveCustomFeature.php",
        _ => "level/sky/saveSkydome.php",
    };

    public static Fields Form(ItemType type, string name = "Item", int status = 1, string urlid = "")
    {
        string icon = Convert.ToBase64String(Picture());
        const string Bones = """{"rigVersion":5,"rotations":[{"x":-4.371139E-08,"y":0,"z":0,"w":1}],"positions":[]}""";
        // Gear spells its id field urlId, the other kinds urlid.
        var fields = new Fields().With(type == ItemType.Gear ? "urlId" : "urlid", urlid).With("status", status);
        // For a level, isNew is true just when urlid is empty, and status 0 makes isPublished
        // false. Its saveString begins with LevelMark so that the test's server can read it.
        return type switch
        {
            ItemType.Level =>
                fields.With("title", name).With("writeup", "2020-01-01T00:00:00").With("icon", icon).With("levelType", 0)
                .With("dependencies", """{"remoteFeatures":["a"],"skydomeUrlid":"b"}""").With("saveString", (byte[])[.. LevelMark, 5, 1])
                .With("isNew", urlid.Length == 0).With("isPublished", status == 1),
            ItemType.Grabs => fields.With("name", name).With("saveAs", 0).With("rigType", "Skier").With("rigVersion", 5)
                .With("poseData", Bones).With("parameters", """{"onRail":true}"""),
            ItemType.Gear =>
                fields.With("productName", name).With("brandName", "Brand").With("year", 2026).With("category", "Poles")
                .With("categoryId", 9).With("prefabName", "poles").With("textureUpload", Picture()),
            ItemType.AnimPack => fields.With("animationPackName", name).With("rigType", "Skier")
                .With("posesJson", """{"idle":{"urlid":"abcdef"}}"""),
            ItemType.GearPack => fields.With("gearPackName", name).With("rigType", "Skier")
                .With("gearJson", """{"configs":[{"gear":"skis","id":""}]}"""),
            ItemType.CustomFeature => fields.With("customFeatureName", name).With("data", "BQAAAAA=").With("icon", icon),
            _ => fields.With("skyName", name).With("atmosphereProperties", "{}").With("textureUpload", Picture()),
        };
    }
}
