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

    /// <summary>The largest request that an upload of an item may send: a level, a sky or a gear texture with its fields.</summary>
    public int MaxUploadBytes { get; set; } = 32 << 20;

    /// <summary>
    /// How many uploads of a megabyte or more are read at once; the others wait, <see cref="LargeUploadsWaiting"/> at most,
    /// and past that are told to come back later.
    /// </summary>
    public int LargeUploadsAtOnce { get; set; } = 2;

    public int LargeUploadsWaiting { get; set; } = 256;

    /// <summary>The largest request of any other form: a sign-in, a page, a query for a few hundred ids.</summary>
    public int MaxFormBytes { get; set; } = 32 << 10;

    /// <summary>
    /// Connections held at once, idle ones included; past it a new one is closed as it comes. Kept below what the process
    /// may open, so that the store, the rooms and the replies always have descriptors left.
    /// </summary>
    public int MaxConnections { get; set; } = 10_000;

    /// <summary>Connections that have left HTTP for another protocol, held at once.</summary>
    public int MaxUpgradedConnections { get; set; } = 1_000;

    /// <summary>How long a client may take to send a request's head.</summary>
    public int RequestHeadersTimeoutSeconds { get; set; } = 10;

    /// <summary>How long a connection may wait, idle, for its next request.</summary>
    public int KeepAliveTimeoutSeconds { get; set; } = 30;

    /// <summary>
    /// The bytes a second in which a request's body must come, and a reply be taken in, after <see cref="DataRateGraceSeconds"/>;
    /// a client that is slower is cut off.
    /// </summary>
    public int MinRequestBytesPerSecond { get; set; } = 1024;

    public int MinResponseBytesPerSecond { get; set; } = 1024;

    public int DataRateGraceSeconds { get; set; } = 5;

    /// <summary>
    /// The bytes a second in which a reader of a large reply must take it in, after <see cref="LargeReplyGraceSeconds"/>; one that
    /// takes less gives its place back.
    /// </summary>
    public int LargeReplyBytesPerSecond { get; set; } = 32 << 10;

    public int LargeReplyGraceSeconds { get; set; } = 5;

    /// <summary>
    /// The bytes of a reply that may wait in the connection's own send buffer. Kept small, so that a reader who takes a reply in
    /// slowly is seen to by the server, not hidden behind megabytes that the system took off its hands.
    /// </summary>
    public int SendBufferBytes { get; set; } = 128 << 10;

    /// <summary>What one account may keep on the site, in bytes: the bulk and pictures of all its items together.</summary>
    public long StoredBytesPerAccount { get; set; } = 512L << 20;

    /// <summary>How many items one account may save in a minute; a player saves a few, now and then.</summary>
    public int SavesPerMinute { get; set; } = 30;

    /// <summary>
    /// How many replies with a megabyte or more of items' bulk are written out at once. Each holds a read of the store while
    /// its reader takes it in; the others wait for a place.
    /// </summary>
    public int LargeRepliesAtOnce { get; set; } = 16;

    /// <summary>
    /// How many catalogue pages and queries by id are made at once; the others wait, <see cref="CatalogueRepliesWaiting"/> at
    /// most, and past that are told to come back later.
    /// </summary>
    public int CatalogueRepliesAtOnce { get; set; } = Math.Clamp(Environment.ProcessorCount / 4, 2, 4);

    public int CatalogueRepliesWaiting { get; set; } = 1024;

    /// <summary>How long a large reply waits for a place before it is told to come back later.</summary>
    public int LargeReplyWaitSeconds { get; set; } = 20;

    /// <summary>
    /// Pictures decoded at once, fetched or uploaded; the others wait for a place, <see cref="PictureWaitSeconds"/> at most.
    /// </summary>
    public int PictureDecodesAtOnce { get; set; } = 4;

    public int PictureWaitSeconds { get; set; } = 10;

    /// <summary>
    /// Lets the picture proxy fetch from this machine's loopback addresses, for a site that is tested against pictures served
    /// on the same machine. Never for a site that players reach.
    /// </summary>
    public bool FetchFromLoopback { get; set; }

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
