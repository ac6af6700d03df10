/*
 * Writes a vector as an object holding just x, y and z.
 */
using Newtonsoft.Json;

namespace Brimfrost.Game;

public sealed class Vector3Converter : WriteOnlyConverter<Vector3>
{
    protected override void Write(JsonWriter writer, Vector3 value) => WriteComponents(writer, value.X, value.Y, value.Z);
}
