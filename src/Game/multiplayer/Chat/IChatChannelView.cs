namespace Brimfrost.Game;

/// <summary>The component beside a <see cref="ChatChannel"/> that shows its lines.</summary>
public interface IChatChannelView
{
    int UnreadMessages { get; set; }

    void OnUpdateMessages(string[] messages, string[] senders);

    void ClearMessages();

    void FilterMessages(int[] blockedHashes);
}
