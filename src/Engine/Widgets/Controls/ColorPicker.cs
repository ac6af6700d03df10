namespace Brimfrost.Engine;

/// <summary>
/// Picks a colour by hue, saturation and value, by its hex code, or from a row of swatches. It keeps the hue of a grey, so that
/// dragging the value down to black and back up again leaves the colour that was there. Alpha is kept as it was given.
/// </summary>
public sealed class ColorPicker : Widget
{
    /// <summary>Saturation along x, value up y, for the picked hue.</summary>
    public ColorPlane plane = null!;

    public HueStrip strip = null!;

    /// <summary>Shows RRGGBB, and takes one typed with or without a leading #.</summary>
    public InputField? hexField;

    /// <summary>Shows the picked colour.</summary>
    public Image? preview;

    /// <summary>Buttons whose <see cref="Image"/> colour is picked when they are clicked.</summary>
    public Button[] swatches = [];

    /// <summary>Keeps the picked colour as a new swatch, in the swatches' row; it stays the row's last button.</summary>
    public Button? addSwatchButton;

    /// <summary>Makes the button of an added swatch, given its colour and its index among the swatches.</summary>
    public Func<Color, int, Button>? newSwatch;

    private Vector3 hsv = new(0, 0, 1);
    private float alpha = 1;

    public Action<Color>? Changed { get; set; }

    /// <summary>Hue in turns, saturation and value, each from 0 to 1.</summary>
    public Vector3 Hsv => hsv;

    public Color Value
    {
        get => Color.FromHsv(hsv.X, hsv.Y, hsv.Z, alpha);
        set
        {
            var before = Value;
            SetWithoutNotify(value);
            if (Value != before)
                Guard.Raise(Changed, Value);
        }
    }

    public void SetWithoutNotify(Color color)
    {
        var picked = color.ToHsv();
        if (picked.Y <= 0 || picked.Z <= 0)
            picked.X = hsv.X;
        if (picked.Z <= 0)
            picked.Y = hsv.Y;
        (hsv, alpha) = (picked, color.A);
        ShowHex();
    }

    internal void Pick(Vector3 picked)
    {
        picked = Vector3.Clamp(picked, Vector3.Zero, Vector3.One);
        if (picked == hsv)
            return;
        hsv = picked;
        ShowHex();
        Guard.Raise(Changed, Value);
    }

    /// <summary>Adds the picked colour to the swatches, before the add button. Answers the new swatch.</summary>
    public Button? AddSwatch()
    {
        if (newSwatch == null || addSwatchButton?.Transform.Parent is not { } row)
            return null;
        var swatch = newSwatch(Value.WithAlpha(1), swatches.Length);
        swatch.Transform.SetParent(row, keepWorldPose: false);
        addSwatchButton.Transform.SetAsLastSibling();
        Listen(swatch);
        swatches = [.. swatches, swatch];
        return swatch;
    }

    protected override void Start()
    {
        foreach (var swatch in swatches)
            Listen(swatch);
        addSwatchButton?.Clicked = () => AddSwatch();

        hexField?.EditEnded = TakeHex;
        hexField?.Submitted = TakeHex;
        ShowHex();
    }

    private void Listen(Button swatch)
    {
        var face = swatch.GetComponent<Image>();
        swatch.Clicked = () => Value = (face?.Color ?? Color.White).WithAlpha(alpha);
    }

    /// <summary>The border of the swatch whose colour is the one picked; the others keep their own.</summary>
    public Color chosenSwatchBorder = Color.Black;

    // Each swatch's own border, kept while it is marked as the chosen one.
    private readonly Dictionary<Image, (StateColors? States, Color Color, float Width)> swatchBorders = [];

    protected override void LateUpdate()
    {
        preview?.Color = Value.WithAlpha(1);
        var picked = Value.WithAlpha(1).ToHex();
        foreach (var swatch in swatches)
        {
            if (swatch.GetComponent<Image>() is not { } face)
                continue;
            if (!swatchBorders.TryGetValue(face, out var own))
                swatchBorders[face] = own = (face.BorderStates, face.BorderColor, face.BorderWidth);
            (face.BorderStates, face.BorderColor, face.BorderWidth) = face.Color.WithAlpha(1).ToHex() == picked
                ? (null, chosenSwatchBorder, MathF.Max(own.Width, 2) + 2)
                : own;
        }
    }

    private void TakeHex(string text)
    {
        var digits = text.Trim().TrimStart('#');
        if (digits.Length == 6 && int.TryParse(digits, System.Globalization.NumberStyles.HexNumber, null, out var rgb))
            Value = Color.Hex(rgb, alpha);
        ShowHex();
    }

    private void ShowHex()
    {
        if (hexField is { IsEditing: false })
            hexField.Text = Value.ToHex().ToString("X6", System.Globalization.CultureInfo.InvariantCulture);
    }
}
