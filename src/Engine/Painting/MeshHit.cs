namespace Brimfrost.Engine;

/// <summary>Where a ray meets a mesh: the triangle, the point's weights of its three corners, and what they make of it.</summary>
/// <param name="Triangle">The index of the triangle's first corner in <see cref="Mesh.Triangles"/>, divided by three.</param>
/// <param name="Weights">Of the triangle's first, second and third corner; they add up to 1.</param>
/// <param name="Point">In the mesh's own coordinates.</param>
/// <param name="Distance">Along the ray, in the ray's units.</param>
public readonly record struct MeshHit(int Triangle, Vector3 Weights, Vector3 Point, Vector2 Uv, float Distance)
{
    /// <summary>The nearest triangle that the ray meets from its front or its back, or null.</summary>
    public static MeshHit? Cast(Mesh mesh, Vector3 origin, Vector3 direction)
    {
        var (triangles, vertices) = (mesh.Triangles, mesh.Vertices);
        MeshHit? nearest = null;
        for (var t = 0; t + 2 < triangles.Length; t += 3)
        {
            var (a, b, c) = (vertices[triangles[t]], vertices[triangles[t + 1]], vertices[triangles[t + 2]]);
            if (Intersect(origin, direction, a, b, c) is not var (distance, v, w) || distance >= (nearest?.Distance ?? float.MaxValue))
                continue;
            var weights = new Vector3(1 - v - w, v, w);
            nearest = new MeshHit(t / 3, weights, origin + direction * distance, UvAt(mesh, t, weights), distance);
        }
        return nearest;
    }

    /// <summary>The texture coordinates at these weights of the triangle whose first corner is at <paramref name="first"/>.</summary>
    public static Vector2 UvAt(Mesh mesh, int first, Vector3 weights)
    {
        if (mesh.Uvs.Length != mesh.Vertices.Length)
            return Vector2.Zero;
        var triangles = mesh.Triangles;
        return mesh.Uvs[triangles[first]] * weights.X + mesh.Uvs[triangles[first + 1]] * weights.Y
            + mesh.Uvs[triangles[first + 2]] * weights.Z;
    }

    // Möller and Trumbore's test; both faces count.
    private static (float Distance, float V, float W)? Intersect(Vector3 origin, Vector3 direction, Vector3 a, Vector3 b, Vector3 c)
    {
        const float Parallel = 1e-9f;
        var (ab, ac) = (b - a, c - a);
        var p = Vector3.Cross(direction, ac);
        var determinant = Vector3.Dot(ab, p);
        if (MathF.Abs(determinant) < Parallel)
            return null;
        var inverse = 1 / determinant;
        var s = origin - a;
        var v = Vector3.Dot(s, p) * inverse;
        if (v is < 0 or > 1)
            return null;
        var q = Vector3.Cross(s, ab);
        var w = Vector3.Dot(direction, q) * inverse;
        if (w < 0 || v + w > 1)
            return null;
        var distance = Vector3.Dot(ac, q) * inverse;
        return distance > 0 ? (distance, v, w) : null;
    }
}
