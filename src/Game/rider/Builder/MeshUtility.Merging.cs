namespace Brimfrost.Game;

public static partial class MeshUtility
{
    /// <summary>
    /// A new object, "mergedMesh", that draws all the pieces: their sub-meshes, materials and bones one after another.
    /// Vertices stay in each piece's own space, since skinning places them.
    /// </summary>
    /// <param name="isGearEditor">A piece whose textures were all seen before is left without materials.</param>
    public static SkinnedMeshRenderer MergeMeshes(SkinnedMeshRenderer[] pieces, bool isGearEditor = false)
    {
        var takenTextures = new HashSet<Texture>();
        var materials = new List<Material>();
        var merged = new SceneObject("mergedMesh").Add<SkinnedMeshRenderer>();
        var mesh = new Mesh { Name = "mergedMesh" };
        foreach (var piece in pieces)
        {
            if (piece.Materials.Any(material => material.MainTexture == null))
                Log.Error($"There is no texture on {piece.Name}");
            var fresh = Array.FindAll(piece.Materials,
                material => material.MainTexture is { } texture && takenTextures.Add(texture));
            if (fresh.Length > 0 || isGearEditor)
                piece.Materials = fresh;
            materials.AddRange(piece.Materials.Where(material => material.MainTexture != null));

            if (piece.Mesh != null)
                Append(mesh, piece.Mesh, piece.Bones.Length);
            merged.Bones = [.. merged.Bones, .. piece.Mesh != null ? piece.Bones : []];
        }

        if (materials.Count == 1)
            mesh.SubMeshes = [mesh.Triangles];
        merged.Materials = [.. materials];
        PrivateMesh.Give(merged, mesh);
        return merged;
    }

    /// <summary>
    /// Shrinks the textures of a merged renderer into the cells of one, so that it is drawn with one material.
    /// </summary>
    public static void CombineIntoAtlas(SkinnedMeshRenderer merged, int atlasSide)
    {
        var mesh = merged.Mesh!;
        var cells = (int)MathF.Ceiling(MathF.Sqrt(merged.Materials.Length));
        var atlas = new Texture2D(atlasSide, atlasSide);
        foreach (var (index, (material, triangles)) in merged.Materials.Zip(mesh.SubMeshes).Index())
        {
            var (side, column, row) = (atlasSide / cells, index % cells, index / cells);
            var picture = TextureUtil.TextureToTexture2D(material.MainTexture!).Copy();
            TextureUtil.Bilinear(picture, side, side);
            for (var y = 0; y < side; y++)
                Array.Copy(picture.Pixels, y * side, atlas.Pixels, (row * side + y) * atlasSide + column * side, side);
            foreach (var vertex in triangles.Distinct())
                mesh.Uvs[vertex] = (mesh.Uvs[vertex] + new Vector2(column, row)) * side / atlasSide;
        }

        mesh.SubMeshes = [mesh.Triangles];
        mesh.Apply();
        merged.Material = new Material { MainTexture = atlas };
    }

    /// <summary>
    /// An attribute that the piece lacks is filled in, so that the next piece's values stay with their vertices.
    /// </summary>
    private static void Append(Mesh mesh, Mesh piece, int boneCount)
    {
        var (firstVertex, firstBone, count) = (mesh.Vertices.Length, mesh.BindPoses.Length, piece.Vertices.Length);
        mesh.Vertices = [.. mesh.Vertices, .. piece.Vertices];
        mesh.Normals = [.. mesh.Normals, .. Sized(piece.Normals, count, Vector3.UnitY)];
        mesh.Uvs = [.. mesh.Uvs, .. Sized(piece.Uvs, count, Vector2.Zero)];
        mesh.BindPoses = [.. mesh.BindPoses, .. Sized(piece.BindPoses, boneCount, Matrix4x4.Identity)];
        mesh.SubMeshes =
            [.. mesh.SubMeshes, .. piece.SubMeshes.Select(indices => Array.ConvertAll(indices, i => i + firstVertex))];
        mesh.BoneWeights =
        [
            .. mesh.BoneWeights,
            .. Array.ConvertAll(Sized(piece.BoneWeights, count, new BoneWeight(0, 1)), weight => weight with
            {
                Bone0 = weight.Bone0 + firstBone,
                Bone1 = weight.Bone1 + firstBone,
                Bone2 = weight.Bone2 + firstBone,
                Bone3 = weight.Bone3 + firstBone,
            }),
        ];
    }

    private static T[] Sized<T>(T[] values, int count, T filler) =>
        values.Length == count ? values : [.. values.Concat(Enumerable.Repeat(filler, count)).Take(count)];
}
