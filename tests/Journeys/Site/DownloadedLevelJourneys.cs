/*
 * Plays a level that needs a custom feature, a sky and remote objects, then checks it from two
 * sides: the scene must hold the loaded objects with colliders, and Downloads must have counted
 * one request for each address.
 */
using Brimfrost.Assets;

namespace Brimfrost.Journeys;

public class DownloadedLevelJourneys
{
    [Fact]
    public void A_level_with_a_custom_feature_a_sky_and_remote_objects_downloads_each_once_and_rides() => Journey.Run(game =>
    {
        // Made before the level is played, because requests that end earlier are not counted.
        using var downloads = new Downloads();
        var level = SnowmanValley.Level;

        game.PlayLevel(level.Urlid);

        // The picnic table stands only inside the custom feature. A failed download leaves nothing to collide with.
        var solid = SceneManager.AllObjects(includeInactive: true)
            .Where(placed => placed.Scene == SceneManager.ActiveScene)
            .Where(placed => placed.GetComponentInChildren<Collider>(includeInactive: true) != null)
            .ToArray();
        string[] remoteObjects = [.. level.Dependencies.remoteFeatures!, DownloadableObjects.PicnicTable.Path];
        // Each path must be placed at least twice, so the single request asserted below also shows
        // that the copies share one download.
        Assert.All(remoteObjects, path => Assert.True(solid.Count(placed => placed.Name == path) > 1, path));

        game.RideMainLine(level);

        string[] wanted =
        [
            .. remoteObjects.Select(RemoteUtilities.ResolvePath), $"sky/{level.Dependencies.skydomeUrlid}.png",
            URL.getCustomFeatureInfo, URL.getLevelInfo,
        ];
        Assert.All(wanted, address => Assert.Equal(1, downloads.Of(address)));
    });
}
