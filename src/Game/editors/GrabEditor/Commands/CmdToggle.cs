namespace Brimfrost.Game;

/// <summary>A flip of one of the editor's switches, shown again on undo and redo without raising its handler.</summary>
public class CmdToggle(Toggle toggle, bool isExecuted) : GrabCommand
{
    /// <summary>The state that the executed command shows.</summary>
    protected readonly bool setToIsOn = isExecuted ? toggle.IsOn : !toggle.IsOn;

    public override long StoredBytes => 8;

    protected override bool Apply(int direction)
    {
        if (!toggle.IsAlive())
        {
            Log.Error("CmdToggle: Execute: could not execute, toggle is null!");
            return false;
        }

        toggle.SetWithoutNotify(direction > 0 ? setToIsOn : !setToIsOn);
        return true;
    }
}
