/*
 * Turns a text into placed characters and answers questions about carets and points from them.
 * Update first reads the source into characters with glyphs and widths, then breaks them into
 * lines, which sets each character's position and line. Both steps work on the same list, and
 * cutting a line removes characters from it, so the list may hold fewer than the source. Indices
 * still refer to the source text, so carets work across tags and cuts.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Brimfrost.Engine;

/// <summary>Places the characters of a text in lines. Asking again for the same text, style and width costs nothing.</summary>
public sealed class TextLayout
{
    // Widths that differ by rounding alone must not break or cut a line.
    private const float Slack = 0.05f;
    private const string NeverStartsALine = "、。，．・：；？！ー）」』】ぁぃぅぇぉっゃゅょァィゥェォッャュョ.,:;?!)";

    /// <summary>
    /// Shared by all layouts, so ReadCharacters resets it before each text; otherwise a tag left
    /// open in one text would style the next.
    /// </summary>
    private static readonly RichText Tags = new();

    private readonly List<PlacedCharacter> characters = [];
    private string? text;
    private TextStyle style;
    private float width;

    /// <summary>
    /// A view of the list's own storage, to be fetched again after an Update that changes the text.
    /// </summary>
    public ReadOnlySpan<PlacedCharacter> Characters => CollectionsMarshal.AsSpan(characters);
    public int LineCount { get; private set; } = 1;

    /// <summary>The longest line by the height of all lines.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>True when some of the text did not fit and was replaced by an ellipsis.</summary>
    public bool IsCut { get; private set; }

    public TextLayout Update(string text, in TextStyle style, float width = float.PositiveInfinity)
    {
        if (this.text == text && this.style == style && this.width == width)
            return this;
        (this.text, this.style, this.width) = (text, style, width);
        ReadCharacters(text);
        BreakLines();
        return this;
    }

    /// <summary>The top of the caret that stands before the character at this index of the source text.</summary>
    public Vector2 CaretAt(int index)
    {
        foreach (ref readonly PlacedCharacter c in Characters)
        {
            // An index inside a tag or a skipped character matches the next character that was
            // kept.
            if (c.Index >= index)
                return new Vector2(c.X, c.Line * style.LineHeight);
        }
        // After a final line break, or in an empty text, the caret stands at x 0 of the last line.
        float x = Characters is [.., { CodePoint: not '\n' } last] ? last.X + last.Width : 0;
        return new Vector2(x, (LineCount - 1) * style.LineHeight);
    }

    /// <summary>The index of the source text whose caret is nearest to a point.</summary>
    public int IndexAt(Vector2 point)
    {
        int line = Math.Clamp((int)(point.Y / style.LineHeight), 0, LineCount - 1);
        foreach (ref readonly PlacedCharacter c in Characters)
        {
            // The left half of a character gives its own index and the right half passes on to the
            // next. A point beyond a line's end gives its line break, or the next line's first
            // character if the line was wrapped.
            if (c.Line > line || (c.Line == line && (point.X < c.X + (c.Width / 2) || c.CodePoint == '\n')))
                return c.Index;
        }
        return text?.Length ?? 0;
    }

    public float Baseline(int line) => ((line + 0.5f) * style.LineHeight) + (style.Size * Font.CapHeight / 2);

    private void ReadCharacters(string source)
    {
        characters.Clear();
        Tags.Reset();
        for (int i = 0, length; i < source.Length; i += length)
        {
            // ReadTag also sets the step of the loop, so a tag is passed over whole; at 0 the text
            // is decoded as a character instead.
            if (style.Rich && (length = Tags.ReadTag(source.AsSpan(i))) > 0)
                continue;
            Rune.DecodeFromUtf16(source.AsSpan(i), out Rune rune, out length);
            if (style.Uppercase)
                rune = Rune.ToUpperInvariant(rune);
            bool blank = Rune.IsWhiteSpace(rune);
            // Line feeds and tabs are control characters too, but count as white space and so are
            // kept.
            if (rune.Value == '\r'
                || (!blank && Rune.GetUnicodeCategory(rune) is UnicodeCategory.Control or UnicodeCategory.Format))
                continue;
            int codePoint = RichText.Unescape(rune.Value);
            // White space is measured as a plain space, tabs included; only the full-width space
            // keeps its own advance.
            Glyph glyph = Tags.Apply(style.Font).GetGlyph(blank && codePoint != '\u3000' ? ' ' : codePoint);
            float advance = codePoint == '\n' ? 0 : (glyph.Advance + style.Tracking) * style.Size;
            // Kerning depends on the following glyph, so it is added to the previous character's
            // width once that glyph is known. Blanks hold no glyph, which stops kerning across
            // them.
            if (!blank && Characters is [.., { Glyph: { } previous }])
                CollectionsMarshal.AsSpan(characters)[^1].Width += previous.KerningBefore(glyph) * style.Size;
            characters.Add(
                new() { Index = i, CodePoint = codePoint, Width = advance, Glyph = blank ? null : glyph, Color = Tags.Color });
        }
    }

    private void BreakLines()
    {
        (LineCount, IsCut) = (0, false);
        float longest = 0;
        int start = 0;
        do
        {
            int end = FindLineEnd(start, style.Wrap ? width : float.PositiveInfinity);
            // With MaxLines 2, the second line (LineCount still 1) is the last allowed, so
            // characters left after it are dropped.
            bool dropsTheRest = LineCount + 1 >= style.MaxLines && end < characters.Count;
            if (dropsTheRest)
                characters.RemoveRange(end, characters.Count - end);
            if (dropsTheRest || Measure(start, end) > width + Slack)
                end = CutLine(start, end);
            longest = MathF.Max(longest, PlaceLine(start, end));
            LineCount++;
            start = end;
        }
        while (start < characters.Count);
        // A final line break opens an empty line, which the loop doesn't reach because no
        // characters remain.
        if (Characters is [.., { CodePoint: '\n' }] && LineCount < style.MaxLines)
            LineCount++;
        Size = new Vector2(longest, LineCount * style.LineHeight);
    }

    private int FindLineEnd(int start, float room)
    {
        ReadOnlySpan<PlacedCharacter> all = Characters;
        int lastBreak = start;
        for (int i = start; i < all.Length; i++)
        {
            if (all[i].CodePoint == '\n')
                return i + 1;
            if (i > start && MayBreakBetween(all[i - 1].CodePoint, all[i].CodePoint))
                lastBreak = i;
            room -= all[i].Width;
            // Spaces may hang over the edge. The first character is taken even if too wide, so a
            // line is never empty and the loop in BreakLines advances. Without a break point, the
            // line splits before the character that overflows.
            if (room < -Slack && i > start && all[i].CodePoint != ' ')
                return lastBreak > start ? lastBreak : i;
        }
        return all.Length;
    }

    // Japanese has no spaces and breaks between any two characters, except before closing punctuation and small kana.
    private static bool MayBreakBetween(int before, int after) =>
        after != ' ' && (after > char.MaxValue || !NeverStartsALine.Contains((char)after))
        && (before is ' ' or '-' or '/' || (before is not ('「' or '（') && (before >= 0x2E80 || after >= 0x2E80)));

    private float Measure(int start, int end)
    {
        // Trailing spaces and the line break don't count, so they neither shift an aligned line
        // nor cause a cut.
        while (end > start && characters[end - 1].CodePoint is ' ' or '\n')
            end--;
        float sum = 0;
        for (int i = start; i < end; i++)
            sum += characters[i].Width;
        return sum;
    }

    /// <summary>Ends a line in an ellipsis within the width, and gives its new end.</summary>
    private int CutLine(int start, int end)
    {
        IsCut = true;
        Glyph dots = style.Font.GetGlyph('…');
        // The ellipsis takes the source index and colour of the line's last character.
        PlacedCharacter ellipsis = characters[end - 1] with { CodePoint = '…', Glyph = dots, Width = dots.Advance * style.Size };
        int kept = start;
        // With width 10, an ellipsis of 3 and characters of 4, 3 and 2, room goes 7, 3, 0, -2, so
        // two are kept.
        for (float room = width - ellipsis.Width; kept < end && (room -= characters[kept].Width) >= 0;)
            kept++;
        // Blanks are dropped so that the ellipsis follows a visible character.
        while (kept > start && characters[kept - 1].Glyph is null)
            kept--;
        characters.RemoveRange(kept, end - kept);
        characters.Insert(kept, ellipsis);
        return kept + 1;
    }

    private float PlaceLine(int start, int end)
    {
        float length = Measure(start, end);
        // Without a finite width, lines are aligned about x 0: a centred line of length 8 starts
        // at -4.
        float x = (float.IsFinite(width) ? width - length : -length) * style.Alignment;
        foreach (ref PlacedCharacter c in CollectionsMarshal.AsSpan(characters)[start..end])
        {
            (c.X, c.Line) = (x, LineCount);
            x += c.Width;
        }
        return length;
    }
}
