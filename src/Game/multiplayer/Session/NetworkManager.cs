namespace Brimfrost.Game;

/// <summary>
/// The game's one session with the room service. Nothing blocks, and a request that is superseded never reports.
/// </summary>
public sealed partial class NetworkManager : RoomBehaviour
{
    public const string GameVersion = VersionInfo.MULTIPLAYER_VERSION;

    private const float ConnectTimeoutSeconds = 10;

    private static NetworkManager? instance;

    /// <summary>What the lobby's form chose, for the level browser to create the room with.</summary>
    public string createRoomName = "";

    /// <inheritdoc cref="createRoomName"/>
    public RegionCode createdRoomRegion = RegionCode.us;

    private Coroutine? connecting;
    private RoomServiceSettings? settings;

    public static NetworkManager Instance => instance.IsAlive() ? instance : instance = Persistent.Create<NetworkManager>();

    public string? CurrentRoomName { get; set; }

    public RegionCode CurrentRegion { get; set; } = RegionCode.us;

    /// <summary>In the site's order; empty until it has answered once.</summary>
    public List<RegionCode> AvailableRegions { get; set; } = [];

    /// <summary>The packaged settings of the room service, read on first use.</summary>
    public RoomServiceSettings ServiceSettings => settings ??= RoomServiceSettings.Read();

    public bool IsConnected() => Network.Client.IsConnectedAndReady;

    /// <summary>Connects to the settings' preferred region, or to the first one if the site doesn't offer that.</summary>
    public void Connect(Action<bool> callback)
    {
        Network.OfflineMode = false;
        if (IsConnected())
        {
            callback(true);
            return;
        }
        CurrentRegion = ServiceSettings.PreferredRegion;
        StartConnecting(anyRegion: true, callback);
    }

    /// <summary>Always makes a new connection. None needs no connection, and succeeds at once.</summary>
    public void ConnectToRegion(RegionCode region, Action<bool> callback)
    {
        if (region == RegionCode.none)
        {
            callback(true);
            return;
        }
        CurrentRegion = ServiceSettings.PreferredRegion = region;
        StartConnecting(anyRegion: false, callback);
    }

    /// <summary>Leaves the room and ends both links, and any attempt to make one, before it returns.</summary>
    public void DisconnectFromEverything(Action? continuation = null)
    {
        connecting?.Stop();
        (awaitsAnswer, reconnectingAfterFailure) = (false, false);
        Chat.Instance.Disconnect();
        Network.Client.Disconnect();
        continuation?.Invoke();
    }

    public void GoOfflineMode() => DisconnectFromEverything(() => Network.OfflineMode = true);

    /// <summary>When the site cannot be reached there is no list, and the best region is none.</summary>
    public void GetAvailableRegions(Action<List<RegionCode>?> onRegions, Action<RegionCode> onBestRegion)
    {
        if (AvailableRegions.Count > 0) Report();
        else RequestTicket(_ => Report());

        void Report()
        {
            onRegions(AvailableRegions.Count > 0 ? [.. AvailableRegions] : null);

            // Every region answers at the same address, so no ping could tell them apart.
            onBestRegion(AvailableRegions.FirstOrDefault(RegionCode.none));
        }
    }

    public void GetBestRegion(Action<RegionCode> callback) => GetAvailableRegions(_ => { }, callback);

    protected override void Awake() => Persistent.Claim(ref instance, this);

    private void RequestTicket(Action<TicketReply?> callback) => MultiplayerAPI.GetTicket(reply =>
    {
        if (reply != null) AvailableRegions = [.. reply.regions.Select(RegionCodes.Parse).OfType<RegionCode>()];
        callback(reply);
    });

    private void StartConnecting(bool anyRegion, Action<bool> callback)
    {
        connecting?.Stop();
        reconnectingAfterFailure = false;
        Network.Client.Disconnect();
        Network.OfflineMode = false;
        connecting = StartCoroutine(DoConnect(anyRegion, callback));
    }

    private IEnumerator DoConnect(bool anyRegion, Action<bool> callback)
    {
        var client = Network.Client;
        var deadline = Time.UnscaledNow + ConnectTimeoutSeconds;
        var (answered, ticket) = (false, default(TicketReply));
        RequestTicket(reply => (answered, ticket) = (true, reply));
        while (!answered && Time.UnscaledNow < deadline) yield return null;

        if (ticket != null)
        {
            if (anyRegion && !AvailableRegions.Contains(CurrentRegion))
                CurrentRegion = AvailableRegions.FirstOrDefault(CurrentRegion);
            client.Connect(ticket.Access, GameVersion, CurrentRegion.ToString());
            while (client is { IsConnected: true, IsConnectedAndReady: false } && Time.UnscaledNow < deadline) yield return null;
        }

        var connected = client is { IsConnectedAndReady: true, OfflineMode: false };
        connecting = null;
        Network.OfflineMode = !connected;
        callback(connected);
        if (!connected && Time.UnscaledNow >= deadline) Log.Info("Connection timed out.");
    }
}
