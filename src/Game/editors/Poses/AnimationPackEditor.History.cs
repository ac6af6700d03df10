namespace Brimfrost.Game;

// The pose screen's history: every edit of the pack (a row's pose chosen or removed, the name, the public flag) and of a
// slot's sequence is one step, undone and redone by the screen's buttons and keys. A pack loaded anew starts it afresh.
public sealed partial class AnimationPackEditor
{
    public CommandStack History { get; } = new(EditorSession.UndoBudgetBytes);

    public void Button_Undo() => History.Undo();

    public void Button_Redo() => History.Redo();

    protected override void Update() => session?.HandleKeys();

    // Ctrl+S does what the save button does, and only while it may be pressed.
    private void SaveByKeys()
    {
        if (_saveAnimPackButton.Interactable)
            Button_SaveAnimationPack();
    }

    private void ShowHistory()
    {
        undoButton?.Interactable = History.CanUndo;
        redoButton?.Interactable = History.CanRedo;
    }

    private static RowState RowOf(AnimPackSlotUI row, AnimationPack pack) =>
        new(row, pack, pack.poses.GetValueOrDefault(row.GetAnimStateName()), row.GetPoseInfo(), row._shouldForceDefaultLook);

    private void RecordRow(RowState before, RowState after) => session?.Record(before, after, ShowRow, 96);

    private void ShowRow(RowState state)
    {
        if (!state.Row.IsAlive() || _currentAnimPackInfo?.animPackData != state.Pack)
            return;
        var name = state.Row.GetAnimStateName();
        if (state.Entry == null)
            state.Pack.poses.Remove(name);
        else
            state.Pack.poses[name] = state.Entry;
        if (state.Row == currentAnimPackSlot)
            Deselect();
        state.Row.ShowPose(state.Pose, state.DefaultLook);
    }

    private void RecordPack(PackState before) => session?.Record(before, PackOf(), ShowPack, 64);

    private PackState PackOf() => new(_currentAnimPackInfo, _currentAnimPackInfo?.Name ?? "", _currentAnimPackInfo?.status ?? 0);

    private void ShowPack(PackState state)
    {
        if (state.Pack == null || state.Pack != _currentAnimPackInfo)
            return;
        (state.Pack.Name, state.Pack.status) = (state.Name, state.Status);
        if (Login.Instance.LoggedIn)
            _currentAnimPackInfoLabel.Text = state.Name;
        _publicAnimPackToggle.SetWithoutNotify(state.Status == 1);
    }

    private readonly record struct RowState(AnimPackSlotUI Row, AnimationPack Pack, PoseMetadata? Entry, PoseInfo? Pose, bool DefaultLook);

    private readonly record struct PackState(AnimPackInfo? Pack, string Name, int Status);
}
