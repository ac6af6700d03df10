/*
 * Places a body by a rotation and then a shift, without scale, so that poses can be chained,
 * inverted and blended.
 */
namespace Brimfrost.Engine;

internal readonly record struct BodyPose(Vector3 Position, Quaternion Rotation)
{
    /// <summary>
    /// Conjugating undoes only a unit rotation, which is why ToWorld normalizes its product.
    /// </summary>
    public BodyPose Inverse => new(Quaternion.Conjugate(Rotation) * -Position, Quaternion.Conjugate(Rotation));

    public static BodyPose Of(Transform transform) => new(transform.Position, transform.Rotation);

    public static BodyPose LocalOf(Transform transform) => new(transform.LocalPosition, transform.LocalRotation);

    public static BodyPose Lerp(in BodyPose from, in BodyPose to, float t) =>
        new(Vector3.Lerp(from.Position, to.Position, t), Quaternion.Lerp(from.Rotation, to.Rotation, t));

    public Vector3 ToWorld(Vector3 point) => Position + Rotation * point;

    public BodyPose ToWorld(in BodyPose local) => new(ToWorld(local.Position), Quaternion.Normalize(Rotation * local.Rotation));
}
