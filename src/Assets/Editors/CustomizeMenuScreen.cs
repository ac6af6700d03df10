/*
 * Builds the menu page whose four tiles lead to the wardrobe, gear packs, poses and animation
 * packs, each click calling a panel change on the UIManager.
 */
using static Brimfrost.Assets.Ui;

namespace Brimfrost.Assets;

/// <summary>Where the rider is dressed: the wardrobe, and everybody's gear packs.</summary>
internal static class CustomizeMenuScreen
{
    public static Panel Create(UIManager menu)
    {
        var tiles = Grid(
            4,
            Tile("customize_wardrobe", "customize_wardrobe_info", Icons.Hanger, menu.ChangePanelToGearSelector),
            Tile("customize_gear_packs", "customize_gear_packs_info", Icons.Packs, menu.ChangePanelToGearPackSelector),
            Tile("customize_poses", "customize_poses_info", PoseIcons.Pose, menu.ChangePanelToGrabSelector),
            Tile("customize_anim_packs", "customize_anim_packs_info", PoseIcons.Wear, menu.ChangePanelToAnimPackSelector));
        // The Panel goes on the finished page's own scene object, so what the caller receives
        // stands for the whole page.
        return Page("customize", menu.ChangePanelToMainMenu, tiles.Gap(24).Width(1180).At(Anchor.Center, new Edges(0, 0, 0, 24)))
            .SceneObject.Add<Panel>();
    }

    /// <summary>
    /// Gives the play menu's tile an emblem on a backed area of fixed height, so the four tiles
    /// match.
    /// </summary>
    private static Button Tile(string titleTerm, string infoTerm, Sprite icon, Action clicked) => PlayMenuScreen.Tile(
        titleTerm, infoTerm, Group(Emblem(icon, 128).At(Anchor.Center)).Backed(Palette.Well, 16).Height(200), clicked);
}
