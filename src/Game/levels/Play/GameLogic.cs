using System.Runtime.CompilerServices;

namespace Brimfrost.Game;

/// <summary>
/// The play scene's controller: it gets the level's bytes, has them built, and puts the local riders on the snow.
/// </summary>
public sealed partial class GameLogic : RoomBehaviour
{
    public const int TERRAIN_LAYER = 28;

    /// <summary>In play every terrain has this size, whatever its level says, and is centred on the origin.</summary>
    public static readonly Vector3 TerrainSize = new(2048, 1024, 2048);

    private static GameLogic? instance;

    public Transform featuresContainer = null!;
    public LE_TerrainTextureConfig TERRAIN_TEXTURE_CONFIG = null!;
    public AtmosphereHandler _atmosphereHandler = null!;
    public MeshCombiner _meshCombiner = null!;

    /// <summary>The in-game menu's votes on the level.</summary>
    public Rate? rate;

    private bool wasLevelLoadedCalled;

    public delegate void LevelLoadedAction();

    public static event Action? OnGameStarted;

    /// <summary>The level stands and the local riders exist. Trees and downloaded pieces may still be arriving.</summary>
    public static event LevelLoadedAction? OnLevelLoadInGameComplete;

    public static GameLogic? Instance
    {
        get
        {
            if (!instance.IsAlive() && (instance = SceneManager.FindComponent<GameLogic>()) == null)
                Log.Error("Could not find GameLogic. Make sure you're in a game.");
            return instance;
        }
    }

    public static int NumLocalPlayers => GameControl.control.isSplitScreen ? 2 : 1;

    public Transform GetFeaturesContainer() => featuresContainer;

    public void OnLevelInfoReceived(LevelInfo levelInfo)
    {
        LoadLevelFromBytes(levelInfo.levelData);
        ShowLevelRecord(levelInfo);
    }

    private void ShowLevelRecord(LevelInfo levelInfo)
    {
        rate?.InitRate(levelInfo.GetDataBaseData());
        GameUI.Instance?.inGameLevelInfo.Init(levelInfo, Network.Room);
        GameUI.Instance?.InitShareLevelBtn(BrimUtilities.GetLevelLink(levelInfo.urlid, levelInfo.title));
        if (roomName != null)
            GameUI.Instance?.InitShareRoomBtn(Network.Region, roomName);
        else if (!CurrentLevel.IsFromEditor)
        {
            var path = "/" + BrimUtilities.GetLevelPath(levelInfo.urlid, levelInfo.title);
            EventBus.Broadcast(FoundationEvents.PushState, "{}", path);
        }
    }

    public void OnBackToMenuBtn()
    {
        if (!CurrentLevel.IsFromEditor)
        {
            LoadMenu();
            return;
        }

        Popup.Translated("about_to_go_to_main_menu", "unsaved_progress_lost")
            ?.ShowButton("ok", AbandonPlayTest).ShowButton("cancel").SetAccent("cancel");
    }

    /// <summary>Ends a play-test, and brings the level back into the editor as it was left.</summary>
    public void BackToEditor()
    {
        CurrentLevel.IsComingBackFromPlayTest = true;
        SceneManager.LoadScene(BrimUtilities.LEVEL_EDITOR_SCENE_NAME);
    }

    public void Button_GoProModeToggle() => EventBus.Broadcast(LevelEvents.ToggleGoProMode);

    protected override void Awake()
    {
        if (!instance.IsAlive())
            instance = this;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        EventBus.AddListener(RiderEvents.CharacterBuildStarted, OnCharacterBuildStarted);
        EventBus.AddListener(RiderEvents.CharacterBuildFinished, OnCharacterBuildFinished);
        EventBus.AddListener(LevelEvents.SkyDomeReady, OnSkyDomeReady);
    }

