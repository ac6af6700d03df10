namespace Brimfrost.Game;

/// <summary>
/// The pose screen's pack editor: one row per animation state that the player may change, the player's own packs, and
/// create, save, public and set-to-profile. It animates the pose browser's preview rider, and talks to the rows, the browser
/// and the parameter panel only through the bus.
/// </summary>
public sealed partial class AnimationPackEditor : Component
{
    public AnimPackSlotUI _animPackSlotTemplate = null!;
    public Transform _content = null!;
    public Button _saveAnimPackButton = null!;
    public Button saveToProfileBtn = null!;
    public Toggle _publicAnimPackToggle = null!;
    public Label _currentAnimPackInfoLabel = null!;
    public Label _extraInfoLabel = null!;
    public Dropdown _myAnimPacksDropdown = null!;
    public Label _myAnimPacksDropdownLabel = null!;
    public CanvasGroup _animPackCreationPanel = null!;
    public Button? undoButton, redoButton;

    /// <summary>Whose preview rider the editor animates.</summary>
    public PoseSelector poseSelector = null!;

    [NotCopied]
    public readonly Dictionary<string, AnimPackSlotUI> _animPackSlots = [];

    [NotCopied]
    public PoseInfo? _chosenPose;

    [NotCopied]
    public AnimPackInfo? _currentAnimPackInfo;

    [NotCopied]
    public AnimPackSlotUI? currentAnimPackSlot;

    [NotCopied]
    private readonly List<OwnDropdownItemOption> _animationPackDropdownOptions = [];

    [NotCopied]
    private Coroutine? fetchTask;

    /// <summary>The pose browser's preview rider, which shows what the rows hold.</summary>
    public Character? DummyCharacter => poseSelector.dummyCharacter.IsAlive() ? poseSelector.dummyCharacter : null;

    public Animation? Anim => DummyCharacter?.animationController.anim;

    /// <summary>
    /// Whether leaving would lose work: the history stands away from where the pack was opened or last saved, and its poses
    /// differ from those of the pack that the player wears. The worn pack alone is no measure: once the player wears
    /// another's pack, each of their own would count as changed the moment it opened.
    /// </summary>
    public bool IsDirty => session?.IsUnsaved == true;

    [NotCopied]
    private EditorSession? session;

    public void Initialise()
    {
        var signedIn = Login.Instance.LoggedIn;
        _animPackCreationPanel.Interactable = signedIn;
        _animPackCreationPanel.Alpha = signedIn ? 1 : 0.5f;
        saveToProfileBtn.SceneObject.SetActive(signedIn);
        var worn = PoseUtilities.GetAnimationPack(Network.LocalPlayer);
        // A guest's edits live only in the player's property, so it is read from there even when it names a pack of the site.
        if (!signedIn)
        {
            var rig = GearUtilities.DetermineRigType(GearUtilities.GetGearPackInfo(Network.LocalPlayer)?.gearConfig);
            OnLoadFromAnimPackInfo(new AnimPackInfo
            {
                Name = "Temp",
                uid = Site.Account.uid,
                createdBy = Site.Account.username,
                createdTime = BrimUtilities.CurrentUnixTimeStamp(),
                updateTime = BrimUtilities.CurrentUnixTimeStamp(),
                rigType = rig,
                animPackData = worn ?? new AnimationPack(rig),
            });
            return;
        }
        if (worn is not { urlid.Length: > 0 })
        {
            Log.Info("Signed in but no anim pack found.");
            ClearRows();
            return;
        }
        Fetch(new AnimPackInfoRequest(worn.urlid) { GetAnimPackData = true }.Owned());
    }

    public void OnOwnAnimPacksDropDownValueChanged(int index)
    {
        if (index < 0 || index >= _animationPackDropdownOptions.Count || _animationPackDropdownOptions[index].urlid is not
            { Length: > 0 } urlid)
            return;
        AskFirst(
            () => Fetch(new AnimPackInfoRequest(urlid) { GetStatus = true, GetAnimPackData = true, GetIsStarred = true, GetMyRating = true }
                .Described()),
            ShowOpenPack);
    }

    // The dropdown names the pack that is open, or nothing for one that is not among the player's own saved packs. A guest's
    // holds only the prompt to sign in, which stays.
    private void ShowOpenPack()
    {
        if (Login.Instance.LoggedIn)
        {
            _myAnimPacksDropdown.SetWithoutNotify(_currentAnimPackInfo is { urlid.Length: > 0 } open
                ? _animationPackDropdownOptions.FindIndex(option => option.urlid == open.urlid)
                : -1);
        }
    }

