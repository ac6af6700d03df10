/*
 * Draws the handles for the current mode over the target, coloured by which grip is held or
 * hovered. Paint projects its points with the same Tip and RingPoint that Pick measures against,
 * so a grip is drawn where it can be taken; change the shapes on both sides together. Projected
 * positions come in pixels and are divided by the canvas scale, while line widths and arrowheads
 * are already canvas units.
 */
namespace Brimfrost.Engine;

// How the grips look. Everything is painted in canvas units over the 3D view.
public sealed partial class EditHandles
{
    /// <summary>
    /// Indexed by axis number, in the same order as Axes.
    /// </summary>
    public static readonly Color[] AxisColors = [new(0.93f, 0.26f, 0.24f), new(0.36f, 0.8f, 0.25f), new(0.22f, 0.5f, 0.98f)];
    public static readonly Color HeldColor = new(1, 0.85f, 0.1f);
    private static readonly Color CentreColor = new(0.96f, 0.97f, 1f);

    public void Paint(in Painter painter, Camera camera)
    {
        // Pick makes the same depth test, so handles that aren't painted can't be taken either.
        if (!IsShown || camera.WorldToScreenPoint(Target!.Position).Z <= camera.NearClip)
            return;
        var scale = Canvas.Scale;
        // At a scale of 2, a target at pixel (400, 300) is painted at (200, 150).
        var centre = Screen(camera, Target.Position) / scale;
        switch (Mode)
        {
            case EditHandleMode.Rotate:
                for (var axis = 0; axis < 3; axis++)
                {
                    if (Axes[axis])
                        PaintRing(painter, camera, axis, scale);
                }

                painter.Dot(centre, 3, CentreColor);
                break;
            case EditHandleMode.Move or EditHandleMode.Scale:
                for (var axis = 0; axis < 3; axis++)
                {
                    if (Axes[axis])
                        PaintStem(painter, centre, Tip(camera, axis) / scale, ColorOf(axis), Mode == EditHandleMode.Move);
                }

                if (Mode == EditHandleMode.Scale)
                    PaintBox(painter, centre, CentreSize / scale, ColorOf(Centre));
                else
                    painter.Dot(centre, 4, CentreColor);
                break;
            case EditHandleMode.UniformScale:
                // CentreSize is in pixels, as Pick uses it: 9 at a scale of 2 gives 4.5 units,
                // still 9 pixels on the screen.
                PaintBox(painter, centre, CentreSize / scale, ColorOf(Centre));
                break;
            case EditHandleMode.Smart:
                painter.Dot(centre, CentreSize / scale + 2, new Color(0, 0, 0, 0.35f));
                painter.Dot(centre, CentreSize / scale, ColorOf(Centre));
                var arm = CentreSize / scale * 0.55f;
                painter.Line(centre - new Vector2(arm, 0), centre + new Vector2(arm, 0), 2, Color.Black.WithAlpha(0.6f));
                painter.Line(centre - new Vector2(0, arm), centre + new Vector2(0, arm), 2, Color.Black.WithAlpha(0.6f));
                break;
        }
    }

    private Color ColorOf(int grip)
    {
        // Held wins over hovered, and Centre is told apart before the lookup because it is no
        // index into AxisColors.
        if (grip == Held)
            return HeldColor;
        var color = grip == Centre ? CentreColor : AxisColors[grip];
        return grip == Hovered ? Color.Lerp(color, Color.White, 0.45f) : color;
    }

    private static void PaintStem(in Painter painter, Vector2 from, Vector2 to, Color color, bool arrow)
    {
        var along = to - from;
        // An axis pointing almost at the eye leaves a stem under 2 units, too short to give a
        // steady direction; a zero length could not be normalized.
        if (along.LengthSquared() < 4)
            return;
        var direction = Vector2.Normalize(along);
        var side = new Vector2(-direction.Y, direction.X);
        var shadow = Color.Black.WithAlpha(0.3f);
        painter.Line(from, to, 5, shadow);
        // Stops 6 units short, inside the arrowhead, which reaches from 10 before the tip to 6
        // beyond it.
        painter.Line(from, to - direction * 6, 3, color);
        if (arrow)
        {
            painter.Triangle(to + direction * 6, to - direction * 10 + side * 6.5f, to - direction * 10 - side * 6.5f, color);
            return;
        }

        PaintBox(painter, to, 5.5f, color);
    }

    private static void PaintBox(in Painter painter, Vector2 centre, float half, Color color)
    {
        // The corners run round the square, so the two triangles share the diagonal from a to c
        // and fill it.
        var (a, b, c, d) = (centre + new Vector2(-half, -half), centre + new Vector2(half, -half), centre + new Vector2(half, half),
            centre + new Vector2(-half, half));
        painter.Line(a, b, 2, Color.Black.WithAlpha(0.3f));
        painter.Triangle(a, b, c, color);
        painter.Triangle(a, c, d, color);
    }

    private void PaintRing(in Painter painter, Camera camera, int axis, float scale)
    {
        var (color, width) = (ColorOf(axis), axis == Held || axis == Hovered ? 3.5f : 2.5f);
        // Kept as a world point, since telling the near half from the far one needs depth that the
        // screen point has lost.
        var previous = RingPoint(camera, axis, 0);
        // The last step has a share of 1, a full turn, which closes the ring.
        for (var i = 1; i <= RingSteps; i++)
        {
            var next = RingPoint(camera, axis, (float)i / RingSteps);

            // The far half of a ring is faint, so that the three don't read as a tangle.
            var facing = Vector3.Dot((previous + next) / 2 - Target!.Position, camera.Transform.Forward) > 0 ? 0.35f : 1;
            painter.Line(Screen(camera, previous) / scale, Screen(camera, next) / scale, width, color.WithAlpha(color.A * facing));
            previous = next;
        }
    }
}
