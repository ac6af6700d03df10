/*
 * Fills the scene, then ticks the frame loop on the calling thread; the allocation figure counts
 * that thread alone.
 */
namespace Brimfrost.Bench;

/// <summary>10,000 objects, each with a per-frame component; every tenth moves and reads its world pose back.</summary>
internal static class EngineBench
{
    public static void Run()
    {
        // One parent and nine members make a group, so 1000 groups give 10,000 objects; only
        // member 0 of each moves.
        for (var group = 0; group < 1000; group++)
        {
            var parent = new SceneObject("group").Add<Drifter>().Transform;
            for (var i = 0; i < 9; i++)
                new SceneObject("member", parent).Add(new Drifter { moves = i == 0 });
        }

        // These times are dropped: the run keeps first-use costs such as JIT compilation out of
        // the figures.
        Measure.Times(5000, Frame);
        Measure.Report("frame_10k_objects_ms", Measure.Times(2000, Frame).Percentile(0.5), "ms");
        Measure.Report("frame_alloc_bytes", Measure.AllocatedBytes(1000, Frame), "bytes");

        static void Frame() => FrameLoop.Tick(1 / 60.0);
    }

    private sealed class Drifter : Component
    {
        public bool moves;
        private float age;

        protected override void Update()
        {
            age += Time.DeltaTime;
            if (moves)
                Transform.SetPositionAndRotation(
                    Transform.Position + Transform.Forward * Time.DeltaTime, Quaternion.Euler(0, age, 0));
        }
    }
}
