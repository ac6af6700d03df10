namespace Brimfrost.Game;

/// <summary>Every address that the game calls. The hosts are the deployment's; the paths are fixed by the server.</summary>
public static class URL
{
    public const string apiVersion = "v1";

    /// <summary>The site root, ending with "/".</summary>
    public static string website { get; private set; } = "http://localhost:5080/";

    /// <summary>The image host, ending with "/".</summary>
    public static string images { get; private set; } = website + "images/";

    public static string createAccount => Api("/account/createAccount.php");
    public static string login => Api("/account/login.php");
    public static string logout => Api("/account/logout.php");
    public static string onGuestLogin => Api("/account/onGuestLogin.php");
    public static string setCurrentRigType => Api("/account/setCurrentRigType.php");
    public static string getPlayerStatus => Api("/account/getPlayerStatus.php");

    public static string fetchGearForGearSelector => Api("/gear/fetch_gear_for_gear_selector.php");
    public static string saveGear => Api("/gear/saveGear.php");
    public static string getOwnGear => Api("/gear/getOwnGear.php");
    public static string setGearStatus => Api("/gear/setGearStatus.php");
    public static string setGearName => Api("/gear/setGearName.php");
    public static string fetchDefaultCharacterFits => Api("/gear/fetchDefaultCharacterFits.php");
    public static string fetchGearPacks => Api("/gear/gearPacks/fetchGearPacks.php");
    public static string getGearPackInfo => Api("/gear/gearPacks/getGearPackInfo.php");
    public static string saveGearPack => Api("/gear/gearPacks/saveGearPack.php");
    public static string getOwnGearPacks => Api("/gear/gearPacks/getOwnGearPacks.php");
    public static string setGearPackToProfile => Api("/gear/gearPacks/setGearPackToProfile.php");

    public static string savePose => Api("/poses/savePose.php");
    public static string getPoses => Api("/poses/getPoses.php");
    public static string getOwnPoses => Api("/poses/getOwnPoses.php");
    public static string fetchPoses => Api("/poses/fetchPoses.php");
    public static string setPoseName => Api("/poses/setPoseName.php");
    public static string saveAnimPack => Api("/poses/saveAnimPack.php");
    public static string setAnimPackToProfile => Api("/poses/setAnimPackToProfile.php");
    public static string getOwnAnimPacks => Api("/poses/getOwnAnimPacks.php");
    public static string getRigSettings => Api("/poses/rigSettings/getRigSettings.php");
    public static string getAnimPackInfo => Api("/animPacks/getAnimPackInfo.php");
    public static string fetchAnimPacks => Api("/animPacks/fetchAnimPacks.php");

    public static string saveLevel => Api("/level/saveLevel.php");
    public static string fetchLevelsForLevelSelector => Api("/level/fetch_levels_for_level_selector.php");
    public static string getOwnLevels => Api("/level/getOwnLevels.php");
    public static string setLevelName => Api("/level/setLevelName.php");
    public static string getLevelInfo => Api("/level/getLevelInfo.php");
    public static string getCustomFeatureInfo => Api("/level/customFeatures/getCustomFeatureInfo.php");
    public static string saveCustomFeature => Api("/level/customFeatures/saveCustomFeature.php");
    public static string getOwnCustomFeatures => Api("/level/customFeatures/getOwnCustomFeatures.php");
    public static string saveSkydome => Api("/level/sky/saveSkydome.php");
    public static string fetchSkyDomes => Api("/level/sky/fetchSkyDomes.php");

    public static string connectionCheck => Api("/multiplayer/connection_check.txt");
    public static string multiplayerVersion => Api("/multiplayer/multiplayerVersion.txt");
    public static string getLobbyRoomInfo => Api("/multiplayer/getLobbyRoomInfo.php");
    public static string getLobbyRooms => Api("/multiplayer/fetchLobbyRooms.php");
    public static string fetchLobbyRoomSuggestions => Api("/multiplayer/fetchLobbyRoomSuggestions.php");
    public static string changeRoomName => Api("/multiplayer/changeRoomName.php");
    public static string getTicket => Api("/multiplayer/getTicket.php");

    public static string starItem => Api("/starring/star_item.php");
    public static string rateItem => Api("/rating/rate_item.php");

    public static string news => website + "news/get_latest_news.php";
    public static string gearImages => images + "gear/";
    public static string imageProxyFull => images + "/proxy.php";
    public static string defaultGearBrushPath => website + "images/logo.png";
    public static string validateUrlId => website + "level/validate_url_id.php";
    public static string forgotUrl => website + "account/recovery/";
    public static string loadGear => website + "gear/load_gear.php";
    public static string gearObjectHierarchy => website + "assets/browse/gear/hierarchy.json";
    public static string levelObjectHierarchy => website + "assets/browse/features/hierarchy.json";
    public static string getGearLink => website + "gear/get_gear_link.php";

    /// <summary>Names the hosts, before the first request. Without an image host the site serves the pictures.</summary>
    public static void SetHosts(Uri site, Uri? imageHost = null)
    {
        website = AsFolder(site);
        images = imageHost == null ? website + "images/" : AsFolder(imageHost);
        if (site.Scheme == Uri.UriSchemeHttp && !site.IsLoopback)
            Log.Warning($"{website} is plain HTTP: anyone on the way to it can read passwords and sign-in tokens.");
    }

    private static string AsFolder(Uri address) => address.GetLeftPart(UriPartial.Path).TrimEnd('/') + "/";

    private static string Api(string path) => $"{website}api/{apiVersion}{path}";

    /// <param name="placement">"banner" or "interstitial".</param>
    public static string GetAdvert(string appKey, string placement) =>
        $"{website}adverts/{Uri.EscapeDataString(appKey)}/{placement}.png";
}
