namespace Brimfrost.Game;

/// <summary>A move, turn or scale of a group of objects as one step. Objects that have gone since are passed over.</summary>
public sealed class LE_CmdTransformMultipleObjects(IReadOnlyList<(LE_CmdObjectLink Link, ObjectPose Before, ObjectPose After)> moves)
    : LE_CmdBase
{
    public override long StoredBytes => 60 + 84L * moves.Count;

    protected override LE_ELevelDataChangeType ChangeType => LE_ELevelDataChangeType.OBJECT_TRANSFORM;

    protected override bool Change(int direction)
    {
        foreach (var (link, before, after) in moves)
        {
            if (link.Find() is not { } found)
                continue;
            (direction > 0 ? after : before).ApplyTo(found.Transform);
            EventBus.Broadcast(EditorEvents.ObjectApplyTransformCmd, link);
        }

        return true;
    }
}
