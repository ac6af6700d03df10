/*
 * Gives each renderer the material array at the same index; pairing stops at the shorter array, so
 * surplus renderers keep their materials.
 */
namespace Brimfrost.Game;

public sealed class LE_ObjectVariationMaterial : LE_ObjectVariationBase
{
    public Renderer[] m_renderers = [];

    /// <summary>The materials of each renderer.</summary>
    public Material[][] m_rendererMaterials = [];

    public override void Apply(LE_Object levelObject)
    {
        foreach (var (renderer, materials) in m_renderers.Zip(m_rendererMaterials))
            renderer.Materials = materials;
    }
}
