/*
 * Fills the lobby with simulated rooms and checks their order, the region filter, the create form
 * and the ways in which joining can fail. Host makes a room from the same request that describes a
 * player's room, and HostFull adds a second player to take the last place. ShownRooms reads the
 * titles row by row, so comparing with it checks the order as well as the content. Two tests use
 * simulated rooms alone, while the moderator and version tests need a stage with a server.
 */
using Brimfrost.Assets;
using Brimfrost.Realtime;
using static Brimfrost.Journeys.Players;

namespace Brimfrost.Journeys;

public sealed class LobbyJourneys
{
    [Fact]
    public void The_lobby_orders_filters_and_suggests_rooms_and_turns_a_full_one_down() => Journey.InWindow(game =>
    {
        game.Frames(5);
        // This host is kept because it has to leave later. Its room is the only one in the eu
        // region, which the filter steps below rely on.
        var european = Host(game, "Rail jam", StarterLevels.RailPark, 10, "eu");
        Host(game, "<b>Powder</b> hunt", StarterLevels.OpenMountain, 4);
        HostFull(game, "Solo only", StarterLevels.FirstTracks);
        Host(game, "Crew session", StarterLevels.JumpLine, 2, password: "secret");
        Host(game, "Big air", StarterLevels.JumpLine, 8);
        game.OpenLobby();
        var lobby = SceneManager.FindComponent<Lobby>()!;
        game.Until(() => lobby.displayImage.Rect.IsShown);

        // The expected order has the free places rising: 0, 1, 3, 7 and 9. Crew session is the
        // first that still has a place, and it is the one chosen at the start.
        Assert.Equal(["Solo only", "Crew session", "<b>Powder</b> hunt", "Big air", "Rail jam"], ShownRooms(lobby.roomsContent));
        Assert.Equal("Crew session", lobby.roomTitle.Text);
        Assert.False(game.CanUse("Rename room"));

        game.Click("lobby_create_room");
        game.WaitFor(Localization.Translate("create_room_info_pick_name"));
        game.Until(() => ShownRooms(lobby.roomSuggestionsContent).Length == 3);
        Assert.False(game.CanUse("lobby_choose_level"));
        game.InspectInEveryLanguage("lobby-create");
        game.Click("cancel");
        game.InspectInEveryLanguage("lobby");

        game.PlayRoom("Solo only");
        game.WaitFor("GameFull");
        game.Click("ok");

        // The last room of the chosen region closes: the filter goes, and hides nothing.
        game.Choose("Region filter", "server_location_eu");
        // With the filter on, the choice must move too, since the room chosen before is no longer
        // listed.
        Assert.Equal(["Rail jam"], ShownRooms(lobby.roomsContent));
        Assert.Equal("Rail jam", lobby.roomTitle.Text);
        european.Dispose();
        game.Until(() => ShownRooms(lobby.roomsContent).Length == 4);
        Assert.False(game.CanUse("Region filter"));

        // Its record outlives it, so a late arrival makes it again.
        NetworkManager.Instance.AttemptJoin("RAIL JAM", RegionCode.eu);
        game.WaitToRideOnline();
        // The title has its own spelling again although the join asked for capitals, and the level
        // is the one the closed room had.
        Assert.Equal(("Rail jam", StarterLevels.RailPark.Urlid), (Network.Room.GetModeratedRoomName(), Network.Room.GetUrlid()));
    });

    [Fact]
    public void A_join_that_cuts_into_the_forms_region_change_and_fails_leaves_the_form_usable() => Journey.Run(game =>
    {
        game.Frames(5);
        HostFull(game, "Solo only", StarterLevels.FirstTracks);
        game.OpenLobby();
        var lobby = SceneManager.FindComponent<Lobby>()!;
        game.Until(() => lobby.chooseRegionDropdown.Options.Count == 2);
        game.Click("Solo only");

        // In one frame, since on loopback the form connects faster than anybody clicks.
        lobby.Button_CreateRoom();
        // Calling both handlers directly lets no frame pass between them, so the join starts while
        // the form's region change is still under way.
        lobby.playBtn.Clicked!();
        game.WaitFor("GameFull");
        game.Click("ok");

        game.Click("lobby_best_region");
        // The prompt for a name shows that the form has its region and can be filled in, in spite
        // of the failed join.
        game.WaitFor(Localization.Translate("create_room_info_pick_name"));
    });

    [Fact]
    public void A_moderator_renames_a_room_from_the_lobby()
    {
        using var stage = StageWithServer();
        stage.Play(game => game.Register("Mia"));
        // The account must exist before it can be promoted, so one run registers it and the next
        // signs in with the new status.
        stage.ChangeAccount("Mia", "--status", "Moderator");
        stage.Play(game =>
        {
            game.SignIn("Mia");
            Host(game, "Rude name", StarterLevels.JumpLine, 10);
            game.OpenLobby();
            game.Click("Rename room");
            game.Fill(Vellum_PopupText.InputFieldName, "Polite name");
            game.Click("ok");
            game.WaitFor("Polite name");
        });
    }

    [Fact]
    public void An_old_game_is_sent_back_to_the_main_menu()
    {
        // The server is set to another multiplayer version than the game's, so the game is turned
        // away when it goes online.
        using var stage = StageWithServer(new() { ["MultiplayerVersion"] = "2.6.0" });
        stage.Play(game =>
        {
            game.RealTime = true;
            game.Click("play");
            game.Click("menu_online");
            game.WaitFor("version_mismatch_info");
            Assert.True(UIManager.Instance!.InMainMenu());
        });
    }

    private static string[] ShownRooms(RectTransform list) =>
        [.. list.GetComponentsInChildren<LobbyRoomItem>().Select(row => row._title.Text)];

    // The smallest room holds two.
    private static void HostFull(GameDriver game, string name, AuthoredLevel level)
    {
        Host(game, name, level, 2);
        // Joins the room that Host has just made under the same name; with the host itself that
        // makes two players in two places.
        game.Simulate("Guest_crowd", name, new RoomOptions());
    }

    private static SimulatedPlayer Host(
        GameDriver game, string name, AuthoredLevel level, byte places, string region = "us", string? password = null)
    {
        var request = new CreateRoomInfo
        {
            roomNameForModeration = name,
            levelUrlid = level.Urlid,
            levelTitle = name,
            levelUser = "Brimfrost",
            roomPwd = password,
        };
        // Only the properties are taken from the request. The size comes from the caller, as the
        // tests depend on how many places are free.
        return game.Simulate($"Guest_{places}", name,
            new RoomOptions { Properties = request.GetRoomOptions().Properties, MaxPlayers = places }, region);
    }
}
