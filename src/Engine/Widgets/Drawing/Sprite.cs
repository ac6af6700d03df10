using SkiaSharp;

namespace Brimfrost.Engine;

/// <summary>A picture for a widget: a part of a texture, or a white shape that is drawn afresh for every size.</summary>
public sealed class Sprite : Asset
{
    private const float Grid = 24;

    private string path = "";
    private bool fill;
    private float stroke;

    private Sprite()
    {
    }

    /// <summary>Null for a shape.</summary>
    public Texture? Texture { get; private init; }

    /// <summary>The part of the texture, from 0 to 1 and from its bottom left corner.</summary>
    public Rect Region { get; private init; } = new(0, 0, 1, 1);

    public float Aspect => Texture == null ? 1 : Texture.Width * Region.Width / (Texture.Height * Region.Height);

    public static Sprite FromTexture(Texture texture, Rect? region = null) =>
        new() { Texture = texture, Region = region ?? new(0, 0, 1, 1) };

    /// <param name="path">SVG path data on a grid of 24 by 24.</param>
    /// <param name="stroke">The width of its round pen on that grid, or 0.</param>
    public static Sprite FromPath(string path, bool fill, float stroke) => new() { path = path, fill = fill, stroke = stroke };

    /// <summary>A shape drawn into a texture of its own, in one colour whose alpha is the shape's coverage.</summary>
    /// <param name="side">In pixels.</param>
    public Texture2D Paint(int side, Color color)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(side, side, SKColorType.Alpha8));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            Draw(canvas, side);
        }

        var coverage = bitmap.GetPixelSpan();
        var rowBytes = bitmap.RowBytes;
        var copy = coverage.ToArray();
        // The bitmap's rows run down from the top, a texture's up from the bottom.
        return Texture2D.Generate(side, side, (x, y) => color with { A = color.A * copy[(side - 1 - y) * rowBytes + x] / 255f });
    }

    internal void Draw(SKCanvas canvas, float side)
    {
        using var shape = SKPath.ParseSvgPathData(path);
        using var paint = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        paint.StrokeWidth = stroke;
        paint.Style = !fill ? SKPaintStyle.Stroke : stroke > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        canvas.Scale(side / Grid);
        canvas.DrawPath(shape, paint);
    }
}
