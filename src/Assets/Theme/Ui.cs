namespace Brimfrost.Assets;

/// <summary>
/// The theme. With <c>using static</c>, a screen reads like its outline. Every piece takes its children as arguments and returns
/// the component that code needs; texts are translation terms, and an empty term leaves a label for code to fill. Sizes are
/// canvas units on a grid of 8, in a canvas of at least 1280 by 720.
/// </summary>
public static partial class Ui
{
    public const float ControlHeight = 48;
    public const float ControlRadius = 12;
    public const float CardRadius = 20;

    /// <summary>Kept free along the edges of the screen.</summary>
    public const float ScreenMargin = 40;

    /// <summary>The root of an interface. Its children are placed by their anchors, and fill it by default.</summary>
    public static Canvas Screen(string name, int order, params Component[] children) =>
        Group(children).Named(name).SceneObject.Add(new Canvas { Order = order, FocusColor = Palette.AccentLight });

    /// <summary>An invisible widget whose children lie on top of each other, placed by their anchors.</summary>
    public static RectTransform Group(params Component[] children) => RectTransform.Create(nameof(Group)).Holding(children);

    public static StackLayout Row(params Component[] children) =>
        Piece(nameof(Row), new StackLayout { Gap = 8, Align = Align.Center }).Holding(children);

    public static StackLayout Column(params Component[] children) =>
        Piece(nameof(Column), new StackLayout { Gap = 8, Vertical = true }).Holding(children);

    public static GridLayout Grid(int columns, params Component[] children) =>
        Piece(nameof(Grid), new GridLayout { Gap = 8, Columns = columns }).Holding(children);

    /// <summary>Takes up the spare room of a row or column.</summary>
    public static RectTransform Spacer() => Group().Flex();

    public static RectTransform Space(float size) => Group().Sized(size, size);

    public static Image Divider() => Box(Palette.Line).Height(1);

    /// <summary>A light panel: a column of its children.</summary>
    public static StackLayout Card(params Component[] children) =>
        Column(children).Named(nameof(Card)).Gap(16).Pad(24).Backed(Palette.Paper, CardRadius, shadow: 28);

    /// <summary>A dark, translucent panel for what stands over the ride. Its text wants <see cref="Styling.OnDark"/>.</summary>
    public static StackLayout GlassCard(params Component[] children) =>
        Column(children).Named(nameof(GlassCard)).Pad(16).Backed(Palette.Glass, 16);

    /// <summary>A column that scrolls. Give it a height, a limit or a flexible share; add rows to its content.</summary>
    public static ScrollView Scroll(params Component[] children)
    {
        // The padding leaves room for a focus ring, and for the bar.
        var content = Column(children).Named("Content").Rect;
        var handle = Box(Palette.Faint, 3).Margin(new Edges(5, 0, 2, 0));
        var bar = Piece(nameof(Scrollbar), new Scrollbar { Vertical = true, handle = handle.Rect }).Holding(Group(handle))
            .Loose();
        (bar.Rect.AnchorMin, bar.Rect.Pivot, bar.Rect.Width, bar.Rect.Margin) =
            (Anchor.TopRight, Anchor.Right, 12, new Edges(0, 6));
        var view = new ScrollView { content = content, scrollbar = bar, Padding = new Edges(6, 6, 14, 6) };
        return Piece(nameof(Scroll), view).Holding(content, bar).Backed(Color.Clear);
    }

    /// <summary>A card in the middle of a darkened screen, which shuts out everything behind it.</summary>
    /// <param name="back">What Escape does.</param>
    public static FocusScope Dialog(float width, Action? back, params Component[] children) =>
        Piece(nameof(Dialog), new FocusScope { IsModal = true, Back = back }).Holding(
            Box(Palette.Veil).Entering(Vector2.Zero),
            Card(children).Pad(32).Width(width).At(Anchor.Center, 24).Entering(new Vector2(0, 16)));

    /// <summary>
    /// A whole screen of the menu: a back button and a title above its content. The content fills the rest, unless it is
    /// anchored. The top right corner is left to the sign-in strip.
    /// </summary>
    public static FocusScope Page(string titleTerm, Action back, Component content)
    {
        var header = Row(SceneIconButton(Icons.Back, "Back", back), Display(titleTerm, 36)).Gap(16).MaxSize(width: 760);
        return Piece(titleTerm, new FocusScope { Back = back }).Holding(
            Box(Palette.Dusk.WithAlpha(0.8f)).With(scrim => scrim.GradientTo = Palette.Sky.WithAlpha(0.5f)),
            Group(content).Margin(new Edges(ScreenMargin, 96, ScreenMargin, 32)).Entering(new Vector2(0, 24)),
            header.At(Anchor.TopLeft, new Edges(ScreenMargin, 24)).Entering(new Vector2(-24, 0)));
    }

    /// <summary>A rounded rectangle of one colour.</summary>
    public static Image Box(Color color, float radius = 0) => Piece(nameof(Box), new Image { Color = color, Radius = radius });

    public static Image Icon(Sprite? sprite, float size = 24, Color? color = null) =>
        Piece(nameof(Icon), new Image { Sprite = sprite, Color = color ?? Palette.Ink, BlocksPointer = false }).Sized(size, size);

    /// <summary>An image for a texture or a render target, which it crops to its shape.</summary>
    public static Image Picture(float radius = ControlRadius) => Box(Color.White, radius).Named(nameof(Picture));

    public static Image Spinner(float size = 40) => Icon(Icons.Spinner, size, Palette.Accent).Also(new Spin());

    /// <summary>A round patch with an icon in it.</summary>
    public static Image Emblem(Sprite icon, float size = 48) =>
        Box(Palette.AccentWash, size / 2).Sized(size, size).Holding(Icon(icon, size / 2, Palette.Accent).At(Anchor.Center));

    /// <summary>Shows its <see cref="Scrollbar.Size"/> as the progress.</summary>
    public static Scrollbar ProgressBar()
    {
        var fill = Box(Palette.Accent, 4);
        return Piece(nameof(ProgressBar), new Scrollbar { handle = fill.Rect }).Holding(fill).Height(8).Backed(Palette.Line, 4);
    }

    /// <summary>A new widget that carries the component.</summary>
    public static T Piece<T>(string name, T component)
        where T : Component => RectTransform.Create(name).SceneObject.Add(component);
}
