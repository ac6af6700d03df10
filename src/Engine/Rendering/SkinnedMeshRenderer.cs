namespace Brimfrost.Engine;

/// <summary>Shows a mesh that follows bones. A vertex lands where its bones put it, wherever the renderer's object is.</summary>
public sealed class SkinnedMeshRenderer : Renderer
{
    private static readonly Vector3 BoneReach = new(1.3f);

    /// <summary>One for each of the mesh's bind poses; a bone may appear more than once.</summary>
    public Transform[] Bones { get; set; } = [];

    public Transform? RootBone { get; set; }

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

            return around ?? (Mesh?.Bounds ?? default).Transform(Transform.LocalToWorld);
        }
    }
}
