namespace Brimfrost.Game;

/// <summary>
/// An advert service with one banner and one interstitial. Its notifications come on the main thread, with a description of the
/// advert or of the failure.
/// </summary>
public interface IAdMediation
{
    event Action? Initialized;

    event Action<string>? BannerLoaded;

    event Action<string>? BannerLoadFailed;

    event Action<string>? BannerClicked;

    event Action<string>? InterstitialReady;

    event Action<string>? InterstitialLoadFailed;

    event Action<string>? InterstitialOpened;

    event Action<string>? InterstitialShowFailed;

    event Action<string>? InterstitialClicked;

    event Action<string>? InterstitialClosed;

    bool IsInterstitialReady { get; }

    void Init(string appKey, bool childDirected);

    /// <summary>The banner shows as soon as it has loaded.</summary>
    void LoadBanner(BannerPosition position);

    void DisplayBanner();

    void HideBanner();

    void DestroyBanner();

    void LoadInterstitial();

    void ShowInterstitial();
}
