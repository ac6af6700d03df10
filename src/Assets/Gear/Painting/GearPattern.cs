namespace Brimfrost.Assets;

/// <summary>How a <see cref="GearDesign"/> spreads its colours over an item's main surfaces.</summary>
public enum GearPattern
{
    /// <summary>The item's own arrangement of panels.</summary>
    Panels,
    Camouflage,
    Stripes,
    Plaid,
    Contours,
    Fade,
}
