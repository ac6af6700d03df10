using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Brimfrost.Engine;

/// <summary>A convex shape around its own origin, under any scale.</summary>
internal abstract class ConvexObstacle : Obstacle
{
    private const int SweepSteps = 8;

    protected ConvexObstacle(Collider collider, Vector3 halfSize, Matrix4x4 localToWorld) : base(collider)
    {
        LocalToWorld = localToWorld;
        WorldToLocal = localToWorld.Inverse;
        WorldBoundingBox = TransformBox(-halfSize, halfSize, localToWorld);
    }

    protected Matrix4x4 LocalToWorld { get; }

    protected Matrix4x4 WorldToLocal { get; }

    public override bool Raycast(Vector3 origin, Vector3 direction, float length, out float distance, out Vector3 normal)
    {
        var start = Vector3.Transform(origin, WorldToLocal);
        var step = Vector3.TransformNormal(direction, WorldToLocal);
        distance = LocalRaycast(start, step);
        var isHit = float.IsFinite(distance) && distance <= length;
        normal = isHit ? WorldNormal(LocalNormal(start + step * distance), WorldToLocal) : default;
        return isHit;
    }

    public override void Collide(MovingShape shape, List<Contact> contacts)
    {
        // A pole or an edge fits between the probes of a plate, so the plate is swept whole as well.
        if (shape.Plate is { } plate)
            Sweep(shape, plate, shape.Travel, contacts);
        foreach (var probe in shape.Probes)
            Sweep(shape, new Hull(probe.Center, probe.Radius), probe.Travel, contacts);
    }

    /// <summary>Where a ray enters the shape; infinite when it misses or starts inside.</summary>
    protected abstract float LocalRaycast(Vector3 origin, Vector3 direction);

    protected abstract Vector3 LocalNormal(Vector3 surfacePoint);

    protected abstract Vector3 LocalSupport(Vector3 direction);

    // Advances to the moment of impact, so that a hull that only passes close by is left alone.
    private void Sweep(MovingShape shape, in Hull hull, Vector3 travel, List<Contact> contacts)
    {
        if (!Measure(hull, Vector3.Zero, out var point, out var normal, out var gap))
            return;
        var present = new Contact(shape, this, point, normal, gap, travel);
        var time = 0f;
        for (var i = 0; i < SweepSteps && gap > Contact.Skin / 2; i++)
        {
            var closing = -Vector3.Dot(travel, normal);
            if (closing * (1 - time) < gap)
            {
                if (present.Gap < Contact.Range && present.UnhinderedGap > 0)
                    contacts.Add(present);
                return;
            }

            time += gap / closing;
            if (!Measure(hull, travel * time, out point, out normal, out gap))
                return;
        }

        contacts.Add(present with { Point = point, Normal = normal, Gap = gap - Vector3.Dot(travel, normal) * time });
    }

    /// <param name="point">On the hull, where it is before it is moved by <paramref name="offset"/>.</param>
    private bool Measure(in Hull hull, Vector3 offset, out Vector3 point, out Vector3 normal, out float gap)
    {
        // Relative to the hull: far from the world's origin, floats are too coarse for the search to converge.
        var core = hull with { Center = default };
        var self = new Support(this, LocalToWorld.Translation - hull.Center - offset);
        if (!NarrowPhase.Distance(
            core, self, JQuaternion.Identity, JVector.Zero, out var onHull, out _, out var toward, out var distance))
        {
            NarrowPhase.MprEpa(core, self, JQuaternion.Identity, JVector.Zero, out onHull, out _, out toward, out var depth);
            distance = -depth;
        }

        normal = -Vector3.Normalize(toward);
        point = hull.Center + (Vector3)onHull - normal * hull.Radius;
        gap = distance - hull.Radius;
        return float.IsFinite(gap + point.LengthSquared());
    }

    private readonly struct Support(ConvexObstacle shape, Vector3 center) : ISupportMappable
    {
        public void SupportMap(in JVector direction, out JVector result)
        {
            var local = shape.LocalSupport(Vector3.TransformNormal(direction, Matrix4x4.Transpose(shape.LocalToWorld)));
            result = center + Vector3.TransformNormal(local, shape.LocalToWorld);
        }

        public void GetCenter(out JVector point) => point = center;
    }
}
