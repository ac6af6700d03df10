namespace Brimfrost.Engine;

/// <summary>
/// The undo and redo history of an editor. Every command reports what it keeps; once the total passes the byte limit the
/// oldest commands are dropped first, but never the newest one. Adding a command clears what could be redone.
/// </summary>
public sealed class CommandStack(long byteLimit)
{
    // The undo side is a deque: the newest is taken from its end and the oldest dropped from its start, both in constant time.
    private readonly LinkedList<UndoableCommand> undo = new();
    private readonly Stack<UndoableCommand> redo = new();

    public long ByteLimit { get; } = byteLimit > 0 ? byteLimit : throw new ArgumentOutOfRangeException(nameof(byteLimit));

    /// <summary>What the commands that can be undone or redone keep, in bytes.</summary>
    public long StoredBytes { get; private set; }

    public int UndoCount => undo.Count;

    public int RedoCount => redo.Count;

    public bool CanUndo => undo.Count > 0;

    public bool CanRedo => redo.Count > 0;

    /// <summary>Every command that can be undone or redone, the oldest first.</summary>
    public IEnumerable<UndoableCommand> Held => undo.Concat(redo.Reverse());

    /// <summary>Raised after every change of the history: an add, an undo, a redo or a reset.</summary>
    public event Action? Changed;

    /// <summary>
    /// Adds a command to the history, executing it first unless <paramref name="alreadyExecuted"/>. Answers false, leaving the
    /// history as it was, when the command refused to execute or has been executed already.
    /// </summary>
    public bool Add(UndoableCommand command, bool alreadyExecuted = false)
    {
        ArgumentNullException.ThrowIfNull(command);
        if (alreadyExecuted)
            command.IsExecuted = true;
        else if (!Run(command, +1))
            return false;

        ClearRedo();
        var newest = undo.Last?.Value;
        var newestBytes = newest?.StoredBytes ?? 0;
        if (newest is not null && newest.CombineWithNext(command))
        {
            command.Forget();
            StoredBytes += newest.StoredBytes - newestBytes;
        }
        else
        {
            undo.AddLast(command);
            StoredBytes += command.StoredBytes;
        }

        DropOverLimit();
        Changed?.Invoke();
        return true;
    }

    /// <summary>Takes back the newest command. Answers false when there is none or it could not be undone (it stays then).</summary>
    public bool Undo()
    {
        if (undo.Last?.Value is not { } command || !Run(command, -1))
            return false;

        undo.RemoveLast();
        redo.Push(command);
        Changed?.Invoke();
        return true;
    }

    /// <summary>Applies again the command undone last. Answers false when there is none or it could not be applied.</summary>
    public bool Redo()
    {
        if (!redo.TryPeek(out var command) || !Run(command, +1))
            return false;

        redo.Pop();
        undo.AddLast(command);
        Changed?.Invoke();
        return true;
    }

    /// <summary>Forgets the whole history, as when another document is opened.</summary>
    public void Reset()
    {
        foreach (var command in undo)
            command.Forget();
        undo.Clear();
        ClearRedo();
        StoredBytes = 0;
        Changed?.Invoke();
    }

    private static bool Run(UndoableCommand command, int direction)
    {
        if (command.IsExecuted == direction > 0)
        {
            Log.Error($"{command.GetType().Name}: the command stack refused to {(direction > 0 ? "execute" : "undo")} it twice.");
            return false;
        }

        if (!command.Apply(direction))
            return false;
        command.IsExecuted = direction > 0;
        return true;
    }

    private void ClearRedo()
    {
        while (redo.TryPop(out var command))
        {
            StoredBytes -= command.StoredBytes;
            command.Forget();
        }
    }

    private void DropOverLimit()
    {
        while (StoredBytes > ByteLimit && undo.First is { } oldest && oldest != undo.Last)
        {
            undo.RemoveFirst();
            StoredBytes -= oldest.Value.StoredBytes;
            oldest.Value.Forget();
        }
    }
}
