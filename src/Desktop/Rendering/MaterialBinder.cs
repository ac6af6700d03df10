/*
 * Makes a material ready to draw: sets face culling, picks the program for the features of the
 * pass and the material together, and writes the material's uniforms. Bind leaves that program
 * current, so the caller can add its own uniforms, as MeshPass does with the model matrix.
 * MeshPass also sorts by FeaturesOf, so that parts with the same features are drawn together.
 */
using Silk.NET.OpenGL;

namespace Brimfrost.Desktop;

/// <summary>Turns a material into a variant of the surface shader and its uniforms.</summary>
internal sealed class MaterialBinder(GpuResources resources)
{
    /// <param name="features">Those of the pass and of the geometry.</param>
    public ShaderProgram Bind(Material material, ShaderFeatures features)
    {
        Switch(EnableCap.CullFace, !material.DoubleSided);
        // Returns before the material's own features are added, so materials share one depth
        // program and none of their uniforms are set.
        if ((features & ShaderFeatures.DepthOnly) != 0)
            return resources.Shaders.Use("surface.vert", "surface.frag", features);

        // Unlit materials drop both, so a change in the lights does not call for another variant.
        if (material.Shader == Material.Unlit)
            features &= ~(ShaderFeatures.Shadows | ShaderFeatures.Lamps);

        var shader = resources.Shaders.Use("surface.vert", "surface.frag", features | FeaturesOf(material));
        shader.Set("materialColor", material.Color.ToVector());
        shader.Set("emission", material.Emission.ToVector());
        shader.Set("tiling", new Vector4(material.Tiling, 0, 0));
        shader.Set("finish", new Vector4(material.Smoothness, material.IgnoresFog ? 0 : 1, 0, 0));
        if (material.MainTexture != null)
            shader.Set("mainTexture", 0, resources.Texture(material.MainTexture));
        return shader;
    }

    /// <summary>The material's own part of its shader's features.</summary>
    public static ShaderFeatures FeaturesOf(Material material) =>
        (material.MainTexture != null ? ShaderFeatures.Textured : 0)
        | (material.DoubleSided ? ShaderFeatures.TwoSided : 0)
        | material.Blend switch
        {
            BlendMode.Cutout => ShaderFeatures.Cutout,
            BlendMode.Translucent => ShaderFeatures.Translucent,
            _ => 0,
        }
        | material.Shader switch
        {
            Material.Unlit => ShaderFeatures.Unlit,
            Material.Snow => ShaderFeatures.Snow,
            _ => material.Smoothness > 0 ? ShaderFeatures.Glossy : 0,
        };
}
