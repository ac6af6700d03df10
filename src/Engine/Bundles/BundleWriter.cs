/*
 * Turns a template and its descendants into GLB bytes that BundleReader can read. Write first
 * makes a node for every object through AddNode, then has Describe attach meshes, skins and
 * component values. The order matters, because bones and component references may point at any
 * object of the tree and need its node. Model and dictionaries are never cleared, so each template
 * needs a writer of its own.
 */
using System.Text.Json.Nodes;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Gltf = SharpGLTF.Schema2;

namespace Brimfrost.Engine;

/// <summary>Writes one template as an <see cref="ObjectBundle"/>.</summary>
internal sealed partial class BundleWriter
{
    private readonly Gltf.ModelRoot model = Gltf.ModelRoot.CreateModel();
    private readonly Dictionary<SceneObject, Gltf.Node> nodes = [];

    public byte[] Write(SceneObject template, string templateName)
    {
        model.DefaultScene = model.UseScene(0);
        AddNode(template, model.DefaultScene);
        // The reader finds the template by this name, whatever the object itself is called.
        nodes[template].Name = templateName;
        foreach (var (sceneObject, node) in nodes)
            Describe(sceneObject, node);
        return [.. model.WriteGLB()];
    }

    private void AddNode(SceneObject sceneObject, Gltf.IVisualNodeContainer parent)
    {
        var transform = sceneObject.Transform;
        var node = nodes[sceneObject] = parent.CreateNode(sceneObject.Name);
        // Rounding can leave a rotation slightly off unit length, which glTF does not accept, so
        // it is normalised.
        node.LocalTransform = new SharpGLTF.Transforms.AffineTransform(
            transform.LocalScale,
            Quaternion.Normalize(GltfSpace.Flip(transform.LocalRotation)),
            GltfSpace.Flip(transform.LocalPosition));
        foreach (var child in transform.Children)
            AddNode(child.SceneObject, node);
    }

    private void Describe(SceneObject sceneObject, Gltf.Node node)
    {
        var renderer = sceneObject.GetComponent<Renderer>();
        if (renderer?.Mesh != null)
            node.Mesh = UseMesh(renderer.Mesh, renderer.Materials);
        // The list pattern demands at least one bone; without any, the mesh is written with no
        // skin.
        if (renderer is SkinnedMeshRenderer { Mesh: { } mesh, Bones: [_, ..] bones })
        {
            node.Skin = model.CreateSkin();
            // Bones and bind poses are paired by position, and keep their order because the bone
            // weights refer to it. A bone outside the template has no node and throws.
            node.Skin.BindJoints(
                [.. bones.Select((bone, i) => (nodes[bone.SceneObject], Affine(GltfSpace.Flip(mesh.BindPoses[i]))))]);
        }

        var serializer = ComponentJson.ForWriting(IndexOf);
        // The renderer is not written as a component, so its shadow setting travels here.
        var extras = new NodeExtras
        {
            Layer = sceneObject.Layer,
            Active = sceneObject.ActiveSelf,
            CastShadows = renderer?.CastShadows ?? true
        };
        foreach (var component in sceneObject.Components.Where(component => component is not Transform && component != renderer))
        {
            // The reader skips names that it does not know, so the failure has to come here.
            // Comparing the types also stops a different class that merely shares a known name.
            var type = component.GetType();
            if (ObjectBundle.FindKnown(type.Name) != type)
                throw new InvalidOperationException($"A bundle may not carry the {type.Name} of {sceneObject.Name}.");
            extras.Components.Add(new(type.Name, JObject.FromObject(component, serializer)));
        }

        // The extras pass through text because they are built with Newtonsoft.Json, while the
        // model takes System.Text.Json nodes.
        node.Extras = JsonNode.Parse(JsonConvert.SerializeObject(extras));
    }

    /// <summary>An inverted matrix's last column is a rounding error away from what glTF demands.</summary>
    private static Matrix4x4 Affine(Matrix4x4 matrix) => matrix with { M14 = 0, M24 = 0, M34 = 0, M44 = 1 };

    /// <summary>
    /// Gives only a number; the reader learns its kind from the type of the member it fills. A
    /// component stands for its object, and an object outside the template falls through to the
    /// exception.
    /// </summary>
    private int IndexOf(EngineObject target) => target switch
    {
        SceneObject sceneObject when nodes.TryGetValue(sceneObject, out var node) => node.LogicalIndex,
        Component component => IndexOf(component.SceneObject),
        Mesh mesh => UseMesh(mesh, []).LogicalIndex,
        Material material => UseMaterial(material).LogicalIndex,
        Texture2D texture => UseTexture(texture).LogicalIndex,
        _ => throw new InvalidOperationException($"A bundle cannot refer to {target}."),
    };
}
