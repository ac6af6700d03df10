namespace Brimfrost.Engine;

/// <summary>Key poses of some bones. Motion eases out of each key and into the next, the short way round.</summary>
public sealed class AnimationClip : Asset
{
    private readonly float[] times;

    /// <param name="times">Seconds, in rising order, one for each key of every curve.</param>
    public AnimationClip(string name, float[] times, BoneCurve[] curves)
    {
        if (times.Length == 0 || curves.Any(c => c.Positions.Length != times.Length || c.Rotations.Length != times.Length))
            throw new ArgumentException("A clip needs at least one time, and a key of every curve for each time.");
        Name = name;
        this.times = times;
        Curves = curves;
    }

    public IReadOnlyList<float> Times => times;

    public BoneCurve[] Curves { get; }

    public float Length => times[^1];

    /// <summary>The last key at or before a time, and the eased share of the way to the next.</summary>
    internal (int Key, float Share) Locate(float time)
    {
        var key = 0;
        while (key + 1 < times.Length && times[key + 1] <= time)
            key++;
        return (key, key + 1 < times.Length ? Maths.SmoothStep(times[key], times[key + 1], time) : 0);
    }
}
