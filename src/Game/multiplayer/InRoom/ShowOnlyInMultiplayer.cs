/*
 * Hides once, at start, when the network is in offline mode.
 */
namespace Brimfrost.Game;

public sealed class ShowOnlyInMultiplayer : Gate
{
    protected override void Start()
    {
        if (Network.OfflineMode) SetShown(false);
    }
}
