namespace Brimfrost.Game;

/// <summary>The bus events of rooms, their operations and their chat, and of the replay recorder.</summary>
public static class MultiplayerEvents
{
    public static readonly BusEvent<RingDoorbellRequest> DoorbellRequestReceived = new("OnDoorbellRequestReceived");

    /// <summary>The name is spelt so on every client.</summary>
    public static readonly BusEvent<RingDoorbellResponse> DoorbellResponseReceived = new("OnDoorbellReponseReceived");

    /// <summary>The chat window opened (true) or closed.</summary>
    public static readonly BusEvent<bool> ChatToggled = new("OnChatToggled");

    /// <summary>The sender and the text of a chat message to delete.</summary>
    public static readonly BusEvent<string, string> DeleteMessageButtonPressed = new("OnDeleteMessageButtonPressed");

    /// <summary>Shows the replay bar. Its broadcaster, the cheats console, is still to come.</summary>
    public static readonly BusEvent ShowReplayTester = new("Cheat_OnShowReplayTester");
}
