using Brimfrost.Engine;
using Brimfrost.Server;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Logging;

namespace Brimfrost;

/// <summary>
/// The game's own server. It starts in the background while the game does; early requests wait for it. If it cannot start, the
/// game finds its site down and plays offline.
/// </summary>
internal sealed class EmbeddedServer : IDisposable
{
    private readonly Task<BrimfrostServer?> starting;

    public EmbeddedServer(string dataFolder, IConfiguration configuration)
    {
        var setup = new ServerSetup(Deployment.ServerFolder(dataFolder))
        {
            Configuration = configuration,
            Listener = BrimfrostServer.ListenOnLoopback(),
            Seed = FirstSeed.Create,
            LevelCheck = LevelCheck.CanRead,
            Logging = logging => logging.AddProvider(new GameLogProvider()),
        };
        Address = new Uri($"http://{setup.Listener.LocalEndPoint}/");
        starting = Background.Run(() => TryStart(setup));
    }

    public Uri Address { get; }

    /// <summary>Seeding reads the game's resources, which must stay until it is over.</summary>
    public void WaitUntilStarted() => starting.Wait();

    public void Dispose() => Task.Run(async () =>
    {
        if (await starting is { } server)
            await server.DisposeAsync();
    }).Wait();

    private static async Task<BrimfrostServer?> TryStart(ServerSetup setup)
    {
        try
        {
            return await BrimfrostServer.StartAsync(setup);
        }
        catch (Exception exception)
        {
            Log.Error($"The game's own server did not start: {exception}");
            return null;
        }
    }
}
