using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Brimfrost.Game;

/// <summary>Which riders may wear a catalogue item.</summary>
[JsonConverter(typeof(StringEnumConverter))]
public enum AllowedRigType
{
    None,
    All,
    SkiOnly,
    SnowboardOnly,
    ScooterOnly,
}
