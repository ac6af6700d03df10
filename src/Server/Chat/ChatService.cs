namespace Brimfrost.Server;

/// <summary>The channels and the users of the chat. Rooms decide who may read and who may speak.</summary>
internal sealed class ChatService
{
    private readonly RoomDirectory rooms;
    private readonly Dictionary<string, Channel> channels = [];
    private readonly HashSet<Peer> users = [];

    public ChatService(RoomDirectory rooms)
    {
        this.rooms = rooms;
        rooms.Closed += room =>
        {
            channels.Remove(room.ChatChannel);
            channels.Remove(ChatNames.OperationPrefix + room.ChatChannel);
        };
    }

    public IConversation Open(Peer peer)
    {
        users.Add(peer);
        return new ChatConversation(peer, this);
    }

    public void Close(Peer peer) => users.Remove(peer);

    /// <summary>Null for a name that belongs to a room which does not exist.</summary>
    public Channel? GetOrCreate(string name)
    {
        if (channels.TryGetValue(name, out var known)) return known;
        var talk = ChatNames.IsOperation(name) ? name[ChatNames.OperationPrefix.Length..] : name;
        var room = rooms.Rooms.FirstOrDefault(candidate => candidate.ChatChannel == talk);
        var isReserved = talk != name || rooms.Regions.Any(region => name.EndsWith(":" + region, StringComparison.Ordinal));
        return room == null && isReserved ? null : channels[name] = new Channel(name, room);
    }

    public void Leave(Peer peer, Channel channel)
    {
        if (channel.Subscribers.Remove(peer) && channel is { Room: null, Subscribers.Count: 0 }) channels.Remove(channel.Name);
    }

    /// <summary>A mute silences the player everywhere for as long as the player is in that room.</summary>
    public bool IsMuted(string name) => rooms.Rooms.Any(room => room.IsMuted(name) && room.HasMemberNamed(name));

    public void Whisper(PrivateMessage message)
    {
        foreach (var user in users.Where(user => user.Name == message.Recipient || user.Name == message.Sender))
            user.Send(message);
    }
}
