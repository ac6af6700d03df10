/*
 * Switches the menu scene between panels by turning all of them off and the requested one on. The
 * button entry points lead to ChangePanel, which records the requested type and the panel to
 * return to. OnEnable resets the level and split-screen state and subscribes to the bus, whose
 * sign-in events fill the account strip and fade the menu; OnDisable unsubscribes. Start leaves
 * the first panel to the next frame, and Update makes the Center button a way back to the main
 * menu.
 */
namespace Brimfrost.Game;

/// <summary>The menu scene's panel switcher. It also keeps the sign-in strip up to date.</summary>
public sealed partial class UIManager : RoomBehaviour
{
    private static UIManager? instance;

    public Panel[] panels = [];
    public Camera? uiCamera;
    public CanvasGroup menuPanelsCanvasGroup = null!;
    public SceneObject[] popups = [];
    public SceneObject signinBtns = null!;
    public Button signOutBtn = null!;
    public SceneObject usernameDisplay = null!;
    public Label usernameDisplayText = null!;

    private Panel? lastPanel;
    private InputPlayer? player;

    /// <summary>Null outside the menu scene.</summary>
    public static UIManager? Instance => instance.IsAlive() ? instance : instance = SceneManager.FindComponent<UIManager>();

    /// <summary>The type that was asked for last, even if the scene has no such panel.</summary>
    public PanelType CurrentPanelType { get; set; }

    public void ChangePanel(PanelType panelType)
    {
        CurrentPanelType = panelType;
        // Returning here leaves the shown panel and lastPanel untouched.
        if (GetPanelOfType(panelType) is not { } target)
            return;
        // Read before the panels go off, because GetActivePanel finds only an active one; if none
        // is, the main menu becomes the way back.
        lastPanel = GetActivePanel() ?? GetPanelOfType(PanelType.MainMenu);
        EventBus.Broadcast(FoundationEvents.PreventBrowserLeaving, BrimUtilities.ShouldSetBrowserLeaveBlock(panelType));
        TurnOffAllPanels();
        EventBus.Broadcast(FoundationEvents.ChangeMenuPanel, panelType);
        target.SceneObject.SetActive(true);
    }

    /// <summary>
    /// ChangePanel stores the panel being left, so repeated calls alternate: from Settings opened
    /// over MainMenu, the first goes to MainMenu and the second to Settings again.
    /// </summary>
    public void GoBackToLastPanel() => ChangePanel(lastPanel?.panelType ?? PanelType.MainMenu);

    public Panel? GetPanelOfType(PanelType type) =>
        Array.Find(panels, panel => panel.panelType == type) ?? Missing($"No panel of type {type} found");

    /// <summary>
    /// Asks without the error that GetPanelOfType logs for a missing panel.
    /// </summary>
    public bool HasPanel(PanelType type) => Array.Exists(panels, panel => panel.panelType == type);

    /// <summary>
    /// A panel under an inactive parent does not count as active.
    /// </summary>
    public Panel? GetActivePanel() =>
        Array.Find(panels, panel => panel.SceneObject.ActiveInHierarchy) ?? Missing("No active panel find");

    public void TurnOffAllPanels() => Array.ForEach(panels, panel => panel.SceneObject.SetActive(false));

    public bool HasLoginPanelOpen() => CurrentPanelType is PanelType.Login or PanelType.Register;

    public bool InMainMenu() => CurrentPanelType == PanelType.MainMenu;

    public Camera? GetUICamera() => uiCamera;

    public void SetUISelection(SceneObject selection)
    {
        Log.Info("SetUISelection " + selection.Name);
        selection.GetComponent<Selectable>()?.Select();
    }

    /// <summary>
    /// The id is an index into popups, not a PopupType, and must lie within the array.
    /// </summary>
    public void ChangePopup(int popupId)
    {
        Array.ForEach(popups, popup => popup.SetActive(false));
        popups[popupId].SetActive(true);
    }

    public override void OnDisconnected() => Network.OfflineMode = true;

    protected override void Awake() => instance = instance.IsAlive() ? instance : this;

    /// <summary>
    /// Built once and kept, so that OnDisable removes the same listeners that OnEnable added.
    /// </summary>
    private BusListeners BusSubscriptions => field ??= new BusListeners()
        .On(FoundationEvents.LoginSuccess, OnLoginSuccess)
        .On(FoundationEvents.SetMainMenuVisibility, OnSetMainMenuVisibility)
        .On(FoundationEvents.RegisterSuccess, ChangePanelToMainMenu)
        .On(FoundationEvents.AutoLogin, OnAutoLogin);

    protected override void OnEnable()
    {
        signOutBtn.SetVisible(false);
        usernameDisplay.SetActive(false);
        CurrentLevel.Clear();
        CurrentLevel.IsFromEditor = false;
        GameControl.control?.isSplitScreen = false;
        BusSubscriptions.AddAll();
        // A sign-in from before this point raises no new LoginSuccess, so the strip is filled from
        // the stored account.
        if (Login.Instance.LoggedIn)
            ShowSignedIn(Login.Instance.GetLoginInfo());
    }

    protected override void OnDisable() => BusSubscriptions.RemoveAll();

    protected override void Start()
    {
        player = InputMapping.GetPlayer(0);
        if (GameControl.control is { kickedFromGame: true })
        {
            Popup.Message("you_were_kicked", "inactivity_kick");
            // Cleared so that the message appears once per kick, not at each return to the menu.
            GameControl.control.kickedFromGame = false;
        }
        this.ActionAfterFrames(1, ShowFirstPanel);
    }

    protected override void Update()
    {
        // Without a player the comparison is also unequal to true, so nothing happens; a press
        // already used as Back is ignored.
        if (player?.GetButtonDown(InputActionId.Center) != true || Navigation.BackWasUsed)
            return;
        ChangePanelToMainMenu();
        // IsShown includes popups still waiting to appear, so hiding them also keeps them from
        // coming out later.
        foreach (var popup in Vellum_PopupManager.Instance?.Popups.Where(popup => popup.IsShown) ?? [])
            popup.Hide();
    }

    /// <summary>
    /// Lets a lookup log its failure and yield null in one expression.
    /// </summary>
    private static Panel? Missing(string error)
    {
        Log.Error(error);
        return null;
    }

    private static void OnAutoLogin(bool started)
    {
        EventBus.Broadcast(FoundationEvents.SetMainMenuVisibility, !started);
        if (started)
            Popup.Loading("signing_in");
        else
            Popup.HideLoading();
    }

    private void OnLoginSuccess(LoginInfo account)
    {
        ShowSignedIn(account);
        ChangePanelToMainMenu();
    }

    private void ShowSignedIn(LoginInfo account)
    {
        signinBtns.SetActive(false);
        usernameDisplay.SetActive(true);
        usernameDisplayText.Text = account.username;
        signOutBtn.SetVisible(true);
    }

    /// <summary>
    /// Only the group's alpha and interactivity change; the current panel stays active and is there
    /// again when the menu returns.
    /// </summary>
    private void OnSetMainMenuVisibility(bool visible)
    {
        CameraPerspectiveCharacter.CanShowCam = visible;
        (menuPanelsCanvasGroup.Alpha, menuPanelsCanvasGroup.Interactable) = (visible ? 1 : 0, visible);
    }
}
