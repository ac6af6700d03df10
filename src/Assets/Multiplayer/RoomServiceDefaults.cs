namespace Brimfrost.Assets;

/// <summary>The room service's settings as the game ships them.</summary>
internal static class RoomServiceDefaults
{
    public static void Register() => Resources.Register(RoomServiceSettings.Path, () => """{"PreferredRegion":"us"}""");
}
