/*
 * Alters the running scene directly: canvases, the main camera, quality settings, fog, materials
 * and layers. Some words flip a flag and apply one of two fixed sets of values, while others, such
 * as the old look and the rails, overwrite what they find without keeping it. Hiding the interface
 * is shared: OnNoUI hides or shows it, OnIsometricMode calls it too, and a timer calls it again to
 * bring the interface back. OnSceneLoaded resets that state, so flag and timer match the new
 * scene.
 */
namespace Brimfrost.Game;

// The cheats that change how the scene looks and what a frame may cost.
public sealed partial class Cheater
{
    // The interface comes back by itself after this, in case its word is forgotten.
    private const float HiddenInterfaceSeconds = 120;
    private const float IsometricSize = 67.3f;

    /// <summary>
    /// Set while a hidden interface waits to return, and null otherwise.
    /// </summary>
    [NotCopied]
    private Coroutine? showInterfaceAgain;

    public void OnNoUI()
    {
        activeUI = !activeUI;
        Log.Info("No UI " + (activeUI ? "deactivated" : "activated"));
        // The timer of an earlier hiding must not run on: after hide, show and hide again, it
        // would end the second hiding too early.
        showInterfaceAgain?.Stop();
        showInterfaceAgain = null;
        var streamControls = GameUI.Instance?.streamControls;
        foreach (var canvas in SceneManager.FindComponents<Canvas>(includeInactive: true))
        {
            // The stream controls keep their state, so they stay usable while the rest is hidden.
            // Inactive canvases are switched too, or one activated later would appear in the
            // hidden interface.
            if (canvas.SceneObject != streamControls?.SceneObject)
                canvas.Enabled = activeUI;
        }

        var touch = SceneManager.FindComponent<MobileInputControl>();
        if (activeUI)
        {
            touch?.RestoreOpacities();
            return;
        }

        touch?.HideOpacities();
        showInterfaceAgain = StartCoroutine(ShowInterfaceLater());
    }

    public void OnOldGraphics() => Popup.Text("Old school graphics",
            "This gives the game a bit of the old look. It cannot be toggled off, you'll have to exit the game and come back to undo it.")
        ?.ShowButton("ok", UseOldLook).ShowButton("cancel");

    public void OnIsometricMode() => WithMyRider("Isometric", rider =>
    {
        Log.Info("Isometric Mode activated");
        if (Camera.Main is not { } camera)
            return;
        camera.GetComponent<SmoothFollow>()?.Enabled = false;
        // The container follows the rider and turns slowly round it, so that the shot keeps the rider in the middle.
        var container = new SceneObject("Isometric camera container");
        container.Transform.Position = rider.Transform.Position;
        container.Add(new LerpIsoCam { target = rider.Transform });
        container.Add<CameraRotate>();
        // With the world pose dropped and a zero local position, the camera sits exactly at the
        // container's pivot and is carried by its movement.
        camera.Transform.SetParent(container.Transform, keepWorldPose: false);
        camera.Transform.LocalPosition = Vector3.Zero;
        // The tilt is arctan(1/√2), about 35.264 degrees, which with a 45 degree turn foreshortens
        // the three axes equally. The near plane of -1000 also draws what lies behind the camera,
        // which stands at the rider's own position.
        camera.Transform.Rotation = Quaternion.Euler(35.264f, 45, 0);
        (camera.Orthographic, camera.OrthographicSize, camera.NearClip, camera.FarClip) = (true, IsometricSize, -1000, 1000);
        (camera.Clear, camera.BackgroundColor) = (CameraClear.Color, Color.White);
        Terrain.Active?.TreeDistance = 2000;
        QualitySettings.AntiAliasing = 8;
        (QualitySettings.ShadowDistance, QualitySettings.ShadowProjection) = (500, ShadowProjection.CloseFit);
        QualitySettings.ShadowResolution = ShadowResolution.VeryHigh;
        // This is a toggle: from a shown interface it hides it and starts the timer.
        OnNoUI();
    });

    public void OnSolidSkyColor()
    {
        if (Camera.Main is not { } camera)
            return;
        // Sky turns to plain green; any other clearing, the white of the isometric view included,
        // goes back to sky.
        if (camera.Clear == CameraClear.Sky)
            (camera.Clear, camera.BackgroundColor) = (CameraClear.Color, new Color(0, 1, 0));
        else
            camera.Clear = CameraClear.Sky;
    }

