namespace Brimfrost.Game;

/// <summary>A popup of the scene's popup service. It is shown exactly while its object is active.</summary>
public class Vellum_Popup : Component
{
    public virtual bool IsShown => SceneObject.ActiveSelf;

    public virtual void Show() => SetShown(true);

    public virtual void Hide() => SetShown(false);

    private void SetShown(bool shown)
    {
        EventBus.Broadcast(FoundationEvents.TogglePopup, this, shown);
        SceneObject.SetActive(shown);
    }
}
