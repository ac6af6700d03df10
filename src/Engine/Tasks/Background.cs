namespace Brimfrost.Engine;

/// <summary>Work that must not block a frame. A cooperative task yields the returned task, then reads its result.</summary>
public static class Background
{
    private static int pending;

    /// <summary>Whether any work is in flight. A host that runs faster than real time slows down while there is.</summary>
    public static bool IsBusy => Volatile.Read(ref pending) > 0;

    /// <summary><paramref name="work"/> may build assets and templates, but must not touch a loaded scene.</summary>
    public static Task<T> Run<T>(Func<T> work) => Run(() => Task.FromResult(work()));

    /// <inheritdoc cref="Run{T}(Func{T})"/>
    public static async Task<T> Run<T>(Func<Task<T>> work)
    {
        Interlocked.Increment(ref pending);
        try
        {
            return await Task.Run(work).ConfigureAwait(false);
        }
        finally
        {
            Interlocked.Decrement(ref pending);
        }
    }
}
