namespace Brimfrost.Game;

// The cheats that film: slow motion and the head camera.
public sealed partial class Cheater
{
    public void OnMegaMoCam()
    {
        isMegaMo = true;
        Popup.Text("Megamo cam", "Slow motion camera activated. Use 1, 2, 3 and 4 to switch speeds.")?.ShowButton("ok");
    }

    /// <summary>The free camera in place of the follow camera; placed cameras are then set where it stands.</summary>
    public void OnCameraSteeze()
    {
        if (Camera.Main is not { } camera)
            return;
        cameraSteezeOn = !cameraSteezeOn;
        camera.GetComponent<SmoothFollow>()?.Enabled = !cameraSteezeOn;
        if (!cameraSteezeOn)
        {
            camera.GetComponent<CameraControls>()?.DestroyNow();
            camera.FieldOfView = BrimUtilities.DEFAULT_FOV;
            return;
        }

        Character.BuildAll();
        if (camera.GetComponent<CameraControls>() == null)
            camera.SceneObject.Add<CameraControls>();
        Popup.Text("Experimental mobile camera controls", "Crouch button to follow nearest player. Joystick to zoom in/out")
            ?.ShowButton("ok");
    }

    public void OnToggleGoProMode() => EventBus.Broadcast(LevelEvents.ToggleGoProMode);
}
