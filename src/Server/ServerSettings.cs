namespace Brimfrost.Server;

/// <summary>The values of a deployment, bound by name from configuration.</summary>
public sealed class ServerSettings
{
    /// <summary>Starts every chain of request keys; the players' games must be set to the same text.</summary>
    public string ChainSecret { get; set; } = SiteDefaults.ChainSecret;

    /// <summary>Lets staff save over anyone's upload. Empty: there is no such key.</summary>
    public string MaintenanceKey { get; set; } = "";

    /// <summary>What one address may try in a minute, each counted apart: sign-ins, registrations, bad signatures.</summary>
    public int AttemptsPerMinute { get; set; } = 20;

    /// <summary>
    /// How many ids that name no item one address may look up in a minute. A game asks only for ids that it was given,
    /// so only someone guessing them comes near this.
    /// </summary>
    public int UnknownIdsPerMinute { get; set; } = 120;

    /// <summary>A remembered sign-in that has not been used for this long no longer signs in.</summary>
    public int RememberedSignInDays { get; set; } = 30;

    public int MaxUploadBytes { get; set; } = 32 << 20;

    /// <summary>What one account may keep on the site, in bytes: the bulk and pictures of all its items together.</summary>
    public long StoredBytesPerAccount { get; set; } = 512L << 20;

    /// <summary>How many items one account may save in a minute; a player saves a few, now and then.</summary>
    public int SavesPerMinute { get; set; } = 30;

    /// <summary>
    /// How many replies with a megabyte or more of items' bulk are written out at once. Each holds a read of the store while
    /// its reader takes it in; the others wait for a place.
    /// </summary>
    public int LargeRepliesAtOnce { get; set; } = 16;

    /// <summary>How long a large reply waits for a place before it is told to come back later.</summary>
    public int LargeReplyWaitSeconds { get; set; } = 20;

    /// <summary>Games of an older version are kept out of the lobby.</summary>
    public string MultiplayerVersion { get; set; } = "2.6";

    /// <summary>The UDP port of the room and chat services; 0 takes a free one.</summary>
    public int RoomsPort { get; set; } = 5055;

    /// <summary>Where players are told to find that port. Empty: the host at which they reached the site.</summary>
    public string RoomsHost { get; set; } = "";

    /// <summary>The port that players are told, when a router forwards another one to <see cref="RoomsPort"/>.</summary>
    public int? AnnouncedRoomsPort { get; set; }

    /// <summary>Region codes, separated by commas. Each is a separate set of rooms.</summary>
    public string Regions { get; set; } = "us,eu";

    /// <summary>
    /// Rooms made from one address that may be open at once, whether or not anyone is in them. Players behind one router share
    /// it, and each makes a room now and then; a flood from one address stops here, far short of what the server holds.
    /// </summary>
    public int RoomsPerAddress { get; set; } = 20;

    /// <summary>Rooms made by one player, a guest or an account, that may be open at once.</summary>
    public int RoomsPerPlayer { get; set; } = 3;

    /// <summary>A player in a room holds two links, one to each service.</summary>
    public int MaxLinks { get; set; } = 2000;

    /// <summary>Players behind one router share an address.</summary>
    public int MaxLinksPerAddress { get; set; } = 100;

    /// <summary>The tickets that one address may fetch in a minute; every new link takes one.</summary>
    public int TicketsPerMinute { get; set; } = 240;

    /// <summary>The silence after which a link counts as broken.</summary>
    public int LinkTimeoutMilliseconds { get; set; } = 5000;

    /// <summary>The server runs inside a game, for that game alone, and listens on loopback only.</summary>
    public bool Embedded { get; internal set; }
}
