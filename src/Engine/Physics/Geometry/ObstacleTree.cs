using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Brimfrost.Engine;

/// <summary>Every obstacle of the world, found by where it is.</summary>
internal sealed class ObstacleTree
{
    // The tree's own ray query has no length, so for a short ray the box around it finds fewer candidates.
    private const float ShortRay = 30;

    // Level files may hold anything; floats are too coarse beyond this to collide with.
    private const float WorldRadius = 1e6f;

    private readonly DynamicTree tree = new(static (_, _) => false);
    private readonly List<IDynamicTreeProxy> candidates = new(64);

    /// <summary>False for an obstacle that has no place in the world.</summary>
    public bool Add(Obstacle obstacle)
    {
        var box = obstacle.WorldBoundingBox;
        var fits = box.Min.Length() < WorldRadius && box.Max.Length() < WorldRadius;
        if (fits)
            tree.AddProxy(obstacle, active: false);
        return fits;
    }

    public void Remove(Obstacle obstacle) => tree.RemoveProxy(obstacle);

    public void Collide(MovingShape shape, LayerMask layers, List<Contact> contacts)
    {
        candidates.Clear();
        tree.Query(candidates, shape.Reach);
        foreach (Obstacle obstacle in candidates)
        {
            if (layers.Contains(obstacle.Collider.SceneObject.Layer))
                obstacle.Collide(shape, contacts);
        }
    }

    public bool Raycast(Vector3 origin, Vector3 direction, float length, LayerMask layers, out RaycastHit hit)
    {
        hit = default;
        if (direction == Vector3.Zero || !origin.IsFinite() || !direction.IsFinite())
            return false;

        candidates.Clear();
        var end = origin + direction * length;
        if (length < ShortRay)
            tree.Query(candidates, new JBoundingBox(Vector3.Min(origin, end), Vector3.Max(origin, end)));
        else
            tree.Query(candidates, origin, direction);

        foreach (Obstacle obstacle in candidates)
        {
            if (layers.Contains(obstacle.Collider.SceneObject.Layer) &&
                obstacle.Raycast(origin, direction, length, out var distance, out var normal))
            {
                hit = new RaycastHit(obstacle.Collider, origin + direction * distance, normal, distance);
                length = distance;
            }
        }

        return hit.Collider != null;
    }
}
