using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Brimfrost.Desktop;

/// <summary>Draws a terrain's trees, with one instanced draw for each level of detail.</summary>
internal sealed class TreePass(GpuResources resources, MaterialBinder materials) : IDisposable
{
    // Trees shrink to nothing over this last share of their distance, rather than vanish.
    private const float FadeShare = 0.12f;

    private readonly GpuBuffer instances = new(BufferTargetARB.ArrayBuffer, BufferUsageARB.StreamDraw);
    private readonly SortedList<(bool Kept, int Level, int ModelId, ShaderFeatures Features), (MeshRenderer Model, List<Forest.Placement> Trees)> batches = [];
    private readonly List<(float Distance, Forest.Grove Grove)> groves = [];

    /// <param name="nearerThan">In metres: trees as far or further are left out.</param>
    /// <param name="keptWithin">In metres: the trees nearer than this are in the depth already, and shade only what they keep.</param>
    public void Draw(List<Terrain> terrains, in View view, float nearerThan = float.MaxValue, float keptWithin = 0)
    {
        foreach (var terrain in terrains)
            Gather(terrain, view, nearerThan, keptWithin);

        for (var i = 0; i < batches.Count; i++)
        {
            var (model, trees) = batches.GetValueAtIndex(i);
            var (kept, level, _, features) = batches.GetKeyAtIndex(i);
            MeshPass.KeepDepth(kept);
            if (trees.Count > 0)
                Draw(model.MeshOfLevel(level)!, model.Materials, trees, features);
            trees.Clear();
        }

        MeshPass.KeepDepth(false);
    }

    public void Dispose() => instances.Dispose();

    private void Gather(Terrain terrain, in View view, float nearerThan, float keptWithin)
    {
        var copy = resources.Terrains[terrain.Data];
        copy.Follow(terrain.Data);
        var forest = copy.Forest;
        forest.Grow(terrain.Data);
        var origin = terrain.Transform.Position;
        var (eye, frustum) = (view.Eye - origin, view.FrustumFrom(origin));
        var local = view with { ShadowReach = Matrix4x4.CreateTranslation(origin) * view.ShadowReach };
        foreach (var grove in forest.Groves)
        {
            var distance = grove.Bounds.DistanceTo(eye);
            if (distance <= terrain.TreeDistance && frustum.Touches(grove.Bounds))
                groves.Add((distance, grove));
        }

        // Near groves first, so that the trees they hide fail the depth test before they are shaded.
        groves.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        foreach (var (_, grove) in groves)
        {
            var features = local.FeaturesFor(grove.Bounds);
            foreach (var (tree, bounds) in grove.Trees)
            {
                var distance = Vector3.Distance(tree.Position, eye);
                var size = MathF.Min((1 - distance / terrain.TreeDistance) / FadeShare, 1);
                if (size <= 0 || distance >= nearerThan || !frustum.Touches(bounds))
                    continue;

                var key = (distance < keptWithin, grove.Model.LevelAt(distance + view.DetailOffset), grove.Model.InstanceId, features);
                if (!batches.TryGetValue(key, out var batch))
                    batches[key] = batch = (grove.Model, []);
                batch.Trees.Add(tree with { Position = tree.Position + origin, Scale = tree.Scale * size });
            }
        }

        groves.Clear();
    }

    private void Draw(Mesh mesh, Material[] looks, List<Forest.Placement> trees, ShaderFeatures features)
    {
        var copy = resources.Meshes[mesh];
        copy.Bind();
        instances.Upload<Forest.Placement>(CollectionsMarshal.AsSpan(trees));
        var stride = Unsafe.SizeOf<Forest.Placement>();
        GpuBuffer.FloatAttribute(6, 4, stride, 0);
        GpuBuffer.FloatAttribute(7, 2, stride, 16);
        GpuBuffer.ByteAttribute(8, stride, 24);
        for (var location = 6u; location <= 8; location++)
            Gl.VertexAttribDivisor(location, 1);

        for (var subMesh = 0; subMesh < Math.Min(mesh.SubMeshes.Length, looks.Length); subMesh++)
        {
            materials.Bind(looks[subMesh], features | ShaderFeatures.Instanced);
            copy.Draw(subMesh, trees.Count);
        }
    }
}
