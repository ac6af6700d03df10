namespace Brimfrost.Engine;

/// <summary>The points round a rounded rectangle in pixels, clockwise from its bottom right corner.</summary>
internal readonly struct RoundedOutline
{
    private const int MostSegments = 16;

    // For each number of segments to a corner, the outward direction of every point.
    private static readonly Vector2[][] Normals = [.. Enumerable.Range(1, MostSegments).Select(MakeNormals)];

    private readonly Vector2[] normals;
    private readonly float radius;

    public RoundedOutline(Rect box, float radius)
    {
        Box = box;
        this.radius = Math.Clamp(radius, 0, MathF.Min(box.Width, box.Height) / 2);
        normals = Normals[Math.Clamp((int)(MathF.Sqrt(this.radius) * 1.5f), 1, MostSegments - 1)];
    }

    public Rect Box { get; }

    public int Count => normals.Length;

    /// <summary>A point moved outward by a distance, or inward by a negative one.</summary>
    public Vector2 At(int index, float distance)
    {
        index %= Count;
        var corner = index * 4 / Count;
        var inset = MathF.Max(radius, -distance);
        var centre =
            new Vector2(corner is 0 or 3 ? Box.Max.X - inset : Box.X + inset, corner < 2 ? Box.Max.Y - inset : Box.Y + inset);
        return centre + normals[index] * (inset + distance);
    }

    private static Vector2[] MakeNormals(int segments) =>
    [
        .. from corner in Enumerable.Range(0, 4)
           from step in Enumerable.Range(0, segments + 1)
           let angle = (corner + (float)step / segments) * MathF.PI / 2
           select new Vector2(MathF.Cos(angle), MathF.Sin(angle)),
    ];
}
