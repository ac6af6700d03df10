namespace Brimfrost.Engine;

/// <summary>Shows a mesh that follows bones. A vertex lands where its bones put it, wherever the renderer's object is.</summary>
public sealed class SkinnedMeshRenderer : Renderer
{
    /// <summary>One for each of the mesh's bind poses; a bone may appear more than once.</summary>
    public Transform[] Bones { get; set; } = [];

    public Transform? RootBone { get; set; }
}
