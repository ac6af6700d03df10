using System.Runtime.ExceptionServices;
using System.Text.RegularExpressions;
using Newtonsoft.Json;

namespace Brimfrost.Driver;

/// <summary>
/// A scratch folder, and optionally a server, shared by games that are played one after another or side by side.
/// </summary>
public sealed partial class Stage : IDisposable
{
    // Only there to end a hang: far longer than any journey takes on a busy machine.
    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(12);

    private ChildProcess? server;

    public string Folder { get; } = Directory.CreateTempSubdirectory("brimfrost-").FullName;

    /// <summary>
    /// Whether new data folders get a copy of what a first launch installs, which saves each most of ten seconds of processor
    /// time. A test project turns it on with the switch of this name; benchmarks and the tests of a first launch go without.
    /// </summary>
    public bool IsPreinstalled { get; init; } = AppContext.TryGetSwitch("Stage.IsPreinstalled", out var isOn) && isOn;

    public string ServerFolder => Path.Combine(Folder, "server");

    /// <summary>The root of the site that <see cref="StartServer"/> started.</summary>
    public string? Site { get; private set; }

    public string DataFolder(string player = "player") => Path.Combine(Folder, player);

    /// <summary>Starts the real executable's server on free loopback ports. Games played from now on use it.</summary>
    public string StartServer(Dictionary<string, string>? configuration = null)
    {
        if (IsPreinstalled)
            Installation.CopyIfNew(ServerFolder, withSite: true);

        string[] arguments = ["serve", "--urls", "http://127.0.0.1:0", "--rooms-port", "0", "--data", ServerFolder];
        server = ChildProcess.Dotnet("Brimfrost", arguments, Variables(configuration ?? []));
        return Site = server.WaitForOutput(LoopbackAddress(), Limit) + "/";
    }

    /// <summary>What the server has used of all cores so far.</summary>
    public TimeSpan ServerProcessorTime => server?.ProcessorTime ?? TimeSpan.Zero;

    /// <summary>The memory that the server holds now, in bytes.</summary>
    public long ServerResidentBytes => server?.ResidentBytes ?? 0;

    public void StopServer() => server?.Dispose();

    public string Play(Action<GameDriver> script) => Play(new JourneyOptions(), script);

    /// <summary>Returns what the script printed.</summary>
    public string Play(JourneyOptions options, Action<GameDriver> script)
    {
        if (IsPreinstalled)
            Installation.CopyIfNew(DataFolder(options.Player), withSite: (options.Site ?? Site) == null);

        using var screen = options.Window ? new VirtualScreen(options.Width, options.Height) : null;
        var variables = Variables(options.Configuration);
        variables["DISPLAY"] = screen?.Display;

        var order = Path.Combine(Folder, options.Player + ".json");
        File.WriteAllText(order, JsonConvert.SerializeObject(
            new JourneyOrder(options with { Site = options.Site ?? Site }, Folder, Closure.Pack(script))));
        using var game = ChildProcess.Dotnet("Brimfrost.Driver", [order], variables);
        return game.WaitForExit(Limit) == 0 ? game.Output : throw new JourneyException($"{options.Player}: {game.Errors}");
    }

    /// <summary>Plays several games at once; they keep in step through <see cref="GameDriver.Meet"/>.</summary>
    public void PlayTogether(params (JourneyOptions Options, Action<GameDriver> Script)[] players)
    {
        Exception? firstFailure = null;
        var threads = Array.ConvertAll(players, player => new Thread(() =>
        {
            try
            {
                Play(player.Options, player.Script);
            }
            catch (Exception exception)
            {
                Interlocked.CompareExchange(ref firstFailure, exception, null);
                File.WriteAllText(Path.Combine(Folder, GameDriver.AbandonedSignal), "");
            }
        }));
        Array.ForEach(threads, thread => thread.Start());
        Array.ForEach(threads, thread => thread.Join());
        if (firstFailure != null)
            ExceptionDispatchInfo.Throw(firstFailure);
    }

    public void Dispose()
    {
        StopServer();
        Directory.Delete(Folder, recursive: true);
    }

    private static Dictionary<string, string?> Variables(Dictionary<string, string> configuration) =>
        configuration.ToDictionary(entry => "BRIMFROST_" + entry.Key.ToUpperInvariant(), string? (entry) => entry.Value);

    [GeneratedRegex(@"http://127\.0\.0\.1:[1-9]\d*")]
    private static partial Regex LoopbackAddress();
}
