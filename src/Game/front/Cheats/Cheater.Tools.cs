namespace Brimfrost.Game;

// The cheats that bring in the developer tools: the log overlay, the profiling panel and the camera tools.
public sealed partial class Cheater
{
    [NotCopied]
    private SceneObject? performancePanel;

    public void OnDebug() => EventBus.Broadcast(FrontEvents.ToggleDebugger);

    public void OnClearDebugger() => EventBus.Broadcast(FrontEvents.ClearDebugger);

    public void OnPerformanceDebugging()
    {
        Log.Info("Toggle OnPerformanceDebugging");
        if (performancePanel.IsAlive())
        {
            performancePanel.Destroy();
            return;
        }

        performancePanel = Resources.Require<SceneObject>(PerformanceDebugging.TemplatePath).Instantiate();
        performancePanel.KeepAcrossScenes();
    }

    public void OnCameraSwitcher()
    {
        Log.Info("Camera switcher");
        Popup.Text("Camera switcher", "Place cameras 1-9 by holding the key for 3 seconds, switch to that camera by pressing the key.")
            ?.ShowButton("ok", () =>
            {
                if (SceneManager.FindComponent<CameraSwitcher>() == null)
                    Resources.Require<SceneObject>(CameraSwitcher.TemplatePath).Instantiate();
            })
            .ShowButton("cancel");
    }

    public void OnLiveStream()
    {
        Log.Info("Get that live stream going!");
        Popup.Text("Livestream", "Get that live stream going!")?.ShowButton("ok", () =>
        {
            if (SceneManager.FindComponent<LiveStream>() == null)
                Resources.Require<SceneObject>(LiveStream.TemplatePath).Instantiate();
        }).ShowButton("cancel");
    }

    public void OnAutoDance()
    {
        Log.Info("Dance it up!");
        if (SceneManager.FindComponent<LiveStream>() is not { } director)
            return;
        if (director.IsDancing) director.StopDance();
        else director.StartDance();
    }

    public void OnDroneTest() => Popup.Text("Drone camera test", "A fun camera experiment. This cheat can not be undone.")
        ?.ShowButton("ok", () =>
        {
            if (GameControl.IsInGame)
                new SceneObject("Drone").Add<Drone>();
            else
                Popup.Text("Drone camera test", "You must be in a game for this to work.")?.ShowButton("ok");
        })
        .ShowButton("cancel");
}
