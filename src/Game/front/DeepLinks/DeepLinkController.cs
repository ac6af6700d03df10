namespace Brimfrost.Game;

/// <summary>Follows the link that the game was started with.</summary>
public sealed class DeepLinkController
{
    public static DeepLinkController Instance { get; } = new();

    public bool IsProcessingDeeplink => CurrentDeepLinkType != DeepLinkType.None;

    public DeepLinkType CurrentDeepLinkType { get; set; }
}
