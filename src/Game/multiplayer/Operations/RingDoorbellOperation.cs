namespace Brimfrost.Game;

public abstract class RingDoorbellOperation(string roomIdentifier, string chatChannelName)
    : RoomOperation(roomIdentifier, chatChannelName)
{
    /// <summary>Always 0; part of the wire form.</summary>
    public int doorbellRequestId;
}
