/*
 * Steps the main menu's fit switcher one fit forward and back, checking that the default fit
 * offers customising and another offers selecting.
 */
namespace Brimfrost.Journeys;

public sealed class FitSwitcherJourneys
{
    [Fact]
    public void A_guest_may_customise_the_default_fit_and_select_any_other() => Journey.InWindow(game =>
    {
        game.WaitFor("Default bonhomme");
        var menu = SceneManager.FindComponent<MainMenu>()!;
        game.Until(() => menu.customizeBtnGuest.Rect.IsShown);
        Assert.False(menu.selectBtn.Rect.IsShown);

        game.Click("Next fit");
        game.Until(() => menu.selectBtn.Rect.IsShown && !game.Sees("Default bonhomme"));
        // The pause lets the switch settle, so a customise button that comes back late is caught
        // too.
        game.Seconds(1.5);
        Assert.False(menu.customizeBtnGuest.Rect.IsShown);
        game.Inspect("main-menu-other-fit");

        game.Click("Previous fit");
        game.WaitFor("Default bonhomme");
        game.Until(() => menu.customizeBtnGuest.Rect.IsShown && !menu.selectBtn.Rect.IsShown);
    });
}
