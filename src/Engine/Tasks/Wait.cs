namespace Brimfrost.Engine;

/// <summary>
/// What a cooperative task can yield. It may also yield null (the next frame), another enumerator (run as a part of the task),
/// or a <see cref="Coroutine"/>, an <see cref="IPendingOperation"/> or a <see cref="Task"/> (until that has ended).
/// </summary>
public static class Wait
{
    /// <summary>The end of the next physics step, after its contact notifications.</summary>
    public static object FixedUpdate { get; } = new();

    /// <summary>The end of this frame, after drawing.</summary>
    public static object EndOfFrame { get; } = new();

    /// <summary>Game time, which follows the time scale; at least one frame.</summary>
    public static IEnumerator Seconds(float seconds) => For(seconds, static () => Time.PreciseNow);

    public static IEnumerator UnscaledSeconds(float seconds) => For(seconds, static () => Time.UnscaledNow);

    /// <summary>Tests at once, then every frame, for at most <paramref name="timeoutSeconds"/> of unscaled time.</summary>
    public static IEnumerator Until(Func<bool> condition, float timeoutSeconds = float.PositiveInfinity)
    {
        var deadline = Time.UnscaledNow + timeoutSeconds;
        while (!condition() && Time.UnscaledNow < deadline)
            yield return null;
    }

    private static IEnumerator For(float seconds, Func<double> clock)
    {
        var end = clock() + seconds;
        do
            yield return null;
        while (clock() < end);
    }
}
