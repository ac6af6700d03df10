using System.Collections;
using System.Diagnostics;
using Brimfrost.Assets;

namespace Brimfrost.Bench;

/// <summary>What riding costs without a window: the jump line under an autopilot, then a slope with ten riders on it.</summary>
internal static class RideBench
{
    private const int Riders = 10;

    public static void Run()
    {
        Console.Write(Journey.Run(RideTheJumpLine));
        Console.Write(Journey.Run(RideInCompany));
        GearBench.ReportRiderBuild();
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

    // The nine others are simulated here too, which is more than riders of other players cost.
    private static void RideInCompany(GameDriver game)
    {
        var first = game.PlayLevel(StarterLevels.JumpLine.Urlid).Transform;
        GameControl.control.isSplitScreen = true;
        for (var i = 1; i < Riders; i++)
        {
            Network.Instantiate(CharacterTemplate.Path, first.Position + first.Right * (i - Riders / 2), first.Rotation)!
                .GetComponent<Character>()!.InitLocalCharacter(0);
        }

        var riders = SceneManager.FindComponents<Character>();
        game.Until(() => riders.All(rider => rider.animationController.CanPlayAnims));
        Measure.Times(3000, Weave);
        if (riders.Count(rider => rider.IsAlive() && rider.animationController.anim.IsRunning) != Riders)
            throw new JourneyException("Not every rider is riding.");
        Measure.Report("ten_riders_frame_ms", Measure.Times(3000, Weave).Percentile(0.5), "ms");

        void Weave()
        {
            InputEvents.Key(Key.A, down: Time.FrameCount % 80 < 20);
            InputEvents.Key(Key.D, down: Time.FrameCount % 80 is >= 40 and < 60);
            InputEvents.Key(Key.R, down: Time.FrameCount % 600 == 0);
            FrameLoop.Tick(1 / 60.0);
        }
    }

    /// <summary>Times each step with its contact notifications. It starts last, so its fixed update is the last before the step.</summary>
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
