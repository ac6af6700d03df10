namespace Brimfrost.Server;

/// <summary>A public channel and its recent messages. A room's two channels belong to it, and end with it.</summary>
internal sealed class Channel(string name, ServerRoom? room)
{
    private const int HistoryKept = 50;

    private readonly Queue<(string Sender, string Text)> history = [];

    public string Name => name;

    public ServerRoom? Room => room;

    public HashSet<Peer> Subscribers { get; } = [];

    /// <summary>A room's talk is for its members; anybody may knock on its operation channel.</summary>
    public bool IsOpenTo(Peer peer) => room == null || ChatNames.IsOperation(name) || room.FindMember(peer.Identity) != null;

    /// <param name="count">Negative for all that is kept.</param>
    public void SendHistory(Peer peer, int count)
    {
        var lines = history.Where(line => room?.IsDeleted(line.Text) != true).TakeLast(count < 0 ? HistoryKept : count).ToArray();
        if (lines.Length > 0)
            peer.Send(new ChannelMessages(name, [.. lines.Select(line => line.Sender)], [.. lines.Select(line => line.Text)]));
    }

    public void Publish(string sender, string text)
    {
        if (history.Count == HistoryKept) history.Dequeue();
        history.Enqueue((sender, text));
        var bytes = MessageCodec.Encode(new ChannelMessages(name, [sender], [text]));
        foreach (var subscriber in Subscribers.Where(IsOpenTo)) subscriber.Send(bytes);
    }
}
