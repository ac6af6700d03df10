namespace Brimfrost.Game;

// Every edit of the line is one step of the open editor's history, kept as how the slot's keyframes stood before and after.
public sealed partial class PoseSequenceTimeline
{
    [NotCopied]
    private Snapshot? dragStart;

    private Snapshot Take() => new(currentAnimPackInfo, animStateName, poseInfo,
        [.. keyFrames.Select(key => new KeyAt(key.PoseUrlid, key.Time, key.IsHold, key.IsEndKeyframe))],
        currentKeyFrame == null ? -1 : keyFrames.IndexOf(currentKeyFrame), CurrentPoseSequence);

    private T Edit<T>(Func<T> edit)
    {
        var before = Take();
        var result = edit();
        Record(before);
        return result;
    }

    private void Record(Snapshot before) => EditorSession.RecordInOpen(before, Take(), Show, 64 + 24 * keyFrames.Count);

    // Puts the slot's stored sequence and keyframe 0's pose back, and the keyframes too when the line shows that slot.
    private void Show(Snapshot state)
    {
        if (state.Pack?.animPackData is not { } pack)
            return;
        var slotPose = state.Keys.Length > 0 ? state.Keys[0].Urlid : null;
        if (pack.OwnParameters(state.State) is { } parameters)
            parameters.poseSequence = state.Stored;
        if (slotPose != null && pack.poses.GetValueOrDefault(state.State) is { } entry)
            entry.urlid = slotPose;
        if (slotPose != null && state.RowPose != null)
            state.RowPose.urlid = slotPose;
        if (state.Pack != currentAnimPackInfo || state.State != animStateName)
            return;

        keyFrames.Clear();
        foreach (var key in state.Keys)
        {
            var keyFrame = AddKeyFrame(key.Urlid, key.Time);
            keyFrame.IsHold = key.IsHold;
            if (key.IsEnd)
                keyFrame.SetAsEndKeyframe();
        }
        poseSequencePrepared = false;
        currentKeyFrame = state.Selected >= 0 && state.Selected < keyFrames.Count ? keyFrames[state.Selected] : null;
        markerTime = Math.Clamp(markerTime, 0, TotalAnimDuration);
        Changed?.Invoke();
    }

    private readonly record struct KeyAt(string Urlid, float Time, bool IsHold, bool IsEnd);

    // Two snapshots are alike when they show the same keyframes of the same slot; which is selected is no edit.
    private sealed record Snapshot(AnimPackInfo? Pack, string State, PoseInfo? RowPose, KeyAt[] Keys, int Selected, PoseSequence Stored)
    {
        public bool Equals(Snapshot? other) =>
            other is not null && Pack == other.Pack && State == other.State && Keys.SequenceEqual(other.Keys);

        public override int GetHashCode() => HashCode.Combine(Pack, State, Keys.Length);
    }
}
