/*
 * Turns each painted gear item into a catalogue record with its picture, and each downloadable
 * model into a bundle file, as makers that encode or write nothing until called.
 */
namespace Brimfrost.Assets;

public static partial class FirstCatalogue
{
    /// <summary>Made from the title, so that it is the same on every site.</summary>
    public static string UrlidOf(PaintedGear gear) => BrimUtilities.CreateShaHash(gear.Title)[..6];

    private static IEnumerable<Func<CatalogueItem>> Gear() => Makers(PaintedGear.All, gear => new(
        new GearInfo
        {
            urlid = UrlidOf(gear),
            productName = gear.Title,
            brandName = "Brimfrost",
            year = DateTime.UtcNow.Year,
            category = gear.Item.Category.ToString(),
            categoryId = (int)gear.Item.Category,
            prefabName = gear.Item.Name,
            allowedRigType = gear.Item.AllowedRigType,
            status = Public,
        },
        gear.EncodePng()));

    /// <summary>
    /// GearHierarchy writes the same folder and name as the path of its items, so both must change
    /// together.
    /// </summary>
    private static IEnumerable<(string, Func<byte[]>)> GearBundles() =>
        GearLibrary.Downloadable.Select(item => Bundle(GearUtilities.RemoteGearFolder + item.Name, item.CreateTemplate));
}
