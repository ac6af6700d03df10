namespace Brimfrost.Game;

/// <summary>The one application controller. It wakes with the first menu and lasts as long as the process.</summary>
public sealed partial class GameControl : Component
{
    /// <summary>Null only before the first menu has woken.</summary>
    public static GameControl control = null!;

    /// <summary>The menu's screens, made usable again when a level id sent from outside turns out to name nothing.</summary>
    public CanvasGroup? canvas;

    /// <summary>Of the online room that was joined last.</summary>
    public string chatChannel = "";
    public bool kickedFromGame;
    public bool isSplitScreen;

    private bool previousFullScreen;

    public event Action<bool>? onFullScreenChanged;

    public static bool IsInMainMenu => Is(SceneType.Menu);

    public static bool IsInGame => Is(SceneType.Game);

    public static bool IsLevelEditor => Is(SceneType.LevelEditor);

    public static bool IsInLevelEditor => IsLevelEditor;

    public SceneType CurrentSceneType { get; private set; } = SceneType.None;

    public SceneType PreviousSceneType { get; private set; } = SceneType.None;

    /// <summary>Calls back with whether the site answers at all.</summary>
    /// <returns>The check, which ends once it has called back.</returns>
    public static Coroutine ConnectedToInternet(Action<bool> connected) => StaticCoroutine.DoCoroutine(DoCheckConnection(connected));

    /// <summary>Rides a level alone, in an offline room of the given name.</summary>
    public static void PlayOffline(string roomName, string urlId)
    {
        Network.CreateOfflineRoom(roomName);
        LevelUtilities.urlIdToLoad = urlId;
        SceneManager.LoadScene(BrimUtilities.GAME_SCENE_NAME);
    }

    /// <summary>Rides the level if the site knows its id. Any other outcome gives the menu back.</summary>
    public static IEnumerator SendToLevelFromUrlId(string urlId)
    {
        Popup.Loading();
        var request = WebRequest.Post(URL.validateUrlId, new WebForm().AddField(SiteFields.URLid, urlId));
        yield return request;
        Log.Info(request.Error ?? request.Text);
        if (request.Succeeded && request.Text.Trim() == "1")
        {
            PlayOffline("single player - level from URL", urlId);
            yield break;
        }

        if (control.IsAlive() && control.canvas.IsAlive())
            control.canvas.Interactable = true;
        Popup.HideLoading();
    }

    protected override void Awake()
    {
        if (!Persistent.Claim(ref control!, this))
        {
            // A later menu's copy hands over that menu's screens before it goes.
            control.canvas = canvas ?? control.canvas;
            return;
        }

        Login.Instance.TryOpenSecureSettings();
        Settings.ApplyStored();
        previousFullScreen = Host.Window.FullScreen;
    }

    protected override void OnEnable()
    {
        EventBus.AddListener(FoundationEvents.LoginSuccess, OnLoginSuccess);
        EventBus.AddListener(RiderEvents.RigTypeChanged, OnRigTypeChanged);
        EventBus.AddListener(FoundationEvents.Logout, OnLogout);
        EventBus.MarkAsPermanent(FoundationEvents.LoginSuccess);
        EventBus.MarkAsPermanent(RiderEvents.RigTypeChanged);
        EventBus.MarkAsPermanent(FoundationEvents.Logout);
        SceneManager.SceneLoaded += OnSceneLoaded;
    }

    protected override void OnDisable()
    {
        EventBus.RemoveListener(FoundationEvents.LoginSuccess, OnLoginSuccess);
        EventBus.RemoveListener(RiderEvents.RigTypeChanged, OnRigTypeChanged);
        EventBus.RemoveListener(FoundationEvents.Logout, OnLogout);
        SceneManager.SceneLoaded -= OnSceneLoaded;
    }

    protected override void Start()
    {
        LoadInitialPacks(Login.Instance.GetLoginInfo().ForceAppropriateRigType());
        DeepLinkController.Instance.Init();
    }

    protected override void Update()
    {
        if (previousFullScreen == Host.Window.FullScreen)
            return;

        previousFullScreen = !previousFullScreen;
        onFullScreenChanged?.Invoke(previousFullScreen);
    }

    private static bool Is(SceneType scene) => control.IsAlive() && control.CurrentSceneType == scene;

    private static IEnumerator DoCheckConnection(Action<bool> connected)
    {
        var request = WebRequest.Get(URL.connectionCheck);
        yield return request;
        if (request.Error != null)
            Log.Info(request.Error);
        connected(request.Succeeded);
    }

    private void OnSceneLoaded(Scene scene)
    {
        (PreviousSceneType, CurrentSceneType) = (CurrentSceneType, (SceneType)scene.BuildIndex);
        EventBus.Broadcast(FoundationEvents.PreventBrowserLeaving, BrimUtilities.ShouldSetBrowserLeaveBlock(CurrentSceneType));
        if (IsInMainMenu)
            OnMenuLoaded();
        else if (IsLevelEditor && PreviousSceneType == SceneType.LevelEditor)
            ObjectPool.Instance.ClearAll();
    }

    private void OnMenuLoaded()
    {
        CameraPerspectiveCharacter.CanShowCam = true;
        Cheater.Instance.mapOffsetTestX = Cheater.Instance.mapOffsetTestY = 0;
        if (PreviousSceneType != SceneType.Game)
            return;

        NetworkManager.Instance.DisconnectFromEverything();
        EventBus.Broadcast(FoundationEvents.PushState, "{}", "/");
    }
}
