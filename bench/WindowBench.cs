using System.Diagnostics;
using System.Globalization;
using Brimfrost.Assets;
using Brimfrost.Desktop;

namespace Brimfrost.Bench;

/// <summary>
/// Rides the jump line, then the open mountain, in a 1280 x 720 window on a virtual screen, drawing every frame; then the jump
/// line again at 1920 x 1080.
/// </summary>
internal static class WindowBench
{
    // Long enough for the level's meshes to be combined and the shaders compiled.
    private const int SettlingSeconds = 3;

    // Half a minute of riding, over the first jumps or cliff bands.
    private const int Frames = 1500;

    private static readonly (string Name, string Unit)[] Figures =
    [
        ("window_fps", "fps"), ("window_p99_over_median", "x"), ("window_rss_mb", "MB"),
        ("window_cpu_ms_per_frame", "ms"), ("window_triangles_per_frame", "triangles"),
        .. MemoryByKind.Names.Select(name => ("window_" + name + "_mb", "MB")),
        .. Enum.GetNames<FramePass>().SelectMany(pass => new[]
        {
            ("window_pass_" + pass.ToLowerInvariant() + "_ms", "ms"), ("window_pass_" + pass.ToLowerInvariant() + "_thread_ms", "ms"),
        }),
    ];

    public static void Run()
    {
        Report("", StarterLevels.JumpLine, 1280, 720);
        Report("_open_mountain", StarterLevels.OpenMountain, 1280, 720);
        Report("_1080", StarterLevels.JumpLine, 1920, 1080);
    }

    /// <summary>
    /// The frame rate, the 99th percentile of a frame's time over its median, the most resident memory, and the processor time
    /// of all the game's threads for each frame, which a busy machine changes less than the frame rate, and the triangles drawn
    /// for each frame in all passes, which it does not change at all; then what the process and the device held by kind, at
    /// the end of the ride; then the milliseconds a frame of each pass, on the device and on the drawing thread.
    /// </summary>
    private static void Report(string suffix, AuthoredLevel chosen, int width, int height)
    {
        var urlid = chosen.Urlid;
        var figures = Journey.Run(new JourneyOptions { Window = true, Width = width, Height = height }, game =>
        {
            var level = StarterLevels.All.Single(level => level.Urlid == urlid);
            game.FramesPerSecond = 50;
            game.DrawEveryFrame = true;
            game.PlayLevel(level.Urlid);
            game.Seconds(SettlingSeconds);

            using var self = Process.GetCurrentProcess();
            var (processor, triangles) = (self.TotalProcessorTime, game.TrianglesDrawn);
            var times = new List<double>();
            var clock = Stopwatch.StartNew();
            var resident = 0L;
            PassClock.Start();
            game.RideMainLine(level, _ =>
            {
                times.Add(clock.Elapsed.TotalMilliseconds);
                if (times.Count % 50 == 0)
                    resident = Math.Max(resident, Environment.WorkingSet);
                clock.Restart();
            }, until: () => times.Count >= Frames);

            var passes = PassClock.Stop();
            self.Refresh();
            double[] measured =
            [
                1000 / times.Average(), times.Percentile(0.99) / times.Percentile(0.5), resident / (1024.0 * 1024),
                (self.TotalProcessorTime - processor).TotalMilliseconds / times.Count,
                (game.TrianglesDrawn - triangles) / (double)times.Count,
                .. MemoryByKind.Measure(game).Select(bytes => bytes / (1024.0 * 1024)),
                .. passes.SelectMany(pass => new[] { pass.Device, pass.Thread }),
            ];
            Console.Write(string.Join(' ', measured.Select(figure => figure.ToString(CultureInfo.InvariantCulture))));
        }).Split(' ').Select(figure => double.Parse(figure, CultureInfo.InvariantCulture)).ToArray();

        foreach (var ((name, unit), figure) in Figures.Zip(figures))
            Measure.Report(name + suffix, figure, unit);
    }
}
