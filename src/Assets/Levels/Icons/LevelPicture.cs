using System.Runtime.CompilerServices;

namespace Brimfrost.Assets;

/// <summary>Draws a level's icon in software, since a server that has no graphics device must make it too.</summary>
internal sealed partial class LevelPicture
{
    private const int Oversampling = 2;
    private const int ShadowSize = 1024;
    private const float ShadowReach = 340;
    private const int GroundLabel = -1;

    // The ride's light by day: its sky's light in the shade, its sun, and its fog (the atmosphere's colours).
    private static readonly Vector3 Shade = new(0.57f, 0.725f, 0.93f), Sunlit = new(1.01f, 1, 0.985f);
    private static readonly Vector3 Haze = new(0.737f, 0.851f, 0.973f), Zenith = new(0.2f, 0.47f, 0.92f);

    private readonly int width, height;

    // Where nothing was drawn stays clear rather than showing the sky.
    private readonly bool transparent;

    private readonly Vector3 eye;
    private readonly Vector3 toSun;
    /// <summary>The sky's colour toward a direction, or null for the plain sky.</summary>
    private readonly Func<Vector3, Color>? sky;
    private readonly Raster view;
    private readonly Raster shadows;

    // The colour and the normal of each labelled triangle. One that glows has no normal.
    private readonly List<(Vector3 Albedo, Vector3 Normal)> facets = [];
    private TerrainBlock? ground;

    /// <param name="toSun">Toward the light; by default from the side of the view, as a studio lights a group of objects.</param>
    /// <param name="peaks">The ride's ring of peaks on the horizon, or null for none.</param>
    private LevelPicture(Vector3 eye, Vector3 target, Func<Vector3, Color>? sky, int width = 512, int height = 288,
        bool transparent = false, Vector3? toSun = null, Texture2D? peaks = null)
    {
        (this.sky, this.width, this.height, this.transparent) = (sky, width, height, transparent);
        peakPixels = peaks?.PixelsToCopy.ToArray();
        var ahead = ((target - eye) with { Y = 0 }).Normalized;
        (this.eye, this.toSun) = (eye, toSun ?? (Quaternion.Euler(0, -100, 0) * ahead + Vector3.Up * 0.72f).Normalized);
        view = new Raster(width * Oversampling, height * Oversampling, Matrix4x4.CreateLookAtLeftHanded(eye, target, Vector3.Up)
            * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(48 * Maths.DegToRad, (float)width / height, 1, 4000));
        var focus = eye + (target - eye).Normalized * ShadowReach * 0.4f;
        shadows = new Raster(ShadowSize, ShadowSize, Matrix4x4.CreateLookAtLeftHanded(focus + this.toSun * 500, focus, Vector3.Up)
            * Matrix4x4.CreateOrthographicLeftHanded(ShadowReach, ShadowReach, 0, 1000));
    }

    /// <summary>Custom features are left out.</summary>
    /// <param name="sky">The sky's colour toward a direction, or null for the plain sky.</param>
    public static Texture2D Draw(LevelContents level, Viewpoint view, Func<Vector3, Color>? sky = null)
    {
        // A painted sky dome is the whole sky that a ride shows; the plain sky has the ride's peaks on its horizon.
        var picture = new LevelPicture(view.Eye, view.Target, sky, toSun: Atmosphere.ToSun, peaks: sky == null ? Atmosphere.Peaks : null);
        foreach (var terrain in level.Terrains)
            picture.AddTerrain(terrain);
        var kinds = LevelObjects.Visible.Concat(DownloadableObjects.All).ToDictionary(kind => kind.Path);
        foreach (var record in level.Objects.Where(record => kinds.ContainsKey(record.ResourcePath)))
            picture.AddObject(kinds[record.ResourcePath].Template, record);

        return picture.Develop();
    }

