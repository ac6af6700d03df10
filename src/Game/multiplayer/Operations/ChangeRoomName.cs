namespace Brimfrost.Game;

/// <summary>A moderator's new display name for a room. The server passes it on only from a moderator.</summary>
public sealed class ChangeRoomName(string newRoomName, string roomIdentifier, string chatChannelName)
    : RoomOperation(roomIdentifier, chatChannelName)
{
    public string newRoomName = newRoomName;

    public override void Perform()
    {
        if (!CanDoOperation()) return;
        if (string.IsNullOrEmpty(newRoomName))
        {
            Log.Error("Change room name error: room name empty.");
            return;
        }
        Log.Info("Change room name to " + newRoomName);
        Network.Room.SetModeratedRoomName(newRoomName);
    }

    public override bool CanDoOperation() => base.CanDoOperation() && Network.IsMasterClient;

    public override RoomOperationType GetRoomOperationType() => RoomOperationType.ChangeRoomName;
}
