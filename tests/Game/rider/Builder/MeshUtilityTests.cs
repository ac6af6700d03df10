/*
 * Exercises the MeshUtility operations on skinned pieces: merging them, binding them to another
 * skeleton, handing weights from bone to bone and contouring one surface under another. The tests
 * build their pieces with Wall, one triangle at a chosen depth on its own bone, so the expected
 * vertices and bones can be worked out by hand.
 */
namespace Brimfrost.Game.Tests;

public sealed class MeshUtilityTests : EngineTest
{
    [Fact]
    public void Merged_pieces_follow_their_own_bones_and_keep_a_material_each()
    {
        var shared = new Texture2D(1, 1);
        var (still, moved) = (Wall(1, shared), Wall(2, shared));
        // Moving one bone alone makes a merge that put both pieces on the same bone show in the
        // baked vertices.
        moved.Bones[0].Position = Vector3.UnitY * 10;

        var merged = MeshUtility.MergeMeshes([still, moved]);

        Assert.Equal([still.Material!, moved.Material!], merged.Materials);
        // Each piece has three vertices, so the second triangle's indices 0, 1, 2 are shifted by
        // 3.
        Assert.Equal([[0, 1, 2], [3, 4, 5]], merged.Mesh!.SubMeshes);
        Assert.Equal([.. still.BakeMesh().Vertices, .. moved.BakeMesh().Vertices], merged.BakeMesh().Vertices);
    }

    [Fact]
    public void A_bone_that_the_skeleton_lacks_does_not_shift_the_others()
    {
        var root = new SceneObject("root").Transform;
        var knee = new SceneObject("knee", root).Transform;
        var piece = Wall(0);
        piece.Bones = [new SceneObject("tail").Transform, new SceneObject("knee").Transform];

        MeshUtility.ReassignBones(piece, root);

        // The unmatched tail becomes the root instead of being dropped, because bone weights refer
        // to bones by index and knee has to stay at 1.
        Assert.Equal([root, knee], piece.Bones);
    }

    [Fact]
    public void Weights_move_between_bones_only_in_pairs()
    {
        var piece = Wall(0);
        var (heel, board) = (piece.Bones[0], new SceneObject("board").Transform);

        MeshUtility.BoneWeightTransfer(piece, [heel], [board, board]);
        // Lists of unequal length give a logged error, not an exception, and leave the bones as
        // they were.
        TakeError("must have the same length");
        Assert.Equal([heel], piece.Bones);

        MeshUtility.BoneWeightTransfer(piece, [heel], [board]);
        Assert.Equal([board], piece.Bones);
    }

    [Fact]
    public void Contouring_pulls_a_vertex_just_under_the_other_surface()
    {
        var (inner, outer) = (Wall(0.8f), Wall(0.5f));
        _ = new SceneObject("tip", inner.Bones[0]) { Transform = { LocalPosition = Vector3.UnitY } };
        inner.Mesh!.Vertices[0] = new Vector3(0, 0, 0.8f);
        outer.Mesh!.Vertices = [.. outer.Mesh.Vertices, Vector3.UnitZ];

        MeshUtility.ContourMesh(inner, outer, 0.1f);

        // The outer surface lies at z 0.5, so an offset of 0.1 brings the vertex from 0.8 to 0.4.
        // The extra outer vertex at z 1 belongs to no triangle and must not count as surface.
        Assert.Equal(0.4f, inner.Mesh.Vertices[0].Z, 0.001f);
    }

    /// <summary>One triangle that faces +z, on a bone of its own.</summary>
    private static SkinnedMeshRenderer Wall(float z, Texture? texture = null) => new SceneObject("wall").Add(new SkinnedMeshRenderer
    {
        Bones = [new SceneObject("bone").Transform],
        Material = new Material { MainTexture = texture },
        Mesh = new Mesh
        {
            Vertices = [new(-1, -1, z), new(1, -1, z), new(0, 1, z)],
            Triangles = [0, 1, 2],
            BoneWeights = [new(0, 1), new(0, 1), new(0, 1)],
            BindPoses = [Matrix4x4.Identity],
        },
    });
}
