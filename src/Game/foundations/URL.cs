/*
 * Builds request addresses from two changeable hosts and the constant paths in SitePaths. SetHosts
 * replaces website and images; Root appends a path to the site, and Api does so below the API
 * folder. Both hosts must end with a slash, since paths are appended directly, and AsFolder
 * ensures this for the ones passed in. The initial images value is built from website, so website
 * has to stay declared above it. GetAdvert composes its own path and escapes the app key in it.
 */
namespace Brimfrost.Game;

/// <summary>Every address that the game calls. The hosts are the deployment's; the paths are fixed by the server.</summary>
public static class URL
{
    public const string apiVersion = SitePaths.ApiVersion;

    /// <summary>The site root, ending with "/".</summary>
    public static string website { get; private set; } = "http://localhost:5080/";

    /// <summary>The image host, ending with "/".</summary>
    public static string images { get; private set; } = website + "images/";

    /// <summary>
    /// Like the other addresses here, this is computed on each read, so it follows SetHosts. A
    /// string that a caller stored earlier keeps the old host. Turning these into initialized
    /// fields would fix them to the local default.
    /// </summary>
    public static string createAccount => Api(SitePaths.Api.CreateAccount);
    public static string login => Api(SitePaths.Api.Login);
    public static string logout => Api(SitePaths.Api.Logout);
    public static string onGuestLogin => Api(SitePaths.Api.OnGuestLogin);
    public static string setCurrentRigType => Api(SitePaths.Api.SetCurrentRigType);
    public static string getPlayerStatus => Api(SitePaths.Api.GetPlayerStatus);

    public static string fetchGearForGearSelector => Api(SitePaths.Api.FetchGearForGearSelector);
    public static string saveGear => Api(SitePaths.Api.SaveGear);
    public static string getOwnGear => Api(SitePaths.Api.GetOwnGear);
    public static string setGearStatus => Api(SitePaths.Api.SetGearStatus);
    public static string setGearName => Api(SitePaths.Api.SetGearName);
    public static string fetchDefaultCharacterFits => Api(SitePaths.Api.FetchDefaultCharacterFits);
    public static string fetchGearPacks => Api(SitePaths.Api.FetchGearPacks);
    public static string getGearPackInfo => Api(SitePaths.Api.GetGearPackInfo);
    public static string saveGearPack => Api(SitePaths.Api.SaveGearPack);
    public static string getOwnGearPacks => Api(SitePaths.Api.GetOwnGearPacks);
    public static string setGearPackToProfile => Api(SitePaths.Api.SetGearPackToProfile);

    public static string savePose => Api(SitePaths.Api.SavePose);
    public static string getPoses => Api(SitePaths.Api.GetPoses);
    public static string getOwnPoses => Api(SitePaths.Api.GetOwnPoses);
    public static string fetchPoses => Api(SitePaths.Api.FetchPoses);
    public static string setPoseName => Api(SitePaths.Api.SetPoseName);
    public static string saveAnimPack => Api(SitePaths.Api.SaveAnimPack);
    public static string setAnimPackToProfile => Api(SitePaths.Api.SetAnimPackToProfile);
    public static string getOwnAnimPacks => Api(SitePaths.Api.GetOwnAnimPacks);
    public static string getRigSettings => Api(SitePaths.Api.GetRigSettings);
    public static string getAnimPackInfo => Api(SitePaths.Api.GetAnimPackInfo);
    public static string fetchAnimPacks => Api(SitePaths.Api.FetchAnimPacks);

    public static string saveLevel => Api(SitePaths.Api.SaveLevel);
    public static string fetchLevelsForLevelSelector => Api(SitePaths.Api.FetchLevelsForLevelSelector);
    public static string getOwnLevels => Api(SitePaths.Api.GetOwnLevels);
    public static string setLevelName => Api(SitePaths.Api.SetLevelName);
    public static string getLevelInfo => Api(SitePaths.Api.GetLevelInfo);
    public static string getCustomFeatureInfo => Api(SitePaths.Api.GetCustomFeatureInfo);
    public static string saveCustomFeature => Api(SitePaths.Api.SaveCustomFeature);
    public static string getNextLevelWithUnsetChecksum => Api(SitePaths.Api.GetNextLevelWithUnsetChecksum);
    public static string setLevelChecksum => Api(SitePaths.Api.SetLevelChecksum);
    public static string getNextLevelWithEmptyDependencies => Api(SitePaths.Api.GetNextLevelWithEmptyDependencies);
    public static string setLevelDependencies => Api(SitePaths.Api.SetLevelDependencies);
    public static string getOwnCustomFeatures => Api(SitePaths.Api.GetOwnCustomFeatures);
    public static string saveSkydome => Api(SitePaths.Api.SaveSkydome);
    public static string fetchSkyDomes => Api(SitePaths.Api.FetchSkyDomes);

