namespace Brimfrost.Game;

// A sky is painted from its middle, where a rider's eye is, with a wider view and a larger brush than an item.
public sealed partial class GearEditorGUI
{
    /// <summary>The camera's view while an item is painted, and while a sky is, in degrees.</summary>
    public float itemFieldOfView = 40, skyFieldOfView = 70;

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
        item.Transform.Position = sky ? eye.Transform.Position : new Vector3(0, 0, zoomSlider.Value);
    }
}
