/*
 * Writes rotations as a JSON array of objects with x, y, z and w, in the array's order.
 */
using Newtonsoft.Json;

namespace Brimfrost.Game;

public sealed class QuaternionArrayConverter : WriteOnlyConverter<Quaternion[]>
{
    protected override void Write(JsonWriter writer, Quaternion[] value)
    {
        writer.WriteStartArray();
        foreach (var rotation in value)
            WriteComponents(writer, rotation.X, rotation.Y, rotation.Z, rotation.W);
        writer.WriteEndArray();
    }
}
