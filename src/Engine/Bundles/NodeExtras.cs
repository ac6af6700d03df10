/*
 * Carries a node's engine-only settings through Newtonsoft, with defaults for absent keys.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Brimfrost.Engine;

/// <summary>What a bundle's node says beyond glTF.</summary>
internal sealed class NodeExtras
{
    [JsonProperty("layer")]
    public int Layer { get; init; }

    [JsonProperty("active")]
    public bool Active { get; init; } = true;

    [JsonProperty("castShadows")]
    public bool CastShadows { get; init; } = true;

    [JsonProperty("components")]
    public List<ComponentEntry> Components { get; init; } = [];

    /// <summary>
    /// Values stays raw JSON, because its members can only be matched once Type has been looked up.
    /// </summary>
    internal sealed record ComponentEntry(
        [property: JsonProperty("type")] string? Type, [property: JsonProperty("values")] JObject? Values);
}
