namespace Brimfrost.Game;

/// <summary>The places that a local rider can return to.</summary>
public sealed class LocationInfo
{
    public Vector3 savedPosition;
    public Quaternion savedRotation;
    public Vector3 crashedPosition;
    public Quaternion crashedRotation = Quaternion.Identity;
    public Vector3 savedVelocity;
    public SnowboardStance snowboardStance = SnowboardStance.Goofy;

    public LocationInfo(Transform transform)
    {
        originalPosition = savedPosition = transform.Position;
        originalRotation = savedRotation = transform.Rotation;
    }

    public LocationInfo(Transform transform, SnowboardStance snowboardStance)
        : this(transform) => SetSnowboardStance(snowboardStance);

    public Vector3 originalPosition { get; }

    public Quaternion originalRotation { get; }

    /// <summary>The other stance is the same rider turned half round, so a change turns the start point.</summary>
    public void SetSnowboardStance(SnowboardStance stance)
    {
        if (stance != snowboardStance)
            savedRotation *= Quaternion.AngleAxis(180, Vector3.Up);
        snowboardStance = stance;
    }

    public SnowboardStance GetSnowboardStance() => snowboardStance;

    public void SetCrashLocation(Transform transform) =>
        (crashedPosition, crashedRotation) = (transform.Position, transform.Rotation);
}
