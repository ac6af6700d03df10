using System.Collections.Concurrent;
using Brimfrost.Assets;
using Brimfrost.Game;
using Brimfrost.Server;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using LevelType = Brimfrost.Server.LevelType;

namespace Brimfrost;

/// <summary>
/// Turns the authored first catalogue into the plain data that the server takes. The assets must be installed.
/// </summary>
internal static class FirstSeed
{
    public static SiteSeed Create()
    {
        var files = Task.Run(() => InParallel(FirstCatalogue.Files()).ToDictionary(file => file.Path, file => file.Make()));
        return new SiteSeed
        {
            Items = [.. InParallel(FirstCatalogue.Items()).Select(make => ToSeed(make()))],
            Files = files.Result,
            Fits = { [LevelType.Snow] = JsonConvert.SerializeObject(FirstCatalogue.SnowFits) },
            RigSettings = { [RigSettings.CurrentVersion] = JsonConvert.SerializeObject(Skeleton.CreateRigSettings()) },
            News = JsonConvert.SerializeObject(FirstCatalogue.Welcome()),
        };
    }

    /// <summary>Hands the work out piece by piece: in ranges, one thread would get all the levels.</summary>
    private static ParallelQuery<T> InParallel<T>(IEnumerable<T> work) =>
        Partitioner.Create(work, EnumerablePartitionerOptions.NoBuffering).AsParallel().AsOrdered();

    private static SeedItem ToSeed(CatalogueItem item) =>
        new(TypeOf(item.Record), JObject.FromObject(item.Record), item.Picture);

    private static ItemType TypeOf(object record) => record switch
    {
        LevelInfo => ItemType.Level,
        PoseInfo => ItemType.Grabs,
        GearInfo => ItemType.Gear,
        AnimPackInfo => ItemType.AnimPack,
        GearPackInfo => ItemType.GearPack,
        CustomFeatureInfo => ItemType.CustomFeature,
        SkyDomeInfo => ItemType.SkyDome,
        _ => throw new ArgumentException($"The site keeps no {record.GetType().Name}.", nameof(record)),
    };
}
