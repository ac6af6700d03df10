namespace Brimfrost.Game;

/// <summary>
/// The answer to a ring. The server passes it on only from the master or a moderator, and then admits the ringer.
/// </summary>
public sealed class RingDoorbellResponse(string originalRequestSender, string roomIdentifier, string chatChannelName)
    : RingDoorbellOperation(roomIdentifier, chatChannelName)
{
    public Response response;
    public string originalRequestSender = originalRequestSender;

    public enum Response
    {
        None,
        Allow,
        Deny,
    }

    public override void Perform()
    {
        if (CanDoOperation()) EventBus.Broadcast(MultiplayerEvents.DoorbellResponseReceived, this);
    }

    public override bool CanDoOperation() =>
        base.CanDoOperation() && originalRequestSender == Network.LocalPlayer.Nickname && GameControl.IsInMainMenu;

    public override RoomOperationType GetRoomOperationType() => RoomOperationType.RingDoorbellResponse;
}
