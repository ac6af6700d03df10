using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Brimfrost.Server;

/// <summary>Checks the requests that travel on a room's operation channel, and gives the permitted ones their effect.</summary>
internal static class RoomOperations
{
    private const int Ring = 1;
    private const int Answer = 2;
    private const int Rename = 3;
    private const int Allow = 1;

    // Every client stores the ids of the operations that it has seen.
    private const int MaxIdLength = 32;

    /// <summary>
    /// The text to pass on to the channel, or null. It is written anew from what was checked, because a client could read
    /// JSON with a repeated key as another operation.
    /// </summary>
    public static string? Permit(ServerRoom room, Identity sender, string text) =>
        Read(text) is { } operation && TryPerform(room, sender, operation)
            ? ChatNames.OperationPrefix + JsonConvert.SerializeObject(operation)
            : null;

    private static bool TryPerform(ServerRoom room, Identity sender, Operation operation)
    {
        if (operation.Sender != sender.Name || operation.OperationUniqueId is not { Length: <= MaxIdLength }) return false;
        if (!room.Name.Equals(operation.RoomIdentifier, StringComparison.OrdinalIgnoreCase)) return false;
        if (operation.ChatChannelName != room.ChatChannel) return false;

        switch (operation.RoomOperationType)
        {
            case Ring when !room.IsBanned(sender.Name):
                return room.Door.Ring(sender);
            case Answer when sender.IsModerator || (room.FindMember(sender) is { } member && member == room.Master):
                return room.Door.Answer(operation.OriginalRequestSender ?? "", operation.Response == Allow);
            case Rename when sender.IsModerator:
                return room.TryRename(operation.NewRoomName ?? "");
            default:
                return false;
        }
    }

    private static Operation? Read(string text)
    {
        try
        {
            return ChatNames.IsOperation(text)
                ? JsonConvert.DeserializeObject<Operation>(text[ChatNames.OperationPrefix.Length..])
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    [JsonObject(NamingStrategyType = typeof(CamelCaseNamingStrategy), ItemNullValueHandling = NullValueHandling.Ignore)]
    private sealed record Operation(
        string? Sender, string? RoomIdentifier, int RoomOperationType, string? ChatChannelName, string? OperationUniqueId,
        int? DoorbellRequestId, int? Response, string? OriginalRequestSender, string? NewRoomName);
}
