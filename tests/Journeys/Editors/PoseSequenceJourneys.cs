/*
 * Takes a new pack through one slot's pose sequence at two window sizes: a pose is put in the
 * slot, a sequence is switched on, and a middle keyframe is added, dragged and held. The steps
 * lean on one another, since the held key at about 1 second must move to about 1.5 when the
 * duration goes from 2 to 3, and that same key is later compared with the saved pack. The sequence
 * is then played to its end, saved, and fetched again through the cloud API. SetDuration is the
 * one way the journey changes the length.
 */
using Brimfrost.Game.Cloud;
using static Brimfrost.Journeys.PoseScreenDriver;

namespace Brimfrost.Journeys;

/// <summary>A slot's pose sequence, built under the developer switch on the pack editor's row, played and saved.</summary>
public sealed class PoseSequenceJourneys
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 540)]
    public void A_sequence_with_a_hold_stretched_from_2_to_3_seconds_plays_to_its_end_and_saves_playable(int width, int height) =>
        Journey.Run(new JourneyOptions { Window = true, Width = width, Height = height }, game =>
        {
            var (packs, grab) = NewPackWithSequences(game, "Sequencer", "J grab", "J pack");
            ChooseInto(game, packs, "J grab", Slot15);
            game.Until(() => Row(packs, Slot15).GetPoseInfo()?.urlid == grab.urlid);

            game.Click(Row(packs, Slot15)._button);
            game.Click("animpack_parameters_toggle");
            game.Click("sequence_has_sequence");
            var panel = SceneManager.FindComponent<PoseSelectorParamsPanel>()!;
            var timeline = panel.poseSequenceTimeline;
            Assert.Equal(2, timeline.KeyFrames.Count);
            SetDuration(game, "2");

            // A keyframe a quarter of the way along, with the grab again, held there.
            var line = timeline.keyframeArea!.ScreenRect;
            // The line stands for 2 seconds, so a click a quarter of the way along must make a
            // keyframe at 0.5 and select it.
            game.ClickAt(new Vector2(line.X + line.Width / 4, line.Y + line.Height / 2));
            Assert.Equal(0.5f, timeline.currentKeyFrame!.Time);
            game.Click("sequence_choose_pose");
            game.Until(() => game.Sees("J grab"));
            game.Click(GameDriver.ShownLabels.First(label => label.Text == "J grab").GetComponentInParent<Button>()!);
            game.Click("pose_choose");
            game.Until(() => timeline.currentKeyFrame.HasPoseBeenSet);

            // Dragged to the middle of the line.
            var key = timeline.currentKeyFrame;
            line = timeline.keyframeArea.ScreenRect;
            // The drag starts where the key was placed, at 0.5 seconds, and ends at the middle of
            // the line, which is 1 second.
            game.DragMouse(new Vector2(line.X + line.Width / 4, line.Y + line.Height / 2), line.Center);
            game.Frames(2);
            Assert.Equal(1, key.Time, 0.05f);
            game.Click("sequence_hold");
            game.Inspect($"pose-sequence-{width}");

            SetDuration(game, "3");
            // This is the editor's working copy of the slot, which follows the panel before
            // anything is saved.
            var entry = packs._currentAnimPackInfo!.animPackData!.poses[Slot15];
            // The first keyframe has no entry here: three keyframes give two timings, the middle
            // key's and the end's.
            Assert.Equal([key.Time, 3f], entry.parameters!.poseSequence.fadeTimings!);
            // Stretching scales the key with the line: 1 × 3 / 2 = 1.5, and the earlier tolerance
            // of 0.05 grows to 0.075 in the same way.
            Assert.Equal(1.5f, key.Time, 0.08f);
            Assert.Equal(1, entry.parameters.poseSequence.holdIndex);

            game.Click("sequence_play");
            // The start has to be seen first, or the next wait could pass before the marker has
            // moved at all.
            game.Until(() => timeline.markerSliderIsPlaying);
            game.Until(() => !timeline.markerSliderIsPlaying);
            Assert.Equal(3, timeline.markerTime);
            game.Inspect($"pose-sequence-played-{width}");

            game.Click("save");
            game.Click("ok");
            game.WaitFor(Localization.Translate("anim_pack_saved_title"));
            game.Click("no");
            AnimationPack? saved = null;
            // The answer comes through the callback, so frames must go on running until it has
            // filled the variable.
            PoserAPI.GetAnimationPackFromUrlid(packs._currentAnimPackInfo.urlid, pack => saved = pack);
            game.Until(() => saved != null);
            var sequence = saved!.poses[Slot15].parameters!.poseSequence;
            Assert.True(sequence.IsPlayable());
            // The hold index counts the first keyframe as 0 and the timings leave it out, so hold
            // 1 finds its time at index 0.
            Assert.Equal((1, key.Time), (sequence.holdIndex, sequence.fadeTimings![sequence.holdIndex - 1]));

            // Turning the sequence off asks first; no keeps it.
            game.Click("sequence_has_sequence");
            game.WaitFor(Localization.Translate("remove_pose_sequence_desc"));
            game.Click("no");
            Assert.True(panel.hasPoseSequenceToggle!.IsOn && entry.parameters.HasPoseSequence());
        });

    private static void SetDuration(GameDriver game, string seconds)
    {
        game.Fill("sequence_duration_field", seconds);
        // Enter commits the typed duration, and the frames after it let the timeline follow before
        // a caller reads it.
        game.Tap(Key.Enter);
        game.Frames(2);
    }
}
