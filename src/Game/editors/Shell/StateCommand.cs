namespace Brimfrost.Game;

/// <summary>An edit kept as how things stood before and after it; undoing shows the one, redoing the other.</summary>
public sealed class StateCommand<T>(T before, T after, Action<T> show, long bytes) : UndoableCommand
{
    public override long StoredBytes => bytes;

    protected override bool Apply(int direction)
    {
        show(direction > 0 ? after : before);
        return true;
    }
}
