namespace Brimfrost.Game;

/// <summary>Operations on skinned meshes. This file binds them to bones; the others merge and reshape them.</summary>
public static partial class MeshUtility
{
    public static void ReassignBones(IEnumerable<SkinnedMeshRenderer> smrs, Transform rootBone)
    {
        foreach (var smr in smrs)
            ReassignBones(smr, rootBone);
    }

    /// <summary>
    /// Makes a renderer follow the bones of the same names in another skeleton. The root stands in for a bone that is not there,
    /// because leaving it out would shift every later bone under the mesh's indices.
    /// </summary>
    public static void ReassignBones(SkinnedMeshRenderer smr, Transform rootBone)
    {
        var skeleton = rootBone.SelfAndDescendants(includeInactive: false);
        if (smr.Bones.Any(bone => !bone.IsAlive()))
            Log.Info(smr.Name);
        smr.Bones = Array.ConvertAll(smr.Bones, bone => skeleton.Find(node => node.Name == bone?.Name) ?? rootBone);
        smr.RootBone = rootBone;
    }

    /// <summary>Gives each vertex the weights, but not the bone indices, of the nearest vertex of a reference body.</summary>
    public static void RecalculateBoneWeights(SkinnedMeshRenderer smr, SkinnedMeshRenderer refSmr)
    {
        if (smr.Mesh is not { } mesh || refSmr.Mesh is not { BoneWeights.Length: > 0 } body)
            return;
        if (smr.RootBone != null)
            ReassignBones(refSmr, smr.RootBone);

        for (var i = 0; i < mesh.BoneWeights.Length; i++)
        {
            var nearest = body.BoneWeights[IndexOfNearest(body.Vertices, mesh.Vertices[i])];
            mesh.BoneWeights[i] = mesh.BoneWeights[i] with
            {
                Weight0 = nearest.Weight0,
                Weight1 = nearest.Weight1,
                Weight2 = nearest.Weight2,
                Weight3 = nearest.Weight3,
            };
        }

        mesh.Apply();
    }

    /// <summary>Hands what each of <paramref name="fromBones"/> moves to its counterpart.</summary>
    public static void BoneWeightTransfer(SkinnedMeshRenderer smr, Transform[] fromBones, Transform[] toBones)
    {
        if (fromBones.Length != toBones.Length)
            Log.Error("fromBones and toBones must have the same length!");
        else
            smr.Bones = Array.ConvertAll(smr.Bones,
                bone => Array.IndexOf(fromBones, bone) is >= 0 and var i ? toBones[i] : bone);
    }

    public static void TurnOffExtraStuff(Renderer smr) => smr.CastShadows = false;

    private static int IndexOfNearest(Vector3[] points, Vector3 to)
    {
        var (nearest, least) = (0, float.MaxValue);
        for (var i = 0; i < points.Length; i++)
        {
            var distance = Vector3.DistanceSquared(points[i], to);
            if (distance < least)
                (nearest, least) = (i, distance);
        }

        return nearest;
    }
}
