using Newtonsoft.Json;

namespace Brimfrost.Game;

/// <summary>
/// A request to the members of a room. It travels over the chat service, so that a player in the lobby can send it.
/// </summary>
public abstract class RoomOperation
{
    public const string OPERATION_PREFIX = ChatNames.OperationPrefix;

    public string sender = Network.LocalPlayer.Nickname;
    public string roomIdentifier;
    public RoomOperationType roomOperationType;
    public string chatChannelName;
    public string operationUniqueId = BrimUtilities.CreateUniqueString(15);

    protected RoomOperation(string roomIdentifier, string chatChannelName)
    {
        this.roomIdentifier = roomIdentifier;
        this.chatChannelName = chatChannelName;
        roomOperationType = GetRoomOperationType();
    }

    /// <summary>Does nothing unless <see cref="CanDoOperation"/>.</summary>
    public abstract void Perform();

    /// <summary>An operation never acts on its own sender.</summary>
    public virtual bool CanDoOperation() => sender != Network.LocalPlayer.Nickname;

    public abstract RoomOperationType GetRoomOperationType();

    public string Serialize() => JsonConvert.SerializeObject(this);
}
