namespace Brimfrost.Game;

public static partial class BrimUtilities
{
    /// <summary>The text field that has the focus, if one has.</summary>
    public static InputField? GetActiveInputField() => Focus.Current as InputField;

    public static bool ShouldSetBrowserLeaveBlock(PanelType panel) => panel is PanelType.GearSelector or PanelType.GrabEditor
        or PanelType.GrabSelector or PanelType.AnimPackSelector or PanelType.GearPackSelector;
}
