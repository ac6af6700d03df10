/*
 * Checks how the mixer turns animation packs into clips and plays them: sequences with a hold,
 * blends between grabs, pushes, landings and broken pose data. Pack builds a pack with one state,
 * Dress loads it, and Press stands in for a player choosing a slot, where 0 means letting go.
 * Tests then advance time and read the clip states or the bone positions.
 */
using static Brimfrost.Game.PoseNames;

namespace Brimfrost.Assets.Tests;

public class MixerTests : PosedRiderTest
{
    private const string SkierPose = "Id1wTw";

    /// <summary>
    /// The clip runs 1.5 s, with pose 0 at 0, pose 1 at 0.5 and pose 2 at 1. In the third case it
    /// waits at 1 until the release at 2, then plays its last 0.5 s and ends at 2.5. With playFull
    /// the end is 1.5 s after the press, even when the sequence waited at its hold. A shownUntil of
    /// 0 means that the grab goes at once on release.
    /// </summary>
    [Theory]
    [InlineData(-1, false, 2, 0, 0)]
    [InlineData(-1, true, 0.3, 1.5, 0)]
    [InlineData(2, false, 2, 2.5, 1)]
    [InlineData(0, false, 1, 2.5, 0)]
    [InlineData(2, true, 0.3, 1.5, 0)]
    [InlineData(2, true, 1.2, 1.5, 1)]
    public void A_sequence_waits_at_its_hold_and_stays_shown_until_it_has_played(
        int holdIndex, bool playFull, double pressedFor, double shownUntil, float heldAt)
    {
        var sequence = new PoseSequence
        {
            poseUrlids = [SkierPose, SkierPose, SkierPose],
            fadeTimings = [0.5f, 1, 1.5f],
            holdIndex = holdIndex,
            playFull = playFull,
        };
        Dress(RigType.Skier, Pack(grabSlot3, SkierPose, new() { poseSequence = sequence }));
        Press(3);
        Seconds(pressedFor);
        var state = Mixer.anim[grabSlot3];
        // A speed of 0 is how a sequence waits. A press of 0.3 s is let go before the hold at 1,
        // so that case must still be running.
        Assert.Equal(holdIndex >= 0 && pressedFor > heldAt && (heldAt > 0 || holdIndex == 0), state.Speed == 0);
        if (state.Speed == 0)
            Assert.Equal(heldAt, state.Time, 0.05f);

        Press(0);
        if (shownUntil > 0)
        {
            // The two looks fall 0.1 s before and 0.1 s after the expected end. For a press of 2
            // and an end of 2.5, that is 0.4 s after the release and 0.2 s later.
            Seconds(shownUntil - pressedFor - 0.1);
            Assert.True(Mixer is { OverrideGrabId: true, GrabId: 3 });
            Seconds(0.2);
        }
        Assert.False(Mixer.OverrideGrabId);
        Assert.Equal(1, state.Speed);
    }

    [Fact]
    public void A_grab_comes_and_goes_without_a_jump_and_a_slot_that_does_not_exist_starts_nothing()
    {
        Dress(RigType.Skier);
        foreach (var slot in new[] { 5, 7, 0 })
        {
            Press(slot);
            for (var frame = 0; frame < 60; frame++)
            {
                var before = At("left_ankle");
                Frames(1, 0.01);
                // Each step is 0.01 s, so a blend may move the ankle by up to 8 cm per step, while
                // a cut from one pose to another would go beyond that.
                Assert.InRange(Vector3.Distance(before, At("left_ankle")), 0, 0.08f);
            }
        }
        Press(77);
        TakeError("Slot cannot be 77");
        Assert.Null(Mixer.CurrentPoseParams);
    }

    [Fact]
    public void A_detached_grab_leaves_the_binding_on_the_board()
    {
        Dress(RigType.Snowboarder);
        Press(12);
        Seconds(0.5);
        Assert.True(Vector3.Distance(At("left_ankle"), At("left_snowboard_ik_target")) > 0.3f);
        // The binding mesh changes bones with the grab. While the foot is off, it must not follow
        // the ankle, and once the foot is back, it must not follow the detached bone.
        Assert.DoesNotContain(Dummy.GetBone("left_ankle"), Dummy.builder.MergedLeftSnowboardBinding!.Bones);
        Press(0);
        Seconds(0.5);
        Assert.True(Vector3.Distance(At("left_ankle"), At("left_snowboard_ik_target")) < 0.01f);
        Assert.DoesNotContain(Dummy.GetBone("left_snowboard_detached_binding"), Dummy.builder.MergedLeftSnowboardBinding.Bones);
    }

    [Fact]
    public void A_pack_with_one_push_uses_it_both_ways_and_a_later_pack_takes_it_away()
    {
        Dress(RigType.Scooter);
        var standing = At("right_ankle");
        // The pack has one push, so asking for the second must still swing the right foot back by
        // more than 0.4 and return it.
        Mixer.Push(push2);
        Seconds(0.6);
        Assert.True(At("right_ankle").Z < standing.Z - 0.4f);
        Seconds(1);
        Assert.True(Dummy.IsAttached && Vector3.Distance(At("right_ankle"), standing) < 0.01f);

        // The foot staying still afterwards shows that the push clip of the earlier pack is gone.
        Mixer.InitPoses(new AnimationPack());
        Mixer.Push(push);
        Seconds(0.6);
        Assert.True(Vector3.Distance(At("right_ankle"), standing) < 0.01f);
    }

