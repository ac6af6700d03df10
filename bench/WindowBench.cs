using System.Diagnostics;
using Brimfrost.Assets;

namespace Brimfrost.Bench;

/// <summary>Rides the jump line in a 1280 x 720 window on a virtual screen, drawing every frame.</summary>
internal static class WindowBench
{
    // Long enough for the level's meshes to be combined and the shaders compiled.
    private const int SettlingSeconds = 3;

    // Half a minute of riding, over the first jumps.
    private const int Frames = 1500;

    public static void Run() => Console.Write(Journey.InWindow(game =>
    {
        game.FramesPerSecond = 50;
        game.DrawEveryFrame = true;
        game.PlayLevel(StarterLevels.JumpLine.Urlid);
        game.Seconds(SettlingSeconds);

        var times = new List<double>();
        var clock = Stopwatch.StartNew();
        var resident = 0L;
        game.RideMainLine(StarterLevels.JumpLine, _ =>
        {
            times.Add(clock.Elapsed.TotalMilliseconds);
            if (times.Count % 50 == 0)
                resident = Math.Max(resident, Environment.WorkingSet);
            clock.Restart();
        }, until: () => times.Count >= Frames);

        Measure.Report("window_fps", 1000 / times.Average(), "fps");
        Measure.Report("window_p99_over_median", times.Percentile(0.99) / times.Percentile(0.5), "x");
        Measure.Report("window_rss_mb", resident / (1024.0 * 1024), "MB");
    }));
}
