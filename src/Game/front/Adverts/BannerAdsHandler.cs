/*
 * Shows a banner through the mediation service and tracks which position is loaded and which is
 * loading. A request for the loaded position displays it at once; another position destroys the
 * banner and starts a load, whose outcome arrives through the service's events.
 */
namespace Brimfrost.Game;

/// <summary>Keeps one banner loaded, and loads another only for another position.</summary>
public sealed class BannerAdsHandler : Component
{
    /// <summary>
    /// Must be set before the component is enabled, since OnEnable subscribes to its events.
    /// </summary>
    public IAdMediation service = null!;

    private BannerPosition? currentBannerPosition;
    private BannerPosition? currentlyLoadingPosition;
    private Action? onShown;
    private Coroutine? loadTask;

    /// <summary>A later request takes the place of one that is still loading.</summary>
    public void LoadAndDisplayBanner(BannerPosition position, Action onShown)
    {
        this.onShown = onShown;
        if (currentBannerPosition == position)
        {
            service.DisplayBanner();
            onShown();
        }
        else if (currentlyLoadingPosition != position)
        {
            (currentBannerPosition, currentlyLoadingPosition) = (null, position);
            service.DestroyBanner();
            // Stops a load still waiting for its frame: of two requests in one frame, only the
            // second position is loaded.
            loadTask?.Stop();
            loadTask = this.ActionAfterFrames(1, () => service.LoadBanner(position));
        }
    }

    public void HideBanner() => service.HideBanner();

    protected override void OnEnable()
    {
        service.BannerLoaded += OnLoaded;
        service.BannerLoadFailed += OnLoadFailed;
        service.BannerClicked += OnClicked;
    }

    protected override void OnDisable()
    {
        service.BannerLoaded -= OnLoaded;
        service.BannerLoadFailed -= OnLoadFailed;
        service.BannerClicked -= OnClicked;
    }

    private static void OnClicked(string info) => Log.Info($"BannerAdClickedEvent. adInfo: {info}");

    private void OnLoaded(string info)
    {
        (currentBannerPosition, currentlyLoadingPosition) = (currentlyLoadingPosition, null);
        onShown?.Invoke();
    }

    private void OnLoadFailed(string error)
    {
        Log.Info("BannerAdLoadFailedEvent -> " + error);
        // With both cleared, a new request for the same position loads again instead of being
        // ignored.
        currentBannerPosition = currentlyLoadingPosition = null;
    }
}
