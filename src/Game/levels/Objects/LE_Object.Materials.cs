/*
 * Swaps an object's materials for a single one and back, pairing saved materials with renderers by
 * their order in GetRenderers.
 */
namespace Brimfrost.Game;

public sealed partial class LE_Object
{
    [NotCopied]
    private readonly List<Material[]> m_defaultMaterials = [];

    /// <summary>
    /// A renderer without a parent is kept, since null is not true.
    /// </summary>
    public Renderer[] GetRenderers() => Array.FindAll(
        GetComponentsInChildren<Renderer>(),
        renderer => renderer.Transform.Parent?.Name.StartsWith("ObjectEditHandle", StringComparison.Ordinal) != true);

    /// <summary>Draws the whole object in one material, until <see cref="ResetMaterial"/>.</summary>
    public void ChangeMaterial(Material transparentMaterial)
    {
        var renderers = GetRenderers();
        // Saved only the first time, so that a second change does not store the substitute as the
        // default.
        if (m_defaultMaterials.Count == 0)
            m_defaultMaterials.AddRange(renderers.Select(renderer => renderer.Materials));
        foreach (var renderer in renderers)
            renderer.Materials = [transparentMaterial];
    }

    public void ResetMaterial()
    {
        foreach (var (renderer, materials) in GetRenderers().Zip(m_defaultMaterials))
            renderer.Materials = materials;
    }
}
