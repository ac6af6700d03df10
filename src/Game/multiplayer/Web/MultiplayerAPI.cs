/*
 * Sends multiplayer requests to the site and hands the outcome to the caller's callback. The
 * public request methods build a form or pick a URL and start a coroutine through Site.Start, so
 * they return before the answer is known. A failure shows up in the callback as null, false or
 * CouldNotConnect. Both room lists run through GetRooms, and a single room is looked up by the id
 * that GetDBGameId makes.
 */
namespace Brimfrost.Game.Cloud;

/// <summary>The site's multiplayer area. Every call reports exactly once.</summary>
public static class MultiplayerAPI
{
    private const string GuestKeySetting = "guestKey";

    /// <summary>
    /// Region us and identifier "ab_1" give "US_AB_1". LobbyRoomInfo.GetRoomNameIdentifier cuts at
    /// the first underscore, so an identifier may contain more of them. Identifiers that differ
    /// only in case share one id.
    /// </summary>
    public static string GetDBGameId(RegionCode region, string identifier) => $"{region}_{identifier}".ToUpperInvariant();

    public static void CheckMultiplayerVersion(Action<Lobby.VersionStatus> callback) =>
        Site.Start(DoCheckMultiplayerVersion(callback));

    public static void GetLobbyRooms(Action<LobbyRoomInfo[]?> callback) => GetRooms(URL.getLobbyRooms, "lobby rooms", callback);

    public static void GetLobbyRoomSuggestions(Action<LobbyRoomInfo[]?> callback) =>
        GetRooms(URL.fetchLobbyRoomSuggestions, "lobby room suggestions", callback);

    /// <summary>Also finds a room that closed a short while ago.</summary>
    public static void FetchRoomInfo(RegionCode region, string identifier, Action<LobbyRoomInfo?> callback)
    {
        var gameId = GetDBGameId(region, identifier);
        var request = WebRequest.Post(URL.getLobbyRoomInfo, new WebForm().AddField(SiteFields.GameId, gameId));
        Site.Start(Site.ReadJson<LobbyRoomInfo>(request, reply =>
            callback(reply.Logged(_ => $"Could not get room info at room id {gameId} \n {reply.ReadError}"))));
    }

    /// <summary>False also when the site refuses the name or the account.</summary>
    public static void ChangeRoomName(string gameId, string roomName, Action<bool> callback)
    {
        var form = new WebForm().AddToken().AddField(SiteFields.GameId, gameId).AddField(SiteFields.RoomName, roomName);
        // Any reply that is not null counts as success; its text is not looked at.
        Site.Start(Site.Post(URL.changeRoomName, form, reply => callback(reply != null)));
    }

    /// <summary>For the signed-in account, or else for the guest.</summary>
    public static void GetTicket(Action<TicketReply?> callback)
    {
        // Proves that a guest who comes back is the same one.
        if (!StoredSettings.HasKey(GuestKeySetting))
            StoredSettings.SetString(GuestKeySetting, BrimUtilities.CreateUniqueString(32));
        // Built after the key is stored, so the first request already carries the key that later
        // ones repeat.
        var form = new WebForm().AddToken()
            .AddField(SiteFields.GuestName, Login.Instance.tempUserName)
            .AddField(SiteFields.GuestKey, StoredSettings.GetString(GuestKeySetting));
        Site.Start(Site.ReadJson<TicketReply>(WebRequest.Post(URL.getTicket, form), reply =>
            callback(reply.Logged(_ => "Could not read the ticket."))));
    }

    private static IEnumerator DoCheckMultiplayerVersion(Action<Lobby.VersionStatus> callback)
    {
        var request = WebRequest.Get(BrimUtilities.URLAntiCacheRandomizer(URL.multiplayerVersion));
        yield return request;
        // A reply that is no version, such as "5" without a minor part, ends like a failed
        // request.
        if (request.Succeeded && Version.TryParse(request.Text, out var required))
        {
            // Parts compare as numbers, so 1.9 is older than 1.10. A missing part counts as lower
            // than 0, so 1.2 is older than 1.2.0.
            var isOld = Version.Parse(NetworkManager.GameVersion) < required;
            callback(isOld ? Lobby.VersionStatus.Old : Lobby.VersionStatus.UpToDate);
            // Without this the failure report below would call back a second time.
            yield break;
        }
        Log.Error("Could not fetch multiplayer version");
        callback(Lobby.VersionStatus.CouldNotConnect);
    }

    private static void GetRooms(string url, string what, Action<LobbyRoomInfo[]?> callback) =>
        Site.Start(Site.ReadZipped<LobbyRoomInfo[]>(WebRequest.Post(url, new WebForm()), reply =>
        {
            if (reply.RequestError != null) Log.Error($"Error: Could not get {what}");
            else if (reply.ReadError != null) Log.Error($"Could not get {what} -> {reply.ReadError}");
            // Runs after either error too, so callers must be ready for null.
            callback(reply.Value);
        }));
}
