namespace Brimfrost.Game;

// The camera by keys, mouse and touch. It flies freely; the pivot that it orbits is the point of the level in the middle of
// the view.
public sealed partial class LE_LevelEditorMain
{
    /// <summary>Metres a second for the movement keys; Shift makes it 5 times faster and Alt 0.3 times.</summary>
    private const float KeySpeed = 6;

    /// <summary>Metres for a wheel step at 100 metres from the pivot.</summary>
    private const float WheelSensitivity = 200;

    /// <summary>Degrees of turn for a pixel of pointer movement.</summary>
    private const float DegreesPerPixel = 0.25f;

    /// <summary>Where the view is looked at from when nothing of the level is in the middle of it, in metres.</summary>
    private const float FallbackPivotDistance = 60;

    public Vector3 CamPivot { get; private set; }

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
        if (!IS_CAMERA_MOVEMENT || Cam is not { } camera)
            return;
        var metresPerPixel = camera.Orthographic
            ? 2 * camera.OrthographicSize / MathF.Max(camera.PixelSize.Y, 1)
            : 2 * PivotDistance(camera) * MathF.Tan(camera.FieldOfView * Maths.DegToRad / 2) / MathF.Max(camera.PixelSize.Y, 1);
        var drag = to - from;
        camera.Transform.Position += (camera.Transform.Right * -drag.X + camera.Transform.Up * drag.Y) * metresPerPixel;
    }

    public void RotateCamera(Vector2 from, Vector2 to)
    {
        if (!IS_CAMERA_MOVEMENT || Cam is not { } camera)
            return;
        var euler = camera.Transform.Rotation.EulerAngles;
        var drag = (to - from) * DegreesPerPixel;
        camera.Transform.Rotation = Quaternion.Euler(ClampPitch(euler.X + drag.Y), euler.Y + drag.X, 0);
    }

    public void RotateCameraAroundPivot(Vector2 from, Vector2 to)
    {
        if (!IS_CAMERA_MOVEMENT || Cam is not { } camera)
            return;
        var drag = (to - from) * DegreesPerPixel;
        var euler = camera.Transform.Rotation.EulerAngles;
        var pitch = ClampPitch(euler.X + drag.Y) - Maths.DeltaAngle(0, euler.X);
        var turn = Quaternion.AngleAxis(drag.X, Vector3.Up) * Quaternion.AngleAxis(pitch, camera.Transform.Right);
        camera.Transform.Position = CamPivot + Vector3.Transform(camera.Transform.Position - CamPivot, turn);
        camera.Transform.Rotation = turn * camera.Transform.Rotation;
    }

    public void Zoom(float steps)
    {
        if (!IS_CAMERA_MOVEMENT || Cam is not { } camera)
            return;
        if (camera.Orthographic)
        {
            camera.OrthographicSize = Math.Clamp(camera.OrthographicSize * MathF.Pow(0.9f, steps), 2, 1500);
            return;
        }

        var distance = PivotDistance(camera);
        var step = MathF.Min(steps * WheelSensitivity * distance / 100 / 20, distance * 0.8f);
        camera.Transform.Position += camera.Transform.Forward * step;
    }

    /// <summary>Looks along a direction at the pivot, from as far as the camera is now.</summary>
    public void LookAlong(Vector3 direction)
    {
        if (Cam is not { } camera)
            return;
        var distance = PivotDistance(camera);
        camera.Transform.Rotation = Quaternion.LookRotation(direction, MathF.Abs(direction.Y) > 0.99f ? Vector3.Forward : Vector3.Up);
        camera.Transform.Position = CamPivot - direction * distance;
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

    private void MoveCameraByKeys()
    {
        if (Cam is not { } camera || Input.Control)
            return;
        var way = Vector3.Zero;
        way += camera.Transform.Right * (Held(Key.D, Key.Right) - Held(Key.A, Key.Left));
        way += camera.Transform.Forward * (Held(Key.W, Key.Up) - Held(Key.S, Key.Down));
        way += Vector3.Up * (Held(Key.R, Key.R) - Held(Key.F, Key.F));
        var speed = KeySpeed * (Input.Shift ? 5 : 1) * (Input.Alt ? 0.3f : 1);
        if (way != Vector3.Zero)
            camera.Transform.Position += way.Normalized * speed * Time.DeltaTime;
        UpdatePivot(camera);

        static float Held(Key one, Key other) => Input.GetKey(one) || Input.GetKey(other) ? 1 : 0;
    }

    private void UpdatePivot(Camera camera)
    {
        var (origin, forward) = (camera.Transform.Position, camera.Transform.Forward);
        CamPivot = Physics.Raycast(origin, forward, out var hit, 5000) ? hit.Point : origin + forward * FallbackPivotDistance;
    }
}
