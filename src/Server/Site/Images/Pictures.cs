using SkiaSharp;

namespace Brimfrost.Server;

/// <summary>Pictures that players hand the site, decoded and written again, so that nothing rides along in their bytes.</summary>
internal static class Pictures
{
    /// <summary>In pixels: the side of a sky, the largest picture that the game uses.</summary>
    public const int LargestSide = 4096;

    /// <summary>
    /// The picture as a new PNG of the same pixels. Null when it is none of the <paramref name="formats"/> or does not
    /// decode. Refused as too large, before it is decoded, when its header says that a side is longer than
    /// <paramref name="largestSide"/> or that it has more than <paramref name="mostPixels"/>. The caller holds a place of
    /// <see cref="PictureDecodes"/> for it.
    /// </summary>
    public static byte[]? Reencoded(byte[] content, int largestSide, long mostPixels, params SKEncodedImageFormat[] formats)
    {
        using var data = SKData.CreateCopy(content);
        using var codec = SKCodec.Create(data);
        if (codec == null || !formats.Contains(codec.EncodedFormat))
            return null;
        if (Math.Max(codec.Info.Width, codec.Info.Height) > largestSide || (long)codec.Info.Width * codec.Info.Height > mostPixels)
            throw RefusalException.TooLarge();

        // Unpremultiplied, as PNG keeps it, so that a pixel that is partly transparent comes out as it went in.
        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var pixels = new SKBitmap(info);
        if (codec.GetPixels(info, pixels.GetPixels()) != SKCodecResult.Success)
            return null;
        using var png = pixels.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>Whether the header reads as a PNG of at most <see cref="LargestSide"/> a side; nothing is decoded.</summary>
    public static bool IsPng(byte[] content)
    {
        using var data = SKData.CreateCopy(content);
        using var codec = SKCodec.Create(data);
        return codec?.EncodedFormat == SKEncodedImageFormat.Png && Math.Max(codec.Info.Width, codec.Info.Height) <= LargestSide;
    }
}
