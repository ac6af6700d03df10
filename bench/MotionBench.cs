/*
 * Builds its riders through GearBench in a scene of its own, then measures frames in which Move
 * sets each rider's inputs and reads its bones before the loop ticks without drawing. Both parts
 * count towards the time and the allocation.
 */
namespace Brimfrost.Bench;

/// <summary>What it costs to animate riders.</summary>
internal static class MotionBench
{
    private const int Riders = 10;

    /// <summary>
    /// Ten riders of every rig who steer, crouch, leave the ground and grab, with their bones placed for drawing.
    /// </summary>
    public static void ReportTenRiders() => Console.Write(Journey.Run(game =>
    {
        SceneManager.Define(nameof(MotionBench), () => { });
        SceneManager.LoadScene(nameof(MotionBench));
        game.Frames(2);
        RigType[] rigs = [RigType.Skier, RigType.Snowboarder, RigType.Scooter];
        var riders = Enumerable.Range(0, Riders).Select(i => GearBench.Build(game, rigs[i % rigs.Length])).ToArray();

        Measure.Times(2000, Frame);
        Measure.Report("ten_riders_frame_ms", Measure.Times(2000, Frame).Percentile(0.5), "ms");
        Measure.Report("ten_riders_alloc_bytes", Measure.AllocatedBytes(2000, Frame), "bytes");

        void Frame()
        {
            // The offset of i seconds puts riders at different points of the steering, jump and
            // facing cycles; crouching repeats each second, so it stays in step.
            for (var i = 0; i < Riders; i++)
                Move(riders[i], Time.Now + i);
            FrameLoop.Tick(1 / 60.0, draw: false);
        }
    }));

    private static void Move(Character rider, float time)
    {
        var mixer = rider.animationController;
        rider.SetHorizontal(MathF.Sin(3 * time));
        rider.crouch = time % 1 < 0.5f;
        mixer.isGrounded = time % 3 < 2;
        mixer.ShowForward = time % 6 < 3;
        // Needs isGrounded from above: at time 7.2 the rider is grounded (1.2 < 2) and grabs 0, at
        // 8.5 airborne with grab 3.
        mixer.DeterminePressState(mixer.GrabId = mixer.isGrounded ? 0 : 3);
        foreach (var bone in rider.GetBones())
            _ = bone.LocalToWorld;
    }
}
