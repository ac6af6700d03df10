namespace Brimfrost.Engine;

/// <summary>The handle of a cooperative task. A task that throws is logged and ends.</summary>
public sealed class Coroutine : IPendingOperation
{
    private readonly Stack<IEnumerator> nesting = [];
    private object? awaited;
    private int suspendedInFrame;
    private bool isExecuting;

    internal Coroutine(IEnumerator task) => nesting.Push(task);

    /// <summary>The task has finished, failed or been stopped.</summary>
    public bool IsDone { get; private set; }

    /// <summary>Ends the task where it waits; its finally blocks run.</summary>
    public void Stop()
    {
        IsDone = true;
        while (!isExecuting && nesting.TryPop(out var task))
        {
            if (task is IDisposable disposable)
                Guard.Run(disposable.Dispose);
        }
    }

    /// <param name="moment">Null for the frame's ordinary pass, else one of the moments of <see cref="Wait"/>.</param>
    internal bool IsDueAt(object? moment) => !IsDone && awaited switch
    {
        IPendingOperation operation => moment == null && operation.IsDone,
        Task task => moment == null && task.IsCompleted,
        null => moment == null && Time.FrameCount > suspendedInFrame,
        _ => awaited == moment,
    };

    internal void Resume()
    {
        isExecuting = true;
        try
        {
            RunToNextWait();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            IsDone = true;
        }

        isExecuting = false;
        if (IsDone)
            Stop();
    }

    private void RunToNextWait()
    {
        while (!IsDone)
        {
            var task = nesting.Peek();
            if (!task.MoveNext())
            {
                nesting.Pop();
                IsDone |= nesting.Count == 0;
            }
            else if (task.Current is IEnumerator nested)
            {
                nesting.Push(nested);
            }
            else if (task.Current is not Coroutine { IsDone: true })
            {
                awaited = task.Current;
                suspendedInFrame = Time.FrameCount;
                var isMoment = awaited == Wait.FixedUpdate || awaited == Wait.EndOfFrame;
                if (!isMoment && awaited is not (null or IPendingOperation or Task))
                    throw new InvalidOperationException($"A task cannot wait for {awaited.GetType().Name}.");
                return;
            }
        }
    }
}
