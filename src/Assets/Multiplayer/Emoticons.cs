/*
 * Turns short text tags into pictures for the chat. All lists them; Face puts a yellow disc under
 * its strokes and passes them to Picture, which has Draw paint them onto a texture and wraps that
 * as a sprite. Each call to All draws the whole set anew, so callers should keep the result.
 */
using SkiaSharp;

namespace Brimfrost.Assets;

/// <summary>The chat's pictures, drawn on a grid of 24 by 24.</summary>
internal static class Emoticons
{
    private const int Pixels = 96;

    // Blanks of the text that are as wide as a line is high.
    private const int Blanks = 5;

    /// <summary>
    /// Colours are written as alpha, red, green, blue; the leading FF makes them opaque.
    /// </summary>
    private const uint Yellow = 0xFFFFC83D, Ink = 0xFF4A2B12, Red = 0xFFEF3B4F, Orange = 0xFFF8701F, Ice = 0xFF3D9BF5;
    private const string Smile = "M7.5 14.5Q12 19.5 16.5 14.5";

    /// <summary>
    /// Kept apart for the wink, which has only this eye. It must stay above Eyes, since static
    /// fields are set in the order they are written.
    /// </summary>
    private static readonly string RightEye = Icons.Circle(15.5f, 9.5f, 1.5f);
    private static readonly string Eyes = Icons.Circle(8.5f, 9.5f, 1.5f) + RightEye;

    /// <summary>
    /// Strokes are painted in the order given, so the teeth of ":D" follow the mouth and the lip of
    /// ":P" covers the top of the tongue.
    /// </summary>
    public static Emoticon[] All() =>
    [
        Face(":)", Fill(Ink, Eyes), Line(Ink, Smile)),
        Face(":D", Fill(Ink, Eyes + "M6 13H18A6 6.5 0 0 1 6 13Z"), Fill(0xFFFFFFFF, "M7.5 14H16.5L16 15.6H8Z")),
        Face(";)", Fill(Ink, RightEye), Line(Ink, Smile + "M6.5 10Q8.5 8.5 10.3 10")),
        Face(":P", Fill(Red, "M9.5 15H14.5V18A2.5 2.5 0 0 1 9.5 18Z"), Fill(Ink, Eyes), Line(Ink, "M7.5 14.5Q12 16 16.5 14.5")),
        Face(":O", Fill(Ink, Eyes + Icons.Circle(12, 16, 2.8f))),
        Face(":(", Fill(Ink, Eyes), Line(Ink, "M8 17Q12 13 16 17")),
        Face("B)", Fill(0xFF0E1F3D, "M2.5 7H21.5V9Q20.5 13.5 16 13Q13.5 12.5 12 10Q10.5 12.5 8 13Q3.5 13.5 2.5 9Z"),
            Line(Ink, "M8.5 16.5Q13 19.5 16.5 15.5")),
        Picture("<3", Fill(Red, "M12 21.5C-4 11 4.5 -2 12 6.5C19.5 -2 28 11 12 21.5Z")),
        Picture(":fire:", Fill(Orange, "M12 1C13 7 20 8.5 20 15A8 8 0 0 1 4 15C4 11.5 6 9 7.5 8L8.5 11C11 8 10 4 12 1Z"),
            Fill(Yellow, "M12 12C13 15 16 16 16 19A4 3.5 0 0 1 8 19C8 16 11 15 12 12Z")),
        Picture(":snow:", Line(Ice, "M12 2V22 M3.3 7L20.7 17 M3.3 17L20.7 7 M9 3.5L12 6.5L15 3.5 M9 20.5L12 17.5L15 20.5")),
    ];

    private static Stroke Fill(uint color, string path) => new(color, path, SKPaintStyle.Fill);

    private static Stroke Line(uint color, string path) => new(color, path, SKPaintStyle.Stroke);

    private static Emoticon Face(string tag, params Stroke[] features) =>
        Picture(tag, [Fill(Yellow, Icons.Circle(12, 12, 11)), .. features]);

    private static Emoticon Picture(string tag, params Stroke[] strokes) =>
        new(tag, Sprite.FromTexture(Texture2D.Draw(Pixels, Pixels, canvas => Draw(canvas, strokes))), Blanks);

    private static void Draw(SKCanvas canvas, Stroke[] strokes)
    {
        // 96 / 24 scales by 4, so the centre at 12 lands on pixel 48 and a line of 1.7 becomes 6.8
        // pixels wide.
        canvas.Scale(Pixels / 24f);
        foreach (var (color, path, style) in strokes)
        {
            // The path must be valid SVG path data, as the parser returns null for anything else.
            using var shape = SKPath.ParseSvgPathData(path);
            // Width and cap matter only to lines; a fill ignores them.
            using var paint = new SKPaint
            {
                Color = color,
                Style = style,
                StrokeWidth = 1.7f,
                StrokeCap = SKStrokeCap.Round,
                IsAntialias = true,
            };
            canvas.DrawPath(shape, paint);
        }
    }

    private readonly record struct Stroke(uint Color, string Path, SKPaintStyle Style);
}
