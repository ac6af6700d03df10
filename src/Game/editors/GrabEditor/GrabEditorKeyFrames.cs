namespace Brimfrost.Game;

/// <summary>
/// The grab editor's keyframes, played as grabs through the rider's grab slots: the pose being edited is always the clip of
/// slot 29, and each keyframe keeps the pose of the moment it was added in a slot of its own, from 1 up. Holding a keyframe
/// fades its slot in as a grab would be in a ride; letting go fades slot 29 back in, and a second later the rider is frozen
/// again in the edited pose, at once if an edit begins first.
/// </summary>
public sealed class GrabEditorKeyFrames : Component
{
    /// <summary>The grab slot that plays the pose being edited.</summary>
    public const int baseKeyFrameId = 29;

    /// <summary>Keyframes take the grab slots below the edited pose's own.</summary>
    public const int MaxKeyFrames = baseKeyFrameId - 1;

    // Seconds after a keyframe is let go before the rider is frozen again.
    private const float ReturnDelay = 1;

    public KeyFrame keyFrameTemplate = null!;
    public SceneObject addKeyFrameButtonContainer = null!;
    public GrabEditor editor = null!;

    [NotCopied]
    public int availableGrabId = 1;

    /// <summary>The record of the pose being edited, last given to <see cref="ResetBaseAnim"/>.</summary>
    [NotCopied]
    public PoseInfo? currentPoseInfo;

    [NotCopied]
    private readonly List<KeyFrame> keyFrames = [];

    // The bones as edited, kept while a keyframe plays so that an edit always starts from them.
    [NotCopied]
    private BonePosRotInfo[]? editedBones;

    [NotCopied]
    private Coroutine? animationRunningTask;

    /// <summary>Whether a keyframe plays, or the rider is still on its way back from one.</summary>
    public bool IsShowingKeyFrame => editedBones != null;

    private Character? Rider => editor.dummyCharacter is { IsBuilt: true } rider && rider.IsAlive() ? rider : null;

    /// <summary>Makes the pose as the rider now stands the clip of slot 29, and the given record hold it.</summary>
    public void ResetBaseAnim(PoseInfo? pose)
    {
        if (pose == null || Rider is not { } rider)
            return;
        StopKeyFrameAnimation();
        currentPoseInfo = pose;
        pose.poseData = PoseData.GetPoseData(rider);
        rider.animationController.ReplaceAnimation(pose, GrabUtilities.GetPoseNameFromSlot(baseKeyFrameId));
    }

    public void Button_AddNewKeyframeButton()
    {
        if (Rider is not { } rider || availableGrabId > MaxKeyFrames)
            return;
        StopKeyFrameAnimation();
        var key = keyFrameTemplate.SceneObject.Instantiate(keyFrameTemplate.Transform.Parent).GetComponent<KeyFrame>()!;
        key.SceneObject.SetActive(true);
        key.SceneObject.Name = $"grabeditor_keyframe_{availableGrabId}";
        key.Init(availableGrabId, editor.currentPose?.name ?? "");

        // A record of its own, so that later edits of the pose leave the keyframe as it was.
        var kept = new PoseInfo
        {
            name = editor.currentPose?.name ?? "",
            rigType = rider.CurrentRigType,
            rigVersion = RigSettings.CurrentVersion,
            poseData = PoseData.GetPoseData(rider),
        };
        rider.animationController.ReplaceAnimation(kept, GrabUtilities.GetPoseNameFromSlot(availableGrabId));
        keyFrames.Add(key);
        availableGrabId++;
        addKeyFrameButtonContainer.Transform.SetAsLastSibling();
        addKeyFrameButtonContainer.SetActive(availableGrabId <= MaxKeyFrames);
    }

    /// <summary>Forgets every keyframe, as when the editor builds a new rider.</summary>
    public void Clear()
    {
        StopKeyFrameAnimation();
        foreach (var key in keyFrames)
            key.SceneObject.Destroy();
        keyFrames.Clear();
        (availableGrabId, currentPoseInfo) = (1, null);
        addKeyFrameButtonContainer.SetActive(true);
    }

    /// <summary>Freezes the rider in the edited pose at once and drops a pending return.</summary>
    public void StopKeyFrameAnimation()
    {
        animationRunningTask?.Stop();
        animationRunningTask = null;
        if (Rider is not { } rider)
        {
            editedBones = null;
            return;
        }

        rider.animationController.FreezeGrabEditorSlots();
        if (editedBones is { } edited)
        {
            foreach (var (bone, was) in rider.GetBones().Zip(edited))
                (bone.LocalPosition, bone.LocalRotation) = (was.Pos, was.Rot);
        }
        editedBones = null;
    }

    protected override void Awake() => keyFrameTemplate.SceneObject.SetActive(false);

    protected override void OnEnable() => EventBus.AddListener(EditorEvents.SelectGrabEditorKeyFrame, OnSelectGrabEditorKeyFrame);

    protected override void OnDisable()
    {
        EventBus.RemoveListener(EditorEvents.SelectGrabEditorKeyFrame, OnSelectGrabEditorKeyFrame);
        StopKeyFrameAnimation();
    }

    private void OnSelectGrabEditorKeyFrame(bool isOn, int keyFrameId)
    {
        if (Rider is not { } rider || !keyFrames.Exists(key => key.keyFrameId == keyFrameId))
            return;
        var controller = rider.animationController;
        if (isOn)
        {
            // Pressing another within the second goes on from where the rider stands, without a jump.
            animationRunningTask?.Stop();
            animationRunningTask = null;
            editedBones ??= BonePosRotInfo.GetBonesPosAndRot(rider.GetBones());
            controller.forceUseGrabsForGrabEditor = controller.CanPlayAnims = controller.OverrideGrabId = true;
        }
        else if (!IsShowingKeyFrame)
            return;

        controller.GrabId = isOn ? keyFrameId : baseKeyFrameId;
        if (!isOn)
            animationRunningTask = this.ActionAfterDelay(ReturnDelay, StopKeyFrameAnimation);
    }
}
