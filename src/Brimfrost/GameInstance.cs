using System.Runtime;
using Microsoft.Extensions.Configuration;
using Brimfrost.Assets;
using Brimfrost.Desktop;
using Brimfrost.Engine;
using Brimfrost.Game;

namespace Brimfrost;

/// <summary>The game put together and ready for its first frame, on whichever host is set. A process has at most one.</summary>
public sealed class GameInstance : IDisposable
{
    /// <summary>The methods compiled in the last launch, in the data folder.</summary>
    public const string LaunchProfile = "launch.jitprofile";

    // What was put together on another processor while the window opened.
    private static Preparation? preparing;

    private readonly LogFile log;
    private readonly EmbeddedServer? server;
    private readonly LinkHandover? handover;

    /// <summary>Loads the main menu, into the game put together by <see cref="Prepare"/>, or else put together here.</summary>
    public GameInstance(GameOptions options)
    {
        var ahead = Interlocked.Exchange(ref preparing, null);
        if (ahead != null && ahead.Options != options)
            throw new InvalidOperationException("The game was prepared with other options.");
        (log, handover, var configuration, var dataFolder) =
            ahead?.Task.GetAwaiter().GetResult() ?? PutTogether(options, Host.Renderer != null);

        // The site is started only once the window is open: one that cannot open ends the process at once.
        var site = Address(configuration["Site"]) ?? (server = new EmbeddedServer(dataFolder, configuration)).Address;
        URL.SetHosts(site, Address(configuration["Images"]));

        // The site answers at once or not at all; a player waits no longer than this for a word from it.
        WebRequest.StallLimit = TimeSpan.FromSeconds(30);
        SceneManager.LoadScene(BrimUtilities.MENU_SCENE_NAME);
    }

    /// <summary>
    /// To be called before the window opens, which keeps the main thread some tenths of a second in the display's and the
    /// drawing context's code: meanwhile the game is put together on another processor, all but its site and its scenes. And
    /// since most of what the just-in-time compiler does in a launch is the runtime's generic code made for the game's own
    /// types, which no image compiled ahead of time can hold, the methods compiled in the last launch from this data folder are
    /// compiled again from the start on other processors, ahead of their first call.
    /// </summary>
    /// <param name="drawn">Whether a window will draw the game: then its first pictures are painted ahead too.</param>
    public static void Prepare(GameOptions options, bool drawn)
    {
        ProfileOptimization.SetProfileRoot(Directory.CreateDirectory(options.DataFolder).FullName);
        ProfileOptimization.StartProfile(LaunchProfile);
        preparing = new Preparation(options, Task.Run(() => PutTogether(options, drawn)));
    }

    public void Dispose()
    {
        server?.WaitUntilStarted();
        FrameLoop.Shutdown();
        PaintedPictureStore.Close();
        server?.Dispose();
        handover?.Dispose();
        log.Dispose();
    }

    // The pictures are painted by the assets' code with the engine's: a build of either may paint them differently.
    private static string BuildKey() => string.Concat(new[] { typeof(GameAssets), typeof(Texture2D) }
        .Select(type => type.Assembly.ManifestModule.ModuleVersionId.ToString("N")[..12]));

    // What needs neither the window nor the site.
    private static Parts PutTogether(GameOptions options, bool drawn)
    {
        var dataFolder = Directory.CreateDirectory(options.DataFolder).FullName;
        var configuration = Deployment.Configure([new("Site", options.Site)]);
        var log = new LogFile(Path.Combine(dataFolder, "Brimfrost.log"));

        Application.DataPath = dataFolder;
        Application.LaunchUrl = options.Link ?? "";
        Application.IsMobilePlatform = options.Touch;
        Application.Configuration = name => configuration[name];
        StoredSettings.Open(dataFolder);
        PaintedPictureStore.Open(Path.Combine(dataFolder, "painted"), BuildKey());
        if (drawn)
            GameAssets.PaintAhead();
        var handover = LinkHandover.Listen(dataFolder, Application.OpenLink);

        GameAssets.Install();
        return new Parts(log, handover, configuration, dataFolder);
    }

    private static Uri? Address(string? setting) => string.IsNullOrEmpty(setting) ? null : new Uri(setting);

    private sealed record Parts(LogFile Log, LinkHandover? Handover, IConfiguration Configuration, string DataFolder);

    private sealed record Preparation(GameOptions Options, Task<Parts> Task);
}
