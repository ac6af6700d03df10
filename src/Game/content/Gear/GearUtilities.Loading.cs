namespace Brimfrost.Game;

public static partial class GearUtilities
{
    public static GearCategory CategoryFromPrefabName(string? prefabName) =>
        Enum.GetValues<GearCategory>().FirstOrDefault(category => GetDefaultPrefabName(category) == prefabName);
}
