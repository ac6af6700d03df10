namespace Brimfrost.Engine;

/// <summary>Resumes the waiting tasks, in the order in which they first waited.</summary>
internal static class Scheduler
{
    private static readonly List<Coroutine> Waiting = [];

    public static void Start(Coroutine coroutine)
    {
        // A task that this one starts and waits for is listed first, so both can end in the same frame.
        coroutine.Resume();
        if (!coroutine.IsDone)
            Waiting.Add(coroutine);
    }

    public static void Resume(object? moment)
    {
        for (int i = 0, count = Waiting.Count; i < count; i++)
        {
            if (Waiting[i].IsDueAt(moment))
                Waiting[i].Resume();
        }

        Waiting.RemoveAll(static coroutine => coroutine.IsDone);
    }
}
