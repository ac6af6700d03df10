namespace Brimfrost.Engine;

/// <summary>
/// Changes a value over time, from the next tween pass on, until it completes, is killed, or its target is destroyed. The start
/// value is read when the tween begins to move, so tweens chained with <see cref="After"/> make a sequence.
/// </summary>
[Shared]
public sealed class Tween : IPendingOperation
{
    private static readonly List<Tween> Running = [];

    private readonly EngineObject target;
    private readonly float duration;
    private readonly Func<Action<float>> begin;
    private Action<float>? apply;
    private Func<float, float> curve = Ease.OutQuad;
    private Action? completed;
    private Tween? predecessor;
    private float elapsed;
    private bool hasCompleted;

    private Tween(EngineObject target, float duration, Func<Action<float>> begin)
    {
        this.target = target;
        this.duration = duration;
        this.begin = begin;
        Running.Add(this);
    }

    /// <summary>Completed or killed.</summary>
    public bool IsDone { get; private set; }

    /// <param name="apply">Given the eased progress, which ends at exactly 1.</param>
    public static Tween Over(EngineObject target, float seconds, Action<float> apply) => new(target, seconds, () => apply);

    public static Tween To<T>(
        EngineObject target, Func<T> get, Action<T> set, T goal, float seconds, Func<T, T, float, T> blend) =>
        new(target, seconds, () =>
        {
            var start = get();
            return t => set(t == 1 ? goal : blend(start, goal, t));
        });

    public static Tween To(EngineObject target, Func<float> get, Action<float> set, float goal, float seconds) =>
        To(target, get, set, goal, seconds, float.Lerp);

    public static void KillAll(EngineObject target)
    {
        foreach (var tween in Running)
            tween.IsDone |= tween.target == target;
    }

    public Tween SetEase(Func<float, float> ease)
    {
        curve = ease;
        return this;
    }

    public Tween SetDelay(float seconds)
    {
        elapsed = -seconds;
        return this;
    }

    /// <summary>Waits for another tween to complete, and is killed with it.</summary>
    public Tween After(Tween other)
    {
        predecessor = other;
        return this;
    }

    /// <summary>Not called for a tween that is killed.</summary>
    public Tween OnComplete(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Stops the tween where it is.</summary>
    public void Kill() => IsDone = true;

    internal static void AdvanceAll()
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            try
            {
                Running[i].Advance();
            }
            catch (Exception exception)
            {
                Running[i].Kill();
                Log.Exception(exception);
            }
        }

        Running.RemoveAll(static tween => tween.IsDone);
    }

    internal static void Reset() => Running.Clear();

    private void Advance()
    {
        IsDone |= target.IsDestroyed || predecessor is { IsDone: true, hasCompleted: false };
        if (IsDone || predecessor is { IsDone: false } || (elapsed += Time.DeltaTime) < 0)
            return;

        apply ??= begin();
        hasCompleted = elapsed >= duration;
        apply(hasCompleted ? 1 : curve(elapsed / duration));
        if (!hasCompleted)
            return;

        IsDone = true;
        completed?.Invoke();
    }
}
