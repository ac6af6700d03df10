using System.Globalization;

namespace Brimfrost.Engine;

/// <summary>Reads the tags b, i and color (#RRGGBB, #RRGGBBAA or a common name). Anything else is shown as it stands.</summary>
public sealed class RichText
{
    // A private-use character, drawn as the opening bracket and equally long, so that indices into the text stay valid.
    private const char LiteralBracket = '\uE03C';

    private readonly Stack<Color> colors = [];
    private int bold;
    private int italic;

    internal Color? Color => colors.Count > 0 ? colors.Peek() : null;

    /// <summary>Makes a text from outside safe to put inside rich text: it is shown as it stands.</summary>
    public static string Escape(string? text) => text?.Replace('<', LiteralBracket) ?? "";

    internal static int Unescape(int codePoint) => codePoint == LiteralBracket ? '<' : codePoint;

    internal Font Apply(Font font) => Font.Get(bold > 0 ? FontWeight.Bold : font.Weight, font.IsItalic || italic > 0);

    internal void Reset()
    {
        colors.Clear();
        bold = italic = 0;
    }

    /// <summary>Takes the tag at the start of the text and gives its length, or 0 when there is none.</summary>
    internal int ReadTag(ReadOnlySpan<char> text)
    {
        const int LongestTag = 17;
        int end = text[0] == '<' ? text[..Math.Min(text.Length, LongestTag)].IndexOf('>') : -1;
        if (end < 0)
            return 0;
        ReadOnlySpan<char> tag = text[1..end];
        switch (tag)
        {
            case "b": bold++; break;
            case "/b": bold--; break;
            case "i": italic++; break;
            case "/i": italic--; break;
            case "/color": colors.TryPop(out _); break;
            default:
                if (!tag.StartsWith("color=") || ParseColor(tag[6..]) is not { } color)
                    return 0;
                colors.Push(color);
                break;
        }
        return end + 1;
    }

    private static Color? ParseColor(ReadOnlySpan<char> text)
    {
        text = text switch
        {
            "red" => "#D92D3A",
            "green" => "#12894F",
            "blue" => "#1F6FE0",
            "orange" => "#E5730B",
            "yellow" => "#C99700",
            "grey" => "#808080",
            "black" => "#000000",
            "white" => "#FFFFFF",
            _ => text,
        };
        if (text.Length is not (7 or 9) || text[0] != '#'
            || !uint.TryParse(text[1..], NumberStyles.HexNumber, null, out uint rgba))
            return null;
        if (text.Length == 7)
            rgba = (rgba << 8) | 255;
        return new Color((rgba >> 24) / 255f, ((rgba >> 16) & 255) / 255f, ((rgba >> 8) & 255) / 255f, (rgba & 255) / 255f);
    }
}
