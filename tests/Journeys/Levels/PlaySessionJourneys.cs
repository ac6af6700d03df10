/*
 * Checks what riders wear and see during a session: the poses their rig gets, and what is drawn
 * behind the level. A newly built AnimationPack holds the default poses of its rig, so the pose
 * journeys compare the rider's pack or mixer with one. The sky journeys read Camera.Clear, which
 * is DepthOnly while a sky dome is drawn and Sky once there is none.
 */
using Brimfrost.Assets;

namespace Brimfrost.Journeys;

public sealed class PlaySessionJourneys
{
    [Fact]
    public void A_rider_without_an_animation_pack_gets_the_default_of_the_rig_that_they_wear() => Journey.Run(game =>
    {
        game.AllowError("No anim pack for");
        game.EnterLevel(StarterLevels.FirstTracks.Urlid);
        GearUtilities.SetGearPackInfo(Network.LocalPlayer, new GearPackInfo(RigType.Scooter));
        // The pack is emptied after the gear is set to a scooter, so the default has to be picked
        // by the rig worn.
        Network.LocalPlayer.SetProperty(PoseUtilities.animationsPropKey, "");

        game.Until(() => Character.Mine is { IsBuilt: true, animationController.CanPlayAnims: true });

        Assert.Equal(PoseIds(new AnimationPack(RigType.Scooter)), PoseIds(PoseUtilities.GetAnimationPack(Network.LocalPlayer)!));

        static IEnumerable<string?> PoseIds(AnimationPack pack) => pack.poses.Values.Select(pose => pose.urlid);
    });

    [Fact]
    public void A_stored_animation_pack_is_worn_in_place_of_the_default()
    {
        using var stage = new Stage();
        stage.Play(game =>
        {
            game.Frames(2);
            // The rider's rig is read only in the second play, so a pack is stored for each of
            // these rigs.
            foreach (var rigType in new[] { RigType.Skier, RigType.Snowboarder, RigType.Scooter })
            {
                var pack = new AnimationPack(rigType);
                pack.poses[pack.poses.Keys.First()] = Swapped(pack);
                PoseUtilities.SaveAnimPackToPrefs(rigType, pack);
            }
        });

        stage.Play(game =>
        {
            var rider = game.PlayLevel(StarterLevels.FirstTracks.Urlid);
            game.Until(() => rider.animationController.CanPlayAnims);
            game.Seconds(2);

            var pack = new AnimationPack(rider.CurrentRigType);
            // Swapped picks the same pose for the same rig every time, so the expected id can be
            // worked out again here without being carried over from the first play.
            var (state, stored) = (pack.poses.Keys.First(), Swapped(pack).urlid);
            Assert.Equal(stored, PoseUtilities.GetAnimationPack(Network.LocalPlayer)!.poses[state].urlid);
            // The pack may be right while the rider still moves with other poses, so the mixer's
            // own poses are checked too.
            Assert.Equal(stored, rider.animationController.myPoses[state].urlid);
        });

        // Another pose of the same rig, in place of the first state's own.
        static PoseMetadata Swapped(AnimationPack pack) =>
            pack.poses.Values.Last(pose => pose.urlid != pack.poses.Values.First().urlid);
    }

    [Fact]
    public void Riders_built_together_get_the_poses_of_their_packs_in_one_request() => Journey.Run(game =>
    {
        game.Seconds(1);

        // A pose that is not packaged, as a player's own would be; the site holds it under the same id.
        var (state, urlid) = new AnimationPack(RigType.Skier).poses.Select(slot => (slot.Key, slot.Value.urlid)).First();
        Resources.Register("Poses/" + urlid, () => new object());
        // Counting begins before the split screen starts, so the requests made while the riders
        // are built are included.
        using var downloads = new Downloads();

        game.PlaySplitScreen(StarterLevels.FirstTracks.Title);
        var mixers = SceneManager.FindComponents<Character>().Select(rider => rider.animationController).ToArray();
        game.Until(() => mixers.All(mixer => mixer.CanPlayAnims));

        Assert.Equal([urlid, urlid], mixers.Select(mixer => mixer.myPoses[state].urlid));
        // Both riders lack the same pose. Asking separately would count 2.
        Assert.Equal(1, downloads.Of(URL.getPoses));
    });

    [Fact]
    public void Both_players_of_a_split_screen_ride_under_the_sky_dome() => Journey.InWindow(game =>
    {
        game.PlaySplitScreen(SnowmanValley.Level.Title);
        game.Hold(Key.W);
        game.Seconds(4);
        game.Picture("split-screen-sky");

        var players = GameLogic.Instance!.MainCameras;
        // A player's camera clears only depth, which keeps the sky already drawn behind it. The
        // dome camera must share its viewport, or the sky would not fill that player's part of the
        // screen.
        Assert.Equal([CameraClear.DepthOnly, CameraClear.DepthOnly], players.Select(camera => camera.Clear));
        Assert.All(players, camera =>
            Assert.Equal(camera.Viewport, camera.GetComponentInChildren<SkyDomeCamera>()!.GetCamera().Viewport));

        SkyDome.Instance!.SceneObject.Destroy();
        game.Frames(2);
        // Exactly two cameras may still run, so the dome cameras have to go along with the dome.
        Assert.Equal([CameraClear.Sky, CameraClear.Sky], Camera.Running.Select(camera => camera.Clear));
    });

    [Fact]
    public void A_sky_dome_that_cannot_be_had_leaves_the_skybox() => Journey.Run(game =>
    {
        game.AllowError("sky/NOSUCH.png");
        game.AllowError("Failed to get skydome texture for urlid NOSUCH");
        game.PlayLevel(SnowmanValley.Level.Urlid);
        Assert.Equal(CameraClear.DepthOnly, Camera.Main!.Clear);

        SkyDome.Instance!.SetSkyDomeUrlid("NOSUCH");
        SkyDome.Instance.Init();

        // The skybox takes over only after the texture has failed to load, hence the wait.
        game.Until(() => Camera.Main.Clear == CameraClear.Sky);
        Assert.Single(Camera.Running);
    });
}
