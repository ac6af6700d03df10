using SkiaSharp;

namespace Brimfrost.Engine;

/// <summary>One character of one font. There is a single instance of each, so it serves as a key.</summary>
public sealed class Glyph
{
    private readonly SKTypeface typeface;
    private readonly ushort id;
    private readonly bool embolden;
    private readonly bool italic;
    private readonly KerningTable? kerning;

    internal Glyph(SKTypeface typeface, int codePoint, bool embolden, bool italic, KerningTable? kerning)
    {
        (this.typeface, this.embolden, this.italic, this.kerning) = (typeface, embolden, italic, kerning);
        const float MeasuringSize = 256;
        using SKFont font = Sized(MeasuringSize);
        id = font.GetGlyph(codePoint);
        Advance = font.GetGlyphWidths([id])[0] / MeasuringSize;
    }

    /// <summary>How far the pen moves, in ems.</summary>
    public float Advance { get; }

    /// <summary>True when no installed font has the character, and a box is drawn in its place.</summary>
    public bool IsMissing => id == 0;

    /// <summary>What the advance changes by before another glyph, in ems. The system's fonts are not kerned.</summary>
    internal float KerningBefore(Glyph next) => next.typeface == typeface ? kerning?.Between(id, next.id) ?? 0 : 0;

    /// <summary>The outline in pixels about the pen on the baseline, y down. The caller owns it.</summary>
    internal SKPath? Outline(float pixelSize)
    {
        using SKFont font = Sized(pixelSize);
        return font.GetGlyphPath(id);
    }

    // Unhinted, so that a line is equally long at every screen size and layout never depends on the window.
    private SKFont Sized(float size) => new(typeface, size, 1, italic ? -0.18f : 0)
    {
        Hinting = SKFontHinting.None,
        LinearMetrics = true,
        Subpixel = true,
        Embolden = embolden,
    };
}
