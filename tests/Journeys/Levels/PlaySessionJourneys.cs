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
        Network.LocalPlayer.SetProperty(PoseUtilities.animationsPropKey, "");

        game.Until(() => Character.Mine is { IsBuilt: true, animationController.CanPlayAnims: true });

        Assert.Equal(PoseIds(new AnimationPack(RigType.Scooter)), PoseIds(PoseUtilities.GetAnimationPack(Network.LocalPlayer)!));

        static IEnumerable<string?> PoseIds(AnimationPack pack) => pack.poses.Values.Select(pose => pose.urlid);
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

        game.Until(() => Camera.Main.Clear == CameraClear.Sky);
        Assert.Single(Camera.Running);
    });
}
