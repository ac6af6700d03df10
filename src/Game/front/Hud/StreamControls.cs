namespace Brimfrost.Game;

/// <summary>
/// The operator's panel beside the picture while streaming: the director's moves as buttons. A button that needs the director
/// starts it first.
/// </summary>
public sealed class StreamControls : Component
{
    /// <summary>Of the screen's width, left to the picture while the panel shows.</summary>
    public const float PictureShare = 0.7f;

    /// <summary>Shows who the director watches.</summary>
    public Label watching = null!;

    private static LiveStream Director => SceneManager.FindComponent<LiveStream>()
        ?? Resources.Require<SceneObject>(LiveStream.TemplatePath).Instantiate().GetComponent<LiveStream>()!;

    public void NextRider() => Director.SpectateNewPlayer();

    public void ToggleDance()
    {
        var director = Director;
        if (director.IsDancing) director.StopDance();
        else director.StartDance();
    }

    public void SwitchRooms() => Director.SwitchRooms();

    public void JoinAnotherRoom() => Director.JoinAnotherRoom();

    public void BackToMenu() => Director.BackToMenu();

    public void ToggleHeadCamera() => EventBus.Broadcast(LevelEvents.ToggleGoProMode);

    protected override void LateUpdate()
    {
        var watched = SceneManager.FindComponent<LiveStream>()?.SpectatedCharacter;
        watching.Text = watched?.view.Owner is { } owner ? "Watching " + owner.Nickname : "Watching nobody yet";
    }
}
