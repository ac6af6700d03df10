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

    /// <summary>Arrows over the view in this frame, in world space; whoever fills it clears it.</summary>
    public List<OverlayArrow> Arrows { get; } = [];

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
        foreach (var arrow in Arrows)
            PaintArrow(painter, camera, arrow);
        Handles.Paint(painter, camera);
    }

    private static void PaintArrow(in Painter painter, Camera camera, OverlayArrow arrow)
    {
        var (from, to) = (camera.WorldToScreenPoint(arrow.From), camera.WorldToScreenPoint(arrow.To));
        if (from.Z <= camera.NearClip || to.Z <= camera.NearClip)
            return;
        var (tail, tip) = (new Vector2(from.X, from.Y) / Canvas.Scale, new Vector2(to.X, to.Y) / Canvas.Scale);
        var length = Vector2.Distance(tail, tip);
        if (length < 1)
            return;
        var (along, head) = ((tip - tail) / length, MathF.Min(arrow.Width * 3, length * 0.5f));
        var across = new Vector2(-along.Y, along.X) * head * 0.5f;
        var neck = tip - along * head;
        var shade = Color.Black.WithAlpha(0.3f);
        // Dashes of 10 canvas units with gaps of 6; a plain shaft is one dash.
        var (dash, gap) = arrow.Dashed ? (10f, 6f) : (length, 0f);
        for (var pass = 0; pass < 2; pass++)
        {
            var (color, grow) = pass == 0 ? (shade, 3f) : (arrow.Color, 0f);
            for (var at = 0f; at < length - head; at += dash + gap)
                painter.Line(tail + along * at, tail + along * MathF.Min(at + dash, length - head + 1), arrow.Width + grow, color);
            var wide = across * (1 + grow * 0.1f);
            painter.Triangle(tip + along * grow * 0.7f, neck + wide - along * grow * 0.3f, neck - wide - along * grow * 0.3f, color);
        }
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
