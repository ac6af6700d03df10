namespace Brimfrost.Game;

/// <summary>Hides its object from all but moderators and staff, each time that it is shown.</summary>
public sealed class ShowOnlyIfMOD : Component
{
    protected override void OnEnable() => SceneObject.SetActive(Login.Instance.IsModerator);
}
