namespace Brimfrost.Game;

/// <summary>
/// The root of the level editor scene: it hands the pointer to the tool of the current mode, moves the camera, opens the
/// editor's session (its history, its save and its question before work is lost), reads the shortcuts through it, and notes
/// the frame of the level's last change.
/// </summary>
public sealed partial class LE_LevelEditorMain : Component, LE_IInputHandler
{
    private static LE_LevelEditorMain? s_instance;

    public bool IS_CAMERA_MOVEMENT = true;
    public bool IS_OBLIQUE_FOCUS_CENTERING = true;

    /// <summary>The undo history's limit, in MiB: the editors' one budget (<see cref="EditorSession.UndoBudgetBytes"/>).</summary>
    public int UNDO_REDO_MEMORY_LIMIT = (int)(EditorSession.UndoBudgetBytes >> 20);

    public LE_EKeyCombo ACTIVE_KEY_COMBOS = LE_EKeyCombo.Default;

    /// <summary>The textures that levels index, in the play scene's order.</summary>
    public LE_TerrainTextureConfig TERRAIN_TEXTURE_CONFIG = new([], [], []);

    private readonly List<Action> m_executeWhenReady = [];
    private readonly List<LE_GUI3dBase> m_GUI3d = [];
    private EditorInput? m_input;
    private CameraRig? m_rig;
    private bool m_isCursorOverUI;

    public static LE_LevelEditorMain? Instance => s_instance.IsAlive() ? s_instance : null;

    /// <summary>The editor's session, begun once when the editor opens: its history is the undo history.</summary>
    public EditorSession Session { get; private set; } = null!;

    public CommandStack Commands => Session.History;

    public LE_EEditMode EditMode { get; private set; } = LE_EEditMode.OBJECT;

    public bool IsReady { get; private set; }

    /// <summary>
    /// The frame of the last change of the level's data; -1 before any. It follows the session: every edit on the history
    /// counts, and undoing back to the save point gives back the frame that the level had there.
    /// </summary>
    public int LastChangeFrame { get; private set; } = -1;

    // The frame of the last change as the level stood at the save point.
    private int m_changeFrameAtSavePoint = -1;

    public Camera? Cam => Camera.Main;

    /// <summary>The sky that the panel has chosen for the level, by urlid; "" for none.</summary>
    public string skyDome => LE_GUIInterface.Instance?.delegates.GetSkyDome?.Invoke() ?? "";

    public bool IsUndoable => Commands.CanUndo;

    public bool IsRedoable => Commands.CanRedo;

    public void Undo() => Commands.Undo();

    public void Redo() => Commands.Redo();

    public void CameraEnabled(bool enabled) => IS_CAMERA_MOVEMENT = enabled;

    /// <summary>Runs the action once the editor's parts exist: now, or right after the first frame.</summary>
    public void ExecuteWhenReady(Action action)
    {
        if (IsReady)
            action();
        else
            m_executeWhenReady.Add(action);
    }

    public void SetEditMode(LE_EEditMode mode)
    {
        EditMode = mode;
        foreach (var tool in m_GUI3d)
            tool.SetInteractable(false);
        LE_GUIInterface.Instance?.delegates.SetEditMode?.Invoke(mode);
    }

    protected override void Awake()
    {
        s_instance = this;
        BeginSession();
        LE_EventInterface.OnChangeLevelData += OnChangeLevelData;
        LE_EventInterface.OnLoadedLevelInEditor += OnLoadedLevelInEditor;
        SkyDome.EditorChoice = () => skyDome;
        EventBus.AddListener(LevelEvents.SkyDomeNamed, ShowSkyDome);
    }

    protected override void Start()
    {
        if (LE_GUIInterface.Instance is not { } hub)
        {
            Log.Error("LE_LevelEditorMain: a LE_GUIInterface object must be added to the scene!");
            return;
        }

        hub.events.OnEditModeBtn += SetEditMode;
        hub.events.OnUndoBtn += Undo;
        hub.events.OnRedoBtn += Redo;
        if (Camera.Main == null)
            Log.Error("LE_LevelEditorMain: Start: could not find main camera!");
        m_input = new EditorInput(this) { FliesByKeys = true };
    }

    protected override void Update()
    {
        if (!IsReady)
            InitializeInFirstUpdate();
        var hub = LE_GUIInterface.Instance;
        m_isCursorOverUI = hub?.delegates.IsCursorOverUI?.Invoke() ?? Pointers.IsOverWidget(Input.MousePosition);
        UpdateKeyCombos();
        foreach (var tool in m_GUI3d)
            tool.SetInteractable(tool.IsAlive() && tool.EditMode == EditMode && !m_isCursorOverUI);
        m_input?.Poll(m_isCursorOverUI);
        Rig?.KeepAboveGround();
        UpdatePivot();
    }

    protected override void OnDestroy()
    {
        LE_EventInterface.OnLoadedLevelInEditor -= OnLoadedLevelInEditor;
        LE_EventInterface.OnChangeLevelData -= OnChangeLevelData;
        EventBus.RemoveListener(LevelEvents.SkyDomeNamed, ShowSkyDome);
        SkyDome.EditorChoice = null;
        Session.Changed -= OnSessionChanged;
        Session.End();
        if (!IsKeptForRide(Commands))
            Commands.Reset();
        if (s_instance == this)
            s_instance = null;
    }

    private void InitializeInFirstUpdate()
    {
        if (Terrain.Active == null)
            LE_DefaultTerrain.Create(TERRAIN_TEXTURE_CONFIG);
        m_GUI3d.AddRange(SceneManager.FindComponents<LE_GUI3dBase>(includeInactive: true));
        IsReady = true;
        foreach (var action in m_executeWhenReady)
            action();
        m_executeWhenReady.Clear();
        ReportUndoRedo();
    }

    // A change that is not on the history (a drawn icon) cannot be undone: the level stays changed until it is saved.
    private void OnChangeLevelData(LE_ELevelDataChangeType type)
    {
        if (type == LE_ELevelDataChangeType.LEVEL_ICON)
            Commands.ForgetSavePoint();
    }

    private static void ShowSkyDome(string urlid) => LE_GUIInterface.Instance?.delegates.SetSkyDome?.Invoke(urlid);

    private void ReportUndoRedo() =>
        LE_GUIInterface.Instance?.delegates.SetUndoRedoAvailable?.Invoke(Commands.CanUndo, Commands.CanRedo);

    private void UpdateKeyCombos() => Session.HandleKeys(shortcut => shortcut switch
    {
        EditorShortcut.Undo => ACTIVE_KEY_COMBOS.HasFlag(LE_EKeyCombo.UNDO),
        EditorShortcut.Redo => ACTIVE_KEY_COMBOS.HasFlag(LE_EKeyCombo.REDO),
        _ => true,
    });
}
