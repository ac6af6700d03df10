/*
 * Signs in three times with the keyboard and checks that Enter leaves the player on the main menu,
 * from which the online lobby still opens. The middle round presses Enter after the welcome has
 * closed by itself, and the last shows that this late key did no lasting harm.
 */
using Brimfrost.Game.Account;

namespace Brimfrost.Journeys;

public sealed class WelcomeJourneys
{
    [Fact]
    public void Closing_the_welcome_with_Enter_and_choosing_Online_opens_the_lobby_every_time() => Journey.Run(game =>
    {
        game.Register("sam");

        // Enter while the welcome shows, and just after it has closed by itself.
        foreach (var isLate in new[] { false, true, false })
        {
            Login.Instance.Logout();
            game.Click("sign_in");
            game.Fill("username", "sam");
            game.Tap(Key.Tab);
            game.Type(GameDriver.Password);
            game.Tap(Key.Enter);
            game.WaitFor("now_signed_in");
            if (isLate)
                game.Until(() => !game.Sees("now_signed_in"));
            game.Tap(Key.Enter);
            game.Frames(2);
            Assert.False(game.Sees("now_signed_in"));
            // A late Enter finds no welcome to close, and must not activate anything on the menu
            // beneath it.
            Assert.Equal(PanelType.MainMenu, UIManager.Instance!.CurrentPanelType);

            game.Click("play");
            game.Click("menu_online");
            game.WaitFor("lobby_title");
            Assert.False(Network.OfflineMode);
            game.Click("Back");
        }

        Assert.True(game.HasLogged($"Site at {URL.website}"));
    });
}
