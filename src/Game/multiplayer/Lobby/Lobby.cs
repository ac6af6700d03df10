namespace Brimfrost.Game;

public sealed partial class Lobby
{
    public enum VersionStatus
    {
        UpToDate,
        Old,
        CouldNotConnect,
    }
}
