namespace Brimfrost.Game;

/// <summary>
/// The developer's brush for a <see cref="BrimmyBlendShape"/>: the left button paints where the pointer rests on the mesh
/// (with Shift it takes paint away), and the panel's buttons choose the shape, its weight, the mode, the mirror and a flood.
/// Painted influence shows as a tint of the mesh.
/// </summary>
public sealed class BlendShapePainter : Component
{
    public const string TemplatePath = "BlendShapePanel";

    /// <summary>How far a second of brushing moves an influence, at full opacity.</summary>
    public const float PaintPerSecond = 2;

    /// <summary>How much a weight button changes the selected shape's weight.</summary>
    public const float WeightStep = 0.25f;

    public BrimmyBlendShape? target;

    public Label? status;

    /// <summary>The mesh's tint where the selected shape has no influence, and where it has all of it.</summary>
    public Color unpaintedColor = Color.White, paintedColor = Color.White;

    protected override void Update()
    {
        if (!target.IsAlive() || Camera.Main is not { } camera)
            return;
        var pointer = Input.MousePosition;
        var (origin, direction) = camera.ScreenPointToRay(pointer);
        target.hovering = Physics.Raycast(origin, direction, out var hit) && hit.Collider.SceneObject == target.SceneObject;
        if (target.hovering)
            (target.brushPos, target.brushNormal) = (hit.Point, hit.Normal);
        target.painting = target is { paint: true, hovering: true } && Input.GetMouseButton(MouseButton.Left)
            && !Pointers.IsOverWidget(pointer);
        if (target.painting)
        {
            var adds = target.paintMode == PaintMode.Add != Input.Shift;
            target.ModifyInfluences((adds ? 1 : -1) * PaintPerSecond * Time.DeltaTime);
            Show();
        }

        status?.Text = Describe(target);
    }

    public void ToggleMode()
    {
        if (target.IsAlive())
            target.paintMode = target.paintMode == PaintMode.Add ? PaintMode.Remove : PaintMode.Add;
    }

    public void ToggleMirror()
    {
        if (target.IsAlive())
            target.mirror = !target.mirror;
    }

    public void Flood()
    {
        target?.Flood();
        Show();
    }

    public void NextShape()
    {
        if (!target.IsAlive() || target.BlendShapeCount == 0)
            return;
        target.selectedblendsapeId = (target.selectedblendsapeId + 1) % target.BlendShapeCount;
        Show();
    }

    public void ChangeWeight(float by)
    {
        if (!target.IsAlive() || target.selectedblendsapeId < 0)
            return;
        var index = target.selectedblendsapeId;
        target.SetBlendShapeWeight(index, Maths.Clamp01(target.GetBlendShapeWeight(index) + by));
        target.ApplyBlendShapes();
        Show();
    }

    /// <summary>Takes the test object away with its panel.</summary>
    public void Close()
    {
        target?.SceneObject.Destroy();
        SceneObject.Destroy();
    }

    /// <summary>Caches the painted shape again, blends, and tints each vertex by its influence in the selected shape.</summary>
    public void Show()
    {
        if (!target.IsAlive() || target.smr?.Mesh is not { } shown)
            return;
        var selected = target.selectedblendsapeId;
        for (var vertex = 0; vertex < target.vertexCount && selected >= 0; vertex++)
            target.CacheAverage(selected, vertex);
        target.ApplyBlendShapes();
        if (selected < 0 || target.blendShapes[selected].influences is not { } influences || influences.Length != shown.Vertices.Length)
            return;
        shown.Colors = Array.ConvertAll(influences, share => (Color32)Color.Lerp(unpaintedColor, paintedColor, share));
        shown.Apply();
    }

    private static string Describe(BrimmyBlendShape shape)
    {
        var index = shape.selectedblendsapeId;
        var weight = shape.GetBlendShapeWeight(index).ToString("0.00", System.Globalization.CultureInfo.InvariantCulture);
        return $"{shape.GetBlendShapeName(index)}  ·  weight {weight}  ·  {shape.paintMode}{(shape.mirror ? "  ·  mirrored" : "")}";
    }
}
