namespace Brimfrost.Game;

/// <summary>Draws the sky dome, and nothing else, just before the camera that it rides on draws the scene over it.</summary>
public sealed class SkyDomeCamera : Component
{
    public Camera skyDomeCamera = null!;

    public Camera GetCamera() => skyDomeCamera;

    protected override void LateUpdate()
    {
        if (skyDomeCamera.Enabled && Transform.Parent?.GetComponent<Camera>() is { } carrier)
            (skyDomeCamera.FieldOfView, skyDomeCamera.Viewport) = (carrier.FieldOfView, carrier.Viewport);
    }
}
