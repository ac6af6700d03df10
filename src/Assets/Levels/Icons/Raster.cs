using System.Runtime.CompilerServices;

namespace Brimfrost.Assets;

/// <summary>
/// A depth buffer that triangles are drawn into without a graphics device, remembering which one each pixel shows.
/// </summary>
internal sealed class Raster
{
    private readonly Matrix4x4 toPixels;

    /// <param name="viewProjection">With depth from 0 to 1.</param>
    public Raster(int width, int height, Matrix4x4 viewProjection)
    {
        (Width, Height) = (width, height);
        toPixels = viewProjection * Matrix4x4.CreateTranslation(1, 1, 0) * Matrix4x4.CreateScale(width / 2f, height / 2f, 1);
        FromPixels = toPixels.Inverse;
        Depths = new float[width * height];
        Labels = new int[width * height];
        Array.Fill(Depths, 1);
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Bottom row first; 1 where nothing was drawn.</summary>
    public float[] Depths { get; }

    public int[] Labels { get; }

    private Matrix4x4 FromPixels { get; }

    /// <summary>Pixel x and y, and the depth, which is negative for a point behind the near plane.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vector3 Project(Vector3 point)
    {
        var clip = Vector4.Transform(point, toPixels);
        return clip.Z < 0 ? -Vector3.One : clip.AsVector3() / clip.W;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vector3 PointAt(int x, int y)
    {
        var point = Vector4.Transform(new Vector3(x + 0.5f, y + 0.5f, Depths[y * Width + x]), FromPixels);
        return point.AsVector3() / point.W;
    }

    /// <summary>Takes projected corners. Back faces, and triangles that cross the near plane, are left out.</summary>
    /// <returns>Whether the triangle took any pixel.</returns>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool Draw(Vector3 a, Vector3 b, Vector3 c, int label)
    {
        var (min, max) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
        var area = (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
        if (min.Z < 0 || area >= 0)
            return false;

        var isShown = false;
        var (left, right) = (Math.Max((int)(min.X + 0.5f), 0), Math.Min((int)(max.X + 0.5f), Width));
        for (var y = Math.Max((int)(min.Y + 0.5f), 0); y < Math.Min((int)(max.Y + 0.5f), Height); y++)
        {
            for (var x = left; x < right; x++)
            {
                var (dx, dy) = (x + 0.5f - a.X, y + 0.5f - a.Y);
                var u = (dx * (c.Y - a.Y) - dy * (c.X - a.X)) / area;
                var v = (dy * (b.X - a.X) - dx * (b.Y - a.Y)) / area;
                var depth = a.Z + u * (b.Z - a.Z) + v * (c.Z - a.Z);
                if (u >= -1e-4f && v >= -1e-4f && u + v <= 1.0001f && depth < Depths[y * Width + x])
                    (Depths[y * Width + x], Labels[y * Width + x], isShown) = (depth, label, true);
            }
        }

        return isShown;
    }
}
