namespace Brimfrost.Game;

/// <summary>Decides whether the object that it sits on is shown.</summary>
public abstract class Gate : Component
{
    /// <summary>Leaves the object active and switches its components instead, this one included.</summary>
    public bool onlyHideComponent;

    public void SetShown(bool show)
    {
        if (!onlyHideComponent)
        {
            SceneObject.SetActive(show);
            return;
        }

        foreach (var component in SceneObject.GetComponents<Component>())
            component.Enabled = show;
    }
}
