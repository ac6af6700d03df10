/*
 * Turns the service's separate interstitial events into one request with one kind of ending.
 * TryShow opens a loaded advert at once, or sets showAdWhenReady and leaves the opening to
 * OnReady. Closing, failure and the timer all meet in End, which raises Ended. The service must be
 * set before the component is enabled.
 */
namespace Brimfrost.Game;

/// <summary>Loads the interstitial ahead of time, and shows it when asked or as soon afterwards as it is ready.</summary>
public sealed class InterstitialAdsHandler : Component
{
    private const float OpenWaitSeconds = 10;

    public IAdMediation service = null!;

    private bool showAdWhenReady;
    private Coroutine? patience;

    /// <summary>The advert was closed, failed, or did not open in time.</summary>
    public event Action? Ended;

    public void TryLoad()
    {
        if (!service.IsInterstitialReady)
            service.LoadInterstitial();
    }

    public void TryShow()
    {
        // Started before the service is asked, because the service may raise InterstitialOpened
        // inside ShowInterstitial, and OnOpened must find this timer to stop it.
        patience = this.ActionAfterDelay(OpenWaitSeconds, () => End("The interstitial did not open in time"));
        if (service.IsInterstitialReady)
        {
            service.ShowInterstitial();
            return;
        }

        Log.Info("Interstitial ad is not ready");
        showAdWhenReady = true;
        service.LoadInterstitial();
    }

    protected override void OnEnable()
    {
        service.InterstitialReady += OnReady;
        service.InterstitialLoadFailed += OnLoadFailed;
        service.InterstitialOpened += OnOpened;
        service.InterstitialShowFailed += OnShowFailed;
        service.InterstitialClicked += OnClicked;
        service.InterstitialClosed += OnClosed;
    }

    protected override void OnDisable()
    {
        service.InterstitialReady -= OnReady;
        service.InterstitialLoadFailed -= OnLoadFailed;
        service.InterstitialOpened -= OnOpened;
        service.InterstitialShowFailed -= OnShowFailed;
        service.InterstitialClicked -= OnClicked;
        service.InterstitialClosed -= OnClosed;
    }

    private static void OnClicked(string info) => Log.Info("InterstitialOnAdClickedEvent -> " + info);

    private void OnReady(string info)
    {
        Log.Info("InterstitialOnAdReadyEvent -> " + info);
        if (!showAdWhenReady)
            return;
        // Cleared first, so that an advert loaded later only as a preload does not open unasked.
        showAdWhenReady = false;
        service.ShowInterstitial();
    }

    private void OnOpened(string info)
    {
        Log.Info("InterstitialOnAdOpenedEvent -> " + info);
        // Once open, the advert may outlast the wait; closing it or a reported failure then ends
        // it.
        patience?.Stop();
    }

    private void OnLoadFailed(string error) => End("InterstitialOnAdLoadFailed -> " + error);

    private void OnShowFailed(string error) => End("InterstitialOnAdShowFailedEvent -> error: " + error);

    private void OnClosed(string info) => End("InterstitialOnAdClosedEvent -> " + info);

    /// <summary>
    /// Also runs when a mere preload fails, so Ended can come without a TryShow. Clearing the flag
    /// keeps an advert that loads after the timeout for the next request.
    /// </summary>
    private void End(string reason)
    {
        Log.Info(reason);
        showAdWhenReady = false;
        patience?.Stop();
        Ended?.Invoke();
    }
}
