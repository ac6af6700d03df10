namespace Brimfrost.Desktop;

/// <summary>
/// The device's simpler copies of a mesh, for the distances at which they look the same as the mesh. They are simplified on a
/// spare thread when the mesh is first drawn far away, and only the device keeps them.
/// </summary>
internal sealed class GpuDetailLevels : IDisposable
{
    // Meshes with fewer triangles are drawn whole at every distance.
    private const int SmallestMesh = 48;

    // In metres, the error of the first simpler level; each further level allows twice as much.
    private const float FirstError = 0.04f;
    private const int Levels = 7;

    // A level that keeps more of the triangles of the one before is not worth a copy.
    private const float WorthwhileShare = 0.85f;

    private readonly GpuMesh?[] copies = new GpuMesh?[Levels];
    private Task<Mesh?[]>? simplifying;

    public GpuDetailLevels(Mesh mesh)
    {
        // The arrays as they are now: an edit replaces them, and then this copy is made again.
        var shape = mesh.Snapshot();
        simplifying = Background.Run(() => Simplify(shape));
    }

    /// <summary>The error of the first simpler level, in metres; nothing simpler is needed where less would show.</summary>
    public static float FinestError => FirstError;

    /// <summary>
    /// A mesh that has changed more than once since it was made, such as a trail, may change every frame: its copies would be
    /// out of date before they were ready.
    /// </summary>
    public static bool IsWorthSimplifying(Mesh mesh) => mesh.Version <= 1 && Count(mesh) >= 3 * SmallestMesh;

    /// <summary>
    /// The simplest copy that moves no point by more than <paramref name="error"/> metres, or null for the mesh itself, also
    /// while the copies are still being made.
    /// </summary>
    public GpuMesh? Within(float error)
    {
        if (simplifying is { IsCompleted: true } done)
        {
            simplifying = null;
            if (done.IsCompletedSuccessfully)
            {
                for (var level = 0; level < Levels; level++)
                    copies[level] = done.Result[level] is { } simpler ? new GpuMesh(simpler) : null;
            }
        }

        for (var (level, allowed) = (Levels - 1, FirstError * (1 << (Levels - 1))); level >= 0; level--, allowed /= 2)
        {
            if (allowed <= error && copies[level] is { } copy)
                return copy;
        }

        return null;
    }

    public void Dispose()
    {
        foreach (var copy in copies)
            copy?.Dispose();
    }

    private static Mesh?[] Simplify(Mesh mesh)
    {
        var levels = new Mesh?[Levels];
        var (previous, error) = (Count(mesh), FirstError);
        for (var level = 0; level < Levels; level++, error *= 2)
        {
            var simpler = MeshSimplifier.Simplify(mesh, error);
            var count = Count(simpler);
            if (count <= previous * WorthwhileShare)
                (levels[level], previous) = (simpler, count);
        }

        return levels;
    }

    /// <summary>Of indices, without allocating.</summary>
    private static int Count(Mesh mesh)
    {
        var count = 0;
        foreach (var indices in mesh.SubMeshes)
            count += indices.Length;
        return count;
    }
}
