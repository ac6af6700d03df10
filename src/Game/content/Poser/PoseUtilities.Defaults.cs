/*
 * Maps each of three rig types to the id of its base pack and to a default pack in JSON text. The
 * text sits in static fields that can be replaced while the program runs, and it is parsed again
 * for each map handed out. A replacement therefore shows at the next read, and editing a returned
 * map leaves the default alone. Any other rig type logs an error and yields an empty string
 * instead of throwing.
 */
using Newtonsoft.Json;

namespace Brimfrost.Game;

public static partial class PoseUtilities
{
    public const string SKIER_BASE_ANIMPACK_ID = "SKIERR";
    public const string SNOWBOARDER_BASE_ANIMPACK_ID = "SNWBRD";
    public const string SCOOTER_BASE_ANIMPACK_ID = "SCOOTR";

    /// <summary>
    /// Starting values; SetDefaultConfigForRigType overwrites them for the whole process.
    /// </summary>
    public static string DEFAULT_SKIER_ANIMPACK_CONFIG = DefaultPacks.Skier();
    public static string DEFAULT_SNOWBOARD_ANIMPACK_CONFIG = DefaultPacks.Snowboarder();
    public static string DEFAULT_SCOOTER_ANIMPACK_CONFIG = DefaultPacks.Scooter();

    public static string GetDefaultAnimPackIdFromRigType(RigType rigType) => rigType switch
    {
        RigType.Skier => SKIER_BASE_ANIMPACK_ID,
        RigType.Snowboarder => SNOWBOARDER_BASE_ANIMPACK_ID,
        RigType.Scooter => SCOOTER_BASE_ANIMPACK_ID,
        _ => Missing($"No base anim pack id set for rig type {rigType}"),
    };

    public static string GetDefaultConfigForRigType(RigType rigType) => rigType switch
    {
        RigType.Skier => DEFAULT_SKIER_ANIMPACK_CONFIG,
        RigType.Snowboarder => DEFAULT_SNOWBOARD_ANIMPACK_CONFIG,
        RigType.Scooter => DEFAULT_SCOOTER_ANIMPACK_CONFIG,
        _ => NoDefaultConfig(rigType),
    };

    /// <summary>
    /// The discard lets a switch expression serve as a statement. For an unhandled rig type it logs
    /// and changes no field.
    /// </summary>
    public static void SetDefaultConfigForRigType(RigType rigType, string config) => _ = rigType switch
    {
        RigType.Skier => DEFAULT_SKIER_ANIMPACK_CONFIG = config,
        RigType.Snowboarder => DEFAULT_SNOWBOARD_ANIMPACK_CONFIG = config,
        RigType.Scooter => DEFAULT_SCOOTER_ANIMPACK_CONFIG = config,
        _ => NoDefaultConfig(rigType),
    };

    /// <summary>A fresh map on every call.</summary>
    public static Dictionary<string, PoseMetadata> GetDefaultPosesFromRigType(RigType rigType)
    {
        // Malformed JSON throws from here, as nothing in this method catches it.
        var poses = JsonConvert.DeserializeObject<Dictionary<string, PoseMetadata>>(GetDefaultConfigForRigType(rigType));
        if (poses == null)
            Missing($"Could not create config for rig type {rigType}.");
        return poses ?? [];
    }

    /// <summary>
    /// The pack is referenced, not copied. User Ann with a skier pack gets the name "Ann's Skier
    /// grab pack".
    /// </summary>
    public static AnimPackInfo GenerateNewAnimPackInfoFromData(string username, AnimationPack pack, RigType rigType) =>
        new() { Name = $"{username}'s {rigType} grab pack", rigType = rigType, animPackData = pack };

    private static string NoDefaultConfig(RigType rigType) => Missing($"No default anim config for rig type {rigType}");

    /// <summary>
    /// Returns a string just so that it can stand as an arm of the switches above.
    /// </summary>
    private static string Missing(string error)
    {
        Log.Error(error);
        return "";
    }
}
