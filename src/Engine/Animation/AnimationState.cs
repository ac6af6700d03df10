namespace Brimfrost.Engine;

/// <summary>A clip as one <see cref="Animation"/> plays it. It moves bones only while it is enabled and has weight.</summary>
public sealed class AnimationState
{
    private float weight;

    // Weight a second while a cross-fade runs, else 0.
    private float fadeRate;

    internal AnimationState(string name, AnimationClip clip)
    {
        Name = name;
        Clip = clip;
    }

    public string Name { get; }

    public AnimationClip Clip { get; internal set; }

    public bool Enabled { get; set; }

    /// <summary>Setting it ends a cross-fade. A negative weight counts as none.</summary>
    public float Weight
    {
        get => weight;
        set => (weight, fadeRate) = (value, 0);
    }

    /// <summary>Higher layers take their weight first; lower ones share what is left.</summary>
    public int Layer { get; set; }

    public AnimationBlendMode BlendMode { get; set; }

    public WrapMode WrapMode { get; set; }

    public float Speed { get; set; } = 1;

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; set; }

    public float Length => Clip.Length;

    /// <summary>For each curve of the clip, its place in the <see cref="PoseMixer"/>; found when first needed.</summary>
    internal int[]? Bindings { get; set; }

    public void Stop() => (Enabled, Weight, Time) = (false, 0, 0);

    internal void Fade(bool toFull, float seconds)
    {
        if (seconds > 0 && float.IsFinite(seconds))
            fadeRate = (toFull ? 1 : -1) / seconds;
        else if (toFull)
            Weight = 1;
        else
            Stop();
    }

    internal void Advance(float seconds)
    {
        Time += seconds * Speed;
        if (fadeRate != 0)
            weight = Maths.Clamp01(weight + fadeRate * seconds);
        if ((fadeRate < 0 && weight == 0) || (WrapMode == WrapMode.Once && Time > Length))
            Stop();
        else if (Time > Length)
            Time = WrapMode == WrapMode.Loop && Length > 0 ? Time % Length : Length;
    }
}
