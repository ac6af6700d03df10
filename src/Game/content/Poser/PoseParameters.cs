namespace Brimfrost.Game;

/// <summary>How a pose is played. Only what differs from the defaults is written to JSON.</summary>
public sealed class PoseParameters
{
    public const float DEFAULT_FADE_LENGTH = 0.33333f;

    public bool onRail;
    public bool onGround;
    public bool isButter;

    /// <summary>The grab stays on after its input is let go.</summary>
    public bool latch;
    public float fadeInLength = DEFAULT_FADE_LENGTH;
    public float fadeOutLength = DEFAULT_FADE_LENGTH;
    public PoseSequence poseSequence;

    /// <summary>The feet leave the board, or the hands the bar.</summary>
    public bool isDetached;

    /// <summary>The rider turns upright while the pose is held.</summary>
    public bool selfRight;

    private float? fadeInSpeed;
    private float? fadeOutSpeed;

    public float GetFadeInSpeed() => fadeInSpeed ??= 1 / fadeInLength;

    public float GetFadeOutSpeed() => fadeOutSpeed ??= 1 / fadeOutLength;

    public bool HasPoseSequence() => poseSequence.poseUrlids is { Length: > 0 };

    public bool HasAnyParameters() => onRail || onGround || isButter || latch || isDetached || selfRight
        || ShouldSerializefadeInLength() || ShouldSerializefadeOutLength() || HasPoseSequence();

    /// <summary>Takes over whatever <paramref name="userSet"/> sets; a flag is never cleared.</summary>
    public PoseParameters UserSetOverrides(PoseParameters? userSet)
    {
        if (userSet == null)
            return this;
        onRail |= userSet.onRail;
        onGround |= userSet.onGround;
        isButter |= userSet.isButter;
        latch |= userSet.latch;
        isDetached |= userSet.isDetached;
        selfRight |= userSet.selfRight;
        if (userSet.ShouldSerializefadeInLength())
            fadeInLength = userSet.fadeInLength;
        if (userSet.ShouldSerializefadeOutLength())
            fadeOutLength = userSet.fadeOutLength;
        if (userSet.HasPoseSequence())
            poseSequence = userSet.poseSequence;
        return this;
    }

    public PoseParameters GetCopy()
    {
        var copy = (PoseParameters)MemberwiseClone();
        copy.fadeInSpeed = copy.fadeOutSpeed = null;
        return copy;
    }

    public bool ShouldSerializeonRail() => onRail;
    public bool ShouldSerializeonGround() => onGround;
    public bool ShouldSerializeisButter() => isButter;
    public bool ShouldSerializelatch() => latch;
    public bool ShouldSerializefadeInLength() => DiffersFromDefault(fadeInLength);
    public bool ShouldSerializefadeOutLength() => DiffersFromDefault(fadeOutLength);
    public bool ShouldSerializeposeSequence() => HasPoseSequence();
    public bool ShouldSerializeisDetached() => isDetached;
    public bool ShouldSerializeselfRight() => selfRight;

    private static bool DiffersFromDefault(float length) =>
        MathF.Abs(DEFAULT_FADE_LENGTH - length) >= 1e-6f * MathF.Max(MathF.Abs(length), DEFAULT_FADE_LENGTH);
}
