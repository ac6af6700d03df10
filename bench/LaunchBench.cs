using System.Diagnostics;

namespace Brimfrost.Bench;

/// <summary>
/// From the start of the game's process to a drawn main menu that takes input, in a window on a virtual screen.
/// </summary>
internal static class LaunchBench
{
    private const int Launches = 3;

    public static void Report()
    {
        var times = Enumerable.Range(0, Launches).Select(_ =>
        {
            using var stage = new Stage();
            return (First: Launch(stage), Later: Launch(stage));
        }).ToArray();
        Measure.Report("menu_ready_ms", times.Select(time => time.Later).Percentile(0.5), "ms");
        Measure.Report("first_launch_ms", times.Select(time => time.First).Percentile(0.5), "ms");
    }

    private static double Launch(Stage stage) => int.Parse(stage.Play(new JourneyOptions { Window = true }, game =>
    {
        game.RealTime = game.DrawEveryFrame = true;
        game.Frame();
        game.Find<Button>("play");
        using var self = Process.GetCurrentProcess();
        Console.Write((int)(DateTime.Now - self.StartTime).TotalMilliseconds);
    }), null);
}
