/*
 * Walks the triangles of each island, turns each point they use into one vertex, and numbers bones
 * in the order they are first met. StrongestFour extends the same name list that Create later
 * turns into bones and bind poses, so the indices in the weights fit both. Patches must be
 * triangulated and islands packed beforehand, for a texture of the size given here.
 */
namespace Brimfrost.Assets;

/// <summary>Joins packed patches into one skinned mesh.</summary>
internal static class GearMesh
{
    /// <returns>The mesh, and the bone of each of its bind poses.</returns>
    public static (Mesh Mesh, SkeletonBone[] Bones) Create(IEnumerable<GearIsland> islands, (int Width, int Height) textureSize)
    {
        List<Vector3> vertices = [], normals = [];
        List<Vector2> uvs = [];
        List<BoneWeight> weights = [];
        List<int> triangles = [];
        List<string> boneNames = [];
        foreach (var island in islands)
        {
            var patch = island.Patch;
            // Point indices start at 0 in every patch, so the map cannot outlive one.
            var vertexOfPoint = new Dictionary<int, int>();
            foreach (var point in patch.Triangles)
            {
                // The count is read before the vertex is added, so it is that vertex's index. With
                // 40 vertices present, corners 7, 8, 7 give 40, 41, 40.
                if (vertexOfPoint.TryAdd(point, vertices.Count))
                {
                    vertices.Add(patch.Points[point]);
                    normals.Add(patch.Normals[point]);
                    uvs.Add(island.TexelOf(point) / new Vector2(textureSize.Width, textureSize.Height));
                    weights.Add(StrongestFour(patch.Skin(patch.Points[point]), boneNames));
                }

                triangles.Add(vertexOfPoint[point]);
            }
        }

        // Must follow the loop, which is still adding names.
        SkeletonBone[] bones = [.. boneNames.Select(name => Skeleton.Bones[Skeleton.IndexOf(name)])];
        // A bind pose undoes the bone's rest placement: position first, then rotation.
        var mesh = new Mesh
        {
            Vertices = [.. vertices],
            Normals = [.. normals],
            Uvs = [.. uvs],
            BoneWeights = [.. weights],
            Triangles = [.. triangles],
            BindPoses = Array.ConvertAll(bones, bone =>
                Matrix4x4.CreateTranslation(-bone.Position)
                    * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(bone.Rotation))),
        };
        return (mesh, bones);
    }

    private static BoneWeight StrongestFour(Influence influence, List<string> boneNames)
    {
        Span<int> bones = stackalloc int[4];
        Span<float> shares = stackalloc float[4];
        // A copy, because the sort works in place.
        var strongest = influence.Shares.ToArray();
        Array.Sort(strongest, (a, b) => b.Share.CompareTo(a.Share));
        for (var i = 0; i < Math.Min(4, strongest.Length); i++)
        {
            if (!boneNames.Contains(strongest[i].Bone))
                boneNames.Add(strongest[i].Bone);
            (bones[i], shares[i]) = (boneNames.IndexOf(strongest[i].Bone), strongest[i].Share);
        }

        // Dropping weaker bones loses some share, so the rest are scaled back to 1: 0.4 of a kept
        // 0.95 becomes about 0.42.
        var sum = shares[0] + shares[1] + shares[2] + shares[3];
        return new BoneWeight(
            bones[0], shares[0] / sum, bones[1], shares[1] / sum, bones[2], shares[2] / sum, bones[3], shares[3] / sum);
    }
}
