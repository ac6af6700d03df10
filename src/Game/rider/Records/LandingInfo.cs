namespace Brimfrost.Game;

/// <summary>How the board met the ground, as it was before the ground stopped it.</summary>
public struct LandingInfo
{
    public LandingInfo(Rigidbody turnRigidbody, in Collision collision)
    {
        velocity = collision.Velocity;
        angularVelocity = collision.AngularVelocity;
        time = Time.Now;
        frame = Time.FrameCount;
        surface = Ground.GetSurface(collision.SceneObject.Layer);
        contactPoint = collision.Contact;

        var rotation = turnRigidbody.Rotation;
        var normal = contactPoint.Normal;
        relativeVelocity = Quaternion.Conjugate(rotation) * velocity;

        // Riding backwards counts as riding along the board.
        var travel = (rotation * (relativeVelocity with { Z = MathF.Abs(relativeVelocity.Z) })).Normalized;
        rotationAngle = Vector3.Angle(
            Vector3.ProjectOnPlane(rotation * Vector3.Forward, normal), Vector3.ProjectOnPlane(travel, normal));
        normalAngle = Vector3.Angle(normal, rotation * Vector3.Up);
        impactForce = Vector3.Project(velocity, -normal).Length();
    }

    /// <summary>In the board's own axes.</summary>
    public Vector3 relativeVelocity { get; set; }

    public Vector3 velocity { get; set; }

    public Vector3 angularVelocity { get; set; }

    /// <summary>Degrees between the board and its direction of travel, seen along the normal.</summary>
    public float rotationAngle { get; set; }

    /// <summary>Degrees between the board's up and the normal.</summary>
    public float normalAngle { get; set; }

    /// <summary>The speed along the normal, in metres a second.</summary>
    public float impactForce { get; set; }

    public Ground.Surface surface { get; set; }

    public float time { get; set; }

    public int frame { get; set; }

    public ContactPoint contactPoint { get; set; }
}
