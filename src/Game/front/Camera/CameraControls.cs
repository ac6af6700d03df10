namespace Brimfrost.Game;

/// <summary>
/// A free camera: the right mouse button looks around, the middle one pans, = and - zoom within 10 to 60 degrees and 0 goes
/// back to 60. While Space is held it keeps looking at the nearest other rider; L locks it where it is.
/// </summary>
public sealed class CameraControls : Component
{
    // Degrees of turn for a drag across the whole screen.
    private const float TurnPerScreen = 300;
    private const float StickThreshold = 0.1f;

    /// <summary>Metres a pixel of drag moves the camera.</summary>
    public float moveSpeed = 0.07f;

    public bool cameraLock;

    [NotCopied]
    private Transform? target;

    protected override void LateUpdate()
    {
        if (Focus.IsTyping || GetComponent<Camera>() is not { } camera)
            return;
        if (Input.GetKeyDown(Key.L))
            cameraLock = !cameraLock;
        if (cameraLock)
            return;

        var (screen, drag) = (Host.Window.Size, Input.MouseDelta);
        if (Input.GetMouseButton(MouseButton.Right) && screen.X > 0)
        {
            Transform.Rotation = Quaternion.Euler(0, drag.X / screen.X * TurnPerScreen, 0) * Transform.Rotation
                * Quaternion.Euler(drag.Y / screen.Y * TurnPerScreen, 0, 0);
        }
        else if (Input.GetMouseButton(MouseButton.Middle))
        {
            Transform.Position += Transform.TransformDirection(new Vector3(-drag.X, drag.Y, 0)) * moveSpeed;
        }

        if (Input.GetKeyDown(Key.Space) || MobileUI.crouchBtnDown)
            target = Nearest()?.camTracker.Transform;
        if (!Input.GetKey(Key.Space) && !MobileUI.crouchBtn)
            target = null;
        if (target.IsAlive())
            Transform.LookAt(target.Position);

        var stick = VirtualAxes.Get("Vertical", player: null);
        var zoom = (Input.GetKey(Key.Minus) || Input.GetKey(Key.KeypadMinus) || stick < -StickThreshold).ToInt()
            - (Input.GetKey(Key.Equal) || Input.GetKey(Key.KeypadPlus) || stick > StickThreshold).ToInt();
        camera.FieldOfView = Input.GetKey(Key.Digit0)
            ? BrimUtilities.DEFAULT_FOV
            : Math.Clamp(camera.FieldOfView + zoom * BrimUtilities.ZOOM_SPEED * Time.DeltaTime, BrimUtilities.MIN_FOV,
                BrimUtilities.MAX_FOV);
    }

    private Character? Nearest() => SceneManager.FindComponents<Character>()
        .Where(rider => !rider.isMine)
        .MinBy(rider => Vector3.DistanceSquared(rider.Transform.Position, Transform.Position));
}
