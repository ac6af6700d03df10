namespace Brimfrost.Assets;

// The ring of peaks on the horizon, drawn over the sky as the ride's sky draws it from the same panorama.
internal sealed partial class LevelPicture
{
    // The colour of bare rock on the peaks' steep faces, as the ride's sky has it.
    private static readonly Vector3 Rock = new(0.4f, 0.46f, 0.6f);

    // The panorama's texels, the bottom row first: sunlight, bare rock, haze and coverage, once round from behind -z.
    private readonly Color32[]? peakPixels;

    private Vector3 WithPeaks(Vector3 sky, Vector3 ray)
    {
        if (peakPixels == null)
            return sky;

        var (columns, rows) = (Atmosphere.Peaks.Width, Atmosphere.Peaks.Height);
        var slope = ray.Y / MathF.Sqrt((ray.X * ray.X) + (ray.Z * ray.Z) + 1e-6f);
        var (lowest, highest) = (DistantPeaks.Slopes.X, DistantPeaks.Slopes.Y);
        var row = Math.Clamp((int)((slope - lowest) / (highest - lowest) * rows), 0, rows - 1);
        var bearing = (MathF.Atan2(-ray.X, -ray.Z) / MathF.Tau) + 0.5f;
        var column = Math.Clamp((int)(bearing * columns), 0, columns - 1);
        var texel = ((Color)peakPixels[(row * columns) + column]).ToVector();
        var ground = Vector3.Lerp(Vector3.One, Rock, texel.Y) * Vector3.Lerp(Shade, Sunlit, texel.X);
        return Vector3.Lerp(sky, Vector3.Lerp(ground, Haze, texel.Z), texel.W);
    }
}
