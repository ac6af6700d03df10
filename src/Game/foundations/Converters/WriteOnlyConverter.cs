using Newtonsoft.Json;

namespace Brimfrost.Game;

/// <summary>Changes how a value is written and leaves reading to the mapper.</summary>
public abstract class WriteOnlyConverter<T> : JsonConverter
{
    public override bool CanRead => false;

    public override bool CanConvert(Type objectType) => objectType == typeof(T);

    public override object ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer) =>
        throw new NotImplementedException();

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) => Write(writer, (T)value!);

    protected abstract void Write(JsonWriter writer, T value);

    /// <summary>Writes two to four numbers as an object with the members x, y, z and w.</summary>
    protected static void WriteComponents(JsonWriter writer, params ReadOnlySpan<float> components)
    {
        ReadOnlySpan<string> names = ["x", "y", "z", "w"];
        writer.WriteStartObject();
        for (int i = 0; i < components.Length; i++)
        {
            writer.WritePropertyName(names[i]);
            writer.WriteValue(components[i]);
        }
        writer.WriteEndObject();
    }
}