    protected override void OnDisable()
    {
        EventBus.RemoveListener(RiderEvents.CharacterBuildStarted, OnCharacterBuildStarted);
        EventBus.RemoveListener(RiderEvents.CharacterBuildFinished, OnCharacterBuildFinished);
        EventBus.RemoveListener(LevelEvents.SkyDomeReady, OnSkyDomeReady);
        base.OnDisable();
    }

    protected override void Start()
    {
        var camera = TryLoadCamera(0);
        camera.Transform.SetPositionAndRotation(cameraStartPos, cameraStartRot);
        camera.BackgroundColor = RenderSettings.FogColor = new Color(0.5f, 0.5f, 0.5f);
        if (!Network.OfflineMode)
            roomName = Network.Room?.Name;
        PoseUtilities.poseCache.Clear();
        OnGameStarted?.Invoke();
        GameUI.Instance?.SetMainCanvasVisibility(false);

        StartCoroutine(MenuOnFailure(ObtainLevel(LevelUtilities.urlIdToLoad ?? "")));
    }

    /// <summary>Runs the task; a step that throws, in it or in a part of it, is logged and gives the menu back.</summary>
    private static IEnumerator MenuOnFailure(IEnumerator task) => MenuOnFailure(task, new StrongBox<bool>());

    private static IEnumerator MenuOnFailure(IEnumerator task, StrongBox<bool> failed)
    {
        while (!failed.Value)
        {
            object? step;
            try
            {
                if (!task.MoveNext())
                    yield break;
                step = task.Current is IEnumerator part ? MenuOnFailure(part, failed) : task.Current;
            }
            catch (Exception error)
            {
                Log.Exception(error);
                LoadMenu();
                failed.Value = true;
                yield break;
            }

            yield return step;
        }
    }

    private static void LoadMenu() => SceneManager.LoadScene(BrimUtilities.MENU_SCENE_NAME);

    private static void AbandonPlayTest()
    {
        CurrentLevel.Clear();
        CurrentLevel.IsFromEditor = false;
        LoadMenu();
    }

    private static void SetLoadingText(string term) =>
        Popup.Loading("popup_loading_level")?.SetBody(Localization.Translate(term));

    private static void FailToLoad()
    {
        LoadMenu();
        CoroutineHelper.ActionAfterFrames(1, () => Popup.Error(Localization.Translate("error_issue_loading_level")));
    }

    // From the request to the built level, one task of this scene: it ends with the scene, and no answer outlives it.
    private IEnumerator ObtainLevel(string urlid)
    {
        if (wasLevelLoadedCalled)
            yield break;
        if (CurrentLevel.IsFromEditor)
        {
            // The menu names the level by the editor's title; the rest of the site's record waits for a save.
            GameUI.Instance?.inGameLevelInfo.Init(CurrentLevel.levelInfo, Network.Room);
            yield return BuildLevel(CurrentLevel.LevelData);
            yield break;
        }

        SetLoadingText("popup_checking_connection");
        var connected = false;
        yield return GameControl.ConnectedToInternet(answer => connected = answer);
        if (!connected)
        {
            Log.Info($"Attempt to load local level file at urlid {urlid} here.");
            yield return BuildLevel(LocalStorageManager.LoadLevelData(urlid));
            yield break;
        }

        SetLoadingText("popup_getting_level_info");
        var request = new LevelInfoRequest(urlid);
        request.GetTitle = request.GetCreatedBy = request.GetIsStarred = request.GetMyRating = request.GetLevelData = true;
        request.GetUid = request.GetUp = request.GetDown = request.GetCreatedTime = true;
        LevelInfo? levelInfo = null;
        yield return LevelUtilities.DoGetLevelInfo(request, answer => levelInfo = answer);

        CurrentLevel.levelInfo = levelInfo;
        if (levelInfo == null)
        {
            Log.Error($"Fetching info for level {urlid} failed");
            FailToLoad();
            yield break;
        }

        ShowLevelRecord(levelInfo);
        yield return BuildLevel(levelInfo.levelData);
    }
}
