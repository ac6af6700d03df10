using System.Globalization;

namespace Brimfrost.Game;

/// <summary>
/// Edits the parameters of one slot of an animation pack beside the pack's rows: its fades, self-righting, and whether it
/// plays a pose sequence, which the timeline inside edits. It is offered for the grab slots and the pushes while the developer
/// switch is on, and always edits the record of the slot's own entry, which is what the pack saves.
/// </summary>
public sealed partial class PoseSelectorParamsPanel : Component
{
    /// <summary>The fade sliders run from 0 to this many seconds.</summary>
    public const float maxSliderValue = 3;

    // Seconds that the panel takes to open or close, and where the preview rider's viewport then starts: opened, the panel
    // stands beside the tools, and the rider steps aside to the right of it.
    private const float SlideSeconds = 0.5f;
    private const float OpenViewportX = 0.7f;
    private const float ClosedViewportX = 0.4f;

    public PoseSequenceTimeline poseSequenceTimeline = null!;

    [NotCopied]
    public AnimPackInfo? currentAnimPackInfo;

    /// <summary>The slot whose parameters are shown, and its pose.</summary>
    [NotCopied]
    public string currentAnimStateName = "";

    [NotCopied]
    public PoseInfo? currentPoseInfo;

    public bool IsOpen { get; private set; }

    /// <summary>Whether the open/close button is offered, for a slot with parameters while the developer switch is on.</summary>
    public bool IsOffered { get; private set; }

    /// <summary>Raised when the panel opens or closes, is offered or not, or shows another slot, for whatever draws it.</summary>
    public event Action? Changed;

    public PoseParameters? GetPoseParameters() => currentAnimPackInfo?.animPackData?.OwnParameters(currentAnimStateName);

    public void OnLoadAnimationPack(AnimPackInfo pack)
    {
        // Nothing of the last pack's rows stays open.
        currentAnimPackInfo = pack;
        ForgetRow();
    }

    /// <summary>A row of the pack was chosen; a slot without parameters closes the panel and keeps the last one.</summary>
    public void OnAnimPackSlotSelected(string animStateName, PoseInfo? pose)
    {
        if (currentAnimPackInfo?.animPackData is not { } pack || pose == null)
            return;
        var qualifies = pack.ContainsPose(pose.urlid) && PoseNames.IsParameterizedPose(animStateName);
        IsOffered = qualifies && Cheater.Instance.showGrabSelectorParams;
        if (!qualifies)
        {
            SetPanelShown(false, force: true);
            return;
        }

        (currentAnimStateName, currentPoseInfo) = (animStateName, pose);
        InitPanel();
    }

    /// <summary>The pose of a row was taken out of the pack: a panel open on that row closes.</summary>
    public void OnRemovePoseFromSlot(string animStateName)
    {
        if (animStateName == currentAnimStateName)
            ForgetRow();
    }

    private void OfferFor(bool shown)
    {
        IsOffered = shown && currentPoseInfo != null && currentAnimPackInfo?.animPackData?.ContainsPose(currentPoseInfo.urlid) == true
            && PoseNames.IsGrab(currentAnimStateName);
        Changed?.Invoke();
    }

    public void Button_TogglePanel() => SetPanelShown(!IsOpen, force: false);

    public void SetPanelShown(bool show, bool force)
    {
        var changes = show != IsOpen;
        IsOpen = show;
        if (changes || !force)
        {
            EventBus.Broadcast(EditorEvents.PlaceDummyCharacter, new Rect(show ? OpenViewportX : ClosedViewportX, 0, 1, 1),
                SlideSeconds);
        }
        Changed?.Invoke();

        if (show)
            RevealSoon();
    }

    // Once laid out, the rows' list scrolls as far as it takes to show the panel.
    private void RevealSoon()
    {
        if (IsRunning)
            this.ActionAfterFrames(1, () => GetComponentInParent<ScrollView>()?.Reveal(GetComponent<RectTransform>()!));
    }

    public void SetFadeInDuration(float seconds) => SetFade(seconds, fadeIn: true);

    public void SetFadeOutDuration(float seconds) => SetFade(seconds, fadeIn: false);

    /// <summary>A fade typed in seconds; text that is no number is logged and changes nothing.</summary>
    public bool InputField_OnFadeChanged(string text, bool fadeIn)
    {
        if (!float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds) || !float.IsFinite(seconds))
        {
            Log.Info($"InputField_OnFade{(fadeIn ? "In" : "Out")}Changed: Could not parse {text} to float.");
            return false;
        }

