namespace Brimfrost.Game;

/// <summary>Where an object is, how it is turned and its own scale.</summary>
public readonly record struct ObjectPose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static ObjectPose Of(Transform transform) => new(transform.Position, transform.Rotation, transform.LocalScale);

    public void ApplyTo(Transform transform) =>
        (transform.Position, transform.Rotation, transform.LocalScale) = (Position, Rotation, Scale);
}
