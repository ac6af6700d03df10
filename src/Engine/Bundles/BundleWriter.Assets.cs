/*
 * Writes meshes, materials and textures into the glTF model when a node or a component first needs
 * them. Each Use method returns the entry already made for its key, so shared assets are stored
 * once and references to them get the same index. UseMesh turns engine arrays into accessors
 * through AddVertexData and AddView, and asks UseMaterial for its surfaces, which in turn asks
 * UseTexture.
 */
using System.Runtime.InteropServices;
using System.Text.Json.Nodes;
using SharpGLTF.Memory;
using Gltf = SharpGLTF.Schema2;

namespace Brimfrost.Engine;

internal sealed partial class BundleWriter
{
    /// <summary>
    /// In glTF the material belongs to the primitive, so a mesh drawn with a different first
    /// material is written again under its own key. The material is null for a mesh that is only
    /// referred to by a component.
    /// </summary>
    private readonly Dictionary<(Mesh, Material?), Gltf.Mesh> meshes = [];
    private readonly Dictionary<Material, Gltf.Material> materials = [];
    private readonly Dictionary<Texture2D, Gltf.Texture> textures = [];

    private Gltf.Mesh UseMesh(Mesh mesh, Material[] surfaces)
    {
        var key = (mesh, surfaces.FirstOrDefault());
        if (meshes.TryGetValue(key, out var known))
            return known;

        var written = meshes[key] = model.CreateMesh(mesh.Name);
        // The accessors are made once and shared by all primitives, since the reader refuses a
        // mesh whose parts have different positions. An empty array yields null and its attribute
        // is left out.
        var attributes = new Dictionary<string, Gltf.Accessor?>
        {
            ["POSITION"] = AddVertexData(mesh.Vertices, GltfSpace.Flip, AttributeFormat.Float3),
            ["NORMAL"] = AddVertexData(mesh.Normals, UnitNormal, AttributeFormat.Float3),
            ["TEXCOORD_0"] = AddVertexData(mesh.Uvs, GltfSpace.Flip, AttributeFormat.Float2),
            ["COLOR_0"] =
                AddVertexData(mesh.Colors, color => color, new(Gltf.DimensionType.VEC4, Gltf.EncodingType.UNSIGNED_BYTE, true)),
            ["JOINTS_0"] =
                AddVertexData(mesh.BoneWeights, Joints, new(Gltf.DimensionType.VEC4, Gltf.EncodingType.UNSIGNED_SHORT)),
            ["WEIGHTS_0"] = AddVertexData(mesh.BoneWeights, Weights, AttributeFormat.Float4),
        };

        // The numbering comes before the filter, so each sub-mesh keeps its own material: with
        // lengths 3, 0 and 6, the last one still uses surfaces[2], although it becomes the second
        // primitive.
        foreach (var (i, triangles) in mesh.SubMeshes.Index().Where(part => part.Item.Length > 0))
        {
            var primitive = written.CreatePrimitive();
            foreach (var (name, accessor) in attributes.Where(attribute => attribute.Value != null))
                primitive.SetVertexAccessor(name, accessor);
            primitive.IndexAccessor = model.CreateAccessor();
            var indices = AddView(GltfSpace.Flip(triangles), Gltf.BufferMode.ELEMENT_ARRAY_BUFFER);
            primitive.IndexAccessor.SetIndexData(indices, 0, triangles.Length, Gltf.IndexEncodingType.UNSIGNED_INT);
            // A sub-mesh beyond the end of the surfaces is written without a material, and the
            // reader gives it a plain one.
            primitive.Material = i < surfaces.Length ? UseMaterial(surfaces[i]) : null;
        }

        return written;
    }

    /// <summary>
    /// A normal of zero length can't be normalised without yielding NaN, and glTF asks for unit
    /// normals, so it is replaced by straight up.
    /// </summary>
    private static Vector3 UnitNormal(Vector3 normal) =>
        normal.Length() > 0 ? Vector3.Normalize(GltfSpace.Flip(normal)) : Vector3.UnitY;

    /// <summary>Four 16-bit bone numbers.</summary>
    private static long Joints(BoneWeight weight) =>
        (long)weight.Bone0 | ((long)weight.Bone1 << 16) | ((long)weight.Bone2 << 32) | ((long)weight.Bone3 << 48);

