namespace Brimfrost.Game;

/// <summary>A snowboarder's lead foot: right for goofy, left for regular.</summary>
public enum SnowboardStance
{
    Goofy,
    Regular,
}
