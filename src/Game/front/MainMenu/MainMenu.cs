/*
 * Sets up the first screen's choice of outfits and makes the chosen one the player's. Init clears
 * the list of fits, then either waits for the account's packs or shows a guest's stored outfit and
 * requests the fits for the level type. ShowFit and TryShowStoredOutfit build the preview and keep
 * fitIndex and currentGearPackInfo in step with it, and the buttons act on those two. Init can run
 * again, so it stops the earlier setup first; OnDisable stops setup and preview alike.
 */
namespace Brimfrost.Game;

/// <summary>
/// The first screen. A signed-in player sees their own rider on it; a guest leafs through fits and may take one.
/// </summary>
public sealed partial class MainMenu : Panel
{
    private const float PackWaitSeconds = 10;
    private const float FitSetNoticeSeconds = 4;

    /// <summary>The value of <see cref="fitIndex"/> while the guest's stored outfit is shown.</summary>
    private const int StoredOutfit = -1;

    /// <summary>
    /// CompiledInPack finds a rig's fallback outfit by comparing a fit with these values, so the
    /// list of fits has to contain them as they are. An empty pose id makes Dress reveal the rider
    /// without fetching a pose.
    /// </summary>
    private static readonly Dictionary<RigType, CharacterFit> defaultFits = new()
    {
        [RigType.Skier] = DefaultFit("xCqn5r", "DFAULT", PoseUtilities.SKIER_BASE_ANIMPACK_ID),
        [RigType.Snowboarder] = DefaultFit("EO95eE", "SNWBRD", PoseUtilities.SNOWBOARDER_BASE_ANIMPACK_ID),
        [RigType.Scooter] = DefaultFit("", "SCOOTR", PoseUtilities.SCOOTER_BASE_ANIMPACK_ID),
    };

    public CanvasGroup selectPanelContainer = null!;
    public Button selectBtn = null!;

    /// <summary>For a player who wears an account's pack.</summary>
    public Button customizeBtnSignedIn = null!;

    /// <summary>For everyone else; see <see cref="Button_CustomizeGuest"/>.</summary>
    public Button customizeBtnGuest = null!;
    public Label characterFitLabel = null!;

    /// <summary>
    /// Keeps non-empty answers for this menu's lifetime; after an empty one, the next setup asks
    /// again.
    /// </summary>
    private readonly Dictionary<LevelType, CharacterFit[]> remoteCharacterFits = [];
    private List<CharacterFit> fits = [];
    /// <summary>
    /// Index into fits, or StoredOutfit, which is outside the list.
    /// </summary>
    private int fitIndex;
    /// <summary>
    /// Refreshed by TryShowStoredOutfit. While it is false, index 0 counts as the fit to customise.
    /// </summary>
    private bool prefsGearExists;
    private Coroutine? setUpTask;

    /// <summary>
    /// Also true for a signed-in player whose network player carries no gear pack.
    /// </summary>
    public static bool ShouldShowCharacterSwitcher =>
        !Login.Instance.LoggedIn || GearUtilities.GetGearPackInfo(Network.LocalPlayer) == null;

    public void Init()
    {
        setUpTask?.Stop();
        // An empty list turns both arrow buttons off until the new fits are in.
        fits = [];
        selectPanelContainer.SetVisible(ShouldShowCharacterSwitcher);
        customizeBtnSignedIn.SetVisible(!ShouldShowCharacterSwitcher);
        customizeBtnGuest.SetVisible(ShouldShowCharacterSwitcher);
        if (Login.Instance.LoggedIn)
            setUpTask = StartCoroutine(DoSetUpSignedIn(Login.Instance.GetLoginInfo()));
        else
            SetUpGuest();
    }

    /// <summary>
    /// The stored outfit sits between the last fit and the first. With three fits the order is 0,
    /// 1, 2, stored (-1), then (-1 + 1) % 3 = 0; without a stored outfit, 2 leads straight to 0.
    /// </summary>
    public void Button_NextFit()
    {
        if (fits.Count > 0 && !(fitIndex == fits.Count - 1 && TryShowStoredOutfit()))
            ShowFit((fitIndex + 1) % fits.Count);
    }

