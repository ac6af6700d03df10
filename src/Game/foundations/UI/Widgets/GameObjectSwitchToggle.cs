/*
 * Keeps exactly one of two objects active through Apply, which Awake runs once for the initial
 * state and subscribes to the toggle until OnDestroy.
 */
namespace Brimfrost.Game;

/// <summary>Shows one of two objects, as a toggle stands.</summary>
public sealed class GameObjectSwitchToggle : Component
{
    public Toggle toggle = null!;
    public SceneObject isOnObj = null!;
    public SceneObject isOffObj = null!;

    public Toggle GetToggle() => toggle;

    public void SetIsOnWithoutNotify(bool isOn)
    {
        toggle.SetWithoutNotify(isOn);
        // Called by hand, because the silent set does not raise Changed.
        Apply(isOn);
    }

    protected override void Awake()
    {
        toggle.Changed += Apply;
        Apply(toggle.IsOn);
    }

    protected override void OnDestroy() => toggle.Changed -= Apply;

    private void Apply(bool isOn)
    {
        isOnObj.SetActive(isOn);
        isOffObj.SetActive(!isOn);
    }
}
