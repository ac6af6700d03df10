namespace Brimfrost.Assets;

/// <summary>
/// Samples being shaped into a sound. A signal is circular: its filters run on from its end into its start, so whatever is made
/// of noise and whole numbers of cycles loops without a click.
/// </summary>
internal sealed class Signal(float[] samples)
{
    private const int Rate = AudioMixer.SampleRate;

    private readonly float[] samples = samples;

    public static Signal operator +(Signal a, Signal b) => Fill(a.samples.Length, i => a.samples[i] + b.samples[i]);

    public static Signal operator *(Signal signal, float gain) => Fill(signal.samples.Length, i => signal.samples[i] * gain);

    /// <param name="value">Of the time in seconds.</param>
    public static Signal Of(float seconds, Func<float, float> value) => Fill((int)(seconds * Rate), i => value((float)i / Rate));

    public static Signal Hiss(float seconds, int seed) => Of(seconds, time => Noise.Hash(Index(time), 0, seed) * 2 - 1);

    /// <summary>Single clicks at random moments: the crystals of snow breaking.</summary>
    public static Signal Crackle(float seconds, float perSecond, int seed) =>
        Hiss(seconds, seed).Times(time => Noise.Hash(Index(time), 1, seed) < perSecond / Rate ? 1 : 0);

    public Signal Times(Func<float, float> gain) => Fill(samples.Length, i => samples[i] * gain((float)i / Rate));

    /// <summary>Swells and sinks at random, <paramref name="swells"/> times in all, by up to <paramref name="depth"/>.</summary>
    public Signal Wavering(int swells, float depth, int seed) =>
        Times(time => 1 + depth * Noise.Smooth(time * Rate / samples.Length * swells, 0, seed, period: swells));

    /// <summary>Silent until <paramref name="start"/>, then falling by e every <paramref name="decay"/> seconds.</summary>
    public Signal Struck(float decay, float start = 0) =>
        Times(time => time < start ? 0 : MathF.Min((time - start) / 0.002f, 1) * MathF.Exp((start - time) / decay));

    /// <summary>The band around a frequency in hertz, narrower for a higher <paramref name="q"/>, at a mean level of 1.</summary>
    public Signal Band(float frequency, float q)
    {
        var (sin, cos) = Math.SinCos(Math.Tau * frequency / Rate);
        var alpha = sin / (2 * q);
        var filtered = new float[samples.Length];
        var (feedback, damping) = (2 * cos / (1 + alpha), (1 - alpha) / (1 + alpha));
        double first = 0, second = 0, energy = 0;

        // The first lap only brings the filter into the state in which it ends.
        for (var lap = 0; lap < 2; lap++)
        {
            energy = 0;
            for (var i = 0; i < samples.Length; i++)
            {
                var state = samples[i] + feedback * first - damping * second;
                filtered[i] = (float)(state - second);
                energy += filtered[i] * filtered[i];
                (first, second) = (state, first);
            }
        }

        return new Signal(filtered) * (float)Math.Sqrt(samples.Length / energy);
    }

    public float[] ToLoop() => ScaledTo(peak: 0.95f);

    public float[] ToOneShot(float peak) =>
        Times(time => MathF.Min((samples.Length - 1 - Index(time)) / (0.05f * Rate), 1)).ScaledTo(peak);

    private static Signal Fill(int count, Func<int, float> sample)
    {
        var samples = new float[count];
        for (var i = 0; i < count; i++)
            samples[i] = sample(i);
        return new Signal(samples);
    }

    private static int Index(float time) => (int)MathF.Round(time * Rate);

    private float[] ScaledTo(float peak) => (this * (peak / MathF.Max(samples.Max(), -samples.Min()))).samples;
}
