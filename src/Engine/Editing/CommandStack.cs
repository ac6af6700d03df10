namespace Brimfrost.Engine;

/// <summary>
/// The undo and redo history of an editor. Every command reports what it keeps; once the total passes the byte limit the
/// oldest commands are dropped first, but never the newest one. Adding a command clears what could be redone.
/// Each state of the document that the history can reach has a number of its own, so a save point can be kept: an edit
/// after it leaves it, and undoing or redoing back to it reaches it again.
/// </summary>
public sealed class CommandStack(long byteLimit)
{
    // The undo side is a deque: the newest is taken from its end and the oldest dropped from its start, both in constant time.
    private readonly LinkedList<UndoableCommand> undo = new();
    private readonly Stack<UndoableCommand> redo = new();

    // The state that each command on either side leads to when it is applied; a merged command leads to a new one.
    private readonly Dictionary<UndoableCommand, long> stateAfter = new(ReferenceEqualityComparer.Instance);

    // The state before the oldest command that can still be undone, and the last number handed out.
    private long baseState;
    private long lastState;
    private long? savePoint = 0;

    public long ByteLimit { get; } = byteLimit > 0 ? byteLimit : throw new ArgumentOutOfRangeException(nameof(byteLimit));

    /// <summary>What the commands that can be undone or redone keep, in bytes.</summary>
    public long StoredBytes { get; private set; }

    public int UndoCount => undo.Count;

    public int RedoCount => redo.Count;

    public bool CanUndo => undo.Count > 0;

    public bool CanRedo => redo.Count > 0;

    /// <summary>Every command that can be undone or redone, the oldest first.</summary>
    public IEnumerable<UndoableCommand> Held => undo.Concat(redo.Reverse());

    /// <summary>The number of the state that the document is in now; no two states that the history can reach share one.</summary>
    public long State => undo.Last is { } newest ? stateAfter[newest.Value] : baseState;

    /// <summary>
    /// Whether the document has changed since the save point: false at it, true after an edit, an undo or a redo away from
    /// it, and true for good once it can no longer be reached or was forgotten.
    /// </summary>
    public bool IsChangedSinceSavePoint => savePoint != State;

    /// <summary>Makes the state now the save point, as when the document has been saved or opened.</summary>
    public void MarkSavePoint()
    {
        savePoint = State;
        Changed?.Invoke();
    }

    /// <summary>Forgets the save point, so that the document counts as changed in every state until the next one.</summary>
    public void ForgetSavePoint()
    {
        savePoint = null;
        Changed?.Invoke();
    }

    /// <summary>Raised after every change of the history: an add, an undo, a redo, a reset or a moved save point.</summary>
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
            stateAfter[newest] = ++lastState;
        }
        else
        {
            undo.AddLast(command);
            StoredBytes += command.StoredBytes;
            stateAfter[command] = ++lastState;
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

    /// <summary>
    /// Forgets the whole history, as when another document is opened. The state now gets a new number, so it is not the save
    /// point until it is marked so.
    /// </summary>
    public void Reset()
    {
        foreach (var command in undo)
            command.Forget();
        undo.Clear();
        stateAfter.Clear();
        ClearRedo();
        StoredBytes = 0;
        baseState = ++lastState;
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
            stateAfter.Remove(command);
            command.Forget();
        }
    }

    private void DropOverLimit()
    {
        while (StoredBytes > ByteLimit && undo.First is { } oldest && oldest != undo.Last)
        {
            undo.RemoveFirst();
            StoredBytes -= oldest.Value.StoredBytes;
            // The state after the dropped command is now where undoing stops.
            baseState = stateAfter[oldest.Value];
            stateAfter.Remove(oldest.Value);
            oldest.Value.Forget();
        }
    }
}
