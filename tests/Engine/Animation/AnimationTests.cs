/*
 * Checks how Animation blends, wraps and fades its states, on a small rig of an arm with a hand
 * below it. Add makes clips in which one number is both a bone's x position and its turn about y
 * in degrees, so a test can foretell the blended pose by arithmetic. Tests then set weights and
 * layers, let time pass or call Sample, and read the bones.
 */
namespace Brimfrost.Engine.Tests;

public class AnimationTests : EngineTest
{
    private readonly Animation animation;
    private readonly Transform arm;
    private readonly Transform hand;

    public AnimationTests()
    {
        animation = new SceneObject("Rig").Add<Animation>();
        arm = new SceneObject("arm", animation.Transform).Transform;
        hand = new SceneObject("hand", arm).Transform;
    }

    /// <summary>
    /// The first state holds 0 and the second 10. On one layer the weights are shares: 0.3 of 0.4
    /// gives 7.5, and a negative weight counts as none. On a higher layer 0.25 takes a quarter,
    /// 2.5, and leaves the rest to the layer below; if that has no weight, the quarter is scaled up
    /// to the full 10.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0.3f, 0, 7.5f)]
    [InlineData(2, 2, 0, 5)]
    [InlineData(-2, 1, 0, 10)]
    [InlineData(1, 0.25f, 1, 2.5f)]
    [InlineData(5, 1, 1, 10)]
    [InlineData(0, 0.25f, 1, 10)]
    public void A_higher_layer_takes_its_weight_first_and_the_rest_is_shared(float first, float second, int layer, float expected)
    {
        Add("first", "arm", 0).Weight = first;
        var state = Add("second", "arm", 10);
        (state.Weight, state.Layer) = (second, layer);
        Frames();
        Assert.Equal(expected, arm.LocalPosition.X, 1e-3f);
        Assert.Equal(expected, arm.LocalEulerAngles.Y, 0.05f);
    }

    [Fact]
    public void A_clip_covers_only_its_own_bones_and_an_additive_one_counts_from_its_first_key()
    {
        Add("arm", "arm", 10).Weight = 1;
        Add("hand", "arm/hand", 20).Layer = Add("nowhere", "leg", 5).Layer = 1;
        animation["hand"].Weight = animation["nowhere"].Weight = 1;
        // Additive: at its last key it adds half of 34 - 30 to the arm's 10, which makes 12. The
        // hand stays at 20, as "nowhere" shares its layer but not its bone.
        var wave = Add("wave", "arm", 30, 34);
        (wave.BlendMode, wave.Weight) = (AnimationBlendMode.Additive, 0.5f);
        Seconds(1.1);
        Assert.Equal(12, arm.LocalPosition.X, 1e-3f);
        Assert.Equal(12, arm.LocalEulerAngles.Y, 0.05f);
        Assert.Equal(20, hand.LocalPosition.X, 1e-3f);
    }

    [Fact]
    public void Keys_are_joined_the_short_way_round()
    {
        // Halfway from 350 to 10 degrees is 0 by the short way, and would be 180 by the long one.
        var state = Add("turn", "arm", 350, 10);
        (state.Weight, state.Time) = (1, 0.5f);
        animation.Sample();
        Assert.True(Quaternion.Angle(arm.LocalRotation, Quaternion.Identity) < 0.1f);
    }

    /// <summary>
    /// The clip lasts one second and 1.5 pass: Once stops and rewinds to 0, Loop is at 0.5 of its
    /// second round, and ClampForever stays on the last key, still playing.
    /// </summary>
    [Theory]
    [InlineData(WrapMode.Once, false, 0), InlineData(WrapMode.Loop, true, 0.5f), InlineData(WrapMode.ClampForever, true, 1)]
    public void The_wrap_mode_decides_what_follows_the_end(WrapMode mode, bool playing, float time)
    {
        Add("swing", "arm", 0, 10).WrapMode = mode;
        animation.Play("swing");
        Seconds(1.5);
        Assert.Equal(playing, animation.IsPlaying("swing"));
        Assert.Equal(time, animation["swing"].Time, 1e-3f);
    }

    [Fact]
    public void A_cross_fade_replaces_its_own_layer_only_and_allocates_nothing()
    {
        Add("old", "arm", 0).Weight = Add("hand", "arm/hand", 3).Weight = 1;
        animation["hand"].Layer = 1;
        Add("new", "arm", 10);
        animation.CrossFade("new", 1);
        Seconds(0.5);
        Assert.Equal(5, arm.LocalPosition.X, 1e-2f);

        // Measured in the middle of the fade, while all three states are still blended.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        animation.Sample();
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());

        // Now 1.1 seconds in, the fade is over and "old" is disabled; "hand" on layer 1 is
        // untouched.
        Seconds(0.6);
        Assert.Equal(["hand", "new"], animation.States.Where(state => state.Enabled).Select(state => state.Name).Order());
    }

    /// <summary>A state whose keys, a second apart, each move a bone along x and turn it about y by the same number.</summary>
    private AnimationState Add(string name, string path, params float[] keys)
    {
        var curve = new BoneCurve(path, [.. keys.Select(key => Vector3.Right * key)],
            [.. keys.Select(key => Quaternion.Euler(0, key, 0))]);
        // Keys lie at 0, 1, 2 and so on. Clamping keeps a clip of a single key in its pose. The
        // weight is left to the test.
        var state = animation.AddClip(new AnimationClip(name, [.. keys.Select((_, i) => (float)i)], [curve]), name);
        (state.Enabled, state.WrapMode) = (true, WrapMode.ClampForever);
        return state;
    }
}
