namespace Brimfrost.Realtime;

public enum ChatState
{
    Disconnected,

    /// <summary>Waiting for the site's ticket.</summary>
    Authenticating,
    Connecting,
    Connected,
}
