namespace Brimfrost.Game;

/// <summary>
/// The level editor scene's road: it keeps the editor in an offline room, restores a level after a play-test or an open,
/// lets a saved and playable level be play-tested, saves to the site, and asks before anything unsaved is left behind.
/// </summary>
public sealed partial class EditorLogic : Component
{
    public const string EditorRoomName = "leveleditor";

    /// <summary>The panel's tabs are the objects, the terrain and the level, in that order.</summary>
    public const int LevelTab = 2;

    public float secondsToWaitBeforeSavePrompt = 120;

    /// <summary>Draws a level's icon from its bytes, from an eye toward a point; set in the scene.</summary>
    public Func<byte[], Vector3, Vector3, Texture2D?>? iconPainter;

    /// <summary>The frame of the last successful save or load; -100 before any.</summary>
    public int m_lastSaveFrame = -100;

    private Coroutine? promptToSaveCoroutine;

    private static LE_LevelEditorMain? Root => LE_LevelEditorMain.Instance;

    private static LE_GUIInterface.Delegates? Panel => LE_GUIInterface.Instance?.delegates;

    /// <summary>
    /// Whether the level in the editor is as it was last saved or loaded: the save's frame is later than the last change's,
    /// which the session sets, so every edit on the history counts and undoing back to the save point counts as saved.
    /// </summary>
    public bool IsSaved => m_lastSaveFrame > (Root?.LastChangeFrame ?? -1);

    /// <summary>
    /// Whether leaving would lose work: the session's history stands away from its save point. A level left untouched has
    /// nothing to lose, however new it is.
    /// </summary>
    public bool HasUnsavedWork => Root?.Session.IsUnsaved ?? false;

    public Texture2D? LevelIcon { get; private set; }

    /// <summary>The first thing that keeps the level from being ridden, or "" when it can be.</summary>
    public string PlayabilityProblem()
    {
        if (SceneManager.FindComponent<PlayerStartPosition>() == null)
            return Localization.Translate("le_no_start_position");
        if (string.IsNullOrWhiteSpace(Panel?.GetTitle?.Invoke()))
            return Localization.Translate("le_needs_title");
        if (string.IsNullOrWhiteSpace(Panel?.GetDescription?.Invoke()))
            return Localization.Translate("le_needs_description");
        return LevelIcon == null && CurrentLevel.Icon is not { } ? Localization.Translate("le_needs_icon") : "";
    }

    /// <summary>The scene's play button: only a saved, playable level is ridden, from the site's copy.</summary>
    public void OnPlayButtonClick()
    {
        // A level that the site does not have cannot be ridden from its copy, however untouched it is.
        if (!IsSaved || !CurrentLevel.Exists())
        {
            Popup.Translated("le_unsaved_changes", "le_unsaved_changes_play")?.ShowButton("ok");
            return;
        }

        if (PlayabilityProblem() is { Length: > 0 } problem)
        {
            Popup.Text(Localization.Translate("le_logic_missing"), problem)?.ShowButton("ok");
            return;
        }

        CurrentLevel.IsFromEditor = false;
        LevelUtilities.urlIdToLoad = CurrentLevel.UrlId;
        Popup.Loading();
        StartCoroutine(LatePlay());
    }

    /// <summary>The panel's play-test: the level as it is now, with the camera kept for the way back.</summary>
    public void PlayTest()
    {
        if (Root?.Cam is { } camera)
            (CurrentLevel.CamPos, CurrentLevel.CamRot) = (camera.Transform.Position, camera.Transform.Rotation.EulerAngles);
        CurrentLevel.IsFromEditor = true;
        CurrentLevel.HasUnsavedEdits = HasUnsavedWork;
        CurrentLevel.Title = Panel?.GetTitle?.Invoke() ?? "";
        CurrentLevel.Description = Panel?.GetDescription?.Invoke() ?? "";
        CurrentLevel.LevelData = WriteLevel();
        Root?.KeepHistoryForRide(CurrentLevel.LevelData);
        Popup.Loading();
        StartCoroutine(LatePlay());
    }

    public void OnBackToMenuBtn() => Ask(UnsavedQuestion.LevelLost, () =>
    {
        CurrentLevel.IsFromEditor = false;
        UIManager.BackFromEditor();
    });

    public void OnNewLevelBtn() => Ask(UnsavedQuestion.LevelLost, () =>
    {
        CurrentLevel.Clear();
        SceneManager.LoadScene(BrimUtilities.LEVEL_EDITOR_SCENE_NAME);
    });

    /// <summary>The list of the player's own levels, from which one is opened.</summary>
    public void OnOpenLevelBtn() => Popup.Show<Vellum_Popup>(PopupType.Open);

    /// <summary>
    /// Opens a level of the site in the editor, once the player agrees. The level is fetched into a record of its own, and
    /// becomes the current one only when the fetch succeeded, so a failed open leaves the level in the editor as it was.
    /// </summary>
    public void OnLoadLevelBtn(string urlid) => Ask(UnsavedQuestion.LevelErased, () =>
        {
            Popup.Loading();
            CurrentLevel.FetchRecord(urlid, fetched =>
            {
                Popup.HideLoading();
                if (fetched is not var (record, icon))
                {
                    Popup.Translated("errorWord", "le_level_not_loaded")?.ShowButton("ok");
                    return;
                }

                CurrentLevel.Clear();
                CurrentLevel.levelInfo = record;
                CurrentLevel.Icon = icon;
                icon.Destroy();
                LevelUtilities.urlIdToLoad = urlid;
                CurrentLevel.IsComingBackFromPlayTest = true;
                SceneManager.LoadScene(BrimUtilities.LEVEL_EDITOR_SCENE_NAME);
            });
        });

    // The session's question, in these words; with no editor root there is nothing to lose.
    private static void Ask(UnsavedQuestion question, Action goOn)
    {
        if (Root is { } root)
            root.Session.Ask(goOn, question: question);
        else
            goOn();
    }

    /// <summary>Draws the icon from the camera's place, toward the middle of the view.</summary>
    public void RenderIcon()
    {
        if (iconPainter == null || Root?.Cam is not { } camera)
            return;
        var eye = camera.Transform.Position;
        var target = Root.CamPivot == eye ? eye + camera.Transform.Forward * 50 : Root.CamPivot;
        if (iconPainter(WriteLevel(), eye, target) is not { } icon)
            return;
        LevelIcon?.Destroy();
        LevelIcon = icon;
        Panel?.SetLevelIcon?.Invoke(icon);
        LE_EventInterface.ChangeLevelData(LE_ELevelDataChangeType.LEVEL_ICON);
    }

    /// <summary>The level's bytes as they stand, leaving out copies of identical objects.</summary>
    public byte[] WriteLevel()
    {
        LE_SaveLoad.RemoveDuplicatesInCurrentLevel();
        return LE_SaveLoad.SaveCurrentLevelDataToByteArray(Root?.TERRAIN_TEXTURE_CONFIG.TERRAIN_TEXTURES ?? []);
    }

    private static IEnumerator LatePlay()
    {
        yield return Wait.Seconds(0.3f);
        var night = Input.Shift;
        NetworkManager.Instance.JoinOrCreateRoom(EditorRoomName, new CreateRoomInfo
        {
            roomName = EditorRoomName,
            region = RegionCode.none,
            levelUrlid = CurrentLevel.UrlId ?? "",
            levelTitle = CurrentLevel.Title ?? "",
            roomAtmosphere = night ? RoomAtmosphere.Night : RoomAtmosphere.Normal,
        });
        SceneManager.LoadScene(BrimUtilities.GAME_SCENE_NAME);
    }
}
