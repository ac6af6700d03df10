/*
 * Tests the timeline on which a sequence of poses is edited, played and scrubbed. Start writes a
 * sequence into one slot of a pack and initialises the timeline from it, and Stored reads back
 * what the timeline has saved there. Keyframe 0 stands for the slot's own pose at time 0 and is
 * left out of the stored arrays, so those begin with keyframe 1. Play and scrubbing need a
 * prepared clip; the constructor collects the callbacks that report it, and a test calls them to
 * decide when the clip is ready or refused.
 */
namespace Brimfrost.Game.Tests;

public sealed class PoseSequenceTimelineTests : EngineTest
{
    private const string Slot = "grabSlot15";

    private readonly PoseInfo rowPose = new() { urlid = "own", name = "Own" };
    private readonly AnimPackInfo pack = new() { animPackData = new AnimationPack() };
    private readonly PoseSequenceTimeline timeline;
    private readonly List<Action<bool>> preparations = [];

    public PoseSequenceTimelineTests()
    {
        foreach (var urlid in new[] { "own", "a", "b", "c" })
            PoseUtilities.poseCache[urlid] = new PoseInfo { urlid = urlid, poseData = new PoseData(1, [], []) };
        pack.animPackData!.poses[Slot] = new PoseMetadata { urlid = "own" };
        timeline = new SceneObject("Timeline").Add(new PoseSequenceTimeline());
        EventBus.AddListener(EditorEvents.PreparePoseSequence, (PoseInfo? _, PoseSequence _, Action<bool> done) => preparations.Add(done));
    }

    private PoseSequence Stored => pack.animPackData!.poses[Slot].parameters!.poseSequence;

    /// <summary>
    /// A hold of -1 means that no keyframe is held. Init has to come after the slot's parameters
    /// are replaced, because the timeline reads them from the pack.
    /// </summary>
    private void Start(string[] urlids, float[] times, int hold = -1)
    {
        pack.animPackData!.poses[Slot].parameters =
            new PoseParameters { poseSequence = new PoseSequence { poseUrlids = urlids, fadeTimings = times, holdIndex = hold } };
        timeline.Init(pack, Slot, rowPose);
    }

    /// <summary>
    /// The pose goes to the current keyframe, so the key must be selected first.
    /// </summary>
    private void Choose(PoseSequenceKeyFrame key, string urlid)
    {
        timeline.SelectKeyframe(key);
        timeline.OnChoosePose(new PoseInfo { urlid = urlid });
    }

    [Fact]
    public void A_new_sequence_starts_with_the_slot_pose_and_ends_with_it_a_second_later()
    {
        Start(["own"], [1]);
        Assert.Equal([(0f, "own", true), (1f, "own", true)],
            timeline.KeyFrames.Select(key => (key.Time, key.PoseUrlid, key.IsEndKeyframe)));
        Assert.Equal(1, timeline.TotalAnimDuration);
    }

    [Fact]
    public void A_keyframe_is_placed_only_a_tenth_of_the_whole_away_from_the_others()
    {
        Start(["a", "b"], [1, 2]);
        // The sequence lasts 2 seconds, so the least distance is 0.2. This asks for 0.45 × 2 =
        // 0.9, only 0.1 from the keyframe at 1, while 0.25 below gives 0.5, which is 0.5 from both
        // neighbours.
        Assert.Null(timeline.PlaceKeyframe(0.9f / 2));
        var placed = timeline.PlaceKeyframe(0.25f);
        Assert.Equal(0.5f, placed!.Time);
        Assert.Same(placed, timeline.currentKeyFrame);
        // The placed keyframe has no pose yet, and one without a pose is not stored.
        Assert.Equal(["a", "b"], Stored.poseUrlids!);
    }

    [Fact]
    public void A_new_duration_stretches_every_keyframe_and_one_of_zero_or_less_is_refused()
    {
        Start(["a", "b"], [1, 2]);
        // "NaN" parses as a float and fails comparisons with zero, so it needs a refusal of its
        // own.
        foreach (var refused in new[] { "0", "-1", "abc", "NaN" })
            Assert.False(timeline.InputField_OnTotalDurationEndEdit(refused));
        Assert.Equal([1f, 2f], Stored.fadeTimings!);

        Assert.True(timeline.InputField_OnTotalDurationEndEdit("3"));
        // Going from 2 to 3 seconds scales the times by 1.5: 1 becomes 1.5 and 2 becomes 3.
        Assert.Equal([1.5f, 3f], Stored.fadeTimings!);
        Assert.Equal(3, timeline.TotalAnimDuration);
    }

