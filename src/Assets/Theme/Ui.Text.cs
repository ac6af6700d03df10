namespace Brimfrost.Assets;

public static partial class Ui
{
    /// <summary>Large, white, leaning capitals that stand directly on the scene.</summary>
    public static Label Display(string term, float size = 48) => Text(term, new Label
    {
        Font = Font.BoldItalic,
        Size = size,
        Uppercase = true,
        LineSpacing = 1.15f,
        SmallestScale = 0.6f,
        ShadowColor = Palette.Night.WithAlpha(0.3f),
    });

    /// <summary>The first line of a card.</summary>
    public static Label Title(string term = "") =>
        Text(term,
            new Label { Font = Font.BoldItalic, Size = 26, Color = Palette.Ink, Wrap = true, MaxLines = 2, LineSpacing = 1.2f });

    /// <summary>One line that names a row or a group.</summary>
    public static Label Heading(string term = "") =>
        Text(term, new Label { Font = Font.SemiBold, Size = 18, Color = Palette.Ink });

    /// <summary>Running text, which wraps.</summary>
    public static Label Body(string term = "") =>
        Text(term, new Label { Size = 17, Color = Palette.Ink, Wrap = true, LineSpacing = 1.4f });

    /// <summary>One line of small print.</summary>
    public static Label Caption(string term = "") => Text(term, new Label { Size = 15, Color = Palette.Muted });

    /// <summary>Small spaced capitals above a section.</summary>
    public static Label Overline(string term = "") =>
        Text(term, new Label { Font = Font.Bold, Size = 14, Color = Palette.Accent, Uppercase = true, Tracking = 0.08f });

    /// <summary>The name of a key or button, drawn as a key. Returns the label; lay out the <paramref name="cap"/>.</summary>
    public static Label KeyCap(out StackLayout cap)
    {
        var label = Heading().With(l => l.Size = 15).Centered();
        cap = Row(label.Flex()).Pad(new Edges(8, 0)).Height(32).MinSize(width: 32).Backed(Palette.Well, 8);
        cap.GetComponent<Image>()!.With(key => (key.BorderWidth, key.BorderColor) = (1, Palette.Faint));
        return label;
    }

    private static Label Text(string term, Label label)
    {
        Piece(term.Length > 0 ? term : nameof(Label), label);
        if (term.Length > 0)
            label.SetTerm(term);
        return label;
    }

    private static Label ControlText(string term, Color color) =>
        Text(term, new Label { Font = Font.SemiBold, Size = 17, Color = color, SmallestScale = 0.8f });
}
