namespace Brimfrost.Engine;

/// <summary>A ribbon laid down behind its object, flat across the object's x axis. It stays there and fades.</summary>
public sealed class TrailRenderer : Renderer
{
    private const int Capacity = 160;

    [NotCopied]
    private readonly List<Point> points = [];

    [NotCopied]
    private Mesh? ribbon;

    /// <summary>In metres.</summary>
    public float Width { get; set; } = 0.2f;

    /// <summary>The distance between the ribbon's points, in metres.</summary>
    public float Spacing { get; set; } = 0.5f;

    /// <summary>In seconds.</summary>
    public float Lifetime { get; set; } = 4;

    /// <summary>Whether new ribbon is being laid. What is there already fades either way.</summary>
    public bool Emitting { get; set; }

    public override Matrix4x4 MeshToWorld => Matrix4x4.Identity;

    protected override void Awake() => (Mesh, CastShadows) = (null, false);

    protected override void LateUpdate()
    {
        while (points is [var oldest, ..] && (points.Count > Capacity - 2 || Time.Now - oldest.Born > Lifetime))
            points.RemoveAt(0);

        var isOpen = points is [.., { IsWide: true }];
        var here = new Point(Transform.Position, Transform.Right * (Width / 2), Time.Now);

        // A stretch begins and ends with a point of no width, so nothing shows between one stretch and the next.
        if (!Emitting && isOpen)
            points.Add(points[^1] with { Across = Vector3.Zero });
        else if (Emitting && !isOpen)
            points.AddRange(here with { Across = Vector3.Zero }, here);
        else if (Emitting && points is [.., { IsWide: true } laid, var head] && head.DistanceTo(laid) < Spacing)
            points[^1] = here;
        else if (Emitting)
            points.Add(here);

        Mesh = points.Count == 0 ? null : Shape(ribbon ??= CreateRibbon());
    }

    protected override void OnDestroy() => ribbon?.Destroy();

    private static Mesh CreateRibbon() => new()
    {
        Name = "Trail",
        Vertices = new Vector3[2 * Capacity],
        Colors = new Color32[2 * Capacity],
        Uvs = [.. Enumerable.Range(0, 2 * Capacity).Select(i => new Vector2(i % 2, 0.5f))],
        Triangles =
            [.. Enumerable.Range(0, Capacity - 1).Select(i => 2 * i).SelectMany(i => new[] { i, i + 2, i + 3, i, i + 3, i + 1 })],
    };

    private Mesh Shape(Mesh mesh)
    {
        for (var i = 0; i < Capacity; i++)
        {
            // Spare vertices gather on the last point, where their triangles have no area.
            var point = points[Math.Min(i, points.Count - 1)];
            mesh.Vertices[2 * i] = point.Position - point.Across;
            mesh.Vertices[2 * i + 1] = point.Position + point.Across;
            mesh.Colors[2 * i] = mesh.Colors[2 * i + 1] = Color.White.WithAlpha(1 - (Time.Now - point.Born) / Lifetime);
        }

        mesh.Apply();
        return mesh;
    }

    private readonly record struct Point(Vector3 Position, Vector3 Across, float Born)
    {
        public bool IsWide => Across != Vector3.Zero;

        public float DistanceTo(Point other) => Vector3.Distance(Position, other.Position);
    }
}
