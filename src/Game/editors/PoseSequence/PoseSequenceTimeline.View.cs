using System.Globalization;

namespace Brimfrost.Game;

// What the player sees of the timeline: the keyframes on their line, the play marker, and the chosen keyframe's details.
public sealed partial class PoseSequenceTimeline
{
    /// <summary>The line of the sequence; a click on it places a keyframe there.</summary>
    public RectTransform? keyframeArea;

    /// <summary>A hidden key on the line, copied once for each keyframe.</summary>
    public Button? keyframeTemplate;

    public Slider? markerSlider;
    public InputField? durationInputField;
    public Label? selectedKeyframeUrlidLabel;
    public Label? selectedKeyframeTimingLabel;
    public Button? choosePoseBtn;
    public Button? selectDifferentPoseBtn;
    public Button? removeKeyframeBtn;
    public Toggle? playFullToggle;
    public Toggle? holdFrameToggle;
    public SceneObject? keyframeInfoPanel;
    public Image? playPauseIcon;
    public Sprite? playBtnSprite;
    public Sprite? pauseBtnSprite;

    /// <summary>The faces of a key: an empty one, one with a pose, the chosen one and the one where a held grab waits.</summary>
    public StateColors? emptyKeyLook, keyLook, selectedKeyLook, holdKeyLook;

    /// <summary>A hidden band of the line, copied once for each second, in alternating colours.</summary>
    public Image? timelineDurationSectionTemplate;

    public Color sectionColor1 = Color.White;
    public Color sectionColor2 = new(0.5f, 0.5f, 0.5f, 1);

    [NotCopied]
    private readonly List<Button> keyButtons = [];

    [NotCopied]
    private readonly List<Image> secondMarks = [];

    /// <summary>Takes the player to the pose browser, whose next choice is the chosen keyframe's pose.</summary>
    public void Button_ChoosePose()
    {
        if (currentKeyFrame == null)
            return;
        EventBus.Broadcast(FoundationEvents.SelectTab, 1);
        EventBus.Broadcast(EditorEvents.SetChoosePoseMode, ChoosePoseMode.PoseSequence);
    }

    /// <summary>The pose browser's choice, when it was asked for in sequence mode: it goes to the chosen keyframe.</summary>
    public void OnChoosePose(PoseInfo? pose, ChoosePoseMode mode)
    {
        if (mode != ChoosePoseMode.PoseSequence || pose == null)
            return;
        EventBus.Broadcast(FoundationEvents.SelectTab, 0);
        OnChoosePose(pose);
    }

    // The pose browser is chosen in another tab, while this one is hidden: the timeline listens for as long as it lives.
    protected override void Awake()
    {
        keyframeTemplate?.SceneObject.SetActive(false);
        timelineDurationSectionTemplate?.SceneObject.SetActive(false);
        Changed += ShowState;
        EventBus.AddListener(EditorEvents.ChoosePose, OnChoosePose);
    }

    protected override void OnDestroy() => EventBus.RemoveListener(EditorEvents.ChoosePose, OnChoosePose);

    /// <summary>Draws what the timeline holds now; called after every change.</summary>
    public void ShowState()
    {
        if (keyframeArea == null || keyframeTemplate == null)
            return;
        while (keyButtons.Count < keyFrames.Count)
            keyButtons.Add(NewKeyButton());
        for (var i = 0; i < keyButtons.Count; i++)
            ShowKey(keyButtons[i], i < keyFrames.Count ? keyFrames[i] : null);
        var total = TotalAnimDuration;
        GenerateTimelineSecondSections(keyFrames.Count > 0 ? total : 0);
        if (markerSlider != null)
            (markerSlider.Max, markerSlider.Interactable) = (total, keyFrames.Count > 0);
        markerSlider?.SetWithoutNotify(markerTime);
        if (durationInputField is { IsEditing: false })
            durationInputField.Text = keyFrames.Count > 0 ? total.ToString("0.##", CultureInfo.InvariantCulture) : "";
        playPauseIcon?.Sprite = markerSliderIsPlaying ? pauseBtnSprite : playBtnSprite;
        ShowDetails(currentKeyFrame is { } key && keyFrames.Contains(key) ? key : null);
    }

    /// <summary>Bands the line by the second, so that times can be read off it; the last band is what is left of the last second.</summary>
    private void GenerateTimelineSecondSections(float total)
    {
        if (timelineDurationSectionTemplate is not { } template)
            return;
        var count = total > 0 ? (int)MathF.Ceiling(total - 1e-4f) : 0;
        while (secondMarks.Count < count)
        {
            var mark = template.SceneObject.Instantiate(template.Transform.Parent).GetComponent<Image>()!;
            mark.SceneObject.Name = $"sequence_second_{secondMarks.Count}";
            mark.Transform.SiblingIndex = template.Transform.SiblingIndex;
            secondMarks.Add(mark);
        }
        for (var i = 0; i < secondMarks.Count; i++)
        {
            var mark = secondMarks[i];
            mark.SceneObject.SetActive(i < count);
            if (i >= count)
                continue;
            (mark.Rect.AnchorMin, mark.Rect.AnchorMax) = (new Vector2(i / total, 0), new Vector2(MathF.Min((i + 1) / total, 1), 1));
            mark.Color = i % 2 == 0 ? sectionColor1 : sectionColor2;
        }
    }

    private void ShowDetails(PoseSequenceKeyFrame? key)
    {
        keyframeInfoPanel?.SetActive(key != null);
        if (key == null)
            return;
        selectedKeyframeUrlidLabel?.Text = key.PoseUrlid;
        selectedKeyframeTimingLabel?.Text = key.Time.ToString("0.00 s", CultureInfo.InvariantCulture);
        holdFrameToggle?.SetWithoutNotify(key.IsHold);
        choosePoseBtn?.SceneObject.SetActive(!key.HasPoseBeenSet);
        selectDifferentPoseBtn?.SceneObject.SetActive(key.HasPoseBeenSet);
        removeKeyframeBtn?.SceneObject.SetActive(!key.IsEndKeyframe);
    }

    private void ShowKey(Button button, PoseSequenceKeyFrame? key)
    {
        button.SceneObject.SetActive(key != null);
        if (key == null)
            return;
        var share = key.Time / MathF.Max(TotalAnimDuration, 1e-3f);
        button.Rect.AnchorMin = button.Rect.AnchorMax = new Vector2(share, 0.5f);
        button.GetComponent<PoseSequenceKeyHandle>()!.keyFrame = key;
        if (button.GetComponent<Image>() is { } face)
        {
            face.States = (key == currentKeyFrame ? selectedKeyLook : key.IsHold ? holdKeyLook
                : key.HasPoseBeenSet ? keyLook : emptyKeyLook) ?? face.States;
        }
    }

    private Button NewKeyButton()
    {
        var copy = keyframeTemplate!.SceneObject.Instantiate(keyframeArea!.Transform);
        copy.Name = $"sequence_keyframe_{keyButtons.Count}";
        copy.SetActive(true);
        var handle = copy.GetComponent<PoseSequenceKeyHandle>()!;
        handle.timeline = this;
        var button = copy.GetComponent<Button>()!;
        button.Clicked = () => SelectKeyframe(handle.keyFrame);
        return button;
    }
}