    /// <summary>
    /// Scales the four weights to a sum of 1, as glTF demands: 2, 1, 1, 0 become 0.5, 0.25, 0.25,
    /// 0.
    /// </summary>
    private static Vector4 Weights(BoneWeight weight)
    {
        var weights = new Vector4(weight.Weight0, weight.Weight1, weight.Weight2, weight.Weight3);
        return weights / Vector4.Sum(weights);
    }

    /// <summary>
    /// The format must describe the memory of TStored exactly, because the converted values are
    /// stored as raw bytes. Joints relies on this: bones 1 and 2 pack into 131073, whose bytes on a
    /// little-endian machine are the 16-bit numbers 1, 2, 0, 0.
    /// </summary>
    private Gltf.Accessor? AddVertexData<T, TStored>(T[] values, Converter<T, TStored> convert, AttributeFormat format)
        where TStored : struct
    {
        if (values.Length == 0)
            return null;

        var accessor = model.CreateAccessor();
        var view = AddView(Array.ConvertAll(values, convert), Gltf.BufferMode.ARRAY_BUFFER);
        accessor.SetVertexData(view, 0, values.Length, format);
        return accessor;
    }

    private Gltf.BufferView AddView<T>(T[] values, Gltf.BufferMode target)
        where T : struct => model.UseBufferView(MemoryMarshal.AsBytes(values.AsSpan()).ToArray(), target: target);

    private Gltf.Material UseMaterial(Material material)
    {
        if (materials.TryGetValue(material, out var known))
            return known;

        var written = materials[material] = model.CreateMaterial(material.Name);
        written.InitializePBRMetallicRoughness();
        written.DoubleSided = material.DoubleSided;
        written.Alpha = material.Blend switch
        {
            BlendMode.Cutout => Gltf.AlphaMode.MASK,
            BlendMode.Translucent => Gltf.AlphaMode.BLEND,
            _ => Gltf.AlphaMode.OPAQUE,
        };
        // glTF has no field for the engine's shader name or sky, so they travel as extras, under
        // the keys that the reader looks up.
        written.Extras = new JsonObject { ["shader"] = material.Shader };
        if (material.Sky is { } sky)
        {
            // The sky's textures stay with the game: a downloaded sky brings its stars and its disc, under a clear heaven.
            written.Extras["sky"] = new JsonObject
            {
                ["stars"] = sky.Stars,
                ["discRadius"] = sky.DiscRadius,
                ["disc"] = new JsonArray(sky.DiscColor.R, sky.DiscColor.G, sky.DiscColor.B, sky.DiscColor.A),
            };
        }

        // A channel is a small struct that refers to its material, so setting its colour or
        // texture changes the written material.
        var baseColor = written.FindChannel("BaseColor")!.Value;
        baseColor.Color = Factor(material.Color);
        // Any other kind of texture is left out, and only the colour is kept.
        if (material.MainTexture is Texture2D texture)
            baseColor.SetTexture(0, UseTexture(texture));
        var emissive = written.FindChannel("Emissive")!.Value;
        emissive.Color = Factor(material.Emission);
        var surface = written.FindChannel("MetallicRoughness")!.Value;
        surface.SetFactor("MetallicFactor", 0);
        // Roughness is the reverse of smoothness, and the reader turns it back: 0.3 is written as
        // 0.7.
        surface.SetFactor("RoughnessFactor", Math.Clamp(1 - material.Smoothness, 0, 1));
        return written;
    }

    /// <summary>
    /// glTF allows factors from 0 to 1 only, so a brighter emission loses its excess: 2 is stored
    /// as 1.
    /// </summary>
    private static Vector4 Factor(Color color) =>
        Vector4.Clamp(new(color.R, color.G, color.B, color.A), Vector4.Zero, Vector4.One);

    private Gltf.Texture UseTexture(Texture2D texture)
    {
        if (textures.TryGetValue(texture, out var known))
            return known;

        // One wrap mode serves both directions, which is why the reader needs to look at only one.
        var wrap = texture.Repeat ? Gltf.TextureWrapMode.REPEAT : Gltf.TextureWrapMode.CLAMP_TO_EDGE;
        var sampler =
            model.UseTextureSampler(wrap, wrap, Gltf.TextureMipMapFilter.DEFAULT, Gltf.TextureInterpolationFilter.LINEAR);
        return textures[texture] = model.UseTexture(model.UseImage(texture.EncodePng()), sampler);
    }
}
