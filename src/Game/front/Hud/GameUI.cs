namespace Brimfrost.Game;

/// <summary>The game scene's heads-up display and in-game menu.</summary>
public sealed partial class GameUI : Component
{
    private const float FadeSeconds = 0.7f;

    public Vellum_Popup inGamePopup = null!;

    /// <summary>Everything that stands over the ride, apart from the popups.</summary>
    public CanvasGroup mainCanvasGroup = null!;


    /// <summary>Hides the empty scene until there is a level to look at.</summary>
    public CanvasGroup loadingCurtain = null!;
    public CanvasGroup? leftNavCanvasGroup;
    public SceneObject disconnectedWarning = null!;

    /// <summary>The operator's panel beside a narrowed picture, which stays when the rest of the interface is hidden.</summary>
    public Canvas? streamControls;

    /// <summary>The column of notices about players who join and leave.</summary>
    public SceneObject playerConnectedPanel = null!;

    public SceneObject invitePlayerUIContainer = null!;
    public Button? restartBtn;
    public Button? setNewStartPointBtn;
    public Button? resetStartPointBtn;

    /// <summary>
    /// Holds the votes and the share button. Hidden for a level from the local store, which the site may not know.
    /// </summary>
    public SceneObject levelActions = null!;

    public Button shareLevelBtn = null!;
    public Button shareRoomBtn = null!;

    /// <summary>By local player in split screen. A single player has the second, which is at the foot of the screen.</summary>
    public Speedometer[] speedometers = [];

    private Character? myCharacter;

    /// <summary>Null outside the game scene.</summary>
    public static GameUI? Instance { get; private set; }

    private static IEnumerable<Character> LocalRiders => SceneManager.FindComponents<Character>().Where(rider => rider.isMine);

    public void ShowMenu()
    {
        ChatUI.Instance?.Close();
        stanceSettings.SetActive(myCharacter?.CurrentRigType == RigType.Snowboarder);
        inGamePopup.Show();
    }

    public void HideMenu() => inGamePopup.Hide();

    public void Button_ShowMenu() => ShowMenu();

    /// <summary>For the gamepad's menu button, which also closes the menu, and leaves any other dialog alone.</summary>
    public void ToggleMenu()
    {
        if (!InputMapping.IsInDialog)
            ShowMenu();
        else if (Focus.Scope?.SceneObject == inGamePopup.SceneObject)
            HideMenu();
    }

    /// <summary>Fades the display in from nothing, or takes it away at once.</summary>
    public void SetMainCanvasVisibility(bool show)
    {
        mainCanvasGroup.SetVisible(true);
        mainCanvasGroup.Alpha = 0;
        SetMainUIVisibility(show);
    }

    public void SetMainUIVisibility(bool show) => Fade(mainCanvasGroup, show, FadeSeconds);

    public void SetLeftNavVisibility(bool show) => Fade(leftNavCanvasGroup, show, FadeSeconds);

    public void ShowDisconnectedWarning() => disconnectedWarning.SetActive(true);

    public void InitShareLevelBtn(string link)
    {
        levelActions.SetActive(true);
        shareLevelBtn.Clicked = () => Popup.Share("share_level_popup_title", "share_level_popup_desc", link);
    }

    public void InitShareRoomBtn(RegionCode region, string roomName) => shareRoomBtn.Clicked = () =>
        Popup.Share("share_room_popup_title", "share_room_popup_desc", BrimUtilities.GetRoomLink(region, roomName));

    public void BindSpeedometer(int playerIndex, Character rider)
    {
        var isSplitScreen = GameControl.control.isSplitScreen;
        speedometers[isSplitScreen ? playerIndex : 1].SetCharacter(rider);
        if (!isSplitScreen && speedometers[0].IsAlive())
            speedometers[0].SceneObject.Destroy();
    }

    protected override void Awake()
    {
        Instance ??= this;
        disconnectedWarning.SetActive(false);
    }

    protected override void OnEnable()
    {
        EventBus.AddListener(RiderEvents.ResetInGameSettingsToDefault, ResetCameraSettings);
        EventBus.AddListener(MultiplayerEvents.ChatToggled, OnChatToggled);
        GameLogic.OnLevelLoadInGameComplete += LiftCurtain;
        ListenToRoom();
    }

    protected override void Start() => StartCoroutine(DoTakeRider());

    protected override void OnDisable()
    {
        EventBus.RemoveListener(RiderEvents.ResetInGameSettingsToDefault, ResetCameraSettings);
        EventBus.RemoveListener(MultiplayerEvents.ChatToggled, OnChatToggled);
        GameLogic.OnLevelLoadInGameComplete -= LiftCurtain;
        StopListeningToRoom();
        myCharacter?.OnGrounded -= OnGrounded;
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
        DestroyGrabEditor();
    }

    private static void Fade(CanvasGroup? group, bool show, float seconds)
    {
        if (group == null)
            return;
        Tween.KillAll(group);
        group.TweenAlpha(show ? 1 : 0, seconds);
    }

    private void LiftCurtain() => Fade(loadingCurtain, show: false, FadeSeconds);

    private IEnumerator DoTakeRider()
    {
        yield return Wait.Until(() => Character.Mine.IsAlive());
        myCharacter = Character.Mine!;
        InitSettings();
        myCharacter.OnGrounded += OnGrounded;

        // After a slow frame the rider may have landed already.
        OnGrounded(myCharacter.ground.IsGrounded);

        // In split screen the buttons are shared.
        foreach (var rider in LocalRiders)
        {
            restartBtn?.Clicked += rider.OnRestartBtn;
            setNewStartPointBtn?.Clicked += rider.SetNewStartPoint;
            resetStartPointBtn?.Clicked += rider.OnResetStartPoint;
        }
    }
}
