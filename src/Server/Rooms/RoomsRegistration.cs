/*
 * Registers the room and chat services as singletons and maps the lobby's routes, for which
 * AddRoomsAndChat must have registered LobbyEntries beforehand.
 */
using Microsoft.AspNetCore.Routing;
using Microsoft.Extensions.DependencyInjection;

namespace Brimfrost.Server;

internal static class RoomsRegistration
{
    /// <summary>
    /// The hosted service resolves the RealtimeHost singleton, so the instance that gets started is
    /// the one other services receive.
    /// </summary>
    public static void AddRoomsAndChat(this IServiceCollection services) => services
        .AddSingleton<Tickets>()
        .AddSingleton<RoomDirectory>()
        .AddSingleton<ChatService>()
        .AddSingleton<LobbyEntries>()
        .AddSingleton<RealtimeHost>()
        .AddHostedService(provider => provider.GetRequiredService<RealtimeHost>());

    public static void MapLobby(this IEndpointRouteBuilder routes) =>
        routes.ServiceProvider.GetRequiredService<LobbyEntries>().Map(routes);
}
