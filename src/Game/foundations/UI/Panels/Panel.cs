namespace Brimfrost.Game;

/// <summary>One screen of the menu scene. The panel switcher keeps exactly one active.</summary>
public class Panel : Component
{
    public PanelType panelType;

    public PanelType GetPanelType() => panelType;
}
