/*
 * Turns a sender and a message into one rich-text line with emoticon pictures laid over gaps in
 * it. SetData builds the line at once with the status known locally, and builds it again if the
 * site has to be asked for the sender's status. Build therefore starts from nothing each time, and
 * the channel view may call SetData again when a removed neighbour changes whether the name must
 * show.
 */
using System.Text;

namespace Brimfrost.Game;

/// <summary>One line of a channel. Clicking it opens a private channel with its sender.</summary>
public sealed class ChatChannelMessageUI : ChatBehaviourUI, IPointerHandler
{
    private const float DoublePressSeconds = 0.5f;

    public Emoticon[] Emoticons = [];
    public Label Text = null!;
    public Color MessageColor = Color.White;
    public Button MODDeleteMessageButton = null!;
    public bool OpenPrivateChatWithSenderAfterClick = true;

    /// <summary>
    /// Negative infinity makes the first press infinitely late, so it can't count as a second one.
    /// </summary>
    private float lastMessageDeletePressTime = float.NegativeInfinity;

    public string Sender { get; private set; } = "";

    public string Message { get; private set; } = "";

    public void SetData(string sender, string message, bool hideSender)
    {
        (Sender, Message) = (sender, message);
        MODDeleteMessageButton.SetVisible(Login.Instance.IsModerator);
        MODDeleteMessageButton.Clicked = OnDeletePressed;

        var player = Character.GetCharacterFromUsername(sender)?.view.Owner;
        Build(hideSender ? null : player?.GetStatus() ?? Status.None);
        if (hideSender || player != null) return;
        // The answer may come after the line was removed, hence the check before building again.
        Login.GetPlayerStatus(sender, status =>
        {
            if (!IsDestroyed) Build(status);
        });
    }

    public void OnPointerClick(PointerEvent press)
    {
        if (OpenPrivateChatWithSenderAfterClick) ChatUI.Instance?.CreatePrivateChannel(Sender);
    }

    /// <summary>
    /// Expects parts from 0 to 1 and cuts fractions off: (1, 0.5, 0, 1) gives #FF7F00FF, as 127.5
    /// becomes 127.
    /// </summary>
    private static string Hex(Color color) =>
        $"#{(int)(color.R * 255):X2}{(int)(color.G * 255):X2}{(int)(color.B * 255):X2}{(int)(color.A * 255):X2}";

    /// <param name="senderStatus">Null leaves the sender's name out.</param>
    private void Build(Status? senderStatus)
    {
        var line = new StringBuilder();
        if (senderStatus is { } status)
            line.Append("<color=" + Hex(status.GetColor()) + "><b>" + RichText.Escape(Sender) + "</b></color>: ");
        line.Append("<color=" + Hex(MessageColor) + ">");

        // A line break would let a message pass for the next player's line.
        var message = Message.ReplaceLineEndings(" ");
        Text.Pictures.Clear();
        for (var at = 0; at < message.Length;)
        {
            var emoticon = EmoticonAt(message, at);
            // Taken before the gap is appended, so line.Length is where the gap starts, markup
            // included. With a two-letter tag and a CharWidth of 3, three no-break spaces are
            // added and reading moves on by 2.
            if (emoticon != null) Text.Pictures.Add(new InlinePicture(line.Length, emoticon.CharWidth, emoticon.Sprite));
            line.Append(emoticon == null ? RichText.Escape(message[at].ToString()) : new string('\u00A0', emoticon.CharWidth));
            at += emoticon?.Tag.Length ?? 1;
        }
        Text.Text = line.Append("</color>").ToString();
    }

    /// <summary>
    /// The longest tag wins, so ":))" isn't read as ":)" and a bracket. Empty tags are left out
    /// because they match anywhere and would keep the loop in Build from advancing.
    /// </summary>
    private Emoticon? EmoticonAt(string message, int index) => Emoticons
        .Where(known => known.Tag != "" && message.AsSpan(index).StartsWith(known.Tag, StringComparison.OrdinalIgnoreCase))
        .MaxBy(known => known.Tag.Length);

    private void OnDeletePressed()
    {
        // Presses at 10.0 and 10.3 seconds delete the message; at 10.0 and 10.6 the second merely
        // starts a new wait.
        var isSecondPress = Time.Now - lastMessageDeletePressTime < DoublePressSeconds;
        lastMessageDeletePressTime = Time.Now;
        if (isSecondPress) EventBus.Broadcast(MultiplayerEvents.DeleteMessageButtonPressed, Sender, Message);
    }
}
