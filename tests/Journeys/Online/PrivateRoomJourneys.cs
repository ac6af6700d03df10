/*
 * Checks the ways into a password-protected room. In the first journey Ann denies Bob's doorbell
 * and admits Cleo's, and Bob then gets in with the password. In the second Dan follows a shared
 * link as a guest, which fills the room, and Cleo is refused. Each player is a separate game, so
 * named signals fix the order: a step that depends on another player first awaits that player's
 * signal, and the last signal keeps everyone in place until the result has been checked.
 */
using static Brimfrost.Journeys.Players;

namespace Brimfrost.Journeys;

public sealed class PrivateRoomJourneys
{
    [Fact]
    public void A_private_room_opens_to_its_password_and_to_an_answered_doorbell()
    {
        using var stage = StageWithServer();
        stage.PlayTogether(
            (Named("Ann", window: true), KeepTheDoor), (Named("Bob"), RingThenUseThePassword), (Named("Cleo"), Ring));
    }

    [Fact]
    public void A_private_rooms_shared_link_lets_a_guest_in_until_the_room_is_full()
    {
        using var stage = StageWithServer();
        // Built from the region and the upper-case room name before any game starts, because Dan's
        // game is launched with it. FollowTheLink later compares it with the link that Ann's game
        // really shares.
        var link = stage.Site + BrimUtilities.GetRoomPath(RegionCode.eu, "HIDEOUT");
        stage.PlayTogether(
            (Named("Ann"), ShareTheRoom),
            (Named("Dan") with { Link = link }, game => FollowTheLink(game, link)),
            (Named("Cleo"), FindItFull));
    }

    private static void KeepTheDoor(GameDriver game)
    {
        game.Register("Ann");
        game.EnterRoom("Secret spot", "hunter2", RegionCode.eu);
        // Bob may ring only after the room's operation channel exists, so "created" is held back
        // until then.
        game.Until(() =>
            Chat.Instance.CanChat && Chat.Instance.ExistsPublicChannel(RoomOperation.OPERATION_PREFIX + "SECRET SPOT:eu"));
        game.Seconds(0.5);
        game.Signal("created");

        game.Await("Bob rang");
        game.Click("Doorbell");
        game.WaitFor("Let Bob in?");
        game.Inspect("online-doorbell");
        game.Click("doorbell_deny");
        // Bob's request has to be gone before Cleo is told to ring, so that the next doorbell can
        // only be hers.
        game.Until(() => !game.CanUse("Doorbell"));
        game.Signal("denied");

        game.Await("Cleo rang");
        game.Click("Doorbell");
        game.WaitFor("Let Cleo in?");
        game.Click("doorbell_allow");
        game.RiderOf("Cleo");
        game.RiderOf("Bob");
        game.Signal("both in");
    }

    private static void RingThenUseThePassword(GameDriver game)
    {
        game.Register("Bob");
        game.Await("created");
        game.OpenLobby();
        game.Click("lobby_ring_doorbell");
        game.Signal("Bob rang");
        // While the first ring is unanswered, a second one must not be possible.
        Assert.False(game.CanUse("lobby_ring_doorbell"));
        game.WaitFor("entry_denied_denied", 120);
        game.Click("ok");

        game.PlayRoom("Secret spot");
        game.Click("cancel");
        Assert.False(Vellum_PopupManager.Instance!.IsPopupShown);

        // Differs from the real password only in its capital H, so this also checks that case
        // matters.
        Offer("Hunter2");
        // Waiting for either message lets a general error fail at the next assertion, instead of
        // looking like a message that never came.
        game.Until(() => game.Sees("wrong_room_password_info") || game.Sees("errorWord"));
        Assert.False(game.Sees("errorWord"));
        game.Click("ok");
        Offer("hunter2");
        game.WaitToRideOnline();
        Assert.Equal(RegionCode.eu, Network.Region);
        game.Await("both in");

        void Offer(string password)
        {
            game.PlayRoom("Secret spot");
            game.Fill(Vellum_PopupText.InputFieldName, password);
            game.Click("ok");
        }
    }

    private static void Ring(GameDriver game)
    {
        game.Register("Cleo");
        game.Await("denied");
        game.OpenLobby();
        game.Click("lobby_ring_doorbell");
        game.Signal("Cleo rang");
        game.WaitToRideOnline();
        game.Await("both in");
    }

    private static void ShareTheRoom(GameDriver game)
    {
        game.Register("Ann");
        // The limit is set before the room is created. With a size of 2, Ann and Dan fill it and
        // Cleo is the one too many.
        game.Type("roomsize");
        game.Fill(Vellum_PopupText.InputFieldName, "2");
        game.Click("ok");
        game.WaitFor("New max players set");
        game.EnterRoom("Hideout", "hunter2", RegionCode.eu);
        game.Click("Menu");
        game.Click("hud_invite");
        game.Until(() => SceneManager.FindComponent<Vellum_PopupShare>() is { IsShown: true });
        game.Signal("shared", SceneManager.FindComponent<Vellum_PopupShare>()!.shareInputField.Text);
        game.Await("turned away");
        Assert.Equal(2, RiderCount);
    }

    private static void FollowTheLink(GameDriver game, string link)
    {
        // The join goes through the real network, which a fast clock would give only moments on a busy machine.
        game.RealTime = true;
        game.WaitFor("signin_label_room_deeplink");
        // Awaiting the link also makes sure that the room exists before Dan tries to join.
        Assert.Equal(link, game.Await("shared"));
        game.Click("join_as_guest");
        game.Fill(Vellum_PopupText.InputFieldName, "hunter2");
        game.Click("ok");
        game.WaitToRideOnline();
        Assert.Equal(("HIDEOUT", RegionCode.eu), (Network.Room!.Name, Network.Region));
        game.RiderOf("Ann");
        game.Signal("in");
        game.Await("turned away");
    }

    private static void FindItFull(GameDriver game)
    {
        game.Register("Cleo");
        game.Await("in");
        game.PlayRoom("Hideout");
        game.Fill(Vellum_PopupText.InputFieldName, "hunter2");
        game.Click("ok");
        game.WaitFor("GameFull");
        game.Click("ok");
        // Being in a room is accepted in offline mode, so only an online room counts as having got
        // in.
        Assert.False(Network.InRoom && !Network.OfflineMode);
        game.Signal("turned away");
    }
}
