namespace Brimfrost.Game;

/// <summary>
/// The grab editor's keyframes: each keeps the pose as it stood when it was added. Holding one shows its pose on the rider;
/// a second after it is let go the rider returns to the pose being edited, at once if an edit begins first.
/// </summary>
public sealed class GrabEditorKeyFrames : Component
{
    /// <summary>Keyframes take the grab slots from 1 up; the last slot holds the pose being edited.</summary>
    public const int MaxKeyFrames = 28;

    // Seconds that a let-go keyframe's pose stays before the edited pose returns.
    private const float ReturnDelay = 1;

    public KeyFrame keyFrameTemplate = null!;
    public SceneObject addKeyFrameButtonContainer = null!;
    public GrabEditor editor = null!;

    [NotCopied]
    public int availableGrabId = 1;

    [NotCopied]
    private readonly List<KeyFrame> keyFrames = [];

    [NotCopied]
    private PoseData? editedPose;

    [NotCopied]
    private Coroutine? animationRunningTask;

    /// <summary>Whether the rider shows a keyframe's pose rather than the one being edited.</summary>
    public bool IsShowingKeyFrame => editedPose != null;

    public void Button_AddNewKeyframeButton()
    {
        if (editor.dummyCharacter is not { IsBuilt: true } rider || availableGrabId > MaxKeyFrames)
            return;
        StopKeyFrameAnimation();
        var key = keyFrameTemplate.SceneObject.Instantiate(keyFrameTemplate.Transform.Parent).GetComponent<KeyFrame>()!;
        key.SceneObject.SetActive(true);
        key.SceneObject.Name = $"grabeditor_keyframe_{availableGrabId}";
        key.Init(availableGrabId, editor.currentPose?.name ?? "", PoseData.GetPoseData(rider));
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
        availableGrabId = 1;
        addKeyFrameButtonContainer.SetActive(true);
    }

    /// <summary>Puts the edited pose back at once and drops a pending return.</summary>
    public void StopKeyFrameAnimation()
    {
        animationRunningTask?.Stop();
        animationRunningTask = null;
        if (editedPose is { } edited && editor.dummyCharacter is { } rider)
            Show(rider, edited);
        editedPose = null;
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
        if (editor.dummyCharacter is not { } rider || keyFrames.Find(key => key.keyFrameId == keyFrameId) is not { pose: { } pose })
            return;
        if (!isOn)
        {
            animationRunningTask?.Stop();
            animationRunningTask = this.ActionAfterDelay(ReturnDelay, StopKeyFrameAnimation);
            return;
        }

        // Pressing another within the second keeps the edited pose that the first one saved.
        animationRunningTask?.Stop();
        animationRunningTask = null;
        editedPose ??= PoseData.GetPoseData(rider);
        Show(rider, pose);
    }

    private static void Show(Character rider, PoseData pose) =>
        PoseData.SetPoseInfo(new PoseInfo { rigType = rider.CurrentRigType, rigVersion = pose.rigVersion, poseData = pose }, rider,
            _ => { });
}
