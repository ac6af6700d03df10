namespace Brimfrost.Game;

/// <summary>A developer's tool of the level editor: it lists the level objects that stand inside its collider.</summary>
public sealed class ObjectSelector : Component
{
    /// <summary>The region to select in; set in the scene, where it is disabled so that it blocks nothing.</summary>
    public Collider? coll;

    /// <summary>Every level object whose position lies within the collider's bounds; none without a collider.</summary>
    public LE_Object[] SelectObjects()
    {
        Log.Info("Select objects within collider bounds");
        return coll != null && BoundsOf(coll) is { } bounds ? Within(bounds) : [];
    }

    /// <summary>
    /// Round a collider in world space. A box is measured from its own size, so that a region may be a disabled collider, which
    /// stands in nothing's way; another shape counts while it is an obstacle.
    /// </summary>
    public static Bounds? BoundsOf(Collider collider)
    {
        if (collider is not BoxCollider box)
            return collider.ObstacleBounds;
        var (min, max) = (new Vector3(float.PositiveInfinity), new Vector3(float.NegativeInfinity));
        for (var corner = 0; corner < 8; corner++)
        {
            var side = new Vector3(corner & 1, (corner >> 1) & 1, corner >> 2) - new Vector3(0.5f);
            var point = box.Transform.TransformPoint(box.Center + side * box.Size);
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        }

        return new Bounds(min, max);
    }

    /// <summary>The level objects whose position lies within the box, ends included.</summary>
    public static LE_Object[] Within(Bounds bounds) =>
    [
        .. SceneManager.FindComponents<LE_Object>().Where(found =>
            found.Name != LE_SaveLoad.GroupName && Vector3.Clamp(found.Transform.Position, bounds.Min, bounds.Max) == found.Transform.Position),
    ];
}
