using System.Globalization;
using Newtonsoft.Json;

namespace Brimfrost.Game;

/// <summary>The component at the root of anything that a rider wears or rides: its catalogue data and its renderers.</summary>
[Bundled]
public abstract partial class Gear : Component
{
    /// <summary>Whether the item becomes part of the rider's one body mesh.</summary>
    public bool mergeable = true;

    public string productName = "";
    public string brandName = "";
    public int year;
    public int uid;
    public DateTime created;
    public DateTime updated;
    public GearCategory category;
    public int up;
    public int down;
    public string prefabName = "";

    /// <summary>The catalogue id under which the item's painted texture is stored.</summary>
    public string urlid = "";

    /// <summary>Above 0 public, 0 private, -1 blocked by a moderator.</summary>
    public int status = 1;

    [JsonIgnore] public string ProductName { get => productName; set => productName = value; }
    [JsonIgnore] public string BrandName { get => brandName; set => brandName = value; }
    [JsonIgnore] public int Year { get => year; set => year = value; }
    [JsonIgnore] public int Uid { get => uid; set => uid = value; }
    [JsonIgnore] public DateTime Created { get => created; set => created = value; }
    [JsonIgnore] public DateTime Updated { get => updated; set => updated = value; }
    [JsonIgnore] public string Urlid { get => urlid; set => urlid = value; }
    [JsonIgnore] public int Status { get => status; set => status = value; }
    public GearCategory Category => category;
    public string PrefabName => prefabName;
    public int Rating => up - down;
    public bool IsPublic => status > 0;

    /// <summary>Takes over a catalogue record. A category or a date that cannot be read becomes the type's default.</summary>
    public void SetGearInfo(GearInfo gearInfo)
    {
        productName = gearInfo.productName ?? "";
        brandName = gearInfo.brandName ?? "";
        year = gearInfo.year;
        category = Enum.TryParse(gearInfo.category, out GearCategory named) ? named : GearCategory.None;
        prefabName = gearInfo.prefabName ?? "";
        uid = gearInfo.uid;
        (created, updated) = (Date(gearInfo.time), Date(gearInfo.updateTime));
        (up, down) = (gearInfo.up, gearInfo.down);
        urlid = gearInfo.urlid ?? "";
        status = gearInfo.status;

        static DateTime Date(string? text) =>
            DateTime.TryParse(text, CultureInfo.InvariantCulture, out var date) ? date : default;
    }

    public override string ToString() => string.IsNullOrEmpty(productName) || string.IsNullOrEmpty(brandName)
        ? "Gear"
        : $"{brandName} {productName} {category.ToString().ToLowerInvariant()}";
}
