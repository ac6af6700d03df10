using Newtonsoft.Json;

namespace Brimfrost.Server;

/// <summary>Checks the requests that travel on a room's operation channel, and gives the permitted ones their effect.</summary>
internal static class RoomOperations
{
    private const int Ring = 1;
    private const int Answer = 2;
    private const int Rename = 3;
    private const int Allow = 1;

    /// <summary>Whether the message may be passed on to the channel.</summary>
    public static bool Permit(ServerRoom room, Identity sender, string text)
    {
        if (Read(text) is not { } operation || operation.Sender != sender.Name) return false;
        if (!room.Name.Equals(operation.RoomIdentifier, StringComparison.OrdinalIgnoreCase)) return false;
        if (operation.ChatChannelName != room.ChatChannel) return false;

        switch (operation.RoomOperationType)
        {
            case Ring when !room.IsBanned(sender.Name):
                room.Door.Ring(sender.Name);
                return true;
            case Answer when sender.IsModerator || (room.FindMember(sender.Name) is { } member && member == room.Master):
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

    private sealed record Operation(
        string? Sender, string? RoomIdentifier, string? ChatChannelName, int RoomOperationType, int Response,
        string? OriginalRequestSender, string? NewRoomName);
}
