namespace Brimfrost.Game;

/// <summary>A new colour for one object. Changes of the same object in quick succession, as a picker gives, undo as one.</summary>
public sealed class LE_CmdChangeColorObject(LE_CmdObjectLink link, Color before, Color after) : LE_CmdBase
{
    /// <summary>A change made less than this many seconds after the step began joins it.</summary>
    public const float MergeSeconds = 1.25f;

    private readonly LE_CmdObjectLink link = link;
    private readonly Color before = before;

    // Real seconds since start-up when the step began; a merge keeps it, so a long drag of the picker still makes steps.
    private readonly double m_time = Time.UnscaledNow;

    private Color after = after;

    public override long StoredBytes => 2 * 16 + 12;

    protected override LE_ELevelDataChangeType ChangeType => LE_ELevelDataChangeType.OBJECT_COLOR;

    protected override bool Change(int direction)
    {
        if (this.link.Find() is not { } found)
        {
            Log.Error("LE_CmdChangeColorObject: Execute: could not execute, m_object is null!");
            return false;
        }

        found.ColorProperty = direction > 0 ? after : before;
        EventBus.Broadcast(EditorEvents.ChangeObjectColorCmd, this.link, found.ColorProperty);
        return true;
    }

    /// <summary>Joins the next change of the same object when it comes soon and touches no channel that this one left alone.</summary>
    protected override bool CombineWithNext(UndoableCommand next)
    {
        if (next is not LE_CmdChangeColorObject colour || colour.link != this.link || colour.m_time - m_time >= MergeSeconds)
            return false;
        var (mine, theirs) = (after.ToVector() - before.ToVector(), colour.after.ToVector() - colour.before.ToVector());
        for (var channel = 0; channel < 4; channel++)
        {
            if (mine[channel] == 0 && theirs[channel] != 0)
                return false;
        }

        after = colour.after;
        return true;
    }
}
