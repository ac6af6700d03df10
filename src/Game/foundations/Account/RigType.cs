using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Brimfrost.Game;

/// <summary>What a rider rides. Also used as a mask, in which <see cref="None"/> is a bit like the others.</summary>
[Flags]
[JsonConverter(typeof(StringEnumConverter))]
public enum RigType
{
    None = 1,
    Skier = 2,
    Snowboarder = 4,
    Scooter = 8,
}
