namespace Brimfrost.Engine;

/// <summary>One face of a mesh or of the terrain. It is solid from the front only.</summary>
internal readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C)
{
    // Neighbours overlap by this fraction, so that nothing slips through the crack between them.
    private const float Overlap = 1e-4f;

    /// <summary>Points to the front; twice as long as the area.</summary>
    public Vector3 Cross => Vector3.Cross(B - A, C - A);

    public Vector3 Min => Vector3.Min(A, Vector3.Min(B, C));

    public Vector3 Max => Vector3.Max(A, Vector3.Max(B, C));

    /// <summary>Where a ray hits the front, in lengths of its direction; infinite when it does not.</summary>
    public float Raycast(Vector3 origin, Vector3 direction)
    {
        Vector3 ab = B - A, ac = C - A, offset = origin - A;
        var cross = Vector3.Cross(ab, ac);
        var closing = -Vector3.Dot(direction, cross);
        var height = Vector3.Dot(offset, cross);
        if (closing <= 0 || height < 0)
            return float.PositiveInfinity;
        var side = Vector3.Cross(direction, offset);
        var u = -Vector3.Dot(ac, side) / closing;
        var v = Vector3.Dot(ab, side) / closing;
        return u >= -Overlap && v >= -Overlap && u + v <= 1 + Overlap ? height / closing : float.PositiveInfinity;
    }

    /// <summary>Whether a point lies straight above or below the face, or within <paramref name="margin"/> of that.</summary>
    public bool Covers(Vector3 point, Vector3 normal, float margin) =>
        IsInside(A, B, point, normal, margin) && IsInside(B, C, point, normal, margin) && IsInside(C, A, point, normal, margin);

    private static bool IsInside(Vector3 from, Vector3 to, Vector3 point, Vector3 normal, float margin) =>
        Vector3.Dot(Vector3.Cross(to - from, point - from), normal) >= -margin * Vector3.Distance(from, to);
}
