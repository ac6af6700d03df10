/*
 * Gathers the trees in sight of each terrain into batches keyed by level of detail and model, then
 * uploads and draws each batch as instances. All terrains are gathered before the first batch is
 * drawn, so terrains that share a model share its draw call. Batches are emptied after drawing but
 * keep their keys, so later frames reuse the lists.
 */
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
    /// <summary>
    /// The key compares level before model, and batches are drawn in that order.
    /// </summary>
    private readonly SortedList<(int Level, int ModelId), (MeshRenderer Model, List<Forest.Placement> Trees)> batches = [];
    private readonly List<(float Distance, Forest.Grove Grove)> groves = [];

    public void Draw(List<Terrain> terrains, in View view)
    {
        foreach (var terrain in terrains)
            Gather(terrain, view);

        for (var i = 0; i < batches.Count; i++)
        {
            var (model, trees) = batches.GetValueAtIndex(i);
            // A batch is empty when its key remains from an earlier frame but none of its trees is
            // in view now.
            if (trees.Count > 0)
                Draw(model.MeshOfLevel(batches.GetKeyAtIndex(i).Level)!, model.Materials, trees, view);
            trees.Clear();
        }
    }

    public void Dispose() => instances.Dispose();

    private void Gather(Terrain terrain, in View view)
    {
        var copy = resources.Terrains[terrain.Data];
        copy.Follow(terrain.Data);
        var forest = copy.Forest;
        forest.Grow(terrain.Data);
        var origin = terrain.Transform.Position;
        // Groves and trees are placed relative to the terrain, so the eye and frustum are moved
        // into its space once instead of moving every bound out of it.
        var (eye, frustum) = (view.Eye - origin, view.FrustumFrom(origin));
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
            foreach (var (tree, bounds) in grove.Trees)
            {
                var distance = Vector3.Distance(tree.Position, eye);
                // With a tree distance of 100, a tree is full size up to 88, half size at 94 and
                // gone at 100.
                var size = MathF.Min((1 - distance / terrain.TreeDistance) / FadeShare, 1);
                if (size <= 0 || !frustum.Touches(bounds))
                    continue;

                var key = (grove.Model.LevelAt(distance + view.DetailOffset), grove.Model.InstanceId);
                if (!batches.TryGetValue(key, out var batch))
                    batches[key] = batch = (grove.Model, []);
                // The copy goes back to world space, because a batch may mix trees of several
                // terrains.
                batch.Trees.Add(tree with { Position = tree.Position + origin, Scale = tree.Scale * size });
            }
        }

        groves.Clear();
    }

    private void Draw(Mesh mesh, Material[] looks, List<Forest.Placement> trees, in View view)
    {
        var copy = resources.Meshes[mesh];
        copy.Bind();
        instances.Upload<Forest.Placement>(CollectionsMarshal.AsSpan(trees));
        var stride = Unsafe.SizeOf<Forest.Placement>();
        // Offsets follow the layout of a placement: four floats fill bytes 0 to 15, two more 16 to
        // 23, and the bytes start at 24. Reordering its fields breaks this.
        GpuBuffer.FloatAttribute(6, 4, stride, 0);
        GpuBuffer.FloatAttribute(7, 2, stride, 16);
        GpuBuffer.ByteAttribute(8, stride, 24);
        // A divisor of 1 advances these attributes once per tree instead of once per vertex.
        for (var location = 6u; location <= 8; location++)
            Gl.VertexAttribDivisor(location, 1);

        for (var subMesh = 0; subMesh < Math.Min(mesh.SubMeshes.Length, looks.Length); subMesh++)
        {
            materials.Bind(looks[subMesh], view.Features | ShaderFeatures.Instanced);
            copy.Draw(subMesh, trees.Count);
        }
    }
}
