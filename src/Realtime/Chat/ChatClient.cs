namespace Brimfrost.Realtime;

/// <summary>The client of the chat service. Requests answer whether they went out; none is queued. Not thread-safe.</summary>
public sealed class ChatClient(IChatListener listener) : ILinkListener
{
    private const int PrivateMessagesKept = 100;

    private readonly Dictionary<string, List<PrivateMessage>> privateChannels = [];
    private readonly Queue<ChatState> unreportedStates = [];
    private Link? link;
    private int attempt;

    public ChatState State { get; private set; }

    public bool CanChat => State == ChatState.Connected;

    /// <summary>The name that the server read from the ticket; null until connected.</summary>
    public string? UserId { get; private set; }

    public DisconnectCause DisconnectedCause { get; private set; }

    /// <param name="requestAccess">Fetches a ticket and calls back with it, or with null, on the caller's thread.</param>
    public void Connect(string version, Action<Action<ServiceAccess?>> requestAccess)
    {
        if (State != ChatState.Disconnected) return;
        Enter(ChatState.Authenticating);
        var thisAttempt = ++attempt;
        requestAccess(access =>
        {
            if (thisAttempt != attempt) return;
            if (access == null)
            {
                End(DisconnectCause.ServerUnreachable);
                return;
            }
            link = new Link(access, new Hello(Realtime.Service.Chat, version, access.Ticket, Region: "", Secret: ""), this);
            Enter(ChatState.Connecting);
        });
    }

    public void Disconnect() => End(DisconnectCause.ClosedByClient);

    /// <summary>Delivers what has arrived. Call once a frame.</summary>
    public void Service()
    {
        ReportStates();
        link?.Poll();
    }

    /// <summary>A private channel needs no subscription, and the server simply confirms it.</summary>
    public bool Subscribe(string channelName, int history) => Send(new Subscribe(channelName, history));

    public bool Unsubscribe(string channelName) => Send(new Unsubscribe(channelName));

    public bool Publish(string channelName, string text) =>
        Send(new Publish(channelName, ChatNames.IsOperation(channelName) ? text : Cut(text)));

    public bool SendPrivateMessage(string recipient, string text) => Send(new PrivateMessage("", recipient, Cut(text)));

    public string GetPrivateChannelName(string otherUser) => ChatNames.PrivateChannel(UserId ?? "", otherUser);

    /// <summary>The latest messages of a private channel since this connection began.</summary>
    public IReadOnlyList<PrivateMessage> GetPrivateMessages(string channelName) =>
        privateChannels.GetValueOrDefault(channelName, []);

    void ILinkListener.OnMessage(Message message)
    {
        switch (message)
        {
            case Welcome welcome:
                UserId = welcome.Name;
                Enter(ChatState.Connected);
                ReportStates();
                break;
            case Subscribed result: listener.OnSubscribed([result.Channel], [result.Accepted]); break;
            case Unsubscribe confirmed: listener.OnUnsubscribed([confirmed.Channel]); break;
            case ChannelMessages batch when batch.Senders.Length == batch.Texts.Length:
                listener.OnGetMessages(batch.Channel, batch.Senders, batch.Texts);
                break;
            case PrivateMessage whisper: Keep(whisper); break;
        }
    }

    void ILinkListener.OnState(ReadOnlySpan<byte> packet) { }

    void ILinkListener.OnClosed(DisconnectCause cause) => End(cause);

    private static string Cut(string text) => text[..Math.Min(text.Length, ChatNames.MaxMessageLength)];

    private void Keep(PrivateMessage whisper)
    {
        var channelName = GetPrivateChannelName(whisper.Sender == UserId ? whisper.Recipient : whisper.Sender);
        if (!privateChannels.TryGetValue(channelName, out var kept)) privateChannels[channelName] = kept = [];
        if (kept.Count == PrivateMessagesKept) kept.RemoveAt(0);
        kept.Add(whisper);
        listener.OnPrivateMessage(whisper.Sender, whisper.Text, channelName);
    }

    private bool Send(Message message)
    {
        if (CanChat) link!.Send(message);
        return CanChat;
    }

    private void End(DisconnectCause cause)
    {
        if (State == ChatState.Disconnected) return;
        attempt++;
        link?.Close();
        (link, UserId, DisconnectedCause) = (null, null, cause);
        privateChannels.Clear();
        Enter(ChatState.Disconnected);
    }

    private void Enter(ChatState state)
    {
        State = state;
        unreportedStates.Enqueue(state);
    }

    private void ReportStates()
    {
        // Only those that were waiting: a listener that reconnects on every failure must not keep this loop running.
        for (var waiting = unreportedStates.Count; waiting > 0; waiting--)
        {
            var state = unreportedStates.Dequeue();
            listener.OnChatStateChange(state);
            if (state == ChatState.Connected) listener.OnConnected();
            if (state == ChatState.Disconnected) listener.OnDisconnected();
        }
    }
}
