/*
 * Builds the banner and the full-screen advert, both hidden, and the components that serve them.
 * One SiteAdProvider owns the pictures and handles their clicks, and the manager and both handlers
 * share it as their service.
 */
using static Brimfrost.Assets.Ui;

namespace Brimfrost.Assets;

/// <summary>The advert service with its two places, on a canvas that outlives the scenes and lies above their popups.</summary>
internal static class Adverts
{
    public static void Create()
    {
        var provider = new SiteAdProvider();
        provider.bannerPicture = Advert("Banner", provider.Button_Banner, 8).Sized(320, 50).At(Anchor.Bottom, 8).Hidden();
        provider.interstitialPicture = Advert("Interstitial", provider.Button_Interstitial, CardRadius).Sized(960, 540);
        var footer = Row(
            Overline("advertisement").Colored(Palette.Frost).Flex(),
            PrimaryButton("advert_continue", provider.Button_CloseInterstitial, Icons.Forward));
        // Back does the same as the continue button, so both ways out of the modal screen go
        // through the provider.
        var interstitial = Group(Box(Palette.Night), Column(provider.interstitialPicture, footer).Gap(24).At(Anchor.Center))
            .Also(new FocusScope { IsModal = true, Back = provider.Button_CloseInterstitial }).Entering(Vector2.Zero).Hidden();
        provider.interstitialScreen = interstitial.SceneObject;

        // One above Popups.Order, so an advert covers even an open popup.
        var owner = Screen(nameof(MobileAdsManager), Popups.Order + 1, provider.bannerPicture, interstitial)
            .Also(provider).SceneObject;
        // The initializer runs before the outer Add, so both handlers are already on the owner
        // when the manager joins them.
        owner.Add(new MobileAdsManager
        {
            service = provider,
            bannerAdsHandler = owner.Add(new BannerAdsHandler { service = provider }),
            interstitialAdsHandler = owner.Add(new InterstitialAdsHandler { service = provider }),
        });
    }

    private static Image Advert(string name, Action clicked, float radius) =>
        Picture(radius).Named(name).Also(new Button { Clicked = clicked, Navigable = false });
}
