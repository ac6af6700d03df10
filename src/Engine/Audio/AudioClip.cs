namespace Brimfrost.Engine;

/// <summary>A mono sound at <see cref="AudioMixer.SampleRate"/>, with samples from -1 to 1.</summary>
public sealed class AudioClip(float[] samples) : Asset
{
    public ReadOnlySpan<float> Samples => samples;
}
