namespace Brimfrost.Game;

// The buttons, switches and sliders that change the whole pose, each one step of the history.
public sealed partial class GrabEditor
{
    [NotCopied]
    private Vector3 beginTransformPos;

    [NotCopied]
    private bool sliderHeld;

    public void OnUndoBtn()
    {
        ShowEditedPose();
        Commands.Undo();
    }

    public void OnRedoBtn()
    {
        ShowEditedPose();
        Commands.Redo();
    }

    public void Button_MirrorPose()
    {
        ShowEditedPose();
        if (Bones is { Length: > 0 } bones)
            Commands.Add(new CmdMirrorPose(bones));
        ReadSliders();
    }

    public void Button_MirrorFromLeftToRight()
    {
        ShowEditedPose();
        if (dummyCharacter is not { } rider || Bones is not { Length: > 0 } bones)
            return;
        var held = HeldBones(rider);
        Commands.Add(new CmdMirrorLeftToRight([.. bones.Where(bone => !held.Contains(bone))]));
    }

    /// <summary>
    /// What a copy of the left side must not take: each limb that follows a target, with the bones below it, its elbow and
    /// its target, and the board's feet and flex, which stand where the stance puts them.
    /// </summary>
    private static HashSet<Transform> HeldBones(Character rider)
    {
        var held = new HashSet<Transform>();
        foreach (var limb in rider.root.GetComponentsInChildren<InverseKinematics>())
        {
            held.UnionWith(rider.GetBoneChildren(limb.Transform.Name));
            foreach (var bone in new[] { limb.upperArm, limb.forearm, limb.hand, limb.elbow, limb.target })
            {
                if (bone != null)
                    held.Add(bone);
            }
        }

        held.UnionWith(rider.GetBones().Where(bone => bone.Name.Contains("snowboard_foot", StringComparison.Ordinal)
            || bone.Name.Contains("snowboard_flex", StringComparison.Ordinal)));
        return held;
    }

    /// <summary>Turns the whole body half round about the vertical.</summary>
    public void Button_Rotate180()
    {
        ShowEditedPose();
        if (dummyCharacter?.root is not { } root)
            return;
        var (position, rotation) = (root.Position, root.Rotation);
        root.RotateAround(root.Parent?.Position ?? Vector3.Zero, Vector3.UnitY, 180);
        Commands.Add(new CmdMoveAndRotate(root, Quaternion.Inverse(rotation) * root.Rotation, root.Position - position),
            alreadyExecuted: true);
        ReadSliders();
    }

    public void Button_ResetBone()
    {
        ShowEditedPose();
        if (FindBone(currentBoneName) is { } bone && m_resetBonesPosRot.FirstOrDefault(rest => rest.Name == bone.Name) is { } rest)
            Commands.Add(new CmdResetBone(bone, rest));
        ReadSliders();
    }

    /// <summary>A flag of the pose: public, rail, ground or butter. The flip is one step of the history.</summary>
    public void OnFlagChanged(Toggle toggle) => Commands.Add(new CmdToggle(toggle, isExecuted: true), alreadyExecuted: true);

    /// <summary>Lets the arms go from the hands' targets, or joins them again; the arm bones then join the list or leave it.</summary>
    public void Toggle_OnDetachedToggleChanged(bool isOn)
    {
        ShowEditedPose();
        var bones = Bones;
        var before = BonePosRotInfo.GetBonesPosAndRot(bones);
        OnToggleDetachedCmd(isOn);
        var info = CmdToggleDetachedInfo.Between(bones, before);
        Commands.Add(new CmdToggleDetached(detachedToggle, info, OnToggleDetachedCmd), alreadyExecuted: true);
    }

    private void OnToggleDetachedCmd(bool isOn)
    {
        // The list reads the switch, which an undo would otherwise set only after this.
        detachedToggle.SetWithoutNotify(isOn);
        dummyCharacter?.SetAttached(!isOn);
        BuildBoneList();
    }

    public void OnSliderDown()
    {
        ShowEditedPose();
        beginTransformPos = dummyCharacter?.root.Position ?? Vector3.Zero;
        sliderHeld = true;
    }

    /// <summary>The slider's drag is one move of the whole body.</summary>
    public void OnSliderUp()
    {
        sliderHeld = false;
        if (dummyCharacter?.root is not { } root)
            return;
        var delta = root.Position - beginTransformPos;
        root.Position = beginTransformPos;
        if (delta.LengthSquared() > 1e-12f)
            Commands.Add(new CmdChangeBonePositions(root, delta));
    }

    /// <summary>A slider's value goes straight into the body's offset; the move is recorded when the slider is let go.</summary>
    public void PositionOffset(int axis, float value)
    {
        if (dummyCharacter?.root is not { } root)
            return;
        if (!sliderHeld)
            OnSliderDown();
        var local = root.LocalPosition;
        local[axis] = value;
        root.LocalPosition = local;
    }

    // A slider has no release of its own: the drag ends when the button is up, a key's step in the frame after it.
    private void UpdateSliders()
    {
        if (sliderHeld && !Input.GetMouseButton(MouseButton.Left))
            OnSliderUp();
    }

    /// <summary>Shows where the root bone now stands; called after every edit that may have moved it.</summary>
    private void ReadSliders()
    {
        if (dummyCharacter?.root is not { } root || offsetPosSliders.Length < 3)
            return;
        for (var axis = 0; axis < 3; axis++)
            offsetPosSliders[axis].SetWithoutNotify(root.LocalPosition[axis]);
    }

    /// <summary>The pose's flags, as a pose record keeps them.</summary>
    public PoseParameters GetParameters() => new()
    {
        onRail = railTrickToggle.IsOn,
        onGround = groundTrickToggle.IsOn,
        isButter = butterTrickToggle.IsOn,
        isDetached = detachedToggle.IsOn,
    };
}
