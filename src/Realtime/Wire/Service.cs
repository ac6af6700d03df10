namespace Brimfrost.Realtime;

/// <summary>The two services that answer on the server's one UDP port.</summary>
public enum Service
{
    Rooms,
    Chat,
}
