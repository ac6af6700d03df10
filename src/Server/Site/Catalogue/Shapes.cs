using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Brimfrost.Server;

/// <summary>
/// What uploaded JSON must look like. It is stored as these records write it, so that one bad upload cannot make a page
/// unreadable for everyone. Numbers are decimals, which have no NaN and no infinity.
/// </summary>
internal static class Shapes
{
    private static readonly JsonSerializer Writer = new() { NullValueHandling = NullValueHandling.Ignore };

    /// <summary>The size is checked again, because a record writes the members that an upload left out.</summary>
    public static JToken Shaped<T>(this Form form, string field)
        where T : notnull
    {
        var shaped = JToken.FromObject(form.Json<T>(field), Writer);
        return shaped.ToString(Formatting.None).Length <= Form.LongestJson ? shaped : throw RefusalException.TooLarge();
    }

    public sealed record Outfit([property: JsonRequired] OutfitEntry[] configs, Stance snowboardStance);

    public readonly record struct OutfitEntry([property: JsonRequired] string gear, string? id, int cat);

    public readonly record struct Stance(
        bool hasCustomStance, decimal leftIkElbowPos, decimal rightIkElbowPos,
        decimal leftFootPos, decimal leftFootAngle, decimal rightFootPos, decimal rightFootAngle);

    public sealed record Bones(
        int rigVersion, [property: JsonRequired] Rotation[] rotations, [property: JsonRequired] Position[] positions);

    public readonly record struct Rotation(decimal x, decimal y, decimal z, decimal w);

    public readonly record struct Position(decimal x, decimal y, decimal z);

    public sealed record PoseParameters(
        bool? onRail, bool? onGround, bool? isButter, bool? latch, decimal? fadeInLength, decimal? fadeOutLength,
        Sequence? poseSequence, bool? isDetached, bool? selfRight);

    public sealed record Sequence(string[]? poseUrlids, decimal[]? fadeTimings, int holdIndex, bool playFull);

    public readonly record struct PackSlot(string? urlid, PoseParameters? parameters);

    public sealed record Dependencies(string[]? remoteFeatures, string[]? customFeatures, string? skydomeUrlid);
}
