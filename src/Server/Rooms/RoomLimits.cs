namespace Brimfrost.Server;

/// <summary>What one client may make the server keep.</summary>
internal static class RoomLimits
{
    public const int MaxRooms = 2000;
    public const int MaxPlayers = 20;
    public const int MaxTtlMilliseconds = 60_000;
    public const int MaxRoomProperties = 24;
    public const int MaxListItems = 1000;
    public const int MaxObjectsPerPlayer = 2;
    public const int MaxBufferedCallsPerObject = 32;

    private const int MaxNameLength = 64;

    public static bool IsName(string name) =>
        name.Length <= MaxNameLength && !string.IsNullOrWhiteSpace(name) && !name.Any(char.IsControl);

    /// <summary>Whether the value can still be encoded once it stands inside a table.</summary>
    public static bool IsPlain(object? value) => value is not PropertyTable && value?.GetType() != typeof(object[]);
}
