namespace Brimfrost.Game;

/// <summary>A lamp that is lit while the chat is connected.</summary>
public sealed class ChatConnectionStatusUI : Component
{
    public Image lamp = null!;
    public Color onlineColor;
    public Color offlineColor;

    protected override void Update() => lamp.Color = Chat.Instance.CanChat ? onlineColor : offlineColor;
}
