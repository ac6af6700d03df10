using System.Globalization;

namespace Brimfrost.Game;

// Placing, moving, choosing, holding and removing keyframes, the length of the whole, and what is stored of them.
public sealed partial class PoseSequenceTimeline
{
    /// <summary>Places a keyframe without a pose, unless another stands too near; the new one is selected.</summary>
    /// <param name="share">Where on the line, from 0 (the start) to 1 (the end).</param>
    public PoseSequenceKeyFrame? PlaceKeyframe(float share) => Edit(() => Place(share));

    /// <summary>Drags a keyframe along the line, between the two ends; the end of a drag saves, and is one step of the history.</summary>
    public void MoveKeyframe(PoseSequenceKeyFrame keyFrame, float time, bool dragEnded)
    {
        if (keyFrame.IsEndKeyframe)
            return;
        dragStart ??= Take();
        keyFrame.Time = Math.Clamp(time, 0, TotalAnimDuration);
        Sort();
        if (dragEnded)
        {
            SaveKeyframes();
            Record(dragStart);
            dragStart = null;
        }
        Changed?.Invoke();
    }

    /// <summary>The pose browser's choice for the selected keyframe; keyframe 0's pose is the slot's own.</summary>
    public void OnChoosePose(PoseInfo pose) => Edit(() => Choose(pose));

    /// <summary>Makes the selected keyframe the one at which a held grab waits, or lets the grab wait nowhere.</summary>
    public void Toggle_OnHoldFrameToggleChanged(bool isOn) => Edit(() => Hold(isOn));

    /// <summary>Stretches the whole sequence to a new length; every keyframe keeps its place relative to the whole.</summary>
    /// <returns>False for a length that is no number, or is zero or less, which changes nothing.</returns>
    public bool InputField_OnTotalDurationEndEdit(string text) => Edit(() => Stretch(text));

    /// <summary>Takes the selected keyframe off the line; an end keyframe stays.</summary>
    public void Button_RemoveKeyframe() => Edit(Remove);

    private PoseSequenceKeyFrame? Place(float share)
    {
        if (keyFrames.Count == 0)
            return null;
        var total = TotalAnimDuration;
        var time = total * Math.Clamp(share, 0, 1);
        if (keyFrames.Exists(key => MathF.Abs(key.Time - time) < keyFramePlacementPercentageThreshold * total))
            return null;
        var keyFrame = AddKeyFrame("", time);
        Sort();
        SelectKeyframe(keyFrame);
        return keyFrame;
    }

    private bool Choose(PoseInfo pose)
    {
        if (currentKeyFrame is not { } keyFrame)
            return false;
        if (keyFrames.IndexOf(keyFrame) == 0)
            OnAnimSlotUIPoseInfoUrlidChanged?.Invoke(animStateName, pose.urlid);
        poseSequencePrepared = false;
        keyFrame.SetPoseUrlid(pose.urlid);
        SaveKeyframes();
        SelectKeyframe(keyFrame);
        return true;
    }

    private bool Hold(bool isOn)
    {
        Sort();
        foreach (var key in keyFrames)
            key.IsHold = false;
        if (isOn && currentKeyFrame is { } keyFrame)
            keyFrame.IsHold = true;
        SaveKeyframes();
        Changed?.Invoke();
        return true;
    }

    private bool Stretch(string text)
    {
        var total = TotalAnimDuration;
        if (keyFrames.Count == 0 || !float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var wanted)
            || !float.IsFinite(wanted))
            return false;
        var duration = BrimUtilities.RoundToDecimalPlaces(wanted, 2);
        if (duration <= 0 || total <= 0)
            return false;
        foreach (var key in keyFrames)
            key.Time = key.Time / total * duration;
        markerTime = Math.Clamp(markerTime / total * duration, 0, duration);

        // The last keyframe is the length itself, whatever the rounding of its share.
        keyFrames[^1].Time = duration;
        SaveKeyframes();
        Changed?.Invoke();
        return true;
    }

    private bool Remove()
    {
        Log.Info("Remove keyframe button pressed");
        if (currentKeyFrame is not { } keyFrame)
        {
            Log.Info("Cannot remove keyframe. Current keyframe is null.");
            return false;
        }

        if (keyFrame.IsEndKeyframe)
            return false;
        keyFrames.Remove(keyFrame);
        currentKeyFrame = null;
        SaveKeyframes();
        SelectKeyframe(null);
        return true;
    }

    /// <summary>
    /// Stores keyframes 1 and on that have a pose, in time order. The hold is counted among what is stored, so that it still
    /// names its keyframe when one without a pose stands before it.
    /// </summary>
    public void SaveKeyframes(bool? playFull = null)
    {
        if (GetPoseParameters() is not { } parameters || keyFrames.Count == 0)
            return;
        Sort();
        if (poseInfo != null)
            poseInfo.urlid = keyFrames[0].PoseUrlid;
        var stored = keyFrames.Skip(1).Where(key => key.HasPoseBeenSet).ToList();
        var held = keyFrames.Find(key => key.IsHold);
        var holdIndex = held == null ? -1 : held == keyFrames[0] ? 0 : stored.IndexOf(held) is >= 0 and var at ? at + 1 : -1;
        parameters.poseSequence = new PoseSequence
        {
            poseUrlids = [.. stored.Select(key => key.PoseUrlid)],
            fadeTimings = [.. stored.Select(key => key.Time)],
            holdIndex = holdIndex,
            playFull = playFull ?? parameters.poseSequence.playFull,
        };
    }
}
