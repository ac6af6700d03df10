/*
 * Runs an action after a delay, some frames or the next fixed update. The overloads differ in
 * where the runner comes from: the caller's component, or the shared StaticCoroutine instance when
 * none is given. Each starts a routine from one of the public Coroutine methods, and those all end
 * in After, which waits and then calls the action.
 */
namespace Brimfrost.Game;

/// <summary>Deferred actions. One with a runner is dropped with that component; one without outlives the scene.</summary>
public static class CoroutineHelper
{
    public static Coroutine ActionAfterDelay(this Component runner, float duration, Action onComplete) =>
        runner.StartCoroutine(ActionAfterDelayCoroutine(duration, onComplete));

    /// <summary>
    /// The same as the extension method, with the runner as second argument.
    /// </summary>
    public static Coroutine ActionAfterDelay(float duration, Component runner, Action onComplete) =>
        runner.ActionAfterDelay(duration, onComplete);

    public static Coroutine ActionAfterDelay(float duration, Action onComplete) =>
        StaticCoroutine.Instance.ActionAfterDelay(duration, onComplete);

    /// <summary>With no frames to wait, the action runs inside this call.</summary>
    public static Coroutine ActionAfterFrames(this Component runner, int frameCount, Action onComplete) =>
        runner.StartCoroutine(ActionAfterFramesCoroutine(frameCount, onComplete));

    public static Coroutine ActionAfterFrames(int frameCount, Component runner, Action onComplete) =>
        runner.ActionAfterFrames(frameCount, onComplete);

    public static Coroutine ActionAfterFrames(int frameCount, Action onComplete) =>
        StaticCoroutine.Instance.ActionAfterFrames(frameCount, onComplete);

    public static Coroutine ActionAfterFixedUpdate(this Component runner, Action onComplete) =>
        runner.StartCoroutine(ActionAfterFixedUpdateCoroutine(onComplete));

    /// <summary>
    /// The wait object is made at this call, but the waiting begins only when a runner starts the
    /// routine.
    /// </summary>
    public static IEnumerator ActionAfterDelayCoroutine(float duration, Action onComplete) =>
        After(Wait.Seconds(duration), onComplete);

    /// <summary>
    /// The wait is itself a routine, which the runner finishes before it resumes After.
    /// </summary>
    public static IEnumerator ActionAfterFramesCoroutine(int frameCount, Action onComplete) =>
        After(BrimUtilities.WaitForFrames(frameCount), onComplete);

    public static IEnumerator ActionAfterFixedUpdateCoroutine(Action onComplete) => After(Wait.FixedUpdate, onComplete);

    private static IEnumerator After(object wait, Action onComplete)
    {
        // The action runs only if the routine is resumed, so stopping it during the wait drops the
        // action.
        yield return wait;
        onComplete();
    }
}
