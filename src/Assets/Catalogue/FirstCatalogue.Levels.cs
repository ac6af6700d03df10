/*
 * Makes the catalogue records of levels, skies and the picnic garden, and the bundles of the
 * downloadable level objects.
 */
namespace Brimfrost.Assets;

public static partial class FirstCatalogue
{
    private static IEnumerable<Func<CatalogueItem>> Levels() =>
    [
        .. Makers([.. StarterLevels.All, SnowmanValley.Level], level =>
        {
            // Packaging happens when the maker is called, not while the list is built, and gives
            // the record and its icon together.
            var (info, icon) = level.Package();
            return new CatalogueItem(info, icon);
        }),
        .. Makers(PaintedSky.All, sky => new CatalogueItem(
            new SkyDomeInfo { urlid = sky.Urlid, skyName = sky.Name, createdBy = AuthoredLevel.Author, status = Public },
            sky.Paint().EncodePng())),
        () => new CatalogueItem(PicnicGarden.Info(), PicnicGarden.Icon().EncodePng()),
    ];

    private static IEnumerable<(string, Func<byte[]>)> LevelObjectBundles() =>
        DownloadableObjects.All.Select(kind => Bundle(kind.Path, () => kind.Template));
}
