namespace Brimfrost.Realtime;

/// <summary>How a new room is set up.</summary>
public sealed class RoomOptions
{
    /// <summary>The first properties. A "password" among them makes the room private; see <see cref="RoomPassword"/>.</summary>
    public PropertyTable Properties { get; init; } = [];

    public string[] LobbyKeys { get; init; } = [];

    public byte MaxPlayers { get; init; } = 10;

    /// <summary>Milliseconds for which a player whose link broke keeps a place.</summary>
    public int PlayerTtl { get; init; }

    /// <summary>Milliseconds for which the room outlives its last player.</summary>
    public int EmptyRoomTtl { get; init; }
}
