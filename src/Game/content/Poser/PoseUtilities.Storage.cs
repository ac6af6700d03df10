/*
 * Moves animation packs as JSON to and from two places: the room's player properties and the
 * stored settings. Loading chooses a key by rig type, falls back to the old grab config when that
 * key is absent, and publishes a pack that it reads under the key. Pack JSON from either place
 * goes through ParsePack, so callers get a pack with usable poses or null. The snowboard settings
 * are plain integers under keys of their own.
 */
using Newtonsoft.Json;

namespace Brimfrost.Game;

// Where a player's pack and rider profile are kept: the room's player properties and the stored settings.
public static partial class PoseUtilities
{
    public const string animationsPropKey = "animations";
    public const string animPackPlayerPrefsKey = "animPack";
    public const string rigTypePrefsKey = RigTypeSetting.Key;
    public const string snowboardStancePrefsKey = "snowboardStance";
    public const string snowboardTrueStancePrefsKey = "snowboardTrueStance";

    private const string LegacyGrabConfigKey = "GrabConfig";

    /// <summary>
    /// A null pack leaves whatever the player published before in place.
    /// </summary>
    public static void SetAnimationPack(RoomPlayer player, AnimationPack? pack)
    {
        if (pack != null)
            player.SetProperty(animationsPropKey, JsonConvert.SerializeObject(pack));
    }

    /// <summary>Null when the player has published none, or nothing that can be read.</summary>
    public static AnimationPack? GetAnimationPack(RoomPlayer player)
    {
        var json = player.Properties.Get<string>(animationsPropKey);
        return json == null ? null : ParsePack(json, out _);
    }

    /// <summary>Older versions knew only the skier, whose pack stays under its old key where that exists.</summary>
    public static string GetAnimPackPrefsKey(RigType rigType) =>
        rigType == RigType.Skier && StoredSettings.HasKey(animPackPlayerPrefsKey)
            ? animPackPlayerPrefsKey
            : animPackPlayerPrefsKey + rigType;

    /// <summary>
    /// Asks for the key in the same way as loading does, so both meet at one entry:
    /// "animPackSnowboarder" for a snowboarder, and plain "animPack" for a skier who already has
    /// that key.
    /// </summary>
    public static void SaveAnimPackToPrefs(RigType rigType, AnimationPack pack)
    {
        StoredSettings.SetString(GetAnimPackPrefsKey(rigType), JsonConvert.SerializeObject(pack));
        StoredSettings.Save();
    }

    /// <summary>Reads the stored pack of the current rig type and publishes it on the local player.</summary>
    public static AnimationPack? LoadAnimationPackFromPlayerPrefs()
    {
        var key = GetAnimPackPrefsKey(Login.Instance.GetCurrentRigType());
        if (!StoredSettings.HasKey(key))
            return TryGetAnimPackFromGrabConfigPlayerPrefs();
        var json = StoredSettings.GetString(key);
        // The failure text is empty when the JSON itself parsed but the poses were missing or held
        // a null entry.
        var pack = ParsePack(json, out var failure);
        if (pack == null)
            Log.Error($"Could not deserialize anim pack from json {json}. {failure}");
        // After a failed read the pack is null, which SetAnimationPack ignores, so the published
        // pack stays.
        SetAnimationPack(Network.LocalPlayer, pack);
        return pack;
    }

    /// <summary>
    /// Converts the grabs of the old config into a pack. Null means that there is no such config or
    /// that it could not be parsed; the log tells the two apart, as only the second writes a line.
    /// </summary>
    public static AnimationPack? TryGetAnimPackFromGrabConfigPlayerPrefs()
    {
        if (!StoredSettings.HasKey(LegacyGrabConfigKey))
            return null;
        var config = TryParse<Legacy_GrabConfig>(StoredSettings.GetString(LegacyGrabConfigKey), out _);
        Log.Info(config == null
            ? "Grab config found but failed to load"
            : "Successfully created animation pack from old grab config");
        return config == null ? null : GrabUtilities.CreateAnimationPackFromGrabConfig(config);
    }

    public static bool TryLoadRigTypeFromPrefs(out RigType rigType) => RigTypeSetting.TryLoad(out rigType);

    /// <summary>
    /// Reads 0 as goofy and any other number as regular. The setter stores the enum's own number,
    /// so the enum's values must keep to that split.
    /// </summary>
    public static SnowboardStance GetSnowboardStance() =>
        StoredSettings.GetInt(snowboardStancePrefsKey) == 0 ? SnowboardStance.Goofy : SnowboardStance.Regular;

    public static void SetSnowboardStance(SnowboardStance stance) => StoredSettings.SetInt(snowboardStancePrefsKey, (int)stance);

    public static bool GetSnowboardTrueStance() => StoredSettings.GetInt(snowboardTrueStancePrefsKey) != 0;

    public static void SetSnowboardTrueStance(bool on) => StoredSettings.SetInt(snowboardTrueStancePrefsKey, on ? 1 : 0);

    /// <summary>
    /// Turns JSON errors into null plus a message; other exceptions still reach the caller. Null
    /// with an empty message is possible too, since the JSON text null parses without error.
    /// </summary>
    internal static T? TryParse<T>(string json, out string failure)
        where T : class
    {
        try
        {
            failure = "";
            return JsonConvert.DeserializeObject<T>(json);
        }
        catch (JsonException exception)
        {
            failure = exception.Message;
            return null;
        }
    }

    /// <summary>
    /// Rejects the whole pack if even one state maps to null, so that callers can use each entry
    /// without checking it.
    /// </summary>
    private static AnimationPack? ParsePack(string json, out string failure) =>
        TryParse<AnimationPack>(json, out failure) is { poses: not null } pack && !pack.poses.ContainsValue(null!) ? pack : null;
}
