/*
 * Connects a player's gear pack to the account, the room and the device. LoadOrCreateGearPackInfo
 * fetches the pack that the account names for its rig type, or builds a first one and saves it
 * through GearAPI. SetGearPackInfoToProfile makes a pack current, with separate endings for
 * accounts and guests. Results arrive through callbacks, where a null pack means that none could
 * be had.
 */
using System.Globalization;

namespace Brimfrost.Game;

public static partial class GearUtilities
{
    /// <summary>The account's pack of its current rig type. Its first is made from the outfit worn as a guest.</summary>
    public static void LoadOrCreateGearPackInfo(LoginInfo loginInfo, Action<GearPackInfo?> loadedGearPackInfo)
    {
        var rigType = loginInfo.currentRigType;
        // A missing key gives null, and both null and an empty urlid fail the pattern, so either
        // one counts as having no pack yet.
        if (loginInfo.gearPacks.GetValueOrDefault(rigType) is { Length: > 0 } urlid)
        {
            var request =
                new GearPackInfoRequest(urlid) { GetGearPackData = true, GetName = true, GetRigType = true, GetUid = true };
            GearAPI.GetGearPackInfo(request, loadedGearPackInfo);
        }
        else if (!Login.Instance.LoggedIn)
        {
            Log.Error("LoadOrCreateGearPackInfo Error: Must be logged in to create gearpack.");
            loadedGearPackInfo(null);
        }
        else
        {
            // The stored outfit is found by the login's current rig type, so its riding device is
            // checked against the rig type wanted here. With Skier wanted, a stored outfit holding
            // a snowboard gives way to the default skis, as does an empty or unreadable one.
            var stored = TryLoadGearConfigFromPlayerPrefs();
            var outfit = stored is { configs.Length: > 0 } && DetermineRigType(stored) == rigType
                ? stored
                : GetDefaultGearConfig(rigType);
            CreateNewGearPackInfo(loginInfo, rigType, outfit, loadedGearPackInfo);
        }
    }

    public static void CreateNewGearPackInfo(
        LoginInfo loginInfo, RigType rigType, GearConfig gearConfig, Action<GearPackInfo?> loadedGearPackInfo)
    {
        var pack = GenerateNewGearPackInfoFromData(loginInfo.username, gearConfig, rigType);
        // On success the callback receives the same object that was handed to the save.
        GearAPI.SaveGearPackInfo(pack, saved => loadedGearPackInfo(saved ? pack : null));
    }

    /// <summary>
    /// Requests the pack data alone, without the name, rig type and uid that
    /// LoadOrCreateGearPackInfo also asks for.
    /// </summary>
    public static void LoadGearPackFromUrlid(string gearPackUrlid, Action<GearPackInfo?>? gearPackInfo) =>
        GearAPI.GetGearPackInfo(new GearPackInfoRequest(gearPackUrlid) { GetGearPackData = true },
            pack => gearPackInfo?.Invoke(pack));

    /// <summary>Makes the pack the player's current one, and logs any result but success.</summary>
    public static void SetGearPackInfoToProfile(GearPackInfo? gearPackInfo) => SetGearPackInfoToProfile(gearPackInfo, code =>
    {
        if (code != Site.Success)
            Log.Error($"SetGearPackInfoToProfile error: There was an error setting gear pack to profile. Error code {code}");
    });

    /// <summary>A guest's outfit is kept on the device, which is reported as <see cref="Site.NotSignedIn"/>.</summary>
    public static void SetGearPackInfoToProfile(GearPackInfo? gearPackInfo, Action<int>? returnedErrorCode)
    {
        // With no pack nothing changes, and the callback is not called either.
        if (gearPackInfo == null)
            return;

        // Room and rig type are updated for guests and accounts alike, before the site answers, so
        // a later error code does not undo them.
        SetGearPackInfo(Network.LocalPlayer, gearPackInfo);
        Site.Account.SetCurrentRigType(gearPackInfo.rigType);
        if (Login.Instance.LoggedIn)
        {
            Site.Account.SetGearPack(gearPackInfo.rigType, gearPackInfo.urlid ?? "");
            GearAPI.SetGearPackToProfile(gearPackInfo, code => returnedErrorCode?.Invoke(code));
        }
        else
        {
            // A pack without an outfit is stored as its rig type's default, so the settings hold
            // an outfit and not the text null.
            SaveGearConfigToPrefs(gearPackInfo.rigType, gearPackInfo.gearConfig ?? GetDefaultGearConfig(gearPackInfo.rigType));
            returnedErrorCode?.Invoke(Site.NotSignedIn);
        }
    }

    /// <summary>For moderators; -1 blocks the item.</summary>
    public static void SetGearStatus(string gearUrlid, int status, Action<bool> onComplete) => Site.Start(Site.Moderate(
        URL.setGearStatus,
        "gear status",
        (SiteFields.GearUrlid, gearUrlid),
        ("status", status.ToString(CultureInfo.InvariantCulture)),
        onComplete));

    /// <summary>For moderators.</summary>
    public static void SetGearName(string gearUrlid, string newName, Action<bool> onComplete) =>
        Site.Start(Site.Moderate(URL.setGearName, "gear name", (SiteFields.GearUrlid, gearUrlid), (SiteFields.NewName, newName), onComplete));
}
