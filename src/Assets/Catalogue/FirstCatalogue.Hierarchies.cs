using Brimfrost.Realtime;
using Newtonsoft.Json;

namespace Brimfrost.Assets;

// The trees of what the site's bundles hold, which the object browsers show: the level objects with an icon each, and the
// gear models with an icon each, whose nodes name them for the gear loader too.
public static partial class FirstCatalogue
{
    private const string ObjectIconFolder = "level/features/icons/";
    private const string GearIconFolder = "gear/assets/icons/";

    private static IEnumerable<(string, Func<byte[]>)> Hierarchies() =>
    [
        (SitePaths.Root.LevelObjectHierarchy.TrimStart('/'), LevelObjectHierarchy),
        (SitePaths.Root.GearObjectHierarchy.TrimStart('/'), GearHierarchy),
        .. DownloadableObjects.All.Select(kind =>
            (ObjectIconFolder + Leaf(kind.Path) + ".png", (Func<byte[]>)(() => ObjectIcons.Get(kind)!.EncodePng()))),
        .. GearLibrary.Downloadable.Select(item =>
            (GearIconFolder + item.Name + ".png", (Func<byte[]>)(() => LevelPicture.DrawGear(item, 128).EncodePng()))),
    ];

    /// <summary>The site's objects, those built of snow in a category of their own before the rest.</summary>
    private static byte[] LevelObjectHierarchy()
    {
        LevelObjectKind[] ofSnow = [DownloadableObjects.Snowman, DownloadableObjects.Igloo];
        return Json(new RemoteMap
        {
            mapName = "_RootObjectMap",
            subMaps =
            [
                new RemoteMap
                {
                    mapName = "SiteObjects_ObjectMap",
                    items = [.. DownloadableObjects.All.Except(ofSnow).Select(ItemOf)],
                    subMaps = [new RemoteMap { mapName = "BuiltOfSnow_ObjectMap", items = [.. ofSnow.Select(ItemOf)] }],
                },
            ],
        });

        static RemoteMap.Item ItemOf(LevelObjectKind kind) =>
            new(Pascal(Leaf(kind.Path)), kind.Path, ObjectIconFolder + Leaf(kind.Path) + ".png");
    }

    private static byte[] GearHierarchy()
    {
        var names = GearLibrary.Downloadable.Select(item => item.Name).ToArray();
        var items = names.Select(name => new RemoteMap.Item(name, GearUtilities.RemoteGearFolder + name, GearIconFolder + name + ".png")).ToArray();
        var node = new { mapName = "SiteGear_ObjectMap", prefabs = names, items, subMaps = Array.Empty<object>() };
        return Json(new { mapName = "_RootObjectMap", prefabs = Array.Empty<string>(), items = Array.Empty<object>(), subMaps = new[] { node } });
    }

    private static string Leaf(string path) => path[(path.LastIndexOf('/') + 1)..];

    /// <summary>"picnic_table" becomes "PicnicTable", which the browser shows as "Picnic table".</summary>
    private static string Pascal(string name) =>
        string.Concat(name.Split('_').Where(word => word.Length > 0).Select(word => char.ToUpperInvariant(word[0]) + word[1..]));

    private static byte[] Json(object tree) => System.Text.Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(tree));
}
