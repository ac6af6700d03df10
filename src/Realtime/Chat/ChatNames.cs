namespace Brimfrost.Realtime;

/// <summary>How channels are named, and the limits that the chat service sets.</summary>
public static class ChatNames
{
    /// <summary>Starts the name of a room's hidden channel, and every message on it.</summary>
    public const string OperationPrefix = "[OPERATION]";

    /// <summary>Characters in a player's message; the client cuts longer ones.</summary>
    public const int MaxMessageLength = 400;

    private const string PrivatePrefix = "[PRIVATE]";

    public static string RoomChannel(string roomIdentifier, string region) => $"{roomIdentifier}:{region}";

    public static string PrivateChannel(string user, string otherUser) => $"{PrivatePrefix}{user}:{otherUser}";

    public static bool IsOperation(string nameOrText) => nameOrText.StartsWith(OperationPrefix, StringComparison.Ordinal);

    public static bool IsPrivate(string channel) => channel.StartsWith(PrivatePrefix, StringComparison.Ordinal);
}
