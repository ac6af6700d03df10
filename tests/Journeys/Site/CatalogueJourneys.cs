/*
 * Checks that the site's catalogue is complete and that the game copes with a site it cannot
 * reach. The first journey follows each reference from a fit to its gear, paintings, animation
 * pack and poses, and the second looks for a pack's paintings on a rider in a level. The last two
 * cover the connection: a useless system proxy, and no site at all.
 */
using Brimfrost.Assets;
using Brimfrost.Game.Cloud;

namespace Brimfrost.Journeys;

public class CatalogueJourneys
{
    [Fact]
    public void A_new_site_holds_everything_that_its_fits_and_the_default_packs_name() => Journey.Run(game =>
    {
        var fits = game.Ask<CharacterFit[]?>(done => GearAPI.GetDefaultCharacterFits(LevelType.Snow, done))!;
        Assert.NotEmpty(fits);
        // One fit for each rig, checked along with those from the site. The same id can name a
        // gear pack and an animation pack, as these are looked up separately.
        CharacterFit[] menuDefaults =
        [
            new() { displayPoseUrlid = "xCqn5r", gearPackUrlid = "DFAULT", animPackUrlid = "SKIERR" },
            new() { displayPoseUrlid = "EO95eE", gearPackUrlid = "SNWBRD", animPackUrlid = "SNWBRD" },
            new() { displayPoseUrlid = "WSvzZz", gearPackUrlid = "SCOOTR", animPackUrlid = "SCOOTR" },
        ];

        foreach (var fit in fits.Concat(menuDefaults))
        {
            var outfit =
                game.Ask<GearPackInfo?>(done => GearUtilities.LoadGearPackFromUrlid(fit.gearPackUrlid, done))!.gearConfig!;
            // Entries with a null or empty id have no painting to ask for.
            foreach (var painted in outfit.configs.Where(entry => entry.id is { Length: > 0 }))
                Assert.NotNull(game.Ask<Texture2D?>(done => GearUtilities.GetTexture(painted.id!, done)));

            var slots =
                game.Ask<AnimationPack?>(done => PoserAPI.GetAnimationPackFromUrlid(fit.animPackUrlid, done))!.poses.Values;
            // Gathers the display pose, the pose of each slot and the poses of any sequence; a
            // slot without parameters adds none, and an id may occur more than once.
            string?[] ids =
            [
                fit.displayPoseUrlid, .. slots.Select(slot => slot.urlid),
                .. slots.SelectMany(slot => slot.parameters?.poseSequence.poseUrlids ?? []),
            ];
            var poses =
                game.Ask<PoseInfo[]?>(done => PoserAPI.GetPoseInfo(new PoseInfoRequest(ids) { GetRigType = true }, done))!;
            // The site answers once for each id, in the order of first mention: a, b, a gives a,
            // b. A missing pose shows up as a difference between the lists.
            Assert.Equal(ids.Distinct(), poses.Select(pose => pose.urlid));
            Assert.All(poses, pose => Assert.Equal(GearUtilities.DetermineRigType(outfit), pose.rigType));
        }
    });

    [Fact]
    public void A_rider_wears_painted_and_downloaded_gear() => Journey.InWindow(game =>
    {
        // Created before the pack is loaded, so that it counts the download from the start.
        using var downloads = new Downloads();
        var pack = game.Ask<GearPackInfo?>(done => GearUtilities.LoadGearPackFromUrlid("PUFFER", done))!;
        GearUtilities.SetGearPackInfo(Network.LocalPlayer, pack);

        var rider = game.PlayLevel(StarterLevels.FirstTracks.Urlid);
        game.Picture("site-painted-and-downloaded-gear");

        // The model must be fetched exactly once, however often it is needed along the way.
        Assert.Equal(1, downloads.Of("gear/assets/v4/android/puffer"));
        // The query runs anew for each Contains below, so it reads the materials as they are at
        // that moment.
        var worn = rider.GetComponentsInChildren<Renderer>()
            .SelectMany(renderer => renderer.Materials)
            .Select(material => material.MainTexture);
        foreach (var painted in pack.gearConfig!.configs.Where(entry => entry.id is { Length: > 0 }))
            Assert.Contains(game.Ask<Texture2D?>(done => GearUtilities.GetTexture(painted.id!, done)), worn);
    });

    [Fact]
    public void The_games_own_server_is_reached_without_the_systems_proxy() => Journey.Run(game =>
    {
        // Nothing is expected to listen there, so a request that went through the proxy would
        // fail.
        HttpClient.DefaultProxy = new System.Net.WebProxy("127.0.0.1", 1);
        Assert.True(game.Ask<bool>(done => GameControl.ConnectedToInternet(done)));
    });

    [Fact]
    public void With_its_site_down_the_game_starts_and_rides_a_local_level() =>
        Journey.Run(new JourneyOptions { Site = "http://127.0.0.1:1/" }, game =>
        {
            // The showcase rider wears the compiled-in outfit and the packaged display pose.
            game.Until(() => SceneManager.FindComponent<CameraPerspectiveCharacter>()?.GetComponentInChildren<Camera>()
                is { Enabled: true });
            // Starting the level and riding its whole line must work from what is packaged with
            // the game.
            var rider = game.PlayLevel(StarterLevels.FirstTracks.Urlid);
            Assert.True(rider.animationController.CanPlayAnims);
            game.RideMainLine(StarterLevels.FirstTracks);
        });
}
