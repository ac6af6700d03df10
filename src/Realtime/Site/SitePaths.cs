/*
 * Holds the paths by which the game and the site find each other, split by the folder they start
 * from. An Api path is appended to ApiFolder, which itself follows the site root, while a Root
 * path follows the site root directly. Because these are constants, a compiler copies them into
 * each assembly that uses them, so after a change the game and the server must both be rebuilt to
 * agree.
 */
namespace Brimfrost.Realtime;

/// <summary>
/// The site's addresses, which the game calls and the server answers. <see cref="Api"/> paths lie below the site's API folder,
/// <see cref="Root"/> paths below the site root.
/// </summary>
public static class SitePaths
{
    /// <summary>
    /// Part of ApiFolder, so changing it moves the whole Api group at once and leaves Root where it
    /// is.
    /// </summary>
    public const string ApiVersion = "v1";

    /// <summary>The API folder below the site root.</summary>
    public const string ApiFolder = "/api/" + ApiVersion;

    /// <summary>
    /// Each path starts with a slash and ApiFolder ends without one, so the two join directly:
    /// Login becomes /api/v1/account/login.php below the site root.
    /// </summary>
    public static class Api
    {
        public const string CreateAccount = "/account/createAccount.php";
        public const string Login = "/account/login.php";
        public const string OnGuestLogin = "/account/onGuestLogin.php";
        public const string SetCurrentRigType = "/account/setCurrentRigType.php";
        public const string GetPlayerStatus = "/account/getPlayerStatus.php";
        /// <summary>
        /// Spelled with underscores, unlike most of its neighbours. The string is the contract, so
        /// a constant can be renamed freely but its path cannot be tidied on one side alone.
        /// </summary>
        public const string FetchGearForGearSelector = "/gear/fetch_gear_for_gear_selector.php";
        public const string SaveGear = "/gear/saveGear.php";
        public const string GetOwnGear = "/gear/getOwnGear.php";
        public const string SetGearStatus = "/gear/setGearStatus.php";
        public const string SetGearName = "/gear/setGearName.php";
        public const string FetchDefaultCharacterFits = "/gear/fetchDefaultCharacterFits.php";
        /// <summary>
        /// Gear packs have a folder of their own inside the gear folder, so the path cannot be
        /// guessed from the single-item ones above.
        /// </summary>
        public const string FetchGearPacks = "/gear/gearPacks/fetchGearPacks.php";
        public const string GetGearPackInfo = "/gear/gearPacks/getGearPackInfo.php";
        public const string SaveGearPack = "/gear/gearPacks/saveGearPack.php";
        public const string GetOwnGearPacks = "/gear/gearPacks/getOwnGearPacks.php";
        public const string SetGearPackToProfile = "/gear/gearPacks/setGearPackToProfile.php";
        public const string SavePose = "/poses/savePose.php";
        /// <summary>
        /// This path, GetOwnPoses and FetchPoses are three separate addresses despite their similar
        /// names; swapping one for another still compiles.
        /// </summary>
        public const string GetPoses = "/poses/getPoses.php";
        public const string GetOwnPoses = "/poses/getOwnPoses.php";
        public const string FetchPoses = "/poses/fetchPoses.php";
        public const string SetPoseName = "/poses/setPoseName.php";
        /// <summary>
        /// Saving an animation pack, listing one's own and setting one to the profile lie under
        /// /poses, while GetAnimPackInfo and FetchAnimPacks lie under /animPacks.
        /// </summary>
        public const string SaveAnimPack = "/poses/saveAnimPack.php";
        public const string SetAnimPackToProfile = "/poses/setAnimPackToProfile.php";
        public const string GetOwnAnimPacks = "/poses/getOwnAnimPacks.php";
        public const string GetRigSettings = "/poses/rigSettings/getRigSettings.php";
        public const string GetAnimPackInfo = "/animPacks/getAnimPackInfo.php";
        public const string FetchAnimPacks = "/animPacks/fetchAnimPacks.php";
        public const string SaveLevel = "/level/saveLevel.php";
        public const string FetchLevelsForLevelSelector = "/level/fetch_levels_for_level_selector.php";
        public const string GetOwnLevels = "/level/getOwnLevels.php";
        public const string SetLevelName = "/level/setLevelName.php";
        public const string GetLevelInfo = "/level/getLevelInfo.php";
        public const string GetCustomFeatureInfo = "/level/customFeatures/getCustomFeatureInfo.php";
        public const string SaveCustomFeature = "/level/customFeatures/saveCustomFeature.php";
        public const string GetOwnCustomFeatures = "/level/customFeatures/getOwnCustomFeatures.php";
        public const string SaveSkydome = "/level/sky/saveSkydome.php";
        public const string GetNextLevelWithUnsetChecksum = "/level/maintenance/getNextLevelWithUnsetChecksum.php";
        public const string SetLevelChecksum = "/level/maintenance/setLevelChecksum.php";
        public const string GetNextLevelWithEmptyDependencies = "/level/maintenance/getNextLevelWithEmptyDependencies.php";
        public const string SetLevelDependencies = "/level/maintenance/setLevelDependencies.php";
        /// <summary>
        /// Written with a capital D, where SaveSkydome has a small one; a comparison that heeds
        /// case needs each exactly as it stands.
        /// </summary>
        public const string FetchSkyDomes = "/level/sky/fetchSkyDomes.php";
        /// <summary>
        /// A text address rather than a script; the expected answer is SiteWords.Ok.
        /// </summary>
        public const string ConnectionCheck = "/multiplayer/connection_check.txt";
        public const string MultiplayerVersion = "/multiplayer/multiplayerVersion.txt";
        public const string GetLobbyRoomInfo = "/multiplayer/getLobbyRoomInfo.php";
        /// <summary>
        /// The constant says Get but the path says fetch, so search for the path, not the name,
        /// when tracing a request.
        /// </summary>
        public const string GetLobbyRooms = "/multiplayer/fetchLobbyRooms.php";
        public const string FetchLobbyRoomSuggestions = "/multiplayer/fetchLobbyRoomSuggestions.php";
        public const string ChangeRoomName = "/multiplayer/changeRoomName.php";
        public const string GetTicket = "/multiplayer/getTicket.php";
        public const string StarItem = "/starring/star_item.php";
        public const string RateItem = "/rating/rate_item.php";
        public const string Logout = "/account/logout.php";
    }

