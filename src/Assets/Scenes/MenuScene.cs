/*
 * Assembles the menu scene. Build creates the services and the backdrop's camera, makes one panel
 * for each screen, and puts them with the account strip under a single canvas group that the
 * UIManager and the GameControl share. Only the main menu starts visible. As gives each panel the
 * type it is known by.
 */
using static Brimfrost.Assets.Ui;

namespace Brimfrost.Assets;

/// <summary>The first scene: the menu's screens in front of a mountain.</summary>
internal static partial class MenuScene
{
    public static void Build()
    {
        var control = Services.Create();
        var menu = new UIManager { uiCamera = MenuBackdrop.Create() };
        // The screens receive the menu while this list is still being built, so a Create method
        // can keep the reference but can't find the other panels in it yet.
        menu.panels =
        [
            MainMenuScreen.Create(menu).As(PanelType.MainMenu),
            PlayMenuScreen.Create(menu).As(PanelType.PlayMenu).Hidden(),
            CreateMenuScreen.Create(menu).As(PanelType.CreateMenu).Hidden(),
            LevelBrowserScreen.Create(menu).As(PanelType.LevelSelector).Hidden(),
            LobbyScreen.Create(menu).As(PanelType.Lobby).Hidden(),
            SettingsScreen.Create(menu).As(PanelType.Settings).Hidden(),
            CustomizeMenuScreen.Create(menu).As(PanelType.CustomizeMenu).Hidden(),
            WardrobeScreen.Create(menu).As(PanelType.GearSelector).Hidden(),
            GearPackBrowserScreen.Create().As(PanelType.GearPackSelector).Hidden(),
            GrabEditorScreen.Create(menu).As(PanelType.GrabEditor).Hidden(),
            PoseScreen.Create().As(PanelType.GrabSelector).Hidden(),
            PackBrowserScreen.Create().As(PanelType.AnimPackSelector).Hidden(),
            KeyBindingsScreen.Create(menu.ChangePanelToSettings).SceneObject.Add<Panel>().As(PanelType.ControlMapper).Hidden(),
            HelpScreen.Create(menu.ChangePanelToMainMenu).SceneObject.Add<Panel>().As(PanelType.Help).Hidden(),
            AccountScreens.SignIn(menu).As(PanelType.Login).Hidden(),
            AccountScreens.Register(menu).As(PanelType.Register).Hidden(),
        ];
        // One group around the panels and the strip, so that a change to it reaches them together.
        menu.menuPanelsCanvasGroup = Group(menu.panels).Holding(AccountScreens.Strip(menu)).SceneObject.Add<CanvasGroup>();
        control.canvas = menu.menuPanelsCanvasGroup;
        Screen("Menu", 0, Piece(nameof(Snowfall), new Snowfall()), menu.menuPanelsCanvasGroup).Also(menu);
        Popups.Create();
    }

    /// <summary>
    /// Sets the type and names the object after it, so PanelType.Lobby yields an object called
    /// "Lobby".
    /// </summary>
    private static Panel As(this Panel panel, PanelType type) => panel.With(_ => panel.panelType = type).Named(type.ToString());
}
