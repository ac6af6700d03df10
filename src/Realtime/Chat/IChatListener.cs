namespace Brimfrost.Realtime;

/// <summary>What a <see cref="ChatClient"/> reports, always from inside <see cref="ChatClient.Service"/>.</summary>
public interface IChatListener
{
    void OnDisconnected();

    void OnConnected();

    void OnChatStateChange(ChatState state);

    void OnGetMessages(string channelName, string[] senders, string[] messages);

    /// <summary>Also reports the local user's own messages, once the server has taken them.</summary>
    void OnPrivateMessage(string sender, string message, string channelName);

    void OnSubscribed(string[] channelNames, bool[] results);

    void OnUnsubscribed(string[] channelNames);
}
