namespace Brimfrost.Game;

/// <summary>Gives an object's renderers other materials, such as a matt coat in place of a glossy one.</summary>
public sealed class LE_ObjectVariationMaterial : LE_ObjectVariationBase
{
    /// <summary>A name that is a translation term is shown in the language chosen.</summary>
    public override string GetName() => Localization.Terms.ContainsKey(m_name) ? Localization.Translate(m_name) : m_name;

    public Renderer[] m_renderers = [];

    /// <summary>The materials of each renderer.</summary>
    public Material[][] m_rendererMaterials = [];

    public override void Apply(LE_Object levelObject)
    {
        foreach (var (renderer, materials) in m_renderers.Zip(m_rendererMaterials))
            renderer.Materials = materials;
    }
}
