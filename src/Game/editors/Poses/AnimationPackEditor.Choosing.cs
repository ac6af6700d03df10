namespace Brimfrost.Game;

// Choosing a pose of the browser into a row: by the row's select button once the pose is chosen, or by clicking an empty
// row first, which opens the browser and takes the next pose chosen there.
public sealed partial class AnimationPackEditor
{
    /// <summary>The empty row that was clicked, which takes the next pose chosen in the browser; none once it has one.</summary>
    [NotCopied]
    private AnimPackSlotUI? slotToFill;

    /// <summary>Opens the browser for the row, whose grab it then chooses.</summary>
    public void OnChooseGrabForSlot(AnimPackSlotUI row)
    {
        if (_currentAnimPackInfo?.animPackData == null)
            return;
        slotToFill = row;
        EventBus.Broadcast(FoundationEvents.SelectTab, 1);
    }

    /// <summary>A choice of the browser made for the pack: the rows offer to take it.</summary>
    public void OnChoosePose(PoseInfo? pose, ChoosePoseMode mode)
    {
        if (mode != ChoosePoseMode.AnimPackEditor || pose == null || _currentAnimPackInfo == null)
            return;
        _chosenPose = pose;
        EventBus.Broadcast(FoundationEvents.SelectTab, 0);
        if (slotToFill is { } row && _animPackSlots.ContainsValue(row))
        {
            slotToFill = null;
            OnSelectPoseForSlot(row);
            return;
        }
        EventBus.Broadcast(EditorEvents.SelectionMode, true);
    }

    public void OnSelectPoseForSlot(AnimPackSlotUI row)
    {
        EventBus.Broadcast(EditorEvents.SelectionMode, false);
        if (_chosenPose is not { } chosen)
            return;
        if (row.UseDefaultLook)
        {
            PutPose(row, chosen);
            return;
        }
        var current = ("CURRENT_POSE", row.GetPoseInfo()!.name);
        Popup.Text(Localization.Translate("pose_replacement_prompt_title", current),
                Localization.Translate("pose_replacement_prompt", current, ("REPLACEMENT_POSE", chosen.name)))
            ?.ShowButton("yes", () => PutPose(row, chosen)).ShowButton("no");
    }

    // The pose is a copy, so that two rows never share one parameters record.
    private void PutPose(AnimPackSlotUI row, PoseInfo chosen)
    {
        EventBus.Broadcast(EditorEvents.SelectionMode, false);
        if (_currentAnimPackInfo?.animPackData is not { } pack)
            return;
        var before = RowOf(row, pack);
        var pose = chosen.GetCopy();
        pose.parameters ??= new PoseParameters();
        pack.poses[row.GetAnimStateName()] = new PoseMetadata { urlid = pose.urlid, parameters = pose.parameters };
        if (row == currentAnimPackSlot)
            Deselect();
        row.ShowPose(pose);
        RecordRow(before, RowOf(row, pack));
    }
}
