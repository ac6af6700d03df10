namespace Brimfrost.Game;

/// <summary>Draws the sky dome, and nothing else, just before the camera that it rides on draws the scene over it.</summary>
public sealed class SkyDomeCamera : Component
{
    public Camera skyDomeCamera = null!;

    /// <summary>The player's camera that it rides on.</summary>
    [field: NotCopied]
    public Camera? Carrier { get; private set; }

    public Camera GetCamera() => skyDomeCamera;

    public void RideOn(Camera carrier)
    {
        Carrier = carrier;
        Transform.SetParent(carrier.Transform);
        Transform.SetPositionAndRotation(carrier.Transform.Position, carrier.Transform.Rotation);
        carrier.Clear = CameraClear.DepthOnly;
    }

    /// <summary>Goes away, and gives its carrier the skybox back.</summary>
    public void Dismount()
    {
        Carrier?.Clear = CameraClear.Sky;
        SceneObject.Destroy();
    }

    protected override void LateUpdate()
    {
        if (skyDomeCamera.Enabled && Carrier != null)
            (skyDomeCamera.FieldOfView, skyDomeCamera.Viewport) = (Carrier.FieldOfView, Carrier.Viewport);
    }
}
