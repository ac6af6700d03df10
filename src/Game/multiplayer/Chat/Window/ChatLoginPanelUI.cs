namespace Brimfrost.Game;

/// <summary>Covers the chat for as long as there is no connection to its service.</summary>
public sealed class ChatLoginPanelUI : ChatPanelUI
{
    protected override void Update() => IsOpened = !Chat.Instance.CanChat;
}
