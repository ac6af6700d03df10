namespace Brimfrost.Game;

/// <summary>
/// A free camera on the editors' input hub and camera rig: the right mouse button (or two fingers) looks round, Alt with the
/// left button orbits the pivot, the middle button (or three fingers) slides, the wheel, a pinch and the movement keys fly
/// it. A click makes what lies in the middle of the view the pivot. = and - zoom within 10 to 60 degrees and 0 goes back to
/// 60. While Space or the crouch button is held it keeps looking at the nearest other rider; L locks it where it is.
/// </summary>
public sealed partial class CameraControls : Component
{
    private const float StickThreshold = 0.1f;

    // How far ahead the pivot starts, in metres.
    private const float FirstPivotDistance = 100;

    public bool cameraLock;

    [NotCopied]
    private Camera? cam;

    [NotCopied]
    private CameraRig? rig;

    [NotCopied]
    private EditorInput? m_input;

    [NotCopied]
    private Transform? m_target;

    /// <summary>The point that the camera orbits.</summary>
    public Vector3 CamPivot => rig?.Pivot ?? Vector3.Zero;

    protected override void Start()
    {
        if (GetComponent<Camera>() is not { } camera)
            return;
        cam = camera;
        rig = EditorCameras.Free(camera);
        rig.Pivot = Transform.Position + FirstPivotDistance * Transform.Forward;
        m_input = new EditorInput(this) { FliesByKeys = true };
    }

    protected override void LateUpdate()
    {
        if (Focus.IsTyping || cam == null || m_input == null)
            return;
        if (Input.GetKeyDown(Key.L))
            cameraLock = !cameraLock;
        if (cameraLock)
            return;

        var overWidget = Pointers.IsOverWidget(Input.MousePosition);
        m_input.Poll(overWidget);
        if (Input.GetMouseButtonDown(MouseButton.Left) && !overWidget)
            PickPivot();
        FollowNearest();
        Zoom(cam);
    }

    protected override void OnDestroy() => (m_input, rig) = (null, null);

    // What the middle of the view rests on: a thing's own position, or on the snow the point looked at.
    private void PickPivot()
    {
        Character.BuildAll();
        if (rig == null || !Physics.Raycast(Transform.Position, Transform.Forward, out var hit))
            return;
        rig.Pivot = hit.Collider is TerrainCollider ? hit.Point : hit.Collider.Transform.Position;
    }

    private void FollowNearest()
    {
        if (Input.GetKeyDown(Key.Space) || MobileUI.crouchBtnDown)
            m_target = Nearest()?.camTracker.Transform;
        if (!Input.GetKey(Key.Space) && !MobileUI.crouchBtn)
            m_target = null;
        if (m_target.IsAlive())
            Transform.LookAt(m_target.Position);
    }

    private static void Zoom(Camera camera)
    {
        var stick = VirtualAxes.Get("Vertical", player: null);
        var zoom = (Input.GetKey(Key.Minus) || Input.GetKey(Key.KeypadMinus) || stick < -StickThreshold).ToInt()
            - (Input.GetKey(Key.Equal) || Input.GetKey(Key.KeypadEqual) || stick > StickThreshold).ToInt();
        camera.FieldOfView = Input.GetKey(Key.Digit0)
            ? BrimUtilities.DEFAULT_FOV
            : Math.Clamp(camera.FieldOfView + zoom * BrimUtilities.ZOOM_SPEED * Time.DeltaTime, BrimUtilities.MIN_FOV,
                BrimUtilities.MAX_FOV);
    }

    private Character? Nearest() => SceneManager.FindComponents<Character>()
        .Where(rider => !rider.isMine)
        .MinBy(rider => Vector3.DistanceSquared(rider.Transform.Position, Transform.Position));
}
