/*
 * Gathers geometry in growing lists and copies it into a mesh on Build. Shapes add vertices
 * through AddVertex, which returns the index their triangles refer to, and the generated ones pass
 * through AddTriangle, which drops those without area. Polygon gives each face its own vertices
 * for hard edges, while Sheet shares them for smooth shading. Building clears nothing, so a
 * builder can be extended and built again.
 */
namespace Brimfrost.Engine;

/// <summary>Collects triangles with normals and vertex colours into a mesh. Faces are clockwise seen from their front.</summary>
public sealed partial class MeshBuilder
{
    /// <summary>
    /// This and the next three lists run in parallel, one entry a vertex; only AddVertex lengthens
    /// them.
    /// </summary>
    private readonly List<Vector3> vertices = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<Color32> colors = [];
    /// <summary>
    /// Three entries a triangle, each a position in the lists above.
    /// </summary>
    private readonly List<int> indices = [];

    /// <summary>The colour of whatever is added next.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>
    /// Goes by triangles: vertices whose triangles were all dropped still count as empty.
    /// </summary>
    public bool IsEmpty => indices.Count == 0;

    /// <summary>Several builders' triangles as the sub-meshes of one mesh.</summary>
    public static Mesh Build(string name, params IReadOnlyList<MeshBuilder> parts)
    {
        var subMeshes = new int[parts.Count][];
        // Each part's indices start at 0, so they are shifted by the vertices of the parts before:
        // after a part with 8 vertices, index 2 becomes 10.
        for (int i = 0, first = 0; i < parts.Count; first += parts[i++].vertices.Count)
            subMeshes[i] = [.. parts[i].indices.Select(index => index + first)];

        return new Mesh
        {
            Name = name,
            Vertices = [.. parts.SelectMany(part => part.vertices)],
            Normals = [.. parts.SelectMany(part => part.normals)],
            Uvs = [.. parts.SelectMany(part => part.uvs)],
            Colors = [.. parts.SelectMany(part => part.colors)],
            SubMeshes = subMeshes,
        };
    }

    public Mesh Build(string name) => Build(name, this);

    public MeshBuilder Colored(Color color)
    {
        Color = color;
        return this;
    }

    /// <summary>A flat convex face.</summary>
    public MeshBuilder Polygon(params ReadOnlySpan<Vector3> corners)
    {
        // Summing over the whole fan lets a face have some corners in line, where a single
        // triangle might give no normal.
        var normal = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
            normal += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);

        var first = vertices.Count;
        foreach (var corner in corners)
            AddVertex(corner, Direction(normal), Color);
        // A fan around the first corner: four corners give (0, 1, 2) and (0, 2, 3).
        for (var i = 2; i < corners.Length; i++)
            AddTriangle(first, first + i - 1, first + i);
        return this;
    }

    /// <summary>
    /// A smooth sheet of points. Seen from its front, columns run to the right and rows away or up; so do its texture
    /// coordinates, from 0 to 1.
    /// </summary>
    public MeshBuilder Sheet(int columns, int rows, Func<int, int, Vector3> point, Func<int, int, Color>? color = null)
    {
        // Remembered so that the normals below are worked out for this sheet alone.
        var (first, firstIndex) = (vertices.Count, indices.Count);
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                // Needs at least two columns and two rows; a single one would divide 0 by 0.
                var uv = new Vector2(column / (columns - 1f), row / (rows - 1f));
                var here = AddVertex(point(column, row), Vector3.Zero, color?.Invoke(column, row) ?? Color, uv);
                // This point is the quad's upper right corner. With 4 columns, point 5 closes the
                // quad 0, 4, 5, 1.
                if (row > 0 && column > 0)
                    AddQuad(here - columns - 1, here - 1, here, here - columns);
            }
        }

        for (var i = firstIndex; i < indices.Count; i += 3)
        {
            var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
            // Made unit length, so triangles count equally whatever their area, unlike in
            // Mesh.RecalculateNormals.
            var normal = Direction(Vector3.Cross(vertices[b] - vertices[a], vertices[c] - vertices[a]));
            normals[a] += normal;
            normals[b] += normal;
            normals[c] += normal;
        }

        // A vertex left without triangles still has a zero sum, which Direction turns into up.
        for (var i = first; i < vertices.Count; i++)
            normals[i] = Direction(normals[i]);
        return this;
    }

    /// <summary>Adds one sub-mesh of another mesh, in its own colours.</summary>
    public MeshBuilder Append(Mesh mesh, int subMesh, in Matrix4x4 placement)
    {
        // The inverse transpose keeps normals perpendicular to their surface when the placement
        // scales unevenly.
        var forNormals = Matrix4x4.Transpose(placement.Inverse);
        // Maps the source's vertex indices to this builder's, -1 meaning not copied yet. Shared
        // vertices are copied once, and those the sub-mesh doesn't use are left out.
        var added = new int[mesh.Vertices.Length];
        Array.Fill(added, -1);
        foreach (var i in mesh.SubMeshes[subMesh])
        {
            if (added[i] < 0)
            {
                added[i] = AddVertex(
                    Vector3.Transform(mesh.Vertices[i], placement),
                    mesh.Normals.Length > 0 ? Direction(Vector3.TransformNormal(mesh.Normals[i], forNormals)) : Vector3.Up,
                    mesh.Colors.Length > 0 ? mesh.Colors[i] : Color.White,
                    mesh.Uvs.Length > 0 ? mesh.Uvs[i] : default);
            }

            // Added directly, so the source's triangles are all kept, even those without area.
            indices.Add(added[i]);
        }

        return this;
    }

    private static Vector3 Direction(Vector3 vector) => vector.LengthSquared() > 0 ? Vector3.Normalize(vector) : Vector3.Up;

    private int AddVertex(Vector3 position, Vector3 normal, Color32 color, Vector2 uv = default)
    {
        vertices.Add(position);
        normals.Add(normal);
        colors.Add(color);
        uvs.Add(uv);
        return vertices.Count - 1;
    }

    /// <summary>
    /// Each half is tested for area by itself, so a quad with two corners at a cone's tip still
    /// leaves one triangle.
    /// </summary>
    private void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    // A triangle without area has no normal, which neither lighting nor contacts can use.
    private void AddTriangle(int a, int b, int c)
    {
        // The cross product is twice the area, so the limit on its square drops areas up to about
        // 5e-7. The vertices stay, which keeps indices already handed out valid.
        if (Vector3.Cross(vertices[b] - vertices[a], vertices[c] - vertices[a]).LengthSquared() > 1e-12f)
            indices.AddRange(a, b, c);
    }
}
