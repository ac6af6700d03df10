/*
 * Walks through the wardrobe's tabs and the pack browser in a window and inspects the view at each
 * stop, with the width in the name so that the two runs stay apart. Both sizes are 16 to 9, so the
 * scale of the layout differs between the runs but not its shape.
 */
namespace Brimfrost.Journeys;

public class WardrobePictureJourneys
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 540)]
    public void The_wardrobe_and_the_pack_browser_keep_the_rider_in_view(int width, int height) =>
        Journey.Run(new JourneyOptions { Window = true, Width = width, Height = height }, game =>
        {
            game.Register("sam");
            MainMenuDriver.OpenCustomizeMenu(game);
            game.Inspect($"customize-menu-{width}");
            game.Click("customize_wardrobe");
            game.Click("wardrobe_tab_gear");
            game.Seconds(1);
            game.Inspect($"wardrobe-gear-{width}");
            game.Click("Alpenglow");
            // The item can be chosen only once it is ready; the pause after that lets the view
            // settle before it is inspected.
            game.Until(() => game.CanUse("wardrobe_choose"));
            game.Seconds(1.5);
            game.Inspect($"wardrobe-try-on-{width}");
            game.Click("wardrobe_tab_packs");
            game.Inspect($"wardrobe-packs-{width}");
            game.Click("wardrobe_tab_stance");
            game.Inspect($"wardrobe-stance-{width}");
            game.Click("Back");
            game.Click("customize_gear_packs");
            game.Seconds(1);
            game.Inspect($"pack-browser-list-{width}");
            game.Click("Glacier");
            game.Seconds(1.5);
            game.Inspect($"pack-browser-{width}");
        });
}
