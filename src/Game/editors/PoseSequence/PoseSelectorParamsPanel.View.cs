using System.Globalization;

namespace Brimfrost.Game;

// What the player sees of the panel: its open/close button, the fades, the switches and the timeline's place.
public sealed partial class PoseSelectorParamsPanel
{
    public Button? openCloseBtn;
    public Label? openCloseBtnLabel;

    /// <summary>The body of the panel, shown while it is open.</summary>
    public SceneObject? content;

    /// <summary>Names the slot whose parameters the body shows.</summary>
    public Label? parametersTitle;

    public Slider? fadeInSlider;
    public InputField? fadeInInputField;
    public Slider? fadeOutSlider;
    public InputField? fadeOutInputField;
    public Toggle? hasPoseSequenceToggle;
    public Toggle? selfRightToggle;

    /// <summary>Holds the timeline; shown only while the slot has a sequence.</summary>
    public SceneObject? poseSequenceContainer;

    /// <summary>Draws the slot's parameters without raising any control's change handler.</summary>
    public void ShowState()
    {
        openCloseBtn?.SceneObject.SetActive(IsOffered && currentAnimPackSlotUI != null);
        openCloseBtnLabel?.SetTerm(IsOpen ? "close" : "parameters");
        content?.SetActive(IsOpen && IsOffered);
        parametersTitle?.Text = currentAnimPackSlotUI?.GetLocalizedAnimStateName() ?? "";
        var parameters = currentPoseInfo == null ? null : GetPoseParameters();
        ShowFade(fadeInSlider, fadeInInputField, parameters?.fadeInLength);
        ShowFade(fadeOutSlider, fadeOutInputField, parameters?.fadeOutLength);
        selfRightToggle?.SetWithoutNotify(parameters?.selfRight == true);
        var hasSequence = parameters?.HasPoseSequence() == true;
        hasPoseSequenceToggle?.SetWithoutNotify(hasSequence);
        poseSequenceContainer?.SetActive(hasSequence);
        poseSequenceTimeline.ShowState();
    }

    private static void ShowFade(Slider? slider, InputField? field, float? seconds)
    {
        var shown = seconds ?? PoseParameters.DEFAULT_FADE_LENGTH;
        slider?.SetWithoutNotify(shown);
        if (field is { IsEditing: false })
            field.Text = shown.ToString("F2", CultureInfo.InvariantCulture);
    }
}
