namespace Brimfrost.Game;

/// <summary>Where a placed camera stands, what it looks at and how wide it sees.</summary>
public sealed class PlacedCamSpot(Vector3 position, Quaternion rotation)
{
    public Vector3 position = position;
    public Quaternion rotation = rotation;

    /// <summary>Null while the spot looks where it was placed facing.</summary>
    public Transform? follow;

    /// <summary>In degrees, vertically.</summary>
    public float fieldOfView = BrimUtilities.DEFAULT_FOV;

    public void SetFollow(Transform? target)
    {
        follow = target;
        if (target != null && target.IsAlive() && target.Position != position)
            rotation = Quaternion.LookRotation(target.Position - position);
    }

    public void SetFOV(float value) => fieldOfView = value;
}
