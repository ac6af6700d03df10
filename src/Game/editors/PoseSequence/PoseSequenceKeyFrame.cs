namespace Brimfrost.Game;

/// <summary>One key of a pose sequence on the timeline: a pose, or none chosen yet, at a time from the start.</summary>
public sealed class PoseSequenceKeyFrame
{
    private float time;

    /// <summary>"" while no pose has been chosen; such a key stays on the line but is not stored.</summary>
    public string PoseUrlid { get; private set; } = "";

    /// <summary>The first key (the slot's own pose) and the last: neither can be dragged or removed.</summary>
    public bool IsEndKeyframe { get; private set; }

    public bool IsHold { get; set; }

    /// <summary>Seconds from the start, kept to two decimals with halves to even, as the sequence stores it.</summary>
    public float Time
    {
        get => time;
        set => time = BrimUtilities.RoundToDecimalPlaces(value, 2);
    }

    public bool HasPoseBeenSet => PoseUrlid.Length > 0;

    public PoseSequenceKeyFrame Init(string poseUrlid, float at)
    {
        (PoseUrlid, Time) = (poseUrlid, at);
        return this;
    }

    public void SetPoseUrlid(string urlid) => PoseUrlid = urlid;

    public void SetAsEndKeyframe(bool isEnd = true) => IsEndKeyframe = isEnd;
}
