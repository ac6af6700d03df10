namespace Brimfrost.Game;

/// <summary>Everybody's published gear packs of the account's rig, with a preview rider in the chosen one.</summary>
public sealed partial class GearPackSelector : Selector
{
    private const float OpenedNoticeSeconds = 4;

    /// <summary>An inactive child of the catalogue.</summary>
    public GearPackSelectorItem gearPackSelectorItemTemplate = null!;

    public SceneObject loadingCharacterPopup = null!;
    public SceneObject loadingSpinner = null!;

    /// <summary>Holds the chosen pack's name, votes and choose button; hidden until a pack has been chosen.</summary>
    public SceneObject details = null!;

    public Label detailsTitle = null!;
    public TranslatedLabel detailsCreator = null!;

    [NotCopied]
    public CharacterBuilder.BuildState setCharacterBuildState;

    [NotCopied]
    public GearPackInfo? currentGearPackInfo;

    [NotCopied]
    public Character? dummyCharacter;

    [NotCopied]
    public CameraPerspectiveCharacter? cameraPerspectiveCharacter;

    [NotCopied]
    public Coroutine? getGearPackInfoCoroutine;

    [NotCopied]
    public bool shouldBlockInit;

    [NotCopied]
    private Coroutine? buildTask;

    public override void Init() => ChangeSort();

    /// <summary>Keeps the next opening from loading the catalogue over a pack that a link shows.</summary>
    public void BlockInit() => shouldBlockInit = true;

    public void SetSelector(GearPackInfo gearPackInfo) => SetSelector([gearPackInfo], 1);

    /// <param name="totalItems">Below 0: the list's length.</param>
    public void SetSelector(IReadOnlyList<GearPackInfo> gearPackInfos, int totalItems)
    {
        // The list is filled, also when a link filled it without loading a page, which leaves nothing to wait for.
        SetLoadingVisibility(false);
        failureNotice.SetActive(false);
        ClearContent();
        if (gearPackInfos.Count == 0)
        {
            nothingHerePrefab.Instantiate(catalogContent.Transform).SetActive(true);
            return;
        }
        pageLimit = (int)Math.Ceiling((double)(totalItems < 0 ? gearPackInfos.Count : totalItems) / maxItemsPerPage);
        foreach (var (index, pack) in gearPackInfos.Index())
        {
            var item = gearPackSelectorItemTemplate.Instantiate(catalogContent.Transform);
            item.SceneObject.SetActive(true);
            selectorItems.Add(item);
            (item.ItemIndex, item.SelectedIndex) = (index, index + maxItemsPerPage * (page - 1));
            AddSelectButtonListener(item.GetComponent<Button>()!);
            item.record = pack;
            item.GetComponent<BrowserEntryLabels>()!.Show(pack.Name, pack.up - pack.down, pack.createdBy);
        }
        ResetPagination();
    }

    public void SetSelector(GearPackInfoList gearPackInfos) => SetSelector(gearPackInfos.list ?? [], gearPackInfos.totalItems);

    /// <summary>Makes the previewed pack the player's; a pack of another rig switches the rig with it.</summary>
    public void Button_OnChooseGearPack()
    {
        if (currentGearPackInfo is not { } pack)
            return;
        if (pack.rigType != Login.Instance.GetCurrentRigType())
            PoserAPI.SetCurrentRigTypeWithPacks(pack.rigType, pack, null);
        else
            GearUtilities.SetGearPackInfoToProfile(pack, code => GearPackEditor.ShowSetToProfileOutcome(pack, code));
    }

    public void Button_BackToMenu()
    {
        Vellum_PopupManager.Instance?.HidePopup(PopupType.Text);
        UIManager.Instance?.ChangePanel(PanelType.CustomizeMenu);
    }

    /// <summary>Tells who made the pack that a link opened.</summary>
    public static void AnnounceOpened(GearPackInfo pack) =>
        Popup.Info($"Opened {pack.createdBy}'s gearpack {pack.Name}", "", OpenedNoticeSeconds);

    protected override void Awake()
    {
        base.Awake();
        loadingCharacterPopup.SetActive(false);
        gearPackSelectorItemTemplate.SceneObject.SetActive(false);
        details.SetActive(false);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Log.Info("Gear pack selector enable");
        if (!shouldBlockInit)
            Init();
        shouldBlockInit = false;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        getGearPackInfoCoroutine?.Stop();
        buildTask?.Stop();
        setCharacterBuildState = CharacterBuilder.BuildState.NotBuilt;
        if (cameraPerspectiveCharacter.IsAlive())
            cameraPerspectiveCharacter.SceneObject.Destroy();
        (cameraPerspectiveCharacter, dummyCharacter, currentGearPackInfo) = (null, null, null);
        details.SetActive(false);
    }

    protected override void SetLoadingVisibility(bool show) => loadingSpinner.SetActive(show);
}
