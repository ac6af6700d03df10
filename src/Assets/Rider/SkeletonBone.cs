namespace Brimfrost.Assets;

/// <summary>One row of the rider's <see cref="Skeleton"/>.</summary>
/// <param name="Parent">Index of the parent row; -1 for the root.</param>
/// <param name="Position">Rest position in metres, in the frame of the rig root.</param>
/// <param name="Yaw">Rest rotation about the up axis in degrees, in the frame of the rig root.</param>
/// <param name="Rigs">The rig types that have this bone.</param>
public sealed record SkeletonBone(string Name, int Parent, Vector3 Position, float Yaw, RigType Rigs, BoneFreedom Freedom)
{
    public Quaternion Rotation => Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(Yaw));

    public Vector3 LocalPosition => Parent < 0
        ? Position
        : Vector3.Transform(Position - Skeleton.Bones[Parent].Position, Quaternion.Conjugate(Skeleton.Bones[Parent].Rotation));

    public Quaternion LocalRotation => Parent < 0 ? Rotation : Quaternion.Conjugate(Skeleton.Bones[Parent].Rotation) * Rotation;
}
