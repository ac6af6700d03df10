/*
 * Turns each shape's target, weight and painted influences into the vertices that the renderer
 * shows. CacheAverage works out one shape's position for one vertex, and ApplyBlendShapes adds up
 * those cached positions and writes the shown mesh. SetBlendShapeWeight refreshes the cache but
 * does not blend, so a caller follows it with ApplyBlendShapes, as RefreshBlendShapes does. The
 * original mesh is only read here, which keeps repeated blends from piling up on each other.
 */
namespace Brimfrost.Game;

// Weights and cached positions. Each shape caches where it alone would put a vertex, and the mesh shown is the base vertex plus
// the sum of each shape's weighted, influence-scaled offset, however many shapes still lack a target.
public sealed partial class BrimmyBlendShape
{
    public void CacheAverage(int shape, int vertex)
    {
        // The pattern copies the struct, but the copy refers to the same averages array, so the
        // write below reaches the stored shape.
        if (!IsShape(shape) || originalMesh is not { } baseMesh || blendShapes[shape] is not { mesh: { } target } blend)
            return;
        if (vertex >= target.Vertices.Length || vertex >= baseMesh.Vertices.Length || vertex >= blend.averages.Length)
            return;
        var from = baseMesh.Vertices[vertex];
        // With a base coordinate of 2, a target of 6, influence 0.5 and weight 0.25, this caches 2
        // + 4 * 0.5 * 0.25 = 2.5.
        blend.averages[vertex] = from
            + (target.Vertices[vertex] - from) * blend.influences[vertex] * blend.weight;
    }

    /// <summary>Gives the renderer's mesh the blend of every shape that has a target; a target of another size stops it
    /// before anything changes.</summary>
    public void ApplyBlendShapes()
    {
        if (blendShapes.Length == 0 || originalMesh == null || smr?.Mesh is not { } shown)
            return;
        var targeted = blendShapes.Where(shape => shape.mesh != null).ToArray();
        foreach (var shape in targeted)
        {
            if (shape.mesh!.Vertices.Length != shown.Vertices.Length)
            {
                Log.Error($"Blend shape \"{shape.name}\" does not have the same number of vertices as the Skinned mesh renderer's mesh");
                return;
            }
        }

        // With no target the shown mesh keeps its vertices; RemoveBlendShape puts the base back
        // itself before it calls this.
        if (targeted.Length == 0)
            return;
        var vertices = new Vector3[shown.Vertices.Length];
        for (var vertex = 0; vertex < vertices.Length; vertex++)
        {
            var from = originalMesh.Vertices[vertex];
            vertices[vertex] = from;
            // The cached positions already hold weight and influence, so only offsets are summed:
            // a base of 1 with caches of 1.5 and 0.75 gives 1 + 0.5 - 0.25 = 1.25.
            foreach (var shape in targeted)
                vertices[vertex] += vertex < shape.averages.Length ? shape.averages[vertex] - from : Vector3.Zero;
        }

        // The shading follows the new shape too, so that a bulge looks round.
        shown.Vertices = vertices;
        shown.RecalculateNormals();
    }

    public void SetBlendShapeWeight(int index, float weight)
    {
        if (!HasTarget(index))
            return;
        // A reference, because BlendShape is a struct: the new weight must be in the array before
        // CacheAverage reads it from there.
        ref var shape = ref blendShapes[index];
        shape.weight = weight;
        if (shape.weight == shape.deltaWeight)
            return;
        for (var vertex = 0; vertex < shape.influences.Length; vertex++)
        {
            if (!Maths.Approximately(shape.influences[vertex], 0))
                CacheAverage(index, vertex);
        }

        shape.deltaWeight = shape.weight;
        smr?.Mesh?.Apply();
    }

    public void RefreshBlendShapes()
    {
        if (originalMesh == null)
            return;
        // One shape without a target stops the whole refresh, before any name or weight is
        // touched.
        if (blendShapes.Any(shape => shape.mesh == null))
        {
            Log.Warning("Please make sure every blend shape has a mesh");
            return;
        }

        for (var i = 0; i < blendShapes.Length; i++)
        {
            if (string.IsNullOrEmpty(blendShapes[i].name))
                blendShapes[i].name = blendShapes[i].mesh!.Name;
            for (var other = i + 1; other < blendShapes.Length; other++)
            {
                // A later duplicate gets its own index appended: "Bulge" at 0 and 2 leaves the
                // second as "Bulge2".
                if (blendShapes[other].name == blendShapes[i].name)
                    blendShapes[other].name += other;
            }
        }

        for (var i = 0; i < blendShapes.Length; i++)
            SetBlendShapeWeight(i, blendShapes[i].weight);
        ApplyBlendShapes();
    }

    public void SetBlendShapeInfluences(int index, float[] influences)
    {
        Log.Info("SetBlendShapeInfluences");
        if (!HasTarget(index))
            return;
        if (influences.Length != vertexCount)
        {
            Log.Warning("newInfluences must be the same Length as vertexCount");
            return;
        }

        // Stores a copy, so the caller may reuse its array; the cached positions do not change
        // here.
        blendShapes[index].influences = [.. influences];
    }

    private bool HasTarget(int index)
    {
        if (index >= blendShapes.Length || index < 0)
        {
            Log.Warning("Index must be smaller than blendShapes.Count");
            return false;
        }

        if (blendShapes[index].mesh != null)
            return true;
        var name = blendShapes[index].name;
        Log.Warning($"Blend shape \"{(string.IsNullOrEmpty(name) ? index.ToString(System.Globalization.CultureInfo.InvariantCulture) : name)}\" needs a mesh");
        return false;
    }
}
