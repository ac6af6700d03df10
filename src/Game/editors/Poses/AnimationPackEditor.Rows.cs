namespace Brimfrost.Game;

// Loading a pack into rows, and removing the rows' poses.
public sealed partial class AnimationPackEditor
{
    [NotCopied]
    private Coroutine? posesTask;

    /// <summary>
    /// Shows the pack: whose it is, a row for each state that the account's rig exposes, and the poses it holds. The dropdown
    /// names it if it is one of the player's saved packs, and nothing otherwise, rather than the pack that was open before.
    /// </summary>
    public void OnLoadFromAnimPackInfo(AnimPackInfo info)
    {
        var mine = Site.Account.uid == info.uid;
        _extraInfoLabel.Text = mine ? "" : Localization.Translate(
            "cannot_modify_animpack_by", ("USERNAME_CREATEDBY", info.createdBy ?? ""), ("ANIMPACK_NAME", info.Name));
        _extraInfoLabel.SceneObject.SetActive(!mine);
        _publicAnimPackToggle.Interactable = _saveAnimPackButton.Interactable = mine;

        var rig = Login.Instance.GetCurrentRigType();
        ClearRows();
        var slots = Resources.Load<AnimationClipSlots>(AnimationClipSlots.ResourceName(rig))?.slots ?? [];
        foreach (var slot in slots.Where(slot => slot.mobileCompatiblePose && slot.exposeInEditorForRigType.HasFlag(rig))
            .OrderBy(RowOrder))
        {
            var row = _animPackSlotTemplate.Instantiate(_content);
            row.SceneObject.SetActive(true);
            row.Init(slot, rig);
            _animPackSlots[slot.animationStateName] = row;
        }
        _currentAnimPackInfo = info;
        slotToFill = null;
        ShowOpenPack();
        session?.Opened();
        EventBus.Broadcast(EditorEvents.LoadAnimationPack, info);
        _currentAnimPackInfoLabel.Text = Login.Instance.LoggedIn ? info.Name : Localization.Translate("signin_to_save_animpacks");
        _publicAnimPackToggle.SetWithoutNotify(info.status == 1);
        if (info.animPackData is { } pack)
            ShowPoses(pack, rig);
    }

    public void OnRemovePoseFromSlot(AnimPackSlotUI row)
    {
        var state = row.GetAnimStateName();
        Log.Info($"Remove {row.GetLocalizedAnimStateName()} from animation pack");
        if (_currentAnimPackInfo?.animPackData is not { } pack || !pack.poses.ContainsKey(state))
        {
            Log.Info($"Tried to remove pose at {state} slot but it is not part of the current animation pack");
            return;
        }
        RecordRow(RowOf(row, pack), new RowState(row, pack, null, null, false));
        pack.poses.Remove(state);
        if (row == currentAnimPackSlot)
            Deselect();
    }

    public void OnAnimPackSlotSelected(AnimPackSlotUI row)
    {
        (currentAnimPackSlot, slotToFill) = (row, null);
        foreach (var each in _animPackSlots.Values)
            each.SetSelected(each == row);
    }

    /// <summary>Takes the state's entry in the pack, the parameters of which are this slot's alone.</summary>
    public PoseMetadata? SlotEntry(AnimPackSlotUI row) =>
        _currentAnimPackInfo?.animPackData?.poses.GetValueOrDefault(row.GetAnimStateName());

    // The grabs first, by their number, which is what their keys are learnt by; the other states after, as the rig lists them.
    private static int RowOrder(ClipSlot slot) =>
        PoseNames.IsGrab(slot.animationStateName) ? PoseNames.GetGrabSlot(slot.animationStateName) : PoseUtilities.NUM_GRAB_SLOTS + 1;

    private void ShowPoses(AnimationPack pack, RigType rig)
    {
        var defaults = PoseUtilities.GetDefaultPosesFromRigType(rig);
        var held = pack.poses.Where(entry => _animPackSlots.ContainsKey(entry.Key) && entry.Value?.urlid != null).ToArray();
        var request = new PoseInfoRequest([.. held.Select(entry => entry.Value.urlid).Distinct()])
        {
            GetCreatedBy = true,
            GetUp = true,
            GetDown = true,
            GetName = true,
            GetRigType = true,
            GetRigVersion = true,
            GetPoseData = true,
            GetParameters = true,
            GetMyRating = true,
        };
        posesTask?.Stop();
        posesTask = PoserAPI.GetPoseInfo(request, poses =>
        {
            posesTask = null;
            if (IsDestroyed || _currentAnimPackInfo?.animPackData != pack)
                return;
            var showDefaults = Cheater.Instance.defaultPosesSelectableInGrabEditor;

            // The fresh parameters given below to entries without any are no edit of the player's: no step of the history.
            foreach (var (state, entry) in held)
            {
                // A pose that the site did not give leaves its row empty.
                if (poses?.FirstOrDefault(pose => pose?.urlid == entry.urlid)?.GetCopy() is not { } pose)
                    continue;
                var isDefault = defaults.GetValueOrDefault(state)?.urlid == entry.urlid && !showDefaults;
                if (entry.parameters != null)
                    pose.parameters = (pose.parameters ?? new PoseParameters()).UserSetOverrides(entry.parameters);
                else
                    entry.parameters = new PoseParameters();
                _animPackSlots[state].ShowPose(pose, isDefault);
            }
        });
    }

    private void Deselect()
    {
        currentAnimPackSlot = null;
        foreach (var row in _animPackSlots.Values)
            row.SetSelected(false);
    }

    private void ClearRows()
    {
        posesTask?.Stop();
        currentAnimPackSlot = null;
        foreach (var row in _animPackSlots.Values)
            row.SceneObject.Destroy();
        _animPackSlots.Clear();
    }
}
