namespace Brimfrost.Game;

/// <summary>A component on a tab's page or button that a tab box tells of switches, if the box is set to.</summary>
public interface ITabListener
{
    void Vellum_OnActivateTab();

    void Vellum_OnDeactivateTab();
}
