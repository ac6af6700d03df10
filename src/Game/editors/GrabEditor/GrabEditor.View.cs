namespace Brimfrost.Game;

// The pointer over the preview: the handle takes a press on its grips, the right button orbits the chosen bone, the middle
// one pans and the wheel zooms. The preview camera is moved, since the menu's own camera does not see the preview layer.
public sealed partial class GrabEditor
{
    // Metres from the chosen bone that a zoom keeps within: never through it, nor so far that the rider is lost.
    private const float NearestZoom = 0.6f;
    private const float FarthestZoom = 8;

    [NotCopied]
    private Vector2 cursor;

    [NotCopied]
    private bool isCursorAction;

    [NotCopied]
    private CameraRig? rig;

    private Camera? ViewCamera => cameraPerspectiveCharacter?.Camera;

    // Metres that the eye keeps above the snow that the rider stands on.
    private const float FloorClearance = 0.1f;

    // The editors' one camera rig, on the preview camera. The preview stands on no terrain: its ground is the level of the
    // rider's feet, where the grounds under the board lie, and the eye never sinks below it.
    private CameraRig? Rig => ViewCamera is not { } camera ? null
        : rig?.Camera == camera ? rig : rig = EditorCameras.OverFloor(camera, () => Floor, FloorClearance);

    private float? Floor => dummyCharacter.IsAlive() ? dummyCharacter!.Transform.Position.Y : null;

    private Vector3 Pivot => FindBone(currentBoneName)?.Position ?? dummyCharacter?.Transform.Position ?? Vector3.Zero;

    public void SetCursorPosition(Vector2 pixel)
    {
        cursor = pixel;
        if (Handles.IsHeld && ViewCamera is { } camera)
            Handles.Drag(camera, pixel);
    }

    public void SetIsCursorAction(bool isAction)
    {
        var (began, ended) = (isAction && !isCursorAction, !isAction && isCursorAction);
        isCursorAction = isAction;
        if (began && ViewCamera is { } camera)
        {
            ShowEditedPose();
            Handles.Begin(camera, cursor);
        }
        else if (ended)
            Handles.End();
    }

    public void MoveCamera(Vector2 from, Vector2 to)
    {
        if (Rig is not { } rig)
            return;
        rig.Pivot = Pivot;
        rig.Pan(to - from);
    }

    // Round the vertical only, so that the rider stays upright in the view.
    public void RotateCamera(Vector2 from, Vector2 to)
    {
        if (Rig is not { } rig)
            return;
        rig.Pivot = Pivot;
        rig.OrbitBy(from - to, upAndDown: false);
    }

    public void RotateCameraAroundPivot(Vector2 from, Vector2 to) => RotateCamera(from, to);

    public void Zoom(float steps)
    {
        if (Rig is not { } rig)
            return;
        rig.Pivot = Pivot;
        rig.Zoom(steps, NearestZoom, FarthestZoom);
    }
}
