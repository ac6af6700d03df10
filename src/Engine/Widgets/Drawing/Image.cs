namespace Brimfrost.Engine;

/// <summary>A panel, an icon or a picture.</summary>
public sealed class Image : Graphic
{
    public Image() => BlocksPointer = true;

    /// <summary>Without one, the rectangle is filled with the colour.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>The whole of a texture or render target, as the sprite. The image doesn't own it.</summary>
    public Texture? Texture
    {
        get => Sprite?.Texture;
        set => Sprite = value == null ? null : Sprite.FromTexture(value);
    }

    /// <summary>True shows all of the picture; false fills the rectangle and crops what is left over.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Fills the rectangle with all of the picture, whatever that does to its shape.</summary>
    public bool Stretch { get; set; }

    public float Radius { get; set; }

    /// <summary>Leans the shape to the right, by this much for each unit of height.</summary>
    public float Slant { get; set; }

    /// <summary>The colour at the far end of <see cref="GradientDirection"/>.</summary>
    public Color? GradientTo { get; set; }

    public Vector2 GradientDirection { get; set; } = Vector2.UnitY;

    public float BorderWidth { get; set; }
    public Color BorderColor { get; set; } = Color.White;

    /// <summary>Multiplies <see cref="BorderColor"/>, as <see cref="Graphic.States"/> does the fill.</summary>
    public StateColors? BorderStates { get; set; }

    public float ShadowBlur { get; set; }
    public Color ShadowColor { get; set; } = Color.Black.WithAlpha(0.3f);

    protected internal override void Paint(in Painter painter)
    {
        var (rect, color) = (Rect.Bounds, ShownColor);
        var leaning = painter.Slanted(rect, Slant);
        if (ShadowBlur > 0)
            leaning.Shadow(rect, Radius, ShadowBlur, ShadowColor.WithAlpha(ShadowColor.A * color.A));
        if (Sprite != null && (PreserveAspect || Texture == null))
            leaning.Draw(Sprite, rect, color, Radius);
        else if (color.A > 0 || GradientTo != null)
            leaning.Fill(
                rect, Radius, new Brush(color, GradientTo * ColorOf(States) ?? color, GradientDirection, Texture, Crop(rect)));
        if (BorderWidth > 0)
            leaning.Stroke(rect, Radius, BorderWidth, BorderColor * ColorOf(BorderStates));
    }

    private Rect Crop(Rect rect)
    {
        if (Sprite == null || rect.IsEmpty)
            return default;
        var excess = Stretch ? 1 : Sprite.Aspect * rect.Height / rect.Width;
        var size = Sprite.Region.Size * Vector2.Min(new Vector2(1 / excess, excess), Vector2.One);
        return new Rect(Sprite.Region.Center - size / 2, size);
    }
}
