using System.Runtime.CompilerServices;

namespace Brimfrost.Engine;

/// <summary>The faces of a mesh, solid from the front. On a simulated body it counts as the convex shape around them.</summary>
public sealed class MeshCollider : Collider
{
    private const float ProbeRadius = 0.02f;

    private static readonly ConditionalWeakTable<Mesh, Faces> FacesByMesh = [];

    /// <summary>Set it again after changing the mesh.</summary>
    public Mesh? Mesh { get; set => Change(ref field, value); }

    private protected override void AddObstacles()
    {
        if (Mesh is not { Vertices.Length: > 0 })
            return;

        if (!FacesByMesh.TryGetValue(Mesh, out var faces) || faces.Version != Mesh.Version)
        {
            var vertices = Mesh.Vertices;
            var triangles = Mesh.Triangles.Chunk(3)
                .Select(face => new Triangle(vertices[face[0]], vertices[face[1]], vertices[face[2]]));
            FacesByMesh.AddOrUpdate(Mesh, faces = new Faces(new TriangleTree([.. triangles]), Mesh.Version));
        }

        Add(new MeshObstacle(this, faces.Tree, Transform.LocalToWorld));
    }

    // The vertices that lie farthest toward the corners of a cube.
    private protected override IEnumerable<Probe> CreateProbes(Vector3 scale)
    {
        for (var corner = 0; corner < 8 && Mesh is { Vertices.Length: > 0 }; corner++)
        {
            var direction = new Vector3(corner & 1, (corner >> 1) & 1, corner >> 2) * 2 - Vector3.One;
            yield return new Probe(Mesh.Vertices.MaxBy(vertex => Vector3.Dot(vertex, direction)) * scale, ProbeRadius);
        }
    }

    private sealed record Faces(TriangleTree Tree, int Version);
}
