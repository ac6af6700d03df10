/*
 * Rebuilds the object tree of a named template from GLB bytes. The size and the claimed counts are
 * checked while the model is parsed, which happens on construction, so a bundle that is too large
 * throws before Read can be called. Read then works in passes: AddObject makes all objects,
 * renderers and empty components are added, and last the components are filled from JSON, with
 * Find resolving their references.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Gltf = SharpGLTF.Schema2;

namespace Brimfrost.Engine;

/// <summary>Reads one <see cref="ObjectBundle"/>, trusting nothing in it.</summary>
internal sealed partial class BundleReader(byte[] bundle)
{
    /// <summary>
    /// 32 &lt;&lt; 20 is 33,554,432 bytes, or 32 MiB.
    /// </summary>
    private const int MostBytes = 32 << 20;
    private const int MostNodes = 512;
    private const int MostComponentsPerNode = 16;

    // Over all accessors. They can claim any length without holding the data, and many meshes can share one.
    private const long MostElements = 4_000_000;

    private readonly Gltf.ModelRoot model = bundle.Length <= MostBytes
        ? Gltf.ModelRoot.ParseGLB(bundle, new Gltf.ReadSettings { JsonPreprocessor = CheckCounts })
        : throw TooLarge();

    /// <summary>
    /// Holds the nodes of the template's tree only. A joint or a reference that names a node
    /// elsewhere in the model fails at the lookup with KeyNotFoundException.
    /// </summary>
    private readonly Dictionary<Gltf.Node, (SceneObject Object, NodeExtras Extras)> nodes = [];

    public SceneObject? Read(string templateName)
    {
        // Only the top level of the default scene is searched; without a match the answer is null.
        if (model.DefaultScene?.VisualChildren.FirstOrDefault(node => node.Name == templateName) is not { } root)
            return null;

        AddObject(root, null);

        // Every component exists before any is filled in, since they refer to each other.
        var values = new List<(Component, JObject)>();
        // Renderers have to wait until the whole tree exists, because a skin can name any of its
        // nodes as a bone.
        foreach (var (node, (sceneObject, extras)) in nodes)
        {
            if (node.Mesh != null)
                AddRenderer(node, sceneObject).CastShadows = extras.CastShadows;
            foreach (var entry in extras.Components)
            {
                // A type that is not known is passed over without an error, and the object is
                // built without it.
                if (ObjectBundle.FindKnown(entry.Type) is { } type)
                    values.Add((sceneObject.Add((Component)Activator.CreateInstance(type)!), entry.Values ?? []));
            }
        }

        var serializer = ComponentJson.ForReading(Find);
        foreach (var (component, json) in values)
            serializer.Populate(json.CreateReader(), component);
        return nodes[root].Object;
    }

    private static InvalidDataException TooLarge() => new("The bundle is larger than any object may be.");

    /// <summary>Runs before the model is validated, which walks every node and every element.</summary>
    private static string CheckCounts(string json)
    {
        var document = JObject.Parse(json);
        // Absolute values keep a negative count from hiding a large one: 5,000,000 and -5,000,000
        // would sum to 0, but count here as 10,000,000.
        long elements = document["accessors"]?.Sum(accessor => Math.Abs((long?)accessor["count"] ?? 0)) ?? 0;
        return elements > MostElements || document["nodes"]?.Count() > MostNodes ? throw TooLarge() : json;
    }

    private void AddObject(Gltf.Node node, Transform? parent)
    {
        var extras = JsonConvert.DeserializeObject<NodeExtras>(node.Extras?.ToJsonString() ?? "{}")!;
        if (extras.Components.Count > MostComponentsPerNode)
            throw TooLarge();

        var sceneObject = new SceneObject(node.Name ?? "", parent, extras.Active) { Layer = Math.Clamp(extras.Layer, 0, 31) };
        var pose = node.LocalTransform.GetDecomposed();
        sceneObject.Transform.LocalPosition = GltfSpace.Flip(pose.Translation);
        sceneObject.Transform.LocalRotation = GltfSpace.Flip(pose.Rotation);
        sceneObject.Transform.LocalScale = pose.Scale;
        // The object is entered before its children are visited, and Add throws if a node is met a
        // second time.
        nodes.Add(node, (sceneObject, extras));
        foreach (var child in node.VisualChildren)
            AddObject(child, sceneObject.Transform);
    }

    private Renderer AddRenderer(Gltf.Node node, SceneObject sceneObject)
    {
        Renderer renderer = node.Skin == null ? new MeshRenderer() : new SkinnedMeshRenderer();
        renderer.Mesh = UseMesh(node.Mesh, node.Skin);
        // One material for each primitive, in the order in which UseMesh turns primitives into
        // sub-meshes. A primitive without one gets a plain new Material.
        renderer.Materials =
            [.. node.Mesh.Primitives.Select(part => part.Material == null ? new Material() : UseMaterial(part.Material))];
        if (renderer is SkinnedMeshRenderer skinned)
        {
            // The order of the joints must stay, since bone weights and bind poses refer to bones
            // by their place in it.
            skinned.Bones = [.. node.Skin!.Joints.Select(joint => nodes[joint].Object.Transform)];
            skinned.RootBone = skinned.Bones[0];
        }

        return sceneObject.Add(renderer);
    }

    /// <summary>
    /// The index alone does not say what it counts; the wanted type picks the list, matching what
    /// BundleWriter.IndexOf wrote.
    /// </summary>
    private EngineObject? Find(Type type, int index)
    {
        if (type == typeof(Mesh))
            return UseMesh(model.LogicalMeshes[index], skin: null);
        if (type == typeof(Material))
            return UseMaterial(model.LogicalMaterials[index]);
        if (type.IsAssignableTo(typeof(Texture)))
            return UseTexture(model.LogicalTextures[index]);

        // For a component the index is that of its object, and the first component of the type
        // there is taken, or null if it has none.
        var sceneObject = nodes[model.LogicalNodes[index]].Object;
        return type == typeof(SceneObject) ? sceneObject : sceneObject.Components.FirstOrDefault(type.IsInstanceOfType);
    }
}
