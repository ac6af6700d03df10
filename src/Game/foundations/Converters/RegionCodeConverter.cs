using Newtonsoft.Json;

namespace Brimfrost.Game;

/// <summary>Writes a region by name. Reads a name in any case, ignoring a "/cluster" suffix; "none" names no region.</summary>
public sealed class RegionCodeConverter : JsonConverter<RegionCode>
{
    public override void WriteJson(JsonWriter writer, RegionCode value, JsonSerializer serializer) =>
        writer.WriteValue(value.ToString());

    public override RegionCode ReadJson(
        JsonReader reader, Type objectType, RegionCode existingValue, bool hasExistingValue, JsonSerializer serializer)
    {
        var text = reader.Value?.ToString() ?? "";
        return RegionCodes.Parse(text.Split('/')[0]) is { } region and not RegionCode.none
            ? region
            : throw new JsonSerializationException($"\"{text}\" is not a {nameof(RegionCode)}.");
    }
}
