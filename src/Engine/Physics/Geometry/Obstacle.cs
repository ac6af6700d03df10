using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Brimfrost.Engine;

/// <summary>The world-space geometry of a collider that stands still: what bodies run into and rays hit.</summary>
internal abstract class Obstacle(Collider collider) : IDynamicTreeProxy
{
    /// <summary>A plate climbs onto any face that is at most this far above its underside, instead of hitting the edge.</summary>
    public const float StepHeight = 0.25f;

    public Collider Collider { get; } = collider;

    public JBoundingBox WorldBoundingBox { get; protected init; }

    public JVector Velocity => JVector.Zero;

    public int NodePtr { get; set; }

    public int SetIndex { get; set; } = -1;

    /// <summary>Finds where a ray enters the obstacle from outside, within <paramref name="length"/>.</summary>
    public abstract bool Raycast(Vector3 origin, Vector3 direction, float length, out float distance, out Vector3 normal);

    /// <summary>Adds the contacts that the shape has now, or will have within its step.</summary>
    public abstract void Collide(MovingShape shape, List<Contact> contacts);

    protected Contact ProbeContact(MovingShape shape, in Probe probe, Vector3 normal, float gap) =>
        new(shape, this, probe.Center - normal * probe.Radius, normal, gap, probe.Travel);

    /// <summary>The box around a box that was moved, turned and scaled.</summary>
    protected static JBoundingBox TransformBox(Vector3 min, Vector3 max, in Matrix4x4 matrix)
    {
        var center = Vector3.Transform((min + max) / 2, matrix);
        var half = (max - min) / 2;
        var extent = Vector3.Abs(matrix.X.AsVector3()) * half.X + Vector3.Abs(matrix.Y.AsVector3()) * half.Y +
            Vector3.Abs(matrix.Z.AsVector3()) * half.Z;
        return new JBoundingBox(center - extent, center + extent);
    }

    /// <summary>Turns a normal into world space, given the matrix that leads from the world to its own space.</summary>
    protected static Vector3 WorldNormal(Vector3 local, in Matrix4x4 worldToLocal) =>
        Vector3.Normalize(Vector3.TransformNormal(local, Matrix4x4.Transpose(worldToLocal)));
}
