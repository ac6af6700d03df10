namespace Brimfrost.Game;

/// <summary>
/// Edits the pose sequence of one slot of an animation pack: keyframe 0 is the slot's own pose at the start, and further
/// keyframes hold a pose each at a time. What it stores is always the parameters record of the slot's entry in the pack, so
/// that two slots never share one; keyframes without a pose stay on the line but are left out of what is stored.
/// </summary>
public sealed partial class PoseSequenceTimeline : Component
{
    /// <summary>Two keyframes stand at least this share of the whole sequence apart.</summary>
    public const float keyFramePlacementPercentageThreshold = 0.1f;

    [NotCopied]
    private readonly List<PoseSequenceKeyFrame> keyFrames = [];

    [NotCopied]
    public AnimPackInfo? currentAnimPackInfo;

    /// <summary>The row's pose record; keyframe 0 is its pose.</summary>
    [NotCopied]
    public PoseInfo? poseInfo;

    [NotCopied]
    public string animStateName = "";

    /// <summary>The selected keyframe, or null.</summary>
    [NotCopied]
    public PoseSequenceKeyFrame? currentKeyFrame;

    /// <summary>Raised with the state and the new pose when keyframe 0 takes another pose, which the slot's entry then plays.</summary>
    public event Action<string, string>? OnAnimSlotUIPoseInfoUrlidChanged;

    /// <summary>Raised whenever the keyframes, the selection or the duration change, for whatever draws them.</summary>
    public event Action? Changed;

    public IReadOnlyList<PoseSequenceKeyFrame> KeyFrames => keyFrames;

    /// <summary>The slot's stored sequence.</summary>
    public PoseSequence CurrentPoseSequence => GetPoseParameters()?.poseSequence ?? default;

    /// <summary>The time of the last stored keyframe, or 1 without any.</summary>
    public float TotalAnimDuration => CurrentPoseSequence.fadeTimings is { Length: > 0 } times ? times.Max() : 1;

    /// <summary>The parameters record of the slot's entry, given a record of its own when it had only the defaults.</summary>
    public PoseParameters? GetPoseParameters() => currentAnimPackInfo?.animPackData?.OwnParameters(animStateName);

    /// <summary>Shows the sequence of one row of a pack, or nothing when its slot has none.</summary>
    public void Init(AnimPackInfo pack, string stateName, PoseInfo rowPose)
    {
        (currentAnimPackInfo, animStateName, poseInfo) = (pack, stateName, rowPose);
        keyFrames.Clear();
        currentKeyFrame = null;
        Pause();
        poseSequencePrepared = false;
        var stored = CurrentPoseSequence;
        if (stored.poseUrlids is not { Length: > 0 } urlids)
        {
            Changed?.Invoke();
            return;
        }

        AddKeyFrame(rowPose.urlid, 0).SetAsEndKeyframe();
        foreach (var (urlid, time) in urlids.Zip(stored.fadeTimings ?? []))
            AddKeyFrame(urlid, time);
        Sort();

        // A hold on the last keyframe, or one that names no keyframe, is dropped.
        if (stored.holdIndex >= 0 && stored.holdIndex < keyFrames.Count - 1)
            keyFrames[stored.holdIndex].IsHold = true;
        keyFrames[^1].SetAsEndKeyframe();
        markerTime = Math.Clamp(markerTime, 0, TotalAnimDuration);
        Changed?.Invoke();
    }

    /// <summary>Chooses the first keyframe, as the parameter panel does when it opens.</summary>
    public void TrySelectFirstKeyframe() => SelectKeyframe(keyFrames.FirstOrDefault());

    public void SelectKeyframe(PoseSequenceKeyFrame? keyFrame)
    {
        if (keyFrame == null)
        {
            Changed?.Invoke();
            return;
        }

        poseSequencePrepared = false;
        currentKeyFrame = keyFrame;
        Changed?.Invoke();
        if (keyFrame.HasPoseBeenSet && poseInfo != null)
            ShowPose(keyFrame.PoseUrlid);
    }

    private PoseSequenceKeyFrame AddKeyFrame(string urlid, float time)
    {
        var keyFrame = new PoseSequenceKeyFrame().Init(urlid, time);
        keyFrames.Add(keyFrame);
        return keyFrame;
    }

    private void Sort() => keyFrames.Sort((a, b) => a.Time.CompareTo(b.Time));

    // The pose browser shows the keyframe's pose on its rider.
    private static void ShowPose(string urlid)
    {
        var request = new PoseInfoRequest(urlid) { GetRigType = true, GetRigVersion = true, GetPoseData = true, GetParameters = true };
        PoserAPI.LoadPoseInfoFromCacheOrDownload(request, poses =>
        {
            if (poses?.FirstOrDefault() is { } pose)
                EventBus.Broadcast(EditorEvents.PreviewPose, pose);
        });
    }
}
