namespace Brimfrost.Engine;

/// <summary>
/// A small compass of the main camera's axes. A click on an axis end asks to look along it; a click in the middle switches
/// between perspective and orthographic views.
/// </summary>
public sealed class ViewGizmo : Graphic, IPointerHandler
{
    private const float EndRadius = 9;

    private string? wholeTerm;

    public ViewGizmo() => BlocksPointer = true;

    /// <summary>
    /// The tooltip's term for each axis end, in the order +x, +y, +z, −x, −y, −z; the <see cref="Tooltip"/> beside the gizmo
    /// shows the one under the pointer, and its own term elsewhere.
    /// </summary>
    public string[] EndTerms { get; init; } = [];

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

        if (EndAt(camera, at) is { } end)
            LookChosen?.Invoke(-Directions[end]);
    }

    protected override void LateUpdate()
    {
        if (GetComponent<Tooltip>() is not { } tip || Camera.Main is not { } camera)
            return;
        wholeTerm ??= tip.Term;
        var end = Rect.ScreenRect.Contains(Input.MousePosition) ? EndAt(camera, Input.MousePosition / Canvas.Scale) : null;
        tip.Term = end is { } i && i < EndTerms.Length ? EndTerms[i] : wholeTerm;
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

    /// <summary>The index of the axis end nearest a point in canvas units, or null when none is near.</summary>
    private int? EndAt(Camera camera, Vector2 at)
    {
        var (best, nearest) = ((int?)null, EndRadius + 4f);
        for (var i = 0; i < Directions.Length; i++)
        {
            var distance = Vector2.Distance(at, End(camera, Directions[i]));
            if (distance < nearest)
                (best, nearest) = (i, distance);
        }

        return best;
    }

    private Vector2 End(Camera camera, Vector3 direction)
    {
        var (right, up) = (camera.Transform.Right, camera.Transform.Up);
        var radius = Rect.Bounds.Width / 2 - EndRadius - 3;
        return Rect.Bounds.Center + new Vector2(Vector3.Dot(direction, right), -Vector3.Dot(direction, up)) * radius;
    }
}
