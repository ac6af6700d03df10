namespace Brimfrost.Engine;

/// <summary>
/// Rays and the rules of the physical world. Simulated bodies collide with the colliders that are not simulated, never with
/// each other, and rays hit only the latter.
/// </summary>
public static class Physics
{
    public static readonly Vector3 DefaultGravity = new(0, -9.81f, 0);

    /// <summary>In metres per second squared; back to <see cref="DefaultGravity"/> when the engine shuts down.</summary>
    public static Vector3 Gravity { get; set; } = DefaultGravity;

    internal static PhysicsWorld World { get; private set; } = new();

    /// <summary>Finds the nearest collider that a ray enters from outside. A direction of zero hits nothing.</summary>
    public static bool Raycast(
        Vector3 origin, Vector3 direction, out RaycastHit hit,
        float maxDistance = float.PositiveInfinity, LayerMask? layers = null)
    {
        World.RefreshColliders();
        return World.Obstacles.Raycast(origin, direction.Normalized, maxDistance, layers ?? LayerMask.All, out hit);
    }

    /// <summary>Lets the colliders of two layers pass through each other.</summary>
    public static void IgnoreLayerCollision(int first, int second) => World.Layers.Ignore(first, second);

    internal static void Reset()
    {
        World.Dispose();
        World = new PhysicsWorld();
        Gravity = DefaultGravity;
    }
}