        SetFade(seconds, fadeIn);
        return true;
    }

    public void Toggle_OnSelfRightToggleChanged(bool isOn)
    {
        Log.Info($"Set self right {isOn}");
        if (GetPoseParameters() is { } parameters)
            Edit(parameters, () => parameters.selfRight = isOn);
    }

    /// <summary>On: the slot plays its pose, then the same pose after a second. Off asks first, since the keyframes go.</summary>
    public void Toggle_OnHasPoseSequenceToggleChanged(bool isOn)
    {
        if (currentPoseInfo == null || GetPoseParameters() is not { } parameters)
            return;
        if (isOn)
        {
            var urlid = currentPoseInfo.urlid;
            Edit(parameters, () => parameters.poseSequence = new PoseSequence { poseUrlids = [urlid], fadeTimings = [1], holdIndex = -1 });
            InitPanel();
            RevealSoon();
            return;
        }

        Popup.Translated("remove_pose_sequence", "remove_pose_sequence_desc")
            ?.ShowButton("yes", () => RemovePoseSequence(parameters)).ShowButton("no", InitPanel);
    }

    // The rows and the pack browser speak while the panel's tab may be hidden: it listens for as long as it lives.
    protected override void Awake()
    {
        Changed += ShowState;
        SetPanelShown(false, force: true);
        ListenToRows(true);
        EventBus.AddListener(EditorEvents.ShowGrabSelectorParamsPanel, OnShowGrabSelectorParamsPanel);
        poseSequenceTimeline.OnAnimSlotUIPoseInfoUrlidChanged += OnAnimSlotUIPoseInfoUrlidChanged;
    }

    protected override void OnDestroy()
    {
        ListenToRows(false);
        EventBus.RemoveListener(EditorEvents.ShowGrabSelectorParamsPanel, OnShowGrabSelectorParamsPanel);
        poseSequenceTimeline.OnAnimSlotUIPoseInfoUrlidChanged -= OnAnimSlotUIPoseInfoUrlidChanged;
    }

    private void RemovePoseSequence(PoseParameters parameters)
    {
        Edit(parameters, () => parameters.poseSequence = new PoseSequence { holdIndex = -1 });
        InitPanel();
    }

    private void SetFade(float seconds, bool fadeIn)
    {
        if (GetPoseParameters() is not { } parameters)
        {
            Log.Info($"Could not change fade {(fadeIn ? "in" : "out")} speed, current pose is null.");
            return;
        }

        var clamped = Math.Clamp(seconds, 0, maxSliderValue);
        // A drag of one fade's slider is one step.
        Edit(parameters, () =>
        {
            if (fadeIn)
                parameters.fadeInLength = clamped;
            else
                parameters.fadeOutLength = clamped;
        }, joinKey: (parameters, fadeIn));
        Changed?.Invoke();
    }

    // Each edit of the slot's parameters is a step of the open editor's history.
    private void Edit(PoseParameters parameters, Action edit, object? joinKey = null)
    {
        var before = ParametersState.Of(parameters);
        edit();
        EditorSession.RecordInOpen(before, ParametersState.Of(parameters), ShowParameters, 48, joinKey);
    }

    // An undo or redo puts the slot's parameters back, and shows them when the panel shows that slot.
    private void ShowParameters(ParametersState state)
    {
        state.Apply();
        if (state.Parameters == GetPoseParameters())
            InitPanel();
    }

    private readonly record struct ParametersState(PoseParameters Parameters, float FadeIn, float FadeOut, bool SelfRight,
        PoseSequence Sequence)
    {
        public static ParametersState Of(PoseParameters parameters) => new(parameters, parameters.fadeInLength,
            parameters.fadeOutLength, parameters.selfRight, parameters.poseSequence);

        public void Apply() => (Parameters.fadeInLength, Parameters.fadeOutLength, Parameters.selfRight, Parameters.poseSequence) =
            (FadeIn, FadeOut, SelfRight, Sequence);
    }

    // The timeline shows the slot's sequence, or nothing when it has none.
    private void InitPanel()
    {
        if (currentAnimPackInfo != null && currentPoseInfo != null)
        {
            poseSequenceTimeline.Init(currentAnimPackInfo, currentAnimStateName, currentPoseInfo);
            poseSequenceTimeline.TrySelectFirstKeyframe();
        }
        Changed?.Invoke();
    }

    private void ForgetRow()
    {
        (currentAnimStateName, currentPoseInfo, IsOffered) = ("", null, false);
        poseSequenceTimeline.Pause();
        if (currentAnimPackInfo != null)
            poseSequenceTimeline.Init(currentAnimPackInfo, "", new PoseInfo());
        SetPanelShown(false, force: true);
    }

    private void OnAnimSlotUIPoseInfoUrlidChanged(string animStateName, string urlid)
    {
        if (currentAnimPackInfo?.animPackData?.poses.GetValueOrDefault(animStateName) is { } entry)
            entry.urlid = urlid;
        else
            Log.Error($"Could not change PoseInfo.urlid to {urlid} because anim pack info does not contain entry for anim state name {animStateName}");
    }
}
