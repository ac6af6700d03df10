namespace Brimfrost.Game;

// Outfits come from other players and from the site, so one may be anything at all.
public static partial class GearUtilities
{
    /// <summary>Twice the number of slots; each entry may cost two downloads and a mesh.</summary>
    private const int MaxEntries = 22;

    /// <summary>
    /// The outfit itself when a rider can be built from it. Otherwise a copy without its nameless, repeated and surplus entries,
    /// with a stance that the feet can take, and with the riding device of <paramref name="fallback"/> if it has none.
    /// </summary>
    public static GearConfig MakeRideable(GearConfig? gearConfig, RigType fallback)
    {
        var named = (gearConfig?.configs ?? []).Where(entry => IsTemplateName(entry.gear));
        GearConfig.Config[] usable = [.. named.DistinctBy(entry => entry.gear).Take(MaxEntries)];
        if (gearConfig == null || usable.Length == 0)
            return GetDefaultGearConfig(fallback);

        var stance = gearConfig.snowboardStance.Mended();
        var mended = new GearConfig { configs = usable, snowboardStance = stance };
        if (DetermineRigType(mended) != RigType.None)
            return usable.Length == gearConfig.configs.Length && stance.Equals(gearConfig.snowboardStance) ? gearConfig : mended;

        var device = GetDefaultGearConfig(fallback).GetConfigOfCategory(GearCategory.RidingDevice);
        mended.configs = [.. usable.Take(MaxEntries - 1), device];
        return mended;
    }

    /// <summary>The name becomes the last segment of a resource path and of an address.</summary>
    private static bool IsTemplateName(string? name) =>
        !string.IsNullOrWhiteSpace(name) && name.AsSpan().IndexOfAny(@"/\?#%") < 0;
}
