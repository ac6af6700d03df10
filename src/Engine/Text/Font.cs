/*
 * Hands out one shared instance for each pair of weight and slant, and turns code points into
 * cached glyphs. GetGlyph loads the weight's embedded typeface when first needed and turns to the
 * system's fonts only for a character it lacks. Typefaces and fallbacks are shared by all
 * instances, while each instance caches its own glyphs.
 */
using SkiaSharp;

namespace Brimfrost.Engine;

/// <summary>The interface typeface in one weight and slant. Characters that it lacks come from the system's fonts.</summary>
[Shared]
public sealed class Font
{
    /// <summary>The height of a capital letter, in ems. Lines are centred on it.</summary>
    public const float CapHeight = 0.727f;

    private static readonly (SKTypeface Typeface, KerningTable Kerning)?[] Faces = new (SKTypeface, KerningTable)?[3];
    private static readonly List<SKTypeface> Fallbacks = [];
    /// <summary>
    /// Ordered as Get computes its index, weight * 2 plus 1 for italic: Regular is 0 and Bold
    /// italic is 2 * 2 + 1 = 5.
    /// </summary>
    private static readonly Font[] Fonts = [.. Enumerable.Range(0, 6).Select(i => new Font((FontWeight)(i / 2), i % 2 == 1))];

    private readonly Dictionary<int, Glyph> glyphs = [];

    private Font(FontWeight weight, bool italic) => (Weight, IsItalic) = (weight, italic);

    public static Font Regular => Get(FontWeight.Regular);
    public static Font SemiBold => Get(FontWeight.SemiBold);
    public static Font Bold => Get(FontWeight.Bold);
    public static Font BoldItalic => Get(FontWeight.Bold, italic: true);

    public FontWeight Weight { get; }
    public bool IsItalic { get; }

    public static Font Get(FontWeight weight, bool italic = false) => Fonts[((int)weight * 2) + (italic ? 1 : 0)];

    public Glyph GetGlyph(int codePoint)
    {
        if (glyphs.TryGetValue(codePoint, out Glyph? glyph))
            return glyph;
        (SKTypeface own, KerningTable kerning) = Faces[(int)Weight] ??= Load(Weight);
        // With no fallback either, the own typeface stays and yields glyph 0, the box.
        SKTypeface typeface = Has(own, codePoint) ? own : FindFallback(codePoint) ?? own;
        // A fallback is matched without regard to weight, so heavier weights are imitated by
        // emboldening. It gets no kerning table, since glyph ids mean something only within their
        // own typeface.
        return glyphs[codePoint] = typeface == own
            ? new Glyph(own, codePoint, embolden: false, IsItalic, kerning)
            : new Glyph(typeface, codePoint, embolden: Weight != FontWeight.Regular, IsItalic, kerning: null);
    }

    public override string ToString() => $"Inter {Weight}{(IsItalic ? " Italic" : "")}";

    private static (SKTypeface, KerningTable) Load(FontWeight weight)
    {
        using Stream stream = typeof(Font).Assembly.GetManifestResourceStream($"Inter-{weight}.ttf")!;
        using SKData data = SKData.Create(stream);
        SKTypeface typeface = SKTypeface.FromData(data);
        return (typeface, new KerningTable(typeface));
    }

    private static SKTypeface? FindFallback(int codePoint)
    {
        // Typefaces found earlier are tried first, which spares a system search and lets
        // neighbouring characters share one.
        SKTypeface? typeface = Fallbacks.Find(known => Has(known, codePoint));
        if (typeface is null && (typeface = SKFontManager.Default.MatchCharacter(null, ["ja"], codePoint)) is not null)
            Fallbacks.Add(typeface);
        return typeface;
    }

    private static bool Has(SKTypeface typeface, int codePoint)
    {
        using var font = new SKFont(typeface);
        return font.ContainsGlyph(codePoint);
    }
}
