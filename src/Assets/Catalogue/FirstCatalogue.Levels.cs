namespace Brimfrost.Assets;

public static partial class FirstCatalogue
{
    private static IEnumerable<Func<CatalogueItem>> Levels() => Makers(StarterLevels.All, level =>
    {
        var (info, icon) = level.Package();
        return new CatalogueItem(info, icon);
    });
}
