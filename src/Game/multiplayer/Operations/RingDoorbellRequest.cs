namespace Brimfrost.Game;

/// <summary>A player in the lobby asks to be let into a private room.</summary>
public sealed class RingDoorbellRequest(string roomIdentifier, string chatChannelName)
    : RingDoorbellOperation(roomIdentifier, chatChannelName)
{
    public override void Perform()
    {
        if (CanDoOperation()) EventBus.Broadcast(MultiplayerEvents.DoorbellRequestReceived, this);
    }

    public override bool CanDoOperation() => base.CanDoOperation() && GameControl.IsInGame;

    public override RoomOperationType GetRoomOperationType() => RoomOperationType.RingDoorbellRequest;
}
