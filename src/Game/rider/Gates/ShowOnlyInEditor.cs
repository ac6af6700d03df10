namespace Brimfrost.Game;

/// <summary>Marks an aid for authoring a scene, which the running game never shows.</summary>
public sealed class ShowOnlyInEditor : Component
{
    protected override void Start() => SceneObject.SetActive(false);
}
