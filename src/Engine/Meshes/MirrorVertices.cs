namespace Brimfrost.Engine;

/// <summary>Pairs the vertices of a mesh that is alike on both sides of its x = 0 plane.</summary>
public static class MirrorVertices
{
    /// <summary>
    /// For each vertex, the last vertex that lies where it would be mirrored across x = 0, each coordinate within the
    /// tolerance; -1 where there is none. A vertex on the plane is its own mirror.
    /// </summary>
    public static int[] AcrossX(IReadOnlyList<Vector3> vertices, float tolerance)
    {
        // Cells as large as the tolerance, so that a match lies in the same cell or a neighbouring one.
        var cells = new Dictionary<(int, int, int), List<int>>();
        for (var i = 0; i < vertices.Count; i++)
        {
            var key = Cell(vertices[i], tolerance);
            if (!cells.TryGetValue(key, out var list))
                cells[key] = list = [];
            list.Add(i);
        }

        var mirrors = new int[vertices.Count];
        for (var i = 0; i < vertices.Count; i++)
        {
            var mirrored = vertices[i] with { X = -vertices[i].X };
            var (cx, cy, cz) = Cell(mirrored, tolerance);
            var found = -1;
            for (var x = cx - 1; x <= cx + 1; x++)
            {
                for (var y = cy - 1; y <= cy + 1; y++)
                {
                    for (var z = cz - 1; z <= cz + 1; z++)
                    {
                        if (!cells.TryGetValue((x, y, z), out var near))
                            continue;
                        foreach (var j in near)
                        {
                            if (j > found && IsWithin(vertices[j], mirrored, tolerance))
                                found = j;
                        }
                    }
                }
            }

            mirrors[i] = found;
        }

        return mirrors;
    }

    private static (int, int, int) Cell(Vector3 point, float size) =>
        ((int)MathF.Floor(point.X / size), (int)MathF.Floor(point.Y / size), (int)MathF.Floor(point.Z / size));

    private static bool IsWithin(Vector3 a, Vector3 b, float tolerance) =>
        MathF.Abs(a.X - b.X) <= tolerance && MathF.Abs(a.Y - b.Y) <= tolerance && MathF.Abs(a.Z - b.Z) <= tolerance;
}
