namespace Brimfrost.Engine;

/// <summary>
/// A small compass of the main camera's axes. A click on an axis end asks to look along it; a click in the middle switches
/// between perspective and orthographic views.
/// </summary>
public sealed class ViewGizmo : Graphic, IPointerHandler
{
    private const float EndRadius = 9;

    public ViewGizmo() => BlocksPointer = true;

    /// <summary>Gets the direction to look in.</summary>
    public event Action<Vector3>? LookChosen;

    public event Action? ProjectionSwitched;

    protected internal override float Measure(int axis) => 96;

    public void OnPointerClick(PointerEvent press)
    {
        if (Camera.Main is not { } camera)
            return;
        var at = press.Position / Canvas.Scale;
        if (Vector2.Distance(at, Rect.Bounds.Center) < 12)
        {
            ProjectionSwitched?.Invoke();
            return;
        }

        var (best, nearest) = (Vector3.Zero, EndRadius + 4f);
        foreach (var direction in Directions)
        {
            var distance = Vector2.Distance(at, End(camera, direction));
            if (distance < nearest)
                (best, nearest) = (direction, distance);
        }

        if (best != Vector3.Zero)
            LookChosen?.Invoke(-best);
    }

    protected internal override void Paint(in Painter painter)
    {
        if (Camera.Main is not { } camera)
            return;
        var centre = Rect.Bounds.Center;
        painter.Dot(centre, Rect.Bounds.Width / 2, new Color(0.03f, 0.12f, 0.35f, 0.5f));

        // The ends nearest the eye are painted last, over the others.
        Span<int> order = [0, 1, 2, 3, 4, 5];
        var view = camera.Transform.Forward;
        order.Sort((a, b) => Vector3.Dot(Directions[b], view).CompareTo(Vector3.Dot(Directions[a], view)));
        foreach (var i in order)
        {
            var (direction, color) = (Directions[i], EditHandles.AxisColors[i % 3]);
            var end = End(camera, direction);
            if (i < 3)
            {
                painter.Line(centre, end, 3, color);
                painter.Dot(end, EndRadius, color);
            }
            else
            {
                painter.Dot(end, EndRadius - 2, color.WithAlpha(0.55f));
            }
        }

        painter.Dot(centre, camera.Orthographic ? 6 : 4, Color.White);
    }

    private static readonly Vector3[] Directions =
        [Vector3.Right, Vector3.Up, Vector3.Forward, -Vector3.Right, -Vector3.Up, -Vector3.Forward];

    private Vector2 End(Camera camera, Vector3 direction)
    {
        var (right, up) = (camera.Transform.Right, camera.Transform.Up);
        var radius = Rect.Bounds.Width / 2 - EndRadius - 3;
        return Rect.Bounds.Center + new Vector2(Vector3.Dot(direction, right), -Vector3.Dot(direction, up)) * radius;
    }
}
