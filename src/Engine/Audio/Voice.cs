namespace Brimfrost.Engine;

/// <summary>One clip being played. Only the mixer starts, stops and mixes it, under its lock.</summary>
internal sealed class Voice
{
    // The share of the way to its goal that the gain goes in a sample: about 10 ms, so that no change of volume clicks.
    private const float Glide = 0.0025f;
    private const float Inaudible = 1e-4f;

    private AudioClip? clip;
    private bool loop;
    private float volume;
    private double position;
    private Vector2 gain;

    // Written by the frame without the lock: a mix that sees one ear a frame late can't be heard to.
    private Vector2 goal;
    private float pitch = 1;

    public bool IsPlaying { get; private set; }

    public void Steer(Vector2 newGain, float newPitch)
    {
        goal = float.IsFinite(newGain.X + newGain.Y) ? newGain : Vector2.Zero;
        pitch = newPitch > 0 ? MathF.Min(newPitch, 4) : 0;
    }

    public void Start(AudioClip newClip, float newVolume, bool looping)
    {
        (clip, volume, loop, position, IsPlaying) = (newClip, float.IsFinite(newVolume) ? newVolume : 0, looping, 0, true);
        gain = looping ? Vector2.Zero : goal * volume;
    }

    public void Stop() => IsPlaying = false;

    /// <summary>Adds to the frames, and says whether there is more to come.</summary>
    public bool MixInto(Span<Vector2> frames)
    {
        if (!clip!.IsReady)
            return IsPlaying;

        var samples = clip.Samples;
        var target = IsPlaying ? goal * volume : Vector2.Zero;
        foreach (ref var frame in frames)
        {
            var index = (int)position;
            gain += (target - gain) * Glide;
            frame += gain * float.Lerp(samples[index], samples[(index + 1) % samples.Length], (float)(position - index));
            position += pitch;
            if (position >= samples.Length && !loop)
                return IsPlaying = false;
            position %= samples.Length;
        }

        if (gain.X + gain.Y < Inaudible)
            gain = Vector2.Zero;
        return IsPlaying || gain != Vector2.Zero;
    }
}
