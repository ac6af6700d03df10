using SkiaSharp;

namespace Brimfrost.Engine;

/// <summary>One texture that holds glyphs and shapes, each drawn on first use at the very size that it is shown in.</summary>
internal sealed class GlyphAtlas
{
    /// <summary>How many places within a pixel a glyph can start at; whole pixels would space small text unevenly.</summary>
    public const int Phases = 3;

    private const int FirstSide = 512;
    private const int LargestSide = 2048;
    private const int LargestPicture = 1024;

    private readonly Dictionary<(object Source, float Size, int Phase), Entry> entries = [];
    private readonly int padding;
    private int shelfX;
    private int shelfY;
    private int shelfHeight;

    public GlyphAtlas(bool mipmaps)
    {
        Texture.Mipmaps = mipmaps;
        padding = mipmaps ? 6 : 1;
        StartOver(FirstSide);
    }

    public Texture2D Texture { get; } = new(1, 1) { Name = "Glyphs" };

    /// <summary>Changes when the atlas was full and every earlier entry was dropped.</summary>
    public int Generation { get; private set; }

    /// <summary>The entry's offset counts from the pen on the baseline.</summary>
    public Entry Get(Glyph glyph, float pixelSize, int phase = 0) =>
        entries.TryGetValue((glyph, pixelSize, phase), out var entry) ? entry : Add(glyph, pixelSize, phase);

    public Entry Get(Sprite shape, int side) => entries.TryGetValue((shape, side, 0), out var entry) ? entry : Add(shape, side);

    private Entry Add(Sprite shape, int side)
    {
        var drawn = Math.Min(side, LargestPicture);
        return entries[(shape, side, 0)] = Draw(new SKRectI(0, 0, drawn, drawn), canvas => shape.Draw(canvas, drawn));
    }

    private Entry Add(Glyph glyph, float pixelSize, int phase)
    {
        using var outline = glyph.Outline(pixelSize) ?? new SKPath();
        using var paint = new SKPaint { IsAntialias = true };
        var bounds = SKRectI.Ceiling(outline.Bounds, outwards: true);
        bounds.Size = new SKSizeI(Math.Min(bounds.Width + 1, LargestPicture), Math.Min(bounds.Height + 1, LargestPicture));
        return entries[(glyph, pixelSize, phase)] = Draw(bounds, canvas =>
        {
            canvas.Translate((float)phase / Phases, 0);
            canvas.DrawPath(outline, paint);
        });
    }

    private Entry Draw(SKRectI bounds, Action<SKCanvas> draw)
    {
        var (width, height) = (bounds.Width, bounds.Height);
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Alpha8));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(-bounds.Left, -bounds.Top);
        draw(canvas);

        var (left, bottom) = Reserve(width + padding, height + padding);
        var coverage = bitmap.GetPixelSpan();
        for (var y = 0; y < height; y++)
        {
            var row = Texture.Pixels.AsSpan((bottom + height - 1 - y) * Texture.Width + left, width);
            var source = coverage.Slice(y * bitmap.RowBytes, width);
            for (var x = 0; x < width; x++)
                row[x] = new Color32(255, 255, 255, source[x]);
        }
        Texture.Apply();
        var size = new Vector2(width, height);
        var region = new Rect(new Vector2(left, bottom) / Texture.Width, size / Texture.Width);
        return new Entry(new Rect(new Vector2(bounds.Left, bounds.Top), size), region);
    }

    private (int X, int Y) Reserve(int width, int height)
    {
        if (shelfX + width > Texture.Width)
            (shelfX, shelfY, shelfHeight) = (padding, shelfY + shelfHeight, 0);
        while (shelfX + width > Texture.Width || shelfY + height > Texture.Height)
            StartOver(Math.Min(Texture.Width * 2, LargestSide));
        shelfHeight = Math.Max(shelfHeight, height);
        shelfX += width;
        return (shelfX - width, shelfY);
    }

    private void StartOver(int side)
    {
        Generation++;
        entries.Clear();
        (shelfX, shelfY, shelfHeight) = (padding, padding, 0);
        Texture.Reinitialize(side, side);
        // White even where clear, so that filtering doesn't darken the edges.
        Array.Fill(Texture.Pixels, new Color32(255, 255, 255, 0));
    }

    /// <param name="Pixels">The picture's offset and size, y down.</param>
    /// <param name="Region">Its part of the texture.</param>
    public readonly record struct Entry(Rect Pixels, Rect Region);
}
