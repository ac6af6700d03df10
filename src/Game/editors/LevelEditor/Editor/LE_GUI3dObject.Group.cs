namespace Brimfrost.Game;

// Several objects at once: Shift and a click gathers them, and the handles then move, turn or scale them about their middle.
// The group is the editor's own; nothing of it is written into the level.
public sealed partial class LE_GUI3dObject
{
    public const string GroupName = "multiselect";

    private readonly List<LE_Object> m_group = [];
    private readonly List<ObjectPose> m_groupStart = [];
    private SceneObject? m_groupHandle;
    private ObjectPose m_groupHandleStart;

    /// <summary>The objects selected together; empty unless two or more were gathered with Shift.</summary>
    public IReadOnlyList<LE_Object> Group => m_group;

    public bool IsMultiSelect => m_group.Count > 1;

    /// <summary>Adds an object to the group, or takes it out when it is in it already.</summary>
    public void ToggleInGroup(LE_Object picked)
    {
        if (m_group.Count == 0 && SelectedObject != null && SelectedObject != picked)
            m_group.Add(SelectedObject);
        if (!m_group.Remove(picked))
            m_group.Add(picked);
        if (m_group.Count < 2)
        {
            var last = m_group.FirstOrDefault();
            ClearGroup();
            SelectObject(last, keepGroup: false);
            return;
        }

        SelectObject(picked, keepGroup: true);
        PlaceGroupHandle();
    }

    private void ClearGroup()
    {
        m_group.Clear();
        m_groupHandle?.Destroy();
        m_groupHandle = null;
    }

    private void PlaceGroupHandle()
    {
        m_group.RemoveAll(member => !member.IsAlive());
        m_groupHandle ??= new SceneObject(GroupName);
        var middle = m_group.Aggregate(Vector3.Zero, (sum, member) => sum + member.Transform.Position) / m_group.Count;
        (m_groupHandle.Transform.Position, m_groupHandle.Transform.Rotation, m_groupHandle.Transform.LocalScale) =
            (middle, Quaternion.Identity, Vector3.One);
        Handles.Target = m_groupHandle.Transform;
        Handles.Mode = ObjectEditMode is EditHandleMode.Smart ? EditHandleMode.Move : ObjectEditMode;
        (Handles.Axes[0], Handles.Axes[1], Handles.Axes[2]) = (true, true, true);
    }

    private void BeginGroupDrag()
    {
        m_groupStart.Clear();
        m_groupStart.AddRange(m_group.Select(member => ObjectPose.Of(member.Transform)));
        m_groupHandleStart = ObjectPose.Of(m_groupHandle!.Transform);
    }

    /// <summary>Carries every member along with the group's handle, about the point where the handle began.</summary>
    private void FollowGroupHandle()
    {
        var handle = m_groupHandle!.Transform;
        var turn = handle.Rotation * Quaternion.Inverse(m_groupHandleStart.Rotation);
        var stretch = handle.LocalScale / m_groupHandleStart.Scale;
        for (var i = 0; i < m_group.Count; i++)
        {
            var (start, member) = (m_groupStart[i], m_group[i].Transform);
            var offset = Vector3.Transform(start.Position - m_groupHandleStart.Position, turn) * stretch;
            member.Position = handle.Position + offset;
            member.Rotation = turn * start.Rotation;
            member.LocalScale = start.Scale * stretch;
        }
    }

    private void EndGroupDrag()
    {
        var moves = m_group.Select((member, i) => (new LE_CmdObjectLink(member), m_groupStart[i], ObjectPose.Of(member.Transform)))
            .Where(move => move.Item2 != move.Item3).ToList();
        if (moves.Count > 0 && Commands?.Add(new LE_CmdTransformMultipleObjects(moves), alreadyExecuted: true) == true)
        {
            foreach (var (link, _, _) in moves)
                EventBus.Broadcast(LevelEvents.ObjectApplyTransformCmd, link);
        }
        PlaceGroupHandle();
    }
}
