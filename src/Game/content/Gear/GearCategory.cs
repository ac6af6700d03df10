namespace Brimfrost.Game;

/// <summary>The slot that an item takes in an outfit. Stored outfits hold the numbers.</summary>
public enum GearCategory
{
    None = 0,
    Helmet = 1,
    Goggles = 2,
    Face = 3,
    Head = 4,
    Jacket = 5,
    Hands = 6,
    Pants = 7,
    Boots = 8,
    Poles = 9,
    RidingDevice = 10,
    Bindings = 11,
}
