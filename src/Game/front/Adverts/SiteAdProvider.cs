/*
 * Serves as an advert service by downloading one picture per placement and showing it in the
 * scene's own images. Load methods start Download, which stores the texture and then reports
 * success or failure through the matching events. A picture's texture doubles as its loaded state,
 * so Discard both frees it and marks the placement empty. Init must come first, because it
 * supplies the key for the address.
 */
namespace Brimfrost.Game;

/// <summary>
/// Shows the pictures that the site's operator has supplied for the application key. It tells the site nothing else.
/// </summary>
public sealed class SiteAdProvider : Component, IAdMediation
{
    private const string Banner = "banner", Interstitial = "interstitial";

    // The room that was joined waits meanwhile.
    private const float LongestInterstitialSeconds = 10;

    public Image bannerPicture = null!;
    public Image interstitialPicture = null!;

    /// <summary>Covers the screen, and holds the interstitial's picture.</summary>
    public SceneObject interstitialScreen = null!;

    private string appKey = "";
    private Coroutine? bannerDownload;
    private Coroutine? interstitialDownload;
    private Coroutine? closeTimer;

    public event Action? Initialized;

    public event Action<string>? BannerLoaded;

    public event Action<string>? BannerLoadFailed;

    public event Action<string>? BannerClicked;

    public event Action<string>? InterstitialReady;

    public event Action<string>? InterstitialLoadFailed;

    public event Action<string>? InterstitialOpened;

    public event Action<string>? InterstitialShowFailed;

    public event Action<string>? InterstitialClicked;

    public event Action<string>? InterstitialClosed;

    public bool IsInterstitialReady => interstitialPicture.Texture != null;

    public void Init(string appKey, bool childDirected)
    {
        this.appKey = appKey;
        // Raised inside Init, so listeners must subscribe beforehand.
        Initialized?.Invoke();
    }

    public void LoadBanner(BannerPosition position)
    {
        // Stops a running download too, so that a picture requested for an earlier position cannot
        // arrive late.
        DestroyBanner();
        var rect = bannerPicture.Rect;
        // Anchors and pivot share one point, so the picture's own edge lies on the screen's edge
        // whatever its height.
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = position == BannerPosition.Top ? Anchor.Top : Anchor.Bottom;
        // The failure handlers are taken as they stand now; one added during the download does not
        // hear of its failure.
        bannerDownload = StartCoroutine(Download(Banner, bannerPicture, BannerLoadFailed, () =>
        {
            DisplayBanner();
            BannerLoaded?.Invoke(Banner);
        }));
    }

    public void DisplayBanner() => bannerPicture.SetVisible(bannerPicture.Texture != null);

    public void HideBanner() => bannerPicture.SetVisible(false);

    public void DestroyBanner()
    {
        bannerDownload?.Stop();
        HideBanner();
        Discard(bannerPicture);
    }

    public void LoadInterstitial()
    {
        // A loaded picture is kept until it is closed, and a request during a download shares that
        // download's outcome.
        if (IsInterstitialReady || interstitialDownload is { IsDone: false })
            return;
        interstitialDownload = StartCoroutine(
            Download(Interstitial, interstitialPicture, InterstitialLoadFailed, () => InterstitialReady?.Invoke(Interstitial)));
    }

    public void ShowInterstitial()
    {
        if (!IsInterstitialReady)
        {
            InterstitialShowFailed?.Invoke("No interstitial has been loaded.");
            return;
        }

        interstitialScreen.SetActive(true);
        // The timer closes the advert just as the button does, so the wait ends even if nobody
        // presses it.
        closeTimer = this.ActionAfterDelay(LongestInterstitialSeconds, Button_CloseInterstitial);
        InterstitialOpened?.Invoke(Interstitial);
    }

    public void Button_Banner() => BannerClicked?.Invoke(Banner);

    public void Button_Interstitial() => InterstitialClicked?.Invoke(Interstitial);

    public void Button_CloseInterstitial()
    {
        // Otherwise, after a press, the old timer could cut short the next interstitial.
        closeTimer?.Stop();
        interstitialScreen.SetActive(false);
        // Discarded before the event, so a listener sees IsInterstitialReady as false and can load
        // the next one at once.
        Discard(interstitialPicture);
        InterstitialClosed?.Invoke(Interstitial);
    }

    private static void Discard(Image picture)
    {
        picture.Texture?.Destroy();
        picture.Texture = null;
    }

    private IEnumerator Download(string placement, Image picture, Action<string>? failed, Action loaded)
    {
        var request = WebRequest.GetTexture(URL.GetAdvert(appKey, placement));
        yield return request;
        // Stored before loaded runs, because DisplayBanner and IsInterstitialReady look at the
        // texture. On failure it is null, which leaves the placement empty.
        picture.Texture = request.Texture;
        if (request.Texture == null)
            failed?.Invoke(request.Error ?? "The reply is no picture.");
        else
            loaded();
    }
}
