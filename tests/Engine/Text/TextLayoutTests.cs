/*
 * Checks how text is broken into lines, kerned, cut short and read for tags, without running the
 * engine. Widths are measured with the same layout code through WidthOf, so the cases do not
 * depend on the font's exact measures. LinesOf turns a layout back into text with a bar between
 * lines, which lets a test compare characters and breaks at once.
 */
using CsCheck;

namespace Brimfrost.Engine.Tests;

public class TextLayoutTests
{
    private static readonly TextStyle Plain = new(Font.Regular, 20);
    /// <summary>
    /// The two halves of a surrogate pair are drawn separately, so samples also contain unpaired
    /// ones, besides broken tags and loose combining marks.
    /// </summary>
    private static readonly Gen<char> Letters = Gen.Char["aW <b>/\n\r\t雪。\u0301\uD83D\uDE00"];

    /// <summary>
    /// A space or newline stays at the end of the line it closes, and the space takes no room
    /// there. A word wider than the line is split between letters. In the last case four characters
    /// fit, but the full stop may not begin a line and so takes the character before it along.
    /// </summary>
    [Theory]
    [InlineData("fresh snow today", "fresh snow", "fresh snow |today")]
    [InlineData("ab\n\ncd", "abcdef", "ab\n|\n|cd")]
    [InlineData("mmmmm", "mm", "mm|mm|m")]
    [InlineData("ゆきやま。だ", "ゆきやま", "ゆきや|ま。だ")]
    public void Lines_break_where_the_script_allows(string text, string asWideAs, string lines) =>
        Assert.Equal(lines, LinesOf(new TextLayout().Update(text, Plain with { Wrap = true }, WidthOf(asWideAs))));

    [Theory]
    [InlineData(FontWeight.Regular)]
    [InlineData(FontWeight.SemiBold)]
    [InlineData(FontWeight.Bold)]
    public void Pairs_that_would_gape_are_drawn_together_and_others_are_left(FontWeight weight)
    {
        var font = Font.Get(weight);
        Assert.All(["AV", "To", "AY", "LT", "Tø", "P."], pair => Assert.InRange(Kerning(pair), -0.2, -0.02));
        Assert.All(["HH", "nn", "A雪", "T "], pair => Assert.Equal(0, Kerning(pair), 0.0001));

        // At font size 1, the second character's position less the first one's advance is the
        // kerning as a fraction of the font size.
        float Kerning(string pair) =>
            new TextLayout().Update(pair, new TextStyle(font, 1)).Characters[1].X - font.GetGlyph(pair[0]).Advance;
    }

    [Fact]
    public void What_does_not_fit_ends_in_an_ellipsis()
    {
        // The ellipsis needs room on the last line beside the words it follows; the extra 1 keeps
        // rounding from deciding the case.
        var room = WidthOf("three four") + WidthOf("…") + 1;
        var layout = new TextLayout().Update("one two three four five six", Plain with { Wrap = true, MaxLines = 2 }, room);
        Assert.Equal("one two |three four…", LinesOf(layout));
        Assert.True(layout.IsCut);
        // The same layout is used again, so the cut must be judged anew, and text exactly as wide
        // as its room is not cut.
        Assert.False(layout.Update("exact", Plain, WidthOf("exact")).IsCut);
    }

    [Fact]
    public void Tags_are_read_only_where_asked_for_and_never_in_escaped_text()
    {
        const string Name = "<color=red><b>x</b></color>";
        Assert.Equal(Name, LinesOf(new TextLayout().Update(Name, Plain)));

        var rich = new TextLayout().Update($"<color=#00FF00FF>{RichText.Escape(Name)}</color><u>", Plain with { Rich = true });
        // The escaped tags come out as plain characters, and so does the unknown tag at the end.
        Assert.Equal(Name + "<u>", LinesOf(rich));
        // The colour covers the name up to its last character and ends before the next one.
        Assert.Equal(new Color(0, 1, 0), rich.Characters[Name.Length - 1].Color);
        Assert.Null(rich.Characters[Name.Length].Color);
    }

    [Fact]
    public void Any_text_stays_within_its_width_and_its_lines() => Gen
        .Select(Gen.String[Letters, 0, 60], Gen.Float[30, 300], Gen.Int[1, 5], Gen.Bool, Gen.Bool)
        .Sample((text, width, lines, wrap, rich) =>
        {
            var layout = new TextLayout().Update(text, Plain with { Wrap = wrap, Rich = rich, MaxLines = lines }, width);
            return layout.Size.X <= width + 0.1f && layout.LineCount <= lines;
        }, iter: 2000, threads: 1);

    private static float WidthOf(string text) => new TextLayout().Update(text, Plain).Size.X;

    private static string LinesOf(TextLayout layout) => string.Join('|', layout.Characters.ToArray()
        .GroupBy(character => character.Line, (_, line) => string.Concat(line.Select(c => char.ConvertFromUtf32(c.CodePoint)))));
}