    [Fact]
    public void The_hold_counts_only_the_keyframes_that_are_stored()
    {
        Start(["a", "b", "c"], [0.5f, 1, 2]);
        var keys = timeline.KeyFrames;

        // A keyframe without a pose before the held one is not stored, so it must not shift the hold.
        timeline.PlaceKeyframe(0.375f);
        timeline.SelectKeyframe(keys.First(key => key.PoseUrlid == "b"));
        timeline.Toggle_OnHoldFrameToggleChanged(true);
        Assert.Equal(["a", "b", "c"], Stored.poseUrlids!);
        // holdIndex counts keyframe 0, so b is 0 (slot pose), 1 (a), 2 (b); counting the empty
        // keyframe would give 3. The stored arrays lack keyframe 0, hence the minus one when
        // indexing fadeTimings.
        Assert.Equal(2, Stored.holdIndex);
        Assert.Equal(1f, Stored.fadeTimings![Stored.holdIndex - 1]);

        timeline.SelectKeyframe(keys[0]);
        timeline.Toggle_OnHoldFrameToggleChanged(true);
        Assert.Equal(0, Stored.holdIndex);
        timeline.Toggle_OnHoldFrameToggleChanged(false);
        Assert.Equal(-1, Stored.holdIndex);
    }

    [Fact]
    public void A_hold_on_the_last_keyframe_is_dropped_when_the_sequence_is_read_again()
    {
        // Two stored poses make three keyframes, 0 to 2, so 2 is the last one and 1 is the highest
        // index that can be held.
        Start(["a", "b"], [1, 2], hold: 2);
        Assert.DoesNotContain(timeline.KeyFrames, key => key.IsHold);
        Start(["a", "b"], [1, 2], hold: 1);
        Assert.True(timeline.KeyFrames[1].IsHold);
    }

    [Fact]
    public void A_removed_keyframe_is_no_longer_current_and_the_ends_stay()
    {
        Start(["a", "b"], [1, 2]);
        timeline.SelectKeyframe(timeline.KeyFrames[1]);
        timeline.Button_RemoveKeyframe();
        Assert.Null(timeline.currentKeyFrame);
        Assert.Equal(["b"], Stored.poseUrlids!);

        timeline.SelectKeyframe(timeline.KeyFrames[^1]);
        // The last keyframe marks the end of the sequence, so removal is refused and both ends
        // remain.
        timeline.Button_RemoveKeyframe();
        Assert.Equal(2, timeline.KeyFrames.Count);
    }

    [Fact]
    public void Times_are_stored_to_two_decimals_with_halves_to_even_and_keyframe_0_changes_the_slot_pose()
    {
        Start(["a"], [1]);
        // 0.125 is exact in binary and so a true half: rounding to even gives 0.12, where rounding
        // up would give 0.13.
        var key = timeline.PlaceKeyframe(0.125f)!;
        Choose(key, "b");
        Assert.Equal([0.12f, 1f], Stored.fadeTimings!);

        // Keyframe 0 is no part of the stored sequence, so its new pose lands in rowPose and the
        // stored urlids stay as they were.
        Choose(timeline.KeyFrames[0], "c");
        Assert.Equal("c", rowPose.urlid);
        Assert.Equal(["b", "a"], Stored.poseUrlids!);
    }

    [Fact]
    public void Play_waits_for_the_clip_and_a_refused_preparation_ends_the_wait()
    {
        Start(["a"], [1]);
        timeline.Button_PlayPausePressed(playFull: false);
        timeline.Button_PlayPausePressed(playFull: false);
        Frames(3);
        Assert.False(timeline.markerSliderIsPlaying);
        Assert.False(timeline.poseSequencePrepared, "the preview is not ready before its clip exists");

        // Only the newest press still waits; the first one's answer starts nothing.
        preparations[0](true);
        // A refusal has to clear the wait, or the press further down could not start a fresh
        // preparation.
        preparations[^1](false);
        Frames(2);
        Assert.False(timeline.markerSliderIsPlaying);
        Assert.False(timeline.poseSequencePrepared);

        timeline.Button_PlayPausePressed(playFull: true);
        preparations[^1](true);
        Frames(2);
        Assert.True(timeline.markerSliderIsPlaying);
        Assert.True(Stored.playFull);
        // Longer than the 1 second sequence, so the marker must have stopped at the end by itself,
        // exactly at 1.
        Seconds(1.2);
        Assert.False(timeline.markerSliderIsPlaying);
        Assert.Equal(1, timeline.markerTime);
    }

    [Fact]
    public void Scrubbing_before_the_clip_exists_prepares_it_and_then_shows_that_time()
    {
        var shown = new List<(float, float)>();
        EventBus.AddListener(EditorEvents.ScrubCurrentPoseSequenceAtTime, (float time, float total) => shown.Add((time, total)));
        Start(["a", "b"], [1, 2]);
        timeline.Slider_OnTimelineMarkerValueChanged(0.5f);
        // A second scrub while the clip is being prepared only replaces the time to show. That is
        // why there is one preparation, and why 0.75 is shown and 0.5 is not.
        timeline.Slider_OnTimelineMarkerValueChanged(0.75f);
        Assert.Single(preparations);
        Assert.Empty(shown);

        preparations[0](true);
        timeline.Slider_OnTimelineMarkerValueChanged(1.25f);
        Assert.Equal([(0.75f, 2f), (1.25f, 2f)], shown);
    }

    [Fact]
    public void Play_does_nothing_while_the_last_keyframe_has_no_pose()
    {
        Start(["a"], [1]);
        timeline.KeyFrames[^1].SetPoseUrlid("");
        timeline.Button_PlayPausePressed(playFull: false);
        Frames(2);
        Assert.Empty(preparations);
    }
}
