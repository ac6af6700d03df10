namespace Brimfrost.Game;

// Each notification of the client is handled here first, and then passed on through its hook.
public sealed partial class Chat : IChatListener
{
    public event Action? onDisconnected;

    public event Action? onConnected;

    public event Action<ChatState>? onChatStateChange;

    /// <summary>Channel name, senders and messages, the deleted ones included.</summary>
    public event Action<string, string[], string[]>? onGetMessages;

    /// <summary>Sender, message and channel name. The sender may be the local player.</summary>
    public event Action<string, string, string>? onPrivateMessage;

    public event Action<string[], bool[]>? onSubscribed;

    public event Action<string[]>? onUnsubscribed;

    public void OnDisconnected()
    {
        Reset();
        Guard.Run(onDisconnected);
    }

    public void OnConnected()
    {
        Reset();
        Guard.Run(onConnected);
    }

    public void OnChatStateChange(ChatState state) => Guard.Raise(onChatStateChange, state);

    public void OnGetMessages(string channelName, string[] senders, string[] messages)
    {
        var kept = senders.Zip(messages).Where(line => !blockedMessageHashes.Contains(StableHash.Of(line.Second))).ToArray();
        Named(channelName)?.OnUpdateMessages([.. kept.Select(line => line.First)], [.. kept.Select(line => line.Second)]);
        onGetMessages?.Invoke(channelName, senders, messages);
    }

    public void OnPrivateMessage(string sender, string message, string channelName)
    {
        Named(channelName)?.OnUpdateMessages([sender], [message]);
        onPrivateMessage?.Invoke(sender, message, channelName);
    }

    public void OnSubscribed(string[] channelNames, bool[] results)
    {
        foreach (var (name, accepted) in channelNames.Zip(results))
        {
            foreach (var channel in AllNamed(name))
            {
                if (accepted) Fill(channel);
                else Discard(channel);
            }
        }
        onSubscribed?.Invoke(channelNames, results);
    }

    public void OnUnsubscribed(string[] channelNames)
    {
        foreach (var channel in AllNamed(channelNames)) Discard(channel);
        Guard.Raise(onUnsubscribed, channelNames);
    }

    private void Fill(ChatChannel channel)
    {
        channel.OnSubscribed();
        if (channel is not ChatPrivateChannel) return;

        // The kept messages include any that the view got while it waited for the confirmation.
        var kept = _chatClient.GetPrivateMessages(channel.ChannelName);
        channel.OnUnsubscribed();
        channel.OnUpdateMessages([.. kept.Select(line => line.Sender)], [.. kept.Select(line => line.Text)]);
    }

    private void Discard(ChatChannel channel)
    {
        channel.OnUnsubscribed();
        channel.SceneObject.Destroy();
        _chatChannels.Remove(channel);
    }
}
