using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Brimfrost.Engine;

/// <summary>A box given by its three half axes, with a rounded skin of <see cref="Radius"/>; without axes, a sphere.</summary>
internal readonly record struct Hull(Vector3 Center, Vector3 AxisX, Vector3 AxisY, Vector3 AxisZ, float Radius)
    : ISupportMappable
{
    public Hull(Vector3 center, float radius) : this(center, default, default, default, radius)
    {
    }

    public Hull Placed(in BodyPose pose) =>
        new(pose.ToWorld(Center), pose.Rotation * AxisX, pose.Rotation * AxisY, pose.Rotation * AxisZ, Radius);

    /// <summary>The farthest point of the box, without its skin.</summary>
    public void SupportMap(in JVector direction, out JVector result) =>
        result = Center + Toward(AxisX, direction) + Toward(AxisY, direction) + Toward(AxisZ, direction);

    public void GetCenter(out JVector point) => point = Center;

    private static Vector3 Toward(Vector3 axis, Vector3 direction) => Vector3.Dot(axis, direction) < 0 ? -axis : axis;
}
