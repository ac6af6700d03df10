/*
 * Follows level and room links to where they lead: a ride, the sign-in screen, a password question
 * or back to the main menu. The link is usually part of the options a journey starts with; one
 * journey hands it to a game already running. Where a player is remembered, two plays share a
 * stage, the first storing the account and the second following the link. The wait at the end of
 * the class decides when a ride has begun.
 */
using Brimfrost.Assets;
using Brimfrost.Game.Account;
using Brimfrost.Game.Cloud;
using Brimfrost.Realtime;

namespace Brimfrost.Journeys;

public class LinkJourneys
{
    /// <summary>
    /// A web address with a further path part before the level must lead to the same place as the
    /// game's own scheme.
    /// </summary>
    private static readonly JourneyOptions LevelLink = new() { Link = "https://example.org/beta/level/RAILPK/steel-garden" };

    /// <summary>
    /// Built with the game's own function, so the space in the room's name is written the way the
    /// game writes it.
    /// </summary>
    private static string RoomLink => "brimfrost://" + BrimUtilities.GetRoomPath(RegionCode.eu, "CREW SESSION");

    [Fact]
    public void A_guest_follows_a_level_link_with_Enter() => Journey.Run(LevelLink, game =>
    {
        game.Find<Button>("join_as_guest");
        game.Tap(Key.Enter);
        WaitToRide(game);
        // A guest who follows a level link rides alone, in offline mode.
        Assert.Equal((StarterLevels.RailPark.Urlid, true), (CurrentLevel.levelInfo!.urlid, Network.OfflineMode));

        game.Tap(Key.Escape);
        game.Click("hud_main_menu");
        game.WaitFor("Default bonhomme");
    });

    [Fact]
    public void A_remembered_player_is_asked_nothing_and_rides_in_the_accounts_outfit()
    {
        using var stage = new Stage();
        stage.Play(game =>
        {
            game.Register("sam");
            Login.Instance.Remember();
        });
        stage.Play(LevelLink, game =>
        {
            // Well within the wait's own limit.
            game.Until(() => GameControl.IsInGame, 5);
            // Compared before the wait below, so the outfit must be there when the ride begins and
            // not arrive during it.
            Assert.Equal(Site.Account.gearPacks[RigType.Skier], GearUtilities.GetGearPackInfo(Network.LocalPlayer)!.urlid);
            WaitToRide(game);
        });
    }

    [Fact]
    public void A_refused_token_leads_to_the_sign_in_screen_and_from_there_to_the_level()
    {
        using var stage = new Stage();
        stage.Play(game =>
        {
            game.Register("sam");
            // Spoilt before the account is remembered, so the second play starts with a token that
            // gets refused.
            Site.Account.token = "expired";
            Login.Instance.Remember();
        });
        stage.Play(LevelLink, game =>
        {
            game.Find<Button>("join_as_guest");
            game.Fill("username", "sam");
            game.Fill("password", GameDriver.Password);
            game.Click("Submit");
            WaitToRide(game);
            Assert.True(Login.Instance.LoggedIn);
        });
    }

    [Theory]
    [InlineData("not a link", "Could not format URI from not a link")]
    [InlineData("brimfrost://room", "Process deep link path /room")]
    [InlineData("http://example.org/shop/1/2", "Process deep link path /shop/1/2")]
    public void A_malformed_link_is_logged_and_the_main_menu_opens(string link, string logged) =>
        Journey.Run(new JourneyOptions { Link = link }, game =>
        {
            game.AllowError("Could not format URI");
            game.WaitFor("Default bonhomme");
            Assert.True(game.HasLogged(logged) && game.CanUse("play"));
        });

    [Theory]
    [InlineData("BRIMFROST://ROOM/nowhere/my%20room", "MY ROOM")]
    [InlineData("brimfrost://level/NOSUCH", "error_issue_loading_level")]
    public void A_link_that_leads_nowhere_gives_the_main_menu_back(string link, string? message) =>
        Journey.Run(new JourneyOptions { Link = link }, game =>
        {
            game.AllowError("Could not get room info");
            game.AllowError("NOSUCH");
            game.Click("join_as_guest");
            if (message != null)
            {
                game.WaitFor(message);
                game.Click("ok");
            }

            game.WaitFor("Default bonhomme");
            Assert.True(game.CanUse("play"));
        });

