/*
 * Builds engine meshes, materials and textures from the parsed glTF model when the rest of the
 * reader first asks for them. UseMesh, UseMaterial and UseTexture look in a dictionary first, so
 * objects that share a source share the result, and its cost is counted once. The totals of
 * elements and pixels run over the whole bundle, and passing a limit throws InvalidDataException.
 * Geometry goes through GltfSpace.Flip on its way in.
 */
using System.Text.Json.Nodes;
using Gltf = SharpGLTF.Schema2;

namespace Brimfrost.Engine;

internal sealed partial class BundleReader
{
    private const long MostPixels = 2L * Texture2D.MaxDecodedSide * Texture2D.MaxDecodedSide;

    /// <summary>
    /// The skin is part of the key because it supplies the bind poses. A mesh asked for without its
    /// skin becomes a separate one, without bones.
    /// </summary>
    private readonly Dictionary<(Gltf.Mesh, Gltf.Skin?), Mesh> meshes = [];
    private readonly Dictionary<Gltf.Material, Material> materials = [];
    private readonly Dictionary<Gltf.Texture, Texture2D> textures = [];
    private long elementsRead;
    private long pixelsRead;

    /// <summary>The primitives become sub-meshes, so they must share their vertices.</summary>
    private Mesh UseMesh(Gltf.Mesh source, Gltf.Skin? skin)
    {
        if (meshes.TryGetValue((source, skin), out var known))
            return known;

        var first = source.Primitives[0];
        if (source.Primitives.Any(part => part.GetVertexAccessor("POSITION") != first.GetVertexAccessor("POSITION")))
            throw new InvalidDataException($"The parts of the mesh {source.Name} do not share their vertices.");

        // Counted from the lengths that the accessors claim, before any array is made from them.
        elementsRead += first.VertexAccessors.Values.Sum(accessor => (long)accessor.Count)
            + source.Primitives.Sum(part => (long)part.IndexAccessor.Count);
        if (elementsRead > MostElements)
            throw TooLarge();

        var mesh = meshes[(source, skin)] = new Mesh
        {
            Name = source.Name ?? "",
            Vertices = [.. first.GetVertexAccessor("POSITION").AsVector3Array().Select(GltfSpace.Flip)],
            Normals = [.. first.GetVertexAccessor("NORMAL")?.AsVector3Array().Select(GltfSpace.Flip) ?? []],
            Uvs = [.. first.GetVertexAccessor("TEXCOORD_0")?.AsVector2Array().Select(GltfSpace.Flip) ?? []],
            Colors = [.. first.GetVertexAccessor("COLOR_0")?.AsColorArray().Select(color => (Color32)ToColor(color)) ?? []],
            SubMeshes = [.. source.Primitives.Select(Triangles)],
        };
        if (skin != null)
        {
            mesh.BindPoses = [.. skin.InverseBindMatrices.Select(GltfSpace.Flip)];
            var joints = first.GetVertexAccessor("JOINTS_0").AsVector4Array();
            mesh.BoneWeights = [.. joints.Zip(first.GetVertexAccessor("WEIGHTS_0").AsVector4Array(), Weight)];
        }

        // The cast to uint turns a negative index into a huge one, so one comparison checks both
        // ends. There must be one bind pose for each joint, and none without a skin. A vertex with
        // bones 0, 3, 1, 0 and three bind poses fails, as 3 is not below 3.
        bool fits = mesh.Triangles.All(index => (uint)index < mesh.Vertices.Length)
            && mesh.BindPoses.Length == (skin?.JointsCount ?? 0)
            && mesh.BoneWeights.All(weight => HighestBone(weight) < mesh.BindPoses.Length);
        return fits ? mesh : throw new InvalidDataException($"The mesh {source.Name} names a vertex or a bone that it lacks.");
    }

    private static int HighestBone(BoneWeight weight) =>
        Math.Max(Math.Max(weight.Bone0, weight.Bone1), Math.Max(weight.Bone2, weight.Bone3));

    /// <summary>
    /// Triangles (0, 1, 2) and (2, 1, 3) become the flat list 0, 1, 2, 2, 1, 3 before the flip.
    /// </summary>
    private static int[] Triangles(Gltf.MeshPrimitive part) =>
        GltfSpace.Flip([.. part.GetTriangleIndices().SelectMany(triangle => new[] { triangle.A, triangle.B, triangle.C })]);

    private static BoneWeight Weight(Vector4 bones, Vector4 weights) =>
        new((int)bones.X, weights.X, (int)bones.Y, weights.Y, (int)bones.Z, weights.Z, (int)bones.W, weights.W);

    private static Color ToColor(Vector4 color) => new(color.X, color.Y, color.Z, color.W);

    private Material UseMaterial(Gltf.Material source)
    {
        if (materials.TryGetValue(source, out var known))
            return known;

        // What the material leaves out gets a default: white as its colour, opaque black as its
        // emission, and a roughness of 1, hence a smoothness of 0.
        var baseColor = source.FindChannel("BaseColor");
        return materials[source] = new Material
        {
            Name = source.Name ?? "",
            Shader = (string?)source.Extras?["shader"] ?? Material.Lit,
            Color = ToColor(baseColor?.Color ?? Vector4.One),
            MainTexture = baseColor?.Texture is { } texture ? UseTexture(texture) : null,
            Emission = ToColor(source.FindChannel("Emissive")?.Color ?? Vector4.UnitW),
            Smoothness = 1 - (source.FindChannel("MetallicRoughness")?.GetFactor("RoughnessFactor") ?? 1),
            DoubleSided = source.DoubleSided,
            Sky = source.Extras?["sky"] is JsonObject sky ? ReadSky(sky) : null,
            Blend = source.Alpha switch
            {
                Gltf.AlphaMode.MASK => BlendMode.Cutout,
                Gltf.AlphaMode.BLEND => BlendMode.Translucent,
                _ => BlendMode.Opaque,
            },
        };
    }

    private static SkyStyle ReadSky(JsonObject sky)
    {
        // A missing or short array is filled up with 1, so [0.5] gives 0.5, 1, 1, 1.
        var disc = sky["disc"] as JsonArray;
        float Disc(int i) => (float?)disc?.ElementAtOrDefault(i) ?? 1;
        // Values out of range are pulled to the nearest limit rather than refused: a radius of 50
        // becomes 30.
        return new SkyStyle
        {
            Stars = Math.Clamp((float?)sky["stars"] ?? 0, 0, 4),
            DiscRadius = Math.Clamp((float?)sky["discRadius"] ?? 1, 0, 30),
            DiscColor = new Color(Disc(0), Disc(1), Disc(2), Disc(3)),
        };
    }

    private Texture2D UseTexture(Gltf.Texture source)
    {
        if (textures.TryGetValue(source, out var known))
            return known;

        var texture = Texture2D.Decode(source.PrimaryImage.Content.Content.Span)
            ?? throw new InvalidDataException("A picture of the bundle does not decode.");
        // The cache goes by texture, not by picture, so two textures with one picture are decoded
        // and counted twice.
        pixelsRead += texture.Pixels.Length;
        if (pixelsRead > MostPixels)
            throw TooLarge();

        // Only the horizontal wrap is read, and it decides for both directions. Without a sampler
        // the texture repeats, which is the default of glTF.
        texture.Repeat = source.Sampler?.WrapS != Gltf.TextureWrapMode.CLAMP_TO_EDGE;
        return textures[source] = texture;
    }
}
