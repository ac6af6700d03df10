namespace Brimfrost.Engine;

/// <summary>
/// Paints over the main camera's view what an editor shows in 3D: outlines round the selected objects, and the edit handles.
/// It takes no pointer, so clicks reach the scene behind it.
/// </summary>
public sealed class EditOverlay : Graphic
{
    private static readonly int[] Edges = [0, 1, 1, 3, 3, 2, 2, 0, 4, 5, 5, 7, 7, 6, 6, 4, 0, 4, 1, 5, 2, 6, 3, 7];

    public EditHandles Handles { get; } = new();

    /// <summary>The boxes outlined in this frame, in world space; whoever fills it clears it.</summary>
    public List<Bounds> Outlined { get; } = [];

    /// <summary>Points where something can be attached, shown as rings in this frame; whoever fills it clears it.</summary>
    public List<Vector3> Marked { get; } = [];

    public Color OutlineColor { get; set; } = new(1, 0.55f, 0.15f);

    /// <summary>The camera whose picture the handles stand over; the main camera when none is set.</summary>
    public Camera? View { get; set; }

    protected internal override void Paint(in Painter painter)
    {
        if ((View ?? Camera.Main) is not { } camera || !camera.Enabled)
            return;
        foreach (var box in Outlined)
            PaintBox(painter, camera, box);
        foreach (var point in Marked)
        {
            var seen = camera.WorldToScreenPoint(point);
            if (seen.Z <= camera.NearClip)
                continue;
            var at = new Vector2(seen.X, seen.Y) / Canvas.Scale;
            painter.Dot(at, 11, Color.Black.WithAlpha(0.3f));
            painter.Dot(at, 8, OutlineColor);
            painter.Dot(at, 4, Color.White);
        }
        Handles.Paint(painter, camera);
    }

    private void PaintBox(in Painter painter, Camera camera, Bounds box)
    {
        Span<Vector3> corners = stackalloc Vector3[8];
        for (var i = 0; i < 8; i++)
        {
            var corner = new Vector3((i & 1) == 0 ? box.Min.X : box.Max.X, (i & 2) == 0 ? box.Min.Y : box.Max.Y,
                (i & 4) == 0 ? box.Min.Z : box.Max.Z);
            corners[i] = camera.WorldToScreenPoint(corner);
        }

        var scale = Canvas.Scale;
        for (var i = 0; i < Edges.Length; i += 2)
        {
            var (from, to) = (corners[Edges[i]], corners[Edges[i + 1]]);
            if (from.Z <= camera.NearClip || to.Z <= camera.NearClip)
                continue;
            var (a, b) = (new Vector2(from.X, from.Y) / scale, new Vector2(to.X, to.Y) / scale);
            painter.Line(a, b, 4, Color.Black.WithAlpha(0.25f));
            painter.Line(a, b, 2, OutlineColor);
        }
    }
}