    [Theory]
    [InlineData("secret")]
    [InlineData("wrong")]
    public void The_link_that_a_private_room_shares_asks_for_its_password(string typed) =>
        Journey.Run(new JourneyOptions { Link = RoomLink }, game =>
        {
            game.WaitFor("signin_label_room_deeplink");
            var room = new CreateRoomInfo { levelUrlid = StarterLevels.FirstTracks.Urlid, roomPwd = "secret" };
            // The host opens the room while the sign-in screen is still waiting, so that it exists
            // by the time the guest goes on.
            game.Simulate("Guest_host", "CREW SESSION", room.GetRoomOptions(), "eu");
            game.Click("join_as_guest");
            game.Fill(Vellum_PopupText.InputFieldName, typed);
            game.Click("ok");
            if (typed == "secret")
            {
                game.WaitToRideOnline();
                Assert.Equal(("CREW SESSION", RegionCode.eu), (Network.Room!.Name, Network.Region));
                return;
            }

            // A wrong password is not asked for again here: after the message, the main menu's
            // play button must be there.
            game.WaitFor("wrong_password");
            game.Click("ok");
            game.Find<Button>("play");
        });

    [Fact]
    public void A_link_to_a_full_room_says_so_and_ends_on_the_whole_main_menu() =>
        Journey.Run(new JourneyOptions { Link = RoomLink }, game =>
        {
            game.WaitFor("signin_label_room_deeplink");
            var room = new CreateRoomInfo { levelUrlid = StarterLevels.FirstTracks.Urlid }.GetRoomOptions();
            // The two simulated guests take both places, which makes the player the third.
            var full = new RoomOptions { Properties = room.Properties, LobbyKeys = room.LobbyKeys, MaxPlayers = 2 };
            game.Simulate("Guest_host", "CREW SESSION", full, "eu");
            game.Simulate("Guest_crew", "CREW SESSION", full, "eu");
            game.Click("join_as_guest");
            game.WaitFor("GameFull");
            game.Click("ok");
            game.WaitFor("Default bonhomme");
        });

    [Fact]
    public void Waits_for_an_unknown_level_id_and_for_packs_that_never_come_both_end() => Journey.Run(game =>
    {
        game.Register("sam");
        var screens = GameControl.control.canvas!;
        // The screens are locked by hand, so the check below proves that the failed attempt
        // unlocks them again.
        screens.Interactable = false;
        StaticCoroutine.DoCoroutine(GameControl.SendToLevelFromUrlId("NOSUCH"));
        // No frame passes between the start and this check, so the popup must open in the
        // coroutine's first step.
        Assert.True(Vellum_PopupManager.Instance!.IsPopupShown);
        game.Until(() => !Vellum_PopupManager.Instance.IsPopupShown);
        Assert.False(GameControl.IsInGame);
        Assert.True(screens.Interactable);

        // The account's own outfit has to arrive first, so that the pack named next is the only
        // one still missing.
        game.Until(() => Site.Account.gearPacks.TryGetValue(RigType.Skier, out var own)
            && GearUtilities.GetGearPackInfo(Network.LocalPlayer)?.urlid == own);
        Site.Account.gearPacks[RigType.Skier] = "NEVER1";
        DeepLinkController.Instance.HandleDeepLink(LevelLink.Link!);
        // After 5 seconds the game is still waiting for the pack. The ride that follows shows that
        // it gives up waiting and starts without it.
        game.Seconds(5);
        Assert.False(GameControl.IsInGame);
        WaitToRide(game);
    });

    private static void WaitToRide(GameDriver game)
    {
        // The game can count as entered before the rider is built, so both are waited for.
        game.Until(() => GameControl.IsInGame && Character.Mine is { IsBuilt: true });
        game.Seconds(3);
    }
}
