/*
 * Listens on the event bus for what a hosting browser is told and compares it with a walk through
 * settings, wardrobe, a ride and back. The listeners write into one list, in the order of the
 * messages, and the list is cleared before each stretch that is checked by itself.
 */
using Brimfrost.Assets;

namespace Brimfrost.Journeys;

/// <summary>What the game tells a browser that may host it, which nothing in the game itself hears.</summary>
public sealed class BrowserHostJourneys
{
    [Fact]
    public void Menus_scenes_rides_and_languages_are_told_to_a_hosting_browser() => Journey.Run(game =>
    {
        var told = new List<string>();
        EventBus.MarkAsPermanent(FoundationEvents.PreventBrowserLeaving);
        EventBus.MarkAsPermanent(FoundationEvents.PushState);
        EventBus.MarkAsPermanent(FrontEvents.ChangeLanguage);
        EventBus.AddListener(FoundationEvents.PreventBrowserLeaving, block => told.Add("leave " + block));
        EventBus.AddListener(FoundationEvents.PushState, (state, path) => told.Add("push " + state + " " + path));
        EventBus.AddListener(FrontEvents.ChangeLanguage, code => told.Add("language " + code));

        game.Click("settings");
        game.Choose("settings_language", "Norsk");
        // Repeats are dropped and the first two different messages compared, so a message sent
        // twice does no harm but a wrong order does.
        Assert.Equal(["leave False", "language " + Localization.Language], told.Distinct().Take(2));
        game.Click("Back");
        MainMenuDriver.OpenCustomizeMenu(game);
        game.Click("customize_wardrobe");
        Assert.Equal("leave True", told[^1]);
        game.Click("Back");
        game.Click("Back");

        told.Clear();
        var level = StarterLevels.FirstTracks;
        game.PlayLevel(level.Urlid);
        // The whole list is compared here, so one message too many on the way into a ride fails.
        Assert.Equal(["leave False", "push {} /" + BrimUtilities.GetLevelPath(level.Urlid, level.Title)], told);
        told.Clear();
        game.Click("Menu");
        game.Click("hud_main_menu");
        game.Until(() => GameControl.IsInMainMenu);
        Assert.Equal(["leave False", "push {} /"], told.Take(2));
    });
}