    public void Button_PrevFit()
    {
        // From the stored outfit (-1) this goes to the last fit, as it does from 0 when nothing is
        // stored.
        if (fits.Count > 0 && !(fitIndex == 0 && TryShowStoredOutfit()))
            ShowFit(fitIndex > 0 ? fitIndex - 1 : fits.Count - 1);
    }

    /// <summary>Makes the shown fit the player's: both of its packs, or neither.</summary>
    public void Button_SelectFit()
    {
        // Index -1 yields no fit, so the stored outfit cannot be selected, and the gear is null
        // until the preview has been built. Both are held in locals, so leafing on during the
        // request below does not change what is taken.
        if (fits.ElementAtOrDefault(fitIndex) is not { } fit || currentGearPackInfo is not { } gear)
            return;
        Log.Info("Select fit " + fit.fitName);
        if (string.IsNullOrEmpty(fit.animPackUrlid))
        {
            GearUtilities.SetGearPackInfo(Network.LocalPlayer, gear);
            RideTheRigOf(gear);
            return;
        }
        PoserAPI.GetAnimationPackFromUrlid(fit.animPackUrlid, animations =>
        {
            // The gear has not been set yet at this point, so leaving here keeps the player's
            // former packs.
            if (animations == null)
            {
                Popup.Message("errorWord", "mainmenu_fit_failed");
                return;
            }
            GearUtilities.SetGearPackInfo(Network.LocalPlayer, gear);
            PoseUtilities.SetAnimationPack(Network.LocalPlayer, animations);
            RideTheRigOf(gear);
            var title = Localization.Translate("mainmenu_fit_set_title", ("FIT_NAME", fit.fitName));
            Popup.Info(title, Localization.Translate("mainmenu_fit_set_description"), FitSetNoticeSeconds);
        });
    }

    /// <summary>
    /// Opens the customise menu. On the local default fit, which a guest without a stored outfit sees first, that fit
    /// becomes the stored outfit first, so that the wardrobe starts from what the player saw.
    /// </summary>
    public void Button_CustomizeGuest()
    {
        if (fitIndex == 0 && !prefsGearExists && currentGearPackInfo is { } pack && fits.ElementAtOrDefault(0) is { } fit)
            MakeStoredOutfit(pack, fit);
        UIManager.Instance?.ChangePanelToCustomizeMenu();
    }

    protected override void Awake()
    {
        selectBtn.SetVisible(false);
        customizeBtnSignedIn.SetVisible(false);
        customizeBtnGuest.SetVisible(false);
        selectPanelContainer.SetVisible(false);
    }

    protected override void OnEnable()
    {
        EventBus.AddListener(FoundationEvents.SetMainMenuVisibility, OnSetMainMenuVisibility);
        // On the first frame, or while a deep link is being processed, enabling the menu does not
        // schedule Init.
        if (Time.FrameCount > 1 && !DeepLinkController.Instance.IsProcessingDeeplink)
            this.ActionAfterFrames(1, Init);
    }

    protected override void OnDisable()
    {
        EventBus.RemoveListener(FoundationEvents.SetMainMenuVisibility, OnSetMainMenuVisibility);
        setUpTask?.Stop();
        DestroyPreview();
    }

    private static void MakeStoredOutfit(GearPackInfo pack, CharacterFit fit)
    {
        var rigType = Login.Instance.GetCurrentRigType();
        var stored = pack.Copy();
        // With a blank id, Offer does not match this pack to a fit, so the menu opens on the
        // stored outfit instead.
        stored.urlid = "";
        GearUtilities.SetGearPackInfo(Network.LocalPlayer, stored);
        GearUtilities.SaveGearConfigToPrefs(rigType, stored.gearConfig ?? GearUtilities.GetDefaultGearConfig(rigType));
        if (string.IsNullOrEmpty(fit.animPackUrlid))
            return;
        PoserAPI.GetAnimationPackFromUrlid(fit.animPackUrlid, animations =>
        {
            // The gear saved above stays even when the animations fail to arrive.
            if (animations == null)
                return;
            PoseUtilities.SetAnimationPack(Network.LocalPlayer, animations);
            PoseUtilities.SaveAnimPackToPrefs(rigType, animations);
        });
    }

