namespace Brimfrost.Assets;

/// <summary>Colours that no design changes, and the mixing of colours.</summary>
internal static class Pigment
{
    public static readonly Vector3 Rubber = Of(0x23262E);
    public static readonly Vector3 Steel = Of(0xB9C2CC);
    public static readonly Vector3 Chalk = Of(0xF6F3EA);
    public static readonly Vector3 Flesh = Of(0xE9AE88);
    public static readonly Vector3 Hair = Of(0x6A4226);

    public static Vector3 Of(int rgb) => new Vector3(rgb >> 16 & 255, rgb >> 8 & 255, rgb & 255) / 255;

    public static Vector3 Coat(this Vector3 under, Vector3 over, float coverage) => under + (over - under) * coverage;

    /// <summary>Darkens by a fraction; a negative one lightens.</summary>
    public static Vector3 Dim(this Vector3 colour, float amount) => colour * (1 - amount);
}
