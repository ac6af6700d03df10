/*
 * Visits the settings, help, ride, hint and sign-in screens in a window, takes pictures of them
 * and checks their text in several languages. The long tour goes through one local helper, which
 * switches the language for a check and puts it back, so that the next step goes on in the row's
 * own language. The shorter journeys bring up one screen at a time and leave the languages to the
 * driver. The split-screen journey reads the places of the speed labels and the riders' positions
 * instead.
 */
using Brimfrost.Assets;

namespace Brimfrost.Journeys;

public class FrontPictureJourneys
{
    /// <summary>
    /// Each row pairs a language with a window size. Only the Spanish one turns touch on, so the
    /// touch settings are visited in that row alone.
    /// </summary>
    [Theory]
    [InlineData("en", 1280, 720, false)]
    [InlineData("ja", 1280, 720, false)]
    [InlineData("fr", 960, 540, false)]
    [InlineData("es", 2560, 1440, true)]
    public void No_text_of_the_settings_the_help_or_the_ride_is_clipped_overlapping_or_untranslated(
        string language, int width, int height, bool touch) =>
        Journey.Run(new JourneyOptions { Window = true, Width = width, Height = height, Touch = touch }, game =>
        {
            game.Click("settings");
            game.Choose("settings_rig_type", "Snowboarder");
            Settings.SetLangauge(language);
            // Leaving the settings and opening them again has the first picture show a screen
            // opened after the language changed.
            game.Click("Back");
            game.Click("settings");
            Look("settings");
            game.Click("bindings_title");
            Look("bindings");
            game.Click("control_stick_left Joystick");
            Look("bindings-prompt");
            game.Click("cancel");
            Look("bindings-grabs");

            game.PlayLevel(StarterLevels.JumpLine.Urlid);
            Look("hud");
            // The notice is still up in the picture of the ride and is closed before the menu is
            // opened.
            game.Click("Close notice");
            game.Click("Menu");
            Look("in-game-menu");
            game.Click("settings");
            Look("in-game-settings");
            if (touch)
            {
                game.Click("hud_tab_touch");
                Look("in-game-touch");
            }

            game.Click("help");
            Look("help-controls");
            game.Click("help_tricks");
            Look("help-tricks");
            game.Click("help_grabs");
            Look("help-grabs");

            // The fifth language is checked without a picture of its own.
            void Look(string screen)
            {
                // The picture comes first, in the row's language, under a name such as
                // hud-ja-1280. The two frames after the switch let the screen take on the other
                // language before its text is checked.
                game.Inspect($"{screen}-{language}-{width}");
                Localization.Language = "no";
                game.Frames(2);
                game.CheckText();
                Localization.Language = language;
            }
        });

    [Fact]
    public void Hints_and_the_reset_question_are_clear_in_every_language() => Journey.InWindow(game =>
    {
        game.PlayLevel(StarterLevels.FirstTracks.Urlid);

        // The hints come to a player who has not pushed off for 20 seconds, or not crouched for 45; a few frames a second
        // see them come sooner.
        game.FramesPerSecond = 4;
        // At 4 frames a second, a wait of 25 seconds is at most 100 frames where 60 a second would
        // need 1500. The usual rate returns before the pictures are taken.
        game.WaitFor("push off: F", 25);
        game.FramesPerSecond = 60;
        game.InspectInEveryLanguage("hint-boost");
        game.Click("Close notice");
        game.FramesPerSecond = 4;
        game.WaitFor("Hold Space to crouch", 50);
        game.FramesPerSecond = 60;
        game.InspectInEveryLanguage("hint-crouch");
        game.Click("Close notice");

        game.Click("Menu");
        game.Click("settings");
        game.Click("Reset to default");
        game.InspectInEveryLanguage("popup-question");
        game.Click("no");
    });

    [Fact]
    public void The_touch_controls_of_a_ride_and_their_settings_are_clear_in_every_language() =>
        Journey.Run(new JourneyOptions { Window = true, Touch = true }, game =>
        {
            game.PlayLevel(StarterLevels.JumpLine.Urlid);
            game.Click("Close notice");
            game.InspectInEveryLanguage("hud-touch");
            game.Click("Menu");
            game.Click("settings");
            game.Click("hud_tab_touch");
            game.InspectInEveryLanguage("in-game-touch");
        });

    [Fact]
    public void The_sign_in_screen_of_a_link_offers_to_go_on_as_a_guest_in_every_language() =>
        Journey.Run(new JourneyOptions { Window = true, Link = "brimfrost://level/RAILPK/steel-garden" }, game =>
        {
            // Finding the guest button first makes sure that the sign-in screen is up before the
            // languages are gone through.
            game.Find<Button>("join_as_guest");
            game.InspectInEveryLanguage("sign-in-link");
        });

    [Fact]
    public void In_split_screen_each_half_has_its_own_riders_speed_and_Restart_takes_both_back() => Journey.InWindow(game =>
    {
        game.Click("play");
        game.Click("menu_split_screen");
        game.Click("play");
        game.Until(() => GameControl.IsInGame && Character.Mine is { IsBuilt: true });
        // Held together, the two keys must leave the riders at clearly different speeds, or the
        // labels below could be swapped without being noticed.
        game.Hold(Key.S, Key.Keypad0);
        game.Seconds(6);
        GameUI.Instance!.ShowDisconnectedWarning();
        game.Inspect("hud-split-screen");

        // Sorted by screen position, the first label must end before 360 and the second begin
        // after it, so neither crosses into the other half. The speeds must differ by more than 2:
        // 10 and 13 pass, 10 and 12 do not.
        var speeds = GameUI.Instance.speedometers.Select(meter => meter.label)
            .OrderBy(label => label.Rect.ScreenRect.Y).ToArray();
        Assert.True(speeds[0].Rect.ScreenRect.Max.Y < 360 && speeds[1].Rect.ScreenRect.Y > 360);
        Assert.True(int.Parse(speeds[0].Text, null) + 2 < int.Parse(speeds[1].Text, null));

        game.Click("Restart");
        // One click has to bring both riders back, each to within half a unit of its own original
        // position along Z.
        Assert.All(SceneManager.FindComponents<Character>(), rider =>
            Assert.InRange(MathF.Abs(rider.Transform.Position.Z - rider.locationInfo.originalPosition.Z), 0, 0.5));
    });
}
