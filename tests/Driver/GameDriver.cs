using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Brimfrost.Driver;

/// <summary>
/// A running game in a journey's hands. It moves only while the script lets frames pass, and any logged error that the script
/// has not excused fails the journey. Before the first frame the script may still prepare stored settings.
/// </summary>
public sealed partial class GameDriver
{
    internal const string AbandonedSignal = "abandoned";

    // While a request is in flight the game's clock crawls, so that its time-outs don't depend on how busy the machine is.
    private const int LongestWaitForBackgroundMs = 200;

    private readonly JourneyOptions options;
    private readonly string stageFolder;
    private readonly GameInstance instance;
    private readonly ConcurrentQueue<string> logLines = [];
    private readonly ConcurrentQueue<string> errors = [];
    private readonly List<string> excuses = [];
    private long lastFrame = Stopwatch.GetTimestamp();

    internal GameDriver(JourneyOptions options, string stageFolder)
    {
        this.options = options;
        this.stageFolder = stageFolder;
        Log.Written += Record;
        var game = new GameOptions(Path.Combine(stageFolder, options.Player))
        {
            Link = options.Link,
            Site = options.Site,
            Touch = options.Touch,
        };
        GameInstance.Prepare(game, drawn: options.Window);
        OpenWindow();
        instance = new GameInstance(game);
    }

    public int FramesPerSecond { get; set; } = 60;

    /// <summary>Keeps the game's clock with the wall clock, as play with other processes needs.</summary>
    public bool RealTime { get; set; }

    public bool DrawEveryFrame { get; set; }

    public IEnumerable<string> LogLines => logLines;

    /// <summary>From now on, errors that contain this text don't fail the journey.</summary>
    public void AllowError(string text) => excuses.Add(text);

    public bool HasLogged(string text) => logLines.Any(line => line.Contains(text, StringComparison.Ordinal));

    public void Frame()
    {
        FrameLoop.Tick(RealTime ? WaitForWallClock() : WaitForBackground(), DrawEveryFrame);
        ThrowUnexcusedErrors();
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
            Frame();
    }

    public void Seconds(double seconds)
    {
        for (var end = Time.UnscaledNow + seconds - 1e-6; Time.UnscaledNow < end;)
            Frame();
    }

    /// <summary>
    /// Lets frames pass until the condition holds, and fails if it doesn't within the game's <paramref name="seconds"/>.
    /// </summary>
    public void Until(Func<bool> condition, double seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var end = Time.UnscaledNow + seconds; !condition(); Frame())
        {
            if (Time.UnscaledNow > end)
                throw new JourneyException($"Waited {seconds} s in vain for: {what}");
        }
    }

    /// <summary>Tells the stage's other players that something has happened, optionally with a value.</summary>
    public void Signal(string name, string value = "") =>
        AtomicFile.Write(Path.Combine(stageFolder, name + ".signal"), System.Text.Encoding.UTF8.GetBytes(value));

    /// <summary>Plays on, in real time, until some player has given the signal; returns its value.</summary>
    public string Await(string name)
    {
        var path = Path.Combine(stageFolder, name + ".signal");
        var wasRealTime = RealTime;
        RealTime = true;
        Until(() => File.Exists(path) || File.Exists(Path.Combine(stageFolder, AbandonedSignal)), 600, $"the signal {name}");
        RealTime = wasRealTime;
        return File.Exists(path) ? File.ReadAllText(path) : throw new JourneyException("Another player's journey failed.");
    }

    /// <summary>Plays on until every one of the named players has come to the same point.</summary>
    public void Meet(string point, params string[] players)
    {
        Signal($"{point}.{options.Player}");
        foreach (var player in players)
            Await($"{point}.{player}");
    }

    internal void Quit()
    {
        instance.Dispose();
        desktop?.Dispose();
        ThrowUnexcusedErrors();
    }

    private double WaitForBackground()
    {
        SpinWait.SpinUntil(static () => !Background.IsBusy, LongestWaitForBackgroundMs);
        lastFrame = Stopwatch.GetTimestamp();
        return 1.0 / FramesPerSecond;
    }

    private double WaitForWallClock()
    {
        var previous = lastFrame;
        var remaining = TimeSpan.FromSeconds(1.0 / FramesPerSecond) - Stopwatch.GetElapsedTime(previous);
        if (remaining > TimeSpan.Zero)
            Thread.Sleep(remaining);
        lastFrame = Stopwatch.GetTimestamp();
        return Stopwatch.GetElapsedTime(previous, lastFrame).TotalSeconds;
    }

    private void Record(LogLevel level, string message)
    {
        logLines.Enqueue($"{level}: {message}");
        if (level == LogLevel.Error)
            errors.Enqueue(message);
    }

    private void ThrowUnexcusedErrors()
    {
        while (errors.TryDequeue(out var error))
        {
            if (!IsExcused(error))
                throw new JourneyException($"The game logged an error: {error}");
        }
    }

    private bool IsExcused(string error) => excuses.Exists(error.Contains);
}
