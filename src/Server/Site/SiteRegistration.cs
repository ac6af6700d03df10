/*
 * Registers the site's services and rate limits, then maps its routes. AddSite has to run while
 * the container is being set up, MapSite once it is built, because the entries take the stores in
 * their constructors. ServerSettings and Database are not registered here and have to come from
 * the caller, as does the rate limiting middleware that applies the policies.
 */
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.RateLimiting;
using Microsoft.AspNetCore.Routing;
using Microsoft.Extensions.DependencyInjection;

namespace Brimfrost.Server;

/// <summary>Puts the site together: accounts, shared items, and what it hands out to anyone.</summary>
internal static class SiteRegistration
{
    public static void AddSite(this IServiceCollection services)
    {
        services.AddRateLimiter(_ => { });
        // The limits depend on ServerSettings, which the container can supply only once it is
        // built, so they are set through options instead of in the empty callback above. Such
        // Configure calls add up on the same options object.
        services.AddOptions<RateLimiterOptions>().Configure<ServerSettings>((limits, settings) =>
        {
            limits.RejectionStatusCode = StatusCodes.Status503ServiceUnavailable;
            // Requests past the permits wait in line, oldest first; once the line is full too, the
            // next is answered with 503.
            limits.AddConcurrencyLimiter(BrowseEntries.Reads, reads =>
            {
                reads.PermitLimit = settings.CatalogueRepliesAtOnce;
                reads.QueueLimit = settings.CatalogueRepliesWaiting;
                reads.QueueProcessingOrder = QueueProcessingOrder.OldestFirst;
            });
        });
        services.AddOptions<RateLimiterOptions>().Configure<ServerSettings>((limits, settings) =>
            limits.AddPolicy(Api.LargeUploads, context => context.Request.ContentLength < LargeReplies.LargeBytes
                ? RateLimitPartition.GetNoLimiter("")
                : RateLimitPartition.GetConcurrencyLimiter("", _ => new ConcurrencyLimiterOptions
                {
                    PermitLimit = settings.LargeUploadsAtOnce,
                    QueueLimit = settings.LargeUploadsWaiting,
                    QueueProcessingOrder = QueueProcessingOrder.OldestFirst,
                })));
        AddStores(services);
    }

    /// <summary>
    /// One instance of each serves the whole site, which a shared limit relies on: a second
    /// PictureDecodes would bring its own places and double the number of pictures decoded at once.
    /// </summary>
    private static void AddStores(IServiceCollection services) => services
        .AddSingleton<AccountStore>()
        .AddSingleton<SessionStore>()
        .AddSingleton<ItemStore>()
        .AddSingleton<ItemLookups>()
        .AddSingleton<GearLinkStore>()
        .AddSingleton<Catalogue>()
        .AddSingleton<FileStore>()
        .AddSingleton<AttemptLimits>()
        .AddSingleton<LargeReplies>()
        .AddSingleton<SaveLimits>()
        .AddSingleton<PictureDecodes>()
        .AddSingleton<Authenticator>();

    public static void MapSite(this IEndpointRouteBuilder routes)
    {
        Create<AccountEntries>().Map(routes);
        Create<BrowseEntries>().Map(routes);
        Create<SaveEntries>().Map(routes);
        Create<OpinionEntries>().Map(routes);
        Create<ModerationEntries>().Map(routes);
        Create<ImageProxy>().Map(routes);
        Create<RecoveryEntries>().Map(routes);
        Create<MaintenanceEntries>().Map(routes);
        Create<ScoreEntries>().Map(routes);
        Create<DownloadEntries>().Map(routes);
        Create<AdvertEntries>().Map(routes);
        Create<Pages>().Map(routes);

        // Entries are built here, once, and not registered. A missing dependency therefore fails
        // while routes are mapped, not at a first request, and an entry's fields are shared by
        // concurrent requests.
        T Create<T>() => ActivatorUtilities.CreateInstance<T>(routes.ServiceProvider);
    }
}
