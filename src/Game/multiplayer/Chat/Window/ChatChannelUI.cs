/*
 * Shows a channel's messages as child objects of a container, naming the sender only on the first
 * line of each run. New lines compare themselves with _lastSender, and Remove recomputes it, so
 * both must agree on the last line left. Every removal, whether by age, by filter or by clearing,
 * goes through Remove for that reason.
 */
namespace Brimfrost.Game;

/// <summary>The lines of one channel.</summary>
public sealed class ChatChannelUI : ChatBehaviourUI
{
    private const int LinesKept = 100;

    public ChatChannelMessageUI MessagePrefab = null!;
    public Transform MessagesContainer = null!;

    /// <summary>
    /// Sender of the last line in the container, or empty when there is none.
    /// </summary>
    private string _lastSender = "";

    public int UnreadMessages { get; set; }

    public ChatChannel ChatChannel => GetComponent<ChatChannel>()!;

    public ChatDockUI? ChatDockUI => GetComponentInParent<ChatDockUI>();

    private ChatChannelMessageUI[] Lines =>
        MessagesContainer.GetComponentsInChildren<ChatChannelMessageUI>(includeInactive: true);

    public void OnUpdateMessages(string[] messages, string[] senders)
    {
        // Room operations travel as chat messages too; they are neither shown nor counted as
        // unread.
        foreach (var (message, sender) in messages.Zip(senders).Where(line => !ChatNames.IsOperation(line.First)))
        {
            AddMessage(message, sender);
            UnreadMessages++;
        }
    }

    public void AddMessage(string message, string sender)
    {
        MessagePrefab.Instantiate(MessagesContainer).SetData(sender, message, hideSender: sender == _lastSender);
        _lastSender = sender;
        // The 101st line pushes out the first, which may hand its name on to the line after it.
        if (MessagesContainer.ChildCount > LinesKept) Remove([Lines[0]]);
    }

    public void ClearMessages() => Remove(Lines);

    public void FilterMessages(int[] blockedHashes) =>
        Remove(Array.FindAll(Lines, line => blockedHashes.Contains(BrimUtilities.GetStableHashCode(line.Message))));

    public void Close() => SceneObject.Destroy();

    protected override void Update()
    {
        if (ChatUI.Instance?.IsMainWindowOpen() == true) UnreadMessages = 0;
    }

    /// <summary>A line that now opens its sender's run of lines gets the name, or it would read as somebody else's.</summary>
    private void Remove(ChatChannelMessageUI[] doomed)
    {
        var lines = Lines;
        _lastSender = "";
        foreach (var (index, line) in lines.Index())
        {
            if (doomed.Contains(line)) continue;
            // Only a line right after a removed one can change. Taking B out of A, B, A hides the
            // second A's name; taking the first of A, A shows it on the other.
            if (index > 0 && doomed.Contains(lines[index - 1]))
                line.SetData(line.Sender, line.Message, line.Sender == _lastSender);
            _lastSender = line.Sender;
        }
        // Destroyed at once, so the next reading of Lines or ChildCount no longer includes them.
        foreach (var line in doomed) line.SceneObject.DestroyNow();
    }
}
