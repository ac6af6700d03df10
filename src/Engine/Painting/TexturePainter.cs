namespace Brimfrost.Engine;

/// <summary>
/// Paints a mesh's texture where the mesh is, not where its texture is: a stamp colours every texel whose point on the
/// surface lies within the brush's radius, on whichever triangles they are, so that a stroke runs on across a seam of the
/// texture. Each triangle is painted a texel and a half beyond its edges, which hides the seam's gutter.
/// </summary>
public sealed class TexturePainter
{
    // How far beyond a triangle's edges its texels are painted, in texels.
    private const float SeamMargin = 1.5f;

    private readonly Mesh mesh;
    private readonly (Vector3 Centre, float Radius)[] reach;

    public TexturePainter(Mesh mesh, Texture2D texture)
    {
        (this.mesh, Texture) = (mesh, texture);
        var (triangles, vertices) = (mesh.Triangles, mesh.Vertices);
        reach = new (Vector3, float)[triangles.Length / 3];
        for (var t = 0; t < reach.Length; t++)
        {
            var (a, b, c) = (vertices[triangles[3 * t]], vertices[triangles[3 * t + 1]], vertices[triangles[3 * t + 2]]);
            var centre = (a + b + c) / 3;
            reach[t] = (centre, MathF.Max(Vector3.Distance(a, centre), MathF.Max(Vector3.Distance(b, centre), Vector3.Distance(c, centre))));
        }
    }

    public Texture2D Texture { get; }

    /// <summary>
    /// Paints a round stamp, seen from the surface's normal at the centre. A brush picture's alpha shapes it and its colours,
    /// times the stamp's colour, are painted: a white shape paints the colour, and a picture paints itself.
    /// </summary>
    /// <param name="centre">A point on the mesh, in its own coordinates.</param>
    /// <param name="radius">In the mesh's units.</param>
    /// <param name="brush">Its alpha is the stamp's shape; null paints a soft round spot.</param>
    /// <param name="rotation">Of the brush about the normal, in degrees.</param>
    public void Stamp(Vector3 centre, Vector3 normal, float radius, Color color, Texture2D? brush = null, float rotation = 0)
    {
        var (right, up) = Frame(normal, rotation);
        var triangles = mesh.Triangles;
        for (var t = 0; t < reach.Length; t++)
        {
            if (Vector3.Distance(reach[t].Centre, centre) > reach[t].Radius + radius)
                continue;
            PaintTriangle(3 * t, texel =>
            {
                var offset = (texel - centre) / radius;
                var (x, y) = (Vector3.Dot(offset, right), Vector3.Dot(offset, up));
                if (brush == null ? x * x + y * y > 1 : MathF.Max(MathF.Abs(x), MathF.Abs(y)) > 1)
                    return (0, color);
                if (MathF.Abs(Vector3.Dot(offset, normal)) > 1)
                    return (0, color);
                if (brush == null)
                    return (Maths.SmoothStep(1, 0.6f, MathF.Sqrt(x * x + y * y)), color);
                var picked = Sample(brush, x, y);
                return (picked.A, new Color(picked.R * color.R, picked.G * color.G, picked.B * color.B, color.A));
            });
        }
    }

    /// <summary>The texture's colour at texture coordinates, to the nearest texel.</summary>
    public Color ColorAt(Vector2 uv)
    {
        var x = Math.Clamp((int)(uv.X * Texture.Width), 0, Texture.Width - 1);
        var y = Math.Clamp((int)(uv.Y * Texture.Height), 0, Texture.Height - 1);
        return Texture[x, y];
    }

    private static (Vector3 Right, Vector3 Up) Frame(Vector3 normal, float rotation)
    {
        normal = Vector3.Normalize(normal);
        var across = MathF.Abs(normal.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX;
        var right = Vector3.Normalize(Vector3.Cross(across, normal));
        var turn = Quaternion.CreateFromAxisAngle(normal, rotation * MathF.PI / 180);
        right = Vector3.Transform(right, turn);
        return (right, Vector3.Cross(normal, right));
    }

    // The brush's texel at a point of the square from -1 to 1, the brush's middle at its centre.
    private static Color Sample(Texture2D brush, float x, float y)
    {
        var px = Math.Clamp((int)((x + 1) / 2 * brush.Width), 0, brush.Width - 1);
        var py = Math.Clamp((int)((y + 1) / 2 * brush.Height), 0, brush.Height - 1);
        return brush.Pixels[py * brush.Width + px];
    }

    private void PaintTriangle(int first, Func<Vector3, (float Weight, Color Color)> paintAt)
    {
        var (triangles, vertices, uvs) = (mesh.Triangles, mesh.Vertices, mesh.Uvs);
        if (uvs.Length != vertices.Length)
            return;
        var size = new Vector2(Texture.Width, Texture.Height);
        var (ua, ub, uc) = (uvs[triangles[first]] * size, uvs[triangles[first + 1]] * size, uvs[triangles[first + 2]] * size);
        var (pa, pb, pc) = (vertices[triangles[first]], vertices[triangles[first + 1]], vertices[triangles[first + 2]]);
        var area = Cross(ub - ua, uc - ua);
        if (MathF.Abs(area) < 1e-6f)
            return;
        var min = Vector2.Max(Vector2.Min(ua, Vector2.Min(ub, uc)) - new Vector2(SeamMargin), Vector2.Zero);
        var max = Vector2.Min(Vector2.Max(ua, Vector2.Max(ub, uc)) + new Vector2(SeamMargin), size - Vector2.One);
        // A weight below this is a texel that lies within the margin outside an edge.
        var slack = -SeamMargin * 2 / MathF.Max(MathF.Max(Vector2.Distance(ua, ub), Vector2.Distance(ub, uc)), 1);
        var pixels = Texture.Pixels;
        for (var y = (int)min.Y; y <= (int)max.Y; y++)
        {
            for (var x = (int)min.X; x <= (int)max.X; x++)
            {
                var at = new Vector2(x + 0.5f, y + 0.5f);
                var (wa, wb) = (Cross(ub - at, uc - at) / area, Cross(uc - at, ua - at) / area);
                var wc = 1 - wa - wb;
                if (wa < slack || wb < slack || wc < slack)
                    continue;
                var (weight, color) = paintAt(pa * wa + pb * wb + pc * wc);
                weight *= color.A;
                if (weight <= 0)
                    continue;
                ref var texel = ref pixels[y * Texture.Width + x];
                texel = Color.Lerp(texel, color with { A = 1 }, weight);
            }
        }
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
