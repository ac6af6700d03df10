namespace Brimfrost.Game;

// The cheats that bring in the developer tools: the log overlay, the profiling panel, the camera tools and the blend-shape
// test object.
public sealed partial class Cheater
{
    // Metres ahead of the camera and to its left that the blend-shape test object stands.
    private const float BlendShapeTestAhead = 6, BlendShapeTestAside = 1.5f;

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

    /// <summary>A streaming director keeps the number keys, so none is made beside one.</summary>
    public void OnCameraSwitcher()
    {
        Log.Info("Camera switcher");
        Popup.Text("Camera switcher", "Place cameras 1-9 by holding the key for 3 seconds, switch to that camera by pressing the key.")
            ?.ShowButton("ok", () =>
            {
                if (SceneManager.FindComponent<LiveStream>() == null && SceneManager.FindComponent<CameraSwitcher>() == null)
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

    /// <summary>A second toggle takes up the tool made by the first, which the room server would not let it make again.</summary>
    public void OnSunsetShoot()
    {
        sunsetMode = !sunsetMode;
        Log.Info("Sunset shoot mode");
        if (SceneManager.FindComponents<SunSetShoot>().FirstOrDefault(tool => tool.view.IsMine) is { } own)
        {
            own.SetPanelShown(sunsetMode);
            return;
        }

        if (!sunsetMode)
            return;
        if (!GameControl.IsInGame)
        {
            sunsetMode = false;
            Popup.Info("Sunset shoot", "Must be in game to set up a sunset shoot.", 2);
            return;
        }

        if (Network.Instantiate(SunSetShoot.TemplatePath, Vector3.Zero, Quaternion.Identity) == null)
            Log.Error($"The object template \"{SunSetShoot.TemplatePath}\" could not be made in this room.");
    }

    /// <summary>The panel takes the right of the screen, and the picture and the display keep the rest.</summary>
    public void OnStreamControls()
    {
        if (!GameControl.IsInGame || GameUI.Instance is not { streamControls: { } controls } ui)
        {
            Popup.Info("Must be in game", "Must be in game to toggle stream controls.", 2);
            return;
        }

        // The notice names the state that the controls were in before the word.
        var wasShown = controls.SceneObject.ActiveSelf;
        var show = !wasShown;
        controls.SceneObject.SetActive(show);
        var share = show ? StreamControls.PictureShare : 1;
        Camera.Main?.Viewport = new Rect(0, 0, share, 1);
        ui.mainCanvasGroup.GetComponent<RectTransform>()!.AnchorMax = new Vector2(share, 1);
        Popup.Info((wasShown ? "Show" : "Hide") + " stream controls", "", 2);
    }

    /// <summary>The first word brings the board in and fetches the sheet; later ones show or hide it.</summary>
    public void OnScoreBoard()
    {
        if (SceneManager.FindComponent<SpreadsheetScore>() is { } board)
        {
            board.Toggle();
            return;
        }

        var created = Resources.Require<SceneObject>(SpreadsheetScore.TemplatePath).Instantiate().GetComponent<SpreadsheetScore>()!;
        created.Fetch();
        created.Toggle();
    }

    public void OnRecoverLevel()
    {
        if (SceneManager.FindComponent<RecoverLevelData>() is { } tool)
            tool.SceneObject.Destroy();
        else
            Resources.Require<SceneObject>(RecoverLevelData.TemplatePath).Instantiate();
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

    /// <summary>Stands the blend-shape test object on the snow ahead of the camera and to the left, clear of the panel and
    /// of the rider that the camera follows, facing the camera, with its panel; again to take both away. With the free
    /// camera it stays in view.</summary>
    public void OnBlendShapeTest()
    {
        if (SceneManager.FindComponent<BlendShapePainter>() is { } painter)
        {
            painter.Close();
            return;
        }

        if (!GameControl.IsInGame || Camera.Main is not { Transform: var eye })
        {
            Popup.Info("Blend shapes", "Must be in game to paint blend shapes.", 2);
            return;
        }

        var facing = eye.Forward with { Y = 0 };
        facing = facing.Length() > 0.01f ? facing.Normalized : Vector3.Forward;
        var at = eye.Position + facing * BlendShapeTestAhead - Vector3.Cross(Vector3.Up, facing) * BlendShapeTestAside;
        if (Terrain.Active is { } ground)
            at.Y = ground.HeightAt(at);
        var test = Resources.Require<SceneObject>(BrimmyBlendShape.TestTemplatePath)
            .Instantiate(at, Quaternion.LookRotation(-facing));
        var panel = Resources.Require<SceneObject>(BlendShapePainter.TemplatePath).Instantiate().GetComponent<BlendShapePainter>()!;
        panel.target = test.GetComponent<BrimmyBlendShape>();
        panel.Show();
        Log.Info("Blend shape test object placed");
    }
}
