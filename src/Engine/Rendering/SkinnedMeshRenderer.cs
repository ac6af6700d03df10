namespace Brimfrost.Engine;

/// <summary>Shows a mesh that follows bones. A vertex lands where its bones put it, wherever the renderer's object is.</summary>
public sealed class SkinnedMeshRenderer : Renderer
{
    private static readonly Vector3 BoneReach = new(1.3f);

    /// <summary>One for each of the mesh's bind poses; a bone may appear more than once.</summary>
    public Transform[] Bones { get; set; } = [];

    public Transform? RootBone { get; set; }

    /// <summary>A rigid copy of the mesh as the bones now hold it, in the space of this renderer's object.</summary>
    public Mesh BakeMesh()
    {
        var baked = Mesh?.Copy() ?? new Mesh();
        var toLocal = Transform.WorldToLocal;
        Matrix4x4[] poses = [.. baked.BindPoses.Zip(Bones, (bindPose, bone) => bindPose * bone.LocalToWorld * toLocal)];
        foreach (var (i, weight) in baked.BoneWeights.Index())
        {
            var skin = poses[weight.Bone0] * weight.Weight0 + poses[weight.Bone1] * weight.Weight1
                + poses[weight.Bone2] * weight.Weight2 + poses[weight.Bone3] * weight.Weight3;
            baked.Vertices[i] = Vector3.Transform(baked.Vertices[i], skin);
            if (i < baked.Normals.Length)
                baked.Normals[i] = Vector3.TransformNormal(baked.Normals[i], skin).Normalized;
        }

        (baked.BoneWeights, baked.BindPoses) = ([], []);
        return baked;
    }

    /// <summary>Around the bones, with room for what hangs on them.</summary>
    public override Bounds Bounds
    {
        get
        {
            Bounds? around = null;
            foreach (var bone in Bones)
            {
                if (!bone.IsAlive())
                    continue;

                var position = bone.LocalToWorld.Translation;
                var reach = new Bounds(position - BoneReach, position + BoneReach);
                around = around?.Union(reach) ?? reach;
            }

            return around ?? base.Bounds;
        }
    }
}
