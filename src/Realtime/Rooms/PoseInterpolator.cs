using System.Numerics;

namespace Brimfrost.Realtime;

/// <summary>
/// Moves a remote object along the poses that its owner sent, a little behind real time, and hands out the stream record of
/// each pose when its moment comes. Packets may be late, lost, doubled or out of order.
/// </summary>
public sealed class PoseInterpolator
{
    // Two send intervals, so that one lost packet still leaves a pose to move toward.
    private const double DelaySeconds = 0.1;

    // How long the last known motion carries on when no pose is left to move toward.
    private const double CoastSeconds = 0.25;

    // A clock this far off has stalled or restarted rather than drifted.
    private const double ResyncSeconds = 1;

    // Per second: how fast playback closes on its schedule, and how fast a wrong guess is forgotten.
    private const double ScheduleRate = 1.5;
    private const float CorrectionRate = 10;

    private const int Capacity = 32;

    private readonly List<Entry> entries = new(Capacity + 1);
    private readonly Stack<Entry> spare = new(Enumerable.Range(0, Capacity + 1).Select(_ => new Entry()));

    // Both on the owner's clock: the moment shown, and the moment that should be, judged by when packets arrive.
    private double playback;
    private double schedule;
    private double lastDelivered;
    private Vector3 correction;
    private Quaternion turnCorrection = Quaternion.Identity;

    public bool HasPose => entries.Count > 0;

    public Vector3 Position { get; private set; }

    public Quaternion Rotation { get; private set; } = Quaternion.Identity;

    public void Add(in ViewPose pose, ReadOnlySpan<byte> values)
    {
        var due = pose.Time - DelaySeconds;
        if (!HasPose || Math.Abs(due - schedule) > ResyncSeconds) Restart(due);
        schedule += (due - schedule) * 0.1;

        var index = entries.Count;
        while (index > 0 && entries[index - 1].Pose.Time > pose.Time) index--;
        if (index > 0 && entries[index - 1].Pose.Time == pose.Time) return;

        var before = HasPose ? Sample() : pose;
        var entry = spare.Pop();
        entry.Pose = pose;
        entry.Values.Load(values);
        entries.Insert(index, entry);
        if (entries.Count > Capacity) DropOldest();

        // What the new pose changes about the present is eased in instead of shown as a step.
        var after = Sample();
        if (after.Jumps != before.Jumps) return;
        correction += before.Position - after.Position;
        turnCorrection = Quaternion.Normalize(turnCorrection * before.Rotation * Quaternion.Inverse(after.Rotation));
    }

    public void Advance(float seconds)
    {
        if (!HasPose) return;
        var jumps = Sample().Jumps;
        schedule += seconds;
        playback += seconds;
        playback += (schedule - playback) * Math.Min(1, ScheduleRate * seconds);

        var pose = Sample();
        var kept = pose.Jumps == jumps ? MathF.Exp(-CorrectionRate * seconds) : 0;
        correction *= kept;
        turnCorrection = Quaternion.Slerp(Quaternion.Identity, turnCorrection, kept);
        Position = pose.Position + correction;
        Rotation = Quaternion.Normalize(turnCorrection * pose.Rotation);
    }

    /// <summary>The next record whose moment has come, or null. It is valid until the next <see cref="Add"/>.</summary>
    public StateStream? TakeDueRecord()
    {
        foreach (var entry in entries)
        {
            if (entry.Pose.Time <= lastDelivered || entry.Pose.Time > playback) continue;
            lastDelivered = entry.Pose.Time;
            return entry.Values;
        }
        return null;
    }

    private void Restart(double time)
    {
        while (HasPose) DropOldest();
        playback = schedule = lastDelivered = time;
        (correction, turnCorrection) = (Vector3.Zero, Quaternion.Identity);
    }

    private void DropOldest()
    {
        spare.Push(entries[0]);
        entries.RemoveAt(0);
    }

    private ViewPose Sample()
    {
        var last = entries.Count - 1;
        while (last > 0 && entries[last].Pose.Time > playback) last--;
        var from = entries[last].Pose;
        if (playback <= from.Time) return from;
        if (last + 1 < entries.Count && entries[last + 1].Pose.Jumps == from.Jumps)
            return Blend(from, entries[last + 1].Pose, playback);
        if (last == 0 || entries[last - 1].Pose.Jumps != from.Jumps) return from;
        return Blend(entries[last - 1].Pose, from, Math.Min(playback, from.Time + CoastSeconds));
    }

    private static ViewPose Blend(in ViewPose from, in ViewPose to, double time)
    {
        var amount = (float)((time - from.Time) / (to.Time - from.Time));
        var rotation = StatePacket.Normalized(Quaternion.Slerp(from.Rotation, to.Rotation, amount));
        return new ViewPose(time, from.Jumps, Vector3.Lerp(from.Position, to.Position, amount), rotation);
    }

    private sealed class Entry
    {
        public ViewPose Pose { get; set; }
        public StateStream Values { get; } = new();
    }
}
