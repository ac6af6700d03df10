/*
 * Lays out a small group of objects once and uses that list twice: Info encodes it as the base64
 * data of a custom feature, and Icon draws it. A change to the pieces therefore reaches both the
 * feature and its picture.
 */
using static Brimfrost.Assets.LevelPalette;

namespace Brimfrost.Assets;

/// <summary>A new site's custom feature: a box between a rail and a picnic table, with a snowman looking on.</summary>
internal static class PicnicGarden
{
    public const string Urlid = "PICNIC";

    /// <summary>
    /// The ramp and the table share a position on purpose: the ramp's lip ends just before its
    /// origin, where the table begins.
    /// </summary>
    public static LevelObjectRecord[] Pieces { get; } =
    [
        Rails.WideBox.At(Vector3.Zero, Quaternion.Identity, Pink),
        Rails.FlatRail.At(new Vector3(-6.5f, 0, 2), Quaternion.Identity, Teal),
        Rails.Ramp.At(new Vector3(6.5f, 0, 3), Quaternion.Identity),
        DownloadableObjects.PicnicTable.At(new Vector3(6.5f, 0, 3), Quaternion.Identity, Yellow),
        DownloadableObjects.Snowman.At(new Vector3(11, 0, 7), Quaternion.Euler(-9, 0, 0) * Quaternion.Euler(0, 215, 0), Teal),
        Markers.Flag.At(new Vector3(-10.5f, 0, 0), Quaternion.Euler(-9, 0, 0) * Quaternion.Euler(0, 180, 0), Pink),
    ];

    public static CustomFeatureInfo Info() => new()
    {
        urlid = Urlid,
        Name = "Picnic Garden",
        createdBy = AuthoredLevel.Author,
        status = 1,
        data = Convert.ToBase64String(LevelWriter.WriteCustomFeature(Pieces)),
    };

    public static Texture2D Icon() =>
        LevelPicture.Draw(
            new LevelContents { Objects = [.. Pieces] }, new Viewpoint(new Vector3(9, 8, 19), new Vector3(1, -1, 3)));
}
