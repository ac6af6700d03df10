/*
 * Writes vectors as a JSON array of x, y, z objects; an empty array gives [].
 */
using Newtonsoft.Json;

namespace Brimfrost.Game;

public sealed class Vector3ArrayConverter : WriteOnlyConverter<Vector3[]>
{
    protected override void Write(JsonWriter writer, Vector3[] value)
    {
        writer.WriteStartArray();
        foreach (var vector in value)
            WriteComponents(writer, vector.X, vector.Y, vector.Z);
        writer.WriteEndArray();
    }
}
