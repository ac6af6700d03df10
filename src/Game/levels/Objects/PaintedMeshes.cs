using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Brimfrost.Game;

/// <summary>
/// Meshes filled with one vertex colour. A hundred red flags share one, which in turn shares the template's shape.
/// </summary>
internal static class PaintedMeshes
{
    // Keyed by the vertex array, which all painted versions of a mesh have in common.
    private static readonly ConditionalWeakTable<Vector3[], ConcurrentDictionary<Color32, Mesh>> Versions = [];

    public static Mesh Get(Mesh shape, Color32 color) => Versions.GetOrCreateValue(shape.Vertices).GetOrAdd(color, _ => new Mesh
    {
        Name = shape.Name,
        Vertices = shape.Vertices,
        Normals = shape.Normals,
        Uvs = shape.Uvs,
        SubMeshes = shape.SubMeshes,
        Colors = [.. Enumerable.Repeat(color, shape.Vertices.Length)],
    });
}
