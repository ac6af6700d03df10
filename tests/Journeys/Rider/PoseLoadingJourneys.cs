/*
 * Sets up a preview rider apart from the menu's own and feeds it poses that cannot be had. The
 * rider must fall back to the default pack, stay visible, answer a failed clip with null and keep
 * its place throughout.
 */
namespace Brimfrost.Journeys;

public sealed class PoseLoadingJourneys
{
    [Fact]
    public void A_preview_rider_stands_still_and_survives_poses_that_the_site_cannot_give() => Journey.Run(game =>
    {
        // The menu's own preview rider comes first, or it would take the place of these.
        game.Until(() => Character.Mine is { IsBuilt: true });
        game.Seconds(1);
        // Loads twice on purpose: the second call must replace the first, leaving one rig in the
        // scene, the one handed back last.
        PoseUtilities.LoadDummyCharacter(out _, out _);
        PoseUtilities.LoadDummyCharacter(out var rider, out var rig);
        Assert.Equal(rig, Assert.Single(SceneManager.FindComponents<CameraPerspectiveCharacter>()));
        var start = rider.Transform.Position;
        rider.Build(GearUtilities.GetDefaultGearConfig(RigType.Scooter));
        game.Until(() => rider.IsBuilt);

        // Nothing of this pack exists, so the default one takes its place.
        var mixer = rider.animationController;
        mixer.InitPoses(new AnimationPack { poses = { [PoseNames.crouchAnim] = new() { urlid = "nobody" } } });
        game.Until(() => mixer.CanPlayAnims);
        Assert.Equal(new AnimationPack(RigType.Scooter).poses.Keys, mixer.myPoses.Keys);
        // A renderer still switched off here would mean that the failed pack left part of the
        // rider hidden.
        Assert.All(rider.GetComponentsInChildren<SkinnedMeshRenderer>(), part => Assert.True(part.Enabled));

        game.AllowError("Could not set pose");
        var ancient = new PoseInfo { rigType = RigType.Scooter, poseData = new PoseData(3, [], []) };
        List<AnimationClip?> answers = [];
        // A usable pose is paired with an empty one at times 0 and 1, so a single bad pose must
        // spoil the whole clip.
        PoseUtilities.ClipFromPoses(rider, [mixer.myPoses[PoseNames.crouchAnim], ancient], [0, 1], answers.Add);
        game.Until(() => answers.Count > 0);
        // The extra second gives a second callback time to arrive, which Assert.Single would then
        // catch.
        game.Seconds(1);
        Assert.Null(Assert.Single(answers));
        Assert.Equal(start, rider.Transform.Position);
    });
}
