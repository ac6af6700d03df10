namespace Brimfrost.Server;

/// <summary>What one client may make the server keep.</summary>
internal static class RoomLimits
{
    public const int MaxRooms = 2000;
    public const int MinPlayers = 2;
    public const int MaxPlayers = 20;
    public const int MaxTtlMilliseconds = 60_000;

    /// <summary>How long a room that nobody but its maker entered outlasts its maker's leaving, at most.</summary>
    public const int LeftRoomTtlMilliseconds = 5000;
    public const int MaxRoomProperties = 24;
    public const int MaxListedNames = 300;
    public const int MaxDeletedMessages = 1000;
    public const int MaxObjectsPerPlayer = 2;
    public const int MaxBufferedCallsPerObject = 32;
    public const int MaxBufferedCallBytes = 128;

    /// <summary>A game makes one rider for each stay, and every other client has to build it.</summary>
    public const int MaxCreationsPerLink = 8;

    /// <summary>Characters in a text that a room is created with, which everybody in the lobby is sent.</summary>
    public const int MaxTextLength = 256;

    private const int MaxNameLength = 64;

    public static bool IsName(string name) =>
        name.Length <= MaxNameLength && !string.IsNullOrWhiteSpace(name) && !name.Any(char.IsControl);

    /// <summary>A room's channel starts with its identifier, so that must not read as a channel of another kind.</summary>
    public static bool IsIdentifier(string name) =>
        IsName(name) && !ChatNames.IsOperation(name.ToUpperInvariant()) && !ChatNames.IsPrivate(name.ToUpperInvariant());

    /// <summary>Whether the value can still be encoded once it stands inside a table.</summary>
    public static bool IsPlain(object? value) => value is not PropertyTable && value?.GetType() != typeof(object[]);
}
