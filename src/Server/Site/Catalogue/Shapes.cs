using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Brimfrost.Server;

/// <summary>
/// What uploaded JSON must look like. It is stored as these records write it, so that one bad upload cannot make a page
/// unreadable for everyone. Numbers are decimals, which have no NaN and no infinity. Every list is bounded by what a game can
/// make, so that no stored record is much larger than a real one.
/// </summary>
internal static class Shapes
{
    /// <summary>A pose sequence's keyframes: the grab editor makes a few dozen at most.</summary>
    public const int MostKeyframes = 64;

    /// <summary>A rider's rotatable or movable bones, with room for rigs to come.</summary>
    public const int MostBones = 256;

    /// <summary>The pieces of an outfit, the states of an animation pack.</summary>
    public const int MostSlots = 128;

    /// <summary>The distinct remote objects or custom features that one level uses.</summary>
    public const int MostDependencies = 1024;

    /// <summary>An id, a resource path or a gear name within a record.</summary>
    public const int LongestText = 256;

    private static readonly JsonSerializer Writer = new() { NullValueHandling = NullValueHandling.Ignore };

    /// <summary>
    /// The size is checked again, because a record writes the members that an upload left out; a list longer than a game makes
    /// is refused as too large.
    /// </summary>
    public static JToken Shaped<T>(this Form form, string field)
        where T : notnull
    {
        var value = form.Json<T>(field);
        if (value is IBounded bounded && !bounded.IsWithinBounds())
            throw RefusalException.TooLarge();
        var shaped = JToken.FromObject(value, Writer);
        return shaped.ToString(Formatting.None).Length <= Form.LongestJson ? shaped : throw RefusalException.TooLarge();
    }

    private static bool Fits<T>(T[]? list, int most) => list == null || list.Length <= most;

    private static bool Fits(string[]? texts, int most) =>
        Fits<string>(texts, most) && (texts ?? []).All(text => text == null || text.Length <= LongestText);

    private interface IBounded
    {
        bool IsWithinBounds();
    }

    public sealed record Outfit([property: JsonRequired] OutfitEntry[] configs, Stance snowboardStance) : IBounded
    {
        public bool IsWithinBounds() => Fits(configs, MostSlots)
            && configs.All(entry => entry.gear.Length <= LongestText && (entry.id?.Length ?? 0) <= LongestText);
    }

    public readonly record struct OutfitEntry([property: JsonRequired] string gear, string? id, int cat);

    public readonly record struct Stance(
        bool hasCustomStance, decimal leftIkElbowPos, decimal rightIkElbowPos,
        decimal leftFootPos, decimal leftFootAngle, decimal rightFootPos, decimal rightFootAngle);

    public sealed record Bones(
        int rigVersion, [property: JsonRequired] Rotation[] rotations, [property: JsonRequired] Position[] positions) : IBounded
    {
        public bool IsWithinBounds() => Fits(rotations, MostBones) && Fits(positions, MostBones);
    }

    public readonly record struct Rotation(decimal x, decimal y, decimal z, decimal w);

    public readonly record struct Position(decimal x, decimal y, decimal z);

    public sealed record PoseParameters(
        bool? onRail, bool? onGround, bool? isButter, bool? latch, decimal? fadeInLength, decimal? fadeOutLength,
        Sequence? poseSequence, bool? isDetached, bool? selfRight) : IBounded
    {
        public bool IsWithinBounds() => poseSequence == null
            || Fits(poseSequence.poseUrlids, MostKeyframes) && Fits(poseSequence.fadeTimings, MostKeyframes);
    }

    public sealed record Sequence(string[]? poseUrlids, decimal[]? fadeTimings, int holdIndex, bool playFull);

    public readonly record struct PackSlot(string? urlid, PoseParameters? parameters);

    /// <summary>An animation pack's states by name.</summary>
    public sealed class Pack : Dictionary<string, PackSlot>, IBounded
    {
        public bool IsWithinBounds() => Count <= MostSlots && this.All(slot => slot.Key.Length <= LongestText
            && (slot.Value.urlid?.Length ?? 0) <= LongestText && slot.Value.parameters?.IsWithinBounds() != false);
    }

    public sealed record Dependencies(string[]? remoteFeatures, string[]? customFeatures, string? skydomeUrlid) : IBounded
    {
        public bool IsWithinBounds() => Fits(remoteFeatures, MostDependencies) && Fits(customFeatures, MostDependencies)
            && (skydomeUrlid?.Length ?? 0) <= LongestText;
    }
}
