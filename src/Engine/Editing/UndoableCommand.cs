namespace Brimfrost.Engine;

/// <summary>
/// One edit that a <see cref="CommandStack"/> can apply and take back. An edit is applied with direction +1 and rolled back
/// with -1, so most commands keep a single delta and add it either way.
/// </summary>
public abstract class UndoableCommand
{
    /// <summary>True between an execution and the undo that follows it; the stack refuses to run a command twice either way.</summary>
    public bool IsExecuted { get; internal set; }

    /// <summary>What this command keeps in memory, in bytes, as counted against the stack's limit.</summary>
    public abstract long StoredBytes { get; }

    /// <summary>
    /// Applies the edit (+1) or takes it back (-1). Answers false, having changed nothing, when its precondition does not hold;
    /// the command logs why.
    /// </summary>
    protected internal abstract bool Apply(int direction);

    /// <summary>
    /// Offered the command added right after this one, already executed; answers true when it took the other's effect into
    /// itself, so that both undo as one step. Commands are not merged unless a command says so.
    /// </summary>
    protected internal virtual bool CombineWithNext(UndoableCommand next) => false;

    /// <summary>Called once the stack lets go of the command for good (dropped over the limit, cleared, or reset).</summary>
    protected internal virtual void Forget()
    {
    }
}
