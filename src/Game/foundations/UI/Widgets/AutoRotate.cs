/*
 * Rotates its object about one axis, in one of three ways each frame. A drag comes first; without
 * one the object spins if _isAutoRotate is set, or else eases back to _originalRotation. The two
 * Init methods choose between those and record the current rotation as the one to return to; Start
 * records it again.
 */
namespace Brimfrost.Game;

/// <summary>Turns a preview model: by dragging, and otherwise by itself or back to where it began.</summary>
public sealed class AutoRotate : Component
{
    /// <summary>Degrees a second.</summary>
    public float _rotateSpeed = 1;
    public float _rotateBackSpeed = 5;
    public AxisDirection _rotationAxis;

    /// <summary>Degrees a pixel.</summary>
    public float _dragSpeed = 0.1f;
    public bool _isAutoRotate = true;

    private Quaternion _originalRotation = Quaternion.Identity;
    private Vector2 _lastMousePosition;
    private bool _isDragging;

    private Vector3 Axis =>
        _rotationAxis switch { AxisDirection.X => Vector3.UnitX, AxisDirection.Y => Vector3.UnitY, _ => Vector3.UnitZ };

    public void InitAutoRotate(AxisDirection axis, float rotateSpeed) =>
        (_originalRotation, _rotationAxis, _rotateSpeed, _isAutoRotate) = (Transform.Rotation, axis, rotateSpeed, true);

    public void InitManualRotateOnly(AxisDirection axis, float rotateBackSpeed) =>
        (_originalRotation, _rotationAxis, _rotateBackSpeed, _isAutoRotate) = (Transform.Rotation, axis, rotateBackSpeed, false);

    protected override void Start() => _originalRotation = Transform.Rotation;

    protected override void Update()
    {
        // A drag must begin off the widgets, but once begun it goes on over them until the button
        // is released.
        if (Input.GetMouseButtonDown(MouseButton.Left) && !Pointers.IsOverWidget(Input.MousePosition))
            (_isDragging, _lastMousePosition) = (true, Input.MousePosition);
        _isDragging &= Input.GetMouseButton(MouseButton.Left);

        if (_isDragging)
        {
            var moved = (Input.MousePosition - _lastMousePosition) * _dragSpeed;
            // Dragging 50 pixels along X at the default speed gives -5 degrees about Y or +5 about
            // Z; the X axis follows vertical movement instead.
            var degrees = _rotationAxis switch { AxisDirection.X => -moved.Y, AxisDirection.Y => -moved.X, _ => moved.X };
            Transform.Rotation = Quaternion.AngleAxis(degrees, Axis) * Transform.Rotation;
            _lastMousePosition = Input.MousePosition;
        }
        else if (_isAutoRotate)
        {
            Transform.LocalRotation *= Quaternion.AngleAxis(_rotateSpeed * Time.DeltaTime, Axis);
        }
        else
        {
            // Covers a share of the remaining angle, so the return slows towards its end: at speed
            // 5 and a 0.02 second frame, a tenth. The clamp prevents overshooting on long frames.
            Transform.Rotation =
                Quaternion.Slerp(Transform.Rotation, _originalRotation, Maths.Clamp01(Time.DeltaTime * _rotateBackSpeed));
        }
    }
}
