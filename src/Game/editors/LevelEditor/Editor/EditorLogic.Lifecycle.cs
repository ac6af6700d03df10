namespace Brimfrost.Game;

// Entering the editor: an offline room, the panel's buttons, and the level that a play-test or an open left to restore.
public sealed partial class EditorLogic
{
    // A test ride's level comes back as it left: what was unsaved then is unsaved still, until a save.
    private bool m_unsavedBeforeRide;

    protected override void Start()
    {
        if (Root == null)
            Log.Error("LE_LevelEditorMain not set");
        NetworkManager.Instance.DisconnectFromEverything(() =>
        {
            Network.OfflineMode = true;
            NetworkManager.Instance.JoinOrCreateRoom(EditorRoomName, new CreateRoomInfo { roomName = EditorRoomName, region = RegionCode.none });
        });
        if (LE_GUIInterface.Instance is { } hub)
            Listen(hub.events);

        var restoring = CurrentLevel.IsComingBackFromPlayTest && CurrentLevel.LevelData is { Length: > 0 };
        CurrentLevel.IsComingBackFromPlayTest = false;
        (m_unsavedBeforeRide, CurrentLevel.HasUnsavedEdits) = (restoring && CurrentLevel.HasUnsavedEdits, false);
        if (restoring)
        {
            Popup.Loading();
            Panel?.SetTitle?.Invoke(CurrentLevel.Title ?? "");
            Panel?.SetDescription?.Invoke(CurrentLevel.Description ?? "");
            Panel?.SetPublished?.Invoke(CurrentLevel.Status != 0);
            if (CurrentLevel.Icon is { } icon)
                Panel?.SetLevelIcon?.Invoke(icon);
            var bytes = CurrentLevel.LevelData!;
            Root?.ExecuteWhenReady(() => StartCoroutine(LateLoad(bytes)));
        }
        else
        {
            Root?.TakeBackHistory(null);
            CurrentLevel.Clear();
        }

        CurrentLevel.IsFromEditor = false;
        if (Root?.Cam is { } camera && CurrentLevel.CamPos.LengthSquared() >= 1e-10f)
        {
            camera.Transform.Position = CurrentLevel.CamPos;
            camera.Transform.Rotation = Quaternion.Euler(CurrentLevel.CamRot);
        }

        promptToSaveCoroutine = StartCoroutine(PromptToSave());
        StartConnectionWatch();
    }

    protected override void OnDestroy() => LE_EventInterface.UnregisterAll();

    private void Listen(LE_GUIInterface.Events events)
    {
        events.OnLevelSaveBtn += SaveLevel;
        events.OnLevelPlayBtn += PlayTest;
        events.OnLevelRenderIconBtn += RenderIcon;
        events.OnAddSkyDomeBtn += OnAddSkyDomeBtn;
    }

    /// <summary>Reads the level into the editor. Its trees are planted at once, so a save straight after keeps them all.</summary>
    private IEnumerator LateLoad(byte[] bytes)
    {
        yield return Wait.Seconds(0.3f);
        LE_SaveLoadData? loaded = null;
        var answered = false;
        foreach (var placed in SceneManager.FindComponents<LE_Object>())
            placed.SceneObject.Destroy();
        LE_SaveLoad.LoadLevelDataFromByteArray(bytes, GameLogic.TERRAIN_LAYER, Root!.TERRAIN_TEXTURE_CONFIG, data =>
            (loaded, answered) = (data, true));
        yield return Wait.Until(() => answered);
        Popup.HideLoading();
        if (loaded == null)
        {
            Popup.Translated("errorWord", "le_level_not_loaded")?.ShowButton("ok");
            if (Terrain.Active == null)
                LE_DefaultTerrain.Create(Root.TERRAIN_TEXTURE_CONFIG);
            yield break;
        }

        if (Terrain.Active is { } terrain)
        {
            terrain.Data.Size = LE_DefaultTerrain.Size;
            terrain.Transform.Position = LE_DefaultTerrain.Size * new Vector3(-0.5f, 0, -0.5f);
            var trees = LE_SaveLoad.treeInformation;
            if (trees.m_numTrees > 0)
                LE_SaveLoad.LoadTrees(trees, terrain, 0, trees.m_numTrees);
        }

        // A stored view keeps its way, lifted if it lies under the snow; a level opened is seen from behind and above its
        // start (or its middle, without one), looking down the slope there, or the way the start faces on flat snow.
        if (CurrentLevel.CamPos.LengthSquared() >= 1e-10f)
            Root.LiftAboveGround();
        else if (Terrain.Active is { } ground)
        {
            var start = SceneManager.FindComponent<PlayerStartPosition>()?.Transform;
            var at = start?.Position ?? Vector3.Zero with { Y = ground.HeightAt(Vector3.Zero) };
            Root.OpeningView(at, StartFacingCue.DownhillAt(ground, at) ?? start?.Forward ?? Vector3.Forward);
        }

        // The level read in counts as saved, unless it comes back from a ride with work that was never saved: its own history
        // says so where it came back too, and otherwise the level stays changed until a save.
        m_lastSaveFrame = Time.FrameCount;
        LE_EventInterface.LoadedLevelInEditor();
        if (!Root.TakeBackHistory(bytes) && m_unsavedBeforeRide)
            Root.ForgetSavePoint();
    }

    private IEnumerator PromptToSave()
    {
        if (CurrentLevel.Exists())
            yield break;
        yield return Wait.Seconds(secondsToWaitBeforeSavePrompt);
        Popup.Translated("le_not_saved_yet", "le_save_now")
            ?.ShowButton("yes", () =>
            {
                promptToSaveCoroutine = StartCoroutine(PromptToSave());
                ShowLevelTab();
            })
            .ShowButton("no", () => promptToSaveCoroutine = StartCoroutine(PromptToSave()));
    }

    /// <summary>Opens the panel's level tab, where the save button is; its tools leave the pointer to the panel.</summary>
    private static void ShowLevelTab()
    {
        EventBus.Broadcast(FoundationEvents.SelectTab, LevelTab);
        LE_GUIInterface.Instance?.OnEditModeBtn(LE_EEditMode.NONE);
    }
}