    /// <summary>
    /// A fit of another rig makes that rig the one ridden, without loading its packs over the fit's: the settings, the fits and
    /// the next ride then agree with what is worn.
    /// </summary>
    private static void RideTheRigOf(GearPackInfo gear)
    {
        var rigType = GearUtilities.DetermineRigType(gear.gearConfig);
        // Nothing to change if the outfit determines no rig or belongs to the current one.
        if (rigType == RigType.None || rigType == Login.Instance.GetCurrentRigType())
            return;
        if (Login.Instance.LoggedIn)
            PoserAPI.SetCurrentRigType(rigType, _ => { });
        else
            Site.Account.SetCurrentRigType(rigType);
    }

    private static CharacterFit DefaultFit(string pose, string gearPack, string animPack) =>
        new() { fitName = "Default bonhomme", displayPoseUrlid = pose, gearPackUrlid = gearPack, animPackUrlid = animPack };

    private IEnumerator DoSetUpSignedIn(LoginInfo account)
    {
        var rigType = account.currentRigType;
        var pose = DefaultDisplayPose(rigType);
        // The wait ends on success or after the time limit, so both packs are checked again below
        // to tell which it was.
        yield return Wait.Until(() => !Lacks(account.animationPacks) && !Lacks(account.gearPacks), PackWaitSeconds);
        var (animPackIssue, gearPackIssue) = (Lacks(account.animationPacks), Lacks(account.gearPacks));
        if (animPackIssue || gearPackIssue)
        {
            Log.Error(
                $"Timeout: Couldn't load the required info. animPackIssue: {animPackIssue}, gearPackIssue: {gearPackIssue}");
            yield break;
        }
        // Lacks has ruled out missing keys for this rig, so the indexers cannot throw.
        var (gear, animations) = (account.gearPacks[rigType], account.animationPacks[rigType]);
        fits = [new CharacterFit { gearPackUrlid = gear, animPackUrlid = animations, displayPoseUrlid = pose }];
        ShowFit(0);

        bool Lacks(Dictionary<RigType, string> packs) => string.IsNullOrEmpty(packs.GetValueOrDefault(rigType));
    }

    private void SetUpGuest()
    {
        // Runs before the fits are known, so a guest with a stored outfit need not wait for the
        // request.
        TryShowStoredOutfit();
        var levelType = LevelUtilities.GetLevelType();
        if (remoteCharacterFits.TryGetValue(levelType, out var known))
            Offer(known);
        else
            setUpTask = GearAPI.GetDefaultCharacterFits(levelType, answer => Offer(answer ?? []));

        void Offer(CharacterFit[] remote)
        {
            if (remote.Length > 0)
                remoteCharacterFits[levelType] = remote;
            var rigType = PoseUtilities.TryLoadRigTypeFromPrefs(out var stored) ? stored : RigType.Skier;
            // The local default must come first: ShowFit and Button_CustomizeGuest recognise it by
            // index 0.
            fits = defaultFits.TryGetValue(rigType, out var local) ? [local, .. remote] : [.. remote];

            // The menu opens on what the player wears: a fit that was taken, else the stored outfit, else the rig's default.
            var worn = GearUtilities.GetGearPackInfo(Network.LocalPlayer)?.urlid;
            var wornFit = string.IsNullOrEmpty(worn) ? -1 : fits.FindIndex(fit => fit.gearPackUrlid == worn);
            // If neither branch applies, the stored outfit shown above stays and fitIndex remains
            // -1.
            if (wornFit >= 0)
                ShowFit(wornFit);
            else if (!prefsGearExists && fits.Count > 0)
                ShowFit(0);
        }
    }
}
