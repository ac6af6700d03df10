/*
 * Keeps one current pack and shows its name, status and ownership. OnEnable listens for the
 * preview rider, lists the player's packs and, a frame later, runs Init, which fetches the pack
 * that the local player wears. LoadFromGearInfo makes a fetched or new pack current and broadcasts
 * it. UpdateCurrentGearConfig brings the wardrobe's outfit back into that pack before a save or a
 * wear, and works only once the rider has been announced. OnDisable stops the fetch and detaches
 * the handlers.
 */
namespace Brimfrost.Game;

/// <summary>
/// The wardrobe's gear packs: the player's own packs to open, a new one, saving the current one and making it the pack
/// that the rider wears.
/// </summary>
public sealed partial class GearPackEditor : Component
{
    public Dropdown _myGearPacksDropdown = null!;
    public Label _myGearPacksDropdownLabel = null!;
    public Label _currentGearPackInfoLabel = null!;
    public Toggle _publicGearPackToggle = null!;
    public Label _extraInfoLabel = null!;
    public Button _saveGearPackButton = null!;
    public CanvasGroup _gearPackCreationPanel = null!;

    /// <summary>Whose chosen outfit a pack saves; never an item that is only being tried on.</summary>
    public GearSelector wardrobe = null!;

    /// <summary>
    /// Null until LoadFromGearInfo first runs; the save and wear commands check for that.
    /// </summary>
    [NotCopied]
    public GearPackInfo? _currentGearPackInfo;

    /// <summary>
    /// Matches the dropdown's rows index by index, except for a guest, when it is empty and the
    /// dropdown holds only a prompt.
    /// </summary>
    [NotCopied]
    private readonly List<OwnDropdownItemOption> _gearPackDropdownOptions = [];

    /// <summary>
    /// Used only to tell whether the wardrobe's rider has been loaded and is still alive.
    /// </summary>
    [NotCopied]
    private Character? _dummyCharacter;

    public void Init()
    {
        var signedIn = Login.Instance.LoggedIn;
        _gearPackCreationPanel.Interactable = signedIn;
        _gearPackCreationPanel.Alpha = signedIn ? 1 : 0.5f;
        _currentGearPackInfoLabel.Text = signedIn ? "" : Localization.Translate("signin_to_save_gearpacks");
        if (GearUtilities.GetGearPackInfo(Network.LocalPlayer) is not { } pack)
        {
            Log.Error("Init failed. gear pack info null.");
            return;
        }
        if (string.IsNullOrEmpty(pack.urlid))
        {
            // A guest's outfit, or one not saved yet: nothing to fetch.
            if (signedIn)
                Log.Error("Init failed. No gear pack info urlid.");
            return;
        }
        var request = new GearPackInfoRequest(pack.urlid) { GetGearPackData = true }.Owned();
        fetchTask?.Stop();
        fetchTask = GearAPI.GetGearPackInfo(request, fetched =>
        {
            if (fetched != null && !IsDestroyed)
                LoadFromGearInfo(fetched);
        });
    }

    public void LoadFromGearInfo(GearPackInfo gearPackInfo)
    {
        VerifyOwnGearPack(gearPackInfo);
        _currentGearPackInfo = gearPackInfo;
        _currentGearPackInfoLabel.Text = $"{gearPackInfo.Name} | {gearPackInfo.urlid}";
        // Set without notifying, as the handler is for the player's own clicks. Any status but 1
        // shows as off.
        _publicGearPackToggle.SetWithoutNotify(gearPackInfo.status == 1);
        // Comes last, so that listeners find the pack already current.
        EventBus.Broadcast(EditorEvents.LoadGearPackInfo, gearPackInfo);
    }

    public void VerifyOwnGearPack(GearPackInfo gearPackInfo)
    {
        _extraInfoLabel.Text = "";
        // Ownership decides only whether the pack can be saved or its status switched; wearing it
        // does not depend on this.
        var mine = Site.Account.uid == gearPackInfo.uid;
        if (!mine)
        {
            _extraInfoLabel.Text = Localization.Translate("cannot_modify_gearpack_by",
                ("USERNAME_CREATEDBY", gearPackInfo.createdBy ?? ""), ("GEARPACK_NAME", gearPackInfo.Name ?? ""));
        }
        else if (_myGearPacksDropdown.Options is [var first, ..] && first == gearPackInfo.Name)
        {
            _myGearPacksDropdown.SetWithoutNotify(0);
        }
        _publicGearPackToggle.Interactable = _saveGearPackButton.Interactable = mine;
    }

    /// <summary>The pack takes the outfit that the player chose in the wardrobe.</summary>
    public void UpdateCurrentGearConfig()
    {
        if (_currentGearPackInfo == null)
            return;
        if (!_dummyCharacter.IsAlive())
        {
            Log.Error("Dummy character hasn't yet been loaded");
            return;
        }
        // A copy, so that later choices in the wardrobe do not reach the pack until it is next
        // saved or worn.
        _currentGearPackInfo.gearConfig = wardrobe.currentGearConfig.CreateCopy();
    }

    public void Toggle_publicGearPackToggleChanged(bool isOn)
    {
        // Changes the pack in memory only, to be sent with a later save. Status 0 becomes 1 when
        // switched on, while a negative status or another player's pack is left as it is.
        if (_currentGearPackInfo is { status: >= 0 } pack && pack.IsMine())
            pack.status = isOn ? 1 : 0;
    }

    protected override void OnEnable()
    {
        this.ActionAfterFrames(1, () =>
        {
            Init();
            EventBus.Broadcast(FoundationEvents.SelectTab, 0);
        });
        // Added at once while Init waits a frame, so that a rider announced in between is not
        // missed.
        EventBus.AddListener(EditorEvents.GearSelectorCharacterLoaded, OnCharacterLoaded);
        _publicGearPackToggle.Changed = Toggle_publicGearPackToggleChanged;
        ListOwnPacks();
    }

    /// <summary>Ctrl+S does what the save button does, and only while it may be pressed.</summary>
    public void SaveByKeys()
    {
        // The button is off for another player's pack and the panel is off for a guest, so both
        // must be checked.
        if (_saveGearPackButton.Interactable && _gearPackCreationPanel.Interactable)
            Button_SaveGearPack();
    }

    protected override void OnDisable()
    {
        // Keeps a late reply from loading a pack into a disabled editor.
        fetchTask?.Stop();
        EventBus.RemoveListener(EditorEvents.GearSelectorCharacterLoaded, OnCharacterLoaded);
        _publicGearPackToggle.Changed = null;
        // ListOwnPacks attaches this handler again at the next enable.
        _myGearPacksDropdown.Changed = null;
    }

    private void OnCharacterLoaded(Character rider) => _dummyCharacter = rider;
}