    private BusListeners BusSubscriptions => field ??= new BusListeners()
        .On(EditorEvents.ChoosePose, OnChoosePose)
        .On(EditorEvents.SelectPoseForSlot, OnSelectPoseForSlot)
        .On(EditorEvents.ChooseGrabForSlot, OnChooseGrabForSlot)
        .On(EditorEvents.RemovePoseFromSlot, OnRemovePoseFromSlot)
        .On(EditorEvents.AnimPackSlotSelected, OnAnimPackSlotSelected)
        .On(EditorEvents.PreparePoseSequence, OnPreparePoseSequence)
        .On(EditorEvents.PlayPoseSequenceButtonPressed, OnPlayPoseSequence)
        .On(EditorEvents.ScrubCurrentPoseSequenceAtTime, OnScrubPoseSequence);

    protected override void OnEnable()
    {
        session = EditorSession.Begin(UnsavedQuestion.ChangesDropped, SaveByKeys, KeepsWork, History);
        session.Opened();
        History.Changed += ShowHistory;
        ShowHistory();
        BusSubscriptions.AddAll();
        _publicAnimPackToggle.Changed = Toggle_publicAnimPackToggleChanged;
        _myAnimPacksDropdown.Changed = OnOwnAnimPacksDropDownValueChanged;
        ListOwnPacks();
        StartCoroutine(InitialiseNextFrame());
    }

    protected override void OnDisable()
    {
        fetchTask?.Stop();
        fetchTask = null;
        KeepGuestPack();
        BusSubscriptions.RemoveAll();
        History.Changed -= ShowHistory;
        session?.End();
        session = null;
    }

    // A guest keeps nothing by leaving, and poses that the player wears are not lost.
    private bool KeepsWork() => Login.Instance.LoggedIn && _currentAnimPackInfo?.animPackData is { } edited
        && Json(edited) != Json(PoseUtilities.GetAnimationPack(Network.LocalPlayer));

    private static string Json(AnimationPack? pack) => Newtonsoft.Json.JsonConvert.SerializeObject(pack?.poses);

    /// <summary>Goes on at once when nothing would be lost, and otherwise once the player agrees.</summary>
    private void AskFirst(Action goOn, Action? stay = null)
    {
        if (session is { } open)
            open.Ask(goOn, stay);
        else
            goOn();
    }

    private IEnumerator InitialiseNextFrame()
    {
        yield return null;
        Initialise();
        EventBus.Broadcast(FoundationEvents.SelectTab, 0);
    }

    private void Fetch(AnimPackInfoRequest request)
    {
        fetchTask?.Stop();
        fetchTask = PoserAPI.GetAnimPackInfo(request, pack =>
        {
            fetchTask = null;
            if (!IsDestroyed)
                OnLoadFromAnimPackInfo(pack);
        });
    }

    private void ListOwnPacks()
    {
        _animationPackDropdownOptions.Clear();
        _myAnimPacksDropdown.Options = [];
        if (!Login.Instance.LoggedIn)
        {
            _myAnimPacksDropdown.Options = [Localization.Translate("signin_to_save_animpacks_prompt")];
            return;
        }
        PoserAPI.GetOwnAnimationPacks(Site.Account, packs =>
        {
            if (packs == null || IsDestroyed)
                return;
            _animationPackDropdownOptions.Clear();
            _animationPackDropdownOptions.AddRange(packs.Select(pack => new OwnDropdownItemOption(pack.Key, pack.Value)));
            _myAnimPacksDropdown.Options = [.. _animationPackDropdownOptions.Select(option => option.itemName)];
            // The pack open names itself once saved, as after a save it may not be the one worn.
            var account = Site.Account;
            var worn = account.animationPacks.GetValueOrDefault(account.currentRigType);
            if (_currentAnimPackInfo is { urlid.Length: > 0 })
                ShowOpenPack();
            else
                _myAnimPacksDropdown.SetWithoutNotify(_animationPackDropdownOptions.FindIndex(option => option.urlid == worn));
            _myAnimPacksDropdownLabel.Text = Localization.Translate("my_anim_packs");
        });
    }
}
