namespace Brimfrost.Game;

/// <summary>A new colour for one object. Changes of the same object in quick succession, as a picker gives, undo as one.</summary>
public sealed class LE_CmdChangeColorObject(LE_CmdObjectLink link, Color before, Color after) : LE_CmdBase
{
    private readonly LE_CmdObjectLink link = link;
    /// <summary>Changes closer together than this, in seconds, are one step.</summary>
    public const float MergeSeconds = 1.5f;

    private Color after = after;
    private double lastChange = Time.UnscaledNow;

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
        EventBus.Broadcast(LevelEvents.ChangeObjectColorCmd, this.link, found.ColorProperty);
        return true;
    }

    protected override bool CombineWithNext(UndoableCommand next)
    {
        if (next is not LE_CmdChangeColorObject colour || colour.link != this.link || colour.lastChange - lastChange > MergeSeconds)
            return false;
        (after, lastChange) = (colour.after, colour.lastChange);
        return true;
    }
}
