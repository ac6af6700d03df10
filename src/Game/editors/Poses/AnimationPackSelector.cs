namespace Brimfrost.Game;

/// <summary>
/// Everybody's published animation packs of the account's rig, beside a preview rider that shows the chosen pack's grabs in
/// turn, and a button that makes it the pack that the player's rider wears.
/// </summary>
public sealed partial class AnimationPackSelector : Selector
{
    /// <summary>An inactive child of the catalogue.</summary>
    public AnimPackSelectorItem animPackSelectorItemTemplate = null!;

    public Button _setToCharacterButton = null!;
    public SceneObject loadingSpinner = null!;

    /// <summary>Holds the chosen pack's name, votes and wear button; hidden until a pack has been chosen.</summary>
    public SceneObject details = null!;

    public Label detailsTitle = null!;
    public TranslatedLabel detailsCreator = null!;

    /// <summary>Says which rider's packs are listed, and where another rider is chosen.</summary>
    public TranslatedLabel? riderNote;

    /// <summary>Names the grab that the preview rider shows.</summary>
    public Label previewCaption = null!;

    [NotCopied]
    public AnimPackInfo? _currentSelectedAnimPackInfo;

    [NotCopied]
    private Coroutine? fetchTask;

    public static RigType GetCurrentRigType() => Login.Instance.GetCurrentRigType();

    public override void Init()
    {
        riderNote?.SetParameter("RIDER", Localization.Translate(GetCurrentRigType().ToString()));
        _setToCharacterButton.Interactable = false;
        ChangeSort();
        LoadDummyCharacter();
    }

    /// <param name="packs">Null or empty shows the nothing-here entry.</param>
    public void SetSelector(AnimPackInfoList? packs)
    {
        ClearContent();
        if (packs is not { list.Count: > 0 } page)
        {
            nothingHerePrefab.Instantiate(catalogContent.Transform).SetActive(true);
            return;
        }
        pageLimit = (int)Math.Ceiling((double)page.totalItems / maxItemsPerPage);
        foreach (var (index, pack) in page.list.Index())
        {
            var item = animPackSelectorItemTemplate.Instantiate(catalogContent.Transform);
            item.SceneObject.SetActive(true);
            selectorItems.Add(item);
            (item.ItemIndex, item.SelectedIndex) = (index, index + maxItemsPerPage * (this.page - 1));
            AddSelectButtonListener(item.GetComponent<Button>()!);
            item.record = pack;
            item.GetComponent<BrowserEntryLabels>()!.Show(pack.Name, pack.up - pack.down, pack.createdBy);
        }
    }

    /// <summary>Makes the previewed pack the one that the player's rider wears, here and in every copy of it in a room.</summary>
    public void Button_SetSelectedAnimPackToCharacter()
    {
        Log.Info("Set selected anim pack to character");
        _setToCharacterButton.Interactable = false;
        if (_currentSelectedAnimPackInfo is not { animPackData: not null } pack)
        {
            Log.Error("Something went wrong. _currentSelectedAnimPack shouldn't be null");
            return;
        }
        PoseUtilities.SetAnimPackInfoToProfile(pack, code => PoseUtilities.ShowAnimPackSetCompletePopup(code, pack.urlid));
        Character.Mine?.view.Call(RemoteCalls.QueueRefreshAnimPack);
    }

    public void OnBackBtn() => UIManager.Instance?.ChangePanelToCustomizeMenu();

    protected override void Awake()
    {
        base.Awake();
        animPackSelectorItemTemplate.SceneObject.SetActive(false);
        details.SetActive(false);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Init();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        fetchTask?.Stop();
        fetchTask = null;
        DestroyPreview();
        _currentSelectedAnimPackInfo = null;
        details.SetActive(false);
    }

    protected override void OnChangeSort()
    {
    }

    protected override void SetLoadingVisibility(bool show) => loadingSpinner.SetActive(show);

    protected override IEnumerator PopulateCatalog(string sortBy, int page, Action<bool> done)
    {
        var form = PageForm(sortBy, page).AddField("rigType", GetCurrentRigType().ToString());
        return Site.ReadZipped<AnimPackInfoList>(WebRequest.Post(URL.fetchAnimPacks, form), reply =>
        {
            // A request that failed is reported once, for the browser to offer a retry.
            if (reply.RequestError != null)
            {
                Log.Info(reply.RequestError);
                done(false);
                return;
            }
            SetSelector(reply.Logged());
            done(true);
        });
    }

    protected override void SelectedItem(SelectorItem item)
    {
        var entry = (AnimPackSelectorItem)item;
        details.SetActive(true);
        detailsTitle.Text = entry.record.Name;
        detailsCreator.SetParameter("CREATOR", entry.record.createdBy ?? "");
        _setToCharacterButton.Interactable = false;
        var request = new AnimPackInfoRequest(entry.record.urlid)
        {
            GetAnimPackData = true,
            GetRigType = true,
            GetUp = true,
            GetDown = true,
            GetMyRating = true,
        };
        fetchTask?.Stop();
        fetchTask = PoserAPI.GetAnimPackInfo(request, fetched =>
        {
            fetchTask = null;
            if (IsDestroyed || fetched.animPackData == null)
                return;
            (entry.record.animPackData, entry.record.rigType) = (fetched.animPackData, fetched.rigType);
            fetched.urlid = entry.record.urlid;
            var row = fetched.GetDataBaseData();
            star.InitStar(entry.GetDataBaseData());
            rate.InitRate(row);
            EventBus.Broadcast(EditorEvents.LoadAnimationPack, entry.record);
            if (Character.Mine is { } mine)
            {
                mine.animationController.InitPoses(fetched.animPackData);
                mine.animationController.SetAnimationProperties();
            }
            _currentSelectedAnimPackInfo = entry.record;
            _setToCharacterButton.Interactable = true;
            Preview(fetched.animPackData);
        });
    }
}
