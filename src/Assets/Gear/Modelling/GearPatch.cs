namespace Brimfrost.Assets;

/// <summary>
/// One island of a gear model: a grid of points, the bones that move them and the finish that colours them.
/// A row or column that is given twice makes a sharp edge. The side that bulges is the outside.
/// </summary>
internal sealed class GearPatch(int rows, int columns, Vector3[] points, Func<Vector3, Influence> skin, Finish finish)
{
    /// <summary>Square metres, doubled; smaller triangles are the slivers of a pole or a sharp edge.</summary>
    private const float LeastArea = 1e-8f;

    public int Rows => rows;
    public int Columns => columns;
    public Vector3[] Points => points;
    public Vector3[] Normals { get; } = new Vector3[points.Length];
    public Func<Vector3, Influence> Skin => skin;
    public Finish Finish => finish;
    public bool IsMirrored { get; private init; }

    /// <summary>Texels per metre, relative to the item's other patches.</summary>
    public float Detail { get; set; } = 1;

    /// <summary>The cells, by row and column, that are left open.</summary>
    public Func<int, int, bool> Opening { get; set; } = (_, _) => false;

    /// <summary>Point indices, three to a triangle; filled by <see cref="Triangulate"/>.</summary>
    public List<int> Triangles { get; } = [];

    public ref Vector3 this[int row, int column] => ref points[row * columns + column];

    public GearPatch Mirrored() =>
        new(rows, columns, Array.ConvertAll(points, Sculpt.Mirror), p => skin(Sculpt.Mirror(p)).Mirrored(), finish)
        {
            IsMirrored = true,
            Detail = Detail,
            Opening = Opening,
        };

    public GearPatch Warp(Func<Vector3, Vector3> move)
    {
        foreach (ref var point in points.AsSpan()) point = move(point);
        return this;
    }

    /// <summary>Makes the triangles, facing outward, and adds their normals to their corners.</summary>
    public void Triangulate()
    {
        for (int row = 0; row < rows - 1; row++)
        {
            for (int column = 0; column < columns - 1; column++)
            {
                if (Opening(row, column)) continue;
                int corner = row * columns + column;
                AddTriangle(corner, corner + 1, corner + columns + 1);
                AddTriangle(corner, corner + columns + 1, corner + columns);
            }
        }

        var middle = points.Aggregate(Vector3.Add) / points.Length;
        if (points.Zip(Normals, (point, normal) => Vector3.Dot(point - middle, normal)).Sum() >= 0) return;
        Triangles.Reverse();
        foreach (ref var normal in Normals.AsSpan()) normal = -normal;
    }

    /// <summary>A value given at the points, anywhere on the triangles between them.</summary>
    public Vector3 Sample(Vector3[] values, float row, float column)
    {
        int r = Math.Min((int)row, rows - 2), c = Math.Min((int)column, columns - 2), corner = r * columns + c;
        float down = row - r, across = column - c;
        Vector3 first = values[corner], last = values[corner + columns + 1];
        return across > down
            ? first * (1 - across) + values[corner + 1] * (across - down) + last * down
            : first * (1 - down) + values[corner + columns] * (down - across) + last * across;
    }

    /// <summary>Metres from the first row to each row.</summary>
    public float[] RowDistances() => Distances(rows, columns, (row, column) => this[row, column]);

    public float[] ColumnDistances() => Distances(columns, rows, (column, row) => this[row, column]);

    private static float[] Distances(int lines, int pointsInLine, Func<int, int, Vector3> point)
    {
        var distances = new float[lines];
        for (int line = 1; line < lines; line++)
        {
            float squares = 0;
            for (int i = 0; i < pointsInLine; i++) squares += Vector3.DistanceSquared(point(line, i), point(line - 1, i));
            distances[line] = distances[line - 1] + MathF.Sqrt(squares / pointsInLine);
        }

        return distances;
    }

    private void AddTriangle(int a, int b, int c)
    {
        var normal = Vector3.Cross(points[b] - points[a], points[c] - points[a]);
        if (normal.Length() < LeastArea) return;
        foreach (int corner in (ReadOnlySpan<int>)[a, b, c])
        {
            Triangles.Add(corner);
            Normals[corner] += normal;
        }
    }
}
