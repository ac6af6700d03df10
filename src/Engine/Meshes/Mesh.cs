namespace Brimfrost.Engine;

/// <summary>
/// Triangles over parallel vertex arrays; an attribute that the mesh lacks is an empty array. A triangle (a, b, c) faces along
/// (b − a) × (c − a), which is clockwise seen from its front.
/// </summary>
public sealed class Mesh : Asset
{
    private Bounds? bounds;

    public Vector3[] Vertices { get; set; } = [];

    public Vector3[] Normals { get; set; } = [];

    /// <summary>(0, 0) is a texture's bottom left corner.</summary>
    public Vector2[] Uvs { get; set; } = [];

    public Color32[] Colors { get; set; } = [];

    public BoneWeight[] BoneWeights { get; set; } = [];

    /// <summary>For each bone, from the mesh's space to the bone's in the rest pose.</summary>
    public Matrix4x4[] BindPoses { get; set; } = [];

    /// <summary>One index list for each of the renderer's materials.</summary>
    public int[][] SubMeshes { get; set; } = [];

    /// <summary>The indices of all sub-meshes; setting them leaves one sub-mesh.</summary>
    public int[] Triangles
    {
        get => SubMeshes is [var only] ? only : [.. SubMeshes.SelectMany(indices => indices)];
        set => SubMeshes = [value];
    }

    public Bounds Bounds => bounds ??= Bounds.Around(Vertices);

    public override void Apply()
    {
        bounds = null;
        base.Apply();
    }

    /// <summary>Gives each vertex the area-weighted normal of the triangles that share it.</summary>
    public void RecalculateNormals()
    {
        var normals = new Vector3[Vertices.Length];
        var indices = Triangles;
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
            var normal = Vector3.Cross(Vertices[b] - Vertices[a], Vertices[c] - Vertices[a]);
            normals[a] += normal;
            normals[b] += normal;
            normals[c] += normal;
        }

        Normals = Array.ConvertAll(normals, sum => sum.Length() > 0 ? Vector3.Normalize(sum) : Vector3.Up);
        Apply();
    }

    /// <summary>
    /// A new mesh over this one's arrays as they are now: an edit replaces the arrays, so it leaves the new one as it was.
    /// </summary>
    public Mesh Snapshot() => new()
    {
        Name = Name,
        Vertices = Vertices,
        Normals = Normals,
        Uvs = Uvs,
        Colors = Colors,
        BoneWeights = BoneWeights,
        BindPoses = BindPoses,
        SubMeshes = SubMeshes,
    };

    /// <summary>A new mesh with copies of this one's arrays.</summary>
    public Mesh Copy() => new()
    {
        Name = Name,
        Vertices = [.. Vertices],
        Normals = [.. Normals],
        Uvs = [.. Uvs],
        Colors = [.. Colors],
        BoneWeights = [.. BoneWeights],
        BindPoses = [.. BindPoses],
        SubMeshes = Array.ConvertAll(SubMeshes, indices => indices.ToArray()),
    };
}
