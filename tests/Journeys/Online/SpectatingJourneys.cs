/*
 * Checks spectating, copying grabs and going to another player, with Ann as the one watched, Bob
 * as the watcher and Cleo as a late witness. Bob watches Ann, stops, copies her poses, jumps to
 * her and watches again. Cleo joins after the copy and must still see it on Bob's rider. Ann
 * leaves only when both "watching again" and "copy seen" have arrived, because her leaving is what
 * must return Bob's camera to his own rider.
 */
using Brimfrost.Assets;
using static Brimfrost.Journeys.Players;

namespace Brimfrost.Journeys;

public sealed class SpectatingJourneys
{
    [Fact]
    public void A_player_watches_another_tries_her_grabs_goes_to_her_and_is_back_when_she_leaves()
    {
        using var stage = StageWithServer();
        stage.PlayTogether(
            (Named("Ann", window: true), BeWatched), (Named("Bob", window: true), Watch), (Named("Cleo"), JoinAfterTheCopy));
    }

    private static void BeWatched(GameDriver game)
    {
        game.Register("Ann");
        var pack = PoseUtilities.GetAnimationPack(Network.LocalPlayer)!;
        // Gives Ann a grab of her own, so that her poses differ from Bob's and a copy can be told
        // from no copy.
        pack.poses["grabSlot1"] = new PoseMetadata { urlid = FirstCatalogue.SnowFits[1].displayPoseUrlid };
        PoseUtilities.SetAnimationPack(Network.LocalPlayer, pack);
        StoredSettings.SetInt("showPlayerConnected", 1);
        game.EnterRoom("Cliffs");
        game.Signal("created");
        game.WaitFor("Bob joined", 120);

        game.WaitFor("Bob is watching", 120);
        game.Inspect("online-watched");
        game.Signal("told");
        // The notice must also go away when Bob stops watching.
        game.Until(() => !game.Sees("Bob is watching"), 120);

        var (mine, bob) = (Character.Mine!.animationController, game.RiderOf("Bob").animationController);
        game.Until(() => bob.CurrentPosesJsonHashCode == mine.OriginalPosesJsonHashCode, 120);
        game.Await("watching again");
        game.Await("copy seen");
        game.Click("Menu");
        game.Inspect("online-menu");
        game.Click("hud_main_menu");
        game.Await("alone");
    }

    private static void Watch(GameDriver game)
    {
        game.Register("Bob");
        game.Await("created");
        game.EnterRoom("Cliffs");
        var (me, ann, camera) = (Character.Mine!, game.RiderOf("Ann"), Camera.Main!);
        var follow = camera.GetComponent<SmoothFollow>()!;

        game.SelectPlayer("Ann");
        game.Click("players_spectate");
        game.WaitFor("Stop watching Ann");
        // A request to watch 99 must leave the camera on Ann, which the next line checks.
        SpectateManager.Instance!.StartSpectate(99);
        Assert.Same(ann.camTracker, follow.camTracker);
        // Bob keeps watching until Ann has seen and inspected her notice, which would vanish if he
        // stopped.
        game.Await("told");
        game.Click("Head camera");
        game.Until(() => camera.FieldOfView > 106.5f);
        Assert.InRange(Vector3.Distance(camera.Transform.Position, ann.Transform.Position), 0, 1.2f);
        game.Inspect("online-head-camera");
        game.Hold(Key.Equal);
        game.Until(() => camera.FieldOfView < 102);
        game.Release(Key.Equal);
        game.Click("Stop spectating");
        // Stopping must undo both the head camera's wide view and the zoom, and return the camera
        // to Bob's own rider.
        game.Until(() => camera.FieldOfView == 60 && follow.camTracker == me.camTracker);

        game.SelectPlayer("Ann");
        game.Click("players_try_grabs");
        game.Until(() => me.animationController.CurrentPosesJsonHashCode == ann.animationController.OriginalPosesJsonHashCode);
        game.SelectPlayer("Bob");
        // Bob has selected himself here: he can reset the copied grabs, but cannot go to himself.
        Assert.True(game.CanUse("ResetGrabs") && !game.CanUse("players_go_to"));
        game.Signal("copied");

        game.Tap(Key.Escape);
        game.Tap(Key.R);
        game.SelectPlayer("Ann");
        // Makes the next check meaningful: a rider already within 5 of Ann would pass it without
        // having moved.
        Assert.True(Vector3.Distance(me.Transform.Position, ann.Transform.Position) > 10);
        game.Click("players_go_to");
        game.Until(() => Vector3.Distance(me.Transform.Position, ann.Transform.Position) < 5, 1);

        game.SelectPlayer("Ann");
        game.Click("players_spectate");
        game.Signal("watching again");
        game.Until(() => follow.camTracker == me.camTracker && !game.CanUse("Stop spectating"), 120);
        game.Signal("alone");
    }

    private static void JoinAfterTheCopy(GameDriver game)
    {
        game.Register("Cleo");
        game.Await("copied");
        game.EnterRoom("Cliffs");
        var (ann, bob) = (game.RiderOf("Ann").animationController, game.RiderOf("Bob").animationController);
        // Cleo was absent when the copy was made, so her game must learn of it on joining. Both
        // riders' animations must be ready before their hashes are compared.
        game.Until(() => ann.CanPlayAnims && bob.CanPlayAnims && bob.CurrentPosesJsonHashCode == ann.OriginalPosesJsonHashCode);

        // Nothing that is still being loaded takes the copy away again.
        game.Seconds(1);
        Assert.Equal(ann.OriginalPosesJsonHashCode, bob.CurrentPosesJsonHashCode);
        // Rules out the case where Bob's own poses equal Ann's and the check above proves nothing.
        Assert.NotEqual(bob.OriginalPosesJsonHashCode, bob.CurrentPosesJsonHashCode);
        game.Signal("copy seen");
    }
}
