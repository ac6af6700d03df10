namespace Brimfrost.Assets;

public static partial class Ui
{
    /// <summary>An ordinary button on a light panel.</summary>
    public static Button Button(string term, Action? clicked = null, Sprite? icon = null) =>
        TextButton(term, clicked, icon, Palette.Secondary, Steady(Palette.Ink));

    /// <summary>The one button of a screen that moves the player on.</summary>
    public static Button PrimaryButton(string term, Action? clicked = null, Sprite? icon = null) =>
        Emphasize(Button(term, clicked, icon), true);

    /// <summary>Gives a button of <see cref="Button"/> the face of <see cref="PrimaryButton"/>, or its own face back.</summary>
    public static Button Emphasize(Button button, bool primary)
    {
        var face = button.GetComponent<Image>()!;
        var ink = Steady(primary ? Color.White : Palette.Ink);
        face.States = primary ? Palette.Primary : Palette.Secondary;
        (face.ShadowBlur, face.ShadowColor) = primary ? (10, Palette.Accent.WithAlpha(0.4f)) : (0, Color.Clear);
        foreach (var icon in button.GetComponentsInChildren<Image>().Where(image => image != face))
            icon.States = ink;
        var label = button.GetComponentInChildren<Label>()!;
        (label.States, label.Font, label.Uppercase, label.Tracking) =
            primary ? (ink, Font.BoldItalic, true, 0.03f) : (ink, Font.SemiBold, false, 0);
        return button;
    }

    /// <summary>A button that stands directly on the scene.</summary>
    public static Button SceneButton(string term, Action? clicked = null, Sprite? icon = null) =>
        TextButton(term, clicked, icon, Palette.OnScene, Palette.OnSceneText);

    /// <summary>A lesser action, as coloured text.</summary>
    public static Button LinkButton(string term, Action? clicked = null) =>
        TextButton(term, clicked, null, Palette.Quiet, Steady(Palette.AccentDeep))
            .Pad(new Edges(8, 0)).Height(32).With(link => link.GetComponentInChildren<Label>()!.Size = 15);

    /// <summary>
    /// One of a row of tabs. The tab box makes the chosen one non-interactable, which is how it comes to stand out.
    /// </summary>
    public static Button TabButton(string term, Action? clicked = null, Sprite? icon = null) =>
        TextButton(term, clicked, icon, Palette.Quiet with { Disabled = Palette.Ink },
            new(Palette.Muted, Palette.Ink, Palette.Ink, Color.White))
            .Height(40).With(tab => tab.DisabledAlpha = 1);

    /// <param name="name">What the button is found by, having no text.</param>
    public static Button IconButton(Sprite icon, string name, Action? clicked = null) =>
        SquareButton(icon, name, clicked, Palette.Secondary, Steady(Palette.Ink));

    /// <inheritdoc cref="IconButton"/>
    public static Button SceneIconButton(Sprite icon, string name, Action? clicked = null) =>
        SquareButton(icon, name, clicked, Palette.OnScene, Palette.OnSceneText);

    /// <summary>A large, leaning entry of the main menu.</summary>
    public static Button MenuButton(string term, Sprite icon, Action clicked, bool primary = false)
    {
        var ink = primary ? Steady(Color.White) : Palette.OnSceneText;
        var label = Display(term, primary ? 34 : 22).With(l => (l.States, l.ShadowColor) = (ink, Color.Clear));
        var glyph = Icon(icon, primary ? 32 : 24, Color.White).With(i => i.States = ink).Width(32);
        var button = Clickable(
            Row(glyph, label.Flex()).Gap(16).Pad(new Edges(32, 0)), clicked, primary ? Palette.Primary : Palette.OnScene);
        var face = button.GetComponent<Image>()!;
        (face.Slant, face.Radius, face.ShadowBlur, face.ShadowColor) = (0.18f, 10, primary ? 20 : 0, Palette.Shadow);
        return button.Named(term).Height(primary ? 80 : 56);
    }

    /// <summary>Makes any widget a button, with a rounded face that shows its state: a row of a list, a tile.</summary>
    public static Button Clickable(
        Component content, Action? clicked = null, StateColors? face = null, float radius = ControlRadius)
    {
        content.SceneObject.Add(new Image { States = face ?? Palette.Shading, Radius = radius });
        return content.SceneObject.Add(new Button { Clicked = clicked });
    }

    private static StateColors Steady(Color color) => new(color, color, color);

    private static Button TextButton(string term, Action? clicked, Sprite? icon, StateColors face, StateColors ink)
    {
        var row = Row().Justify(Align.Center).Pad(new Edges(20, 0)).Height(ControlHeight);
        if (icon != null)
            row.Holding(Icon(icon, 20, Color.White).With(i => i.States = ink));
        row.Holding(ControlText(term, Color.White).With(label => label.States = ink));
        return Clickable(row, clicked, face).Named(term.Length > 0 ? term : nameof(Button));
    }

    private static Button SquareButton(Sprite icon, string name, Action? clicked, StateColors face, StateColors ink) =>
        Clickable(Group(Icon(icon, 24, Color.White).With(i => i.States = ink).At(Anchor.Center)), clicked, face)
            .Named(name).Sized(ControlHeight, ControlHeight);
}
