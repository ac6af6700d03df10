namespace Brimfrost.Assets;

/// <summary>The rider's sounds, synthesised from filtered noise.</summary>
internal static class RiderSounds
{
    private const float LoopSeconds = 3;

    // A landing plays at half its speed into the ground, up to a volume of about 7, so its clip is quiet.
    private const float LandingPeak = 0.35f;

    // The partials of a struck steel pipe, in hertz.
    private static readonly float[] PipeModes = [392, 1080, 1930, 2710, 3890];

    /// <summary>An edge throwing spray: bright, and full of grit.</summary>
    public static AudioClip Carve { get; } = new(() =>
        (Hiss(1).Band(2600, 0.9f).Band(3400, 0.6f) + Hiss(2).Band(700, 1.2f) * 0.45f + Grit(LoopSeconds, 1500, 3) * 0.35f)
        .Wavering(36, 0.25f, 4).ToLoop());

    /// <summary>A flat base running over packed snow.</summary>
    public static AudioClip Slide { get; } = new(() =>
        (Hiss(5).Band(900, 0.5f).Band(1300, 0.4f) + Hiss(6).Band(140, 1.1f).Wavering(54, 0.7f, 7) * 0.7f
            + Grit(LoopSeconds, 500, 8) * 0.12f)
        .Wavering(15, 0.2f, 9).ToLoop());

    public static AudioClip Wind { get; } = new(() =>
        (Hiss(10).Band(170, 0.8f).Band(200, 0.6f).Wavering(27, 0.4f, 11)
            + Hiss(12).Band(560, 3).Band(600, 1).Wavering(4, 0.7f, 13) * 0.5f)
        .ToLoop());

    /// <summary>Steel edges scraping, and the pipe ringing under them.</summary>
    public static AudioClip Rail { get; } = new(() =>
        (Ringing(Hiss(14), q: 45) + Hiss(15).Band(2400, 0.8f).Wavering(150, 0.6f, 16) * 0.6f + Hiss(17).Band(160, 2) * 0.5f)
        .ToLoop());

    public static AudioClip SnowImpact { get; } = new(() => Thud(0.5f, start: 0, seed: 20).ToOneShot(LandingPeak));

    public static AudioClip RailImpact { get; } = new(() =>
        (Ringing(Signal.Hiss(0.6f, 24).Struck(0.004f), q: 260).Struck(0.3f) * 0.5f
            + Signal.Hiss(0.6f, 25).Band(1500, 0.7f).Struck(0.012f) * 2
            + Signal.Hiss(0.6f, 26).Band(150, 3).Struck(0.04f) * 1.5f)
        .ToOneShot(LandingPeak));

    /// <summary>A body hitting the snow, bouncing twice, and sliding to a stop.</summary>
    public static AudioClip Crash { get; } = new(() =>
        (Thud(1.4f, start: 0, seed: 30) + Thud(1.4f, start: 0.21f, seed: 34) * 0.6f + Thud(1.4f, start: 0.47f, seed: 38) * 0.3f
            + Signal.Hiss(1.4f, 42).Band(1200, 0.5f).Wavering(22, 0.5f, 43).Struck(0.4f) * 0.35f)
        .ToOneShot(0.95f));

    private static Signal Hiss(int seed) => Signal.Hiss(LoopSeconds, seed);

    private static Signal Grit(float seconds, float perSecond, int seed) =>
        Signal.Crackle(seconds, perSecond, seed).Band(2200, 1);

    private static Signal Ringing(Signal blow, float q) =>
        PipeModes.Select((mode, i) => blow.Band(mode, q) * (1f / (1 + i * 0.5f))).Aggregate((a, b) => a + b);

    /// <summary>A falling low note for the weight, under the crunch of snow being packed.</summary>
    private static Signal Thud(float seconds, float start, int seed) =>
        Signal.Of(seconds, time => MathF.Sin(MathF.Tau * 95 * 0.18f * (1 - MathF.Exp((start - MathF.Max(time, start)) / 0.18f))))
            .Struck(0.07f, start) * 3
        + Signal.Hiss(seconds, seed).Band(420, 0.7f).Struck(0.06f, start)
        + Grit(seconds, 2500, seed + 1).Struck(0.1f, start) * 0.4f;
}
