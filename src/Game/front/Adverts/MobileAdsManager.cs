/*
 * Turns scene, menu panel and popup changes into banner requests, and rations interstitials for
 * callers that wait on a callback. Start hooks up the events and starts the service only on the
 * claimed instance and with a key; listenersAdded records that. Each change updates the state
 * behind WantedBanner, then UpdateShownBanner hides, loads or waits for start-up. An
 * interstitial's callback is kept in onInterstitialClosedAction until the handler raises Ended.
 */
namespace Brimfrost.Game;

/// <summary>
/// Decides when a banner is wanted and where, and lets an interstitial through at most every few minutes. Without the
/// configuration value "AdvertKey" it shows nothing and holds nothing up.
/// </summary>
public sealed class MobileAdsManager : Component
{
    private const float InitWaitSeconds = 10;

    private static MobileAdsManager? instance;

    public IAdMediation service = null!;
    public BannerAdsHandler bannerAdsHandler = null!;
    public InterstitialAdsHandler interstitialAdsHandler = null!;
    public double interstitialAdCooldownInMinutes = 5;

    /// <summary>
    /// True only on the instance that got through Start with a key; TryShowInterstitial and
    /// OnDestroy depend on it.
    /// </summary>
    private bool listenersAdded;
    private bool isInit;
    private PanelType currentPanelType;
    private SceneType currentSceneType;
    private bool inGameMenuOpen;
    /// <summary>
    /// The time since negative infinity is infinite, so the first request is always past the
    /// cooldown.
    /// </summary>
    private double lastAdShowAttempt = double.NegativeInfinity;
    private Action? onInterstitialClosedAction;

    public static MobileAdsManager? Instance => instance.IsAlive() ? instance : null;

    /// <summary>In the game scene the place is still that of the last menu panel.</summary>
    private BannerPosition? WantedBanner =>
        currentSceneType == SceneType.Menu || inGameMenuOpen ? GetBannerPosition(currentPanelType) : null;

    public static BannerPosition? GetBannerPosition(PanelType panel) => panel switch
    {
        PanelType.MainMenu or PanelType.Settings or PanelType.PlayMenu or PanelType.CustomizeMenu or PanelType.CreateMenu =>
            BannerPosition.Bottom,
        PanelType.GearSelector or PanelType.GrabSelector => BannerPosition.Top,
        _ => null,
    };

    /// <param name="onComplete">Runs exactly once: when the advert has ended, or at once when none is due.</param>
    public static void TryShowInterstitial(Action onComplete)
    {
        // Without a live, configured manager no Ended event would come, so the caller continues at
        // once.
        if (Instance is { listenersAdded: true } manager)
            manager.ShowInterstitialIfDue(onComplete);
        else
            onComplete();
    }

    public void ResetLastShownAd() => lastAdShowAttempt = double.NegativeInfinity;

    public void OnInGamePopupShown(bool shown)
    {
        inGameMenuOpen = shown;
        UpdateShownBanner();
    }

    protected override void Awake() => Persistent.Claim(ref instance, this);

    protected override void Start()
    {
        // An instance that did not get the claim stops here, so events are not handled twice.
        if (instance != this || Application.Configuration("AdvertKey") is not { Length: > 0 } appKey)
            return;

        listenersAdded = true;
        EventBus.AddListener(FoundationEvents.TogglePopup, OnTogglePopup);
        EventBus.AddListener(FoundationEvents.ChangeMenuPanel, OnChangeMenuPanel);
        EventBus.MarkAsPermanent(FoundationEvents.TogglePopup);
        EventBus.MarkAsPermanent(FoundationEvents.ChangeMenuPanel);
        SceneManager.SceneLoaded += OnSceneLoaded;
        interstitialAdsHandler.Ended += OnInterstitialEnded;
        // Subscribed before Init, since a service may raise Initialized within that call.
        service.Initialized += OnInitialized;
        service.Init(appKey, childDirected: false);
    }

    protected override void OnDestroy()
    {
        // An instance that left Start early has nothing to undo. Otherwise the static event
        // sources would go on calling a destroyed component.
        if (!listenersAdded)
            return;

        EventBus.RemoveListener(FoundationEvents.TogglePopup, OnTogglePopup);
        EventBus.RemoveListener(FoundationEvents.ChangeMenuPanel, OnChangeMenuPanel);
        SceneManager.SceneLoaded -= OnSceneLoaded;
        interstitialAdsHandler.Ended -= OnInterstitialEnded;
        service.Initialized -= OnInitialized;
    }

    private void ShowInterstitialIfDue(Action onComplete)
    {
        Log.Info("TryShowIntersititial");
        // With the default of 5 minutes the limit is 300 seconds: a request 299 seconds after the
        // last attempt is passed over, one at 300 goes through. Attempts count even if no advert
        // opens, because the time is stored before showing.
        if (Time.UnscaledNow - lastAdShowAttempt < interstitialAdCooldownInMinutes * 60)
        {
            Log.Info("Not enough time passed since the last ad show attempt");
            onComplete();
            return;
        }

        (lastAdShowAttempt, onInterstitialClosedAction) = (Time.UnscaledNow, onComplete);
        // Time and callback are stored by now, because Ended may be raised before TryShow returns.
        interstitialAdsHandler.TryShow();
    }

    private void OnInterstitialEnded()
    {
        var waiting = onInterstitialClosedAction;
        // Cleared before the call, so a second Ended finds nothing to run, and the callback may
        // itself request another interstitial without losing it.
        onInterstitialClosedAction = null;
        waiting?.Invoke();
    }

    private void OnInitialized()
    {
        Log.Info("SdkInitializationCompletedEvent");
        isInit = true;
        interstitialAdsHandler.TryLoad();
    }

    private void OnSceneLoaded(Scene scene)
    {
        (currentSceneType, inGameMenuOpen) = ((SceneType)scene.BuildIndex, false);
        // Returning to the menu is the moment to preload, so that an advert can be ready by the
        // next request.
        if (currentSceneType == SceneType.Menu)
        {
            Log.Info("MENU - load interstitial ad.");
            interstitialAdsHandler.TryLoad();
        }

        UpdateShownBanner();
    }

    private void OnChangeMenuPanel(PanelType panelType)
    {
        currentPanelType = panelType;
        UpdateShownBanner();
    }

    private void OnTogglePopup(Vellum_Popup popup, bool shown)
    {
        // Other popups leave the banner as it is.
        if (popup == GameUI.Instance?.inGamePopup)
            OnInGamePopupShown(shown);
    }

    private void UpdateShownBanner()
    {
        if (WantedBanner is not { } position)
            bannerAdsHandler.HideBanner();
        else if (isInit)
            bannerAdsHandler.LoadAndDisplayBanner(position, HideUnwantedBanner);
        else
            StartCoroutine(UpdateBannerAfterInit());
    }

    /// <summary>
    /// Reads WantedBanner afresh, since the panel or scene may have changed after the banner was
    /// requested.
    /// </summary>
    private void HideUnwantedBanner()
    {
        if (WantedBanner == null)
            bannerAdsHandler.HideBanner();
    }

    private IEnumerator UpdateBannerAfterInit()
    {
        yield return Wait.Until(() => isInit, InitWaitSeconds);
        // The wait also ends on timeout, so the flag is checked again. The update uses the state
        // of now, not of when the wait began; after a timeout, a later panel or scene change can
        // still bring the banner.
        if (isInit)
            UpdateShownBanner();
        else
            Log.Error("The banner was not shown, because the advert service's start-up timed out");
    }
}
