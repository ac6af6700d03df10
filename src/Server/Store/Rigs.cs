namespace Brimfrost.Server;

/// <summary>Kinds of rider; the names travel in forms and records.</summary>
[Flags]
public enum Rigs
{
    None = 1,
    Skier = 2,
    Snowboarder = 4,
    Scooter = 8,
    Any = None | Skier | Snowboarder | Scooter,
}
