namespace Brimfrost.Engine;

/// <summary>The report of one body's contact with one collider.</summary>
/// <param name="Contact">The point that was hit hardest; when the contact ends, the last one known.</param>
/// <param name="Velocity">The body's, before the contact acted on it.</param>
/// <param name="AngularVelocity">The body's, before the contact acted on it, in radians a second.</param>
public readonly record struct Collision(ContactPoint Contact, Vector3 Velocity, Vector3 AngularVelocity)
{
    /// <summary>The collider that was touched.</summary>
    public Collider Collider => Contact.OtherCollider;

    public SceneObject SceneObject => Collider.SceneObject;
}
