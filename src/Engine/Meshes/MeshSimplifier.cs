namespace Brimfrost.Engine;

/// <summary>
/// Simpler stand-ins for a mesh seen from far away. All the vertices within one cell of a grid move to their mean, so that
/// nothing moves by more than the error given and no crack opens between triangles that met; of those, the ones that face
/// about the same way become one, so that a hard edge stays hard. Triangles with two corners in one cell are left out.
/// </summary>
public static class MeshSimplifier
{
    // Normals are told apart in steps of about 30 degrees.
    private const float FacingSteps = 2;
    private const int FacingsAcross = (int)(2 * FacingSteps) + 1;

    /// <param name="error">In metres, more than 0: the furthest that any point of the surface moves.</param>
    /// <returns>A new mesh with the same sub-meshes, bones and bind poses.</returns>
    public static Mesh Simplify(Mesh mesh, float error)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(error);
        var (cell, origin) = (error / MathF.Sqrt(3), mesh.Bounds.Min);
        var cells = new Dictionary<(int, int, int), int>();
        var clusters = new Dictionary<(int Cell, int Facing), int>();
        var (cellOf, remap) = (new int[mesh.Vertices.Length], new int[mesh.Vertices.Length]);
        var (places, sums) = (new List<(Vector3 Sum, int Count)>(), new List<Sum>());
        for (var i = 0; i < remap.Length; i++)
        {
            var at = (mesh.Vertices[i] - origin) / cell;
            var key = ((int)MathF.Floor(at.X), (int)MathF.Floor(at.Y), (int)MathF.Floor(at.Z));
            if (!cells.TryGetValue(key, out var place))
            {
                cells[key] = place = places.Count;
                places.Add((Vector3.Zero, 0));
            }

            places[place] = (places[place].Sum + mesh.Vertices[i], places[place].Count + 1);
            var facing = (place, mesh.Normals.Length > 0 ? Facing(mesh.Normals[i]) : 0);
            if (!clusters.TryGetValue(facing, out var cluster))
            {
                clusters[facing] = cluster = sums.Count;
                sums.Add(new Sum(place, i));
            }

            (cellOf[i], remap[i]) = (place, cluster);
            sums[cluster].Add(mesh, i);
        }

        return new Mesh
        {
            Name = mesh.Name,
            Vertices = [.. sums.Select(sum => places[sum.Place].Sum / places[sum.Place].Count)],
            Normals = mesh.Normals.Length == 0 ? [] : [.. sums.Select(sum => Direction(sum.Normal))],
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
                if (cellOf[a] == cellOf[b] || cellOf[b] == cellOf[c] || cellOf[a] == cellOf[c]
                    || !seen.Add(Rotated(remap[a], remap[b], remap[c])))
                    continue;
                kept.AddRange([remap[a], remap[b], remap[c]]);
            }

            return [.. kept];
        }
    }

    /// <summary>The same triangle, with the same winding, starting from its smallest index.</summary>
    private static (int, int, int) Rotated(int a, int b, int c) =>
        a < b && a < c ? (a, b, c) : b < c ? (b, c, a) : (c, a, b);

    private static Vector3 Direction(Vector3 sum) => sum == Vector3.Zero ? Vector3.Up : Vector3.Normalize(sum);

    private static int Facing(Vector3 normal)
    {
        var step = Vector3.Round(normal * FacingSteps) + new Vector3(FacingSteps);
        return (int)step.X + FacingsAcross * ((int)step.Y + FacingsAcross * (int)step.Z);
    }

    /// <summary>What the vertices of one cluster add up to, and the first of them, whose bones the cluster takes.</summary>
    private sealed class Sum(int place, int first)
    {
        public int Place { get; } = place;

        public int First { get; } = first;

        public int Count { get; private set; }

        public Vector3 Normal { get; private set; }

        public Vector2 Uv { get; private set; }

        public Vector4 Color { get; private set; }

        public void Add(Mesh mesh, int vertex)
        {
            Count++;
            Normal += mesh.Normals.Length > 0 ? mesh.Normals[vertex] : Vector3.Zero;
            Uv += mesh.Uvs.Length > 0 ? mesh.Uvs[vertex] : Vector2.Zero;
            Color += mesh.Colors.Length > 0 ? ((Color)mesh.Colors[vertex]).ToVector() : Vector4.Zero;
        }
    }
}
