namespace Brimfrost.Game;

/// <summary>A channel, on the object of its view. Destroying the object unsubscribes it.</summary>
public abstract class ChatChannel : Component
{
    /// <summary>The name that the chat service knows.</summary>
    public abstract string ChannelName { get; }

    public abstract string DisplayName { get; }

    public ChatChannelUI? View => GetComponent<ChatChannelUI>();

    public void OnUpdateMessages(string[] senders, string[] messages) => View?.OnUpdateMessages(messages, senders);

    public void OnSubscribed() => View?.UnreadMessages = 0;

    public void OnUnsubscribed() => View?.ClearMessages();

    public void FilterMessages(int[] blockedHashes) => View?.FilterMessages(blockedHashes);

    protected override void Update() => SceneObject.Name = DisplayName;

    protected override void OnDestroy() => Chat.Existing?.UnsubscribeChannel(this);
}
