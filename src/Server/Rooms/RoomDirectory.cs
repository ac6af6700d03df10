namespace Brimfrost.Server;

/// <summary>Every region's rooms, and for a while those that have closed, from which a room can be made again.</summary>
internal sealed class RoomDirectory(ServerSettings settings, TimeProvider clock)
{
    private readonly Dictionary<string, ServerRoom> open = [];
    private readonly ExpiringMap<ServerRoom> closed = new(clock, TimeSpan.FromMinutes(10), RoomLimits.MaxRooms);

    public event Action<ServerRoom>? Closed;

    /// <summary>Held by whoever touches rooms or chat channels.</summary>
    public Lock Gate { get; } = new();

    public string[] Regions { get; } =
        settings.Regions.ToLowerInvariant().Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);

    public IReadOnlyCollection<ServerRoom> Rooms => open.Values;

    public static string GameId(string region, string identifier) => $"{region}_{identifier}".ToUpperInvariant();

    public ServerRoom? Find(string gameId) => open.GetValueOrDefault(gameId);

    public ServerRoom? FindClosed(string gameId) => closed.Find(gameId);

    /// <summary>Null when the request may not have that name: a closed private room's name stays with its people.</summary>
    public ServerRoom? TryCreate(string region, JoinOrCreateRoom request, Peer creator)
    {
        var gameId = GameId(region, request.Name);
        var former = closed.Find(gameId)?.Door;
        if (former != null && !former.Knows(creator.Identity) && !former.Opens(creator.Identity, creator.Address, request.Proof))
            return null;

        var door = new Door(clock);
        if (request.Properties.ContainsKey(PropertyKeys.Password))
        {
            // Without a password of its own, the request is the lobby record of the former room.
            if (former is { IsLocked: true } && request.Proof == "") door = former;
            else if (!door.TryLock(request.Proof)) return null;
        }
        closed.Take(gameId);
        return open[gameId] = new ServerRoom(region, request, door, creator, clock);
    }

    /// <summary>Why the player may not make another room now; null when it may.</summary>
    public string? RefusalOfRoomFor(Peer maker)
    {
        if (open.Count >= RoomLimits.MaxRooms) return "The server has no space for another room";
        var (fromAddress, ofPlayer) = (0, 0);
        foreach (var room in open.Values)
        {
            fromAddress += room.MakerAddress.Equals(maker.Address) ? 1 : 0;
            ofPlayer += room.Maker.Id == maker.Identity.Id ? 1 : 0;
        }
        if (fromAddress >= settings.RoomsPerAddress) return "Too many rooms are open from this address; try again shortly";
        return ofPlayer >= settings.RoomsPerPlayer ? "You have made too many rooms that are still open; try again shortly" : null;
    }

    public void Expire()
    {
        var now = clock.GetUtcNow();
        foreach (var (gameId, room) in open)
        {
            if (!room.Expire(now)) continue;
            open.Remove(gameId);
            closed.Put(gameId, room);
            Closed?.Invoke(room);
        }
    }
}
