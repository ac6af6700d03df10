namespace Brimfrost.Server;

/// <summary>The kinds of shared item. The names travel in forms, the numbers are stored.</summary>
public enum ItemType
{
    Level,
    Grabs,
    Gear,
    AnimPack,
    GearPack,
    CustomFeature,
    SkyDome,
}
