namespace Brimfrost.Game;

// What the menu's buttons do.
public sealed partial class UIManager
{
    // The level editor and the gear painter are scenes of their own: the menu they were opened from is kept across them, and
    // shown again when their Back brings the menu scene back.
    private static PanelType? editorOpenedFrom;
    private static bool backFromEditor;

    /// <summary>An editor scene's way home: the menu scene, at the menu that opened the editor.</summary>
    public static void BackFromEditor()
    {
        backFromEditor = true;
        SceneManager.LoadScene(BrimUtilities.MENU_SCENE_NAME);
    }

    public void ChangePanelToMainMenu() => ChangePanel(PanelType.MainMenu);

    public void ChangePanelToLevelSelector() => ChangePanel(PanelType.LevelSelector);

    public void ChangePanelToLobby() => ChangePanel(PanelType.Lobby);

    public void ChangePanelToGearSelector() => ChangePanel(PanelType.GearSelector);

    public void ChangePanelToSettings() => ChangePanel(PanelType.Settings);

    public void ChangePanelToControlMapper() => ChangePanel(PanelType.ControlMapper);

    public void ChangePanelToKeyBindingsCalibrator() => ChangePanel(PanelType.KeyBindingsCalibrator);

    public void ChangePanelToLogin() => ChangePanel(PanelType.Login);

    public void ChangePanelToRegister() => ChangePanel(PanelType.Register);

    public void ChangePanelToHelp() => ChangePanel(PanelType.Help);

    public void ChangePanelToGrabEditor() => ChangePanel(PanelType.GrabEditor);

    public void ChangePanelToGrabSelector() => ChangePanel(PanelType.GrabSelector);

    public void ChangePanelToPlayMenu() => ChangePanel(PanelType.PlayMenu);

    public void ChangePanelToCustomizeMenu() => ChangePanel(PanelType.CustomizeMenu);

    public void ChangePanelToCreateMenu() => ChangePanel(PanelType.CreateMenu);

    public void ChangePanelToAnimPackSelector() => ChangePanel(PanelType.AnimPackSelector);

    public void ChangePanelToGearPackSelector() => ChangePanel(PanelType.GearPackSelector);

    /// <summary>The gear-pack browser's next opening shows what a link names, not the catalogue.</summary>
    public void BlockGearpackSelectorInit() => (GetPanelOfType(PanelType.GearPackSelector) as GearPackSelector)?.BlockInit();

    public void ChangePanelToAdTester() => ChangePanel(PanelType.AdTester);

    public void ChangePanelToSinglePlayer() => ChooseOfflineLevel(splitScreen: false);

    public void ChangePanelToLocalMultiplayer() => ChooseOfflineLevel(splitScreen: true);

    /// <summary>Leaves the level browser for the screen that leads to it.</summary>
    public void LeaveLevelSelector() => ChangePanel(Network.OfflineMode ? PanelType.PlayMenu : PanelType.Lobby);

    public void OpenMultiplayerOnline()
    {
        GameControl.control.isSplitScreen = false;
        Popup.Loading();
        NetworkManager.Instance.Connect(_ =>
        {
            if (IsDestroyed)
                return;
            Popup.HideLoading();
            ChangePanelToLobby();
            ReturnToMenuIfNotConnected();
        });
    }

    public void ReturnToMenuIfNotConnected() => GameControl.ConnectedToInternet(connected =>
    {
        if (!connected)
            Popup.Message("not_connected", "not_connected_info", () => ChangeScene(BrimUtilities.MENU_SCENE_NAME));
    });

    /// <summary>The editors' scenes need an account, except on a phone.</summary>
    public void ChangeScene(string sceneName)
    {
        var isEditor = sceneName is BrimUtilities.LEVEL_EDITOR_SCENE_NAME or BrimUtilities.GEAR_EDITOR_SCENE_NAME;
        if (isEditor && !Login.Instance.LoggedIn && !Application.IsMobilePlatform)
            Popup.Message("warning", "not_logged_in_error");
        else
            SceneManager.LoadScene(sceneName);
    }

    /// <summary>The level editor is for signed-in players, whose levels the site keeps.</summary>
    public void OpenLevelEditor()
    {
        if (!Login.Instance.LoggedIn)
        {
            Popup.Message("warning", "error_level_editor_not_signed_in");
            return;
        }

        CurrentLevel.Clear();
        editorOpenedFrom = GetActivePanel()?.panelType;
        ChangeScene(BrimUtilities.LEVEL_EDITOR_SCENE_NAME);
        NetworkManager.Instance.GoOfflineMode();
    }

    public void OpenGearEditor()
    {
        if (!Login.Instance.LoggedIn)
        {
            Popup.Message("warning", "error_gear_editor_not_signed_in");
            return;
        }

        editorOpenedFrom = GetActivePanel()?.panelType;
        ChangeScene(BrimUtilities.GEAR_EDITOR_SCENE_NAME);
        NetworkManager.Instance.GoOfflineMode();
    }

    public void OpenGrabEditor()
    {
        if (!Login.Instance.LoggedIn)
        {
            Popup.Message("warning", "error_grab_editor_not_signed_in");
            return;
        }

        ChangePanel(PanelType.GrabEditor);
        NetworkManager.Instance.GoOfflineMode();
    }

    public void Button_GoOfflineMode() => NetworkManager.Instance.GoOfflineMode();

    /// <summary>Signs out, once an editor with unsaved work has asked.</summary>
    public void LogoutBtn() => UnsavedGuard.Then(Login.Instance.Logout);

    public void OpenForgotUrl() => Application.OpenUrl(URL.forgotUrl);

    /// <summary>
    /// The first panel of the menu scene, unless a link chose one: the main menu, or the menu of the editor whose Back brought
    /// the scene.
    /// </summary>
    private void ShowFirstPanel()
    {
        var back = backFromEditor;
        backFromEditor = false;
        if (!DeepLinkController.Instance.IsProcessingDeeplink)
            ChangePanel(back && editorOpenedFrom is { } opener ? opener : PanelType.MainMenu);
    }

    private void ChooseOfflineLevel(bool splitScreen)
    {
        Button_GoOfflineMode();
        GameControl.control.isSplitScreen = splitScreen;
        ChangePanelToLevelSelector();
    }
}