    /// <summary>
    /// These must not be appended to ApiFolder: News is /news/get_latest_news.php directly below
    /// the site root.
    /// </summary>
    public static class Root
    {
        public const string News = "/news/get_latest_news.php";
        public const string DefaultGearBrushPath = "/images/logo.png";
        public const string ValidateUrlId = "/level/validate_url_id.php";
        /// <summary>
        /// Ends with a slash, while AccountRecovery is the same path without one; code that
        /// compares paths literally needs both forms.
        /// </summary>
        public const string ForgotUrl = "/account/recovery/";
        public const string LoadGear = "/gear/load_gear.php";
        public const string GearObjectHierarchy = "/assets/browse/gear/hierarchy.json";
        /// <summary>
        /// Level objects are listed under features, not under a folder named after levels.
        /// </summary>
        public const string LevelObjectHierarchy = "/assets/browse/features/hierarchy.json";
        public const string GetGearLink = "/gear/get_gear_link.php";

        /// <summary>Fetches a picture by its address, in "url"; the game asks for it with the slash doubled.</summary>
        public const string ImageProxy = "/images/proxy.php";

        /// <summary>
        /// Kept beside ImageProxy because a literal comparison treats the single and the doubled
        /// slash as different paths.
        /// </summary>
        public const string ImageProxyAsAsked = "/images//proxy.php";
        public const string Timestamp = "/level/timestamp.php";
        public const string AccountRecovery = "/account/recovery";
        /// <summary>
        /// The file name begins with a capital letter, unlike the other scripts here.
        /// </summary>
        public const string RecoverLevelData = "/level/RecoverLevelData.php";

        /// <summary>The score board's sheet: a header row, then a name in the first cell and a score in the fifth.</summary>
        public const string ScoreSheet = "/scores/sheet.json";
    }
}
