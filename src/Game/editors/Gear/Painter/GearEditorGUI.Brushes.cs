namespace Brimfrost.Game;

// The brush's picture, the packaged ones or one from the web, and the eyedropper that takes a colour off the item.
public sealed partial class GearEditorGUI
{
    // Transparent pixels round a brush picture, so that its stamp has room to fall off.
    private const int BrushBorder = 100;

    public enum PointerMode
    {
        Paint,
        Eyedrop,
    }

    /// <summary>The brush pictures to choose from; null is the soft round spot.</summary>
    [NotCopied]
    public readonly List<Texture2D?> brushTextures = [null];

    /// <summary>Shows the brushes; the editor adds one button a brush after its template.</summary>
    public Transform brushPicker = null!;

    public Button brushTemplate = null!;

    // What the pointer resting on a brush says: the soft spot, then the packaged shapes in their order; past them, a picture.
    private static readonly string[] BrushTerms =
        ["gear_editor_brush_soft", "gear_editor_brush_disc", "gear_editor_brush_ring", "gear_editor_brush_star", "gear_editor_brush_spray"];
    public Button addCustomTextureBtn = null!;
    public Toggle eyedropperToggle = null!;

    [NotCopied]
    private Texture2D? currentBrush;

    public PointerMode currentPointerMode { get; private set; }

    public Texture2D? CurrentBrush
    {
        set
        {
            currentBrush = value;
            MarkBrushes();
        }
    }

    /// <summary>The face and the border of the chosen brush's button, as the screen gives them; null marks none.</summary>
    public StateColors? chosenBrushFace;
    public Color chosenBrushBorder = Color.White;

    private void MarkBrushes()
    {
        if (chosenBrushFace is not { } face || brushPicker == null)
            return;
        for (var index = 0; index < brushTextures.Count; index++)
        {
            if (brushPicker.Find($"brush_{index}")?.GetComponent<Image>() is not { } image)
                continue;
            var chosen = brushTextures[index] == currentBrush;
            image.States = chosen ? face : brushTemplate.GetComponent<Image>()?.States;
            (image.BorderWidth, image.BorderColor) = chosen ? (2f, chosenBrushBorder) : (0f, Color.White);
        }
    }

    public void SetPointerMode(PointerMode mode)
    {
        currentPointerMode = mode;
        eyedropperToggle.SetWithoutNotify(mode == PointerMode.Eyedrop);
        ShowCursor(mode == PointerMode.Eyedrop ? colorPicker.Value : null);
    }

    public void SetBrushTextureSelection(int index) => CurrentBrush = brushTextures.ElementAtOrDefault(index);

    /// <summary>Asks for a picture's address, and makes the picture a brush; it is fetched through the site.</summary>
    public void Button_AddCustomBrush()
    {
        Popup.Translated("load_custom_image", "load_custom_image_info")?.ShowInputField(address =>
        {
            Popup.Loading();
            BrimUtilities.LoadTexFromUrl($"{URL.imageProxyFull}?url={Uri.EscapeDataString(address)}", picture =>
            {
                Popup.HideLoading();
                if (!BrimUtilities.Valid(picture))
                {
                    Log.Error($"No brush picture came from {address}.");
                    Popup.Message("errorWord", "error_image_load");
                    return;
                }
                var brush = Squared(picture);
                BrimUtilities.AddBorder(ref brush, BrushBorder, Color.Clear);
                AddBrush(brush);
                CurrentBrush = brush;
            });
        }).ShowButton("cancel");
        Vellum_PopupText.SetDefaultInputFieldText(URL.defaultGearBrushPath);
    }

    /// <summary>The colour under the pointer: the eyedropper shows it, and a click takes it.</summary>
    public void Event_OnReadColor(Color color)
    {
        currentEyedropperColor = color;
        ShowCursor(color);
        cursorResetAt = null;
    }

    private void AddBrush(Texture2D? brush)
    {
        brushTextures.Add(brush);
        ShowBrush(brushTextures.Count - 1);
    }

    private void ShowBrush(int index)
    {
        var brush = brushTextures[index];
        var button = brushTemplate.Instantiate(brushPicker);
        button.SceneObject.SetActive(true);
        button.SceneObject.Name = $"brush_{index}";
        // The last image is the button's icon, in the ink of the template; a picture shows in its own colours.
        var icon = button.GetComponentsInChildren<Image>()[^1];
        icon.Sprite = Sprite.FromTexture(brush ?? Brushes.SoftSpot);
        if (index > Brushes.All.Count)
            icon.Color = Color.White;
        button.Clicked = () => SetBrushTextureSelection(index);
        button.GetComponent<Tooltip>()?.Term = index < BrushTerms.Length ? BrushTerms[index] : "gear_editor_brush_picture";
        addCustomTextureBtn.Transform.SetAsLastSibling();
        MarkBrushes();
    }

    // The picture in the middle of a transparent square as wide as its longer side.
    private static Texture2D Squared(Texture2D picture)
    {
        var side = Math.Max(picture.Width, picture.Height);
        var (dx, dy) = ((side - picture.Width) / 2, (side - picture.Height) / 2);
        return Texture2D.Generate(side, side, (x, y) =>
            x - dx is var px && y - dy is var py && px >= 0 && py >= 0 && px < picture.Width && py < picture.Height
                ? picture[px, py]
                : Color.Clear);
    }

    // The brush takes the colour under the pointer, keeping its own alpha, and paints again.
    private void ReadColor(Vector2 pointer)
    {
        if (HitAt(pointer) is { } hit && painter != null)
            Event_OnReadColor(painter.ColorAt(hit.Uv));
        colorPicker.Value = currentEyedropperColor with { A = colorPicker.Value.A };
        SetPointerMode(PointerMode.Paint);
    }
}
