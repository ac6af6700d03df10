namespace Brimfrost.Assets;

/// <summary>
/// Samples being shaped into a sound. A signal is circular: its filters run on from its end into its start, so whatever is made
/// of noise and whole numbers of cycles loops without a click.
/// </summary>
internal sealed class Signal(float[] samples)
{
    private const int Rate = AudioMixer.SampleRate;

    private readonly float[] samples = samples;

    public static Signal operator +(Signal a, Signal b) => new([.. a.samples.Zip(b.samples, (x, y) => x + y)]);

    public static Signal operator *(Signal signal, float gain) => signal.Times(_ => gain);

    /// <param name="value">Of the time in seconds.</param>
    public static Signal Of(float seconds, Func<float, float> value) =>
        new([.. Enumerable.Range(0, (int)(seconds * Rate)).Select(i => value((float)i / Rate))]);

    public static Signal Hiss(float seconds, int seed) => Of(seconds, time => Noise.Hash(Index(time), 0, seed) * 2 - 1);

    /// <summary>Single clicks at random moments: the crystals of snow breaking.</summary>
    public static Signal Crackle(float seconds, float perSecond, int seed) =>
        Hiss(seconds, seed).Times(time => Noise.Hash(Index(time), 1, seed) < perSecond / Rate ? 1 : 0);

    public Signal Times(Func<float, float> gain) => new([.. samples.Select((sample, i) => sample * gain((float)i / Rate))]);

    /// <summary>Swells and sinks at random, <paramref name="swells"/> times in all, by up to <paramref name="depth"/>.</summary>
    public Signal Wavering(int swells, float depth, int seed) =>
        Times(time => 1 + depth * Noise.Smooth(time * Rate / samples.Length * swells, 0, seed, period: swells));

    /// <summary>Silent until <paramref name="start"/>, then struck, and dying away by e in <paramref name="decay"/> seconds.</summary>
    public Signal Struck(float decay, float start = 0) =>
        Times(time => time < start ? 0 : MathF.Min((time - start) / 0.002f, 1) * MathF.Exp((start - time) / decay));

    /// <summary>The band around a frequency in hertz, narrower for a higher <paramref name="q"/>, at a mean level of 1.</summary>
    public Signal Band(float frequency, float q)
    {
        var (sin, cos) = Math.SinCos(Math.Tau * frequency / Rate);
        var alpha = sin / (2 * q);
        var filtered = new float[samples.Length];
        double first = 0, second = 0;
        for (var i = 0; i < 2 * samples.Length; i++)
        {
            var state = (samples[i % samples.Length] + 2 * cos * first - (1 - alpha) * second) / (1 + alpha);
            filtered[i % samples.Length] = (float)(state - second);
            (first, second) = (state, first);
        }

        return new Signal(filtered) * (1 / MathF.Sqrt(filtered.Average(sample => sample * sample)));
    }

    public AudioClip ToLoop(string name) => ToClip(name, peak: 0.95f);

    public AudioClip ToOneShot(string name, float peak) =>
        Times(time => MathF.Min((samples.Length - 1 - Index(time)) / (0.05f * Rate), 1)).ToClip(name, peak);

    private static int Index(float time) => (int)MathF.Round(time * Rate);

    private AudioClip ToClip(string name, float peak) => new((this * (peak / samples.Max(MathF.Abs))).samples) { Name = name };
}
