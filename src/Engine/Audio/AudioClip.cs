namespace Brimfrost.Engine;

/// <summary>A mono sound at <see cref="AudioMixer.SampleRate"/>, with samples from -1 to 1.</summary>
/// <param name="synthesise">Runs on another thread when the sound is first heard; on a headless host, never.</param>
public sealed class AudioClip(Func<float[]> synthesise) : Asset
{
    private readonly Lazy<Task<float[]>> samples = new(() => Task.Run(synthesise));

    /// <summary>Waits until they are made.</summary>
    public ReadOnlySpan<float> Samples => samples.Value.Result;

    /// <summary>Asking sets the making going.</summary>
    internal bool IsReady => samples.Value.IsCompletedSuccessfully;
}
