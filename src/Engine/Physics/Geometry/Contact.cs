namespace Brimfrost.Engine;

/// <summary>A point of a moving collider that may not cross a plane in the coming step.</summary>
/// <param name="Normal">Points away from the obstacle.</param>
/// <param name="Gap">From the point to the plane before the step; negative inside the obstacle.</param>
/// <param name="Travel">Where the point would go in this step if nothing stopped it.</param>
internal readonly record struct Contact(
    MovingShape Shape, Obstacle Obstacle, Vector3 Point, Vector3 Normal, float Gap, Vector3 Travel)
{
    /// <summary>Two colliders that touched stay in contact until they are this far apart, so small bumps go unreported.</summary>
    public const float Range = 0.1f;

    /// <summary>Closer than this is touching.</summary>
    public const float Skin = 0.02f;

    public float UnhinderedGap => Gap + Vector3.Dot(Travel, Normal);
}
