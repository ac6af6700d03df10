using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.AspNetCore.Routing;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;

namespace Brimfrost.Server;

/// <summary>The whole server, alone for a group of players or inside one game. Disposing it stops it.</summary>
public sealed class BrimfrostServer : IAsyncDisposable
{
    private const string DefaultUrls = "http://localhost:5080";
    private static readonly TimeSpan ShutdownGrace = TimeSpan.FromSeconds(2);

    private readonly WebApplication app;

    private BrimfrostServer(WebApplication app) => this.app = app;

    /// <summary>The site root, ending with "/".</summary>
    public Uri Address => new(app.Urls.First());

    public IServiceProvider Services => app.Services;

    /// <summary>
    /// Takes a free loopback port. Requests to it wait until the server has started, so a game can start side by side with it.
    /// </summary>
    public static Socket ListenOnLoopback()
    {
        var listener = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        listener.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        listener.Listen();
        return listener;
    }

    public static async Task<BrimfrostServer> StartAsync(ServerSetup setup)
    {
        WebApplication? app = null;
        try
        {
            // The store is opened, and seeded when it is new, while the web server is put together.
            var preparing = Task.Run(() => Seeder.Prepare(setup.DataFolder, setup.Seed));
            app = Build(setup);
            await preparing;
            app.Use((context, next) =>
            {
                ImageProxy.Normalise(context);
                return next(context);
            });
            app.UseRouting();
            app.UseRateLimiter();
            MapEntries(app);
            await app.StartAsync();

            // So that a player can point a second game at it with --site.
            app.Services.GetRequiredService<ILogger<BrimfrostServer>>()
                .LogInformation("Site at {Addresses}", string.Join(" ", app.Urls.Select(url => url.TrimEnd('/') + "/")));
            return new BrimfrostServer(app);
        }
        catch
        {
            setup.Listener?.Dispose();
            if (app != null)
                await app.DisposeAsync();
            throw;
        }
    }

    /// <summary>Whether the store of the folder has yet to be seeded.</summary>
    public static bool IsNewSite(string dataFolder)
    {
        using var database = new Database(dataFolder);
        return database.Read(Seeder.IsNew);
    }

    /// <summary>
    /// Seeds a new store without starting a server, for a process that does only this and ends, so that a server started on
    /// the store afterwards never holds what making the seed loaded.
    /// </summary>
    public static void SeedNewSite(string dataFolder, Func<SiteSeed> makeSeed) => Seeder.Prepare(dataFolder, makeSeed);

    /// <summary>Ends when the process is asked to stop.</summary>
    public Task WaitForShutdownAsync() => app.WaitForShutdownAsync();

    public async ValueTask DisposeAsync()
    {
        await app.StopAsync();
        await app.DisposeAsync();
    }

    private static void AddServices(IServiceCollection services)
    {
        services.AddSite();
        services.AddRoomsAndChat();
    }

    private static void MapEntries(IEndpointRouteBuilder routes)
    {
        routes.MapSite();
        routes.MapLobby();
    }

    /// <summary>
    /// What any one client may hold of the server. A request's body is bounded again by each entry, to a form's few kilobytes
    /// unless it is an upload.
    /// </summary>
    private static void Limit(KestrelServerLimits limits, ServerSettings settings)
    {
        limits.MaxConcurrentConnections = Math.Min(settings.MaxConnections, Descriptors.ForConnections());
        limits.MaxConcurrentUpgradedConnections = settings.MaxUpgradedConnections;
        limits.MaxRequestBodySize = settings.MaxFormBytes;
        limits.RequestHeadersTimeout = TimeSpan.FromSeconds(settings.RequestHeadersTimeoutSeconds);
        limits.KeepAliveTimeout = TimeSpan.FromSeconds(settings.KeepAliveTimeoutSeconds);
        var grace = TimeSpan.FromSeconds(settings.DataRateGraceSeconds);
        limits.MinRequestBodyDataRate = new MinDataRate(settings.MinRequestBytesPerSecond, grace);
        limits.MinResponseDataRate = new MinDataRate(settings.MinResponseBytesPerSecond, grace);
    }

    /// <summary>Connections that it accepts take its send buffer.</summary>
    private static Socket Buffered(Socket listener, ServerSettings settings)
    {
        listener.SendBufferSize = settings.SendBufferBytes;
        return listener;
    }

    private static WebApplication Build(ServerSetup setup)
    {
        var settings = setup.Configuration.Get<ServerSettings>() ?? new ServerSettings();
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.Logging.AddFilter("Microsoft", LogLevel.Warning);

        // A failed start is thrown, and the caller reports it.
        builder.Logging.AddFilter("Microsoft.Extensions.Hosting", LogLevel.Critical);
        setup.Logging?.Invoke(builder.Logging);

        builder.WebHost.UseKestrel(kestrel => Limit(kestrel.Limits, settings));
        if (setup.Listener is { } listener)
        {
            settings.Embedded = true;
            settings.RoomsPort = 0;
            builder.Services.AddSingleton<IHostLifetime, EmbeddedLifetime>();
            builder.WebHost.UseSockets(sockets => sockets.CreateBoundListenSocket = _ => Buffered(listener, settings));
            builder.WebHost.ConfigureKestrel(kestrel => kestrel.Listen(listener.LocalEndPoint!));
        }
        else
        {
            builder.WebHost.UseUrls(setup.Configuration["Urls"] ?? DefaultUrls);
            builder.WebHost.UseSockets(sockets => sockets.CreateBoundListenSocket =
                endPoint => Buffered(SocketTransportOptions.CreateDefaultBoundListenSocket(endPoint), settings));
            builder.WebHost.ConfigureKestrel(kestrel => kestrel.Configure(setup.Configuration.GetSection("Kestrel")));
        }

        builder.Services.Configure<HostOptions>(host => host.ShutdownTimeout = ShutdownGrace);
        builder.Services.AddRouting().AddSingleton(setup).AddSingleton(settings).AddSingleton(setup.Clock);
        builder.Services.AddSingleton(_ => new Database(setup.DataFolder));
        AddServices(builder.Services);
        return builder.Build();
    }
}
