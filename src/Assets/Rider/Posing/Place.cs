namespace Brimfrost.Assets;

/// <summary>
/// A position in metres and a rotation in degrees, seen by a rider who faces +z: pitch tips forward, yaw turns to the right
/// and roll lifts the right side.
/// </summary>
internal readonly record struct Place(float X, float Y, float Z, float Pitch = 0, float Yaw = 0, float Roll = 0)
{
    public Vector3 Position => new(X, Y, Z);

    public Quaternion Rotation => Quaternion.Euler(Pitch, Yaw, Roll);
}
