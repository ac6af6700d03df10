/*
 * Builds meshes with known shapes, simplifies them with a given error in metres and checks what
 * must survive. The tests look at triangle counts, distances, normals, sub-meshes and bones and
 * not at exact vertices, so the way MeshSimplifier picks its points can change as long as these
 * rules hold.
 */
namespace Brimfrost.Engine.Tests;

public class MeshSimplifierTests : EngineTest
{
    /// <summary>
    /// Vector3 has no order of its own, and two sets of normals can only be compared in sequence
    /// once both are sorted.
    /// </summary>
    private static readonly Comparer<Vector3> ByAxes = Comparer<Vector3>.Create((a, b) => (a.X, a.Y, a.Z).CompareTo((b.X, b.Y, b.Z)));

    [Fact]
    public void A_rolling_sheet_loses_most_of_its_triangles_and_no_point_strays_further_than_the_error()
    {
        // 10 m across in 64 steps, rolling by 5 cm.
        var sheet = new MeshBuilder()
            .Sheet(65, 65, (x, z) => new Vector3(x / 6.4f, 0.05f * MathF.Sin(x * 0.3f) * MathF.Cos(z * 0.2f), z / 6.4f))
            .Build("Sheet");
        // The error is ten times the height of the rolls, so most of the 64 * 64 * 2 = 8192
        // triangles can go.
        var simpler = MeshSimplifier.Simplify(sheet, error: 0.5f);

        Assert.InRange(simpler.Triangles.Length, 3, sheet.Triangles.Length / 3);
        Assert.All(simpler.Vertices, point => Assert.True(
            sheet.Vertices.Min(original => Vector3.Distance(original, point)) <= 0.5f, $"{point} strayed"));
        // Either end may draw in by the error of 0.5, which makes 1 in all.
        Assert.Equal(sheet.Bounds.Size.X, simpler.Bounds.Size.X, 1f);

        // Every triangle still faces the way that the sheet did, and neighbours share their corners: nothing opens between them.
        var facing = MathF.Sign(Facing(sheet, sheet.Triangles[..3]));
        Assert.All(simpler.Triangles.Chunk(3), t => Assert.Equal(facing, MathF.Sign(Facing(simpler, t))));
        // No position occurs twice, so neighbouring triangles use the same vertex.
        Assert.Equal(simpler.Vertices.Length, simpler.Vertices.Distinct().Count());
    }

    [Fact]
    public void Hard_edges_stay_hard_and_what_is_smaller_than_the_error_goes()
    {
        var box = new MeshBuilder().Box(Vector3.Zero, new Vector3(2, 1, 3)).Build("Box");
        var kept = MeshSimplifier.Simplify(box, error: 0.1f);
        Assert.Equal(box.Triangles.Length, kept.Triangles.Length);
        // Smoothing across an edge would add slanted normals to the six of the box.
        Assert.Equal(box.Normals.Distinct().Order(ByAxes), kept.Normals.Distinct().Order(ByAxes));

        var pebble = new MeshBuilder().Ball(new Vector3(5, 0, 0), 0.02f, sides: 12).Build("Pebble");
        Assert.Empty(MeshSimplifier.Simplify(pebble, error: 0.1f).Triangles);
    }

    [Fact]
    public void Sub_meshes_and_bones_are_kept_apart()
    {
        var two = MeshBuilder.Build("Two", [
            new MeshBuilder().Sheet(17, 17, (x, z) => new Vector3(x, 0, z)),
            new MeshBuilder().Sheet(17, 17, (x, z) => new Vector3(x, 5, z)),
        ]);
        // Each vertex is bound by its height, so the bone tells which sheet it came from.
        two.BoneWeights = [.. two.Vertices.Select(point => new BoneWeight(point.Y > 1 ? 1 : 0, 1))];
        two.BindPoses = [Matrix4x4.Identity, Matrix4x4.Identity];

        var simpler = MeshSimplifier.Simplify(two, error: 3);
        Assert.Equal(2, simpler.SubMeshes.Length);
        Assert.All(simpler.SubMeshes, indices => Assert.NotEmpty(indices));
        // A vertex of bone 0 here would mean that the two sheets had been mixed.
        Assert.All(simpler.SubMeshes[1], index => Assert.Equal(1, simpler.BoneWeights[index].Bone0));
        Assert.Equal(two.BindPoses, simpler.BindPoses);
    }


    /// <summary>
    /// The Y part of the triangle's normal, whose sign tells whether it faces up or down; a
    /// triangle without area gives 0 and fails the comparison.
    /// </summary>
    private static float Facing(Mesh mesh, int[] t) =>
        Vector3.Cross(mesh.Vertices[t[1]] - mesh.Vertices[t[0]], mesh.Vertices[t[2]] - mesh.Vertices[t[0]]).Y;
}
