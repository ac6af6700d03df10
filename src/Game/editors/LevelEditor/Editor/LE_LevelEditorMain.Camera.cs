namespace Brimfrost.Game;

// The camera by keys, mouse and touch, on the editors' camera rig. It flies freely above the ground; the pivot that it
// orbits is the point of the level in the middle of the view.
public sealed partial class LE_LevelEditorMain
{
    /// <summary>Where the view is looked at from when nothing of the level is in the middle of it, in metres.</summary>
    private const float FallbackPivotDistance = 60;

    public Vector3 CamPivot { get; private set; }

    // Orbits for the view pass neither over the top nor under the level, and beyond its edges the eye stays as high as the
    // nearest edge's snow.
    private CameraRig? Rig => Cam is not { } camera ? null
        : m_rig?.Camera == camera ? m_rig : m_rig = EditorCameras.OverLevel(camera);

    public void SetCursorPosition(Vector2 pixel)
    {
        foreach (var tool in m_GUI3d)
        {
            if (tool.IsInteractable)
                tool.SetCursorPosition(pixel);
        }
    }

    public void SetIsCursorAction(bool isAction)
    {
        foreach (var tool in m_GUI3d)
        {
            if (tool.IsInteractable)
                tool.SetIsCursorAction(isAction);
        }
    }

    public void MoveCamera(Vector2 from, Vector2 to)
    {
        if (!IS_CAMERA_MOVEMENT || Rig is not { } rig)
            return;
        rig.Pivot = CamPivot;
        rig.Pan(to - from);
    }

    // Looking round turns as far for a drag as an orbit swings.
    public void RotateCamera(Vector2 from, Vector2 to)
    {
        if (!IS_CAMERA_MOVEMENT || Cam is not { } camera)
            return;
        var euler = camera.Transform.Rotation.EulerAngles;
        var drag = (to - from) / MathF.Max(Host.Window.Size.X, 1) * EditorCameras.Speeds.OrbitDegreesPerScreen;
        TurnTowardLevel(camera, ClampPitch(euler.X + drag.Y), euler.Y + drag.X);
    }

    public void RotateCameraAroundPivot(Vector2 from, Vector2 to)
    {
        if (!IS_CAMERA_MOVEMENT || Rig is not { } rig)
            return;
        rig.Pivot = CamPivot;
        rig.OrbitBy(to - from);
    }

    public void FlyCamera(Vector3 way)
    {
        if (IS_CAMERA_MOVEMENT)
            Rig?.Fly(way);
    }

    public void Zoom(float steps)
    {
        if (!IS_CAMERA_MOVEMENT || Rig is not { Camera: var camera } rig)
            return;
        if (camera.Orthographic)
        {
            camera.OrthographicSize = Math.Clamp(camera.OrthographicSize * MathF.Pow(1 - rig.Speeds.ZoomShare, steps), 2, 1500);
            return;
        }

        rig.Pivot = CamPivot;
        rig.Zoom(steps);
    }

    /// <summary>Looks along a direction at the pivot, from as far as the camera is now.</summary>
    public void LookAlong(Vector3 direction)
    {
        if (Cam is not { } camera)
            return;
        var distance = PivotDistance(camera);
        camera.Transform.Rotation = Quaternion.LookRotation(direction, MathF.Abs(direction.Y) > 0.99f ? Vector3.Forward : Vector3.Up);
        camera.Transform.Position = CamPivot - direction * distance;
        Rig?.KeepAboveGround();
    }

    public void SwitchProjection()
    {
        if (Cam is not { } camera)
            return;
        var distance = PivotDistance(camera);
        camera.Orthographic = !camera.Orthographic;
        camera.OrthographicSize = distance * MathF.Tan(camera.FieldOfView * Maths.DegToRad / 2);
    }

    private static float ClampPitch(float degrees) => Math.Clamp(Maths.DeltaAngle(0, degrees), -89, 89);

    private float PivotDistance(Camera camera) => MathF.Max(Vector3.Distance(camera.Transform.Position, CamPivot), 1);

    private void UpdatePivot()
    {
        if (Cam is not { } camera)
            return;
        var (origin, forward) = (camera.Transform.Position, camera.Transform.Forward);
        CamPivot = Physics.Raycast(origin, forward, out var hit, 5000) ? hit.Point : origin + forward * FallbackPivotDistance;
    }
}
