namespace Brimfrost.Assets;

public static partial class Ui
{
    /// <summary>Colours that riders reach for first: snow, ink, the theme's orange, and a few bright ones.</summary>
    private static readonly Color[] StandardSwatches =
    [
        Color.White, Color.Hex(0x1B1E24), Palette.Accent, Color.Hex(0xFFC928), Color.Hex(0x35C46A), Color.Hex(0x2E8BFF),
        Color.Hex(0x8E5BFF), Color.Hex(0xFF4F9A),
    ];

    /// <summary>Swatches a row, the add button included.</summary>
    private const int SwatchesInARow = 8;

    /// <summary>
    /// A colour picker as wide as its parent gives it: the saturation and value square, the hue strip, a hex field, and
    /// swatches with a button that keeps the picked colour as another.
    /// </summary>
    public static ColorPicker ColorPicker(Action<Color>? changed = null, params Color[] swatches)
    {
        var plane = Piece(nameof(ColorPlane), new ColorPlane { Radius = 8 }).Height(144);
        var strip = Piece(nameof(HueStrip), new HueStrip()).Height(14).Margin(new Edges(0, 4));
        var hex = TextField().Named("Hex").With(field => field.CharacterLimit = 7).Flex().Height(40);
        var preview = Box(Color.White, ControlRadius).Sized(40, 40)
            .With(box => (box.BorderWidth, box.BorderColor) = (2, Palette.Line));
        var buttons = (swatches.Length > 0 ? swatches : StandardSwatches).Select(Swatch).ToArray();
        var add = Clickable(Group(Icon(Icons.Plus, 16, Palette.Ink).At(Anchor.Center)).Sized(28, 28), null, Palette.Secondary, 14)
            .Named("add_swatch").Also(new Tooltip { Term = "add_swatch" });
        var picker = new ColorPicker
        {
            plane = plane,
            strip = strip,
            hexField = hex,
            preview = preview,
            swatches = buttons,
            addSwatchButton = add,
            newSwatch = Swatch,
            chosenSwatchBorder = Palette.Ink,
            Changed = changed,
        };
        return Column(plane, strip, Row(preview, hex).Gap(8), Grid(SwatchesInARow, [.. buttons, add]).Gap(8))
            .Gap(12).Named(nameof(ColorPicker)).MinSize(width: 256).SceneObject.Add(picker);
    }

    /// <summary>
    /// The picker made shorter for a panel that is wide but has little height to spare: a lower colour square, and the
    /// swatches with the add button in one row.
    /// </summary>
    public static ColorPicker Low(this ColorPicker picker, float planeHeight)
    {
        picker.plane.Height(planeHeight);
        picker.addSwatchButton?.Transform.Parent?.GetComponent<GridLayout>()?.Columns = picker.swatches.Length + 1;
        return picker;
    }

    private static Button Swatch(Color color, int index)
    {
        var face = new Image
        {
            Color = color,
            Radius = 12,
            BorderWidth = 2,
            BorderStates = new(Palette.Line, Palette.Accent, Palette.AccentDeep),
        };
        return Piece($"swatch_{index}", face).Sized(28, 28).Also(new Button()).GetComponent<Button>()!;
    }
}
