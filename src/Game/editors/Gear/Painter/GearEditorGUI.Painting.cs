namespace Brimfrost.Game;

// Strokes of paint, the item turned by the right mouse button and moved by the wheel, and the keys of undo, redo and save.
public sealed partial class GearEditorGUI
{
    // Stamps along a stroke lie this far apart, as a share of the brush's radius.
    private const float StampSpacing = 0.3f;

    [NotCopied]
    private TexturePainter? painter;

    [NotCopied]
    private PaintStroke? stroke;

    [NotCopied]
    private Vector3? lastStamp;

    protected override void Update()
    {
        Session.HandleKeys();
        if (!gear.IsAlive() || MeshOf(gear) is not { } renderer)
            return;

        var pointer = Input.MousePosition;
        UpdateCursor(pointer);
        if (Input.GetMouseButton(MouseButton.Right) && Input.MouseDelta != Vector2.Zero)
        {
            // Seen from inside, the sky's near side is the far side of an item: it turns the other way under the pointer.
            Turn(gear.Transform, IsSky ? -Input.MouseDelta : Input.MouseDelta);
            ShowTurn();
        }
        if (Input.ScrollDelta.Y != 0 && !IsSky && !Pointers.IsOverWidget(pointer))
        {
            // A wheel step closes the distance as much as in any editor.
            var step = MathF.Min(Input.ScrollDelta.Y * EditorCameras.Speeds.ZoomShare, EditorCameras.Speeds.MostZoomShare);
            zoomSlider.Value = Math.Clamp(zoomSlider.Value * (1 - step), zoomMin, zoomMax);
        }

        var pressed = Input.GetMouseButtonDown(MouseButton.Left) && !Pointers.IsOverWidget(pointer);
        if (pressed && Texture(renderer) is { } texture && renderer.Mesh is { } mesh)
        {
            painter = painter?.Texture == texture ? painter : new TexturePainter(mesh, texture);
            if (currentPointerMode == PointerMode.Eyedrop)
            {
                ReadColor(pointer);
                return;
            }
            stroke = new PaintStroke(texture);
        }
        if (stroke != null && Input.GetMouseButton(MouseButton.Left))
            Paint(renderer, pointer);
        if (stroke != null && !Input.GetMouseButton(MouseButton.Left))
            EndStroke();
    }

    /// <summary>What a click there hits of the item: the point on its mesh, and the triangle's texture coordinates.</summary>
    public MeshHit? HitAt(Vector2 pointer)
    {
        if (!gear.IsAlive() || MeshOf(gear)?.Mesh is not { } mesh || Camera.Main is not { } eye)
            return null;
        var (origin, direction) = eye.ScreenPointToRay(pointer);
        var local = gear.Transform.WorldToLocal;
        var localDirection = Vector3.TransformNormal(direction, local);
        return MeshHit.Cast(mesh, Vector3.Transform(origin, local), Vector3.Normalize(localDirection));
    }

    // The sliders follow a turn by the mouse, without turning the item again.
    private void ShowTurn()
    {
        if (!gear.IsAlive())
            return;
        var angles = gear.Transform.Rotation.EulerAngles;
        xSlider.SetWithoutNotify(Signed(angles.X));
        ySlider.SetWithoutNotify(Signed(angles.Y));
        zSlider.SetWithoutNotify(Signed(angles.Z));

        static float Signed(float degrees) => degrees > 180 ? degrees - 360 : degrees;
    }

    private static MeshRenderer? MeshOf(Gear item) => item.GetComponentInChildren<MeshRenderer>();

    private static Texture2D? Texture(MeshRenderer renderer) => renderer.Material?.MainTexture as Texture2D;

    // The item turns under the view as far as an orbit would swing the eye round it the other way.
    private static void Turn(Transform item, Vector2 delta)
    {
        if (Camera.Main is not { } eye || delta == Vector2.Zero)
            return;
        var radiansPerPixel = EditorCameras.Speeds.OrbitDegreesPerScreen / MathF.Max(Host.Window.Size.X, 1) * Maths.DegToRad;
        var up = Quaternion.CreateFromAxisAngle(eye.Transform.TransformDirection(Vector3.UnitY), -delta.X * radiansPerPixel);
        var right = Quaternion.CreateFromAxisAngle(eye.Transform.TransformDirection(Vector3.UnitX), -delta.Y * radiansPerPixel);
        item.Rotation = right * up * item.Rotation;
    }

    private void Paint(MeshRenderer renderer, Vector2 pointer)
    {
        if (HitAt(pointer) is not { } hit || Texture(renderer) is not { } texture || renderer.Mesh is not { } mesh)
            return;
        if (lastStamp is { } last && (!continuousModeToggle.Value || Vector3.Distance(last, hit.Point) < brushRadius * StampSpacing))
            return;
        painter = painter?.Texture == texture ? painter : new TexturePainter(mesh, texture);
        var normal = NormalAt(mesh, hit);
        // Stamps in between, so that a quick stroke stays one line.
        var from = lastStamp ?? hit.Point;
        var steps = Math.Max(1, (int)(Vector3.Distance(from, hit.Point) / (brushRadius * StampSpacing)));
        for (var step = 1; step <= steps; step++)
            painter.Stamp(Vector3.Lerp(from, hit.Point, (float)step / steps), normal, brushRadius, brushColor, currentBrush);
        texture.Apply();
        lastStamp = hit.Point;
    }

    private void EndStroke()
    {
        stroke!.End();
        if (lastStamp != null)
            History.Add(stroke, alreadyExecuted: true);
        (stroke, lastStamp) = (null, null);
    }

    private static Vector3 NormalAt(Mesh mesh, MeshHit hit)
    {
        var triangles = mesh.Triangles;
        var t = hit.Triangle * 3;
        var (a, b, c) = (mesh.Vertices[triangles[t]], mesh.Vertices[triangles[t + 1]], mesh.Vertices[triangles[t + 2]]);
        var normal = Vector3.Cross(b - a, c - a);
        return normal == Vector3.Zero ? Vector3.UnitZ : Vector3.Normalize(normal);
    }
}
