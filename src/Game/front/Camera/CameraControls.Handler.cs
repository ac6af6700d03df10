namespace Brimfrost.Game;

// What the input hub asks of the free camera. The cursor is not its tool, so cursor positions and presses go unheard.
public sealed partial class CameraControls : LE_IInputHandler
{
    public void SetCursorPosition(Vector2 pixel)
    {
    }

    public void SetIsCursorAction(bool isAction)
    {
    }

    public void MoveCamera(Vector2 from, Vector2 to) => rig?.Pan(to - from);

    public void RotateCamera(Vector2 from, Vector2 to) => rig?.Turn(from, to);

    // Up raises the eye, and right swings it so that the scene turns with the pointer.
    public void RotateCameraAroundPivot(Vector2 from, Vector2 to) => rig?.OrbitBy(from - to);

    public void Zoom(float steps) => rig?.Zoom(steps);

    public void FlyCamera(Vector3 way) => rig?.Fly(way);
}