    public void OnLowQualityMode()
    {
        lowQuality = !lowQuality;
        // Switching off writes fixed values and does not restore earlier ones: antialiasing of 8
        // from the isometric view becomes 0, then 4.
        QualitySettings.AntiAliasing = lowQuality ? 0 : 4;
        QualitySettings.MipmapLimit = lowQuality ? 1 : 0;
        RenderSettings.FogRange = lowQuality ? (40, 90) : (150, 200);
        Popup.Info("Low quality mode", "Low quality " + OnOff(lowQuality), 2);
    }

    public void OnToggleFog()
    {
        fogMode = !fogMode;
        Log.Info("Toggle fog --> " + fogMode);
        Notice("Fog " + OnOff(fogMode));
        RenderSettings.Fog = fogMode;
        // Trees are drawn much farther without fog, as nothing then veils the distance at which
        // they end.
        Terrain.Active?.TreeDistance = fogMode ? 400 : 5000;
    }

    public void OnFrameRateChange(int targetFPS)
    {
        Said("Changing target FPS to " + targetFPS);
        Application.TargetFrameRate = targetFPS;
    }

    public void OnCombineMeshes()
    {
        Said("Combine meshes");
        // The level's own objects stand still; riders, lifts and the combiner's batches are left alone.
        if (PlaySession is { } logic)
        {
            // Runs on the session's object and not on this one, so the work belongs to the level
            // it combines.
            logic.StartCoroutine(logic._meshCombiner.Combine(
                logic.featuresContainer.GetComponentsInChildren<MeshRenderer>()));
        }
    }

    public void OnToggleMeshCombiner()
    {
        // Flips the flag alone; batches already made are not touched here.
        combiner = !combiner;
        Said("Combiner " + (combiner ? "enabled" : "disabled"));
    }

    public void OnNoUsernames()
    {
        UsernameDisplay.showInfo = !UsernameDisplay.showInfo;
        Said("No usernames " + (UsernameDisplay.showInfo ? "activated" : "deactivated"));
    }

    public void OnOnlyRails()
    {
        Said("Only rails activated");
        foreach (var collider in SceneManager.FindComponents<Collider>(includeInactive: true))
        {
            // Inactive colliders are included, so boxes activated later count as rails as well.
            // The former layer is not kept, and nothing here turns them back.
            if (collider.SceneObject.Layer == Layers.Box)
                collider.SceneObject.Layer = Layers.Rail;
        }
    }

    public void OnPowDay()
    {
        // Needs a terrain and a material source, and stops if a powder layer is already there, so
        // repeating the word does not stack a second one.
        if (Terrain.Active is not { } level || PowderLayer.Find() != null || powSnowMaterial == null)
            return;
        Popup.Text("Pow pow motherfucker", "")?.ShowButton("ok");
        StartCoroutine(PowderLayer.Build(level, powSnowMaterial()));
    }

    public void OnStarryNight() => Popup.Text("Sky test",
            "This will change the sky. It only affects the local player and the cheat is not reversible.")
        ?.ShowButton("ok", () =>
        {
            // Checked when ok is pressed, as the player may have left the game while the popup was
            // open.
            if (PlaySession is { } logic)
                logic.LoadRemoteSkybox("starfield");
            else
                Popup.Text("Sky test", "You must be in a game for this to work.")?.ShowButton("ok");
        });

    private IEnumerator ShowInterfaceLater()
    {
        // Counts real time, so slow motion does not lengthen the wait.
        yield return Wait.UnscaledSeconds(HiddenInterfaceSeconds);
        // Cleared before OnNoUI, which would otherwise stop the very coroutine that is calling it.
        showInterfaceAgain = null;
        if (!activeUI)
            OnNoUI();
    }

    // A new scene brings its interface shown, and the hidden one's timer has nothing left to show.
    private void OnSceneLoaded(Scene scene)
    {
        // Stopped before the flag is reset, so a timer from the old scene cannot act on an
        // interface hidden in the new one.
        showInterfaceAgain?.Stop();
        (showInterfaceAgain, activeUI) = (null, true);
    }

    private static void UseOldLook()
    {
        Terrain.Active?.Material = new Material { Name = "Old school terrain", Shader = Material.Lit };
        foreach (var renderer in SceneManager.FindComponents<Renderer>(includeInactive: true))
        {
            renderer.Materials = [.. renderer.Materials.Select(material =>
            {
                // Works on a copy, so materials shared with other renderers or kept as assets stay
                // unchanged. Unlit materials remain unlit; others become lit with a smoothness of
                // 0.
                var old = material.Copy();
                (old.Shader, old.Smoothness) = (material.Shader == Material.Unlit ? Material.Unlit : Material.Lit, 0);
                return old;
            })];
        }
    }
}
