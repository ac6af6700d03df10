namespace Brimfrost.Game;

public static partial class BrimUtilities
{
    private static float? inverseGravity;

    /// <summary>Fixed at the first read: a later change of gravity is not seen.</summary>
    public static float InverseGravity => inverseGravity ??= 1 / MathF.Abs(Physics.Gravity.Y);

    /// <summary>Poses the animation at one moment of one clip, and leaves the clip stopped.</summary>
    public static void SnapAtNormalizedTime(Animation? animation, string clipName, float normalizedTime)
    {
        if (animation?.Find(clipName) is not { } state)
        {
            Log.Warning(animation == null ? "Animation component is not set." : "Animation clip not found: " + clipName);
            return;
        }

        (state.Enabled, state.Weight, state.Time) = (true, 1, normalizedTime * state.Length);
        animation.Sample();
        state.Enabled = false;
    }
}
