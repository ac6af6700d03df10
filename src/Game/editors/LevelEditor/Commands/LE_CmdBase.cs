namespace Brimfrost.Game;

/// <summary>A level editor's edit. Applying it either way marks the level as changed.</summary>
public abstract class LE_CmdBase : UndoableCommand
{
    protected abstract LE_ELevelDataChangeType ChangeType { get; }

    protected sealed override bool Apply(int direction)
    {
        if (!Change(direction))
            return false;
        LE_EventInterface.ChangeLevelData(ChangeType);
        return true;
    }

    /// <summary>
    /// Finds its targets again in an editor that read the same level in anew, as after a test ride; a command that reaches its
    /// object by uid needs nothing.
    /// </summary>
    public virtual void Rejoin(LE_LevelEditorMain editor)
    {
    }

    /// <summary>Answers false, having changed nothing, when the edit cannot be applied; it logs why.</summary>
    protected abstract bool Change(int direction);
}
