using Brimfrost.Game.Account;

namespace Brimfrost.Journeys;

/// <summary>What a player does on the main menu that several journeys share.</summary>
internal static class MainMenuDriver
{
    /// <summary>Opens the customise menu once the menu shows the button of whoever is signed in (guest or account).</summary>
    public static void OpenCustomizeMenu(GameDriver game)
    {
        // The menu swaps the guest's button for the account's once the sign-in has come through; a click before
        // that lands on the guest's button, which the swap then hides.
        var menu = SceneManager.FindComponent<MainMenu>()!;
        game.Until(() => (Login.Instance.LoggedIn ? menu.customizeBtnSignedIn : menu.customizeBtnGuest).Rect.IsShown);
        game.Click("customize");
    }
}
