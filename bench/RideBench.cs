using System.Collections;
using System.Diagnostics;
using Brimfrost.Assets;

namespace Brimfrost.Bench;

/// <summary>What riding costs without a window, with an autopilot on the jump line.</summary>
internal static class RideBench
{
    public static void Run()
    {
        Console.Write(Journey.Run(RideTheJumpLine));
        MotionBench.ReportTenRiders();
        LevelBench.ReportLoad();
        GearBench.ReportRiderBuild();
        PowderBench.Report();
    }

    private static void RideTheJumpLine(GameDriver game)
    {
        var rider = game.PlayLevel(StarterLevels.JumpLine.Urlid);
        game.RideMainLine(StarterLevels.JumpLine);
        rider.OnRestartBtn();

        // The second run, when all its code is compiled. Its jumps and landings count too.
        var timer = new SceneObject("Step timer").Add<StepTimer>();
        long frames = 0, first = 0, last = 0;
        game.RideMainLine(StarterLevels.JumpLine, _ =>
        {
            last = GC.GetAllocatedBytesForCurrentThread();
            if (frames++ == 0)
                first = last;
        });
        Measure.Report("physics_step_us", timer.Microseconds.Percentile(0.5), "us");
        Measure.Report("ride_alloc_bytes_per_frame", (double)(last - first) / frames, "bytes");
    }

    /// <summary>Times each step with its contact notifications. It starts last, so the step follows its fixed update.</summary>
    private sealed class StepTimer : Component
    {
        private long began;

        public List<double> Microseconds { get; } = new(100_000);

        protected override void Start() => StartCoroutine(Time());

        protected override void FixedUpdate() => began = Stopwatch.GetTimestamp();

        private IEnumerator Time()
        {
            while (true)
            {
                yield return Wait.FixedUpdate;
                Microseconds.Add(Stopwatch.GetElapsedTime(began).TotalMicroseconds);
            }
        }
    }
}
