namespace Brimfrost.Game;

/// <summary>What the widgets of the chat window share.</summary>
public abstract class ChatBehaviourUI : Widget
{
    /// <summary>How far a held pointer has moved since its press, in canvas units.</summary>
    protected static Vector2 Travel(PointerEvent press) => (press.Position - press.PressPosition) / Canvas.Scale;

    protected static void ShowUnread(SceneObject? badge, Label? amount, int unread)
    {
        ReadOnlySpan<string> counts = ["0", "1", "2", "3", "4", "5", "6", "7", "8", "9", "9+"];
        badge?.SetActive(unread > 0);
        amount?.Text = counts[Math.Min(unread, counts.Length - 1)];
    }
}
