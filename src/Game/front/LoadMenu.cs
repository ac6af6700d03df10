namespace Brimfrost.Game;

/// <summary>Brings the menu scene in as soon as it starts, for a scene that has to lead straight to the menu.</summary>
public sealed class LoadMenu : Component
{
    protected override void Start() => SceneManager.LoadScene(BrimUtilities.MENU_SCENE_NAME);
}
