namespace Brimfrost.Engine;

/// <summary>The cube from -1 to 1 under a matrix. A plate rests on it wherever its underside overlaps a face.</summary>
internal sealed class BoxObstacle(Collider collider, Matrix4x4 localToWorld) : ConvexObstacle(collider, Vector3.One, localToWorld)
{
    // A rectangle cut by four planes.
    private const int MaxCorners = 8;

    // No more than the width of a plate, so that the samples along its path leave no hole.
    private const float SampleSpacing = 0.25f;

    public override void Collide(MovingShape shape, List<Contact> contacts)
    {
        if (shape.Plate is not { } plate || !Carry(shape, plate, contacts))
            base.Collide(shape, contacts);
    }

    protected override float LocalRaycast(Vector3 origin, Vector3 direction) =>
        RayMath.Box(origin, direction, -Vector3.One, Vector3.One, out var enter, out _) && enter >= 0
            ? enter
            : float.PositiveInfinity;

    protected override Vector3 LocalNormal(Vector3 surfacePoint)
    {
        var size = Vector3.Abs(surfacePoint);
        var axis = size.Y >= size.X && size.Y >= size.Z ? Vector3.UnitY : size.X > size.Z ? Vector3.UnitX : Vector3.UnitZ;
        return axis * surfacePoint;
    }

    protected override Vector3 LocalSupport(Vector3 direction) => Vector3.CopySign(Vector3.One, direction);

    /// <summary>Rests the plate on the face that looks most like its floor. False when it is not above that face.</summary>
    private bool Carry(MovingShape shape, in Hull plate, List<Contact> contacts)
    {
        var (axis, normal, facePoint) = FloorFor(shape.Up);
        Span<Vector3> outline = stackalloc Vector3[MaxCorners];
        var samples = (int)(shape.Travel.Length() / SampleSpacing) + 1;
        for (var sample = 0; sample <= samples; sample++)
        {
            var offset = shape.Travel * sample / samples;
            var corners = outline[..ClipUnderside(plate, offset - shape.Up * plate.Radius, axis, outline)];
            if (corners.IsEmpty)
                continue;

            foreach (ref var corner in corners)
            {
                corner = Vector3.Transform(corner, LocalToWorld) - offset;
                if (Vector3.Dot(corner - facePoint, normal) < -StepHeight)
                    return false;
            }

            foreach (var corner in corners)
            {
                // A face that lies ahead stops the plate, but lifts it only once it is there.
                var gap = Vector3.Dot(corner - facePoint, normal);
                contacts.Add(new Contact(shape, this, corner, normal, sample == 0 ? gap : MathF.Max(gap, 0), shape.Travel));
            }

            return true;
        }

        return false;
    }

    private (int Axis, Vector3 Normal, Vector3 Point) FloorFor(Vector3 up)
    {
        (int Axis, Vector3 Normal, Vector3 Point) best = default;
        for (var axis = 0; axis < 3; axis++)
        {
            var unit = Vector3.Zero.WithElement(axis, 1);
            var normal = WorldNormal(unit, WorldToLocal);
            var side = MathF.CopySign(1, Vector3.Dot(normal, up));
            if (Vector3.Dot(normal * side, up) > Vector3.Dot(best.Normal, up))
                best = (axis, normal * side, Vector3.Transform(unit * side, LocalToWorld));
        }

        return best;
    }

    /// <summary>Writes the part of the plate's outline that lies over the faces across an axis, in the box's own space.</summary>
    private int ClipUnderside(in Hull plate, Vector3 offset, int axis, Span<Vector3> outline)
    {
        var center = Vector3.Transform(plate.Center + offset, WorldToLocal);
        var x = Vector3.TransformNormal(plate.AxisX + Vector3.Normalize(plate.AxisX) * plate.Radius, WorldToLocal);
        var z = Vector3.TransformNormal(plate.AxisZ + Vector3.Normalize(plate.AxisZ) * plate.Radius, WorldToLocal);
        (outline[0], outline[1], outline[2], outline[3]) = (center + x + z, center + x - z, center - x - z, center - x + z);

        Span<Vector3> scratch = stackalloc Vector3[MaxCorners];
        var count = 4;
        for (var other = 1; other < 3; other++)
        {
            count = Clip(outline[..count], (axis + other) % 3, 1, scratch);
            count = Clip(scratch[..count], (axis + other) % 3, -1, outline);
        }

        return count;
    }

    private static int Clip(ReadOnlySpan<Vector3> polygon, int axis, float side, Span<Vector3> result)
    {
        var count = 0;
        for (var i = 0; i < polygon.Length; i++)
        {
            Vector3 from = polygon[i], to = polygon[(i + 1) % polygon.Length];
            float fromInside = 1 - from[axis] * side, toInside = 1 - to[axis] * side;
            if (fromInside >= 0 && count < result.Length)
                result[count++] = from;
            if (fromInside >= 0 != toInside >= 0 && count < result.Length)
                result[count++] = Vector3.Lerp(from, to, fromInside / (fromInside - toInside));
        }

        return count;
    }
}
