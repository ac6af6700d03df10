/*
 * Marks seven slots as ones to keep filled; None, Helmet, Goggles, Head and Poles are those that
 * may stand empty.
 */
namespace Brimfrost.Game;

public static class GearCategoryMethods
{
    /// <summary>Whether the wardrobe keeps the slot filled.</summary>
    public static bool IsRequired(this GearCategory category) =>
        category is GearCategory.Face or GearCategory.Jacket or GearCategory.Hands or GearCategory.Pants
            or GearCategory.Boots or GearCategory.RidingDevice or GearCategory.Bindings;
}