    /// <summary>
    /// Only the middle force shows the landing: 0 is too weak and 5 too hard.
    /// </summary>
    [Theory, InlineData(0, false), InlineData(2, true), InlineData(5, false)]
    public void A_pack_with_a_landing_shows_it_for_soft_landings(float force, bool shown)
    {
        Dress(RigType.Skier, Pack(landing, SkierPose));
        Mixer.Land(force);
        Seconds(0.32);
        Assert.Equal(shown, Mixer.anim[landing].Weight > 0.9f);
        Seconds(0.5);
        Assert.Equal(0, Mixer.anim[landing].Weight);
    }

    [Fact]
    public void Key_i_is_pose_i_in_a_sequence_as_long_as_a_peer_can_send()
    {
        string[] urlids = [.. Enumerable.Range(0, 10_000).Select(i => i % 2 == 0 ? "5bdZhl" : SkierPose)];
        var sequence = new PoseSequence { poseUrlids = urlids, fadeTimings = new float[urlids.Length], holdIndex = -1 };

        Dress(RigType.Skier, Pack(grabSlot1, SkierPose, new() { poseSequence = sequence }));

        // There is one key more than there are poses. The poses alternate, so keys 9998 and 9999
        // must equal keys 0 and 1, and a shift by one key would swap them. The first two must
        // differ, or the comparison would prove nothing.
        var hips = Mixer.anim[grabSlot1].Clip.Curves[1].Rotations;
        Assert.True(hips.Length == urlids.Length + 1 && hips[0] != hips[1]);
        Assert.Equal(hips[..2], hips[^3..^1]);
    }

    [Fact]
    public void A_pack_leaves_none_of_its_parameters_in_a_slot_that_the_next_fills_with_the_plain_pose()
    {
        Dress(RigType.Scooter, Pack(grabSlot4, "mQS1zE", new() { latch = true }));
        // Seeing the latch set first makes sure that the last check shows it being cleared.
        Assert.True(Mixer.GetGrabParameters(4).latch);

        Mixer.InitPoses(null);

        Assert.False(Mixer.GetGrabParameters(4).latch);
    }

    [Fact]
    public void A_mixer_that_is_not_playing_leaves_the_rider_in_the_pose_that_replaced_a_clip()
    {
        Dress(RigType.Skier);
        var standing = At("left_ankle");
        // With playback off no clip moves the bones, so any change in the ankle comes from the
        // replacement itself.
        Mixer.CanPlayAnims = false;

        Mixer.ReplaceAnimation(Resources.Require<PoseInfo>($"Poses/{SkierPose}"), grabSlot29);
        Frames(2);

        Assert.True(Vector3.Distance(standing, At("left_ankle")) > 0.1f);
    }

    [Theory]
    [InlineData("version"), InlineData("short"), InlineData("nan"), InlineData("far"), InlineData("rig"), InlineData("times")]
    public void A_pose_that_cannot_be_applied_leaves_a_visible_rider_with_its_own_clip(string fault)
    {
        var good = Resources.Require<PoseInfo>($"Poses/{SkierPose}");
        var shift = fault switch { "nan" => Vector3.NaN, "far" => new Vector3(1e30f), _ => Vector3.Zero };
        // Each fault spoils one thing: an unknown version, one rotation too few, positions that
        // are NaN or huge, another rig, or a sequence with no timing for its pose.
        var data = new PoseData(fault == "version" ? 0 : 5, [.. good.poseData!.rotations!.Skip(fault == "short" ? 1 : 0)],
            [.. good.poseData.positions!.Select(position => position + shift)]);
        var rig = fault == "rig" ? RigType.Scooter : RigType.Skier;
        Resources.Register("Poses/broken", () => new PoseInfo { urlid = "broken", rigType = rig, poseData = data });
        var sequence = new PoseSequence { poseUrlids = [SkierPose], fadeTimings = fault == "times" ? [] : [1], holdIndex = 1 };
        var pack = Pack(grabSlot1, "broken", new() { poseSequence = sequence });
        // A good pose in the next slot makes the pack a mix of valid and broken entries.
        pack.poses[grabSlot2] = new() { urlid = SkierPose };

        Dress(RigType.Skier, pack);
        Press(1);
        Seconds(0.5);

        // Values that are not finite must not reach the bones, and no part of the rider may be
        // left hidden.
        Assert.All(Dummy.GetComponentsInChildren<SkinnedMeshRenderer>(), part => Assert.True(part.Enabled));
        Assert.All(Dummy.GetBones(), bone => Assert.True(bone.Position.IsFinite()));
        // A sequence that makes no sense still has its first pose.
        if (fault == "times")
            return;
        Assert.Equal(grabSlot1, Mixer.anim[grabSlot1].Clip.Name);
        TakeError("Could not set pose broken");
        TakeError("Could not create clip");
        if (fault is "version" or "rig")
            TakeError(fault == "rig" ? "Cannot set pose data of rig type [Scooter]" : "version 0 does not exist");
    }

    private static AnimationPack Pack(string state, string urlid, PoseParameters? parameters = null) =>
        new() { poses = { [state] = new() { urlid = urlid, parameters = parameters } } };

    private void Press(int slot)
    {
        // This goes first because it decides whether a running sequence keeps its grab. Writing
        // GrabId while OverrideGrabId is set would cut that sequence short.
        Mixer.DeterminePressState(slot);
        if (!Mixer.OverrideGrabId)
            Mixer.GrabId = slot;
    }
}
