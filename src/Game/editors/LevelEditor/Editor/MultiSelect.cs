namespace Brimfrost.Game;

/// <summary>
/// Group selection, which the cheats console switches on: with Shift held, each object clicked joins a group (or leaves it when
/// it is in it already), and the group becomes the selection, so that the move and rotate handles carry its members about
/// their middle. A drag is one step of the undo history. A click without Shift breaks the group up.
/// </summary>
public sealed class MultiSelect : Component
{
    /// <summary>The name of the group's object, which is the editor's own and never saved.</summary>
    public const string ContainerName = LE_SaveLoad.GroupName;

    private static MultiSelect? s_instance;

    private readonly List<LE_Object> m_members = [];
    // Each member with its pose when the drag began; a member that goes meanwhile is left behind.
    private readonly List<(LE_Object Member, ObjectPose Pose)> m_membersAtBegin = [];

    public bool isMultiSelect;

    /// <summary>The group's transform when a handle drag began.</summary>
    public Vector3 m_beginTransformPos;
    public Quaternion m_beginTransformRot = Quaternion.Identity;
    public Vector3 m_beginTransformLocalScale = Vector3.One;

    /// <summary>The group's object, which the handles hold; it may be moved and turned but never scaled.</summary>
    public Transform? container;

    public static MultiSelect? Instance => s_instance.IsAlive() ? s_instance : null;

    public IReadOnlyList<LE_Object> Members => m_members;

    private LE_Object? Group => container.IsAlive() ? container.SceneObject.GetComponent<LE_Object>() : null;

    public void OnBeginTransform()
    {
        if (container == null)
            return;
        (m_beginTransformPos, m_beginTransformRot, m_beginTransformLocalScale) =
            (container.Position, container.Rotation, container.LocalScale);
        m_membersAtBegin.Clear();
        m_membersAtBegin.AddRange(m_members.Select(member => (member, ObjectPose.Of(member.Transform))));
    }

    /// <summary>Carries every member along with the group, about the point where the drag began.</summary>
    public void OnTransform()
    {
        if (container == null)
            return;
        var turn = container.Rotation * Quaternion.Inverse(m_beginTransformRot);
        foreach (var (member, start) in m_membersAtBegin.Where(pair => pair.Member.IsAlive()))
        {
            member.Transform.Position = container.Position + Vector3.Transform(start.Position - m_beginTransformPos, turn);
            member.Transform.Rotation = turn * start.Rotation;
        }
    }

    /// <summary>Records the drag as one step, already done, and puts the handle back on the group's middle.</summary>
    public void OnEndTransform()
    {
        Log.Info("OnEndTransform");
        var moves = m_membersAtBegin.Where(pair => pair.Member.IsAlive())
            .Select(pair => (new LE_CmdObjectLink(pair.Member), pair.Pose, ObjectPose.Of(pair.Member.Transform)))
            .Where(move => move.Item2 != move.Item3).ToList();
        if (moves.Count > 0 && LE_LevelEditorMain.Instance?.Commands.Add(new LE_CmdTransformMultipleObjects(moves), alreadyExecuted: true) == true)
        {
            foreach (var (link, _, _) in moves)
                EventBus.Broadcast(EditorEvents.ObjectApplyTransformCmd, link);
        }

        SetGizmo();
    }

    protected override void Awake() => s_instance = this;

    protected override void OnEnable()
    {
        LE_EventInterface.OnObjectSelectedInScene += OnObjectSelected;
        if (LE_GUIInterface.Instance is { } hub)
            hub.events.OnObjectEditModeBtn += OnObjectEditModeBtn;
    }

    protected override void OnDisable()
    {
        LE_EventInterface.OnObjectSelectedInScene -= OnObjectSelected;
        if (LE_GUIInterface.Instance is { } hub)
            hub.events.OnObjectEditModeBtn -= OnObjectEditModeBtn;
        Release();
    }

    protected override void OnDestroy()
    {
        if (s_instance == this)
            s_instance = null;
        container?.SceneObject.Destroy();
    }

    protected override void Update()
    {
        if (!isMultiSelect)
            return;
        m_members.RemoveAll(member => !member.IsAlive() || member.Name == LE_SaveLoad.DeletedName);
        DisableSingleObjectButtons();

        // An undo or a redo moves the members; the handle follows them to their middle.
        if (LE_GUI3dObject.Instance is { Handles.IsHeld: false })
            Centre();
    }

    private void OnObjectSelected(LE_Object? selected, LE_Object? prior)
    {
        if (selected != null && selected == Group || LE_GUI3dObject.Instance is not { } tool)
            return;
        if (selected == null)
        {
            Release();
            container?.SceneObject.Destroy();
            container = null;
            return;
        }

        if (!Input.Shift)
        {
            Release();
            return;
        }

        isMultiSelect = true;
        container ??= CreateContainer();
        if (prior != null && prior != Group && prior.IsAlive() && !m_members.Contains(prior))
            m_members.Add(prior);
        if (!m_members.Remove(selected))
            m_members.Add(selected);

        // Its last member taken out, the group goes with the selection.
        if (m_members.Count == 0)
        {
            tool.SelectObject(null);
            return;
        }

        tool.SelectObject(Group);
        DisableSingleObjectButtons();
        SetGizmo();
    }

    /// <summary>A group cannot be duplicated, reset or deleted as one; its buttons say so.</summary>
    private static void DisableSingleObjectButtons()
    {
        if (LE_GUIInterface.Instance?.delegates is not { } delegates)
            return;
        delegates.SetIsSelectedObjectResetRotationBtnInteractable?.Invoke(false);
        delegates.SetIsSelectedObjectDuplicateBtnInteractable?.Invoke(false);
        delegates.SetIsSelectedObjectDeleteBtnInteractable?.Invoke(false);
    }

    private void OnObjectEditModeBtn(EditHandleMode mode)
    {
        if (isMultiSelect && container != null)
            SetGizmo();
    }

    /// <summary>Puts the group at its members' middle, square to the world, and gives its handle's drags to this component.</summary>
    private void SetGizmo()
    {
        if (LE_GUI3dObject.Instance is not { } tool || container == null)
            return;
        Centre();
        (container.Rotation, container.LocalScale) = (Quaternion.Identity, Vector3.One);
        (tool.OnBeginTransform, tool.OnTransform, tool.OnEndTransform) = (OnBeginTransform, OnTransform, OnEndTransform);
        if (tool.SelectedObject == Group)
            tool.SetObjectEditMode(tool.ObjectEditMode);
    }

    private void Centre()
    {
        if (container != null && m_members.Count > 0)
            container.Position = m_members.Aggregate(Vector3.Zero, (sum, member) => sum + member.Transform.Position) / m_members.Count;
    }

    /// <summary>Lets the members go as single objects again, and the handles back to their own ways.</summary>
    private void Release()
    {
        m_members.Clear();
        isMultiSelect = false;
        if (LE_GUI3dObject.Instance is { } tool)
            (tool.OnBeginTransform, tool.OnTransform, tool.OnEndTransform) = (null, null, null);
    }

    private static Transform CreateContainer()
    {
        var group = new SceneObject(ContainerName);
        group.Add(new LE_Object { IsScaleable = false, IsSmartMove = false, SnapType = LE_Object.ESnapType.SNAP_DISABLED });
        return group.Transform;
    }
}
