/*
 * Sets the whole pose, later or earlier by direction, rather than adding a difference, so repeated
 * undo and redo gather no drift.
 */
namespace Brimfrost.Game;

/// <summary>A move, turn or scale of one object, from one pose to another.</summary>
public sealed class LE_CmdTransformObject(LE_CmdObjectLink link, ObjectPose before, ObjectPose after) : LE_CmdBase
{
    /// <summary>
    /// Each pose is ten floats (3 + 4 + 3), or 40 bytes, so this gives 88.
    /// </summary>
    public override long StoredBytes => 2 * 40 + 8;

    protected override LE_ELevelDataChangeType ChangeType => LE_ELevelDataChangeType.OBJECT_TRANSFORM;

    protected override bool Change(int direction)
    {
        if (link.Find() is not { } found)
        {
            Log.Error("LE_CmdTransformObject: Execute: could not execute, m_object is null!");
            return false;
        }

        (direction > 0 ? after : before).ApplyTo(found.Transform);
        EventBus.Broadcast(EditorEvents.ObjectApplyTransformCmd, link);
        return true;
    }
}
