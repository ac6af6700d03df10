/*
 * Walks one game through the level editor, the gear painter, the grab editor, four customize
 * screens and a plain ride, pressing Back or its equivalent in each. Shows checks the menu reached
 * after each exit, and the next leg starts from that menu, so the order of the legs matters.
 */
namespace Brimfrost.Journeys;

/// <summary>Back from an editor leads to the menu that opened it, also across a test ride and the editor's own scene.</summary>
public sealed class BackJourneys
{
    [Fact]
    public void Back_from_every_editor_returns_to_the_menu_it_was_opened_from() => Journey.Run(game =>
    {
        var editor = LevelEditorDriver.Open(game, "Ada");
        editor.Place("PlayerStartPosition", new Vector2(0.35f, 0.45f));
        game.Click("le_tip_play_test");
        game.Until(() => Character.Mine is { IsBuilt: true });
        game.Tap(Key.Escape);
        game.Click("le_back_to_editor");
        game.Until(() => LE_LevelEditorMain.Instance is { IsReady: true });
        game.Click("le_tip_back");
        // Leaving the level editor asks for a confirmation first.
        game.Click("ok");
        Shows(game, PanelType.CreateMenu, "the level editor");

        game.Click("menu_gear_editor");
        game.Until(() => GearEditorGUI.Instance is { Gear: not null });
        game.Click("Back");
        Shows(game, PanelType.CreateMenu, "the gear painter");

        game.Click("menu_grab_editor");
        GrabEditorJourneys.Ready(game);
        game.Click("Back");
        Shows(game, PanelType.CreateMenu, "the grab editor");

        game.Click("Back");
        Shows(game, PanelType.MainMenu, "the create menu");
        foreach (var (tile, name) in new[]
        {
            ("customize_wardrobe", "the wardrobe"), ("customize_gear_packs", "the gear pack browser"),
            ("customize_poses", "the pose screen"), ("customize_anim_packs", "the grab pack browser"),
        })
        {
            // Each round begins and ends at the main menu, so it takes two presses of Back, and
            // the customize menu between them is checked as well.
            MainMenuDriver.OpenCustomizeMenu(game);
            game.Click(tile);
            game.Seconds(1);
            game.Click("Back");
            Shows(game, PanelType.CustomizeMenu, name);
            game.Click("Back");
            Shows(game, PanelType.MainMenu, "the customize menu");
        }

        // A ride that was not begun in an editor leads to the main menu, as before.
        game.PlayLevel(Brimfrost.Assets.StarterLevels.FirstTracks.Urlid);
        game.Tap(Key.Escape);
        game.Click("hud_main_menu");
        Shows(game, PanelType.MainMenu, "a ride");
    });

    /// <summary>
    /// The panel and the scene must both be right, since a menu panel alone would not prove that
    /// the editor's or the ride's scene was left. While there is no UIManager or no active panel
    /// the comparison is false, so the wait goes on.
    /// </summary>
    private static void Shows(GameDriver game, PanelType menu, string after) =>
        game.Until(() => UIManager.Instance?.GetActivePanel()?.panelType == menu && SceneManager.ActiveScene.Name == BrimUtilities.MENU_SCENE_NAME,
            what: $"the {menu} after {after}");
}
