using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brimfrost.Engine;

public sealed partial class Texture2D
{
    /// <summary>The longest side that is decoded: a small file can claim a picture of any size.</summary>
    public const int MaxDecodedSide = 4096;

    /// <summary>Reads PNG or JPEG. Null for anything else, for a damaged file and for a picture that is too large.</summary>
    public static Texture2D? Decode(ReadOnlySpan<byte> file)
    {
        if (file.IsEmpty)
            return null;

        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is not
            {
                EncodedFormat: SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg,
                Info: { Width: > 0 and <= MaxDecodedSide, Height: > 0 and <= MaxDecodedSide },
            })
        {
            return null;
        }

        using var bitmap = new SKBitmap(Layout(codec.Info.Width, codec.Info.Height));
        return codec.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success ? FromBitmap(bitmap) : null;
    }

    /// <summary>Draws a picture on a transparent canvas, whose origin is the top left corner.</summary>
    public static Texture2D Draw(int width, int height, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(Layout(width, height).WithAlphaType(SKAlphaType.Premul));
        draw(surface.Canvas);
        using var bitmap = new SKBitmap(Layout(width, height));
        surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        return FromBitmap(bitmap);
    }

    public byte[] EncodePng()
    {
        using var bitmap = new SKBitmap(Layout(Width, Height));
        CopyFlipped(Pixels, MemoryMarshal.Cast<byte, Color32>(bitmap.GetPixelSpan()), Width);
        using var pixels = bitmap.PeekPixels();
        using var file = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 4))!;
        return file.ToArray();
    }

    private static SKImageInfo Layout(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    private static Texture2D FromBitmap(SKBitmap bitmap)
    {
        var texture = new Texture2D(bitmap.Width, bitmap.Height);
        CopyFlipped(MemoryMarshal.Cast<byte, Color32>(bitmap.GetPixelSpan()), texture.Pixels, bitmap.Width);
        return texture;
    }

    private static void CopyFlipped(ReadOnlySpan<Color32> from, Span<Color32> to, int width)
    {
        for (var row = 0; row < from.Length; row += width)
            from.Slice(row, width).CopyTo(to[(to.Length - width - row)..]);
    }
}
