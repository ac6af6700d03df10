using System.Diagnostics.CodeAnalysis;

namespace Brimfrost.Engine;

/// <summary>Text, shown as it stands. What doesn't fit the widget wraps, if allowed, and then ends in an ellipsis.</summary>
public sealed class Label : Graphic
{
    // One for each question that a frame asks, so that each keeps its answer.
    [NotCopied]
    private readonly TextLayout unwrapped = new();

    [NotCopied]
    private readonly TextLayout wrapped = new();

    [NotCopied]
    private readonly TextLayout shown = new();

    [AllowNull]
    public string Text { get; set => field = value ?? ""; } = "";

    public Font Font { get; set; } = Font.Regular;

    /// <summary>The em, in canvas units.</summary>
    public float Size { get; set; } = 16;

    public bool Wrap { get; set; }
    public int MaxLines { get; set; } = int.MaxValue;

    /// <summary>Reads the tags of <see cref="Engine.RichText"/>. Escape whatever comes from outside before it goes in.</summary>
    public bool RichText { get; set; }

    public bool Uppercase { get; set; }
    public float LineSpacing { get; set; } = 1.3f;

    /// <summary>Extra room after each character, in ems.</summary>
    public float Tracking { get; set; }

    public Align Align { get; set; }
    public Align VerticalAlign { get; set; } = Align.Center;

    /// <summary>The share of its size that an unwrapped text may shrink to before it is cut.</summary>
    public float SmallestScale { get; set; } = 1;

    /// <summary>Runs past the widget's edges instead of being cut.</summary>
    public bool Overflows { get; set; }

    /// <summary>A drop shadow, for text that stands on the scene.</summary>
    public Color ShadowColor { get; set; }

    /// <summary>Pictures drawn over runs of the text, which hold blanks for them.</summary>
    public List<InlinePicture> Pictures { get; } = [];

    /// <summary>The characters as they are drawn, counted from <see cref="TextOrigin"/>.</summary>
    public TextLayout Layout => shown.Update(Text, FittedStyle, Overflows && !Wrap ? float.PositiveInfinity : Rect.Bounds.Width);

    /// <summary>In canvas units.</summary>
    public Vector2 TextOrigin => Rect.Bounds.Min + new Vector2(
        Overflows && !Wrap ? Rect.Bounds.Width * Align.Share() : 0, (Rect.Bounds.Height - Layout.Size.Y) * VerticalAlign.Share());

    private TextStyle Style => new(Font, Size, Wrap, RichText, Uppercase, LineSpacing, Tracking, Align.Share(), MaxLines);

    private TextStyle FittedStyle
    {
        get
        {
            if (Overflows)
                return Style;
            var (room, natural) = (Rect.Bounds.Size, unwrapped.Update(Text, Style).Size.X);
            var fits = Wrap || natural <= room.X + 0.05f;
            var size = fits ? Size : MathF.Max(MathF.Floor(Size * room.X / natural), Size * SmallestScale);
            return Style with { Size = size, MaxLines = Math.Clamp((int)(room.Y / (size * LineSpacing) + 0.1f), 1, MaxLines) };
        }
    }

    /// <summary>Where a run of <see cref="Text"/> begins and how wide it is, in canvas units.</summary>
    public Rect RectOf(int index, int length = 1)
    {
        float width = 0;
        foreach (ref readonly var character in Layout.Characters)
            width += character.Index >= index && character.Index < index + length ? character.Width : 0;
        return new Rect(TextOrigin + Layout.CaretAt(index), new Vector2(width, Size * LineSpacing));
    }

    protected internal override float Measure(int axis) =>
        axis == 0 || !Wrap ? unwrapped.Update(Text, Style).Size[axis] : wrapped.Update(Text, Style, Rect.Bounds.Width).Size.Y;

    protected internal override void Paint(in Painter painter)
    {
        var (layout, origin, size, color) = (Layout, TextOrigin, FittedStyle.Size, ShownColor);
        var drop = new Vector2(0, MathF.Max(1, size / 20));
        if (ShadowColor.A > 0)
            PaintText(painter, layout, origin + drop, size, ShadowColor.WithAlpha(ShadowColor.A * color.A), tagged: false);
        PaintText(painter, layout, origin, size, color, tagged: true);
        foreach (var picture in Pictures)
            painter.Draw(picture.Sprite, RectOf(picture.Index, picture.Length), Color.White);
    }

    private static void PaintText(in Painter painter, TextLayout layout, Vector2 origin, float size, Color color, bool tagged)
    {
        foreach (ref readonly var character in layout.Characters)
        {
            var pen = origin + new Vector2(character.X, layout.Baseline(character.Line));
            var ink = tagged && character.Color is { } own ? own.WithAlpha(own.A * color.A) : color;
            if (character.Glyph != null)
                painter.Draw(character.Glyph, size, pen, ink);
        }
    }
}
