using Microsoft.Extensions.DependencyInjection;
using SkiaSharp;

namespace Brimfrost.Server;

/// <summary>Reads the form fields that several kinds of item share.</summary>
internal static class ItemFields
{
    private const string TextureField = SiteFields.TextureUpload;
    private const int LongestName = 128;
    private const int LargestPictureBytes = 16 << 20;

    // In pixels. A few kilobytes of PNG can fill any size, and a game keeps every gear texture and icon that it has seen.
    private const int LargestSide = 1024;
    private const int LargestSkySide = Pictures.LargestSide;

    public static string Name(this Form form, string field) => form.Text(field, LongestName).Trim();

    /// <summary>The one kind of rider that "rigType" names.</summary>
    public static Rigs Rig(this Form form) =>
        form.Choice<Rigs>(SiteFields.RigType) is var rig and not Rigs.Any ? rig : throw RefusalException.Malformed(SiteFields.RigType);

    public static byte[] GearTexture(this Form form) => form.CheckedPicture(form.File(TextureField), TextureField, LargestSide);

    public static byte[] SkyTexture(this Form form) => form.CheckedPicture(form.File(TextureField), TextureField, LargestSkySide);

    /// <summary>Null for an item without an icon, for which the game sends four zero bytes.</summary>
    public static byte[]? Icon(this Form form) => form.Base64(SiteFields.Icon) switch
    {
        [] or [0, 0, 0, 0] => null,
        var icon => form.CheckedPicture(icon, "icon", LargestSide),
    };

    /// <summary>Stored as decoded and written again, so that it holds nothing but its pixels.</summary>
    private static byte[] CheckedPicture(this Form form, byte[] png, string field, int largestSide)
    {
        if (png.Length > LargestPictureBytes)
            throw RefusalException.TooLarge();
        using var place = form.Context.RequestServices.GetRequiredService<PictureDecodes>().Take();
        return Pictures.Reencoded(png, largestSide, (long)largestSide * largestSide, SKEncodedImageFormat.Png)
            ?? throw RefusalException.Malformed(field);
    }
}
