/*
 * Goes from the main menu to a ride and back by mouse, keyboard and gamepad, and checks which fit
 * and rig the rider ends up in. Keyboard and gamepad share RideTheSecondLevel, which receives the
 * device's inputs as actions. AssertRides and AssertIsBack define what counts as riding and as
 * being back in the menu. The fit journeys also compare the worn gear with the rig that the
 * settings name.
 */
using Brimfrost.Assets;

namespace Brimfrost.Journeys;

public class FirstRideJourneys
{
    [Fact]
    public void The_mouse_alone_leads_to_a_ride_in_three_clicks_and_back() => Journey.InWindow(game =>
    {
        game.WaitFor("news_heading");
        game.Click("play");
        game.Click("menu_single_player");
        // No level is clicked, so the one selected when the list opens must be First Tracks.
        game.Click("play");
        AssertRides(game, StarterLevels.FirstTracks);
        game.Click("Menu");
        game.Click("hud_main_menu");
        AssertIsBack(game);
    });

    [Fact]
    public void The_keyboard_alone_leads_to_a_ride_and_back() => Journey.InWindow(game =>
    {
        void Escape() => game.Tap(Key.Escape);
        // Escape serves as both back and pause; which one it means depends on where the player is.
        RideTheSecondLevel(game, confirm: () => game.Tap(Key.Enter), back: Escape, pause: Escape, down: () => game.Tap(Key.Down));
    });

    [Fact]
    public void A_gamepad_alone_leads_to_a_ride_and_back() => Journey.InWindow(game =>
    {
        game.PlugGamepad();
        RideTheSecondLevel(
            game,
            confirm: () => game.Tap(GamepadButton.South),
            back: () => game.Tap(GamepadButton.East),
            pause: () => game.Tap(GamepadButton.Start),
            down: () =>
            {
                // The stick is held down for a moment and then let go. The extra frame lets the
                // game see it centred, so that the next tilt counts as a new step.
                game.Tilt(GamepadAxis.LeftY, -1);
                game.Seconds(0.2);
                game.Tilt(GamepadAxis.LeftY, 0);
                game.Frame();
            });
    });

    [Fact]
    public void Split_screen_brings_two_riders_and_is_forgotten_on_the_way_to_single_player() => Journey.Run(game =>
    {
        game.Click("play");
        game.Click("menu_split_screen");
        game.Click("Back");
        game.Click("menu_single_player");
        // Split screen was chosen first and then left, and that choice must not leak into single
        // player.
        Assert.False(GameControl.control.isSplitScreen);
        game.Click("Back");
        game.Click("menu_split_screen");
        game.Click("play");
        game.Until(() => GameControl.IsInGame && SceneManager.FindComponents<Character>().Count(rider => rider.IsBuilt) == 2);
    });

    [Fact]
    public void A_guest_takes_another_fit_and_rides_in_it() => Journey.Run(game =>
    {
        game.WaitFor("Default bonhomme");
        // The fit shown is the one already worn, so there is nothing to select until another is
        // shown.
        Assert.False(game.CanUse("mainmenu_fit_select"));
        game.Click("Previous fit");
        game.WaitFor("Ice pick");
        game.Click("mainmenu_fit_select");
        game.WaitFor("Now wearing Ice pick");

        game.Click("play");
        // Opening the play menu must take the rider's figure out of the scene.
        Assert.Null(SceneManager.FindComponent<Character>());
        game.Click("menu_single_player");
        game.Click("play");
        AssertRides(game, StarterLevels.FirstTracks);
        Assert.Equal(RigType.Scooter, Character.Mine!.CurrentRigType);

        // Back in the menu the fit worn is the one shown, and the settings name its rig.
        game.Click("Menu");
        game.Click("hud_main_menu");
        game.WaitFor("Ice pick");
        Assert.Equal("Scooter", RiddenInTheSettings(game));
    });

