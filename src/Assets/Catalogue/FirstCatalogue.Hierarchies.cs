using Brimfrost.Realtime;
using Newtonsoft.Json;

namespace Brimfrost.Assets;

// The trees of what the site's bundles hold, which the object browsers show: the level objects with an icon each, and the
// gear models, whose nodes name them for the gear loader too.
public static partial class FirstCatalogue
{
    private const string ObjectIconFolder = "level/features/icons/";

    private static IEnumerable<(string, Func<byte[]>)> Hierarchies() =>
    [
        (SitePaths.Root.LevelObjectHierarchy.TrimStart('/'), LevelObjectHierarchy),
        (SitePaths.Root.GearObjectHierarchy.TrimStart('/'), GearHierarchy),
        .. DownloadableObjects.All.Select(kind =>
            (ObjectIconFolder + Leaf(kind.Path) + ".png", (Func<byte[]>)(() => ObjectIcons.Get(kind)!.EncodePng()))),
    ];

    private static byte[] LevelObjectHierarchy() => Json(new RemoteMap
    {
        mapName = "_RootObjectMap",
        subMaps =
        [
            new RemoteMap
            {
                mapName = "SiteObjects_ObjectMap",
                items = [.. DownloadableObjects.All.Select(kind =>
                    new RemoteMap.Item(Leaf(kind.Path), kind.Path, ObjectIconFolder + Leaf(kind.Path) + ".png"))],
            },
        ],
    });

    private static byte[] GearHierarchy()
    {
        var names = GearLibrary.Downloadable.Select(item => item.Name).ToArray();
        var items = names.Select(name => new RemoteMap.Item(name, GearUtilities.RemoteGearFolder + name, "")).ToArray();
        var node = new { mapName = "SiteGear_ObjectMap", prefabs = names, items, subMaps = Array.Empty<object>() };
        return Json(new { mapName = "_RootObjectMap", prefabs = Array.Empty<string>(), items = Array.Empty<object>(), subMaps = new[] { node } });
    }

    private static string Leaf(string path) => path[(path.LastIndexOf('/') + 1)..];

    private static byte[] Json(object tree) => System.Text.Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(tree));
}
