using Newtonsoft.Json;

namespace Brimfrost.Game;

/// <summary>Reads a map that the server sends as JSON inside a JSON text.</summary>
public sealed class DictionaryConverter<TKey, TValue> : JsonConverter where TKey : notnull
{
    public override bool CanWrite => false;

    public override bool CanConvert(Type objectType) => objectType == typeof(Dictionary<TKey, TValue>);

    public override object ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        var map = reader.TokenType switch
        {
            JsonToken.Null => null,
            JsonToken.String => JsonConvert.DeserializeObject<Dictionary<TKey, TValue>>((string)reader.Value!),
            // The form in which the mapper writes the map.
            JsonToken.StartObject => serializer.Deserialize<Dictionary<TKey, TValue>>(reader),
            _ => throw new JsonSerializationException($"Expected the text of a map, not {reader.TokenType}."),
        };
        return map ?? [];
    }

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        throw new NotImplementedException();
}
