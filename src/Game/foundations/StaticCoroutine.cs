namespace Brimfrost.Game;

/// <summary>Runs the tasks of code that has no scene object of its own. They go on across scene loads.</summary>
public sealed class StaticCoroutine : Component
{
    private static StaticCoroutine? instance;

    public static StaticCoroutine Instance => instance.IsAlive() ? instance : instance = Persistent.Create<StaticCoroutine>();

    /// <summary>
    /// Stopping the returned task neither stops <paramref name="task"/> nor calls <paramref name="onComplete"/>.
    /// </summary>
    public static Coroutine DoCoroutine(IEnumerator task, Action? onComplete = null) =>
        Instance.StartCoroutine(Perform(task, onComplete));

    public static IEnumerator Perform(IEnumerator task, Action? onComplete)
    {
        yield return Instance.StartCoroutine(task);
        onComplete?.Invoke();
    }
}
