using System.Diagnostics;
using Raylib_cs;

namespace Brimfrost.Desktop;

/// <summary>
/// Holds frames to the display's refresh rate where swapping doesn't (a virtual screen, a hidden window), or to the application's
/// target rate.
/// </summary>
internal sealed class FramePacer
{
    private const int UsualRate = 60;
    private const int FramesBetweenChecks = 120;

    // A little short of the period, so that this never competes with a vertical sync that works.
    private const double Share = 0.97;

    private readonly Stopwatch sinceLastFrame = Stopwatch.StartNew();
    private int frames;
    private int displayRate;

    /// <summary>Whether the last frame took less than its period, so that it was held back.</summary>
    public bool IsAhead { get; private set; }

    public void Wait()
    {
        // The window may have moved to another monitor, but asking takes a round trip to the display server.
        if (frames++ % FramesBetweenChecks == 0)
            displayRate = Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor());
        var rate = Application.TargetFrameRate > 0 ? Application.TargetFrameRate : displayRate > 0 ? displayRate : UsualRate;
        var period = TimeSpan.FromSeconds(Share / rate);

        var early = (period - sinceLastFrame.Elapsed).TotalSeconds;
        IsAhead = early > 0;
        if (IsAhead)
            Raylib.WaitTime(early);
        sinceLastFrame.Restart();
    }
}
