namespace Brimfrost.Game;

/// <summary>Shows the way back to the editor on a play-test of the player's own level, and nowhere else.</summary>
public sealed class ShowOnlyFromEditor : Gate
{
    public static bool IsShown => CurrentLevel.IsFromEditor && Network.OfflineMode
        && (!CurrentLevel.Exists() || Login.Instance.LoggedIn && Site.Account.uid > 0 && CurrentLevel.Uid == Site.Account.uid);

    protected override void Start() => SetShown(IsShown);
}
