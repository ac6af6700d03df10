using System.Runtime;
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

    private readonly LogFile log;
    private readonly EmbeddedServer? server;
    private readonly LinkHandover? handover;

    public GameInstance(GameOptions options)
    {
        var dataFolder = Directory.CreateDirectory(options.DataFolder).FullName;
        var configuration = Deployment.Configure([new("Site", options.Site)]);
        log = new LogFile(Path.Combine(dataFolder, "Brimfrost.log"));

        Application.DataPath = dataFolder;
        Application.LaunchUrl = options.Link ?? "";
        Application.IsMobilePlatform = options.Touch;
        Application.Configuration = name => configuration[name];
        StoredSettings.Open(dataFolder);
        PaintedPictureStore.Open(Path.Combine(dataFolder, "painted"), BuildKey());
        handover = LinkHandover.Listen(dataFolder, Application.OpenLink);

        GameAssets.Install();
        var site = Address(configuration["Site"]) ?? (server = new EmbeddedServer(dataFolder, configuration)).Address;
        URL.SetHosts(site, Address(configuration["Images"]));

        // The site answers at once or not at all; a player waits no longer than this for a word from it.
        WebRequest.StallLimit = TimeSpan.FromSeconds(30);
        SceneManager.LoadScene(BrimUtilities.MENU_SCENE_NAME);
    }

    /// <summary>
    /// To be called before the window opens. Most of what the just-in-time compiler does in a launch is the runtime's generic
    /// code made for the game's own types, which no image compiled ahead of time can hold; the methods compiled in the last
    /// launch from this data folder are compiled again from the start on other processors, ahead of their first call.
    /// </summary>
    public static void CompileAheadAsLastTime(string dataFolder)
    {
        ProfileOptimization.SetProfileRoot(Directory.CreateDirectory(dataFolder).FullName);
        ProfileOptimization.StartProfile(LaunchProfile);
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

    private static Uri? Address(string? setting) => string.IsNullOrEmpty(setting) ? null : new Uri(setting);
}
