namespace Brimfrost.Game;

/// <summary>
/// The gear painter's screen: the item to paint in front of the camera, a brush of a size and colour, undo and redo, and the
/// item's name, brand, year and whether it is public. Painting is done on the item's own texture, straight on the model.
/// </summary>
public sealed partial class GearEditorGUI : Component
{
    public enum Modes
    {
        Gear,
        Paint,
        Options,
        Help,
    }

    public Slider brushSizeSlider = null!;
    public ColorPicker colorPicker = null!;
    public Slider zoomSlider = null!;

    /// <summary>The item's turn about the world's x, y and z axes, in degrees.</summary>
    public Slider xSlider = null!, ySlider = null!, zSlider = null!;

    /// <summary>On: stamps all along a drag; off: one stamp a press.</summary>
    public Toggle continuousModeToggle = null!;
    public InputField productNameInputField = null!;
    public InputField brandNameInputField = null!;
    public InputField yearInputField = null!;
    public Toggle isPublicToggle = null!;
    public Button undoButton = null!;
    public Button redoButton = null!;

    /// <summary>Publishes what is painted: the save button's and Ctrl+S's; handed in with the scene.</summary>
    public GearSaveLoad saving = null!;

    /// <summary>Where the item stands, and how far the camera may come to it or go from it, in metres along z.</summary>
    public float zoomMin = 0.6f, zoomMax = 4;

    [NotCopied]
    private Gear? gear;

    [NotCopied]
    private float brushRadius = 0.05f;

    [NotCopied]
    private Color brushColor = Color.White;

    [NotCopied]
    private static GearEditorGUI? instance;

    public static GearEditorGUI? Instance => instance.IsAlive() ? instance : instance = SceneManager.FindComponent<GearEditorGUI>();

    /// <summary>The colour of a fresh blank texture.</summary>
    public static Color DefaultTextureColor { get; set; } = new(0.3f, 0.3f, 0.3f, 1);

    /// <summary>The painter's session: its history of strokes with the save point, its save and its question.</summary>
    [field: NotCopied]
    public EditorSession Session { get; private set; } = null!;

    public CommandStack History => Session.History;

    public Gear? Gear => gear;

    public Modes Mode { get; set; }

    /// <summary>In metres on the item; the slider's value v gives 1 − cos(v · π / 2), finer at the small end.</summary>
    public float BrushSize
    {
        get => brushRadius;
        set => brushRadius = value;
    }

    public Color BrushColor
    {
        set => brushColor = value;
    }

    public void ChangeMode(int mode) => Mode = (Modes)mode;

    public void Slider_OnBrushSizeSliderChanged(float value) => BrushSize = 1 - MathF.Cos(value * MathF.PI / 2);

    /// <summary>Whether the item has been painted since it was opened or last saved; undoing back to either leaves nothing.</summary>
    public bool IsUnsaved => Session.IsUnsaved;

    /// <summary>Leaves for the menu, asking first when the painting so far would be lost.</summary>
    public void Button_BackToMenu() => Session.Ask(UIManager.BackFromEditor);

    public void Button_Undo() => History.Undo();

    public void Button_Redo() => History.Redo();

    /// <summary>Paints this item from now on, in place of the one before, whose painting is dropped.</summary>
    public void ReplaceCurrentGear(Gear? replacementGear)
    {
        if (gear.IsAlive())
            gear.SceneObject.Destroy();
        gear = replacementGear;
        painter = null;
        Session.Opened();
        if (gear == null)
            return;
        brandNameInputField.Text = gear.brandName ?? "";
        productNameInputField.Text = gear.productName ?? "";
        yearInputField.Text = gear.year > 0 ? gear.year.ToString(System.Globalization.CultureInfo.InvariantCulture) : "";
        isPublicToggle.SetWithoutNotify(gear.status > 0);
        ShowTurn();
        Place(gear);
    }

    // Begun before any part of the scene starts, since the chooser opens the first item as it starts.
    protected override void Awake() => Session = EditorSession.Begin(UnsavedQuestion.ProgressLost, () => saving.OnSaveBtn());

    protected override void Start()
    {
        brushSizeSlider.SetWithoutNotify(MathF.Acos(1 - brushRadius) * 2 / MathF.PI);
        brushSizeSlider.Changed = Slider_OnBrushSizeSliderChanged;
        colorPicker.Changed = color => BrushColor = color;
        colorPicker.Value = Color.White;
        (zoomSlider.Min, zoomSlider.Max) = (zoomMin, zoomMax);
        zoomSlider.Changed = z =>
        {
            if (!IsSky)
                gear?.Transform.Position = gear.Transform.Position with { Z = z };
        };
        yearInputField.placeholder.Text = DateTime.Now.Year.ToString(System.Globalization.CultureInfo.InvariantCulture);
        foreach (var slider in new[] { xSlider, ySlider, zSlider })
        {
            (slider.Min, slider.Max) = (-180, 180);
            slider.Changed = _ => gear?.Transform.Rotation = Quaternion.Euler(xSlider.Value, ySlider.Value, zSlider.Value);
        }
        continuousModeToggle.SetWithoutNotify(true);
        History.Changed += ShowHistory;
        ShowHistory();
        eyedropperToggle.Changed = on => SetPointerMode(on ? PointerMode.Eyedrop : PointerMode.Paint);
        brushTemplate.SceneObject.SetActive(false);
        ShowBrush(0);
        foreach (var brush in Brushes.All)
            AddBrush(brush);
        addCustomTextureBtn.Clicked = Button_AddCustomBrush;
    }

    private void ShowHistory() => (undoButton.Interactable, redoButton.Interactable) = (History.CanUndo, History.CanRedo);
}
