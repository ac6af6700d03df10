namespace Brimfrost.Game;

/// <summary>
/// The root of the level editor scene: it hands the pointer to the tool of the current mode, moves the camera, keeps the
/// undo history and the shortcuts, and notes the frame of the level's last change.
/// </summary>
public sealed partial class LE_LevelEditorMain : Component, LE_IInputHandler
{
    private static LE_LevelEditorMain? s_instance;

    public bool IS_CAMERA_MOVEMENT = true;
    public bool IS_OBLIQUE_FOCUS_CENTERING = true;

    /// <summary>The undo history's limit, in MiB.</summary>
    public int UNDO_REDO_MEMORY_LIMIT = 256;

    public LE_EKeyCombo ACTIVE_KEY_COMBOS = LE_EKeyCombo.Default;

    /// <summary>The textures that levels index, in the play scene's order.</summary>
    public LE_TerrainTextureConfig TERRAIN_TEXTURE_CONFIG = new([], [], []);

    private readonly List<Action> m_executeWhenReady = [];
    private readonly List<LE_GUI3dBase> m_GUI3d = [];
    private EditorInput? m_input;
    private CameraRig? m_rig;
    private bool m_isCursorOverUI;

    public static LE_LevelEditorMain? Instance => s_instance.IsAlive() ? s_instance : null;

    public CommandStack Commands { get; private set; } = new(256L << 20);

    public LE_EEditMode EditMode { get; private set; } = LE_EEditMode.OBJECT;

    public bool IsReady { get; private set; }

    /// <summary>The frame of the last change of the level's data; -1 before any.</summary>
    public int LastChangeFrame { get; private set; } = -1;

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
        UseHistory(new CommandStack((long)UNDO_REDO_MEMORY_LIMIT << 20));
        LE_EventInterface.OnChangeLevelData += OnChangeLevelData;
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
        LE_EventInterface.OnLoadedLevelInEditor -= Commands.Reset;
        LE_EventInterface.OnChangeLevelData -= OnChangeLevelData;
        EventBus.RemoveListener(LevelEvents.SkyDomeNamed, ShowSkyDome);
        SkyDome.EditorChoice = null;
        Commands.Changed -= ReportUndoRedo;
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

    private void OnChangeLevelData(LE_ELevelDataChangeType type) => LastChangeFrame = Time.FrameCount;

    private static void ShowSkyDome(string urlid) => LE_GUIInterface.Instance?.delegates.SetSkyDome?.Invoke(urlid);

    private void ReportUndoRedo() =>
        LE_GUIInterface.Instance?.delegates.SetUndoRedoAvailable?.Invoke(Commands.CanUndo, Commands.CanRedo);

    private void UpdateKeyCombos()
    {
        var shortcut = EditorKeys.Read();
        if (shortcut == EditorShortcut.Undo && ACTIVE_KEY_COMBOS.HasFlag(LE_EKeyCombo.UNDO))
            Undo();
        else if (shortcut == EditorShortcut.Redo && ACTIVE_KEY_COMBOS.HasFlag(LE_EKeyCombo.REDO))
            Redo();
        else if (shortcut == EditorShortcut.Save)
            LE_GUIInterface.Instance?.events.OnLevelSaveBtn?.Invoke();
    }
}
