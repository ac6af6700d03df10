/*
 * Handles the requests of one chat peer, from joining channels to publishing and whispering.
 * Receive charges each message to the peer's allowance, then acts through ChatService and Channel,
 * which hold the state shared between peers. The subscriptions kept here mirror the peer's places
 * in the channels' Subscribers, so the two must change together, and End gives them all back
 * before it closes the user.
 */
namespace Brimfrost.Server;

/// <summary>One link to the chat service.</summary>
internal sealed class ChatConversation(Peer peer, ChatService chat) : IConversation
{
    private const int MaxSubscriptions = 64;
    private const int MaxChannelNameLength = 128;
    private const int MaxOperationLength = 1000;

    // Of the link's allowance: fifty in a burst, and seven a second from then on.
    private const int RequestCost = 19;

    private readonly Dictionary<string, Channel> subscriptions = [];

    public Peer Peer => peer;

    /// <summary>
    /// False means that the allowance is spent, or that the message is of an unhandled type or too
    /// long. A request that is merely dropped, such as a line from a muted player, still returns
    /// true.
    /// </summary>
    public bool Receive(Message message)
    {
        if (!peer.Spend(RequestCost)) return false;
        switch (message)
        {
            case Subscribe { Channel.Length: <= MaxChannelNameLength } request: Join(request); break;
            case Unsubscribe request:
                if (subscriptions.Remove(request.Channel, out var left)) chat.Leave(peer, left);
                peer.Send(request);
                break;
            case Publish { Text.Length: <= MaxOperationLength } operation when ChatNames.IsOperation(operation.Channel):
                // What goes out is the text that Permit returns, not the text received; null from
                // it drops the operation.
                if (Joined(operation.Channel) is { Room: { } room } channel
                    && RoomOperations.Permit(room, peer.Identity, operation.Text) is { } permitted)
                    channel.Publish(peer.Name, permitted);
                break;
            case Publish { Text.Length: <= ChatNames.MaxMessageLength } line:
                // Cleaned before the IsDeleted test, so that the test sees exactly the text that
                // would be published and kept in the history.
                var text = OneLine(line.Text);
                if (Joined(line.Channel) is { } heard && !chat.IsMuted(peer.Name) && heard.Room?.IsDeleted(text) != true)
                    heard.Publish(peer.Name, text);
                break;
            case PrivateMessage { Text.Length: <= ChatNames.MaxMessageLength } whisper:
                // The sender is overwritten with the peer's own name, so a client cannot whisper
                // as somebody else.
                if (!chat.IsMuted(peer.Name)) chat.Whisper(whisper with { Sender = peer.Name, Text = OneLine(whisper.Text) });
                break;
            default: return false;
        }
        return true;
    }

    public bool ReceiveState(ReadOnlySpan<byte> packet) => false;

    public void End(bool linkBroke)
    {
        foreach (var channel in subscriptions.Values) chat.Leave(peer, channel);
        chat.Close(peer);
    }

    // With line breaks, a message could pass for another player's or push everything else out of the window.
    private static string OneLine(string text) => string.Concat(text.Select(letter => char.IsControl(letter) ? ' ' : letter));

    /// <summary>
    /// Access is checked again at each use, because a subscription can outlast the peer's
    /// membership of the room.
    /// </summary>
    private Channel? Joined(string name) =>
        subscriptions.GetValueOrDefault(name) is { } channel && channel.IsOpenTo(peer) ? channel : null;

    private void Join(Subscribe request)
    {
        if (ChatNames.IsPrivate(request.Channel))
        {
            // Accepted without a Channel or an entry in subscriptions, since whispers are
            // delivered by user name.
            peer.Send(new Subscribed(request.Channel, Accepted: true));
            return;
        }

        // With 64 subscriptions a new name is refused, but one already held still passes and is
        // confirmed again.
        var hasSpace = subscriptions.Count < MaxSubscriptions || subscriptions.ContainsKey(request.Channel);
        var channel = hasSpace && chat.GetOrCreate(request.Channel) is { } found && found.IsOpenTo(peer) ? found : null;
        peer.Send(new Subscribed(request.Channel, Accepted: channel != null));
        // Add returns false for a repeated request, which therefore does not get the history a
        // second time.
        if (channel == null || !channel.Subscribers.Add(peer)) return;
        subscriptions[request.Channel] = channel;
        channel.SendHistory(peer, request.History);
    }
}
