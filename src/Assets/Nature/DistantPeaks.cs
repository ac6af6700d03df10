/*
 * Paints a full turn of mountains into one texture, a column of pixels for each direction. Paint
 * first fills a table of elevations, by direction and distance, and then PaintColumn walks each
 * column outward through it, keeping only what shows above nearer land. The colours hold sunlight,
 * bare rock and haze in red, green and blue rather than a finished picture, and alpha holds how
 * much of the pixel is land.
 */
using System.Runtime.CompilerServices;

namespace Brimfrost.Assets;

/// <summary>The ring of mountains on the horizon: a real range, looked at once from its middle and kept as a panorama.</summary>
internal static class DistantPeaks
{
    private const int Width = 4096;
    private const int Height = 384;
    private const int Steps = 420;

    // In kilometres. The eye is at height 0, well above the valley floor.
    private const float Nearest = 4.5f;
    private const float Furthest = 20;
    private const float ValleyFloor = -1.5f;
    private const float TileSize = 48;

    /// <summary>
    /// The height over distance at the picture's bottom and top edges. Eye level, slope 0, falls at
    /// row 0.34 / 0.56 * 384, about 233.
    /// </summary>
    public static Vector2 Slopes { get; } = new(-0.34f, 0.22f);

    public static Texture2D Paint(Vector3 toSun)
    {
        var panorama = Texture2D.Deferred("Peaks", Width, Height, pixels =>
        {
            var land = new float[Width * Steps];
            // The whole table must be ready before any column is painted, because a column's
            // normals also read its neighbours. Each column then writes only its own pixels, so
            // they can run in parallel.
            Parallel.For(0, land.Length, i => land[i] = Elevation(Ground(i / Steps, i % Steps)));
            Parallel.For(0, Width, column => PaintColumn(pixels, column, land, toSun));
        }, storedAs: FormattableString.Invariant($"peaks-{toSun.X:R}-{toSun.Y:R}-{toSun.Z:R}"));
        panorama.Mipmaps = false;
        return panorama;
    }

    /// <summary>
    /// Each step goes about 0.36% further than the last, so samples lie 16 m apart at the near end
    /// and about 70 m at the far end.
    /// </summary>
    private static float Distance(int step) => Nearest * MathF.Pow(Furthest / Nearest, (float)step / Steps);

    private static Vector2 Ground(int column, int step)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * column / Width);
        return new Vector2(sin, cos) * Distance(step);
    }

    /// <summary>Folded noise makes ridges; each finer fold only counts where the coarser ones stand high.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float Elevation(Vector2 ground)
    {
        var point = ground / TileSize;
        var (sum, strength, weight) = (0f, 1f, 1f);
        for (int octave = 0, features = 9; octave < 7; octave++, features = features * 2 + 1, strength *= 0.46f)
        {
            var shifted = point + new Vector2(0.137f, 0.291f) * octave;
            var ridge = 1 - MathF.Abs(Tile.Waves(shifted, features, features, seed: 83 + octave));
            sum += ridge * ridge * weight * strength;
            // A ridge of 0.5 passes on a weight of 0.25 * 1.5 = 0.375, and one of 0.9 passes on
            // the full 1.
            weight = Maths.Clamp01(ridge * ridge * weight * 1.5f);
        }

        // The land rises with distance: at 4.5 km it has about 17% of its relief, and from 13 km
        // all of it.
        return ValleyFloor + sum * 1.85f * Maths.SmoothStep(Nearest - 3, 13, ground.Length());
    }

    /// <summary>Walks away from the eye; whatever rises above all that came before fills the next pixels up.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void PaintColumn(Color32[] pixels, int column, float[] land, Vector3 toSun)
    {
        // Sums of colour times coverage, with the coverage itself in W.
        var rows = new Vector4[Height];
        var (filled, before) = (0f, new Color(0, 0, 1));
        for (var step = 0; step < Steps - 1; step++)
        {
            var here = Point(column, step);
            // The clamp to Height - 2 leaves the two topmost rows empty.
            var top = Math.Clamp((here.Y / Distance(step) - Slopes.X) / (Slopes.Y - Slopes.X) * Height, 0, Height - 2);
            var across = Point(column + 1, step) - Point(column - 1, step);
            // The order of the cross product, outward and then across, makes the normal point up.
            var normal = Vector3.Normalize(Vector3.Cross(Point(column, step + 1) - here, across));
            var color = step == 0 ? before : Surface(here, normal, toSun);
            for (var row = (int)filled; row < top && top > filled; row++)
            {
                // The share of this row between the two heights: from 10.4 to 12.2, rows 10, 11
                // and 12 get 0.6, 1 and 0.2.
                var covered = MathF.Min(top, row + 1) - MathF.Max(filled, row);
                rows[row] += Color.Lerp(before, color, (row + 0.5f - filled) / (top - filled)).ToVector() * covered;
            }

            (filled, before) = (MathF.Max(filled, top), color);
        }

        // Empty pixels keep the colour below them, so that filtering puts no fringe on the skyline.
        var last = Color.Clear;
        for (var row = 0; row < Height; row++)
        {
            last = rows[row].W > 0 ? Color.FromVector(rows[row] / rows[row].W) : last;
            pixels[row * Width + column] = last.WithAlpha(rows[row].W);
        }

        Vector3 Point(int around, int step)
        {
            // The column may be -1 or Width, and wraps round to the other edge of the table.
            var ground = Ground(around, step);
            return new Vector3(ground.X, land[(around + Width) % Width * Steps + step], ground.Y);
        }
    }

    private static Color Surface(Vector3 point, Vector3 normal, Vector3 toSun)
    {
        var sunlight = Maths.SmoothStep(0.2f, 0.7f, Vector3.Dot(normal, toSun));
        var ledges = Tile.Waves(new Vector2(point.X + point.Y, point.Z) / TileSize, 500, 500, seed: 89);
        // The edges are reversed, so rock is full below 0.53, on steep faces, and gone above 0.58.
        var rock = Maths.SmoothStep(0.58f, 0.53f, normal.Y + 0.1f * ledges);
        var clear = Maths.SmoothStep(ValleyFloor + 0.1f, 0.7f, point.Y) * MathF.Exp(-point.Length() * 0.036f);
        return new Color(sunlight, rock, 1 - clear);
    }
}
