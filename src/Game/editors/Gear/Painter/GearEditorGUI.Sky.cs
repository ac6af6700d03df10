namespace Brimfrost.Game;

// A sky is painted from its middle, where a rider's eye is, with a wider view and a larger brush than an item.
public sealed partial class GearEditorGUI
{
    /// <summary>The camera's view while an item is painted, and while a sky is, in degrees.</summary>
    public float itemFieldOfView = 40, skyFieldOfView = 70;

    /// <summary>The share of the view, up and across from the item's middle, that an item takes when it is first shown.</summary>
    public float itemViewShare = 0.85f;

    /// <summary>The brush size slider's top for an item and for a sky; the sky's dome is 0.9 m round its middle.</summary>
    public float itemBrushSizeMax = 0.5f, skyBrushSizeMax = 1;

    /// <summary>What only an item has, hidden while a sky is painted: its distance, brand, year and public switch.</summary>
    public RectTransform[] itemOnlyWidgets = [];

    /// <summary>Names the name field: a product's name for an item, the sky's own for a sky.</summary>
    public Label? productNameCaption;

    /// <summary>The screen's title, which says whether gear or a sky is painted.</summary>
    public Label? titleLabel;

    public bool IsSky => gear is GearSkyDome;

    private void Place(Gear item)
    {
        var sky = item is GearSkyDome;
        foreach (var widget in itemOnlyWidgets)
            widget.SetVisible(!sky);
        brushSizeSlider.Max = sky ? skyBrushSizeMax : itemBrushSizeMax;
        productNameCaption?.SetTerm(sky ? "gear_editor_sky_name" : "gear_editor_product_name");
        titleLabel?.SetTerm(sky ? "gear_editor_sky_title" : "gear_editor_title");
        if (Camera.Main is not { } eye)
            return;
        eye.FieldOfView = sky ? skyFieldOfView : itemFieldOfView;
        if (!sky)
            zoomSlider.SetWithoutNotify(Framed(item, eye));
        item.Transform.Position = sky ? eye.Transform.Position : new Vector3(0, 0, zoomSlider.Value);
    }

    // As near as lets the whole item show within that share of the view, whatever its size: a helmet close up, a pair of
    // poles held apart further off. The item stands aside of the eye (at x 0), toward the side away from the panel.
    private float Framed(Gear item, Camera eye)
    {
        if (MeshOf(item)?.Mesh is not { } mesh)
            return zoomSlider.Value;
        // The mesh is centred on its vertices' average, so its box need not be even about the item's middle.
        var (low, high) = (mesh.Bounds.Min, mesh.Bounds.Max);
        var half = Vector3.Max(-low, high);
        var up = MathF.Tan(eye.FieldOfView * MathF.PI / 360);
        var across = up * eye.Aspect;
        var aside = MathF.Abs(eye.Transform.Position.X);
        var front = MathF.Max(half.Y / itemViewShare / up, (half.X / itemViewShare + aside) / across);
        return Math.Clamp(front + MathF.Max(-low.Z, 0), zoomMin, zoomMax);
    }
}
