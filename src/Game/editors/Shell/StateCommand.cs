namespace Brimfrost.Game;

/// <summary>
/// An edit kept as how things stood before and after it; undoing shows the one, redoing the other. Edits that share a join
/// key and follow one another with nothing between join into one step, as the moves of one slider's drag do.
/// </summary>
public sealed class StateCommand<T>(T before, T after, Action<T> show, long bytes, object? joinKey = null) : UndoableCommand
{
    private readonly object? joinKey = joinKey;
    private T after = after;

    public override long StoredBytes => bytes;

    protected override bool Apply(int direction)
    {
        show(direction > 0 ? after : before);
        return true;
    }

    protected override bool CombineWithNext(UndoableCommand next)
    {
        if (joinKey == null || next is not StateCommand<T> step || !Equals(step.joinKey, joinKey))
            return false;
        after = step.after;
        return true;
    }
}
