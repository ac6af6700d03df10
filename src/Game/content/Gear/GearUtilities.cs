/*
 * Decides which rig an outfit belongs to and supplies the default outfits, parsed anew from JSON
 * on each request. An outfit does not store its rig: DetermineRigType reads it from the riding
 * device's template name. The device names in the defaults and in
 * GetLevelTypeSpecificScooterPrefabName must therefore be ones that it recognises, since mending
 * and pack creation depend on the answer.
 */
using Newtonsoft.Json;

namespace Brimfrost.Game;

/// <summary>The fixed rules of outfits. Loading and storage are in the other files of this class.</summary>
public static partial class GearUtilities
{
    /// <summary>
    /// The entries carry no cat, which then reads as 0, so Config.GetCategory takes the slot from
    /// the packaged template of that name.
    /// </summary>
    public const string DEFAULT_SKI_GEAR_CONFIG_JSON =
        """{"configs":[{"gear":"beanie","id":""},{"gear":"bindings","id":""},{"gear":"body_head","id":""},""" +
        """{"gear":"boots","id":""},{"gear":"gloves","id":""},{"gear":"goggles","id":""},{"gear":"helmet","id":""},""" +
        """{"gear":"hoodie","id":""},{"gear":"pants","id":""},{"gear":"poles","id":""},{"gear":"skis","id":""}]}""";

    public const string DEFAULT_SNOWBOARD_GEAR_CONFIG_JSON =
        """{"configs":[{"gear":"beanie","id":""},{"gear":"snowboard_bindings","id":""},{"gear":"body_head","id":""},""" +
        """{"gear":"snowboard_boots","id":""},{"gear":"gloves","id":""},{"gear":"goggles","id":""},""" +
        """{"gear":"helmet","id":""},{"gear":"hoodie","id":""},{"gear":"pants","id":""},{"gear":"snowboard","id":""}]}""";

    public const string DEFAULT_SCOOTER_GEAR_CONFIG_JSON =
        """{"configs":[{"gear":"beanie","id":""},{"gear":"body_head","id":""},{"gear":"gloves","id":""},""" +
        """{"gear":"goggles","id":""},{"gear":"tshirt","id":""},{"gear":"shorts","id":""},{"gear":"scooter","id":""},""" +
        """{"gear":"shoes","id":""}]}""";

    /// <summary>The rig of the outfit's first riding device; <see cref="RigType.None"/> when it has none.</summary>
    public static RigType DetermineRigType(GearConfig? gearConfig)
    {
        // The first recognised device decides, so skis listed before a scooter give Skier. A null
        // outfit is treated as an empty one.
        foreach (var entry in gearConfig?.configs ?? [])
        {
            if (entry.gear is null) continue;
            // Skis match by prefix, so a longer name that begins with skis counts too.
            if (entry.gear.StartsWith("skis", StringComparison.Ordinal)) return RigType.Skier;
            // Boards match by whole name, because snowboard_bindings and snowboard_boots begin the
            // same way but are not riding devices.
            if (entry.gear is "snowboard" or "snowskate") return RigType.Snowboarder;
            if (entry.gear is "scooter" or "snowscoot") return RigType.Scooter;
        }

        return RigType.None;
    }

    /// <summary>
    /// Any value but Skate gives the snow device, even an undefined one, so
    /// EnsureLevelTypeSpecificScooter checks the level type first.
    /// </summary>
    public static string GetLevelTypeSpecificScooterPrefabName(LevelType levelType) =>
        levelType == LevelType.Skate ? "scooter" : "snowscoot";

    /// <summary>A fresh outfit that the caller may change.</summary>
    public static GearConfig GetDefaultGearConfig(RigType rigType) => JsonConvert.DeserializeObject<GearConfig>(rigType switch
    {
        RigType.Snowboarder => DEFAULT_SNOWBOARD_GEAR_CONFIG_JSON,
        RigType.Scooter => DEFAULT_SCOOTER_GEAR_CONFIG_JSON,
        _ => DEFAULT_SKI_GEAR_CONFIG_JSON,
    })!;

    public static GearConfig GetDefaultSkiGearConfig() => GetDefaultGearConfig(RigType.Skier);

    public static GearConfig GetDefaultSnowboardGearConfig() => GetDefaultGearConfig(RigType.Snowboarder);

    /// <summary>
    /// These are the ski outfit's names for every slot; Boots gives boots, though the snowboard
    /// default wears snowboard_boots. None and undefined values give an empty string.
    /// </summary>
    public static string GetDefaultPrefabName(GearCategory category) => category switch
    {
        GearCategory.Helmet => "helmet",
        GearCategory.Goggles => "goggles",
        GearCategory.Face => "body_head",
        GearCategory.Head => "beanie",
        GearCategory.Jacket => "hoodie",
        GearCategory.Hands => "gloves",
        GearCategory.Pants => "pants",
        GearCategory.Boots => "boots",
        GearCategory.Poles => "poles",
        GearCategory.RidingDevice => "skis",
        GearCategory.Bindings => "bindings",
        _ => "",
    };

    /// <summary>
    /// All accepts any rig, even None; the other settings accept just their own, so SkiOnly with
    /// Snowboarder is false.
    /// </summary>
    public static bool IsAllowedRigTypeCompatible(RigType currentRigType, AllowedRigType allowedRigType) =>
        (allowedRigType, currentRigType) is (AllowedRigType.All, _)
            or (AllowedRigType.SkiOnly, RigType.Skier)
            or (AllowedRigType.SnowboardOnly, RigType.Snowboarder)
            or (AllowedRigType.ScooterOnly, RigType.Scooter);
}
