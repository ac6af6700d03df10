/*
 * Tests the rider's sounds at two levels. The first test reads the raw samples of the clips for
 * clicks at loop seams and at the ends of impacts. The others ride, jump and crash, then read
 * volumes and playing states from CharacterSounds, or mix a stretch of audio to hear how loud the
 * whole is.
 */
namespace Brimfrost.Assets.Tests;

public class RiderSoundTests : RideTest
{
    [Fact]
    public void The_seam_of_a_loop_is_no_rougher_than_the_rest_and_impacts_end_in_silence()
    {
        foreach (var loop in new[] { RiderSounds.Carve, RiderSounds.Slide, RiderSounds.Wind, RiderSounds.Rail })
        {
            var samples = loop.Samples.ToArray();
            // The last sample is put in front and the first behind, as a loop would play them, so
            // the bend at each end is measured across the seam.
            float[] wrapped = [samples[^1], .. samples, samples[0]];
            // A bend is how far a sample strays from the line between its neighbours: 1, 2, 3
            // gives 0, while 0, 0, 1 gives 1.
            var bends = samples.Select((sample, i) => MathF.Abs(wrapped[i] - 2 * sample + wrapped[i + 2])).ToArray();
            // The seam is compared with the 99.9th percentile of the other bends, not their
            // maximum, so one rough spot elsewhere can't excuse it.
            Assert.InRange(MathF.Max(bends[0], bends[^1]), 0, bends[1..^1].Order().ElementAt(bends.Length * 999 / 1000));
        }

        Assert.All([RiderSounds.SnowImpact, RiderSounds.RailImpact, RiderSounds.Crash], clip =>
            Assert.Equal(0, MathF.Abs(clip.Samples[0]) + MathF.Abs(clip.Samples[^1]), 0.001f));
    }

    [Fact]
    public void Snow_hisses_with_speed_swishes_into_a_turn_and_leaves_only_the_wind_in_the_air()
    {
        Slope(15);
        Spawn(slope: 15);
        var sounds = Rider.GetComponent<CharacterSounds>()!;
        Seconds(4);
        Assert.Equal(Board.Velocity.Length() * sounds.slideMultiplier, sounds.slideSource.Volume, 0.005f);
        Assert.InRange(sounds.swishSource.Volume, 0, 0.001f);

        Hold(Key.D);
        Seconds(0.3);
        var carving = sounds.swishSource.Volume;
        Assert.InRange(carving, 0.1f, 1);
        Release(Key.D);
        Seconds(1);
        Assert.InRange(sounds.swishSource.Volume, 0, carving / 2);

        // Adding to the current velocity keeps the speed, so the slide sound falls silent from
        // leaving the snow and not from slowing down.
        Launch(Board.Velocity + Vector3.Up * 5);
        Seconds(0.4);
        Assert.Equal((0f, 0f), (sounds.slideSource.Volume, sounds.swishSource.Volume));
        Assert.True(sounds.windSource is { IsPlaying: true, Volume: > 0.03f });

        var inTheAir = Loudest();
        // Jumps gains an entry on landing, and the mix has to follow at once to catch the impact.
        Until(() => Jumps.Count > 0);
        Assert.InRange(Loudest(), 3 * inTheAir, 1);
    }

    [Fact]
    public void A_crash_stops_the_rail_loop_until_the_restart()
    {
        Slope(0);
        Spawn();
        Seconds(2);
        var rail = Rider.GetComponent<CharacterSounds>()!.railSource;
        Rider.Crash("Testing.");
        Frames(2);
        Assert.False(rail.IsPlaying);

        Tap(Key.R);
        // The rider is on snow here, not on a rail: the loop's source plays all the same, and only
        // the crash stops it.
        Assert.True(rail.IsPlaying);
    }

    private static float Loudest()
    {
        // Reads both clips' samples first, so that any work their getters do is over before the
        // mixing starts.
        _ = (RiderSounds.Wind.Samples.Length, RiderSounds.SnowImpact.Samples.Length);
        var frames = new Vector2[AudioMixer.SampleRate / 4];
        AudioMixer.Mix(frames);
        return frames.Max(frame => MathF.Abs(frame.X));
    }
}