    [Fact]
    public void A_fit_of_another_rig_is_the_rig_that_the_settings_name_until_another_is_chosen() => Journey.Run(game =>
    {
        game.WaitFor("Default bonhomme");
        var shown = SceneManager.FindComponent<MainMenu>()!.characterFitLabel;
        // Steps through the fits until the wanted one shows, so its place in the order does not
        // matter, but it has to be among them. Each step waits until the button can be used again.
        while (!shown.Text.Contains("Alpenglow", StringComparison.Ordinal))
        {
            game.Click("Next fit");
            game.Until(() => game.CanUse("Next fit"));
        }

        game.Click("mainmenu_fit_select");
        game.WaitFor("Now wearing Alpenglow");
        Assert.Equal("Snowboarder", RiddenInTheSettings(game));

        // Choosing the rig that is named changes nothing; choosing another dresses the rider for it.
        game.Click("settings");
        game.Choose("settings_rig_type", "Snowboarder");
        // Choosing the rig already named must keep the selected fit and not replace it with that
        // rig's default.
        Assert.Equal("AURORA", GearUtilities.GetGearPackInfo(Network.LocalPlayer)!.urlid);
        game.Choose("settings_rig_type", "Skier");
        game.Click("Back");
        game.WaitFor("Default bonhomme");
        // Choosing another rig puts on its default fit, so the gear itself has to be for a skier,
        // not just the setting.
        Assert.Equal(RigType.Skier, GearUtilities.DetermineRigType(GearUtilities.GetGearPackInfo(Network.LocalPlayer)!.gearConfig));

        game.Click("play");
        game.Click("menu_single_player");
        game.Click("play");
        AssertRides(game, StarterLevels.FirstTracks);
        Assert.Equal(RigType.Skier, Character.Mine!.CurrentRigType);
    });

    [Fact]
    public void A_fit_is_not_taken_once_the_site_is_gone_but_the_stored_levels_still_ride()
    {
        using var stage = new Stage();
        stage.StartServer();
        stage.Play(game =>
        {
            game.WaitFor("Default bonhomme");
            game.Click("Next fit");
            // The button is found while the site still answers, so the click can follow directly
            // once the address is changed.
            var select = game.Find<Button>("mainmenu_fit_select");
            game.Seconds(1);
            game.AllowError("AnimationPackFromUrlid error");
            URL.SetHosts(new Uri("http://127.0.0.1:1/"));
            game.Click(select);
            game.WaitFor("mainmenu_fit_failed");
            game.Click("ok");

            game.Click("play");
            game.Click("menu_single_player");
            game.Click("First Tracks");
            game.Click("play");
            AssertRides(game, StarterLevels.FirstTracks);
            // The fit that could not be fetched must leave no trace: the rider keeps the rig worn
            // before.
            Assert.Equal(RigType.Skier, Character.Mine!.CurrentRigType);
        });
    }

    /// <summary>
    /// Opens the play menu, goes back once to show that this works, then confirms twice to reach
    /// the level list. There down moves from First Tracks to the second level, one confirm selects
    /// it and the next starts it.
    /// </summary>
    private static void RideTheSecondLevel(GameDriver game, Action confirm, Action back, Action pause, Action down)
    {
        game.WaitFor("news_heading");
        confirm();
        game.WaitFor("menu_single_player");
        back();
        game.WaitFor("menu_tagline");
        confirm();
        confirm();
        game.Find<Button>("First Tracks");
        down();
        confirm();
        confirm();
        AssertRides(game, StarterLevels.JumpLine);

        pause();
        var leave = game.Find<Button>("hud_main_menu");
        // Moves down until the leave button has focus, at most 8 times. If it never gets there,
        // the confirm does something else and AssertIsBack fails.
        for (var i = 0; i < 8 && !leave.HasFocus; i++)
            down();
        confirm();
        AssertIsBack(game);
    }

    /// <summary>Opens the settings from the main menu, and returns the rig that they name.</summary>
    private static string RiddenInTheSettings(GameDriver game)
    {
        game.Click("settings");
        var rig = game.Find<Dropdown>("settings_rig_type").caption.Text;
        game.Click("Back");
        return rig;
    }

    /// <summary>
    /// Being back means more than seeing the menu: play must have focus, so that keyboard and
    /// gamepad can go on, and the news must not show a second time.
    /// </summary>
    private static void AssertIsBack(GameDriver game)
    {
        game.WaitFor("Default bonhomme");
        Assert.True(game.Find<Button>("play").HasFocus);
        Assert.False(game.Sees("news_heading"));
    }

    private static void AssertRides(GameDriver game, AuthoredLevel level)
    {
        // The rider is built some time after the level is entered, so both are awaited. Four
        // seconds of riding follow before the room's urlid is compared with the level.
        game.Until(() => GameControl.IsInGame && Character.Mine is { IsBuilt: true });
        game.Seconds(4);
        Assert.Equal(level.Urlid, Network.Room.GetUrlid());
    }
}
