namespace Brimfrost.Game;

public static class RegionCodes
{
    /// <summary>The region of that name in any letter case, or null. Numbers name no region.</summary>
    public static RegionCode? Parse(string? name)
    {
        foreach (var region in Enum.GetValues<RegionCode>())
            if (region.ToString().Equals(name, StringComparison.OrdinalIgnoreCase)) return region;
        return null;
    }
}
