/*
 * Follows three players through one room: Ann creates it and performs a crash, Bob watches her,
 * and Cleo joins after Ann's restart. Signals order the steps, and some carry a description of an
 * outfit made by Worn, so that what one game shows can be compared with what the owner's game
 * wears. At the end Ann, the room's master, leaves, and Bob must take over with Cleo still there.
 */
using static Brimfrost.Journeys.Players;

namespace Brimfrost.Journeys;

public sealed class RoomJourneys
{
    private const int AnnsOutfit = 1;

    [Fact]
    public void Riders_meet_through_the_lobby_see_each_other_ride_and_outlast_the_master()
    {
        using var stage = StageWithServer();
        stage.PlayTogether(
            (Named("Ann"), CreateRoomAndShowOff), (Named("Bob", window: true), JoinAndWatch), (Named("Cleo"), JoinLate));
    }

    private static void CreateRoomAndShowOff(GameDriver game)
    {
        game.Register("Ann");
        var outfit = Outfit(game, AnnsOutfit);
        GearUtilities.SetGearPackInfo(Network.LocalPlayer, outfit);
        PoseUtilities.SetAnimationPack(Network.LocalPlayer, new AnimationPack(outfit.rigType));
        game.OpenLobby();
        game.WaitFor("lobby_no_rooms");
        game.Click("lobby_create_room");
        game.Fill("lobby_room_name", "Café_Noir");
        game.WaitFor(Localization.Translate("create_room_info_pick_level"));
        game.Choose("Region", "server_location_eu");
        game.Click("lobby_choose_level");
        game.Click("First Tracks");
        game.Click("play");
        game.WaitToRideOnline();
        // The name typed as "Café_Noir" loses its accent and becomes upper case, yet Bob and Cleo
        // still find the room by the typed form.
        Assert.Equal(("CAFE_NOIR", RegionCode.eu), (Network.Room!.Name, Network.Region));
        var rider = Character.Mine!;
        game.Signal("created", Worn(rider));

        var bob = game.RiderOf("Bob");
        Assert.Equal(game.Await("watching"), Worn(bob));
        // Without different outfits, the comparisons would also pass if each game dressed every
        // rider alike.
        Assert.NotEqual(Worn(rider), Worn(bob));
        game.Until(() => TagOf(bob) == "Bob");
        // Starting 60 up with no velocity gives a long fall, in which the held keys must produce
        // the spin and the grab that Bob looks for before the crash.
        rider.SetLocation(rider.Transform.Position + new Vector3(0, 60, -30), rider.Transform.Rotation, Vector3.Zero);
        game.Hold(Key.D, Key.I);
        game.Until(() => rider.ragdoll.IsOn);
        game.Release(Key.D, Key.I);
        // Restarting sooner could end the crash before Bob's game has shown it.
        game.Await("seen crash");
        game.Tap(Key.R);
        game.Await("all here");
        game.Until(() => RiderCount == 3);
        GameLogic.Instance!.OnBackToMenuBtn();
        game.Await("new master");
    }

    private static void JoinAndWatch(GameDriver game)
    {
        game.Register("Bob");
        var annsOutfit = game.Await("created");
        game.PlayRoom("Café_Noir");
        game.WaitToRideOnline();
        var ann = game.RiderOf("Ann");
        Assert.Equal(annsOutfit, Worn(ann));
        game.Until(() => TagOf(ann) == "Ann");
        game.Picture("online-two-riders");
        game.Signal("watching", Worn(Character.Mine!));

        var (spun, grabbed, facing) = (0f, false, ann.Transform.Forward);
        game.Until(() =>
        {
            // Adds up the turn between successive checks, because comparing only the ends would
            // miss full turns: three turns of 70 degrees count as 210, not 150. Rounding can push
            // the dot product just above 1, where Acos gives NaN and would spoil the sum, hence
            // the Min.
            spun += float.Acos(Math.Min(1, Vector3.Dot(facing, ann.Transform.Forward)));
            facing = ann.Transform.Forward;
            // Once set it stays set, as the grab may be over by the time of the crash.
            grabbed |= ann.animationController.GrabId > 0 && !ann.ground.IsGrounded;
            return ann.ragdoll.IsOn;
        }, 60);
        Assert.True(grabbed && spun > float.Pi, $"Grabbed: {grabbed}, spun: {spun} rad");
        game.Signal("seen crash");
        game.Until(() => !ann.ragdoll.IsOn && ann.ground.IsGrounded);
        game.Signal("seen restart");

        game.RiderOf("Cleo");
        game.Until(() => Network.IsMasterClient && !ann.IsAlive(), 120);
        Assert.Equal(2, RiderCount);
        game.Signal("new master");
    }

    private static void JoinLate(GameDriver game)
    {
        game.Register("Cleo");
        game.Await("seen restart");
        game.PlayRoom("Café_Noir");
        game.WaitToRideOnline();
        // The signal was sent long before Cleo joined; awaiting it now still returns Ann's outfit.
        Assert.Equal(game.Await("created"), Worn(game.RiderOf("Ann")));
        game.RiderOf("Bob");
        game.Signal("all here");
        game.Await("new master");
    }

    /// <summary>
    /// Lists the worn items as gear:id pairs in sorted order, so two riders compare equal whatever
    /// the order of their configurations.
    /// </summary>
    private static string Worn(Character rider) =>
        string.Join(' ', rider.builder.GetCurrentGearConfig()!.configs.Select(item => $"{item.gear}:{item.id}").Order());

    private static string? TagOf(Character rider) => rider.GetComponentInChildren<TextMesh>()?.Text;
}
