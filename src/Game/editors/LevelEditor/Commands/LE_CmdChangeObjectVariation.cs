/*
 * Finds the object by uid at the moment it runs, applies the later index when run forwards and the
 * earlier one when run backwards, then tells listeners and the object panel. If the object cannot
 * be found it returns false, and LE_CmdBase then does not mark the level as changed.
 */
namespace Brimfrost.Game;

/// <summary>Another of an object's variations, such as a matt coat or a rail's surface in place of a box's.</summary>
public sealed class LE_CmdChangeObjectVariation(LE_CmdObjectLink link, int before, int after) : LE_CmdBase
{
    public readonly LE_CmdObjectLink m_object = link;
    public readonly int m_variationIndex = after;
    public readonly int m_variationIndexBefore = before;

    public override long StoredBytes => 28;

    protected override LE_ELevelDataChangeType ChangeType => LE_ELevelDataChangeType.OBJECT_VARIATION;

    protected override bool Change(int direction)
    {
        if (m_object.Find() is not { } found)
        {
            Log.Error("LE_CmdChangeObjectVariation: Execute: could not execute, m_object is null!");
            return false;
        }

        var index = direction > 0 ? m_variationIndex : m_variationIndexBefore;
        found.ApplyVariation(index);
        EventBus.Broadcast(EditorEvents.ChangeObjectVariationCmd, m_object, index);
        LE_GUI3dObject.Instance?.ShowVariations(found);
        return true;
    }
}
