namespace Brimfrost.Engine;

/// <summary>
/// Simpler stand-ins for a mesh seen from far away. The vertices within one cell of a grid that face about the same way become
/// one, at their mean, and triangles that then lie within a single cell are left out; so nothing moves by more than the error
/// given, and a surface that is flat stays flat.
/// </summary>
public static class MeshSimplifier
{
    // Normals are told apart in steps of about 30 degrees.
    private const float FacingSteps = 2;

    /// <param name="error">In metres, more than 0: the furthest that any point of the surface moves.</param>
    /// <returns>A new mesh with the same sub-meshes, bones and bind poses.</returns>
    public static Mesh Simplify(Mesh mesh, float error)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(error);
        var cell = error / MathF.Sqrt(3);
        var origin = mesh.Bounds.Min;
        var clusters = new Dictionary<(int, int, int, int), int>();
        var remap = new int[mesh.Vertices.Length];
        var sums = new List<Sum>();
        for (var i = 0; i < remap.Length; i++)
        {
            var (x, y, z) = CellOf(mesh.Vertices[i]);
            var key = (x, y, z, mesh.Normals.Length > 0 ? Facing(mesh.Normals[i]) : 0);
            if (!clusters.TryGetValue(key, out var cluster))
            {
                clusters[key] = cluster = sums.Count;
                sums.Add(new Sum { First = i });
            }

            remap[i] = cluster;
            sums[cluster].Add(mesh, i);
        }

        return new Mesh
        {
            Name = mesh.Name,
            Vertices = [.. sums.Select(sum => sum.Position / sum.Count)],
            Normals = mesh.Normals.Length == 0 ? [] : [.. sums.Select(sum => Vector3.Normalize(sum.Normal))],
            Uvs = mesh.Uvs.Length == 0 ? [] : [.. sums.Select(sum => sum.Uv / sum.Count)],
            Colors = mesh.Colors.Length == 0 ? [] : [.. sums.Select(sum => (Color32)Color.FromVector(sum.Color / sum.Count))],
            BoneWeights = mesh.BoneWeights.Length == 0 ? [] : [.. sums.Select(sum => mesh.BoneWeights[sum.First])],
            BindPoses = [.. mesh.BindPoses],
            SubMeshes = Array.ConvertAll(mesh.SubMeshes, Keep),
        };

        int[] Keep(int[] indices)
        {
            var kept = new List<int>(indices.Length / 2);
            var seen = new HashSet<(int, int, int)>();
            for (var i = 0; i + 2 < indices.Length; i += 3)
            {
                var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
                var (ra, rb, rc) = (remap[a], remap[b], remap[c]);
                var withinOneCell = CellOf(mesh.Vertices[a]) == CellOf(mesh.Vertices[b])
                    && CellOf(mesh.Vertices[a]) == CellOf(mesh.Vertices[c]);
                if (ra == rb || rb == rc || ra == rc || withinOneCell || !seen.Add(Rotated(ra, rb, rc)))
                    continue;
                kept.AddRange([ra, rb, rc]);
            }

            return [.. kept];
        }

        (int, int, int) CellOf(Vector3 point)
        {
            var at = (point - origin) / cell;
            return ((int)MathF.Floor(at.X), (int)MathF.Floor(at.Y), (int)MathF.Floor(at.Z));
        }
    }

    /// <summary>The same triangle, with the same winding, starting from its smallest index.</summary>
    private static (int, int, int) Rotated(int a, int b, int c) =>
        a < b && a < c ? (a, b, c) : b < c ? (b, c, a) : (c, a, b);

    private static int Facing(Vector3 normal)
    {
        var step = Vector3.Round(normal * FacingSteps) + new Vector3(FacingSteps);
        const int Across = (int)(2 * FacingSteps) + 1;
        return (int)step.X + Across * ((int)step.Y + Across * (int)step.Z);
    }

    private sealed class Sum
    {
        public int First { get; init; }

        public int Count { get; private set; }

        public Vector3 Position { get; private set; }

        public Vector3 Normal { get; private set; }

        public Vector2 Uv { get; private set; }

        public Vector4 Color { get; private set; }

        public void Add(Mesh mesh, int vertex)
        {
            Count++;
            Position += mesh.Vertices[vertex];
            Normal += mesh.Normals.Length > 0 ? mesh.Normals[vertex] : Vector3.Zero;
            Uv += mesh.Uvs.Length > 0 ? mesh.Uvs[vertex] : Vector2.Zero;
            Color += mesh.Colors.Length > 0 ? ((Color)mesh.Colors[vertex]).ToVector() : Vector4.Zero;
        }
    }
}
