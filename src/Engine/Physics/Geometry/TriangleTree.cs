namespace Brimfrost.Engine;

/// <summary>The faces of a mesh in a hierarchy of boxes, in the mesh's own space. Its colliders all share it.</summary>
internal sealed class TriangleTree
{
    private const int LeafSize = 4;

    private readonly Triangle[] triangles;

    // Depth first: a node's first child follows it, and Next is the node after all of its descendants.
    private readonly List<Node> nodes = [];

    public TriangleTree(Triangle[] triangles)
    {
        this.triangles = triangles;
        Split(0, triangles.Length, new float[triangles.Length]);
    }

    public Vector3 Min => nodes[0].Min;

    public Vector3 Max => nodes[0].Max;

    /// <summary>Adds the faces that may reach into a box.</summary>
    public void Query(Vector3 min, Vector3 max, List<Triangle> found)
    {
        for (var i = 0; i < nodes.Count;)
        {
            var node = nodes[i];
            var overlaps = Vector3.LessThanOrEqualAll(node.Min, max) && Vector3.LessThanOrEqualAll(min, node.Max);
            if (overlaps && node.Count <= LeafSize)
                found.AddRange(triangles.AsSpan(node.First, node.Count));
            i = overlaps ? i + 1 : node.Next;
        }
    }

    public bool Raycast(Vector3 origin, Vector3 direction, float length, out float distance, out Triangle face)
    {
        distance = float.PositiveInfinity;
        face = default;
        for (var i = 0; i < nodes.Count;)
        {
            var node = nodes[i];
            var crosses = RayMath.Box(origin, direction, node.Min, node.Max, out var enter, out _) &&
                enter <= MathF.Min(length, distance);
            if (crosses && node.Count <= LeafSize)
            {
                foreach (var triangle in triangles.AsSpan(node.First, node.Count))
                {
                    var hit = triangle.Raycast(origin, direction);
                    if (hit < distance)
                        (distance, face) = (hit, triangle);
                }
            }

            i = crosses ? i + 1 : node.Next;
        }

        return float.IsFinite(distance) && distance <= length;
    }

    private void Split(int first, int count, float[] keys)
    {
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var triangle in triangles.AsSpan(first, count))
            (min, max) = (Vector3.Min(min, triangle.Min), Vector3.Max(max, triangle.Max));

        var index = nodes.Count;
        nodes.Add(default);
        if (count > LeafSize)
        {
            var size = max - min;
            var axis = size.X > size.Y && size.X > size.Z ? 0 : size.Y > size.Z ? 1 : 2;
            for (var i = first; i < first + count; i++)
                keys[i] = (triangles[i].Min + triangles[i].Max)[axis];
            Array.Sort(keys, triangles, first, count);
            Split(first, count / 2, keys);
            Split(first + count / 2, count - count / 2, keys);
        }

        // The padding gives a flat node a thickness that a ray cannot miss by rounding.
        nodes[index] = new Node(min - new Vector3(1e-3f), max + new Vector3(1e-3f), first, count, nodes.Count);
    }

    private readonly record struct Node(Vector3 Min, Vector3 Max, int First, int Count, int Next);
}
