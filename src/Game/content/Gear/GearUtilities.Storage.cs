using Newtonsoft.Json;

namespace Brimfrost.Game;

// Where a player's outfit is kept: the room's player properties and the stored settings.
public static partial class GearUtilities
{
    public const string gearPackInfoPropKey = "gearPackInfo";
    public const string gearConfigPlayerPrefsKey = "GearConfig";

    public static void SetGearPackInfo(RoomPlayer player, GearPackInfo? gearPackInfo)
    {
        if (gearPackInfo != null)
            Guard.Run(() => player.SetProperty(gearPackInfoPropKey, JsonConvert.SerializeObject(gearPackInfo)));
    }

    /// <summary>Null when the player has published none, or nothing that can be read.</summary>
    public static GearPackInfo? GetGearPackInfo(RoomPlayer player) =>
        PoseUtilities.TryParse<GearPackInfo>(player.Properties.Get<string>(gearPackInfoPropKey) ?? "", out _);

    /// <summary>Older versions knew only the skier, whose outfit stays under its old key where that exists.</summary>
    public static string GetGearConfigPrefsKey(RigType rigType) =>
        rigType == RigType.Skier && StoredSettings.HasKey(gearConfigPlayerPrefsKey)
            ? gearConfigPlayerPrefsKey
            : gearConfigPlayerPrefsKey + rigType;

    public static void SaveGearConfigToPrefs(RigType rigType, GearConfig gearConfig)
    {
        StoredSettings.SetString(GetGearConfigPrefsKey(rigType), JsonConvert.SerializeObject(gearConfig));
        StoredSettings.Save();
    }

    /// <summary>The stored outfit of the current rig type; null when there is none that can be read.</summary>
    public static GearConfig? TryLoadGearConfigFromPlayerPrefs() =>
        PoseUtilities.TryParse<GearConfig>(
            StoredSettings.GetString(GetGearConfigPrefsKey(Login.Instance.GetCurrentRigType())), out _);

    public static GearPackInfo GenerateNewGearPackInfoFromData(string username, GearConfig gearConfig, RigType rigType) =>
        new() { Name = $"{username}'s {rigType} gear", rigType = rigType, gearConfig = gearConfig, urlid = "" };

    public static string GenerateGearPackChecksum(string gearJson, GearPackInfo gearPackInfo) =>
        BrimUtilities.CreateShaHash(gearJson + gearPackInfo.Name + gearPackInfo.rigType);
}
