namespace Brimfrost.Game;

// What the input hub asks of the free camera. The cursor is not its tool, so cursor positions and presses go unheard.
public sealed partial class CameraControls : LE_IInputHandler
{
    // Degrees of orbit for a drag across the whole screen: up raises the eye, and right swings it so that the scene turns
    // with the pointer.
    private const float TurnPerScreen = 300;

    // Metres a wheel step flies the camera forward.
    private const float MetresPerStep = 1;

    public void SetCursorPosition(Vector2 pixel)
    {
    }

    public void SetIsCursorAction(bool isAction)
    {
    }

    /// <summary>Slides by the drag in the view's plane, <see cref="moveSpeed"/> metres a pixel.</summary>
    public void MoveCamera(Vector2 from, Vector2 to)
    {
        var drag = to - from;
        rig?.Move(Transform.TransformDirection(new Vector3(-drag.X, drag.Y, 0)) * moveSpeed);
    }

    public void RotateCamera(Vector2 from, Vector2 to) => rig?.Turn(from, to);

    public void RotateCameraAroundPivot(Vector2 from, Vector2 to)
    {
        var screen = Host.Window.Size;
        if (rig == null || screen.X <= 0 || screen.Y <= 0)
            return;
        rig.Orbit((from.Y - to.Y) / screen.Y * TurnPerScreen, (from.X - to.X) / screen.X * TurnPerScreen);
    }

    public void Zoom(float steps) => rig?.Move(Transform.Forward * steps * MetresPerStep);

    public void FlyCamera(Vector3 metres) =>
        rig?.Move(Transform.Right * metres.X + Vector3.Up * metres.Y + Transform.Forward * metres.Z);
}