    /// <summary>Objects alone, a square icon of a group of them seen from the front and above, on a transparent ground or the sky.</summary>
    public static Texture2D DrawObjects(IReadOnlyList<LevelObjectRecord> objects, int size, bool transparent = true)
    {
        var kinds = LevelObjects.Visible.Concat(DownloadableObjects.All).ToDictionary(kind => kind.Path);
        var known = objects.Where(record => kinds.ContainsKey(record.ResourcePath)).ToList();
        Bounds? box = null;
        foreach (var record in known)
        {
            var placement = Matrix4x4.Trs(record.Position, record.Rotation, record.Scale);
            foreach (var part in kinds[record.ResourcePath].Template.GetComponentsInChildren<MeshRenderer>())
            {
                if (part.Mesh?.Bounds.Transform(placement) is { } bounds)
                    box = box is { } sofar ? sofar.Union(bounds) : bounds;
            }
        }

        var (centre, reach) = box is { } all ? (all.Center, MathF.Max(all.Size.Length(), 2)) : (Vector3.Zero, 2);
        var eye = centre + new Vector3(0.55f, 0.5f, -0.75f).Normalized * reach * 1.25f;
        var picture = new LevelPicture(eye, centre, null, size, size, transparent);
        foreach (var record in known)
            picture.AddObject(kinds[record.ResourcePath].Template, record);
        return picture.Develop();
    }

    private Texture2D Develop()
    {
        var icon = new Texture2D(width, height);
        Parallel.For(0, height, y => Develop(icon, y));
        return icon;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Develop(Texture2D icon, int y)
    {
        const int Samples = Oversampling * Oversampling;
        for (var x = 0; x < width; x++)
        {
            var (sum, covered) = (Vector3.Zero, 0);
            for (var i = 0; i < Samples; i++)
            {
                var (sx, sy) = (x * Oversampling + i % Oversampling, y * Oversampling + i / Oversampling);
                if (transparent && view.Depths[sy * view.Width + sx] >= 1)
                    continue;
                sum += ColorAt(sx, sy);
                covered++;
            }

            icon[x, y] = covered == 0 ? Color.Clear : new Color(sum.X / covered, sum.Y / covered, sum.Z / covered, (float)covered / Samples);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Vector3 ColorAt(int x, int y)
    {
        var (point, pixel) = (view.PointAt(x, y), y * view.Width + x);
        if (view.Depths[pixel] >= 1)
            return Sky(Vector3.Normalize(point - eye));

        var (albedo, normal) = view.Labels[pixel] == GroundLabel ? GroundAt(point) : facets[view.Labels[pixel]];
        if (normal == Vector3.Zero)
            return albedo;

        var inShadowMap = shadows.Project(point + normal * 0.5f);
        var isShaded = inShadowMap is { X: >= 0 and < ShadowSize, Y: >= 0 and < ShadowSize }
            && shadows.Depths[(int)inShadowMap.Y * ShadowSize + (int)inShadowMap.X] < inShadowMap.Z;
        var sun = isShaded ? 0 : Maths.Clamp01(Vector3.Dot(normal, toSun) * 1.9f - 0.1f);
        var distance = Vector3.Distance(point, eye);
        return Vector3.Lerp(albedo * Vector3.Lerp(Shade, Sunlit, sun), Haze, distance / (distance + 2200));
    }

    private Vector3 Sky(Vector3 ray)
    {
        if (sky != null)
            return sky(ray).ToVector().AsVector3();

        var up = MathF.Max(ray.Y, 0);
        var cloud = Maths.SmoothStep(0.12f, 0.6f, Noise.Fractal(ray.X / (up + 0.12f) * 1.3f, ray.Z / (up + 0.12f) * 1.3f, 3));
        return WithPeaks(Vector3.Lerp(Vector3.Lerp(Haze, Zenith, up / (up + 0.14f)), Vector3.One, cloud * MathF.Min(up * 12, 0.85f)), ray);
    }
}
