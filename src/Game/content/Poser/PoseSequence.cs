namespace Brimfrost.Game;

/// <summary>Poses that follow a state's own pose, played as one clip.</summary>
public struct PoseSequence
{
    public string[]? poseUrlids;

    /// <summary>Seconds from the start at which each pose is reached; the last is the length of the sequence.</summary>
    public float[]? fadeTimings;

    /// <summary>The pose at which a held grab waits: 0 is the state's own, 1 the first of the sequence; below 0, none.</summary>
    public int holdIndex;

    /// <summary>The sequence plays to its end even when the grab is let go.</summary>
    public bool playFull;

    public void SetPlayFull(bool value) => playFull = value;

    public void SetHoldIndex(int value) => holdIndex = value;

    /// <summary>Whether every pose has a time, in order, and the hold names one of them. Packs come from other players.</summary>
    public readonly bool IsPlayable() =>
        poseUrlids is { Length: > 0 } && fadeTimings?.Length == poseUrlids.Length && holdIndex <= fadeTimings.Length
        && fadeTimings.All(time => float.IsFinite(time) && time >= 0) && fadeTimings.Order().SequenceEqual(fadeTimings);

    public override readonly string ToString() =>
        $"Pose sequence. Hold index: {holdIndex}, play full: {playFull}, {string.Join(", ", poseUrlids ?? [])}";
}
