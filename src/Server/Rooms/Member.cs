namespace Brimfrost.Server;

/// <summary>A place in a room. It outlives a broken link for the room's player time-to-live.</summary>
internal sealed class Member(ServerRoom room, int actor, Identity identity, PlayerProperties properties)
{
    public ServerRoom Room => room;

    public int Actor => actor;

    public Identity Identity => identity;

    public string Name => identity.Name;

    /// <summary>As the latest ticket had it, so that rejoining does not keep a right that was withdrawn.</summary>
    public bool IsModerator => Peer is { Identity.IsModerator: true };

    public PropertyTable Properties => properties.Table;

    /// <summary>Null while the place is inactive, and once it has been given up.</summary>
    public Peer? Peer { get; set; }

    public DateTimeOffset InactiveSince { get; set; }

    public bool TrySet(SetPlayerProperty property) => properties.TrySet(property);

    public PlayerJoined Introduction() => new(actor, Name, Properties);
}
