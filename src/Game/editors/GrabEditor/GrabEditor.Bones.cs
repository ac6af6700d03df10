namespace Brimfrost.Game;

// The bone list, the chosen bone and the handle on it.
public sealed partial class GrabEditor
{
    [NotCopied]
    private readonly List<(string Bone, Button Row)> boneRows = [];

    [NotCopied]
    private readonly Dictionary<Button, StateColors?> normalLooks = [];

    /// <summary>The look of the chosen bone and the current handle mode.</summary>
    public StateColors? chosenLook;

    /// <summary>Lists the bones that a pose may move or turn, indented under their parents, and chooses the first.</summary>
    public void BuildBoneList()
    {
        foreach (var (_, row) in boneRows)
        {
            normalLooks.Remove(row);
            row.SceneObject.Destroy();
        }

        boneRows.Clear();
        if (dummyCharacter is not { } rider || RigSettings.CurrentRigSettings is not { } rig)
            return;
        var depths = new Dictionary<Transform, int>();
        foreach (var bone in rider.root.SelfAndDescendants())
        {
            var depth = bone.Parent is { } parent && depths.TryGetValue(parent, out var above) ? above : 0;
            if (ShouldRemoveBone(rider, rig, bone.Name))
            {
                depths[bone] = depth;
                continue;
            }

            depths[bone] = depth + 1;
            var row = boneRowTemplate.Instantiate(boneRowTemplate.Transform.Parent);
            row.SetActive(true);
            row.Name = bone.Name;
            var button = row.GetComponent<Button>()!;
            button.GetComponentInChildren<Label>()!.Text = new string(' ', 3 * depth) + DisplayName(bone.Name);
            var name = bone.Name;
            button.Clicked = () => OnBoneChange(name);
            boneRows.Add((name, button));
        }

        if (boneRows.Count > 0)
            OnBoneChange(boneRows.Any(row => row.Bone == currentBoneName) ? currentBoneName : boneRows[0].Bone);
    }

    /// <summary>A bone is listed when a pose may change it, and an arm that follows its hand only while the limbs are detached.</summary>
    public bool ShouldRemoveBone(Character rider, RigSettings rig, string boneName)
    {
        if (rig.GetBone(boneName) is not { } bone || !bone.moveable && !bone.rotateable
            || !bone.rigType.HasFlag(rider.CurrentRigType))
            return true;
        var detached = detachedToggle.IsOn || currentPose?.IsDetached() == true;
        return !detached && rig.ikSettings.Any(limb => limb.rigType == rider.CurrentRigType
            && (limb.ikUpperArmBoneName == boneName || limb.ikForearmBoneName == boneName || limb.ikHandBoneName == boneName));
    }

    /// <summary>Chooses a bone; the handle then offers only what the bone allows.</summary>
    public void OnBoneChange(string boneName)
    {
        if (RigSettings.CurrentRigSettings?.GetBone(boneName) is not { } rigBone)
            return;
        currentBoneName = boneName;
        foreach (var (bone, row) in boneRows)
            Mark(row, bone == boneName);
        editModeMoveBtn.Interactable = rigBone.moveable;
        editModeRotateBtn.Interactable = rigBone.rotateable;
        // A tool that the bone does not allow says why it is greyed.
        editModeMoveBtn.GetComponent<Tooltip>()?.Term = rigBone.moveable ? "grabeditor_tip_move" : "grabeditor_tip_move_not_offered";
        editModeRotateBtn.GetComponent<Tooltip>()?.Term =
            rigBone.rotateable ? "grabeditor_tip_rotate" : "grabeditor_tip_rotate_not_offered";
        currentEditMode = ValidEditMode(currentEditMode, rigBone);
        ResetGizmo();
    }

    public void OnObjectEditModeChange(int mode)
    {
        currentEditMode = (EditHandleMode)mode;
        if (RigSettings.CurrentRigSettings?.GetBone(currentBoneName) is { } rigBone)
            currentEditMode = ValidEditMode(currentEditMode, rigBone);
        ResetGizmo();
    }

    public void OnObjectEditSpaceChange(bool falseForLocal_trueForGlobal)
    {
        currentEditSpace = falseForLocal_trueForGlobal ? EditSpace.World : EditSpace.Self;
        ResetGizmo();
    }

    private static EditHandleMode ValidEditMode(EditHandleMode mode, RigBone bone) => mode switch
    {
        EditHandleMode.Move when !bone.moveable && bone.rotateable => EditHandleMode.Rotate,
        EditHandleMode.Rotate when !bone.rotateable && bone.moveable => EditHandleMode.Move,
        EditHandleMode.Move or EditHandleMode.Rotate => mode,
        _ => EditHandleMode.Rotate,
    };

    private void ResetGizmo()
    {
        Handles.Cancel();
        Handles.Mode = currentEditMode;
        Handles.Space = currentEditSpace;
        Handles.Target = FindBone(currentBoneName);
        if (Handles.Target == null && currentBoneName.Length > 0)
            Log.Error($"Could not find bone named {currentBoneName} on character. Could it be missing the \"Bone\" tag?");
        Mark(editModeMoveBtn, currentEditMode == EditHandleMode.Move);
        Mark(editModeRotateBtn, currentEditMode == EditHandleMode.Rotate);
    }

    private Transform? FindBone(string name) => dummyCharacter?.root.SelfAndDescendants().FirstOrDefault(bone => bone.Name == name);

    /// <summary>A handle drag becomes one command; a move is held within reach of the bone's parent.</summary>
    private void OnHandleReleased(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        if (Handles.Target is not { } bone)
            return;
        if (Handles.Mode == EditHandleMode.Move)
        {
            bone.LocalPosition = Vector3.Clamp(bone.LocalPosition, new Vector3(-maxMoveDistance), new Vector3(maxMoveDistance));
            var delta = bone.Position - position;
            bone.Position = position;
            if (delta.LengthSquared() > 1e-12f)
                Commands.Add(new CmdChangeBonePositions(bone, delta));
        }
        else
        {
            var delta = Quaternion.Inverse(rotation) * bone.Rotation;
            bone.Rotation = rotation;
            if (MathF.Abs(Quaternion.Dot(delta, Quaternion.Identity)) < 1 - 1e-7f)
                Commands.Add(new CmdChangeBoneRotations([bone], [delta]));
        }

        ReadSliders();
    }

    /// <summary>Shows a row or a tool as the chosen one, in the look that the screen gives for it.</summary>
    private void Mark(Button button, bool chosen)
    {
        if (button.GetComponent<Image>() is not { } image)
            return;
        if (!normalLooks.TryGetValue(button, out var normal))
            normalLooks[button] = normal = image.States;
        image.States = chosen ? chosenLook ?? normal : normal;
    }

    /// <summary>"left_forearm" reads as "Left forearm".</summary>
    private static string DisplayName(string boneName)
    {
        var words = boneName.Replace('_', ' ').Trim();
        return words.Length == 0 ? boneName : char.ToUpperInvariant(words[0]) + words[1..];
    }
}
