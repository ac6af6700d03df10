namespace Brimfrost.Assets;

/// <summary>The shape of one item round the resting skeleton, in metres: patches, and the ways to lay them.</summary>
internal sealed class GearModel
{
    /// <summary>Patches that meet at a flatter angle than this cosine are shaded as one surface.</summary>
    private const float SmoothSeam = 0.35f;

    private readonly List<GearPatch> patches = [];

    public GearModel(Action<GearModel> sculpt)
    {
        sculpt(this);
        foreach (var patch in patches) patch.Triangulate();
        SmoothSeams();
    }

    public IReadOnlyList<GearPatch> Patches => patches;

    /// <summary>The bones that move the patches laid from now on.</summary>
    public Func<Vector3, Influence> Skin { get; set; } = BodyWeights.UpperBody;

    /// <summary>Lays patches on the right side, then their mirror images on the left.</summary>
    public void Pair(Action rightSide)
    {
        int first = patches.Count;
        rightSide();
        patches.AddRange(patches[first..].ConvertAll(patch => patch.Mirrored()));
    }

    public GearPatch Grid(Finish finish, int rows, int columns, Func<int, int, Vector3> point)
    {
        var points = new Vector3[rows * columns];
        for (int i = 0; i < points.Length; i++) points[i] = point(i / columns, i % columns);
        patches.Add(new GearPatch(rows, columns, points, Skin, finish));
        return patches[^1];
    }

    /// <summary>A surface over the sections, a row for each.</summary>
    public GearPatch Loft(Finish finish, int sides, params CrossSection[] sections) =>
        Grid(finish, sections.Length, sides + 1, (row, column) => sections[row].At((float)(column % sides) / sides));

    /// <summary>A turned shape: radii at distances along an axis.</summary>
    public GearPatch Lathe(Finish finish, int sides, Vector3 start, Vector3 axis, params (float At, float Radius)[] profile)
    {
        axis = Vector3.Normalize(axis);
        var side = Vector3.Normalize(Vector3.Cross(axis, MathF.Abs(axis.Y) < 0.8f ? Vector3.UnitY : Vector3.UnitZ));
        var unit = new CrossSection(start, side, Vector3.Cross(side, axis));
        return Loft(finish, sides,
            [.. profile.Select(step => unit.Scaled(step.Radius) with { Centre = start + axis * step.At })]);
    }

    /// <summary>A closed cord along a path; the radius is a function of the way along it, from 0 to 1.</summary>
    public GearPatch Cord(Finish finish, int sides, Vector3[] path, Func<float, float> radius)
    {
        var carried = Vector3.Normalize(new Vector3(0.3f, 0.5f, 0.8f));
        return Sweep(finish, sides, path, (point, ahead, way) =>
        {
            carried = Vector3.Normalize(carried - ahead * Vector3.Dot(carried, ahead));
            return new CrossSection(point, Vector3.Cross(ahead, carried), carried).Scaled(radius(way));
        });
    }

    /// <summary>A flat band along a path, with its face turned away from the point that it wraps.</summary>
    public GearPatch Strap(Finish finish, Vector3[] path, Vector3 around, float thickness, Func<float, float> halfWidth) =>
        Sweep(finish, 6, path, (point, ahead, way) =>
        {
            var across = Vector3.Normalize(Vector3.Cross(ahead, point - around));
            return new CrossSection(point, Vector3.Cross(across, ahead) * thickness / 2, across * halfWidth(way), 3);
        });

    private GearPatch Sweep(Finish finish, int sides, Vector3[] path, Func<Vector3, Vector3, float, CrossSection> section)
    {
        int last = path.Length - 1;
        Vector3 Ahead(int i) => Vector3.Normalize(path[Math.Min(i + 1, last)] - path[Math.Max(i - 1, 0)]);
        var sections = path.Select((point, i) => section(point, Ahead(i), (float)i / last)).ToArray();
        CrossSection End(CrossSection end, Vector3 outward) =>
            end.Scaled(0) with { Centre = end.Centre + outward * end.Side.Length() * 0.6f };
        return Loft(finish, sides, [End(sections[0], -Ahead(0)), .. sections, End(sections[last], Ahead(last))]);
    }

    private void SmoothSeams()
    {
        var meeting = new Dictionary<Vector3, List<Vector3>>();
        foreach (var (point, normal) in patches.SelectMany(patch => patch.Points.Zip(patch.Normals)))
        {
            if (!meeting.TryGetValue(Cell(point), out var normals)) meeting[Cell(point)] = normals = [];
            if (normal != Vector3.Zero) normals.Add(Vector3.Normalize(normal));
        }

        foreach (var patch in patches)
        {
            for (int i = 0; i < patch.Points.Length; i++)
            {
                Vector3 own = patch.Normals[i], sum = Vector3.Zero;
                foreach (var other in meeting[Cell(patch.Points[i])])
                    if (Vector3.Dot(own, other) >= SmoothSeam * own.Length()) sum += other;
                patch.Normals[i] = sum.LengthSquared() > 1e-6f ? Vector3.Normalize(sum) : Vector3.UnitY;
            }
        }

        static Vector3 Cell(Vector3 point) => Vector3.Round(point * 5000 + new Vector3(0.013f));
    }
}
