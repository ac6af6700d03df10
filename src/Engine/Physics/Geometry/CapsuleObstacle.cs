namespace Brimfrost.Engine;

/// <summary>A capsule along its own y axis, or with no length between its caps a sphere.</summary>
internal sealed class CapsuleObstacle(Collider collider, float radius, float halfLength, Matrix4x4 localToWorld)
    : ConvexObstacle(collider, new Vector3(radius, radius + halfLength, radius), localToWorld)
{
    protected override float LocalRaycast(Vector3 origin, Vector3 direction) =>
        RayMath.Capsule(origin, direction, radius, halfLength);

    protected override Vector3 LocalNormal(Vector3 surfacePoint) =>
        surfacePoint - Vector3.UnitY * Math.Clamp(surfacePoint.Y, -halfLength, halfLength);

    protected override Vector3 LocalSupport(Vector3 direction) =>
        direction * (radius / MathF.Max(direction.Length(), 1e-20f)) + Vector3.UnitY * MathF.CopySign(halfLength, direction.Y);
}
