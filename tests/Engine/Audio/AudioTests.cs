/*
 * Mixes a clip of constant level into frames through the static AudioMixer and compares the left
 * and right levels with worked values. Since the clip holds 0.1 throughout, a change in the output
 * comes from distance, side, volume, fading or limiting and not from the sound itself. Source
 * builds the object that plays it, and successive Mix calls continue the same playback.
 */
namespace Brimfrost.Engine.Tests;

public class AudioTests : EngineTest
{
    private static readonly AudioClip Steady = new(() => [.. Enumerable.Repeat(0.1f, 1000)]);

    public AudioTests() => _ = Steady.Samples;

    [Theory]
    [InlineData(0, 5, 1, 0.1, 0.1)]
    [InlineData(0, 40, 1, 0.025, 0.025)]
    [InlineData(5, 0, 1, 0.04, 0.1)]
    [InlineData(0, 5, 0.5, 0.05, 0.05)]
    public void Loudness_follows_distance_side_and_the_global_volume(float x, float z, float global, float left, float right)
    {
        new SceneObject("Ears").Add<AudioListener>();
        AudioListener.Volume = global;
        var source = Source(loop: true);
        source.Transform.Position = new Vector3(x, 0, z);
        source.Play();

        // Only the last of 5000 frames is read, when the fade-in is over and the 1000-sample loop
        // has wrapped.
        var heard = Mix(5000)[^1];
        Assert.Equal(left, heard.X, 0.001f);
        Assert.Equal(right, heard.Y, 0.001f);
    }

    [Fact]
    public void A_loop_starts_and_stops_without_a_click()
    {
        var source = Source(loop: true);
        source.Play();
        var playing = Mix(5000);
        source.SceneObject.DestroyNow();
        Vector2[] heard = [Vector2.Zero, .. playing, .. Mix(5000)];

        // Steps of at most 0.001 spread a change of 0.1 over at least 100 frames. The leading zero
        // frame makes the very first step count too.
        Assert.All(heard.Zip(heard.Skip(1)), step => Assert.InRange(step.Second.X - step.First.X, -0.001f, 0.001f));
        Assert.Equal(new Vector2[10], Mix(10));
    }

    [Fact]
    public void One_shots_overlap_end_by_their_pitch_and_never_pass_full_scale()
    {
        var source = Source(loop: false);
        source.Pitch = 0.5f;
        source.PlayOneShot(Steady, 20);
        source.PlayOneShot(Steady, 20);

        var heard = Mix(3000);
        // Unlimited, the two shots would add up to 2 * 0.1 * 20 = 4.
        Assert.InRange(heard[0].X, 0.95f, 1);
        // At half pitch the 1000 samples last 2000 frames, and the rest of the 3000 must be
        // silent.
        Assert.Equal(2000, heard.Count(frame => frame != Vector2.Zero));
    }

    private static AudioSource Source(bool loop) => new SceneObject("Source").Add(new AudioSource { Clip = Steady, Loop = loop });

    private static Vector2[] Mix(int count)
    {
        var frames = new Vector2[count];
        AudioMixer.Mix(frames);
        return frames;
    }
}
