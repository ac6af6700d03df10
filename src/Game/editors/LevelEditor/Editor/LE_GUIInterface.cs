namespace Brimfrost.Game;

/// <summary>
/// Where the level editor's panel and its logic meet without knowing each other: the panel fills <see cref="delegates"/>
/// with what it can show and answer, and the logic listens to <see cref="events"/>, which the panel's widgets raise.
/// </summary>
public sealed class LE_GUIInterface : Component
{
    private static LE_GUIInterface? s_instance;

    public static LE_GUIInterface? Instance => s_instance.IsAlive() ? s_instance : null;

    public Delegates delegates { get; } = new();

    public Events events { get; } = new();

    public void OnEditModeBtn(LE_EEditMode mode) => events.OnEditModeBtn?.Invoke(mode);

    /// <summary>The object browser's choice of what to place next.</summary>
    public void OnObjectSelectDraggable(LE_Object template, string resourcePath) =>
        events.OnObjectSelectDraggable?.Invoke(template, resourcePath);

    protected override void Awake() => s_instance = this;

    protected override void OnDestroy()
    {
        if (s_instance == this)
            s_instance = null;
    }

    /// <summary>What the panel provides. A missing one is treated as answering false, "" or nothing.</summary>
    public sealed class Delegates
    {
        public Func<bool>? IsCursorOverUI;
        public Func<bool>? GetPublished;
        public Func<string>? GetTitle;
        public Func<string>? GetDescription;
        public Func<string>? GetSkyDome;
        public Action<bool>? SetPublished;
        public Action<string>? SetTitle;
        public Action<string>? SetDescription;
        public Action<string>? SetSkyDome;

        /// <summary>Shows the object browser's catalogue again, as it now stands.</summary>
        public Action<LE_ObjectMap>? SetObjects;
        public Action<Texture2D?>? SetLevelIcon;
        public Action<LE_EEditMode>? SetEditMode;
        public Action<EditHandleMode>? SetObjectEditMode;
        public Action<LE_Object?>? SetSelectedObject;
        public Action<string>? SetDraggableObjectMessage;
        public Action<bool, bool>? SetUndoRedoAvailable;
        public Action<bool>? SetIsSelectedObjectFocusBtnInteractable;
        public Action<bool>? SetIsSelectedObjectDuplicateBtnInteractable;
        public Action<bool>? SetIsSelectedObjectResetRotationBtnInteractable;
        public Action<bool>? SetIsSelectedObjectDeleteBtnInteractable;
        public Action<bool>? SetIsSelectedPrefabFindBtnInteractable;
        public Action<bool>? SetIsSelectedObjectColorPropertyInteractable;
        public Action<Color>? SetSelectedObjectColorPropertyValue;
        /// <summary>The selection's variation in use, and each variation that can be chosen, by its index and its name.</summary>
        public Action<int, IReadOnlyList<(int Index, string Name)>>? SetSelectedObjectVariationPropertyValue;

        /// <summary>The pictures to choose from, and the index of the chosen one.</summary>
        public Action<IReadOnlyList<Texture2D>, int>? SetTerrainBaseTextures;
        public Action<IReadOnlyList<Texture2D>, int>? SetTerrainBrushes;

        /// <summary>The terrain's textures, those that could be added, the chosen one, and whether adding is offered.</summary>
        public Action<IReadOnlyList<Texture2D>, IReadOnlyList<Texture2D>, int, bool>? SetTerrainPaintTextures;
        public Action<float>? SetTerrainEditBrushSize;
        public Action<float>? SetTerrainEditBrushAmount;
        public Action<float>? SetTerrainEditBrushTargetValue;
        public Action<bool>? SetTerrainIsReadingPaintHeight;
    }

    /// <summary>What the panel reports. The editor's logic listens.</summary>
    public sealed class Events
    {
        public Action<LE_EEditMode>? OnEditModeBtn;
        public Action? OnUndoBtn;
        public Action? OnRedoBtn;
        public Action<EditHandleMode>? OnObjectEditModeBtn;
        public Action<EditSpace>? OnObjectEditSpaceBtn;
        public Action<LE_Object, string>? OnObjectSelectDraggable;
        public Action? OnSelectedObjectFocusBtn;
        public Action? OnSelectedObjectDuplicateBtn;
        public Action? OnSelectedObjectResetRotationBtn;
        public Action? OnSelectedObjectDeleteBtn;
        public Action? OnSelectedPrefabFindBtn;
        public Action<bool>? OnSelectedObjectIsSleepOnStartChanged;
        public Action<Color>? OnSelectedObjectColorChanged;
        public Action<int>? OnSelectedObjectVariationIndexChanged;
        public Action<bool>? OnSnapToGridChanged;
        public Action<bool>? OnPublishToggle;
        public Action? OnLevelSaveBtn;
        public Action? OnLevelPlayBtn;
        public Action? OnLevelRenderIconBtn;
        public Action? OnAddSkyDomeBtn;
        public Action<string>? OnLevelTitleValueChange;
        public Action<string>? OnLevelDescriptionValueChange;
        /// <summary>What each row of the terrain's heights rises by, as a share of its height.</summary>
        public Action<float>? OnSlopeChange;
        public Action<LE_ETerrainEditMode>? OnTerrainEditModeBtn;
        public Action<int>? OnTerrainBrushChanged;
        public Action<int>? OnTerrainPaintTextureChanged;
        public Action<Texture2D>? OnTerrainPaintTextureAdded;
        public Action<int>? OnTerrainBaseTextureChanged;
        public Action? OnTerrainCreateBtn;
        public Action<float>? OnTerrainEditBrushSizeChanged;
        public Action<float>? OnTerrainEditBrushAmountChanged;
        public Action<float>? OnTerrainEditBrushTargetValueChanged;
        public Action<float>? OnTerrainEditDirectionChanged;
        public Action<bool>? OnTerrainChangeHeightModeChanged;
        public Action<bool>? OnTerrainTreeModeChanged;
        public Action<bool>? OnTerrainIsDirectedSmoothChanged;
        public Action? OnTerrainReadPaintHeightBtn;
    }
}
