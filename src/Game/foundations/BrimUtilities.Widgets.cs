namespace Brimfrost.Game;

public static partial class BrimUtilities
{
    /// <summary>The text field that has the focus, if one has.</summary>
    public static InputField? GetActiveInputField() => Focus.Current as InputField;

    /// <summary>Changes a slider's range under a handle that stays where it is, and tells no listener.</summary>
    public static void SetNewMaxAndAdjustRelativeValue(Slider slider, float newMaxValue)
    {
        var share = slider.Value / slider.Max;
        slider.Max = newMaxValue;
        slider.SetWithoutNotify(share * newMaxValue);
    }

    public static bool ShouldSetBrowserLeaveBlock(PanelType panel) => panel is PanelType.GearSelector or PanelType.GrabEditor
        or PanelType.GrabSelector or PanelType.AnimPackSelector or PanelType.GearPackSelector;
}
