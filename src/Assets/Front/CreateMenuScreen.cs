/*
 * Builds the Create page, whose three tiles open the level, gear and grab editors through the
 * menu's UIManager.
 */
using static Brimfrost.Assets.Ui;

namespace Brimfrost.Assets;

/// <summary>The entries to the game's workshops.</summary>
internal static class CreateMenuScreen
{
    public static Panel Create(UIManager menu)
    {
        var tiles = Grid(
            3,
            PlayMenuScreen.Tile("menu_level_editor", "menu_level_editor_info", TileArt.Editor, menu.OpenLevelEditor),
            PlayMenuScreen.Tile("menu_gear_editor", "menu_gear_editor_info",
                Group(Emblem(Icons.Brush, 128).At(Anchor.Center)).Backed(Palette.Well, 16).Height(280), menu.OpenGearEditor),
            PlayMenuScreen.Tile("menu_grab_editor", "menu_grab_editor_info", TileArt.GrabEditor, menu.OpenGrabEditor));
        // Page gives a focus scope, but the caller needs a Panel, so one is added to the same
        // scene object and returned.
        return Page("create", menu.ChangePanelToMainMenu, tiles.Gap(24).Width(1128).At(Anchor.Center, new Edges(0, 0, 0, 24)))
            .SceneObject.Add<Panel>();
    }
}
