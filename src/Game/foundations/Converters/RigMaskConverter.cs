using Newtonsoft.Json;

namespace Brimfrost.Game;

/// <summary>Writes a set of rig types as its number; a single rig type is otherwise written by name.</summary>
public sealed class RigMaskConverter : WriteOnlyConverter<RigType>
{
    protected override void Write(JsonWriter writer, RigType value) => writer.WriteValue((int)value);
}
