namespace Brimfrost.Game;

/// <summary>
/// The wardrobe: the outfit as one slot a category, beside a preview rider that wears it, and the site's catalogue of
/// items to try on and choose. A guest's outfit is stored when the panel closes; an account keeps outfits in gear packs.
/// </summary>
public sealed partial class GearSelector : Selector
{
    public SceneObject gearPrefab = null!;
    public Button chooseBtn = null!;
    public SceneObject emptySlot = null!;
    public SceneObject occupiedSlot = null!;
    public Transform currentContent = null!;
    public SceneObject loadingCharacterPopup = null!;
    public AnimatedPanel bottomPanel = null!;
    public AnimatedPanel topRightInfoPanel = null!;
    public Scrollbar slotsScrollbarVertical = null!;
    public GearLinked gearLinked = null!;
    public Button changeGearNameBtn = null!;
    public Button blockGearBtn = null!;
    public Dropdown categoryDropdown = null!;

    /// <summary>The tried-on item's name, and its maker and brand.</summary>
    public Label displayTitle = null!;

    public Label displayByline = null!;

    /// <summary>Seconds in which a tried-on item fades from grey to its own colours.</summary>
    public float colorLerpDuration = 1;

    [NotCopied]
    public GearConfig currentGearConfig = new();

    [NotCopied]
    public GearSelectorItem? currentlySelectedItem;

    [NotCopied]
    public Character? dummyCharacter;

    [NotCopied]
    public CameraPerspectiveCharacter? cameraPerspectiveCharacter;

    [NotCopied]
    public CharacterBuilder.BuildState setCharacterBuildState;

    public int currentCategoryId;

    /// <summary>Take back and bring again a worn item or a stance move, as Ctrl+Z and Ctrl+Y do; lit only with a step to take.</summary>
    public Button undoButton = null!, redoButton = null!;

    /// <summary>The screen's gear packs, whose save Ctrl+S does; handed in with the screen.</summary>
    public GearPackEditor? packs;

    /// <summary>
    /// The wardrobe's session while it is open: every outfit that the player chooses is a step of its history, and the
    /// outfit is saved once it is kept in a pack or worn.
    /// </summary>
    [field: NotCopied]
    public EditorSession? Session { get; private set; }

    /// <summary>Whether leaving would lose the outfit: it changed since it was opened, saved or worn, and the player is signed in.</summary>
    public bool IsDirty => Session?.IsUnsaved == true;

    public override void Init()
    {
        ClearContent();
        PopulateCurrent(currentGearConfig);
        BuildCategoryDropdown();
        ResetCatalog();
    }

    public void OnBackToMenu()
    {
        if (Session is { } open)
            open.Ask(() => UIManager.Instance?.GoBackToLastPanel());
        else
            UIManager.Instance?.GoBackToLastPanel();
    }

    public void Button_Undo() => Session?.History.Undo();

    public void Button_Redo() => Session?.History.Redo();

    /// <summary>A guest's outfit, kept on the device and worn in rooms.</summary>
    public void SaveGearPackToPrefs()
    {
        var rigType = GearUtilities.DetermineRigType(currentGearConfig);
        GearUtilities.SaveGearConfigToPrefs(rigType, currentGearConfig);
        GearUtilities.SetGearPackInfo(Network.LocalPlayer, new GearPackInfo(rigType) { gearConfig = currentGearConfig });
    }

    protected override void Awake()
    {
        base.Awake();
        slotsScrollbarVertical.Value = 0;
        loadingCharacterPopup.SetActive(false);
        gearLinked.SceneObject.SetActive(false);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        EventBus.AddListener(EditorEvents.SnowboardFeetPositionChanged, OnStanceChanged);
        EventBus.AddListener(EditorEvents.LoadGearPackInfo, OnLoadGearPackInfo);
        EventBus.AddListener(FoundationEvents.SwitchTab, OnSwitchTab);
        star.OnItemStarChanged += OnItemStarChanged;
        changeGearNameBtn.SetVisible(Login.Instance.IsModerator);
        blockGearBtn.SetVisible(Login.Instance.IsModerator);
        NetworkManager.Instance.GoOfflineMode();
        // A guest's outfit is kept on the device as the panel closes, so a guest loses nothing by leaving.
        Session = EditorSession.Begin(UnsavedQuestion.ChangesDropped, () => packs?.SaveByKeys(), () => Login.Instance.LoggedIn);
        Session.Changed += ShowHistory;
        ShowHistory();
        topRightInfoPanel.Animate(false, force: true);
        bottomPanel.Animate(false, force: true);

        if (GearUtilities.GetGearPackInfo(Network.LocalPlayer) is not { } pack)
            return;
        var outfit = GearUtilities.MakeRideable(pack.gearConfig, pack.rigType).CreateCopy();
        SetCharacter(outfit);
        PopulateCurrent(outfit);
        Init();
    }

    protected override void Update()
    {
        base.Update();
        Session?.HandleKeys();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Session?.Changed -= ShowHistory;
        Session?.End();
        Session = null;
        if (!Login.Instance.LoggedIn)
        {
            Log.Info("Not signed in: Saving gear pack to prefs.");
            SaveGearPackToPrefs();
        }
        currentlySelectedItem = null;
        vendorTask?.Stop();
        EventBus.RemoveListener(EditorEvents.SnowboardFeetPositionChanged, OnStanceChanged);
        EventBus.RemoveListener(EditorEvents.LoadGearPackInfo, OnLoadGearPackInfo);
        EventBus.RemoveListener(FoundationEvents.SwitchTab, OnSwitchTab);
        star.OnItemStarChanged -= OnItemStarChanged;
        DestroyPreview();
    }

    private void DestroyPreview()
    {
        buildTask?.Stop();
        if (cameraPerspectiveCharacter.IsAlive())
            cameraPerspectiveCharacter.SceneObject.Destroy();
        (cameraPerspectiveCharacter, dummyCharacter, setCharacterBuildState) = (null, null, CharacterBuilder.BuildState.NotBuilt);
        loadingCharacterPopup.SetActive(false);
    }

    private void ShowHistory() =>
        (undoButton.Interactable, redoButton.Interactable) = (Session?.History.CanUndo == true, Session?.History.CanRedo == true);

    private void OnStanceChanged(GearConfig.SnowboardPosition stance) => currentGearConfig.snowboardStance = stance;

    private void OnSwitchTab(int tab)
    {
        if (tab != 0)
            return;
        topRightInfoPanel.Animate(false);
        bottomPanel.Animate(false);
    }

    private void OnItemStarChanged(DataBaseData row, bool isStarred)
    {
        if (selectorItems.OfType<GearSelectorItem>().FirstOrDefault(item => item.GetDataBaseData() == row) is { } entry)
            entry.IsStarred = isStarred ? 1 : 0;
        star.InitStar(currentlySelectedItem?.GetDataBaseData() ?? row);
    }
}
