namespace Brimfrost.Game;

// The cheats that film: slow motion and the head camera.
public sealed partial class Cheater
{
    public void OnMegaMoCam()
    {
        isMegaMo = true;
        Popup.Text("Megamo cam", "Slow motion camera activated. Use 1, 2, 3 and 4 to switch speeds.")?.ShowButton("ok");
    }

    public void OnToggleGoProMode() => EventBus.Broadcast(LevelEvents.ToggleGoProMode);
}