    public static string connectionCheck => Api(SitePaths.Api.ConnectionCheck);
    public static string multiplayerVersion => Api(SitePaths.Api.MultiplayerVersion);
    public static string getLobbyRoomInfo => Api(SitePaths.Api.GetLobbyRoomInfo);
    public static string getLobbyRooms => Api(SitePaths.Api.GetLobbyRooms);
    public static string fetchLobbyRoomSuggestions => Api(SitePaths.Api.FetchLobbyRoomSuggestions);
    public static string changeRoomName => Api(SitePaths.Api.ChangeRoomName);
    public static string getTicket => Api(SitePaths.Api.GetTicket);

    public static string starItem => Api(SitePaths.Api.StarItem);
    public static string rateItem => Api(SitePaths.Api.RateItem);

    /// <summary>
    /// The addresses made with Root lie directly under the site, outside the API folder.
    /// </summary>
    public static string news => Root(SitePaths.Root.News);
    /// <summary>
    /// Follows the image host, which may differ from the site, and ends with a slash so that a file
    /// name can be appended.
    /// </summary>
    public static string gearImages => images + "gear/";
    public static string imageProxyFull => images + "/proxy.php";
    public static string defaultGearBrushPath => Root(SitePaths.Root.DefaultGearBrushPath);
    public static string validateUrlId => Root(SitePaths.Root.ValidateUrlId);
    public static string recoverLevelData => Root(SitePaths.Root.RecoverLevelData);
    public static string scoreSheet => Root(SitePaths.Root.ScoreSheet);
    public static string forgotUrl => Root(SitePaths.Root.ForgotUrl);
    public static string loadGear => Root(SitePaths.Root.LoadGear);
    public static string gearObjectHierarchy => Root(SitePaths.Root.GearObjectHierarchy);
    public static string levelObjectHierarchy => Root(SitePaths.Root.LevelObjectHierarchy);
    public static string getGearLink => Root(SitePaths.Root.GetGearLink);

    /// <summary>Names the hosts, before the first request. Without an image host the site serves the pictures.</summary>
    public static void SetHosts(Uri site, Uri? imageHost = null)
    {
        // Must be set before images, whose fallback is built from the new site. A site whose path
        // is /game then serves pictures from /game/images/.
        website = AsFolder(site);
        images = imageHost == null ? website + "images/" : AsFolder(imageHost);
        // Only warns; the hosts are already in use by then. HTTPS is accepted silently, and so is
        // plain HTTP to the local machine, as with the default. The image host is not examined.
        if (site.Scheme == Uri.UriSchemeHttp && !site.IsLoopback)
            Log.Warning($"{website} is plain HTTP: anyone on the way to it can read passwords and sign-in tokens.");
    }

    /// <summary>
    /// Drops the query and fragment, then leaves exactly one slash at the end: a path of /game?x=1
    /// or /game// becomes /game/, and a bare host ends in a single slash.
    /// </summary>
    private static string AsFolder(Uri address) => address.GetLeftPart(UriPartial.Path).TrimEnd('/') + "/";

    /// <summary>
    /// Joins folder and path without adding a separator, so one of the two constants has to supply
    /// it.
    /// </summary>
    private static string Api(string path) => Root(SitePaths.ApiFolder + path);

    /// <summary>
    /// Strips leading slashes because website already ends with one: "/a/b" and "a/b" give the same
    /// address, without a double slash.
    /// </summary>
    private static string Root(string path) => website + path.TrimStart('/');

    /// <param name="placement">"banner" or "interstitial".</param>
    public static string GetAdvert(string appKey, string placement) =>
        $"{website}adverts/{Uri.EscapeDataString(appKey)}/{placement}.png";
}
