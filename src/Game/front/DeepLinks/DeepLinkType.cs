/*
 * Kinds of share link, of which DeepLink.Parse yields only Room, Level and GearPack.
 */
namespace Brimfrost.Game;

public enum DeepLinkType
{
    None = 0,
    Room = 1,
    Level = 2,
    Gear = 3,
    Pose = 4,
    GearPack = 5,
    AnimPack = 6,
    CustomFeature = 7,
    Sky = 8,
}
