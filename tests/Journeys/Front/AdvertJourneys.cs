/*
 * Follows the banner and the interstitial through menus, joins and rides, with and without an
 * advert key. SupplyPictures puts the pictures into the local server's folder, JoinUntilTheAdvert
 * stops a join at the interstitial, and IsHeldUp asks whether an interstitial would hold the
 * player up now. The pictures have to be written before the game is expected to show them.
 */
using System.Net;
using System.Net.Sockets;
using Brimfrost.Assets;

namespace Brimfrost.Journeys;

public class AdvertJourneys
{
    /// <summary>
    /// Serves both as the configured key and as the folder of the pictures, so the two cannot drift
    /// apart.
    /// </summary>
    private const string Key = "a7e30b2f4";

    private static readonly JourneyOptions WithKey = new() { Configuration = { ["AdvertKey"] = Key } };

    private static bool ShowsBanner => SceneManager.Find("Banner") != null;

    [Fact]
    public void With_a_key_the_menus_have_a_banner_and_a_join_has_an_interstitial_every_five_minutes() =>
        Journey.Run(WithKey with { Window = true }, game =>
        {
            SupplyPictures();
            game.Until(() => ShowsBanner);
            game.WaitFor("Default bonhomme");
            game.Inspect("advert-banner");
            game.Click("settings");
            Assert.True(ShowsBanner);
            game.Click("bindings_title");
            Assert.False(ShowsBanner);
            game.Click("Back");
            game.Click("Back");

            JoinUntilTheAdvert(game);
            game.Inspect("advert-interstitial");
            Assert.True(GameControl.IsInMainMenu);
            game.Click("advert_continue");
            game.WaitToRideOnline();

            Assert.False(ShowsBanner);
            game.Click("Menu");
            Assert.True(ShowsBanner);
            game.Inspect("advert-banner-in-game");
            game.Click("hud_main_menu");
            // The join has just shown an interstitial, so the next request must go straight
            // through until five minutes have passed.
            Assert.False(IsHeldUp());

            // At four frames a second the 300 seconds cost 1,200 frames.
            game.FramesPerSecond = 4;
            game.Seconds(300);
            // The question is itself a request, so a true answer brings up the advert awaited on
            // the next line.
            Assert.True(IsHeldUp());
            game.WaitFor("advertisement");
        });

    [Fact]
    public void A_link_lost_while_the_interstitial_shows_ends_the_join_with_its_failure_popup() => Journey.Run(WithKey, game =>
    {
        SupplyPictures();
        game.WaitFor("Default bonhomme");
        JoinUntilTheAdvert(game);

        Network.Client.Disconnect();
        game.Click("advert_continue");
        game.WaitFor("error_connecting");
        game.Click("ok");
        Assert.True(GameControl.IsInMainMenu);
        Assert.False(game.Sees("Loading..."));
    });

    [Fact]
    public void Without_a_key_nothing_is_shown_and_nothing_waits() => Journey.Run(game =>
    {
        SupplyPictures();
        game.WaitFor("Default bonhomme");
        Assert.False(ShowsBanner || IsHeldUp());
    });

    [Fact]
    public void An_interstitial_that_is_missing_or_never_comes_lets_the_player_go_on() => Journey.Run(WithKey, game =>
    {
        game.WaitFor("Default bonhomme");
        WaitForTheEnd();
        Assert.False(ShowsBanner);

        // Listens on a free port but answers no request, so a picture asked for here neither
        // arrives nor fails at once.
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        URL.SetHosts(new Uri($"http://{silent.LocalEndpoint}/"));
        // Forgets the last advert, so that the interval between two cannot be what lets the player
        // go on.
        MobileAdsManager.Instance!.ResetLastShownAd();
        game.FramesPerSecond = 4;
        WaitForTheEnd();
        Assert.True(game.HasLogged("did not open in time"));

        void WaitForTheEnd()
        {
            var ended = false;
            MobileAdsManager.TryShowInterstitial(() => ended = true);
            game.Until(() => ended, 11);
        }
    });

    private static void JoinUntilTheAdvert(GameDriver game)
    {
        game.RealTime = true;
        var room = new CreateRoomInfo { levelUrlid = StarterLevels.FirstTracks.Urlid, region = RegionCode.us };
        NetworkManager.Instance.JoinOrCreateRoom("OPEN", room);
        game.WaitFor("advertisement");
        game.RealTime = false;
    }

    private static bool IsHeldUp()
    {
        // The callback runs before the call returns when there is nothing to show, so an unset
        // flag means an interstitial is in the way.
        var wentOn = false;
        MobileAdsManager.TryShowInterstitial(() => wentOn = true);
        return !wentOn;
    }

    private static void SupplyPictures()
    {
        var folder = Path.Combine(Deployment.ServerFolder(Application.DataPath), "adverts", Key);
        foreach (var (name, width, height) in new[] { ("banner", 640, 100), ("interstitial-spring", 320, 180) })
        {
            // Whole-number division makes diagonal bands 40 pixels wide: sums of x and y from 0 to
            // 39 get the accent, 40 to 79 the wash.
            var stripes = Texture2D.Generate(
                width, height, (x, y) => (x + y) / 40 % 2 == 0 ? Palette.Accent : Palette.AccentWash);
            AtomicFile.Write(Path.Combine(folder, name + ".png"), stripes.EncodePng());
        }
    }
}
