/*
 * Answers the web requests that lead a player into multiplayer. A client reads the lobby's records
 * here and asks for a ticket, which it then shows at the UDP port named in the same reply. Web
 * requests run beside the realtime loop, so whatever reads or changes a room holds the directory's
 * lock while it does.
 */
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Brimfrost.Server;

/// <summary>The site's multiplayer area: tickets, the lobby's records and the moderators' rename.</summary>
internal sealed class LobbyEntries(
    RoomDirectory rooms, RealtimeHost host, Tickets tickets, Authenticator authenticator, AttemptLimits limits,
    ServerSettings settings)
{
    private const int MostSuggestions = 12;

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapForm(Api.Path(SitePaths.Api.GetTicket), IssueTicket);
        routes.MapForm(Api.Path(SitePaths.Api.GetLobbyRooms), _ => Replies.Gzip(Records()));
        routes.MapForm(Api.Path(SitePaths.Api.FetchLobbyRoomSuggestions), _ => Replies.Gzip(Suggestions()));
        routes.MapForm(Api.Path(SitePaths.Api.GetLobbyRoomInfo), Describe);
        routes.MapForm(Api.Path(SitePaths.Api.ChangeRoomName), Rename);
    }

    private IResult IssueTicket(Form form)
    {
        // Counted before anything is checked, so that failed requests use up the limit as well.
        limits.Count(AttemptLimits.Attempt.Ticket, form);
        // An empty token marks a guest, who has to hold the name by its key; anyone else must have
        // a valid token.
        var identity = form.Optional(SiteFields.Token) == ""
            ? tickets.ClaimGuest(form.Text(SiteFields.GuestName), form.Text(SiteFields.GuestKey)) ?? throw RefusalException.Forbidden()
            : Identity.Of(authenticator.RequireToken(form));
        // With no host in the settings, the client is sent to the host name by which it reached
        // the site. An announced port takes precedence over the bound one.
        return Replies.Json(new
        {
            ticket = tickets.Issue(identity),
            host = settings.RoomsHost == "" ? form.Root.IdnHost : settings.RoomsHost,
            port = settings.AnnouncedRoomsPort ?? host.Port,
            regions = rooms.Regions,
        });
    }

    private LobbyRecord[] Records()
    {
        // Copied to an array under the lock, so that filtering and compressing the reply do not
        // hold up the rooms.
        lock (rooms.Gate) return [.. rooms.Rooms.Select(room => room.Describe())];
    }

    /// <summary>The liveliest rooms that anyone can walk into.</summary>
    private LobbyRecord[] Suggestions() =>
    [
        .. Records().Where(record => record.RoomPwd == "" && record.PlayerCount < record.MaxPlayers)
            .OrderByDescending(record => record.PlayerCount).Take(MostSuggestions),
    ];

    private IResult Describe(Form form)
    {
        var gameId = form.Text(SiteFields.GameId).ToUpperInvariant();
        // An open room is preferred to a closed one with the same id.
        lock (rooms.Gate)
            return Replies.Json((rooms.Find(gameId) ?? rooms.FindClosed(gameId) ?? throw RefusalException.NotFound()).Describe());
    }

    private IResult Rename(Form form)
    {
        if (!authenticator.RequireToken(form).IsModerator) throw RefusalException.Forbidden();
        lock (rooms.Gate)
        {
            // The lock spans both the lookup and the rename, so the room cannot expire in between.
            var room = rooms.Find(form.Text(SiteFields.GameId).ToUpperInvariant()) ?? throw RefusalException.NotFound();
            return room.TryRename(form.Text(SiteFields.RoomName)) ? Replies.Number(0) : throw RefusalException.Malformed(SiteFields.RoomName);
        }
    }
}
